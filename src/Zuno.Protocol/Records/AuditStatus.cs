namespace Zuno.Protocol;

/// <summary>The review states of an uploaded picture.</summary>
public static class AuditStatus
{
    public const string UnderReview = "0";
    public const string Approved = "1";
    public const string Refused = "2";
}

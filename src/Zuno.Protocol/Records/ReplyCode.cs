namespace Zuno.Protocol;

/// <summary>The one reply code that has a meaning of its own.</summary>
public static class ReplyCode
{
    public const int Success = 1;
}

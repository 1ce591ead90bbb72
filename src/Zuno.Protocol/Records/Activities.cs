#nullable disable // Any member may be absent on the wire; a reader checks the ones that it needs.

namespace Zuno.Protocol;

/// <summary>A recruitment notice posted by a player, or an event notice posted by an operator.</summary>
public sealed class RecruitData
{
    public string activityBody { get; set; }
    public string activityTitle { get; set; }

    /// <summary>0 in a new post.</summary>
    public int id { get; set; }

    /// <summary>1 recruitment, 2 event.</summary>
    public int type { get; set; }

    /// <summary>The author, without password and token.</summary>
    public UmUser umUser { get; set; }
}

/// <summary>Every notice that is posted.</summary>
public sealed class ActivityListResponse : Reply<RecruitData[]>;

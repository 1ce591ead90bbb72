#nullable disable // Any member may be absent on the wire; a reader checks the ones that it needs.

namespace Zuno.Protocol;

/// <summary>Asks another role to become a friend.</summary>
public sealed class FriendInviteResquest
{
    /// <summary>The role that is asked.</summary>
    public string rid { get; set; }

    /// <summary>The role that asks.</summary>
    public string applyRoleId { get; set; }
}

/// <summary>A friend or mate request addressed to the signed-in role.</summary>
public sealed class UmRoleApplyListD
{
    public string applyId { get; set; }
    public string applyRoleId { get; set; }
    public string applyUid { get; set; }
    public string createTime { get; set; }
    public string rid { get; set; }

    /// <summary>0 while the request is pending.</summary>
    public int status { get; set; }

    /// <summary>1 for a friend request; anything else is a mate request.</summary>
    public int type { get; set; }

    /// <summary>The role that asks.</summary>
    public UmRole umRole { get; set; }

    public string updateTime { get; set; }
}

/// <summary>A mate request.</summary>
public sealed class MateInviteData
{
    public string applyRoleId { get; set; }
    public string applyUid { get; set; }
    public string id { get; set; }
    public string createTime { get; set; }
    public string rid { get; set; }
    public string uid { get; set; }
    public UmRole umRole { get; set; }
}

/// <summary>The friend and mate requests of a role.</summary>
public sealed class InviteListResponse : Reply<UmRoleApplyListD[]>;

/// <summary>The mate requests of a role.</summary>
public sealed class MateInviteListResponse : Reply<MateInviteData[]>;

/// <summary>The friends of a role.</summary>
public sealed class FriendListResponse : Reply<UmRole[]>;

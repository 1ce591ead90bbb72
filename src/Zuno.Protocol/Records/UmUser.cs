#nullable disable // Any member may be absent on the wire; a reader checks the ones that it needs.

namespace Zuno.Protocol;

/// <summary>One account, with its session token and its roles.</summary>
public sealed class UmUser
{
    public string account { get; set; }

    /// <summary>Never shown, logged or stored by the client.</summary>
    public string pwd { get; set; }

    public string tel { get; set; }
    public string token { get; set; }
    public string uid { get; set; }

    /// <summary>1 for an administrator, 0 for everyone else.</summary>
    public int isAdmin { get; set; }

    /// <summary>Total spending, in yuan.</summary>
    public int consume { get; set; }

    /// <summary>Entry 0 is the player's role. Null or empty until the avatar has been created.</summary>
    public UmRole[] umRole { get; set; }

    /// <summary>A copy that is fit to be sent as the author of a post.</summary>
    public UmUser WithoutCredentials()
    {
        var copy = (UmUser)MemberwiseClone();
        copy.pwd = copy.token = "";
        return copy;
    }
}

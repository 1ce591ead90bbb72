#nullable disable // Any member may be absent on the wire; a reader checks the ones that it needs.

namespace Zuno.Protocol;

/// <summary>A player who is already in an area, and where.</summary>
public sealed class UserInfoDto
{
    /// <summary>All lower case, unlike the role key of every other record.</summary>
    public UmRole umrole { get; set; }

    public ControlData_Position position { get; set; }
}

/// <summary>The state in which an operator left a scene.</summary>
public sealed class OperateScenesResponseData
{
    public string operUser { get; set; }
    public string serverTime { get; set; }
    public int status { get; set; }
    public string updateTime { get; set; }
}

/// <summary>The players in an area.</summary>
public sealed class LoginedPlayerResponse : Reply<UserInfoDto[]>;

/// <summary>The state of one scene.</summary>
public sealed class OperateScenesResponse : Reply<OperateScenesResponseData>;

#nullable disable // Any member may be absent on the wire; a reader checks the ones that it needs.

namespace Zuno.Protocol;

/// <summary>Credentials for logging in or registering by account name.</summary>
public sealed class UserIdRequest
{
    public string account { get; set; }
    public string pwd { get; set; }
}

/// <summary>Credentials for logging in or registering by phone number and SMS code.</summary>
public sealed class PhoneNumberRequest
{
    public string phone { get; set; }
    public string vcode { get; set; }
}

/// <summary>The answer to a log-in, a registration or a user look-up.</summary>
public sealed class UmUserResponse : Reply<UmUser>;

/// <summary>The role as the server holds it after creating or updating it.</summary>
public sealed class UmRoleResponse : Reply<UmRole>;

using Zuno.Protocol;

namespace Zuno.Net;

/// <summary>Has a code sent to a phone: <c>smsType</c> 1 to log in, 2 to register.</summary>
public sealed class VerificationCode(HttpServiceType type, string phone, int smsType, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(type, At("/web/user/sms"), With("phone", phone, "smsType", smsType), needMask);

/// <summary>Logs in. Posts the JSON of a <see cref="UserIdRequest"/>.</summary>
public sealed class Login_UserId(HttpServiceType type, string user, bool needMask)
    : HttpServiceResponseBase<UmUserResponse>(type, At("/web/user/login"), With("user", user), needMask);

/// <summary>Logs in. Posts the JSON of a <see cref="PhoneNumberRequest"/>.</summary>
public sealed class Login_PhoneNumber(HttpServiceType type, string user, bool needMask)
    : HttpServiceResponseBase<UmUserResponse>(type, At("/web/user/login/phone"), With("user", user), needMask);

/// <summary>Ends the session. An empty post.</summary>
public sealed class Logout(HttpServiceType type, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(type, At("/web/user/login/out"), With(), needMask);

/// <summary>Closes the account for good. An empty post.</summary>
public sealed class Logoff(HttpServiceType type, bool needMask)
    : HttpServiceResponseBase<BoolResponse>(type, At("/web/user/cancel"), With(), needMask);

/// <summary>Opens an account. Posts the JSON of a <see cref="UserIdRequest"/>.</summary>
public sealed class Register_UserId(HttpServiceType type, string user, bool needMask)
    : HttpServiceResponseBase<UmUserResponse>(type, At("/web/user/register"), With("user", user), needMask);

/// <summary>Opens an account. Posts the JSON of a <see cref="PhoneNumberRequest"/>.</summary>
public sealed class Register_PhoneNumber(HttpServiceType type, string user, bool needMask)
    : HttpServiceResponseBase<UmUserResponse>(type, At("/web/user/register/phone"), With("user", user), needMask);

/// <summary>Gets the user whom the session token belongs to.</summary>
public sealed class UserInfo(HttpServiceType type, bool needMask)
    : HttpServiceResponseBase<UmUserResponse>(type, At("/web/user/info"), With(), needMask);

/// <summary>Gets a user by id.</summary>
public sealed class UserInfo_Uid(HttpServiceType type, string uid, bool needMask)
    : HttpServiceResponseBase<UmUserResponse>(type, At("/web/user/info/" + Uri.EscapeDataString(uid)), With(), needMask);

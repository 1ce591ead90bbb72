namespace Zuno.Screens.Account;

/// <summary>A way of signing in. The first two are also the indices of the tabs.</summary>
public enum LoginType
{
    LoginType_Nothing = -1,
    LoginType_Account = 0,
    LoginType_Mobile = 1,

    /// <summary>With the saved token; set only while that request runs.</summary>
    LoginType_FastLogin = 2,
}

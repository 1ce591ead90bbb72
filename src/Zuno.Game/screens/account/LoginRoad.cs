using Zuno.UI;

namespace Zuno.Screens.Account;

/// <summary>The way back to logging in.</summary>
internal static class LoginRoad
{
    /// <summary>Opens the log-in screen, which does not try the saved token.</summary>
    public static void Open() => Views.Open(UI_Type_Enum.E_Login, false);

    /// <summary>For when the splash screen has gone: closing the log-in screen has to lead somewhere.</summary>
    public static void OpenOverSplash()
    {
        Views.Open(UI_Type_Enum.UI_Splash, false);
        Open();
    }
}

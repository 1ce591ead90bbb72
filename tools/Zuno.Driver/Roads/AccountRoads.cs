using Zuno.Content;

namespace Zuno.Driver;

/// <summary>The roads from the start of the game to being signed in.</summary>
public static class AccountRoads
{
    public const string Password = "lantern-2026";

    public const string SplashScreen = "prefab_ui_splashpanel";
    public const string LoginScreen = "prefab_ui_loginpanel";
    public const string RegisterScreen = "prefab_ui_registerpanel";

    extension(Player player)
    {
        /// <summary>From the start of the game to the splash screen's main page, agreeing if it asks.</summary>
        public void PassConsent()
        {
            player.UntilShown(SplashScreen);
            player.Until(() => player.IsShown($"{SplashScreen}/agreebtn") || player.IsShown($"{SplashScreen}/startbtn"));
            if (player.IsShown($"{SplashScreen}/agreebtn"))
            {
                player.Click($"{SplashScreen}/agreebtn");
            }

            player.UntilShown($"{SplashScreen}/startbtn");
        }

        /// <summary>From the start of the game through its start button. With a saved token, that logs in.</summary>
        public void PressStart()
        {
            player.PassConsent();
            player.Click($"{SplashScreen}/startbtn");
        }

        /// <summary>From the start of the game, or from the log-in screen, to the avatar-creation scene.</summary>
        public void Register(string account)
        {
            player.OpenLogin();
            player.Click($"{LoginScreen}/registerbtn");
            player.Click($"{RegisterScreen}/accountbtn");
            player.Type($"{RegisterScreen}/userid", account, enter: false);
            player.Type($"{RegisterScreen}/password", Password, enter: false);
            player.Type($"{RegisterScreen}/repeatpassword", Password, enter: false);
            player.Click($"{RegisterScreen}/registerbtn");
            player.UntilScene(SceneNames.Customize);
        }

        /// <summary>From the start of the game, or from the log-in screen, until that screen has gone.</summary>
        public void LogIn(string account)
        {
            player.OpenLogin();
            if (player.IsShown($"{LoginScreen}/accountbtn"))
            {
                player.Click($"{LoginScreen}/accountbtn");
            }

            player.Type($"{LoginScreen}/userid", account, enter: false);
            player.Type($"{LoginScreen}/password", Password, enter: false);
            if (!player.IsShown($"{LoginScreen}/toggle/tick"))
            {
                player.Click($"{LoginScreen}/toggle");
            }

            player.Click($"{LoginScreen}/loginbtn");
            player.UntilGone(LoginScreen);
        }

        public void OpenLogin()
        {
            if (!player.IsShown(LoginScreen))
            {
                player.PressStart();
            }

            player.UntilShown(LoginScreen);
        }
    }
}

/*
 * Opens the home page in a web view and asks PhoneManager for more games, with a toast when either
 * reports failure. Watch supplies the web view, so it has to run before OpenUrl can load anything.
 */
using Zuno.Net;
using Zuno.UI;

namespace Zuno.Screens.Account;

public sealed partial class SplashView
{
    private const string WebLogMark = "--------------";

    /// <summary>Null once it has been closed.</summary>
    private WebView? webView;

    public void OpenUrl()
    {
        Log.Info(WebLogMark + "OpenUrl");
        // Once webView is null the comparison is null == false, which is false, so neither a load
        // nor a toast follows.
        if (webView?.Load(GameSettings.Current.HomePage ?? ZunoHttpManager.httpServerAddress) == false)
        {
            Toast("暂时无法打开官网!");
        }
    }

    public void OpenMoreGames()
    {
        if (!PhoneManager.Get().MoreGames())
        {
            Toast("暂时无法打开更多游戏!");
        }
    }

    private void Watch(WebView view)
    {
        webView = view;
        view.PageStarted += () => Log.Info(WebLogMark + "OnPageStarted");
        view.PageFinished += () => Log.Info(WebLogMark + "OnPageFinished");
        view.ShouldClose += () =>
        {
            webView = null;
            Log.Info(WebLogMark + "OnShouldClose");
            return true;
        };
    }
}

using Zuno.UI;

namespace Zuno.Screens.Account;

/// <summary>The UI events of the splash screen.</summary>
public sealed class SplashViewAction : ViewAction<SplashView>
{
    public SplashViewAction()
    {
        On(UIEvent.CloseView, view => view.Destroy(isPushInPool: false));
        On(UIEvent.ShowSplashView, view => view.ShowView());
    }
}

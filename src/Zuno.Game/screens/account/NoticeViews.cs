using Zuno.UI;

namespace Zuno.Screens.Account;

/// <summary>The user agreement. The HUD opens it too, so closing it gives the world back.</summary>
public sealed class UserAgreementView : WorldPanel
{
    protected override void OnCreated() => CloseOnClick();
}

/// <summary>The privacy policy. The HUD opens it too, so closing it gives the world back.</summary>
public sealed class PrivacyView : WorldPanel
{
    protected override void OnCreated() => CloseOnClick();
}

/// <summary>The age-rating notice.</summary>
public sealed class PegiView : BaseView
{
    protected override void OnCreated() => OnSilentClick("closebtn", () => Destroy(isPushInPool: false));
}

namespace Zuno.Screens.Social;

/// <summary>The VIP panel, which has nothing to offer but its close button.</summary>
public sealed class VipView : WorldPanel
{
    protected override void OnCreated() => CloseOnClick();
}

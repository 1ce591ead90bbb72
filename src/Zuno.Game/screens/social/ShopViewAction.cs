using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>The UI events of the shop.</summary>
public sealed class ShopViewAction : ViewAction<ShopView>
{
    public ShopViewAction() => On(UIEvent.UpdateCurrency, view => view.UpdateCurrency());
}

using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>The UI events of the inventory.</summary>
public sealed class InventoryViewAction : ViewAction<InventoryView>
{
    public InventoryViewAction() => On(UIEvent.UpdateCurrency, view => view.UpdateCurrency());
}

/*
 * Shows one product and passes a click on its buy button to the shop, together with OnPurchased as
 * the way to report back. Once the shop calls that, the button is blocked and the owned mark
 * shown, until Initialize sets the card up again.
 */
using Zuno.Data;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>One card of the shop.</summary>
public sealed class ProductView : BaseView
{
    private Button buybtn = null!;
    private StGoods stGoods = new();
    private Action<StGoods, Action>? onPurchsed;

    /// <param name="onPurchsed">Gets the goods, and what to call once they are owned.</param>
    public void Initialize(StGoods stGoods, bool alreadyPurchased, Action<StGoods, Action> onPurchsed)
    {
        (this.stGoods, this.onPurchsed) = (stGoods, onPurchsed);
        Child<Label>("name").Text = stGoods.name;
        Child<Image>("icon").Texture = stGoods.Icon;
        Child<Label>("buybtn/price").Text = $"{stGoods.price}{stGoods.Unit}";
        // A discount of 0 leaves the text empty and hides the offer mark; 20 on goods sold for
        // points reads "20积分".
        Child<Label>("discount").Text = stGoods.discount == 0 ? "" : $"{stGoods.discount}{stGoods.Unit}";
        Child("offer").IsActive = stGoods.discount != 0;
        Child("voucher").IsActive = stGoods.IsVoucher;
        ShowOwned(alreadyPurchased);
    }

    public void Purchase() => onPurchsed?.Invoke(stGoods, OnPurchased);

    public void OnPurchased() => ShowOwned(true);

    protected override void OnCreated() => buybtn = OnSilentClick("buybtn", Purchase);

    private void ShowOwned(bool isOwned)
    {
        buybtn.IsInteractable = !isOwned;
        Child("owned").IsActive = isOwned;
    }
}

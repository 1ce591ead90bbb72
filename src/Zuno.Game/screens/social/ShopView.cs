/*
 * Sells goods in two steps. A card's click reaches OnPurchased, which keeps the goods and opens
 * the purchase popup; the popup's button runs Purchase, which checks the balance and sends the
 * request that fits the goods. The reply ends in Settle, which swaps the popups and charges the
 * price. Cards are built at a user's first opening and kept until ForgetUser clears them.
 */
using Zuno.Data;
using Zuno.Net;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>The shop: a tab of cards for each price type, and popups that ask for and show a purchase.</summary>
public sealed class ShopView : TabbedPanel
{
    public const string PurchaseTweenId = "purchase";

    /// <summary>The product type of whatever is not an outfit; an outfit's is the sex that it is for.</summary>
    private const int ForEitherSex = 2;

    /// <summary>By price type.</summary>
    private RowList<ProductView>[] productViews = [];

    private Label point = null!;
    private Label diamond = null!;
    private Node purchase = null!;
    private Node confirm = null!;
    private int sexIndex;
    private bool isFromGamePanel;
    private bool isInitialized;

    /// <summary>The goods in the purchase popup, and how to tell its card that it is now owned.</summary>
    private StGoods? stGoods;
    private Action? onPurchased;

    public override void ViewBind() => RegisterAction(nameof(ShopViewAction));

    /// <param name="param">True when the HUD has opened the shop; read at a user's first opening only.</param>
    public override void OnInit(object[] param)
    {
        if (!isInitialized)
        {
            // An empty array, or a first element other than true, gives false.
            isFromGamePanel = param is [true, ..];
            sexIndex = Role.sex;
            foreach (var goods in Data.StItem.Where(goods => goods.IsOnSale))
            {
                // The price type doubles as the tab's index: goods for points go to tab 0 and
                // those for diamonds to tab 1. IsOnSale lets no other type through.
                productViews[goods.pricetype].Add().Initialize(goods, alreadyPurchased: false, OnPurchased);
            }

            isInitialized = true;
        }

        UpdateCurrency();
    }

    public override void OnClose()
    {
        SwitchPanel(0);
        // When the shop wasn't opened from the HUD, closing only returns to the first tab and the
        // base's closing is left out.
        if (isFromGamePanel)
        {
            base.OnClose();
        }
    }

    public void UpdateCurrency() => (point.Text, diamond.Text) = ($"{Role.point}", $"{Role.diamond}");

    /// <summary>Asks whether the player really wants the goods of a card.</summary>
    public void OnPurchased(StGoods stGoods, Action onPurchased)
    {
        SoundManager.Click();
        (this.stGoods, this.onPurchased) = (stGoods, onPurchased);
        Child<Label>("content", purchase).Text = $"是否消耗{stGoods.price}{stGoods.Unit}购买";
        Present(purchase, stGoods, $"{stGoods.name} x1");
    }

    public void Purchase()
    {
        SoundManager.Click();
        // The local goods are what the reply handlers use, so choosing another card meanwhile
        // doesn't change what is settled.
        if (stGoods is not { } goods)
        {
            return;
        }

        // A balance equal to the price is enough: 100 points buy goods that cost 100.
        if ((goods.CostsPoints ? Role.point : Role.diamond) < goods.price)
        {
            Toast($"{goods.Unit}不足!");
        }
        else if (goods.IsVoucher)
        {
            new PurchaseCdKey(HttpServiceType.Get, goods.id, needMask: true)
                .Ask("购买兑换码", reply => Settle(goods, $"{goods.name} 兑换码:{reply.data}"));
        }
        else if (goods.IsOutfit || goods.IsRenameCard)
        {
            // Kept for the reply, because a click on another card replaces onPurchased and the
            // wrong card would be marked as owned.
            var markOwned = onPurchased;
            // An outfit is sent with the player's sex as its product type, a rename card with 2.
            new PurchaseProduct(HttpServiceType.Get, goods.id, goods.IsOutfit ? sexIndex : ForEitherSex, needMask: true)
                .Ask("购买商品", _ => Receive(goods, markOwned), accepts: reply => reply.data);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BindTabs("btn");
        productViews = Array.ConvertAll(
            subpanel, page => Rows<ProductView>("scrollview/viewport/content", UI_Type_Enum.E_Product, page));
        point = Child<Label>("pointcount");
        diamond = Child<Label>("diamondcount");
        purchase = Child("purchase");
        confirm = Child("confirm");
        OnSilentClick("buybtn", Purchase, purchase);
        OnSilentClick("closebtn", () => purchase.IsActive = false, purchase);
        OnSilentClick("confirmbtn", () => confirm.IsActive = false, confirm);
    }

    protected override void ForgetUser()
    {
        Array.ForEach(productViews, cards => cards.Clear());
        // Clearing isInitialized makes the next OnInit build the cards again and read the sex of
        // the new user.
        purchase.IsActive = confirm.IsActive = isInitialized = false;
        Child<Label>("name", confirm).Text = "";
        (stGoods, onPurchased) = (null, null);
    }

    private void Receive(StGoods goods, Action? markOwned)
    {
        // An outfit is owned once, so its card gets blocked. A rename card can be bought again, so
        // its card stays open and only the count rises.
        if (goods.IsOutfit)
        {
            markOwned?.Invoke();
        }
        else
        {
            Role.rnc++;
        }

        Settle(goods, $"{goods.name} x1");
    }

    private void Settle(StGoods goods, string receipt)
    {
        purchase.IsActive = false;
        Child("voucherhint", confirm).IsActive = goods.IsVoucher;
        Present(confirm, goods, receipt);
        Tweens.Restart(PurchaseTweenId, below: Node);
        // Only one currency is charged: a price of 30 in points adds -30 points and 0 diamonds.
        Purse.Add(points: goods.CostsPoints ? -goods.price : 0, diamonds: goods.CostsPoints ? 0 : -goods.price);
    }

    private void Present(Node popup, StGoods goods, string caption)
    {
        Child<Image>("icon", popup).Texture = goods.Icon;
        Child<Label>("name", popup).Text = caption;
        popup.IsActive = true;
    }
}

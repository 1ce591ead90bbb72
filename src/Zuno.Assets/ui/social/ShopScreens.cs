/*
 * Builds the shop panel with its two popups, and the card for one product, as templates in the
 * social screens bundle. AddTo gives the catalog the methods Shop and Product rather than finished
 * nodes. Shop calls Shelves once for each currency, and the grids inside take their cell size from
 * the same constants that Product sizes its card with.
 */
using Zuno.Screens.Social;

namespace Zuno.Assets.UI;

/// <summary>The shop and its cards.</summary>
public sealed class ShopScreens : SocialWidgets, IContentSet
{
    private const float CardWidth = 366, CardHeight = 398;
    private const float PriceWidth = 270, PriceHeight = 80;

    public void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(Bundles.SocialScreens, "prefab_ui_shoppanel", Shop);
        catalog.AddTemplate(Bundles.SocialScreens, "prefab_ui_product", Product);
    }

    /// <summary>
    /// The page names "point" and "diamond" must be the same in Tabs and Shelves. Tabs marks its
    /// first entry as chosen, so the first page is the one left visible here; reordering the tabs
    /// means moving Hidden as well.
    /// </summary>
    private Node Shop() => TabbedScreen<ShopView>("商城",
        [
            Tabs("btn", ("point", "积分兑换"), ("diamond", "钻石专区")),
            Ornament(SocialPictures.ShopScroll),
            Balances(),
            Shelves("point"),
            Shelves("diamond").Hidden(),
        ],
        Popup("purchase", Dialog("确认购买",
            Showcase(300),
            Text("name", "", Style.Heading, width: 860),
            Text("content", "", width: 860),
            Row(QuietButton("closebtn", "取消"), Button("buybtn", "购买")))),
        Popup("confirm", Dialog("购买成功",
            Group("prize", 340, 340, Showcase(340)).PoppingUp(ShopView.PurchaseTweenId),
            Group(880, 104,
                Text("name", "", Style.Large, width: 880).At(Alignment.Top),
                Text("voucherhint", "兑换码已存入「消息」，可凭它到线下门店领取", Style.Note).At(Alignment.Bottom).Hidden()),
            Button("confirmbtn", "收下"))));

    private Node Shelves(string name) =>
        TabPage(name, ScrollGrid("scrollview", "暂无商品", PageWidth, PageHeight, CardWidth, CardHeight));

    /// <summary>
    /// From the top, the plate takes 14 to 238 and the name starts at 242; the button, 80 high and
    /// 20 above the bottom edge, starts at 398 - 20 - 80 = 298.
    /// </summary>
    private Node Product() => Item<ProductView>(Card("card", CardWidth, CardHeight,
        Plated(224).At(Alignment.Top, y: 14),
        Text("name", "", width: CardWidth - 32).At(Alignment.Top, y: 242),
        Button("buybtn", "", PriceWidth, PriceHeight).Renaming("text", "price").At(Alignment.Bottom, y: 20),
        Block("offer", Skin[Tone.Bad], corner: 16).Sized(112, 76).At(Alignment.TopLeft, 12, 12).Hidden().With(
            Words("已减", Style.Tiny with { Tone = Tone.Bright }).At(Alignment.Top, y: 4),
            Text("discount", "", Style.Tiny with { Tone = Tone.Bright }, width: 108).At(Alignment.Bottom, y: 5)),
        Tag("voucher", "实物").At(Alignment.TopRight, 12, 12).Hidden(),
        Unavailable("owned", "已拥有"),
        Unavailable("soldout", "已售罄"),
        Unavailable("error", "暂不可购买")));

    /// <summary>Covers the price.</summary>
    private Node Unavailable(string name, string reason) => Sliced(name, Surface.QuietPill).Sized(PriceWidth, PriceHeight)
        .With(Text("text", reason, Style.Note)).At(Alignment.Bottom, y: 20).Hidden();
}

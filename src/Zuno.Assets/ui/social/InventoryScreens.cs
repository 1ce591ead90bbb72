/*
 * Registers the inventory screen and the template of one goods cell. The screen lays a fixed shelf
 * of empty slots under one compartment for each wardrobe tab, with the details of an item on the
 * right and a rename popup besides. Slots and compartments are made by the same Shelf and put on
 * the same spot, so that the goods fall exactly on the slots. The tab names decide how many tabs
 * and compartments there are.
 */
using Zuno.Assets.Tables;
using Zuno.Screens.Social;

namespace Zuno.Assets.UI;

/// <summary>The inventory and its cells.</summary>
public sealed class InventoryScreens : SocialWidgets, IContentSet
{
    private const int Columns = 3;
    private const int LongestName = 20;
    private const float CellWidth = 300, CellHeight = 254;
    /// <summary>
    /// The shelf is three cells and two gaps each way, 900 and 762 without the gaps. The threes are
    /// written out, so a change to Columns must be made here as well.
    /// </summary>
    private const float ShelfWidth = 3 * CellWidth + 2 * Theme.Gap, ShelfHeight = 3 * CellHeight + 2 * Theme.Gap;
    private const float DetailWidth = 590;

    public void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(Bundles.SocialScreens, "prefab_ui_inventorypanel", Inventory);
        catalog.AddTemplate(Bundles.SocialScreens, "prefab_ui_goods", Cell);
    }

    /// <summary>
    /// Ties a tab to its compartment: both get their name here, and the pair must match.
    /// </summary>
    private static string PageName(int tab) => $"page{tab}";

    /// <summary>
    /// The size is fixed however few cells there are, and the top left alignment fills the shelf
    /// from its first corner.
    /// </summary>
    private static Node Shelf(string name, params IEnumerable<Node> cells) =>
        Grid(name, Columns, CellWidth, CellHeight, cells).Sized(ShelfWidth, ShelfHeight).Aligned(Alignment.TopLeft);

    /// <summary>
    /// The slots come before the compartments, so they lie beneath the goods, and they stay in
    /// place whichever compartment is showing.
    /// </summary>
    private Node Inventory() => TabbedScreen<InventoryView>("背包",
        [
            Tabs("btns", Wardrobe.TabNames.Select((caption, tab) => (PageName(tab), caption))),
            Balances(),
            Shelf("slots", Enumerable.Range(0, InventoryView.CellsPerTab).Select(_ => Slot()))
                .At(Alignment.TopLeft, PageLeft + 12, PageTop + 12),
            .. Wardrobe.TabNames.Select((_, tab) => Compartment(tab)),
            Detail().At(Alignment.TopRight, PageRight + 12, PageTop + 12),
        ],
        Rename());

    /// <summary>
    /// The confirm button stands in the row and also submits the popup, hence the variable.
    /// </summary>
    private Node Rename()
    {
        var confirm = Button("modifybtn", "确定");
        return Popup("modify", Dialog("改名",
            Words("使用一张改名卡，换一个新昵称", Style.Note),
            Field("name", "输入新昵称", limit: LongestName, icon: Icon.Edit),
            Row(QuietButton("closebtn", "取消"), confirm))).SubmittedBy(confirm);
    }

    private Node Slot() => Block("slot", Skin[Tone.Rim] with { A = 0.16f }, corner: 24);

    /// <summary>
    /// The empty notice is handed the very shelf it speaks for. Only tab 0 starts visible, since
    /// the compartments cover one another.
    /// </summary>
    private Node Compartment(int tab)
    {
        var cells = Shelf("content");
        return Group(PageName(tab), ShelfWidth, ShelfHeight, cells, EmptyNotice("这里还没有物品", cells))
            .At(Alignment.TopLeft, PageLeft + 12, PageTop + 12).Hidden(tab != 0);
    }

    /// <summary>
    /// The card is as high as the shelf and starts at the same height, so the two end level.
    /// Offsets run down from the top: the showcase ends at 44 + 340 = 384, before the name at 410.
    /// The description is aligned to its top, so a short one still starts just under the divider.
    /// </summary>
    private Node Detail() => Card("detail", DetailWidth, ShelfHeight,
        Showcase(340).At(Alignment.Top, y: 44),
        Text("name", "", Style.Heading, DetailWidth - 80).At(Alignment.Top, y: 410),
        Row(Words("数量", Style.Note), LeftText("count", "", Style.Strong, width: 70)).Spaced(14).At(Alignment.Top, 22, 472),
        Divider(DetailWidth - 100).At(Alignment.Top, y: 538),
        Text("description", "", Style.Small, DetailWidth - 100, lines: 3).Aligned(Alignment.Top).At(Alignment.Top, y: 562),
        Button("usebtn", "使用").At(Alignment.Bottom, y: 36));

    /// <summary>
    /// There are two labels called name, one on the card and one on the highlight's ribbon. The
    /// ribbon covers the plain name when the cell is selected, so both need the same text. The
    /// count has its own plate, which can be hidden along with its number.
    /// </summary>
    private Node Cell() => Item<GoodsView>(Group("cell", CellWidth, CellHeight,
        Card("bg", CellWidth, CellHeight).Filling().Clickable(Feedback.Tint),
        Plated(180).At(Alignment.Top, y: 12),
        Text("name", "", Style.Small, CellWidth - 40).At(Alignment.Bottom, y: 16),
        Ink.Pill("countplate", 72, 48, Ink.Text("count", "", Style.Small, width: 64)).At(Alignment.TopRight, 14, 14),
        Highlight("select").With(
            Sliced("ribbon", Surface.PrimaryPill).Sized(CellWidth - 40, 50).At(Alignment.Bottom, y: 10),
            Text("name", "", Style.Small with { Tone = Tone.Bright }, CellWidth - 60).At(Alignment.Bottom, y: 16))));
}

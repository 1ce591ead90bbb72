/*
 * Builds the voucher page with its result popup, the service page with its two tabs, and the
 * picker from which goods are chosen. The tabs are hidden layers beside the service page, not
 * children of it, so hiding that page does not hide an open tab. ServicePage and TabPage rely on
 * the same height constants, which keep a tab's content below the member card and the tab buttons.
 * RecordColumns and the cell size likewise tie the lists to the rows and cells made for them.
 */
using Zuno.GM;
using static System.FormattableString;

namespace Zuno.Assets.UI;

// The Point system: what staff do for a player who stands at the counter.
public sealed partial class ConsoleScreens
{
    private const float MemberCardHeight = 176;
    private const float TabHeight = 76;
    /// <summary>
    /// The tab buttons start here, measured from the top of the work area, one gap below the member
    /// card.
    /// </summary>
    private const float TabsTop = MemberCardHeight + Theme.Gap;

    /// <summary>
    /// The weights add up to 21, so in a row of 2100 each unit of weight is 100 wide, less 48 of
    /// padding per cell. The names are also the cases in RecordRow: a renamed column falls through
    /// to a plain text there.
    /// </summary>
    private static readonly TableColumn[] RecordColumns =
    [
        new("id", "商品ID", 3),
        new("changebtn", "商品名称", 7),
        new("count", "数量", 4, Alignment.Center),
        new("price", "金额", 3, Alignment.Right),
        new("deletebtn", "操作", 4, Alignment.Center),
    ];

    /// <summary>
    /// The content starts 16 below the tab buttons, so a change to their height or to the card's
    /// moves both tabs.
    /// </summary>
    private static Node TabPage(string name, params IEnumerable<Node> children) =>
        Layer(name, WorkArea(TabsTop + TabHeight + 16, children)).Hidden();

    private Node VoucherPage()
    {
        // Made before the page because the same node goes into the card and to SubmittedBy.
        var check = Button("checkbtn", "核销", icon: Icon.Check);
        return DeskPage("point", PointSystem, 0, "核对玩家在商城兑换的实物商品",
            TaskCard("兑换码",
                Field("key", "输入玩家出示的 CDKey", icon: Icon.Ticket),
                check,
                "玩家在游戏内的消息列表中可以找到自己的兑换码。",
                "每个兑换码只能核销一次，核销后请当场交付商品。")).SubmittedBy(check);
    }

    private Node VoucherResult()
    {
        // The name goes to the value, which starts empty; the caption beside it is always "words".
        Node Line(string name, string caption) =>
            Row(LeftText("words", caption, Style.Note, 180), LeftText(name, "", Style.Strong, 520));

        return Popup("cdkey", Dialog("核销成功",
            Column(Line("name", "商品名称"), Line("key", "兑换码"), Line("userid", "手机号"), Line("time", "兑换时间")).Spaced(22),
            Button("checkbtn", "完成")));
    }

    private Node ServicePage()
    {
        var search = Button("searchbtn", "查找", 220, icon: Icon.Search);
        return DeskPage("service", PointSystem, 1, "按手机号找到玩家，登记消费或充值积分",
            Card(0, MemberCardHeight,
                    Row(Field("userid", "用户手机号", 480, icon: Icon.Phone), search).Spaced(20).At(Alignment.Left, Inset),
                    Row(
                        Reading("member", "当前用户", "尚未查找", 560),
                        Reading("usermoney", "累计消费", "￥0", 320),
                        Reading("userpoint", "现有积分", "0", 300)).At(Alignment.Right, Inset))
                .At(Alignment.Top).Across(),
            Row(TabButton("consumebtn", "消费记录"), TabButton("rechargebtn", "积分充值")).Spaced(12).At(Alignment.TopLeft, y: TabsTop))
            .SubmittedBy(search);
    }

    /// <summary>
    /// Both tabs start in the colour of one that is not chosen, so the open tab has to be coloured
    /// when it is shown.
    /// </summary>
    private Node TabButton(string name, string caption) => Group(name, Theme.ButtonWidth, TabHeight,
        Block("base", GMView.OtherTabColor, corner: 16).Filling(),
        Text("text", caption, Style.Small with { Font = Font.SansBold }).Filling()).Clickable();

    private Node ConsumeTab()
    {
        // Used twice, and both must agree: the table keeps this much free at its bottom, and the
        // bar with the totals fills it.
        const float Footer = 140;
        return TabPage("consume",
            Table(RecordColumns, "还没有商品，请点击“添加商品”", Footer),
            Group(0, Footer,
                    Hairline().At(Alignment.Top).Across(),
                    QuietButton("addrecordbtn", "添加商品", icon: Icon.Plus).At(Alignment.Left, Inset),
                    Row(
                        Reading("totalmoney", "合计金额（元）", "￥0", 300),
                        Reading("totalpoint", "获得积分", "0", 260),
                        Button("confirmbtn", "确认消费")).At(Alignment.Right, Inset))
                .At(Alignment.Bottom).Across());
    }

    /// <summary>
    /// "price" gets null here, so TableRow gives it an empty text named "price". Texts fill their
    /// cell and align within it, while the widgets keep their size and are placed by the column's
    /// alignment.
    /// </summary>
    private Node RecordRow() => Item<GMRecordView>(TableRow(RecordColumns, 96, column => column switch
    {
        "id" => SmallField("id", "ID", 180),
        "changebtn" => PickerButton("changebtn", "", Icon.Down, 520),
        "count" => Row(
            IconButton("removebtn", Icon.Minus, size: 60),
            Text("count", "1", Style.Small, 100),
            IconButton("addbtn", Icon.Plus, size: 60)).Spaced(8),
        "deletebtn" => DeleteButton("删除", 180, Small),
        _ => null,
    }));

    private Node RechargeTab()
    {
        const float Width = 860;
        var form = Column(
            LeftText("words", "充值金额（元）", Style.Strong, Width),
            Field("money", "输入实收金额，须为正整数", Width, icon: Icon.Coin),
            Space(0),
            Row(Reading("realmoney", "到账金额（含赠送）", "￥0", 416), Reading("realpoint", "到账积分", "0", 416)),
            Space(0),
            Button("confirmbtn", "确认充值")).Aligned(Alignment.Left);
        return TabPage("recharge",
            Card(0, 0, form.At(Alignment.TopLeft, 56, 52), BonusTable().At(Alignment.TopRight, 56, 52)).Filling());
    }

    private Node BonusTable()
    {
        // Counts for each line of the table, whose two texts are pinned to opposite ends, so
        // amounts and bonuses form two columns.
        const float Width = 760;
        Node Line(string amount, string bonus, Style style) => Group(Width, 80,
            Words(amount, style).At(Alignment.Left, Inset),
            Words(bonus, style).At(Alignment.Right, Inset));

        // The tiers appear in the reverse of their order in Recharge.Bonuses. Ratio is the whole
        // factor, so 1 is taken off before formatting: 1.2 reads as 20%.
        var tiers = Recharge.Bonuses.Reverse()
            .Select(tier => Line(Invariant($"满 {tier.From} 元"), Invariant($"{tier.Ratio - 1:0%}"), Style.Small));
        // The plate is the backdrop of the lines and not one of them, so it floats, and it comes
        // first to lie behind them.
        return Column(
        [
            Block("plate", Skin.Ground.Top, corner: 16).Filling(-12).Floating(),
            Line("单笔充值", "赠送", Style.Note with { Font = Font.SansBold }),
            Hairline().Sized(Width - 2 * Inset, 2),
            .. tiers,
            Line("每到账 1 元计 10 积分", "", Style.Note),
        ]).Spaced(0);
    }

    /// <summary>
    /// The cell size of 340 by 176 must match GoodsCell. Five cells take 1700 of the 1860 units
    /// across, and three rows take 528 of the 612 down.
    /// </summary>
    private Node GoodsPicker() => Popup("goods", Dialog("选择商品",
        ScrollGrid("scrollview", "暂无商品", 1860, 612, 340, 176).Aligned(Alignment.TopLeft),
        Row(QuietButton("cancelbtn", "取消"), Button("confirmbtn", "确定"))));

    private Node GoodsCell()
    {
        // Called twice, as the overlay "select" covers the plain name and needs a bright one of
        // its own. Both nodes are called "name", and both must be given the text, or a chosen cell
        // shows none. The label, icon and number come after the overlay and so stay visible on it.
        Node Name(Tone tone) => Text("name", "", Style.Body with { Tone = tone }, 310).At(Alignment.Bottom, y: 26);

        return Item<GMGoodsView>(Group("cell", 340, 176,
            Sliced("bg", Surface.Card).Filling().Clickable(Feedback.Tint),
            Name(Tone.Plain),
            Block("select", Skin.Fill, corner: 20).Filling().Hidden()
                .With(Name(Tone.Bright), Glyph(Icon.Check, 40, Tone.Bright).At(Alignment.TopRight, 20, 20)),
            Block("label", Skin.Ground.Top, corner: 26).Sized(150, 52).At(Alignment.Top, y: 30),
            Glyph(Icon.Gift, 34, Tone.Accent).Named("icon").At(Alignment.Top, -38, 39),
            Text("id", "000", Style.Small with { Tone = Tone.Accent }, 76).At(Alignment.Top, 22, 36)));
    }
}

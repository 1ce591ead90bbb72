/*
 * Builds the marquee page, the event page, the two report pages and the row templates for their
 * lists. Both reports go through ReportPage, which gives them the same filters, summary line,
 * table and date picker; they differ in name, purpose, columns and the extra check boxes. Each
 * column array serves a page's header and its row template, which keeps the cells under their
 * headers. EventPage is built differently, with a list at the left and an editor filling the rest.
 */
using Zuno.Assets.Pictures;
using Zuno.GM;
using Zuno.UI;

namespace Zuno.Assets.UI;

// The Data system: notices to the players, and the two reports.
public sealed partial class ConsoleScreens
{
    /// <summary>
    /// The width of the list's card. Its margins of 24 and 12 leave 604 for the list, and a row of
    /// EventRow takes 568 of that.
    /// </summary>
    private const float EventListWidth = 640;
    /// <summary>
    /// Holds two rows of controls, one pinned to the top and one to the bottom. The summary and the
    /// table are placed from it, at 230 and 286.
    /// </summary>
    private const float SearchCardHeight = 212;
    private const float ReportRowHeight = 68;

    /// <summary>
    /// Each name becomes the name of a text in OrderRow, so whatever fills the row must use the
    /// same names.
    /// </summary>
    private static readonly TableColumn[] OrderColumns =
    [
        new("time", "时间", 5),
        new("userid", "手机号", 4),
        new("goodsid", "商品ID", 2.5f),
        new("goodsname", "商品名称", 5),
        new("count", "数量", 2, Alignment.Right),
        new("money", "金额", 3, Alignment.Right),
        new("point", "积分", 3, Alignment.Right),
    ];

    /// <summary>
    /// "point" has no header but still gets a text in the row. Its weight of 1 out of 22.5 makes it
    /// about 93 units wide, of which 45 remain inside the padding.
    /// </summary>
    private static readonly TableColumn[] RedemptionColumns =
    [
        new("time", "时间", 5),
        new("userid", "手机号", 4),
        new("goodsname", "商品名称", 5),
        new("point", "", 1),
        new("cdkey", "兑换码", 5),
        new("verification", "状态", 2.5f),
    ];

    private Node MarqueePage() => DeskPage("system", DataSystem, 0, "向所有在线玩家滚动播报一条消息",
        TaskCard("播报内容",
            Field("notice", "输入跑马灯信息", icon: Icon.Speaker),
            Button("noticebtn", "发布", icon: Icon.Send),
            "消息会立即出现在每位在线玩家的屏幕上方，发布后无法撤回。",
            "最多 300 个字。需要长期展示的内容请发布为活动公告。"));

    private Node EventPage()
    {
        // The buttons' height with an inset below and above it, so that the content field ends
        // clear of them.
        const float ButtonRoom = Theme.ControlHeight + 2 * Inset;
        var list = Card(0, 0,
            Words("公告列表", Style.Strong).At(Alignment.TopLeft, Inset, Inset + 10),
            Button("addbtn", "新建", 190, Small, Icon.Plus).At(Alignment.TopRight, Inset, Inset),
            ScrollList("scrollview", "暂无公告", 0, 0).Filling(24, 124, 12, 16));
        // Starts with only the hint visible. The fields and buttons lie in the same area, so
        // showing them calls for hiding the hint.
        var editor = Card(0, 0,
            Layer("hint",
                Glyph(Icon.Edit, 96, Tone.Rim).At(Alignment.Center, y: 36),
                Words("在左侧选择一条公告；新建的公告选中后即可编辑", Style.Note).At(Alignment.Center, y: -44)),
            Field("title", "公告标题", limit: 100).At(Alignment.Top, y: Inset).Across(Inset, Inset).Hidden(),
            Field("content", "公告内容", limit: 4000, lines: 2)
                .Filling(Inset, Inset + Theme.ControlHeight + Theme.Gap, Inset, ButtonRoom).Hidden(),
            DeleteButton("删除", 240, Theme.ControlHeight).At(Alignment.BottomLeft, Inset, Inset).Hidden(),
            Button("publishbtn", "发布", icon: Icon.Send).At(Alignment.BottomRight, Inset, Inset).Hidden());
        // AtSide fixes the list's width at the left edge, and the editor takes what remains after
        // one gap.
        return DeskPage("event", DataSystem, 1, "显示在游戏内的活动公告栏，发布后不能修改",
            AtSide(list, EventListWidth),
            editor.Filling(EventListWidth + Theme.Gap, 0, 0, 0));
    }

    private Node EventRow() => Item<GMEventView>(Group("row", EventListWidth - 72, 104,
        Layer("selectbtn", Block("bg", GMView.OtherTabColor, corner: 16).Filling()).Clickable(Feedback.Tint),
        LeftText("title", "标题", Style.Small with { Font = Font.SansBold, Tone = Tone.Bright }).Filling(28, 0, 20, 0)));

    private Node OrderPage() => ReportPage("consumedata", 2, "在柜台登记的消费", OrderColumns);

    private Node RedemptionPage() => ReportPage("pointdata", 3, "玩家在游戏商城的兑换", RedemptionColumns,
        Space(8),
        CheckBox("verificationtoggle", "已核销"),
        Space(0),
        CheckBox("entitytoggle", "实物商品"));

    private Node OrderRow() => Item<GMConsumeDataView>(TableRow(OrderColumns, ReportRowHeight));

    private Node RedemptionRow() => Item<GMPointDataView>(TableRow(RedemptionColumns, ReportRowHeight));

    /// <summary>
    /// The page number is the position in DataSystem.Pages, from which come the title and the
    /// highlighted side bar entry. The states are added at the end of the second filter row.
    /// </summary>
    private Node ReportPage(string name, int page, string purpose, TableColumn[] columns, params Node[] states)
    {
        const float DateWidth = 330;
        const float Spacing = 16;
        var days = Row(
            PickerButton("frombtn", "", Icon.Calendar, DateWidth),
            Text("words", "至", Style.Note, 40),
            PickerButton("tobtn", "", Icon.Calendar, DateWidth),
            Button("searchbtn", "查询", 170, Small),
            Space(8),
            QuietButton("todaybtn", "今天", 170, Small),
            QuietButton("yesterdaybtn", "昨天", 170, Small),
            QuietButton("alldaybtn", "全部日期", 210, Small));
        // The field is 2 * 330 + 40 + 2 * 16 = 732 wide, exactly the two date buttons with the
        // word and spacings between them, so the buttons after it line up with those in the row
        // above.
        var people = Row(
        [
            SmallField("userid", "按用户手机号筛选", 2 * DateWidth + 40 + 2 * Spacing),
            Button("findbtn", "查找", 170, Small),
            Space(8),
            QuietButton("clearbtn", "清除", 170, Small),
            .. states,
        ]);
        // Starts disabled, so it must be enabled once there is something to export.
        var export = QuietButton("exportbtn", "导出", 190, Small, Icon.Save)
            .Having<Button>(button => button.IsInteractable = false);
        // The picker is added to the page itself and not to the work area, so it can cover the
        // whole page and its offsets count from the page's corner.
        return DeskPage(name, DataSystem, page, purpose,
                Card(0, SearchCardHeight,
                        days.Spaced(Spacing).At(Alignment.TopLeft, Inset, Theme.Gap),
                        people.Spaced(Spacing).At(Alignment.BottomLeft, Inset, Theme.Gap),
                        export.At(Alignment.TopRight, Inset, Theme.Gap))
                    .At(Alignment.Top).Across(),
                LeftText("summary", "", Style.Note, 1600).At(Alignment.TopLeft, Inset, SearchCardHeight + 18),
                Table(columns, "没有符合条件的记录").Filling(0, SearchCardHeight + 74, 0, 0))
            .With(DatePicker());
    }

    /// <summary>Hangs below the two date buttons. A click anywhere beside it takes the date, as its button does.</summary>
    private Node DatePicker()
    {
        var month = Calendar("month").At(Alignment.Top);
        // Calendar puts this component on the month's node. It is taken off there because the
        // layer returned below carries its own, with the console's colours.
        month.Require<ZunoCalendar>().RemoveFromNode();
        // The extra 90 in height is room for the button under the month. The offsets repeat the
        // path to the first date button: side bar, margin and inset across; title bar, inset, gap
        // and button height down, then 12 more. A change to the layout in ReportPage has to be
        // repeated here.
        var sheet = Block("sheet", Palette.RoofSlate, corner: 24).Sized(month.Frame.Width + 32, month.Frame.Height + 90).Solid()
            .With(month, Button("donebtn", "确定", 240, Small).At(Alignment.Bottom, y: Theme.Gap))
            .At(Alignment.TopLeft, SideBarWidth + Theme.Margin + Inset, TitleBarHeight + Inset + Theme.Gap + Small + 12);
        // The mask comes before the sheet and so lies behind it, catching the clicks that miss the
        // sheet.
        return Layer("calendar", Hotspot("mask"), sheet).EasingIn(swells: false).Hidden()
            .With(new ZunoCalendar { color_bubbleSelectionMarker = GMView.ChosenTabColor, color_topGrid = Skin.Text });
    }
}

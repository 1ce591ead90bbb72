/*
 * Registers the mission screen with its two tabs, the row of a daily mission and the festival's
 * panel. The mission screen is narrower than the other social screens: the base class gets the
 * reduced panel width, and the lists and rows here take the same amount off theirs. Looks that
 * depend on progress, such as a signed day or a claimed reward, are built in advance as hidden
 * nodes, often on the spot of the node they replace.
 */
using Zuno.Screens.Social;

namespace Zuno.Assets.UI;

/// <summary>The sign-in calendar, the daily missions and the festival's reward.</summary>
public sealed class RewardScreens() : SocialWidgets(PanelWidth - Narrowing), IContentSet
{
    /// <summary>The HUD stays up behind the missions, and its points counter must not be covered.</summary>
    private const float Narrowing = 340;

    /// <summary>
    /// Takes off the same amount as the constructor does, so the page's content keeps step with the
    /// narrowed panel.
    /// </summary>
    private const float ListWidth = PageWidth - Narrowing;
    /// <summary>
    /// The length gives the number of day cards, and the character at a day's index is its numeral.
    /// </summary>
    private const string DayNumerals = "一二三四五六七";
    /// <summary>
    /// Also the column of the last day, which stands just beyond the full rows.
    /// </summary>
    private const int DaysInRow = 3;
    private const float DayWidth = 276, DayHeight = 316, LastDayWidth = 328;
    /// <summary>
    /// Two rows and the gap between them, 632 plus the gap, so the tall last card ends level with
    /// the second row.
    /// </summary>
    private const float WeekHeight = 2 * DayHeight + Theme.Gap;

    /// <summary>In the order of the missions' ids.</summary>
    private static readonly Icon[] Emblems =
        [Icon.Tree, Icon.Lantern, Icon.AddFriend, Icon.Robe, Icon.Clock, Icon.Compass, Icon.Boat, Icon.Trophy, Icon.Microphone];

    public void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(Bundles.SocialScreens, "prefab_ui_missionpanel", Missions);
        catalog.AddTemplate(Bundles.SocialScreens, "prefab_ui_dailymission", Mission);
        catalog.AddTemplate(Bundles.SocialScreens, "prefab_ui_activitypanel", Festival);
    }

    /// <summary>
    /// The names signin and dailymission each appear on a tab and on its page, and must match. The
    /// sign-in page shows first, and the mission list starts without rows.
    /// </summary>
    private Node Missions() => TabbedScreen<MissionView>("任务",
    [
        Tabs("btns", ("signin", "每日签到"), ("dailymission", "日常任务")),
        Ornament(SocialPictures.MissionScroll),
        TabPage("signin",
            Group("day", ListWidth - 24, WeekHeight, Enumerable.Range(0, DayNumerals.Length).Select(Day))
                .At(Alignment.Top, y: 12),
            Button("signinbtn", "签到", width: 440, height: 100).At(Alignment.Bottom, y: 50),
            Words($"每天签到得{MissionView.SignInPoints}积分，每周一重新计数", Style.Note).At(Alignment.Bottom)),
        TabPage("dailymission", ScrollList("scrollview", "今天没有任务", ListWidth, PageHeight)).Hidden(),
    ]);

    /// <summary>Two rows of three, and the week's last day beside them as tall as both.</summary>
    private Node Day(int index)
    {
        var isLast = index == DayNumerals.Length - 1;
        // Index 4 gives column 1, row 1. Index 6 would fall into a third row, so it is sent to
        // column 3, row 0 instead.
        var (column, row) = isLast ? (DaysInRow, 0) : (index % DaysInRow, index / DaysInRow);
        // The gained layer is a pale veil with a rim and a stamp, hidden as a whole. A highlight
        // starts hidden by itself, so the rim is switched on here to appear together with its
        // parent.
        return Card($"day{index + 1}", isLast ? LastDayWidth : DayWidth, isLast ? WeekHeight : DayHeight,
                isLast ? Showcase(240) : Plated(170, "tex_coin", share: 0.8f),
                Words($"第{DayNumerals[index]}天", Style.Heading).At(Alignment.Top, y: 14),
                Words($"+{MissionView.SignInPoints}积分").At(Alignment.Bottom, y: 18),
                Block("gained", Skin[Tone.Bright] with { A = 0.72f }, corner: 24).Filling().Hidden().With(
                    Highlight("rim").Hidden(false),
                    Art("stamp", SocialPictures.SignedStamp, 190, 190).EasingIn()))
            .At(Alignment.TopLeft, column * (DayWidth + Theme.Gap), row * (DayHeight + Theme.Gap));
    }

    /// <summary>
    /// The row holds all the emblems, hidden and in the order of Emblems, so that one can be picked
    /// by its position. The claim button, the incomplete text and the completed mark share the
    /// place at the right edge, and the incomplete text shows at first. The points end 10 short of
    /// the coin: 280 + 120 = 400 against 410.
    /// </summary>
    private Node Mission() => Item<DailyMissionView>(Card("row", ListWidth - 36, 140,
        Ink.Sliced("emblems", Surface.Tablet).Sized(100, 100).At(Alignment.Left, 26)
            .With(Emblems.Select(icon => Ink.Glyph(icon, 58, Tone.Accent).Hidden())),
        LeftText("title", "", Style.Heading, width: 580).At(Alignment.Left, 152, 24),
        LeftText("description", "", Style.Note, width: 580).At(Alignment.Left, 152, -28),
        Art("coin", "tex_coin", 68, 68).At(Alignment.Right, 410),
        LeftText("point", "", Style.Strong, width: 120).At(Alignment.Right, 280),
        Button("gainbtn", "领取", width: 220, height: 76).At(Alignment.Right, 40).Hidden(),
        Text("incomplete", "未完成", Style.Note, width: 220).At(Alignment.Right, 40),
        Row("completed", Glyph(Icon.Check, 44, Tone.Good), Words("已领取", Style.Small with { Tone = Tone.Good })).Spaced(6)
            .Sized(220, 76).At(Alignment.Right, 40).Hidden()));

    /// <summary>
    /// The claim button and its claimed counterpart have the same size and place, so swapping them
    /// moves nothing. The second starts hidden, as does the newcomer's hint below them. The first
    /// prize ends at 110 + 420 = 530, just before the second at 540.
    /// </summary>
    private Node Festival() => Modal<ActivityView>(Panel("七夕有礼", 1560, 1060,
        Framed("picture", "tex_festival", 1380, 724).At(Alignment.Top, y: 92),
        Prize("tex_coin", $"{ActivityView.RewardPoints}积分", "每人限领一次").At(Alignment.BottomLeft, 110, 66),
        Prize("tex_gift", "七夕限定装扮", "在换装界面解锁").At(Alignment.BottomLeft, 540, 66),
        Button("rewardbtn", "领取奖励", width: 360, height: 100).At(Alignment.BottomRight, 120, 86),
        QuietButton("confirmbtn", "已领取", width: 360, height: 100, icon: Icon.Check).At(Alignment.BottomRight, 120, 86).Hidden(),
        Text("newcomerhint", "先登录一次，下次启动时即可领取", Style.Tiny, width: 440).At(Alignment.BottomRight, 80, 44).Hidden(),
        CloseButton()));

    /// <summary>
    /// The words start at 156, which leaves 16 beside the picture of 140, one line above the middle
    /// and one below it.
    /// </summary>
    private Node Prize(string picture, string name, string note) => Group(420, 140,
        Plated(140, picture, share: 0.8f).At(Alignment.Left),
        Words(name, Style.Heading).At(Alignment.Left, 156, 24),
        Words(note, Style.Note).At(Alignment.Left, 156, -28));
}

/*
 * Builds the node tree of a date picker: a header with step buttons, a row of weekday initials and
 * a grid of blank day slots. Calendar places these by fixed measures and has DaySlot make each
 * cell. No date is worked out here; the year, month and day in the header are fixed words, and the
 * root node carries a ZunoCalendar.
 */
using Zuno.Assets.Pictures;
using Zuno.UI;

namespace Zuno.Assets.UI;

public partial class Widgets
{
    /// <summary>
    /// Five rows hold 35 slots, but a month of 31 days that starts in the last column takes 6 + 31
    /// = 37.
    /// </summary>
    private const int WeeksShown = 6;
    /// <summary>
    /// One character per column, Monday first. Its length also sets the grid's columns and the slot
    /// count, 6 × 7 = 42.
    /// </summary>
    private const string WeekdayInitials = "一二三四五六日";

    /// <summary>A date picker, 700 × 720. It is dark in every skin, because it writes its days in white.</summary>
    public static Node Calendar(string name)
    {
        const float Width = 700;
        // Shared by the initials and the grid, both without spacing, so that each initial stands
        // over its column.
        const float Cell = 88;
        // Six rows take 468, so the grid ends at 224 + 468 = 692 of 720.
        const float DayHeight = 78;
        var columns = WeekdayInitials.Length;
        var days = Enumerable.Range(0, WeeksShown * columns).Select(DaySlot);
        var weekdays = WeekdayInitials.Select(initial => Ink.Text("words", initial.ToString(), Style.Note, Cell));
        return Block(name, Palette.RoofSlate, FrameCorner).Sized(Width, 720).Solid().With(new ZunoCalendar()).With(
            Group("header", Width, 160,
                Row(
                    Step("prevyearbtn", Icon.FarLeft),
                    Step("prevmonthbtn", Icon.Left),
                    Ink.Text("year", "2026", Style.Strong, 130),
                    Ink.Text("month", "十二月", Style.Strong, 130),
                    Step("nextmonthbtn", Icon.Right),
                    Step("nextyearbtn", Icon.FarRight)).Spaced(14).At(Alignment.Top, y: 28),
                Row(
                    Ink.Text("day", "1", Style.Small, 50).Aligned(Alignment.Right),
                    Ink.Words("日", Style.Note),
                    Ink.Text("dayofweek", "星期一", Style.Small, 130)).Spaced(6).At(Alignment.Bottom, y: 14)).At(Alignment.Top),
            Row(weekdays).Spaced(0).At(Alignment.Top, y: 172),
            Grid("body", columns, Cell, DayHeight, days).Having<GridLayout>(grid => grid.Spacing = Vector2.Zero)
                .At(Alignment.Top, y: 224));

        static Node Step(string name, Icon icon) => Slate.IconButton(name, icon, size: Theme.SmallControlHeight, isPrimary: true);
    }

    /// <summary>The number takes the clicks, since the slot's own image is off unless its day is chosen.</summary>
    private static Node DaySlot(int index) => Block($"slot{index + 1}", Color.Clear, corner: 18).Clickable().With(
        Block("current", Color.Clear, corner: 4).Sized(28, 6).At(Alignment.Bottom, y: 8),
        Ink.Text("text", "").Filling().Solid());
}

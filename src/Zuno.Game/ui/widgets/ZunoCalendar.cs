/*
 * Keeps one date in currentTime and draws the month grid and the header from it. initCalendar()
 * finds the controls and hooks up the header's buttons; initCalendar(date) has to follow before
 * any step or choice, since both start from currentTime. The year and month buttons go through
 * StepMonths, which loads the new month and then reports it, while DaySelected moves the mark
 * within the month shown and reports the day.
 */
using System.Globalization;

namespace Zuno.UI;

/// <summary>A date picker: one month as a grid that starts on Monday, with the chosen day and today marked.</summary>
public partial class ZunoCalendar : Component
{
    /// <summary>
    /// Also added before the remainder is taken when finding the first day's column, so that a
    /// month starting on Sunday gives (0 - 1 + 7) % 7 = 6 and not -1.
    /// </summary>
    private const int DaysInWeek = 7;

    private static readonly string[] MonthNames =
        ["一月", "二月", "三月", "四月", "五月", "六月", "七月", "八月", "九月", "十月", "十一月", "十二月"];

    /// <summary>
    /// Starts with Sunday, unlike the grid, because DayOfWeek values index it and Sunday is 0.
    /// </summary>
    private static readonly string[] WeekdayNames = ["星期日", "星期一", "星期二", "星期三", "星期四", "星期五", "星期六"];

    public Color color_bubbleSelectionMarker = Color.FromBytes(231, 199, 148);
    public Color color_dayTextNormal = Color.White;

    /// <summary>Of the chosen day's number.</summary>
    public Color color_topGrid = Color.FromBytes(92, 103, 80);

    /// <summary>
    /// Until initCalendar(date) runs, its year and month are 0, which DateTime's constructor
    /// rejects with an exception.
    /// </summary>
    [Transient]
    public TimeObj currentTime;

    private Label yearlabel = null!;
    private Label monthlabel = null!;
    private Label daylabel = null!;
    private Label dayofweeklabel = null!;
    private Delegate_OnDaySelected? delegate_ondayselected;
    private Delegate_OnMonthChanged? delegate_onmonthchanged;

    /// <summary>Today's slot number, once today has been chosen; 0 until then.</summary>
    private int currentDaySlot;

    public delegate void Delegate_OnDaySelected(TimeObj time);

    public delegate void Delegate_OnMonthChanged(TimeObj time);

    private bool ShowsThisMonth => (currentTime.year, currentTime.month) == (Time.Calendar.Year, Time.Calendar.Month);

    /// <summary>
    /// A month outside 1 to 12 gives an empty string instead of an exception.
    /// </summary>
    public static string getMonthStringFromNumber(int month) => MonthNames.ElementAtOrDefault(month - 1) ?? "";

    public static string getDayOfWeek(int year, int month, int day) => getDayOfWeek(new DateTime(year, month, day));

    public static string getDayOfWeek(DateTime date) => WeekdayNames[(int)date.DayOfWeek];

    /// <summary>The column of the month's first day: 0 for Monday.</summary>
    public static int getIndexOfFirstSlotInMonth(int year, int month) =>
        (new DateTime(year, month, 1).DayOfWeek - DayOfWeek.Monday + DaysInWeek) % DaysInWeek;

    /// <summary>Binds the controls; once, before anything else.</summary>
    public void initCalendar()
    {
        var header = Part(Node, "header");
        // These handlers are added on every call, so a second call would make one click step
        // twice.
        Part(header, "nextyearbtn").Require<Button>().Clicked += NextYear;
        Part(header, "prevyearbtn").Require<Button>().Clicked += PreviousYear;
        Part(header, "nextmonthbtn").Require<Button>().Clicked += NextMonth;
        Part(header, "prevmonthbtn").Require<Button>().Clicked += PreviousMonth;
        yearlabel = Part(header, "year").Require<Label>();
        monthlabel = Part(header, "month").Require<Label>();
        daylabel = Part(header, "day").Require<Label>();
        dayofweeklabel = Part(header, "dayofweek").Require<Label>();
        BindSlots(Part(Node, "body").Children);
    }

    /// <summary>Shows that date's month with its day chosen.</summary>
    public void initCalendar(DateTime date)
    {
        setCurrentTime(date);
        updateCalendar(currentTime.month, currentTime.year);
    }

    /// <summary>
    /// Replaces the previous callback; null turns the report off.
    /// </summary>
    public void setCallback_OnDaySelected(Delegate_OnDaySelected? callback) => delegate_ondayselected = callback;

    public void setCallback_OnMonthChanged(Delegate_OnMonthChanged? callback) => delegate_onmonthchanged = callback;

    public void NextMonth() => StepMonths(1);

    public void PreviousMonth() => StepMonths(-1);

    /// <summary>
    /// Twelve single steps in one, so a change of year also lands on day 1 and reports through the
    /// month callback.
    /// </summary>
    public void NextYear() => StepMonths(MonthNames.Length);

    public void PreviousYear() => StepMonths(-MonthNames.Length);

    /// <param name="selectedDay">The index of a slot, from 0.</param>
    public void DaySelected(int selectedDay)
    {
        // Has to come before currentTime is replaced, which still holds the day that loses its
        // mark.
        unmarkSelctionDay(currentTime.day);
        // selectedDay counts from 0 but getDayInSlot from 1, hence the 1 added.
        setCurrentTime(new DateTime(currentTime.year, currentTime.month, getDayInSlot(selectedDay + 1)));
        markSelectionDay(currentTime.day);
        delegate_ondayselected?.Invoke(currentTime);
    }

    /// <summary>
    /// Fills and marks the month already held, without rewriting the year and month labels or
    /// calling back.
    /// </summary>
    public void refreshCalendar()
    {
        populateAllSlot(currentTime.month, currentTime.year);
        markSelectionDay(currentTime.day);
    }

    private static Node Part(Node parent, string name) => parent.Find(name)
        ?? Util.GetObject(parent, name, exact: true)
        ?? throw new InvalidOperationException($"{parent.Path} has no '{name}'.");

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Derives the length, weekday and offset from the same date so that they agree: a leap-year
    /// February starting on a Thursday gets 29 days and offset 3.
    /// </summary>
    private void setCurrentTime(DateTime date) => currentTime = new TimeObj(
        date.Year,
        date.Month,
        date.Day,
        DateTime.DaysInMonth(date.Year, date.Month),
        getDayOfWeek(date),
        getIndexOfFirstSlotInMonth(date.Year, date.Month));

    private void updateCalendar(int month_number, int year)
    {
        // Filled first, so that the mark below is set on this month's slots.
        populateAllSlot(month_number, year);
        ShowInHeader(yearlabel, Digits(year));
        ShowInHeader(monthlabel, getMonthStringFromNumber(month_number));
        markSelectionDay(currentTime.day);
    }

    private void setLabelDayOfWeek() => ShowInHeader(dayofweeklabel, currentTime.dayOfWeek);

    private void ShowInHeader(Label label, string text) => (label.Text, label.Color) = (text, color_bubbleSelectionMarker);

    private void StepMonths(int months)
    {
        // Counts from day 1, which exists in every month: a step on from 31 January gives 1
        // February.
        initCalendar(new DateTime(currentTime.year, currentTime.month, 1).AddMonths(months));
        if (ShowsThisMonth && currentDaySlot > 0)
        {
            // Slot numbers count from 1 and this collection from 0.
            dayslotcurrent[currentDaySlot - 1].IsEnabled = true;
        }

        // Comes last, so the callback finds the new month already drawn and day 1 chosen.
        delegate_onmonthchanged?.Invoke(currentTime);
    }

    /// <summary>The month shown and the day chosen; <paramref name="dayOffset"/> is its first day's column.</summary>
    public record struct TimeObj(int year, int month, int day, int totalDays, string dayOfWeek, int dayOffset)
    {
        public readonly void print() => Log.Info($"Year:{year} Month:{month} Day:{day} Day of Week:{dayOfWeek}");
    }
}

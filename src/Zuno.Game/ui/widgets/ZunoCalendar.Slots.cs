/*
 * Fills and marks the calendar's grid of day buttons. BindSlots builds four arrays in slot order,
 * so one zero-based index reaches a day's button, bubble, today mark and label; it has to run
 * before the rest. populateAllSlot then lays out a month, markSelectionDay paints the chosen day
 * over it, and unmarkSelctionDay resets that slot.
 */
using System.Globalization;

namespace Zuno.UI;

// Slots are numbered from 1, so that day d lies in slot d + dayOffset.
public partial class ZunoCalendar
{
    private Button[] dayslot = [];

    /// <summary>The bubbles behind the chosen day.</summary>
    private Image[] dayslotbg = [];

    /// <summary>The marks of today.</summary>
    private Image[] dayslotcurrent = [];

    private Label[] dayslottext = [];

    private void BindSlots(IReadOnlyList<Node> slots)
    {
        dayslot = [.. slots.Select(slot => slot.Require<Button>())];
        dayslotbg = [.. slots.Select(slot => slot.Require<Image>())];
        dayslotcurrent = [.. slots.Select(slot => Part(slot, "current").Require<Image>())];
        dayslottext = [.. slots.Select(slot => Part(slot, "text").Require<Label>())];
        foreach (var (index, button) in dayslot.Index())
        {
            // Passes the zero-based index, one less than the slot number that getDayInSlot takes.
            button.Clicked += () => DaySelected(index);
        }
    }

    private void populateAllSlot(int monthNumber, int year)
    {
        disableAllSlot();
        // Marking relies on currentTime.dayOffset instead, which must equal this offset or the
        // marks land on another day.
        var offset = getIndexOfFirstSlotInMonth(year, monthNumber);
        for (var day = 1; day <= DateTime.DaysInMonth(year, monthNumber); day++)
        {
            changeTextSlot(day + offset, Digits(day));
            setNormalSlot(day + offset);
        }
    }

    private void markSelectionDay(int day)
    {
        // With a dayOffset of 3, day 1 lies in slot 4, which is index 3.
        var chosen = day + currentTime.dayOffset - 1;
        dayslotbg[chosen].IsEnabled = true;
        dayslotbg[chosen].Color = color_bubbleSelectionMarker;
        if (ShowsThisMonth && day == Time.Calendar.Day)
        {
            dayslotcurrent[chosen].IsEnabled = true;
            dayslotcurrent[chosen].Color = color_bubbleSelectionMarker;
            currentDaySlot = chosen + 1;
        }

        foreach (var (index, number) in dayslottext.Index())
        {
            number.Color = index == chosen ? color_topGrid : Color.White;
        }

        setLabelDayOfWeek();
        ShowInHeader(daylabel, Digits(day));
    }

    private void unmarkSelctionDay(int day) => setNormalSlot(day + currentTime.dayOffset);

    private void disableAllSlot()
    {
        for (var numSlot = 1; numSlot <= dayslot.Length; numSlot++)
        {
            disableSlot(numSlot);
        }
    }

    private void disableSlot(int numSlot) => ResetSlot(numSlot - 1, holdsDay: false);

    private void setNormalSlot(int numSlot) => ResetSlot(numSlot - 1, holdsDay: true);

    private void changeTextSlot(int numSlot, string text) => dayslottext[numSlot - 1].Text = text;

    /// <summary>
    /// A disabled slot keeps its last text, so a number here does not prove that the slot holds a
    /// day.
    /// </summary>
    private int getDayInSlot(int numSlot) => int.Parse(dayslottext[numSlot - 1].Text, CultureInfo.InvariantCulture);

    /// <summary>
    /// Switches off the bubble and today's mark in both cases; markSelectionDay turns them on
    /// again.
    /// </summary>
    private void ResetSlot(int index, bool holdsDay)
    {
        dayslot[index].IsEnabled = holdsDay;
        dayslotbg[index].IsEnabled = false;
        dayslotcurrent[index].IsEnabled = false;
        dayslottext[index].IsEnabled = holdsDay;
        dayslottext[index].Color = color_dayTextNormal;
    }
}

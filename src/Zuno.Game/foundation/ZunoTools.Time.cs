using System.Globalization;
using static System.FormattableString;

namespace Zuno.Foundation;

public static partial class ZunoTools
{
    /// <summary>From this many seconds on, a stopwatch text shows zeros.</summary>
    private const float StopwatchLimit = 180;

    /// <summary>Now, in milliseconds since 1970 UTC.</summary>
    public static long GetTimeStamp() => DateTimeToLongTimeStamp(Time.Calendar);

    public static long DateTimeToLongTimeStamp(DateTime dateTime) =>
        (dateTime.ToUniversalTime() - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    /// <summary>Whole seconds until the next local midnight.</summary>
    public static int GetSecondsUntilNextDay() => (int)(TimeSpan.FromDays(1) - Time.Calendar.TimeOfDay).TotalSeconds;

    /// <summary>The month, 1 to 12, in which that second since 1970 falls.</summary>
    public static int ParseSecondsFrom1970ToHHMMSS(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds).Month;

    /// <summary>Weeks start on Monday, and the first holds 1 January. From noon on, a time counts as the next day.</summary>
    public static int ParseWeekOfYear(DateTime dateTime)
    {
        var newYear = new DateTime(dateTime.Year, 1, 1);
        var days = (int)Math.Round((dateTime - newYear).TotalDays, MidpointRounding.AwayFromZero);
        var daysSinceMonday = ((int)newYear.DayOfWeek + 6) % 7;
        return (days + daysSinceMonday) / 7 + 1;
    }

    /// <summary>A stopwatch text: 75.25 gives 01:15.250.</summary>
    public static string FormatSecondsToMMSS(float seconds)
    {
        if (seconds >= StopwatchLimit)
        {
            return "00:00.000";
        }

        var milliseconds = Math.Min(Round((seconds - MathF.Floor(seconds)) * 1000, 0), 999);
        return Invariant($"{(int)(seconds / 60):00}:{(int)(seconds % 60):00}.{milliseconds:000}");
    }

    /// <summary>65 gives 01:05.</summary>
    public static string FormatSecondsToMMSS(int seconds) => Invariant($"{seconds / 60:00;-0}:{seconds % 60:00;-0}");

    /// <summary>3725 gives 01:02:05.</summary>
    public static string ParseSecondsToHHMMSS(int seconds) =>
        Invariant($"{seconds / 3600:00}:{seconds % 3600 / 60:00}:{seconds % 60:00}");

    /// <summary>The sign of the zodiac.</summary>
    public static string CalcConstellation(DateTime date)
    {
        var isEarly = date.Day < ZunoConstants.Constellation_Split_Day[date.Month - 1];
        return ZunoConstants.Text_Detail_Constellation[isEarly ? date.Month - 1 : date.Month];
    }

    public static string CalcConstellation(string dateText) =>
        CalcConstellation(DateTime.Parse(dateText, CultureInfo.InvariantCulture));
}

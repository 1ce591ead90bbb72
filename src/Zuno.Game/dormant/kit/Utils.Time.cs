/*
 * Splits whole seconds into days, hours and minutes by remainder and division, and converts
 * between Unix seconds, dates and texts. The present comes from Time.Calendar by way of UtcNow, so
 * that IsInToday, the current time stamp and the fallback for unreadable dates agree.
 */
using System.Globalization;
using static System.FormattableString;

namespace CommonUtilities;

/// <summary>General helpers for durations, dates and texts. Durations and time stamps are whole seconds.</summary>
public static partial class Utils
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;
    private const int Day = 24 * Hour;

    private static DateTime UtcNow => Time.Calendar.ToUniversalTime();

    /// <summary>1:01:01; whole days are dropped.</summary>
    public static string ts2HMS(int ts) => Invariant($"{ts % Day / Hour}:{ts % Hour / Minute:00}:{ts % Minute:00}");

    /// <summary>
    /// With a space as sp2, 3661 gives "1H 01M 01S" when fixzero is set, else "1H 1M 1S". Hours are
    /// not cut at a day: 90000 starts with "25H".
    /// </summary>
    public static string ts2HSMWithUnit(int ts, string sp2, bool fixzero) => fixzero
        ? Invariant($"{ts / Hour}H{sp2}{ts % Hour / Minute:00}M{sp2}{ts % Minute:00}S")
        : Invariant($"{ts / Hour}H{sp2}{ts % Hour / Minute}M{sp2}{ts % Minute}S");

    public static string ts2HM(int ts) => Invariant($"{ts / Hour}h {ts % Hour / Minute:00}m");

    public static string ts2DHM(int ts) => ts2SeperateDHM(ts, out _, out _, out _);

    /// <summary>
    /// 93784 gives 1, 2 and 3, and "1d 2h 3m"; the 4 seconds left over are dropped.
    /// </summary>
    public static string ts2SeperateDHM(int ts, out int d, out int h, out int m)
    {
        (d, h, m) = (ts / Day, ts % Day / Hour, ts % Hour / Minute);
        return Invariant($"{d}d {h}h {m}m");
    }

    /// <summary>"2 03:04", or "2 03:04:05".</summary>
    public static string FormatDowncount(int dc, bool withSeconds) =>
        $"{dc / Day} {ClockText(dc % Day / Hour, dc % Hour / Minute)}{(withSeconds ? ":" + ClockText(dc % Minute) : "")}";

    /// <summary>"51:04:05".</summary>
    public static string FormatDowncountByHour(int dc) => ClockText(dc / Hour, dc % Hour / Minute, dc % Minute);

    /// <summary>
    /// Pads to two digits: 5 gives "05", and 123 stays "123".
    /// </summary>
    public static string _getFormatTimeString(int t) => (t > 9 ? "" : "0") + IntToString(t);

    public static DateTime FromUnixTime(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    /// <summary>
    /// The clock reading is that of FromUnixTime; only the UTC mark is removed, so ToUniversalTime
    /// would take it for local time.
    /// </summary>
    public static DateTime fromUnixTime_UTC(long d) => DateTime.SpecifyKind(FromUnixTime(d), DateTimeKind.Unspecified);

    /// <summary>
    /// The cast drops the fraction, where ToUnixTime rounds to the nearest second.
    /// </summary>
    public static long getUnixTime_UTC_NOW() => (long)(UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>The date is taken as it stands, whatever its time zone.</summary>
    public static long ToUnixTime(DateTime date) => Convert.ToInt64((date - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>By the UTC calendar.</summary>
    public static bool IsInToday(long seconds) => FromUnixTime(seconds).Date == UtcNow.Date;

    public static string UnixTimeToString(long seconds) => FromUnixTime(seconds).ToLocalTime().ToString();

    /// <summary>A text that does not fit <paramref name="informat"/> is logged, and stands for the present.</summary>
    public static string UTCTimeToLocalTime(string utcTime, string informat, string outformat)
    {
        // A text without a zone parses with an unspecified kind, which ToLocalTime below takes as
        // UTC.
        if (!DateTime.TryParseExact(utcTime, informat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time))
        {
            Log.Error("Time format exception!" + utcTime);
            time = UtcNow;
        }

        return time.ToLocalTime().ToString(outformat, CultureInfo.InvariantCulture);
    }

    private static string ClockText(params int[] parts) => string.Join(':', parts.Select(_getFormatTimeString));
}

using System.Globalization;

namespace Zuno.GM;

/// <summary>How the console writes and reads numbers and days.</summary>
internal static class Figures
{
    public static string Number(decimal value) => value.ToString("0.#", CultureInfo.InvariantCulture);

    public static string Money(decimal yuan) => "￥" + Number(yuan);

    public static string GoodsId(int goodsid) => goodsid.ToString("000", CultureInfo.InvariantCulture);

    public static string LongDate(DateTime date) => date.ToString("yyyy年M月d日", CultureInfo.InvariantCulture);

    public static long? WholeNumber(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>The day of a time from the server. An unreadable one is the earliest, which only "all dates" reaches.</summary>
    public static DateTime DayOf(string? time) =>
        DateTime.TryParse(time, CultureInfo.InvariantCulture, out var moment) ? moment.Date : DateTime.MinValue;
}

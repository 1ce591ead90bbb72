/*
 * Turns loosely typed lists into a Hashtable or into number arrays. The array methods share
 * NumbersIn, which skips what it cannot read, so a result can be shorter than its list and
 * positions may shift.
 */
using System.Globalization;

namespace Zuno.Foundation;

public static partial class Util
{
    /// <summary>A table from a list of alternating keys and values.</summary>
    public static Hashtable FromList(IList list)
    {
        if (list.Count % 2 != 0)
        {
            throw new ArgumentException("List must be even length!");
        }

        var table = new Hashtable();
        for (var index = 0; index < list.Count; index += 2)
        {
            // Add throws on a null or repeated key, so a duplicate does not overwrite the earlier
            // value.
            table.Add(list[index]!, list[index + 1]);
        }

        return table;
    }

    /// <summary>The elements that read as whole numbers.</summary>
    public static int[] GetIntArray(IList? list) => [.. NumbersIn<int>(list, NumberStyles.Integer)];

    /// <summary>The elements that read as numbers.</summary>
    public static float[] GetFloatArray(IList? list) => [.. NumbersIn<float>(list, NumberStyles.Float)];

    private static IEnumerable<T> NumbersIn<T>(IList? list, NumberStyles style) where T : INumberBase<T>
    {
        foreach (var element in list ?? Array.Empty<object>())
        {
            // Elements go through text, so 12 and "12" both count; null becomes an empty text,
            // which fails to parse. The invariant culture keeps the decimal point the same on
            // every device.
            var text = Convert.ToString(element, CultureInfo.InvariantCulture);
            if (T.TryParse(text, style, CultureInfo.InvariantCulture, out var number))
            {
                yield return number;
            }
        }
    }
}

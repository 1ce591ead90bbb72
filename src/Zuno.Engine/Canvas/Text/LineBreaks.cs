using System.Text;

namespace Zuno.Engine;

/// <summary>Where a line may end: between Chinese characters and after spaces, but never so as to strand punctuation.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "，。、；：？！）］｝〕〉》」』】〗”’…—～·％℃,.;:?!)]}%";
    private const string NeverLast = "（［｛〔〈《「『【〖“‘￥([{$";

    /// <summary>From here on in Unicode, characters stand alone instead of forming words.</summary>
    private const int FirstIdeographic = 0x2E80;

    /// <summary>The index after the last letter of the line that begins at <paramref name="start"/>.</summary>
    public static int EndOfLine(List<Letter> letters, int start, float width)
    {
        var (used, lastBreak) = (0f, start);
        for (var index = start; index < letters.Count; index++)
        {
            var rune = letters[index].Rune;
            if (rune.Value == '\n')
            {
                return index + 1;
            }

            if (index > start && Allows(letters[index - 1].Rune, rune))
            {
                lastBreak = index;
            }

            used += letters[index].Advance;
            if (used > width && index > start && !Rune.IsWhiteSpace(rune))
            {
                return lastBreak > start ? lastBreak : index;
            }
        }

        return letters.Count;
    }

    private static bool Allows(Rune before, Rune after) =>
        !Rune.IsWhiteSpace(after) && !IsAmong(after, NeverFirst) && !IsAmong(before, NeverLast)
        && (before.Value is ' ' or '-' or '…' or '—' or '”' || Math.Max(before.Value, after.Value) >= FirstIdeographic);

    private static bool IsAmong(Rune rune, string characters) => rune.IsBmp && characters.Contains((char)rune.Value);
}

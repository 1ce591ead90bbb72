/*
 * Turns a label's text into the flat list of letters that line breaking, layout and caret
 * placement work on. One pass runs from left to right with a current pen of font, size and colour:
 * a recognised tag changes the pen and yields no letter, and other visible characters are added
 * with it. Indices count UTF-16 units of the raw text, tags included, so they have gaps where
 * something was left out.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Zuno.Engine;

/// <summary>One character ready to be set; <paramref name="Index"/> is its place in the label's text.</summary>
internal readonly record struct Letter(int Index, Rune Rune, Glyph Glyph, float Size, Color? Color, float Advance);

/// <summary>Turns a text into letters, following the tags of a rich one: color, size and b.</summary>
internal static partial class Letters
{
    /// <summary>An opening bracket followed by a word joiner, which is not drawn and with which no tag begins.</summary>
    public const string LiteralBracket = "<\u2060";

    private static readonly Dictionary<string, uint> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = 0xFFFFFF,
        ["black"] = 0x000000,
        ["grey"] = 0x808080,
        ["red"] = 0xFF0000,
        ["orange"] = 0xFFA500,
        ["yellow"] = 0xFFFF00,
        ["green"] = 0x008000,
        ["blue"] = 0x0000FF,
    };

    /// <summary>
    /// \G ties the match to the index asked for; without it a tag further on would match and the
    /// wrong characters would be skipped. Three digits at most keep the size within int.Parse, so
    /// size=1000 stays as plain text.
    /// </summary>
    [GeneratedRegex(
        @"\G<(?:(?<name>color)=(?<value>#?\w+)|(?<name>size)=(?<value>[0-9]{1,3})|(?<name>b)|/(?<end>color|size|b))>")]
    private static partial Regex Tag { get; }

    public static List<Letter> Read(string text, TextStyle style)
    {
        var letters = new List<Letter>(text.Length);
        var pen = new Pen(style.Font, style.Size, null);
        var outer = new Stack<Pen>();
        for (var index = 0; index < text.Length;)
        {
            if (style.IsRich && text[index] == '<' && Tag.Match(text, index) is { Success: true } tag)
            {
                pen = Follow(tag, pen, outer);
                index += tag.Length;
                continue;
            }

            // A lone surrogate decodes to the replacement character with length 1, so the loop
            // still moves on.
            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            if (!IsInvisible(rune))
            {
                letters.Add(Of(rune, index, pen.Font, pen.Size, pen.Color, style.LetterSpacing));
            }

            index += length;
        }

        return letters;
    }

    public static Letter Of(Rune rune, int index, Font font, float size, Color? color, float spacing)
    {
        var glyph = Fonts.GlyphOf(font, Rune.IsControl(rune) ? ' ' : rune.Value);
        // A line feed takes no width, not even the spacing; a glyph advance of 0.5 at size 32 with
        // spacing 2 gives 18.
        return new Letter(index, rune, glyph, size, color, rune.Value == '\n' ? 0 : glyph.Advance * size + spacing);
    }

    /// <summary>
    /// Dropping the carriage return leaves one break for "\r\n"; the Format category covers the
    /// word joiner in LiteralBracket.
    /// </summary>
    private static bool IsInvisible(Rune rune) =>
        Rune.IsControl(rune) && rune.Value is not ('\n' or '\t')
        || rune.Value is >= '\uFE00' and <= '\uFE0F'
        || Rune.GetUnicodeCategory(rune) == UnicodeCategory.Format;

    private static Pen Follow(Match tag, Pen pen, Stack<Pen> outer)
    {
        if (tag.Groups["end"].Success)
        {
            // The end tag's name is not compared: any end tag undoes the latest open one, and a
            // surplus one changes nothing.
            return outer.TryPop(out var previous) ? previous : pen;
        }

        // Pushed even when the colour proves unreadable, so that its end tag still has its own pen
        // to pop.
        outer.Push(pen);
        var value = tag.Groups["value"].Value;
        return tag.Groups["name"].Value switch
        {
            "color" => pen with { Color = ColorOf(value) ?? pen.Color },
            "size" => pen with { Size = int.Parse(value, CultureInfo.InvariantCulture) },
            _ => pen with { Font = pen.Font is Font.Serif or Font.SerifBold ? Font.SerifBold : Font.SansBold },
        };
    }

    /// <summary>A name, #RRGGBB or #RRGGBBAA.</summary>
    private static Color? ColorOf(string value)
    {
        if (NamedColors.TryGetValue(value, out var named))
        {
            return Color.Hex(named);
        }

        var digits = value.TrimStart('#');
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var number))
        {
            return null;
        }

        // For example, FF000080 gives FF0000 with alpha 128/255; other lengths, such as F00, give
        // no colour.
        return digits.Length switch
        {
            6 => Color.Hex(number),
            8 => Color.Hex(number >> 8, (byte)number / 255f),
            _ => null,
        };
    }

    private readonly record struct Pen(Font Font, float Size, Color? Color);
}

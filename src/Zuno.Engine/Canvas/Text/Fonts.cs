using System.Collections.Concurrent;
using SkiaSharp;

namespace Zuno.Engine;

/// <summary>The four faces that text is set in.</summary>
public enum Font
{
    Sans,
    SansBold,
    Serif,
    SerifBold,
}

/// <summary>A character's shape in a typeface; <paramref name="Advance"/> is its width as a share of the font size.</summary>
internal readonly record struct Glyph(SKTypeface Typeface, ushort Id, float Advance);

/// <summary>Finds the system's Simplified Chinese faces, and other faces for what those lack. Thread-safe.</summary>
public static class Fonts
{
    private const int SampleCharacter = '汉';
    private const float MeasuringSize = 256;

    private static readonly string[] Languages = ["zh-Hans", "zh-CN"];

    private static readonly string[] SansFamilies =
    [
        "Noto Sans CJK SC", "Noto Sans SC", "Source Han Sans SC", "Microsoft YaHei", "PingFang SC", "Hiragino Sans GB",
        "WenQuanYi Micro Hei", "SimHei",
    ];

    private static readonly string[] SerifFamilies =
        ["Noto Serif CJK SC", "Noto Serif SC", "Source Han Serif SC", "Songti SC", "STSong", "SimSun"];

    private static readonly ConcurrentDictionary<Font, SKTypeface> Typefaces = new();
    private static readonly ConcurrentDictionary<(Font, int), Glyph> Glyphs = new();

    /// <summary>Whether any installed font can show Chinese.</summary>
    public static bool HasChinese => GlyphOf(Font.Sans, SampleCharacter).Id != 0;

    public static SKTypeface Typeface(Font font) => Typefaces.GetOrAdd(font, Find);

    /// <summary>The face that shows a character: the font's own if it can, otherwise one that the system suggests.</summary>
    public static SKTypeface Typeface(Font font, int character) => GlyphOf(font, character).Typeface;

    internal static Glyph GlyphOf(Font font, int character) => Glyphs.GetOrAdd((font, character), static key =>
    {
        var (font, character) = key;
        var glyph = Measure(Typeface(font), character);
        return glyph.Id == 0 && Suggested(font, character) is { } other ? Measure(other, character) : glyph;
    });

    /// <summary>Unhinted, so that text measures the same at every window size.</summary>
    internal static SKFont Sized(SKTypeface typeface, float size) =>
        new(typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private static SKFontStyle StyleOf(Font font) =>
        font is Font.SansBold or Font.SerifBold ? SKFontStyle.Bold : SKFontStyle.Normal;

    private static SKTypeface Find(Font font)
    {
        string[] families = font is Font.Serif or Font.SerifBold ? [.. SerifFamilies, .. SansFamilies] : SansFamilies;
        return families
            .Select(family => SKFontManager.Default.MatchFamily(family, StyleOf(font)))
            .FirstOrDefault(typeface => typeface is not null && Measure(typeface, SampleCharacter).Id != 0)
            ?? Suggested(font, SampleCharacter)
            ?? SKTypeface.Default;
    }

    private static SKTypeface? Suggested(Font font, int character) =>
        SKFontManager.Default.MatchCharacter(null, StyleOf(font), Languages, character);

    private static Glyph Measure(SKTypeface typeface, int character)
    {
        using var sized = Sized(typeface, MeasuringSize);
        var id = sized.GetGlyph(character);

        // Rounding makes a full-width character exactly as wide as the font size.
        return new Glyph(typeface, id, MathF.Round(sized.MeasureText([id]) / MeasuringSize, digits: 4));
    }
}

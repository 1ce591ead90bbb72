using SkiaSharp;

namespace Zuno.Assets.Pictures;

/// <summary>A Chinese typeface of the system, whose text is painted as figures.</summary>
public sealed class Lettering
{
    private static readonly string[] SerifFamilies = ["Noto Serif CJK SC", "Source Han Serif SC", "Songti SC", "SimSun"];
    private static readonly string[] SansFamilies = ["Noto Sans CJK SC", "Source Han Sans SC", "PingFang SC", "Microsoft YaHei"];

    public static readonly Lettering Serif = new(SerifFamilies, SKFontStyle.Normal);
    public static readonly Lettering SerifBold = new(SerifFamilies, SKFontStyle.Bold);
    public static readonly Lettering Sans = new(SansFamilies, SKFontStyle.Normal);
    public static readonly Lettering SansBold = new(SansFamilies, SKFontStyle.Bold);

    private readonly SKTypeface typeface;

    private Lettering(string[] families, SKFontStyle style)
    {
        var fonts = SKFontManager.Default;
        string? family = families.Intersect(fonts.FontFamilies).FirstOrDefault();
        typeface = (family is null ? fonts.MatchCharacter(null, style, ["zh-Hans"], '灯') : fonts.MatchFamily(family, style))
            ?? throw new InvalidOperationException("Painting the pictures needs a Chinese font, such as Noto Sans CJK.");
    }

    /// <summary>The outline of one line of text, centred on the origin.</summary>
    public Figure Outline(string text, float size)
    {
        // Glyphs are taken large and scaled down, so that hinting cannot distort them.
        const float Em = 256;
        const float BaselineBelowCentre = 0.38f * Em;
        using var font = new SKFont(typeface, Em);
        var start = new SKPoint(-font.MeasureText(text) / 2, BaselineBelowCentre);
        return new Figure(font.GetTextPath(text, start)).At(0, 0, size / Em);
    }
}

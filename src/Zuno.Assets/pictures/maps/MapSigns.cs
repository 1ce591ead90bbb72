using SkiaSharp;

namespace Zuno.Assets.Pictures.Maps;

/// <summary>The marks that the painted maps share.</summary>
internal static class MapSigns
{
    public static readonly Figure Wavelet = "M-15 0q7.5-7 15 0t15 0";

    /// <summary>A dotted line from each stop to the next.</summary>
    public static void Route(this Sheet sheet, IReadOnlyList<SKPoint> stops, int dotsPerLeg, float radius)
    {
        var legs = stops.Zip(stops.Skip(1), (from, to) => Figure.Line(from.X, from.Y, to.X, to.Y));
        foreach (var dot in legs.SelectMany(leg => leg.Points(dotsPerLeg)))
        {
            sheet.Dot(dot.X, dot.Y, radius, Palette.Cinnabar);
        }
    }
}

using SkiaSharp;

namespace Zuno.Engine;

/// <summary>Colour filters for tinted pictures, kept for reuse. All are matrices, so one GPU program serves them.</summary>
internal sealed class TintFilters
{
    private const int MostKept = 512;

    private readonly Dictionary<(Color Tint, Shade Shade), SKColorFilter> filters = [];

    /// <summary>Null when the colours stay as they are. Alpha is left to the paint.</summary>
    public SKColorFilter? For(Color tint, Shade shade)
    {
        var key = (tint with { A = 1 }, shade with { Alpha = 1 });
        if (key == (Color.White, Shade.None))
        {
            return null;
        }

        if (!filters.TryGetValue(key, out var filter))
        {
            MakeRoom();
            filters[key] = filter = Create(tint, shade);
        }

        return filter;
    }

    private static SKColorFilter Create(Color tint, Shade shade)
    {
        var linear = shade with { Lift = 0 };
        var red = linear.Apply(new Color(tint.R, 0, 0));
        var green = linear.Apply(new Color(0, tint.G, 0));
        var blue = linear.Apply(new Color(0, 0, tint.B));
        ReadOnlySpan<float> matrix =
        [
            red.R, green.R, blue.R, 0, shade.Lift,
            red.G, green.G, blue.G, 0, shade.Lift,
            red.B, green.B, blue.B, 0, shade.Lift,
            0, 0, 0, 1, 0,
        ];
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    private void MakeRoom()
    {
        if (filters.Count < MostKept)
        {
            return;
        }

        foreach (var filter in filters.Values)
        {
            filter.Dispose();
        }

        filters.Clear();
    }
}

using SkiaSharp;

namespace Zuno.Assets.Pictures;

/// <summary>An immutable outline, with y growing downwards. SVG path text converts to one.</summary>
public sealed class Figure(SKPath path)
{
    public SKPath Path { get; } = path;

    public SKRect Bounds => Path.TightBounds;

    public static implicit operator Figure(string svg) =>
        new(SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"Not SVG path text: {svg}"));

    public static Figure operator +(Figure a, Figure b) => a.Combine(b, SKPathOp.Union);

    public static Figure operator -(Figure a, Figure b) => a.Combine(b, SKPathOp.Difference);

    public static Figure operator &(Figure a, Figure b) => a.Combine(b, SKPathOp.Intersect);

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Figure Box(float left, float top, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), corner, corner));

    public static Figure Line(float x1, float y1, float x2, float y2) => Through([new(x1, y1), new(x2, y2)], close: false);

    public static Figure Through(IEnumerable<SKPoint> points, bool close = true) =>
        Build(path => path.AddPoly(points.ToArray(), close));

    /// <summary>A closed figure about the origin whose radius is a function of the angle, in radians from the top.</summary>
    public static Figure Polar(Func<float, float> radius, int steps = 360) =>
        Through(Enumerable.Range(0, steps)
            .Select(step => step * MathF.Tau / steps)
            .Select(angle => new SKPoint(radius(angle) * MathF.Sin(angle), -radius(angle) * MathF.Cos(angle))));

    /// <summary>A disc about the origin with a rim of round lobes.</summary>
    public static Figure Rosette(float radius, int lobes, float depth) =>
        Polar(angle => radius - depth * (1 - MathF.Abs(MathF.Cos(angle * lobes / 2))), lobes * 24);

    public static Figure Star(float radius, float innerRadius, int points) =>
        Polar(angle => MathF.Cos(angle * points) > 0 ? radius : innerRadius, points * 2);

    /// <summary>The closed figure that is symmetric about x = 0, from an open right half that starts and ends there.</summary>
    public static Figure Symmetric(Figure rightHalf)
    {
        var mirror = SKMatrix.CreateScale(-1, 1);
        using var left = new SKPathBuilder();
        left.ReverseAddPath(rightHalf.Transformed(mirror).Path);
        return Build(path =>
        {
            path.AddPath(rightHalf.Path);
            path.AddPath(left.Detach(), SKPathAddMode.Extend);
            path.Close();
        });
    }

    /// <summary>Scales, turns clockwise by degrees, then moves the origin to (x, y).</summary>
    public Figure At(float x, float y, float scale = 1, float turn = 0) => Transformed(Placement(x, y, scale, turn));

    /// <summary>A tapered brush mark along every line of this figure.</summary>
    public Figure Tapered(float width)
    {
        const int Steps = 36;
        using var measure = new SKPathMeasure(Path);
        using var marks = new SKPathBuilder();
        do
        {
            var rim = new SKPoint[2 * (Steps + 1)];
            for (int step = 0; step <= Steps; step++)
            {
                float along = step / (float)Steps;
                measure.GetPositionAndTangent(along * measure.Length, out var point, out var tangent);
                float half = width / 2 * (0.08f + 0.92f * MathF.Abs(MathF.Sin(MathF.PI * MathF.Pow(along, 0.7f))));
                var side = new SKPoint(-tangent.Y * half, tangent.X * half);
                rim[step] = point + side;
                rim[^(step + 1)] = point - side;
            }

            marks.AddPoly(rim);
        }
        while (measure.NextContour());

        return new Figure(marks.Detach());
    }

    /// <summary>Evenly spaced points along this figure's first line, both ends included.</summary>
    public SKPoint[] Points(int count)
    {
        using var measure = new SKPathMeasure(Path);
        return [.. Enumerable.Range(0, count).Select(index => measure.GetPosition(measure.Length * index / (count - 1)))];
    }

    internal static SKMatrix Placement(float x, float y, float scale, float turn) =>
        SKMatrix.CreateScale(scale, scale)
            .PostConcat(SKMatrix.CreateRotationDegrees(turn))
            .PostConcat(SKMatrix.CreateTranslation(x, y));

    private static Figure Build(Action<SKPathBuilder> add)
    {
        using var builder = new SKPathBuilder();
        add(builder);
        return new Figure(builder.Detach());
    }

    private Figure Transformed(SKMatrix matrix) => Build(path => path.AddPath(Path, in matrix));

    private Figure Combine(Figure other, SKPathOp operation) =>
        new(Path.Op(other.Path, operation) ?? throw new InvalidOperationException($"The figures have no {operation}."));
}

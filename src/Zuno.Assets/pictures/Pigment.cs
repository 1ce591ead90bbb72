using SkiaSharp;

namespace Zuno.Assets.Pictures;

/// <summary>A flat colour, or a gradient that stretches over whichever figure it is painted on.</summary>
public sealed class Pigment
{
    private readonly SKColor[] colors;
    private readonly Func<SKRect, SKShader>? gradient;

    private Pigment(SKColor[] colors, Func<SKRect, SKShader>? gradient)
    {
        this.colors = colors;
        this.gradient = gradient;
    }

    /// <summary>The last and usually deepest colour, from which outlines take theirs.</summary>
    public SKColor Deepest => colors[^1];

    public static implicit operator Pigment(SKColor color) => new([color], null);

    public static Pigment Down(params SKColor[] colors) =>
        Linear(colors, box => (new SKPoint(box.MidX, box.Top), new SKPoint(box.MidX, box.Bottom)));

    public static Pigment Across(params SKColor[] colors) =>
        Linear(colors, box => (new SKPoint(box.Left, box.MidY), new SKPoint(box.Right, box.MidY)));

    public static Pigment Outwards(params SKColor[] colors) => Radial(colors, 0.5f, 0.5f, 0.5f);

    /// <summary>One colour on a rounded body that is lit from the upper left.</summary>
    public static Pigment Lit(SKColor color) => Radial([color.Lighter(0.38f), color, color.Darker(0.16f)], 0.34f, 0.24f, 0.9f);

    internal SKPaint PaintFor(SKRect box)
    {
        var paint = new SKPaint { IsAntialias = true, Color = gradient is null ? colors[0] : SKColors.Black };
        using var shader = gradient?.Invoke(box);
        paint.Shader = shader;
        return paint;
    }

    private static Pigment Linear(SKColor[] colors, Func<SKRect, (SKPoint From, SKPoint To)> axis) =>
        new(colors, box => SKShader.CreateLinearGradient(axis(box).From, axis(box).To, colors, SKShaderTileMode.Clamp));

    private static Pigment Radial(SKColor[] colors, float x, float y, float reach) =>
        new(colors, box => SKShader.CreateRadialGradient(
            new SKPoint(box.Left + box.Width * x, box.Top + box.Height * y),
            MathF.Max(box.Width, box.Height) * reach,
            colors,
            SKShaderTileMode.Clamp));
}

using SkiaSharp;

namespace Zuno.Assets.Pictures;

public sealed partial class Sheet
{
    /// <summary>Paints a picture of its own, <paramref name="width"/> units across, that fills an opening in this one.</summary>
    public void Window(Figure opening, float width, Action<Sheet> paint)
    {
        var box = opening.Bounds;
        using var inside = Inside(opening);
        using var place = At(box.Left, box.Top, box.Width / width);
        paint(new Sheet(Canvas, width, width * box.Height / box.Width));
    }

    /// <summary>Paints what stands on a shore at <paramref name="level"/>, and its rippled reflection below.</summary>
    public void Reflected(float level, Action<Sheet> paint)
    {
        const float Band = 1;
        float density = Canvas.TotalMatrix.ScaleX;
        using var shore = Paint((int)Width, (int)level, paint, density);
        using var image = SKImage.FromBitmap(shore);
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        using (Layer(opacity: 0.6f, blur: 0.9f))
        {
            for (float depth = 0; depth < MathF.Min(level, Height - level); depth += Band)
            {
                float sway = (MathF.Sin(depth * 0.8f) + MathF.Sin(depth * 0.31f)) * (0.6f + depth * 0.035f);
                var source = SKRect.Create(0, (level - depth - Band) * density, shore.Width, Band * density);
                using var fade = new SKPaint { Color = SKColors.Black.Faded(1 - depth / level) };
                Canvas.DrawImage(image, source, SKRect.Create(sway, level + depth, Width, Band), sampling, fade);
            }
        }

        Canvas.DrawImage(image, SKRect.Create(Width, level), sampling);
    }
}

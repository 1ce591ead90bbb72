using SkiaSharp;
using Zuno.Assets.Pictures;

namespace Zuno.Studio.Videos;

/// <summary>What the films share for moving and layering pictures.</summary>
internal static class Motion
{
    /// <summary>Eases from 0 to 1 between two moments, or from 1 to 0 if they are given in reverse.</summary>
    public static float Ease(float time, float from, float to)
    {
        var share = Math.Clamp((time - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>Swings between -1 and 1, once in a turn.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    /// <summary>The part of a turn that has passed, from 0 to 1.</summary>
    public static float Wrap(float turns) => turns - MathF.Floor(turns);

    /// <summary>Lays a finished picture into an area of the sheet, or over all of it.</summary>
    public static void Lay(this Sheet sheet, SKBitmap picture, float opacity = 1, SKRect? area = null)
    {
        using var image = SKImage.FromPixels(picture.PeekPixels());
        using var paint = new SKPaint { Color = SKColors.Black.Faded(opacity) };
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        sheet.Canvas.DrawImage(image, area ?? SKRect.Create(sheet.Width, sheet.Height), sampling, paint);
    }

    /// <summary>Paints over a frame and uses it up.</summary>
    public static SKBitmap Overpainted(this SKBitmap frame, Action<Sheet> paint)
    {
        using (frame)
        {
            return Sheet.Paint(frame.Width, frame.Height, sheet =>
            {
                sheet.Lay(frame);
                paint(sheet);
            });
        }
    }

    /// <summary>Dissolves a frame into another, and uses up both.</summary>
    public static SKBitmap DissolvedInto(this SKBitmap frame, SKBitmap other, float share)
    {
        using (other)
        {
            return frame.Overpainted(sheet => sheet.Lay(other, share));
        }
    }
}

using SkiaSharp;

namespace Zuno.Protocol;

/// <summary>Takes a picture one row at a time, and averages each square of factor × factor pixels into one.</summary>
internal sealed class Shrinker
{
    private readonly int width;
    private readonly int height;
    private readonly int factor;
    private readonly uint[] sums;
    private int row;

    private Shrinker(int width, int height)
    {
        (this.width, this.height, factor) = (width, height, FactorFor(width, height));
        Result = new SKBitmap(new SKImageInfo(
            (width + factor - 1) / factor, (height + factor - 1) / factor, SKColorType.Rgba8888, SKAlphaType.Premul));
        sums = new uint[Result.Width * 4];
    }

    /// <summary>Complete once every row has been added.</summary>
    public SKBitmap Result { get; }

    /// <summary>The smallest whole factor that brings both sides within the budget.</summary>
    public static int FactorFor(int width, int height) =>
        Math.Max(1, (Math.Max(width, height) + PictureBudget.LargestSide - 1) / PictureBudget.LargestSide);

    public static Shrinker For(int width, int height) => new(width, height);

    /// <summary>Adds the next row, in premultiplied RGBA.</summary>
    public void Add(ReadOnlySpan<byte> pixels)
    {
        for (var x = 0; x < width; x++)
        {
            var (to, from) = (x / factor * 4, x * 4);
            sums[to] += pixels[from];
            sums[to + 1] += pixels[from + 1];
            sums[to + 2] += pixels[from + 2];
            sums[to + 3] += pixels[from + 3];
        }

        var rowsInBlock = row % factor + 1;
        if (rowsInBlock == factor || row == height - 1)
        {
            var output = Result.GetPixelSpan().Slice(row / factor * Result.RowBytes, Result.Width * 4);
            for (var at = 0; at < output.Length; at++)
            {
                var columns = Math.Min(factor, width - at / 4 * factor);
                output[at] = (byte)(sums[at] / (uint)(columns * rowsInBlock));
            }

            Array.Clear(sums);
        }

        row++;
    }
}

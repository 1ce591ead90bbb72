using SkiaSharp;

namespace Zuno.Pictures;

/// <summary>
/// Takes a picture one row at a time, and averages each square of factor × factor pixels into one. An interlaced picture,
/// whose rows come in several passes of every so many pixels, is gathered whole in the shrunk size instead.
/// </summary>
internal sealed class Shrinker
{
    private readonly int width;
    private readonly int height;
    private readonly int factor;
    private readonly uint[] sums;
    private int row;
    private uint[]? gathered;

    private Shrinker(int width, int height)
    {
        (this.width, this.height, factor) = (width, height, FactorFor(width, height));
        Result = new SKBitmap(new SKImageInfo(
            (width + factor - 1) / factor, (height + factor - 1) / factor, SKColorType.Rgba8888, SKAlphaType.Premul));
        sums = new uint[Result.Width * 4];
    }

    /// <summary>
    /// Complete once every row has been added, or once every pass has been placed and <see cref="Gather"/> called.
    /// </summary>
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

    /// <summary>
    /// Adds <paramref name="count"/> pixels of row <paramref name="y"/>, in premultiplied RGBA, that stand every
    /// <paramref name="step"/> columns from column <paramref name="first"/>.
    /// </summary>
    public void Place(int y, ReadOnlySpan<byte> pixels, int count, int first, int step)
    {
        gathered ??= new uint[Result.Width * Result.Height * 4];
        var line = y / factor * Result.Width * 4;
        for (var at = 0; at < count; at++)
        {
            var (to, from) = (line + (first + at * step) / factor * 4, at * 4);
            gathered[to] += pixels[from];
            gathered[to + 1] += pixels[from + 1];
            gathered[to + 2] += pixels[from + 2];
            gathered[to + 3] += pixels[from + 3];
        }
    }

    /// <summary>Averages what <see cref="Place"/> added, once every pixel of the picture has been placed.</summary>
    public SKBitmap Gather()
    {
        var output = Result.GetPixelSpan();
        for (var y = 0; y < Result.Height; y++)
        {
            var rows = Math.Min(factor, height - y * factor);
            for (var at = 0; at < Result.Width * 4; at++)
            {
                var columns = Math.Min(factor, width - at / 4 * factor);
                output[y * Result.RowBytes + at] = (byte)((gathered?[y * Result.Width * 4 + at] ?? 0) / (uint)(columns * rows));
            }
        }

        return Result;
    }
}

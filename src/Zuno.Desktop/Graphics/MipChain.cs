using SkiaSharp;

namespace Zuno.Desktop.Graphics;

/// <summary>A picture's pixels as a texture takes them: bottom row first, at ever smaller sizes. Made on any thread.</summary>
internal sealed class MipChain : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<SKBitmap> levels = [];

    /// <param name="isOwned">Whether the chain may take over <paramref name="pixels"/>, which it then disposes of.</param>
    public MipChain(SKBitmap pixels, int width, int height, int count, bool isOwned = false)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

        // Turned upside down where they are, pixels of the right size need no second picture of that size.
        var isAdopted = isOwned && IsReady(pixels, format);
        for (var level = 0; level < count; level++)
        {
            levels.Add(level == 0 && isAdopted
                ? pixels
                : new SKBitmap(format.WithSize(Math.Max(width >> level, 1), Math.Max(height >> level, 1))));
        }

        if (isAdopted)
        {
            TurnUpsideDown(pixels);
            MakeSmallerLevels();
        }
        else
        {
            Refill(pixels);
            if (isOwned)
            {
                pixels.Dispose();
            }
        }
    }

    public IReadOnlyList<SKBitmap> Levels => levels;

    /// <summary>Makes every level again from new pixels, in the room that the chain already has.</summary>
    public void Refill(SKBitmap pixels)
    {
        var format = levels[0].Info;
        using var converted = IsReady(pixels, format) ? null : pixels.Resize(format, Smooth);
        GpuTexture.CopyUpsideDown((converted ?? pixels).GetPixelSpan(), levels[0].GetPixelSpan(), format.RowBytes);
        MakeSmallerLevels();
    }

    public void Dispose() => levels.ForEach(level => level.Dispose());

    private static bool IsReady(SKBitmap pixels, SKImageInfo format) =>
        pixels.Info.Size == format.Size && pixels.RowBytes == format.RowBytes && pixels.AlphaType != SKAlphaType.Unpremul;

    private static void TurnUpsideDown(SKBitmap pixels)
    {
        var rows = pixels.GetPixelSpan();
        var rowBytes = pixels.RowBytes;
        var held = new byte[rowBytes];
        for (var (top, bottom) = (0, rows.Length - rowBytes); top < bottom; top += rowBytes, bottom -= rowBytes)
        {
            rows.Slice(top, rowBytes).CopyTo(held);
            rows.Slice(bottom, rowBytes).CopyTo(rows.Slice(top, rowBytes));
            held.CopyTo(rows.Slice(bottom, rowBytes));
        }
    }

    private void MakeSmallerLevels()
    {
        for (var level = 1; level < levels.Count; level++)
        {
            levels[level - 1].ScalePixels(levels[level], Smooth);
        }
    }
}

using SkiaSharp;

namespace Zuno.Desktop.Graphics;

/// <summary>A picture's pixels as a texture takes them: bottom row first, at ever smaller sizes. Made on any thread.</summary>
internal sealed class MipChain : IDisposable
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<SKBitmap> levels = [];

    public MipChain(SKBitmap pixels, int width, int height, int count)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        for (var level = 0; level < count; level++)
        {
            levels.Add(new SKBitmap(format.WithSize(Math.Max(width >> level, 1), Math.Max(height >> level, 1))));
        }

        Refill(pixels);
    }

    public IReadOnlyList<SKBitmap> Levels => levels;

    /// <summary>Makes every level again from new pixels, in the room that the chain already has.</summary>
    public void Refill(SKBitmap pixels)
    {
        var format = levels[0].Info;
        var isReady = pixels.Info.Size == format.Size && pixels.RowBytes == format.RowBytes
            && pixels.AlphaType != SKAlphaType.Unpremul;
        using var converted = isReady ? null : pixels.Resize(format, Smooth);
        GpuTexture.CopyUpsideDown((converted ?? pixels).GetPixelSpan(), levels[0].GetPixelSpan(), format.RowBytes);
        for (var level = 1; level < levels.Count; level++)
        {
            levels[level - 1].ScalePixels(levels[level], Smooth);
        }
    }

    public void Dispose() => levels.ForEach(level => level.Dispose());
}

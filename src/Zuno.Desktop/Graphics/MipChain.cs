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
        var isReady = pixels.Info.Size == format.Size && pixels.RowBytes == format.RowBytes
            && pixels.AlphaType != SKAlphaType.Unpremul;
        using var converted = isReady ? null : pixels.Resize(format, Smooth);
        levels.Add(new SKBitmap(format));
        GpuTexture.CopyUpsideDown((converted ?? pixels).GetPixelSpan(), levels[0].GetPixelSpan(), format.RowBytes);
        for (var level = 1; level < count; level++)
        {
            levels.Add(levels[^1].Resize(format.WithSize(Math.Max(width >> level, 1), Math.Max(height >> level, 1)), Smooth));
        }
    }

    public IReadOnlyList<SKBitmap> Levels => levels;

    public void Dispose() => levels.ForEach(level => level.Dispose());
}

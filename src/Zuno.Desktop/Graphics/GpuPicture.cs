using System.Buffers;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zuno.Desktop.Graphics;

/// <summary>A picture's pixels with their mip maps.</summary>
internal sealed class GpuPicture(Gpu gpu, Vector2 size) : GpuTexture(gpu, size, hasMipMaps: true)
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly bool isSoftware = gpu.IsSoftware;
    private int? version;

    public void Update(Picture picture)
    {
        if (version == picture.Version)
        {
            return;
        }

        version = picture.Version;
        var format = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = picture.Pixels;
        var isReady = pixels.Info.Size == format.Size && pixels.RowBytes == format.RowBytes
            && pixels.AlphaType != SKAlphaType.Unpremul;
        using var converted = isReady ? null : pixels.Resize(format, Smooth);
        Upload(converted ?? pixels, level: 0);
    }

    /// <summary>
    /// Fills one level and those below it. A software renderer would stop and wait for its threads at each level that it made,
    /// which adds up to a stutter for a panel full of icons, so there they are made here.
    /// </summary>
    private void Upload(SKBitmap pixels, int level)
    {
        var rows = ArrayPool<byte>.Shared.Rent(pixels.ByteCount);
        CopyUpsideDown(pixels.GetPixelSpan(), rows, pixels.RowBytes);
        Fill(rows, level);
        ArrayPool<byte>.Shared.Return(rows);
        if (!isSoftware)
        {
            Gl.GenerateMipmap(TextureTarget.Texture2D);
        }
        else if (level + 1 < Levels)
        {
            var (width, height) = SizeAt(level + 1);
            using var smaller = pixels.Resize(pixels.Info.WithSize((int)width, (int)height), Smooth);
            Upload(smaller, level + 1);
        }
    }
}

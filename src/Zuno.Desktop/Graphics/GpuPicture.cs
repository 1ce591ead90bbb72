using System.Buffers;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zuno.Desktop.Graphics;

/// <summary>A picture's pixels with their mip maps.</summary>
internal sealed class GpuPicture(Gpu gpu, Vector2 size) : GpuTexture(gpu, size, hasMipMaps: true)
{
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
        using var converted = isReady ? null : pixels.Resize(format, new SKSamplingOptions(SKFilterMode.Linear));
        var rows = ArrayPool<byte>.Shared.Rent(format.BytesSize);
        CopyUpsideDown((converted ?? pixels).GetPixelSpan(), rows);
        Fill(rows);
        ArrayPool<byte>.Shared.Return(rows);
        Gl.GenerateMipmap(TextureTarget.Texture2D);
    }
}

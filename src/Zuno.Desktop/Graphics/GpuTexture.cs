using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zuno.Desktop.Graphics;

/// <summary>Premultiplied RGBA pixels on the GPU, bottom row first, which both the shaders and the canvas can show.</summary>
internal abstract unsafe class GpuTexture : IGpuCopy
{
    protected const int BytesPerPixel = 4;

    private readonly bool hasMipMaps;
    private SKImage? image;

    protected GpuTexture(Gpu gpu, Vector2 size, bool hasMipMaps)
    {
        Gl = gpu.Gl;
        this.hasMipMaps = hasMipMaps;
        Width = Math.Clamp((int)size.X, 1, gpu.LargestTexture);
        Height = Math.Clamp((int)size.Y, 1, gpu.LargestTexture);
        Name = Gl.GenTexture();
        Bind();
        Gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)Width, (uint)Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        if (!hasMipMaps)
        {
            Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        }
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>The smaller levels of a mip map add up to a third.</summary>
    public virtual long Bytes => (long)Width * Height * BytesPerPixel * (hasMipMaps ? 4 : 3) / 3;

    protected GL Gl { get; }
    protected uint Name { get; }

    public void Bind() => Gl.BindTexture(TextureTarget.Texture2D, Name);

    /// <summary>The same pixels, not a copy of them, as an image for the canvas.</summary>
    public SKImage AsImage(GRContext context)
    {
        if (image is null)
        {
            var info = new GRGlTextureInfo((uint)TextureTarget.Texture2D, Name, (uint)InternalFormat.Rgba8);
            using var borrowed = new GRBackendTexture(Width, Height, hasMipMaps, info);
            image = SKImage.FromTexture(context, borrowed, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
        }

        return image;
    }

    public virtual void Dispose()
    {
        image?.Dispose();
        Gl.DeleteTexture(Name);
    }

    /// <summary>Replaces the pixels with rows that run from the bottom up.</summary>
    protected void Fill(ReadOnlySpan<byte> rows)
    {
        Bind();
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, rows);
    }

    protected void CopyUpsideDown(ReadOnlySpan<byte> from, Span<byte> to)
    {
        var stride = Width * BytesPerPixel;
        for (var row = 0; row < Height; row++)
        {
            from.Slice(row * stride, stride).CopyTo(to[((Height - 1 - row) * stride)..]);
        }
    }
}

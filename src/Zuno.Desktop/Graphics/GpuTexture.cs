using Silk.NET.OpenGL;
using SkiaSharp;

namespace Zuno.Desktop.Graphics;

/// <summary>Premultiplied RGBA pixels on the GPU, bottom row first, which both the shaders and the canvas can show.</summary>
internal abstract unsafe class GpuTexture : IGpuCopy
{
    protected const int BytesPerPixel = 4;

    private readonly bool hasMipMaps;
    private SKImage? image;

    protected GpuTexture(Gpu gpu, Vector2 size, bool hasMipMaps, PixelFormat channels = PixelFormat.Rgba)
    {
        Gl = gpu.Gl;
        this.hasMipMaps = hasMipMaps;
        Channels = channels;
        Width = Math.Clamp((int)size.X, 1, gpu.LargestTexture);
        Height = Math.Clamp((int)size.Y, 1, gpu.LargestTexture);
        Name = Gl.GenTexture();
        Bind();
        Levels = hasMipMaps ? int.Log2(Math.Max(Width, Height)) + 1 : 1;
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, Levels - 1);
        for (var level = 0; level < Levels; level++)
        {
            var (width, height) = SizeAt(level);
            Gl.TexImage2D(
                TextureTarget.Texture2D, level, InternalFormat.Rgba, width, height, 0, channels, PixelType.UnsignedByte, null);
        }
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>The smaller levels of a mip map add up to a third.</summary>
    public virtual long Bytes => (long)Width * Height * BytesPerPixel * (hasMipMaps ? 4 : 3) / 3;

    protected GL Gl { get; }
    /// <summary>The driver's name for the texture.</summary>
    public uint Name { get; }
    protected int Levels { get; }

    /// <summary>The order in which the driver is asked to keep the channels, and in which pixels are handed to it.</summary>
    protected PixelFormat Channels { get; }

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

    public static void CopyUpsideDown(ReadOnlySpan<byte> from, Span<byte> to, int rowBytes)
    {
        for (var start = 0; start < from.Length; start += rowBytes)
        {
            from.Slice(start, rowBytes).CopyTo(to[(from.Length - rowBytes - start)..]);
        }
    }

    protected (uint Width, uint Height) SizeAt(int level) =>
        ((uint)Math.Max(Width >> level, 1), (uint)Math.Max(Height >> level, 1));

    /// <summary>Replaces the pixels of one mip level with rows that run from the bottom up.</summary>
    protected void Fill(ReadOnlySpan<byte> rows, int level = 0)
    {
        var (width, height) = SizeAt(level);
        Bind();
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        Gl.TexSubImage2D(TextureTarget.Texture2D, level, 0, 0, width, height, Channels, PixelType.UnsignedByte, rows);
    }
}

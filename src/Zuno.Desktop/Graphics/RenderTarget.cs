using System.Buffers;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zuno.Desktop.Graphics;

/// <summary>A texture with a depth and stencil buffer, to draw into. It starts out clear.</summary>
internal sealed class RenderTarget : GpuTexture
{
    private readonly int samples;
    private readonly EdgeSmoother? smoother;
    private readonly List<uint> renderbuffers = [];

    /// <summary>Where the drawing goes: <see cref="Framebuffer"/>, or a multisampled one that is resolved into it.</summary>
    private readonly uint drawn;

    public RenderTarget(Gpu gpu, Vector2 size, bool isSmoothed = true) : base(gpu, size, hasMipMaps: false)
    {
        samples = isSmoothed ? gpu.Samples : 0;
        smoother = isSmoothed && samples == 0 ? new EdgeSmoother() : null;
        drawn = Framebuffer = NewFramebuffer();
        Gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Name, 0);
        if (samples > 0)
        {
            drawn = NewFramebuffer();
            Attach(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        }

        Attach(InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
        Begin(Color.Clear);
        Resolve();
    }

    /// <summary>The framebuffer that holds the finished picture.</summary>
    public uint Framebuffer { get; }

    /// <summary>The real time at which a camera last drew here.</summary>
    public float DrawnAt { get; set; } = float.NegativeInfinity;

    public override long Bytes => base.Bytes * (1 + renderbuffers.Count * Math.Max(samples, 1));

    /// <summary>Clears the target and directs drawing to it.</summary>
    public void Begin(Color background)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
        Gl.Disable(EnableCap.ScissorTest);
        Gl.ColorMask(true, true, true, true);
        Gl.DepthMask(true);
        var (red, green, blue, alpha) = background * background.A;
        Gl.ClearColor(red, green, blue, alpha);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }

    /// <summary>Turns what was drawn into the finished picture.</summary>
    public void Resolve()
    {
        if (drawn != Framebuffer)
        {
            Blit(drawn, Framebuffer, Size);
        }
    }

    /// <summary>Smooths what has been drawn so far, where multisampling does not.</summary>
    public void SmoothEdges()
    {
        if (smoother is not null)
        {
            WithRows(rows =>
            {
                smoother.Smooth(MemoryMarshal.Cast<byte, uint>(rows), Width);
                Fill(rows);
            });
        }
    }

    /// <summary>Stretches the finished picture over another framebuffer; 0 is the window's.</summary>
    public void CopyTo(uint framebuffer, Vector2 size) => Blit(Framebuffer, framebuffer, size);

    public Picture ReadBack()
    {
        var picture = Picture.Blank(Width, Height, Color.Clear);
        WithRows(rows => CopyUpsideDown(rows, picture.Pixels.GetPixelSpan(), Width * BytesPerPixel));
        return picture;
    }

    public override void Dispose()
    {
        Gl.DeleteFramebuffers([Framebuffer, drawn]);
        renderbuffers.ForEach(Gl.DeleteRenderbuffer);
        base.Dispose();
    }

    /// <summary>Lends out the finished pixels, bottom row first.</summary>
    private void WithRows(Action<Span<byte>> use)
    {
        var length = Width * Height * BytesPerPixel;
        var borrowed = ArrayPool<byte>.Shared.Rent(length);
        var rows = borrowed.AsSpan(0, length);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, rows);
        use(rows);
        ArrayPool<byte>.Shared.Return(borrowed);
    }

    private uint NewFramebuffer()
    {
        var framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return framebuffer;
    }

    private void Attach(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = Gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    private void Blit(uint from, uint to, Vector2 size)
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to);
        var filter = size == Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, (int)size.X, (int)size.Y, ClearBufferMask.ColorBufferBit, filter);
    }
}

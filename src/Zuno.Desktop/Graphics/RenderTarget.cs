using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Zuno.Desktop.Graphics;

/// <summary>A texture with a depth buffer, to draw into. It starts out clear.</summary>
internal sealed unsafe class RenderTarget : GpuTexture
{
    private const InternalFormat DepthFormat = InternalFormat.DepthComponent32f;

    private readonly int samples;
    private readonly EdgeFilter? filter;
    private readonly uint depths;
    private readonly List<uint> renderbuffers = [];

    /// <summary>Where the drawing goes: <see cref="Finished"/>, or a multisampled framebuffer that is resolved into it.</summary>
    private readonly Destination drawn;

    private uint[] rough = [];
    private uint[] filtered = [];

    /// <summary>The channels are in a window's order, in which a software renderer copies them fastest.</summary>
    public RenderTarget(Gpu gpu, Vector2 size, bool isSmoothed = true) : base(gpu, size, hasMipMaps: false, PixelFormat.Bgra)
    {
        samples = isSmoothed ? gpu.Samples : 0;
        filter = isSmoothed && samples == 0 ? new EdgeFilter() : null;
        depths = NewDepths();
        drawn = Finished = NewFramebuffer();
        AttachTexture(Name, FramebufferAttachment.ColorAttachment0);
        AttachTexture(depths, FramebufferAttachment.DepthAttachment);
        if (samples > 0)
        {
            drawn = NewFramebuffer();
            AttachSamples(InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
            AttachSamples(DepthFormat, FramebufferAttachment.DepthAttachment);
        }

        Begin(Color.Clear);
        Resolve();
    }

    /// <summary>The framebuffer that holds the finished picture.</summary>
    public Destination Finished { get; }

    /// <summary>The real time at which a camera last drew here.</summary>
    public float DrawnAt { get; set; } = float.NegativeInfinity;

    /// <summary>Colours and depths take as much room as each other.</summary>
    public override long Bytes => 2 * base.Bytes * (1 + samples);

    /// <summary>Clears the target and directs drawing to it.</summary>
    public void Begin(Color background) => drawn.Clear(Gl, background);

    /// <summary>Clears these rows of the target, and directs drawing to them alone.</summary>
    public void Begin(Color background, int firstRow, int endRow) => drawn.Clear(Gl, background, firstRow, endRow);

    /// <summary>
    /// Has another context's framebuffer draw here, which a context cannot share, and enters it for these rows. It draws into
    /// the finished picture itself, so it is only for a picture without samples to resolve, as a software renderer draws.
    /// </summary>
    public void Enter(GL gl, uint framebuffer, Color background, int firstRow, int endRow)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Name, 0);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, depths, 0);
        new Destination(framebuffer, Size).Clear(gl, background, firstRow, endRow);
    }

    /// <summary>Turns what was drawn into the finished picture, with smooth edges.</summary>
    /// <param name="willBeEnlarged">Whether to make up for the blur of a later stretching.</param>
    /// <param name="meanwhile">Work that does not need the picture, done while the renderer finishes it.</param>
    public void Finish(bool willBeEnlarged, Action? meanwhile = null)
    {
        Resolve();
        if (filter is null)
        {
            meanwhile?.Invoke();
            DepthCopier?.Copy(this);
            return;
        }

        // The renderer's threads get on with the last of the drawing, which the read-back would otherwise wait for idly.
        if (meanwhile is not null)
        {
            Gl.Flush();
            meanwhile();
        }

        Array.Resize(ref rough, Width * Height);
        Array.Resize(ref filtered, Width * Height);
        Read(MemoryMarshal.AsBytes(rough.AsSpan()), Channels);

        // Reading the picture has left nothing queued, and the renderer's threads copy the depths while it is smoothed.
        DepthCopier?.Copy(this);
        filter.Apply(rough, filtered, Width, sharpens: willBeEnlarged);
        Fill(MemoryMarshal.AsBytes(filtered.AsSpan()));
    }

    /// <summary>Copies the finished picture into another framebuffer of its size.</summary>
    public void CopyTo(Destination other) => Blit(Finished, other, ClearBufferMask.ColorBufferBit);

    /// <summary>Copies the depths into a colour texture whenever the picture is finished.</summary>
    public DepthCopier? DepthCopier { get; init; }

    /// <summary>Where lettering will be laid over the picture, in its pixels from the lower left: the depths it reads.</summary>
    public Rect LetteredArea { get; set; }

    /// <summary>A colour texture that holds the depths as well, once a <see cref="DepthCopier"/> has made one.</summary>
    public uint? DepthsAsColour { get; set; }

    /// <summary>The finished picture's depths as a texture: the copy in a colour texture, if there is one.</summary>
    public uint DepthsName => DepthsAsColour ?? depths;

    /// <summary>
    /// The row of pixels, from the bottom, at which a picture drawn in two contexts is parted: a whole number of the software
    /// renderer's tiles up, so that no tile is worked on by both; 0 while it is drawn in one.
    /// </summary>
    public int Parting { get; set; }

    /// <summary>Binds the depth buffer itself, which the last drawing left.</summary>
    public void BindDrawnDepths() => Gl.BindTexture(TextureTarget.Texture2D, depths);

    public Picture ReadBack()
    {
        var picture = Picture.Blank(Width, Height, Color.Clear);
        var rows = new byte[picture.Pixels.ByteCount];
        Read(rows, PixelFormat.Rgba);
        CopyUpsideDown(rows, picture.Pixels.GetPixelSpan(), Width * BytesPerPixel);
        return picture;
    }

    public override void Dispose()
    {
        Gl.DeleteFramebuffers([Finished.Framebuffer, drawn.Framebuffer]);
        Gl.DeleteTexture(depths);
        renderbuffers.ForEach(Gl.DeleteRenderbuffer);
        base.Dispose();
    }

    private void Resolve()
    {
        if (drawn != Finished)
        {
            Blit(drawn, Finished, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }
    }

    /// <summary>The finished pixels, bottom row first.</summary>
    private void Read(Span<byte> rows, PixelFormat channels)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Finished.Framebuffer);
        Gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, channels, PixelType.UnsignedByte, rows);
    }

    private uint NewDepths()
    {
        var texture = Gl.GenTexture();
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        Gl.TexImage2D(
            TextureTarget.Texture2D, 0, DepthFormat, (uint)Width, (uint)Height, 0,
            PixelFormat.DepthComponent, PixelType.Float, null);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        return texture;
    }

    private Destination NewFramebuffer()
    {
        var framebuffer = Gl.GenFramebuffer();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        return new Destination(framebuffer, Size);
    }

    private void AttachTexture(uint texture, FramebufferAttachment attachment) =>
        Gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);

    private void AttachSamples(InternalFormat format, FramebufferAttachment attachment)
    {
        var buffer = Gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }

    private void Blit(Destination from, Destination to, ClearBufferMask buffers)
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, to.Framebuffer);
        Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, buffers, BlitFramebufferFilter.Nearest);
    }
}

using Silk.NET.OpenGL;

namespace Zuno.Desktop.Graphics;

/// <summary>A framebuffer that a frame is put together in: the window's, which is 0, or a render target's.</summary>
internal readonly record struct Destination(uint Framebuffer, Vector2 Size)
{
    /// <summary>Directs drawing to the whole of it.</summary>
    public void Enter(GL gl)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Size.X, (uint)Size.Y);
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
    }

    /// <summary>Enters it for a pass that covers it whole and writes each pixel as it is, without blending or depths.</summary>
    public void EnterPlainly(GL gl)
    {
        Enter(gl);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    /// <summary>Enters it and fills it with a colour, at the greatest depth.</summary>
    public void Clear(GL gl, Color background)
    {
        Enter(gl);
        Fill(gl, background);
    }

    /// <summary>Enters these rows of it alone, and fills them with a colour at the greatest depth.</summary>
    public void Clear(GL gl, Color background, int firstRow, int endRow)
    {
        Enter(gl);
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(0, firstRow, (uint)Size.X, (uint)Math.Max(endRow - firstRow, 0));
        Fill(gl, background);
    }

    private static void Fill(GL gl, Color background)
    {
        gl.DepthMask(true);
        var (red, green, blue, alpha) = background * background.A;
        gl.ClearColor(red, green, blue, alpha);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}

using Silk.NET.OpenGL;

namespace Zuno.Desktop.Graphics;

/// <summary>
/// Copies a view's depths into a colour texture for the lettering to read. Before a shader may read a depth buffer, a software
/// renderer finishes everything that is queued, which held up every frame by most of a millisecond; a colour texture it reads
/// at once. The copy is made while nothing else is queued, and drawn while the processor smooths the picture.
/// </summary>
internal sealed class DepthCopier(Gpu gpu) : IDisposable
{
    private readonly uint program = Glsl.Link(gpu.Gl, Glsl.Read("enlarge.vert"), Glsl.Read("depths.frag"));
    private readonly uint noArrays = gpu.Gl.GenVertexArray();
    private readonly uint framebuffer = gpu.Gl.GenFramebuffer();
    private uint texture;
    private Vector2 size;

    /// <summary>Copies the depths under the lettering, and has the view bind the copy from now on.</summary>
    public void Copy(RenderTarget view)
    {
        var gl = gpu.Gl;
        var area = view.LetteredArea;
        if (area.IsEmpty)
        {
            return;
        }

        if (size != view.Size)
        {
            MakeRoom(view.Size);
        }

        var copy = new Destination(framebuffer, size);
        copy.EnterPlainly(gl);
        gl.UseProgram(program);
        gl.ActiveTexture(TextureUnit.Texture0);
        view.BindDrawnDepths();
        gl.BindSampler(0, 0);
        gl.BindVertexArray(noArrays);
        gl.Enable(EnableCap.ScissorTest);
        var (left, bottom) = ((int)area.X, (int)area.Y);
        gl.Scissor(left, bottom, (uint)(MathF.Ceiling(area.Max.X) - left), (uint)(MathF.Ceiling(area.Max.Y) - bottom));
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        gl.Disable(EnableCap.ScissorTest);
        gl.Flush();
        view.DepthsAsColour = texture;
    }

    public void Dispose()
    {
        gpu.Gl.DeleteFramebuffer(framebuffer);
        gpu.Gl.DeleteTexture(texture);
    }

    private unsafe void MakeRoom(Vector2 wanted)
    {
        var gl = gpu.Gl;
        gl.DeleteTexture(texture);
        (texture, size) = (gl.GenTexture(), wanted);
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.R32f, (uint)size.X, (uint)size.Y, 0, PixelFormat.Red, PixelType.Float,
            null);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Nearest);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMaxLevel, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
    }
}

using Silk.NET.OpenGL;

namespace Zuno.Desktop.Graphics;

/// <summary>
/// Stretches the 3-D view over a frame. A software renderer has a short cut for the plainest of shaders, which makes this twice
/// as fast as its blit; a GPU can afford to sharpen the picture on the way.
/// </summary>
internal sealed class Enlarger(Gpu gpu)
{
    private readonly uint program = Glsl.Link(
        gpu.Gl, Glsl.Read("enlarge.vert"), $"#define SHARPENS {(gpu.IsSoftware ? 0 : 1)}\n{Glsl.Read("enlarge.frag")}");

    private readonly uint noArrays = gpu.Gl.GenVertexArray();
    private readonly uint sampler = NewSampler(gpu.Gl);

    public void Draw(RenderTarget view, Destination frame)
    {
        var gl = gpu.Gl;
        frame.EnterPlainly(gl);
        gl.Disable(EnableCap.Multisample);
        gl.Disable(EnableCap.Dither);
        gl.UseProgram(program);
        gl.ActiveTexture(TextureUnit.Texture0);
        view.Bind();
        gl.BindSampler(0, sampler);
        gl.BindVertexArray(noArrays);
        gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);

        // The pixel threads get on with this while the canvases are worked out.
        gl.Flush();
    }

    private static uint NewSampler(GL gl)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)TextureMinFilter.Linear);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)TextureWrapMode.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)TextureWrapMode.ClampToEdge);
        return sampler;
    }
}

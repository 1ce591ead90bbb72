using Silk.NET.OpenGL;

namespace Zuno.Desktop.Graphics;

/// <summary>Binds textures to units with their filtering and wrapping, which the canvas sets in its own way.</summary>
internal sealed class TextureBinder(Gpu gpu)
{
    private const float Anisotropy = 8;

    /// <summary>Without anisotropic filtering, paving seen at a slant blurs early; this leans to the sharper mip level.</summary>
    private const float SoftwareLevelBias = -0.5f;

    private readonly Picture white = Picture.Blank(1, 1, Color.White);
    private readonly uint clamping = NewSampler(gpu, TextureWrapMode.ClampToEdge);
    private readonly uint repeating = NewSampler(gpu, TextureWrapMode.Repeat);

    public void Bind(int unit, Engine.Texture? texture)
    {
        texture ??= white;
        gpu.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gpu.CopyOf(texture).Bind();
        gpu.Gl.BindSampler((uint)unit, texture.Repeats ? repeating : clamping);
    }

    public void BindDepths(int unit, RenderTarget view)
    {
        gpu.Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        view.BindDepths();
        gpu.Gl.BindSampler((uint)unit, 0);
    }

    /// <summary>A software renderer reads one mip level instead of blending two, which halves the cost of a texture.</summary>
    private static uint NewSampler(Gpu gpu, TextureWrapMode wrap)
    {
        var gl = gpu.Gl;
        var sampler = gl.GenSampler();
        var shrinking = gpu.IsSoftware ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.LinearMipmapLinear;
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)shrinking);
        gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)TextureMagFilter.Linear);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)wrap);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)wrap);
        if (gpu.IsSoftware)
        {
            gl.SamplerParameter(sampler, SamplerParameterF.LodBias, SoftwareLevelBias);
        }
        else if (gl.IsExtensionPresent("GL_EXT_texture_filter_anisotropic"))
        {
            gl.SamplerParameter(sampler, SamplerParameterF.MaxAnisotropy, Anisotropy);
        }

        return sampler;
    }
}

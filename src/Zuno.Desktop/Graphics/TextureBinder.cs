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

    /// <summary>Brings the texture's copy up to date, and says how to bind it.</summary>
    public BoundTexture Prepare(Engine.Texture? texture)
    {
        texture ??= white;
        return new BoundTexture(gpu.CopyOf(texture).Name, texture.Repeats ? repeating : clamping);
    }

    /// <summary>How to bind the depths of a finished view.</summary>
    public static BoundTexture DepthsOf(RenderTarget view) => new(view.DepthsName, Sampler: 0);

    /// <summary>Binds in the calling thread's context.</summary>
    public static void Bind(GL gl, int unit, BoundTexture texture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(TextureTarget.Texture2D, texture.Name);
        gl.BindSampler((uint)unit, texture.Sampler);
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

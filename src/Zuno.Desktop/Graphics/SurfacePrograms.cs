using Silk.NET.OpenGL;
using Shader = Zuno.Engine.Shader;

namespace Zuno.Desktop.Graphics;

/// <summary>Wraps the content's shaders into programs, one for each way in which a shader is used, and keeps them.</summary>
/// <param name="reportsFaults">Whether to log a shader that does not compile, which one context of several does.</param>
internal sealed class SurfacePrograms(GL gl, bool reportsFaults = true)
{
    private static readonly string Common = Glsl.Read("common.glsl");
    private static readonly string VertexStage = Glsl.Read("surface.vert");
    private static readonly string FragmentStage = Glsl.Read("surface.frag");

    private readonly Dictionary<Variant, SurfaceProgram> programs = [];

    /// <param name="isOverlaid">Whether it is drawn over a finished view, and hidden by that view's depths.</param>
    /// <param name="isPosed">Whether a skinned item's vertices come posed in the world, with no bones to follow.</param>
    public static Variant VariantOf(DrawItem item, bool isOverlaid, bool isPosed) => new(
        item.Material.Shader.Name,
        item.Material.Blend,
        item.IsSkinned && !isPosed,
        isPosed,
        IsTextured: item.Material.Shader.ReadsMainTexture && item.Renderer.TextureOf(Material.MainTexture) is not null,
        isOverlaid);

    public SurfaceProgram For(Shader shader, Variant variant)
    {
        if (!programs.TryGetValue(variant, out var program))
        {
            programs[variant] = program = Build(shader, variant);
        }

        return program;
    }

    /// <summary>Deletes every program, and the driver's compiled code with them.</summary>
    public void Clear()
    {
        foreach (var program in programs.Values)
        {
            gl.DeleteProgram(program.Name);
        }

        programs.Clear();
    }

    /// <summary>A shader that does not compile is logged, and its surfaces are drawn plain.</summary>
    private SurfaceProgram Build(Shader shader, Variant variant)
    {
        try
        {
            var vertex = Source(
                shader, variant, "out", VertexStage.Replace("BODY", shader.Vertex).Replace("LIGHTING", shader.Lighting));
            var fragment = Source(shader, variant, "in", FragmentStage.Replace("BODY", shader.Surface));
            return new SurfaceProgram(gl, Glsl.Link(gl, vertex, fragment));
        }
        catch (InvalidDataException complaint) when (shader != Shader.Lit)
        {
            if (reportsFaults)
            {
                Log.Error($"The shader {shader.Name} does not compile: {complaint.Message}");
            }

            return Build(Shader.Lit, variant);
        }
    }

    private static string Source(Shader shader, Variant variant, string varying, string stage) => $"""
        #define VARYING {varying}
        #define MOST_BONES {Mesh.MostBones}
        #define SKINNED {Bit(variant.IsSkinned)}
        #define POSED {Bit(variant.IsPosed)}
        #define TEXTURED {Bit(variant.IsTextured)}
        #define OPAQUE {Bit(variant.Blend == Blend.Opaque)}
        #define ADDITIVE {Bit(variant.Blend == Blend.Additive)}
        #define LIT {Bit(shader.IsLit)}
        #define FOGGED {Bit(shader.IsFogged)}
        #define BACKDROP {Bit(shader.IsBackdrop)}
        #define OVERLAID {Bit(variant.IsOverlaid)}
        #define PLAIN {Bit(shader.Surface == "")}
        {(shader.Cutoff > 0 ? FormattableString.Invariant($"#define CUTOFF {shader.Cutoff:0.000}") : "")}
        {Common}
        {shader.Declarations}
        {stage}
        """;

    private static int Bit(bool isSet) => isSet ? 1 : 0;

    /// <summary>The ways in which one shader is used, each of which is a program of its own.</summary>
    public readonly record struct Variant(
        string Shader, Blend Blend, bool IsSkinned, bool IsPosed, bool IsTextured, bool IsOverlaid);
}

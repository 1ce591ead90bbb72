namespace Zuno.Engine;

/// <summary>
/// What a surface looks like before light and fog, as GLSL that the renderer wraps into whole programs. Content brings its
/// own shaders, so the renderer knows nothing of faces, water or skies. Shaders of one name are the same shader.
/// </summary>
public sealed class Shader : Asset
{
    public static Shader Lit { get; } = new() { Name = "Lit" };
    public static Shader Unlit { get; } = new() { Name = "Unlit", IsLit = false };

    public bool IsLit { get; init; } = true;
    public bool IsFogged { get; init; } = true;

    /// <summary>Drawn behind everything else, whatever its distance: a sky.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>Uniforms, named as the material's properties are, and functions for the two bodies below.</summary>
    public string Declarations { get; init; } = "";

    /// <summary>Statements that may move the world-space <c>vec3 position</c> of a vertex.</summary>
    public string Vertex { get; init; } = "";

    /// <summary>
    /// Statements that may change <c>vec4 color</c> (at first vertex colour × tint × main texture) and <c>vec3 emission</c>,
    /// reading <c>uv</c>, <c>position</c>, <c>normal</c> and the frame's uniforms.
    /// </summary>
    public string Surface { get; init; } = "";
}

using System.Text.RegularExpressions;

namespace Zuno.Engine;

/// <summary>
/// What a surface looks like before light and fog, as GLSL 3.30 that the renderer wraps into whole programs. Content brings
/// its own shaders, so the renderer knows nothing of faces, water or skies. Shaders of one name are the same shader.
/// </summary>
/// <remarks>
/// Colours are as displayed and not premultiplied. Every part can read <c>frame.time</c> (game seconds), <c>frame.camera</c>,
/// <c>frame.sunDirection</c>, the colours <c>frame.sun</c>, <c>frame.sky</c>, <c>frame.ground</c> and <c>frame.fog</c>,
/// <c>frame.lamps</c>, <c>_Color</c> and <c>_MainTex</c>. It can call <c>lightOn(normal)</c>, and <c>straight(texel)</c> to
/// undo a texture's premultiplication.
/// </remarks>
public sealed partial class Shader : Asset
{
    public static Shader Lit { get; } = new() { Name = "Lit" };
    public static Shader Unlit { get; } = new() { Name = "Unlit", IsLit = false };

    public bool IsLit { get; init; } = true;
    public bool IsFogged { get; init; } = true;

    /// <summary>Never culled, and drawn behind everything else whatever its distance: a sky.</summary>
    public bool IsBackdrop { get; init; }

    /// <summary>False for a shader that samples the main texture in its own way.</summary>
    public bool ReadsMainTexture { get; init; } = true;

    /// <summary>Pixels with less alpha than this are left out.</summary>
    public float Cutoff { get; init; }

    /// <summary>
    /// Uniforms, named as the material's properties are, and functions; both stages see them. A number that no property sets
    /// has its initialiser's value, and such a texture is white.
    /// </summary>
    public string Declarations { get; init; } = "";

    /// <summary>
    /// Statements that may change a vertex's world-space <c>position</c> and <c>normal</c>, its <c>uv</c>, <c>color</c> and
    /// <c>glow</c>, and a <c>vec4 custom</c> for the surface. They can read the mesh-space <c>local</c> and <c>model</c>.
    /// </summary>
    public string Vertex { get; init; } = "";

    /// <summary>
    /// Statements that may change a vertex's <c>vec3 light</c>, once the sun and the lamps are on it, and its <c>color</c>.
    /// They can read <c>normal</c>, <c>position</c> and <c>view</c>. Light worked out here is handed on from the vertices,
    /// which spares a lit shader the cost of a <see cref="Surface"/>.
    /// </summary>
    public string Lighting { get; init; } = "";

    /// <summary>Errs towards true: any assignment to the position, or to some of its components, counts.</summary>
    public bool MovesVertices => IsBackdrop || AssignedPosition.IsMatch(Vertex);

    /// <summary>
    /// How far, in metres, <see cref="Vertex"/> may move a vertex at most from where its mesh puts it in the world, so that
    /// what cannot show is still left out before the renderer works on it; 0 where there is no telling. A mesh drawn larger
    /// than its own size is taken to reach farther by as much.
    /// </summary>
    public float Reach { get; init; }

    /// <summary>
    /// How much farther than <see cref="Reach"/> a vertex may be moved for each unit of its colour's alpha, the tint
    /// included: for a card that is turned to the eye, what its alpha says of its size.
    /// </summary>
    public float ReachPerAlpha { get; init; }

    /// <summary>Whether it is known how far the vertices may be moved: nothing moved, or within the reach.</summary>
    public bool IsBounded => !MovesVertices || (!IsBackdrop && (Reach > 0 || ReachPerAlpha > 0));

    /// <summary>
    /// Statements that may <c>discard</c>, or change <c>vec4 color</c> (at first vertex colour × tint × main texture),
    /// <c>vec3 light</c> and <c>vec3 emission</c>; the pixel is colour × light + emission, fogged. They can read <c>uv</c>,
    /// <c>position</c>, <c>normal</c>, <c>local</c>, <c>custom</c> and <c>view</c>, the unit vector towards the camera.
    /// A shader without any is much the cheapest to draw.
    /// </summary>
    public string Surface { get; init; } = "";

    [GeneratedRegex(@"\bposition(\.[xyzw]+)?\s*[-+*/]?=(?!=)")]
    private static partial Regex AssignedPosition { get; }
}

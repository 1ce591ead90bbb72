namespace Zuno.Assets.Kit;

/// <summary>One corner of a mesh in the making.</summary>
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, Vector2 Uv, Color Color, Color Glow, Finish? Finish = null);

/// <summary>Whether a curved shape is lit as one surface or shows its facets.</summary>
public enum Shading
{
    Smooth,
    Flat,
}

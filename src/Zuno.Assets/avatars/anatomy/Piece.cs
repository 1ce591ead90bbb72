using Zuno.Assets.Kit;

namespace Zuno.Assets.Avatars.Anatomy;

/// <summary>A finished piece of an avatar, which any number of figures can wear.</summary>
internal sealed record Piece(string Name, Mesh Mesh, Bone[] Bones, Material Material)
{
    /// <summary>Of a hat: the bone of the hair that it leaves no room for.</summary>
    public Bone? Tucks { get; init; }
}

/// <summary>A level ellipse of a shape that is described from the top down.</summary>
internal readonly record struct Ring(float Height, float Across, float Deep, float Ahead = 0)
{
    public Ring(float height, float radius) : this(height, radius, radius)
    {
    }

    /// <summary>The point a fraction of the way round: from the back, with the front at a half.</summary>
    public Vector3 At(float turn, float swell = 1) =>
        new Vector3(0, Height, Ahead) + Curve.OnSphere(turn, 0.5f) * new Vector3(Across, 0, Deep) * swell;

    public static Ring Between(IReadOnlyList<Ring> rings, float height)
    {
        var below = Math.Clamp(rings.Count(ring => ring.Height > height), 1, rings.Count - 1);
        var (upper, lower) = (rings[below - 1], rings[below]);
        var amount = Maths.InverseLerp(upper.Height, lower.Height, height);
        return new Ring(
            height, float.Lerp(upper.Across, lower.Across, amount), float.Lerp(upper.Deep, lower.Deep, amount),
            float.Lerp(upper.Ahead, lower.Ahead, amount));
    }
}

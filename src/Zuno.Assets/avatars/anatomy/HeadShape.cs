namespace Zuno.Assets.Avatars.Anatomy;

/// <summary>The form of the head: round cheeks, a small chin and a rather flat face for the features to lie on.</summary>
internal static class HeadShape
{
    public const float MouthHeight = 1.182f;

    /// <summary>The exponent of the face's cross-section; 2 would be an ellipse.</summary>
    private const float Flatness = 2.3f;

    public static readonly Ring[] Rings =
    [
        new(1.565f, 0), new(1.52f, 0.125f, 0.12f), new(1.45f, 0.19f, 0.185f), new(1.385f, 0.213f, 0.207f),
        new(1.335f, 0.218f, 0.21f), new(1.28f, 0.217f, 0.207f), new(1.235f, 0.21f, 0.199f, 0.01f),
        new(1.205f, 0.198f, 0.186f, 0.02f), new(MouthHeight, 0.18f, 0.17f, 0.029f), new(1.158f, 0.152f, 0.148f, 0.039f),
        new(1.135f, 0.111f, 0.117f, 0.051f), new(1.117f, 0.057f, 0.07f, 0.068f), new(1.11f, 0, 0, 0.075f),
    ];

    /// <summary>The middle of the right eye.</summary>
    public static Vector3 Eye => OnFace(0.055f * Skeleton.HeadScale, 1.14f + 0.082f * Skeleton.HeadScale);

    public static Vector3 OnFace(float x, float height)
    {
        var ring = Ring.Between(Rings, height);
        var depth = MathF.Pow(MathF.Max(1 - MathF.Pow(MathF.Abs(x) / ring.Across, Flatness), 0), 1 / Flatness);
        return new Vector3(x, height, ring.Ahead + ring.Deep * depth);
    }

    /// <summary>The point of a ring that lies so many degrees from the front, towards the avatar's right.</summary>
    public static Vector3 Around(Ring ring, float degrees)
    {
        var point = ring.At(0.5f - degrees / 360);
        return MathF.Abs(degrees) < 90 && ring.Across > 0 ? OnFace(point.X, ring.Height) : point;
    }
}

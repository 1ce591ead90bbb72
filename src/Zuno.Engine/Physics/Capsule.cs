namespace Zuno.Engine;

/// <summary>
/// Everything within a radius of a line segment: the shape of whatever moves, be it a walker, a ball or a ray's tip.
/// </summary>
internal readonly record struct Capsule(Vector3 Bottom, Vector3 Top, float Radius)
{
    public Bounds Bounds => new Bounds(Vector3.Min(Bottom, Top), Vector3.Max(Bottom, Top)).Grown(Radius);

    public static Capsule Sphere(Vector3 center, float radius) => new(center, center, radius);

    public static Capsule operator +(Capsule capsule, Vector3 offset) =>
        new(capsule.Bottom + offset, capsule.Top + offset, capsule.Radius);
}

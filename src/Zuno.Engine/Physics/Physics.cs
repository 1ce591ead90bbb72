namespace Zuno.Engine;

/// <summary>Where a cast met a collider, after <paramref name="Distance"/> metres.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}

/// <summary>Casts against the running colliders, as they stand now. A cast does not hit what it starts in.</summary>
public static class Physics
{
    /// <summary>Metres a second, each second.</summary>
    public const float Gravity = 9.81f;

    /// <summary>Keeps the region of an endless cast finite.</summary>
    private const float LongestCast = 10_000;

    public static bool Raycast(Ray ray, float distance, LayerMask layers, out Hit hit, bool includeTriggers = false) =>
        SphereCast(ray, 0, distance, layers, out hit, includeTriggers);

    public static bool SphereCast(
        Ray ray, float radius, float distance, LayerMask layers, out Hit hit, bool includeTriggers = false)
    {
        hit = default;
        var direction = ray.Direction.Normalized;
        if (!(distance >= 0) || direction == Vector3.Zero || !ray.Origin.IsAllFinite)
        {
            return false;
        }

        distance = MathF.Min(distance, LongestCast);
        var sphere = Capsule.Sphere(ray.Origin, radius);
        var region = sphere.Bounds.Union((sphere + direction * distance).Bounds).Grown(Solid.Tolerance);
        foreach (var solid in GameLoop.Current.Physics.SolidsIn(region, layers, includeTriggers))
        {
            if (solid.Sweep(sphere, direction, distance) is { Distance: > 0 } gap)
            {
                hit = new Hit(solid.Collider, gap.Point, gap.Normal, gap.Distance);
                distance = gap.Distance;
            }
        }

        return hit.Collider is not null;
    }
}

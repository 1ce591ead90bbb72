namespace Zuno.Engine;

/// <summary>
/// Takes one capsule through the solids around it. Ground only ever lifts it and walls only ever push it sideways, which is why
/// it neither creeps down a slope nor slows on a ramp nor catches on a seam.
/// </summary>
internal ref struct Mover(Capsule start, ReadOnlySpan<Solid> solids)
{
    /// <summary>The up part of the normal of the steepest ground, 55 degrees.</summary>
    private const float SteepestGround = 0.57f;

    /// <summary>The same for an edge, which lets a capsule mount a kerb of up to 0.85 of its radius.</summary>
    private const float SteepestEdge = 0.15f;

    /// <summary>Overlaps up to this depth are left alone, so that a resting capsule is never moved by rounding.</summary>
    private const float Slack = 2 * Solid.Tolerance;

    private const int MostPushes = 8;

    /// <summary>The way off what nobody stands on, from right above or right inside it, where no way is better than another.</summary>
    private static readonly Vector3 Aside = Vector3.Right;
    private const int MostSlides = 3;

    private readonly ReadOnlySpan<Solid> solids = solids;

    /// <summary>How far the capsule has come.</summary>
    public Vector3 Offset { get; private set; }

    public bool IsGrounded { get; set; }

    /// <summary>For a capsule whose course over the ground is not to be changed.</summary>
    public bool IgnoresWalls { get; init; }

    /// <summary>How far a grounded capsule reaches down to stay on ground that falls away.</summary>
    public float Grip { get; init; }

    private readonly Capsule Shape => start + Offset;

    /// <summary>Moves level, in strides too short to carry it through the thinnest wall.</summary>
    public void Walk(Vector3 way)
    {
        const float ShortestStride = 0.02f;
        var strides = Math.Max((int)MathF.Ceiling(way.Length() / MathF.Max(start.Radius / 3, ShortestStride)), 1);
        var depth = PushOut();
        for (var stride = 0; stride < strides; stride++)
        {
            var before = Offset;
            Offset += way / strides;
            if (PushOut() > depth + Slack)
            {
                // Wedged: a corner or a gap that is too narrow.
                Offset = before;
            }

            if (IsGrounded)
            {
                before = Offset;
                Descend(Grip);
                Offset = IsGrounded ? Offset : before;
            }
        }
    }

    /// <summary>Moves up unless something is in the way, and says whether it was free to.</summary>
    public bool Ascend(float height)
    {
        var ceiling = IgnoresWalls ? null : Sweep(Shape, Vector3.Up, height);
        Offset += Vector3.Up * (ceiling?.Distance ?? height);
        IsGrounded = false;
        return ceiling is null;
    }

    /// <summary>Moves down until it stands on ground, sliding off whatever is too steep for that.</summary>
    public void Descend(float depth)
    {
        var direction = -Vector3.Up;
        IsGrounded = false;
        for (var slide = 0; slide < MostSlides && !IsGrounded; slide++)
        {
            if (Sweep(Shape, direction, depth) is not { } met)
            {
                Offset += direction * depth;
                return;
            }

            Offset += direction * met.Distance;
            IsGrounded = IsGround(met);
            var rest = (direction - met.Normal * Vector3.Dot(direction, met.Normal)) * (depth - met.Distance);
            if (met.IsSheer && rest.Length() < Solid.Tolerance)
            {
                rest = Aside * (depth - met.Distance);
            }

            (direction, depth) = (rest.Normalized, rest.Length());
        }
    }

    /// <summary>For a capsule that was put down with its legs in the ground: stands it on top.</summary>
    public void Surface()
    {
        var legs = start.Top.Y - start.Bottom.Y;
        var head = Capsule.Sphere(start.Top, start.Radius);
        if (Sweep(head, -Vector3.Up, legs) is { IsSheer: false, Normal.Y: >= SteepestGround } ground)
        {
            Offset += Vector3.Up * (legs - ground.Distance);
        }
    }

    /// <summary>What passes through walls mounts no kerbs, or it would cling to the sides of gaps and climb out.</summary>
    private readonly bool IsGround(Gap gap) =>
        !gap.IsSheer && gap.Normal.Y >= (gap.IsEdge && !IgnoresWalls ? SteepestEdge : SteepestGround);

    /// <summary>Undoes overlaps, the deepest first, and returns the depth of the worst that is left.</summary>
    private float PushOut()
    {
        const float LeastSideways = 0.1f;
        for (var push = 0; Deepest() is { } overlap; push++)
        {
            var (depth, normal) = (-overlap.Distance, overlap.Normal);
            var sideways = overlap.IsSheer && (normal with { Y = 0 }).Length() < LeastSideways ? Aside : normal with { Y = 0 };
            if (push == MostPushes || !IsGround(overlap) && sideways.Length() < LeastSideways)
            {
                return depth;
            }

            Offset += IsGround(overlap) ? Vector3.Up * LiftOver(overlap) : sideways * depth / sideways.LengthSquared();
        }

        return 0;
    }

    /// <summary>Over a face the capsule clears a plane; over an edge, just that one point.</summary>
    private readonly float LiftOver(Gap overlap)
    {
        if (!overlap.IsEdge)
        {
            return -overlap.Distance / overlap.Normal.Y;
        }

        var fromEdge = overlap.Normal * (start.Radius + overlap.Distance);
        return MathF.Sqrt(MathF.Max(start.Radius * start.Radius - fromEdge.XZ.LengthSquared(), 0)) - fromEdge.Y;
    }

    private readonly Gap? Deepest()
    {
        Gap? deepest = null;
        foreach (var solid in solids)
        {
            var gap = Marked(solid, solid.GapTo(Shape));
            if (gap.Distance < (deepest?.Distance ?? -Slack) && Heeds(gap))
            {
                deepest = gap;
            }
        }

        return deepest;
    }

    private readonly Gap? Sweep(Capsule shape, Vector3 direction, float reach)
    {
        Gap? first = null;
        foreach (var solid in solids)
        {
            if (solid.Sweep(shape, direction, reach) is { } met && !(IgnoresWalls && IsBuriedIn(solid)) && IsSooner(met, first))
            {
                first = Marked(solid, met);
            }
        }

        return first;
    }

    private static Gap Marked(Solid solid, Gap gap) => gap with { IsSheer = !solid.Collider.CanBeStoodOn };

    /// <summary>Of two that are met together, the more level one counts.</summary>
    private static bool IsSooner(Gap met, Gap? first) => first is not { } other
        || (MathF.Abs(met.Distance - other.Distance) <= Solid.Tolerance
            ? met.Normal.Y > other.Normal.Y
            : met.Distance < other.Distance);

    /// <summary>A capsule that has gone in through a wall must not be lifted out through the floor above it.</summary>
    private readonly bool Heeds(Gap overlap) => !IgnoresWalls || IsGround(overlap) && overlap.Distance > -start.Radius;

    private readonly bool IsBuriedIn(Solid solid) =>
        Marked(solid, solid.GapTo(Shape)) is { Distance: < -Slack } overlap && !Heeds(overlap);
}

namespace Zuno.Engine;

/// <summary>
/// Takes one capsule through the solids around it. Ground only ever lifts it and walls only ever push it sideways, which is why
/// it neither creeps down a slope nor slows on a ramp nor catches on a seam. Whatever it may meet lies in
/// <paramref name="region"/>, and nothing pushes it beyond, where other things may lie.
/// </summary>
internal ref struct Mover(Capsule start, ReadOnlySpan<Solid> solids, Bounds region)
{
    /// <summary>The up part of the normal of the steepest ground, 55 degrees.</summary>
    private const float SteepestGround = 0.57f;

    /// <summary>The same for an edge, which lets a capsule mount a kerb of up to 0.85 of its radius.</summary>
    private const float SteepestEdge = 0.15f;

    /// <summary>Overlaps up to this depth are left alone, so that a resting capsule is never moved by rounding.</summary>
    private const float Slack = 2 * Solid.Tolerance;

    private const int MostPushes = 8;

    private const float ShortestStride = 0.02f;

    /// <summary>
    /// The way off what nobody stands on, from right above or right inside it, where no way is better than another.
    /// </summary>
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

    /// <summary>A step of a walk, too short to carry it through the thinnest wall.</summary>
    private readonly float Stride => MathF.Max(start.Radius / 3, ShortestStride);

    /// <summary>Moves level, in strides too short to carry it through the thinnest wall.</summary>
    public void Walk(Vector3 way)
    {
        var strides = Math.Max((int)MathF.Ceiling(way.Length() / Stride), 1);
        var depth = PushOut();
        var isHeld = depth > Stride;
        for (var stride = 0; stride < strides; stride++)
        {
            var before = Offset;

            // Held deep in one thing against another, it may go anywhere but into that other, or it would creep through it.
            Offset += isHeld ? Unblocked(way / strides, leaving: -1) : way / strides;
            var left = PushOut();
            if (left > depth + Slack)
            {
                // Wedged: a corner or a gap that is too narrow.
                Offset = before;
            }
            else
            {
                isHeld = left > Stride;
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
        if (Sweep(Shape, -Vector3.Up, Slack) is { } floor && IsGround(floor))
        {
            // Its feet are on the ground, so whatever its legs are in is beside it, not under it.
            return;
        }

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
        for (var push = 0; Deepest() is var (index, overlap) && index >= 0; push++)
        {
            var (depth, normal) = (-overlap.Distance, overlap.Normal);
            var sideways = overlap.IsSheer && (normal with { Y = 0 }).Length() < LeastSideways ? Aside : normal with { Y = 0 };
            if (push == MostPushes)
            {
                return depth;
            }

            if (IsGround(overlap))
            {
                Offset += Vector3.Up * LiftOver(overlap);
                continue;
            }

            var straight = sideways.Length() < LeastSideways ? Vector3.Zero : sideways * depth / sideways.LengthSquared();
            if (WayOut(index, straight, depth) is not { } way)
            {
                // Held between two things: it stays in the one rather than be pushed through the other.
                return depth;
            }

            Offset += way;
        }

        return 0;
    }

    /// <summary>
    /// How to get out of the solid numbered <paramref name="leaving"/>, which the capsule is <paramref name="depth"/> deep in
    /// and which <paramref name="push"/>, unless it is zero, takes it straight out of: that push, unless it crosses a wall or
    /// leaves the ground; else the shortest way out of another side that does neither; else as much of the push as is free.
    /// Null when nothing is.
    /// </summary>
    private readonly Vector3? WayOut(int leaving, Vector3 push, float depth)
    {
        if (push != Vector3.Zero && IsFree(push, leaving))
        {
            return push;
        }

        // A walk goes no deeper than a stride into anything, so only a capsule that was put in, or that something came onto,
        // looks round the other sides. Only one whose axis is inside may leave by the far side, or a thin wall that it merely
        // overlaps would have it pushed through.
        Vector3? shortest = null;
        var ahead = push == Vector3.Zero ? Aside : push.Normalized;
        var across = Vector3.Cross(Vector3.Up, ahead);
        ReadOnlySpan<Vector3> sides = depth <= Stride ? []
            : push == Vector3.Zero ? [ahead, across, -ahead, -across]
            : depth > start.Radius ? [across, -ahead, -across]
            : [across, -across];
        foreach (var side in sides)
        {
            if (Exit(solids[leaving], side) is { } way && way.Length() < (shortest?.Length() ?? float.MaxValue)
                && IsFree(way, leaving))
            {
                shortest = way;
            }
        }

        if (shortest is not null || push == Vector3.Zero)
        {
            return shortest;
        }

        var free = Unblocked(push, leaving);
        return free.Length() > Solid.Tolerance && !IsOverTheEdge(free) ? free : null;
    }

    /// <summary>The move one way that takes the capsule just clear of a solid that it is in; null beyond the region.</summary>
    private readonly Vector3? Exit(Solid solid, Vector3 direction)
    {
        var room = Room(direction);
        var beyond = Shape + direction * room;
        return solid.GapTo(beyond).Distance > 0 && solid.Sweep(beyond, -direction, room) is { } met
            ? direction * (room - met.Distance)
            : null;
    }

    /// <summary>
    /// Whether a push crosses no wall and leaves no ground. One of a stride is what walking makes, and cannot carry the
    /// capsule's axis through anything, so it is not looked at.
    /// </summary>
    private readonly bool IsFree(Vector3 push, int leaving) => push.Length() <= Stride
        || Unblocked(push, leaving).Length() >= push.Length() - Solid.Tolerance && !IsOverTheEdge(push);

    /// <summary>Whether a push aside would take a capsule off the ground it stands on.</summary>
    private readonly bool IsOverTheEdge(Vector3 push) =>
        IsGrounded
        && (Sweep(Shape + push, -Vector3.Up, MathF.Max(Grip, Slack)) is not { } floor || !IsGround(floor));

    /// <summary>
    /// How much of a move is free of walls and inside the region, so that being pushed out of one thing never carries the
    /// capsule into or through a thin one beside it. The solid numbered <paramref name="leaving"/> does not stop it.
    /// </summary>
    private readonly Vector3 Unblocked(Vector3 move, int leaving)
    {
        var direction = move.Normalized;
        var reach = MathF.Min(move.Length(), Room(direction));
        for (var index = 0; index < solids.Length; index++)
        {
            if (index != leaving && solids[index].Sweep(Shape, direction, reach) is { } met
                && !IsGround(Marked(solids[index], met)))
            {
                reach = met.Distance;
            }
        }

        return direction * reach;
    }

    /// <summary>How far the capsule can go one way and stay inside the region.</summary>
    private readonly float Room(Vector3 direction)
    {
        var (bounds, room) = (Shape.Bounds, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            room = direction[axis] switch
            {
                > 0 => MathF.Min(room, (region.Max[axis] - bounds.Max[axis]) / direction[axis]),
                < 0 => MathF.Min(room, (region.Min[axis] - bounds.Min[axis]) / direction[axis]),
                _ => room,
            };
        }

        return MathF.Max(room, 0);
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

    /// <summary>The deepest overlap that counts, and the number of its solid; -1 when there is none.</summary>
    private readonly (int Index, Gap Overlap) Deepest()
    {
        var (index, deepest) = (-1, default(Gap));
        for (var next = 0; next < solids.Length; next++)
        {
            var gap = Marked(solids[next], solids[next].GapTo(Shape));
            if (gap.Distance < (index < 0 ? -Slack : deepest.Distance) && Heeds(gap))
            {
                (index, deepest) = (next, gap);
            }
        }

        return (index, deepest);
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

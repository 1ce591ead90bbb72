namespace Zuno.Engine;

/// <summary>
/// The nearest point of a solid's surface, the direction away from it, and the distance, which is negative inside.
/// <paramref name="IsEdge"/> tells an edge or a corner from a face.
/// </summary>
internal readonly record struct Gap(Vector3 Point, Vector3 Normal, float Distance, bool IsEdge)
{
    /// <summary>Whether it belongs to what nobody stands on, however level it is there.</summary>
    public bool IsSheer { get; init; }
}

/// <summary>One convex part of a collider, in the world. Every test comes down to its exact distance from a point.</summary>
internal readonly partial struct Solid
{
    /// <summary>Metres within which two surfaces are taken to meet.</summary>
    public const float Tolerance = 0.0005f;

    private const int Halvings = 16;
    private const int MostAdvances = 24;

    /// <summary>A move that nears a surface more slowly than this, per metre, runs along it.</summary>
    private const float Glancing = 0.002f;

    private readonly Form form;

    /// <summary>A triangle's corners; a box's centre and half size; a capsule's ends, and its radius as x.</summary>
    private readonly Vector3 a, b, c;

    private readonly Quaternion rotation;

    private Solid(Collider collider, Form form, Vector3 a, Vector3 b, Vector3 c = default, Quaternion rotation = default) =>
        (Collider, this.form, this.a, this.b, this.c, this.rotation) = (collider, form, a, b, c, rotation);

    private enum Form
    {
        Box,
        Round,
        Triangle,
    }

    public Collider Collider { get; }

    public static Solid Box(Collider collider, Vector3 center, Vector3 halfSize, Quaternion rotation) =>
        new(collider, Form.Box, center, halfSize, rotation: rotation);

    public static Solid Round(Collider collider, Capsule shape) =>
        new(collider, Form.Round, shape.Bottom, shape.Top, new Vector3(shape.Radius));

    public static Solid Triangle(Collider collider, Vector3 a, Vector3 b, Vector3 c) => new(collider, Form.Triangle, a, b, c);

    public Gap GapTo(Capsule capsule)
    {
        var gap = GapTo(capsule.Bottom, capsule.Top);
        return gap with { Distance = gap.Distance - capsule.Radius };
    }

    /// <summary>
    /// How far the capsule can move before it meets the solid, when that is within <paramref name="reach"/>. Each advance goes
    /// up to the plane through the nearest point, which a convex solid lies wholly behind, so nothing is ever skipped.
    /// </summary>
    public Gap? Sweep(Capsule capsule, Vector3 direction, float reach)
    {
        var travelled = 0f;
        for (var advance = 0; advance < MostAdvances && travelled <= reach; advance++)
        {
            var gap = GapTo(capsule + direction * travelled);
            var closing = -Vector3.Dot(gap.Normal, direction);
            if (gap.Distance <= Tolerance && (closing >= Glancing || advance > 0 && capsule.Radius == 0))
            {
                // Rounding can put a ray's tip just behind a triangle, whose normal then points away.
                return gap with { Distance = travelled, Normal = closing > 0 ? gap.Normal : -gap.Normal };
            }

            if (closing < Glancing)
            {
                return null;
            }

            travelled += gap.Distance / closing;
        }

        return null;
    }

    /// <summary>Along a line the distance falls to one lowest place and rises again, so halving finds that place.</summary>
    private Gap GapTo(Vector3 from, Vector3 to)
    {
        var along = to - from;
        var gap = GapTo(from);
        if (Vector3.Dot(gap.Normal, along) >= 0)
        {
            return gap;
        }

        for (var halving = 0; halving < Halvings; halving++)
        {
            var middle = (from + to) / 2;
            gap = GapTo(middle);
            (from, to) = Vector3.Dot(gap.Normal, along) < 0 ? (middle, to) : (from, middle);
        }

        return gap;
    }
}

/*
 * Finds the surface point of a solid nearest to a given point, with one formula for each form. The
 * capsule test in Solid passes in points on the capsule's axis and takes off its radius
 * afterwards; its halving and the sweep both steer by the normal, which must therefore have unit
 * length.
 */
namespace Zuno.Engine;

internal readonly partial struct Solid
{
    private Gap GapTo(Vector3 point) => form switch
    {
        Form.Box => BoxGap(point),
        Form.Round => RoundGap(point),
        _ => TriangleGap(point),
    };

    private Gap BoxGap(Vector3 point)
    {
        var local = Quaternion.Conjugate(rotation) * (point - a);
        // Below zero on an axis means between that pair of faces. With a half size of 1 each way,
        // local (1.3, 1.4, 0) gives 0.3, 0.4 and -1: an edge 0.5 away, normal (0.6, 0.8, 0).
        var beyond = Vector3.Abs(local) - b;
        var most = MathF.Max(beyond.X, MathF.Max(beyond.Y, beyond.Z));
        var outside = Vector3.Max(beyond, Vector3.Zero);
        var isEdge = IsPastFace(outside.Length(), most);
        // Inside, the largest value belongs to the nearest face; up wins a tie.
        var face = most == beyond.Y ? Vector3.Up : most == beyond.X ? Vector3.Right : Vector3.Forward;
        var distance = isEdge ? outside.Length() : most;
        var normal = rotation * Vector3.CopySign(isEdge ? outside / distance : face, local);
        return new Gap(point - normal * distance, normal, distance, isEdge);
    }

    private Gap RoundGap(Vector3 point)
    {
        var core = NearestOnSegment(a, b, point);
        // On the axis no direction leads away, so a fixed one stands in.
        var normal = (point - core).Normalized is var away && away != Vector3.Zero ? away : Vector3.Right;
        return new Gap(core + normal * c.X, normal, Vector3.Distance(point, core) - c.X, IsEdge: false);
    }

    private Gap TriangleGap(Vector3 point)
    {
        var face = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var height = Vector3.Dot(point - a, face);
        var normal = height < 0 ? -face : face;
        // Over the face, height alone counts, unsigned because a triangle has no inside.
        if (IsInside(a, b) && IsInside(b, c) && IsInside(c, a))
        {
            return new Gap(point - face * height, normal, MathF.Abs(height), IsEdge: false);
        }

        var nearest = Nearer(NearestOnSegment(a, b, point), Nearer(NearestOnSegment(b, c, point), NearestOnSegment(c, a, point)));
        var distance = Vector3.Distance(point, nearest);
        var isEdge = IsPastFace(distance, MathF.Abs(height));
        return new Gap(nearest, isEdge ? (point - nearest) / distance : normal, distance, isEdge);

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), face) >= 0;

        Vector3 Nearer(Vector3 one, Vector3 other) =>
            Vector3.DistanceSquared(one, point) <= Vector3.DistanceSquared(other, point) ? one : other;
    }

    /// <summary>Right on an edge, or barely beside it, the direction from it is noise, and the face's normal serves.</summary>
    private static bool IsPastFace(float distance, float overFace) => distance > MathF.Max(overFace + Tolerance / 10, Tolerance);

    private static Vector3 NearestOnSegment(Vector3 from, Vector3 to, Vector3 point)
    {
        var along = to - from;
        // Ends that coincide would divide by zero.
        return along.LengthSquared() is var squared and > 0
            ? from + along * Maths.Clamp01(Vector3.Dot(point - from, along) / squared)
            : from;
    }
}

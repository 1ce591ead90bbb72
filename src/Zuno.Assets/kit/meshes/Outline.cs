/*
 * Builds, measures and cuts outlines held as lists of corners, in which the last corner joins the
 * first without being repeated. Winding links the methods: Clockwise settles it, Triangles relies
 * on it to tell a convex corner from a hollow one, and Clipped keeps it by walking the corners in
 * order. Cells cuts into strips along x, then cuts each strip along y, with Strips and Clipped
 * doing both passes. No state is kept between calls, and the sequences are worked out only as they
 * are read.
 */
namespace Zuno.Assets.Kit;

/// <summary>Closed flat outlines that do not cross themselves.</summary>
public static class Outline
{
    /// <summary>
    /// The corners must run clockwise, given left &lt; right and near &lt; far, because
    /// MeshBuilder.Post hands them to Sides without calling Clockwise.
    /// </summary>
    public static Vector2[] Rectangle(float left, float near, float right, float far) =>
        [new(left, near), new(left, far), new(right, far), new(right, near)];

    /// <summary>A regular polygon with a side, not a corner, to the front.</summary>
    public static Vector2[] Regular(int sides, float radius, Vector2 center = default) =>
        [.. Enumerable.Range(0, sides).Select(side => (2f * side + 1) / sides)
            .Select(turn => center + new Vector2(float.SinPi(turn), float.CosPi(turn)) * radius)];

    /// <summary>A rectangle about the origin.</summary>
    public static Vector2[] Rectangle(float width, float depth) => Rectangle(-width / 2, -depth / 2, width / 2, depth / 2);

    /// <summary>A rounded, uneven shape for a lawn or a pond.</summary>
    public static Vector2[] Blob(Vector2 center, float radiusX, float radiusZ, int sides = 20) =>
        [.. Regular(sides, 1)
            .Select(way => center + way * new Vector2(radiusX, radiusZ) * (0.8f + 0.4f * Noise.At(way + center)))];

    public static Vector3[] Raised(IEnumerable<Vector2> outline, float height) =>
        [.. outline.Select(corner => new Vector3(corner.X, height, corner.Y))];

    /// <summary>Each corner with the next, the last with the first.</summary>
    public static IEnumerable<(T From, T To)> Edges<T>(IReadOnlyList<T> outline) =>
        outline.Select((corner, index) => (corner, outline[(index + 1) % outline.Count]));

    /// <summary>0 inside the outline.</summary>
    public static float Distance(IReadOnlyList<Vector2> outline, Vector2 point)
    {
        var (nearest, isInside) = (float.MaxValue, false);
        for (var index = 0; index < outline.Count; index++)
        {
            var (from, to) = (outline[index], outline[(index + 1) % outline.Count]);
            // Clamping holds the nearest point between the edge's two ends.
            var along = Maths.Clamp01(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to));
            nearest = MathF.Min(nearest, Vector2.Distance(point, Vector2.Lerp(from, to, along)));
            // Counts the edges crossed on the way from the point towards +x; an odd count means
            // inside. Treating a corner level with the point as below it counts a shared corner
            // once, and skips level edges, which would divide by zero.
            isInside ^= from.Y > point.Y != to.Y > point.Y
                && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y));
        }

        return isInside ? 0 : nearest;
    }

    /// <summary>The outline cut along a square grid.</summary>
    public static IEnumerable<Vector2[]> Cells(IReadOnlyList<Vector2> outline, float size) =>
        Strips(outline, size, axis: 0).SelectMany(strip => Strips(strip, size, axis: 1));

    public static Vector2[] Clockwise(IReadOnlyList<Vector2> outline)
    {
        // Twice the signed area, negative when clockwise: a 2 by 2 rectangle from Rectangle gives
        // -8 and keeps its order.
        var area = outline.Select((corner, index) => Vector2.Cross(corner, outline[(index + 1) % outline.Count])).Sum();
        return area < 0 ? [.. outline] : [.. outline.Reverse()];
    }

    /// <summary>Cuts a clockwise outline into clockwise triangles, by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] corners)
    {
        var left = Enumerable.Range(0, corners.Length).ToList();
        while (left.Count > 2)
        {
            // Without an ear the default, place 0, is cut, so the loop still ends, after
            // corners.Length - 2 triangles.
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(place => IsEar(Ear(place)));
            yield return Ear(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) Ear(int place) =>
            (left[(place + left.Count - 1) % left.Count], left[place], left[(place + 1) % left.Count]);

        bool IsEar((int A, int B, int C) ear)
        {
            var (a, b, c) = (corners[ear.A], corners[ear.B], corners[ear.C]);
            // An ear turns clockwise and has no other remaining corner in it or on its rim.
            // Corners are compared by position, so a repeated point does not block its twin.
            return Vector2.Cross(b - a, c - b) < 0 && !left.Select(index => corners[index]).Any(point =>
                point != a && point != b && point != c
                && Vector2.Cross(b - a, point - a) <= 0
                && Vector2.Cross(c - b, point - b) <= 0
                && Vector2.Cross(a - c, point - c) <= 0);
        }
    }

    private static IEnumerable<Vector2[]> Strips(IReadOnlyList<Vector2> outline, float size, int axis)
    {
        var end = outline.Max(corner => corner[axis]);
        // Strips lie on multiples of size, not from the outline's own edge: with size 2, an
        // outline from 3 to 7 gives 2..4, 4..6 and 6..8.
        for (var step = MathF.Floor(outline.Min(corner => corner[axis]) / size); step * size < end; step++)
        {
            var (low, high) = (step * size, (step + 1) * size);
            if (Clipped(Clipped(outline, corner => corner[axis] - low), corner => high - corner[axis]) is { Length: > 2 } strip)
            {
                yield return strip;
            }
        }
    }

    private static Vector2[] Clipped(IReadOnlyList<Vector2> outline, Func<Vector2, float> depthInside)
    {
        var kept = new List<Vector2>();
        foreach (var (from, to) in Edges(outline))
        {
            var (before, after) = (depthInside(from), depthInside(to));
            if (before >= 0)
            {
                kept.Add(from);
            }

            // A corner exactly on the line gives a product of 0, so it is kept once and no cut is
            // added beside it.
            if (before * after < 0)
            {
                // Depths of 3 and -1 put the cut 3/4 of the way along.
                kept.Add(from + (to - from) * before / (before - after));
            }
        }

        return [.. kept];
    }
}

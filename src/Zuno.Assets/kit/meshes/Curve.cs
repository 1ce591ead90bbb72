namespace Zuno.Assets.Kit;

/// <summary>Runs of points for tubes, lofts and rows of things.</summary>
public static class Curve
{
    /// <summary>The values at 0, 1 and evenly between: one more than <paramref name="segments"/>.</summary>
    public static T[] Sample<T>(int segments, Func<float, T> at) =>
        [.. Enumerable.Range(0, segments + 1).Select(step => at((float)step / segments))];

    /// <summary>A level ellipse, anticlockwise from above, starting at the back (-z).</summary>
    public static Vector3[] Ring(int sides, float radiusX, float radiusZ, Vector3 center = default) =>
        Sample(sides, turn => center + OnSphere(turn, 0.5f) * new Vector3(radiusX, 0, radiusZ))[..^1];

    /// <summary>
    /// On the unit sphere: u goes round from the back, with the front (+z) at a half; v goes from bottom to top.
    /// </summary>
    public static Vector3 OnSphere(float u, float v)
    {
        var radius = float.SinPi(v);
        return new Vector3(float.SinPi(2 * u) * radius, -float.CosPi(v), -float.CosPi(2 * u) * radius);
    }

    /// <summary>An upright circle that faces along z, from its lowest point round to there again.</summary>
    public static Vector3[] Hoop(int segments, float radius, Vector3 center) =>
        Sample(segments, turn => center + new Vector3(float.SinPi(2 * turn), -float.CosPi(2 * turn), 0) * radius);

    /// <summary>A smooth curve through the points, with <paramref name="steps"/> segments from each to the next.</summary>
    public static Vector3[] Through(int steps, params IReadOnlyList<Vector3> points) =>
        Sample(steps * (points.Count - 1), amount => Along(points, amount));

    /// <summary>The point of the smooth curve through <paramref name="points"/> at an amount from 0 to 1.</summary>
    public static Vector3 Along(IReadOnlyList<Vector3> points, float amount)
    {
        var last = points.Count - 1;
        var index = Math.Min((int)(amount * last), last - 1);
        var (from, to) = (points[index], points[index + 1]);
        var before = index > 0 ? points[index - 1] : 2 * from - to;
        var after = index + 1 < last ? points[index + 2] : 2 * to - from;
        return Bezier(from, from + (to - before) / 6, to - (after - from) / 6, to, amount * last - index);
    }

    public static Vector3 Bezier(Vector3 start, Vector3 first, Vector3 second, Vector3 end, float amount)
    {
        var rest = 1 - amount;
        return rest * rest * (rest * start + 3 * amount * first) + amount * amount * (3 * rest * second + amount * end);
    }

    /// <summary>A point of a rope between two ends that hangs <paramref name="sag"/> metres in the middle.</summary>
    public static Vector3 Hanging(Vector3 from, Vector3 to, float sag, float amount) =>
        Vector3.Lerp(from, to, amount) - Vector3.Up * sag * 4 * amount * (1 - amount);
}

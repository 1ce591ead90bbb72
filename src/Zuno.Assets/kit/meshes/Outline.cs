namespace Zuno.Assets.Kit;

/// <summary>Closed flat outlines that do not cross themselves.</summary>
public static class Outline
{
    public static Vector2[] Rectangle(float left, float near, float right, float far) =>
        [new(left, near), new(left, far), new(right, far), new(right, near)];

    /// <summary>A regular polygon with a side, not a corner, to the front.</summary>
    public static Vector2[] Regular(int sides, float radius, Vector2 center = default) =>
        [.. Enumerable.Range(0, sides).Select(side => (2f * side + 1) / sides)
            .Select(turn => center + new Vector2(float.SinPi(turn), float.CosPi(turn)) * radius)];

    public static Vector2[] Clockwise(IReadOnlyList<Vector2> outline)
    {
        var area = outline.Select((corner, index) => Vector2.Cross(corner, outline[(index + 1) % outline.Count])).Sum();
        return area < 0 ? [.. outline] : [.. outline.Reverse()];
    }

    /// <summary>Cuts a clockwise outline into clockwise triangles, by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangles(Vector2[] corners)
    {
        var left = Enumerable.Range(0, corners.Length).ToList();
        while (left.Count > 2)
        {
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(place => IsEar(Ear(place)));
            yield return Ear(tip);
            left.RemoveAt(tip);
        }

        (int, int, int) Ear(int place) => (left[(place + left.Count - 1) % left.Count], left[place], left[(place + 1) % left.Count]);

        bool IsEar((int A, int B, int C) ear)
        {
            var (a, b, c) = (corners[ear.A], corners[ear.B], corners[ear.C]);
            return Vector2.Cross(b - a, c - b) < 0 && !left.Select(index => corners[index]).Any(point =>
                point != a && point != b && point != c
                && Vector2.Cross(b - a, point - a) <= 0 && Vector2.Cross(c - b, point - b) <= 0 && Vector2.Cross(a - c, point - c) <= 0);
        }
    }
}

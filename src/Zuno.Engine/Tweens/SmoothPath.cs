namespace Zuno.Engine;

/// <summary>A Catmull-Rom line through points, on which each stretch takes a share in proportion to its length.</summary>
public sealed class SmoothPath
{
    private readonly List<Vector3> points = [];
    private readonly List<float> distances = [];

    public SmoothPath(IEnumerable<Vector3> through)
    {
        foreach (var point in through)
        {
            if (points.Count == 0 || (point - points[^1]).Normalized != Vector3.Zero)
            {
                distances.Add(points.Count == 0 ? 0 : Length + Vector3.Distance(points[^1], point));
                points.Add(point);
            }
        }
    }

    /// <summary>Measured straight from point to point.</summary>
    public float Length => distances[^1];

    /// <summary>The point after that share, 0..1, of the way.</summary>
    public Vector3 At(float share)
    {
        var distance = Maths.Clamp01(share) * Length;
        var found = distances.BinarySearch(distance);
        if (found >= 0)
        {
            return points[found];
        }

        var next = ~found;
        var along = Maths.InverseLerp(distances[next - 1], distances[next], distance);
        var (from, to) = (points[next - 1], points[next]);
        var bend = (TangentAt(next - 1) * (1 - along) - TangentAt(next) * along) * along * (1 - along);
        return Vector3.Lerp(from, to, Maths.SmoothStep(0, 1, along)) + bend * (distances[next] - distances[next - 1]);
    }

    private Vector3 TangentAt(int index)
    {
        var (before, after) = (Math.Max(index - 1, 0), Math.Min(index + 1, points.Count - 1));
        return (points[after] - points[before]) / (distances[after] - distances[before]);
    }
}

namespace Zuno.Assets.Kit;

/// <summary>
/// Makes the water's reflections: an upside-down copy of the larger shapes near it, which the ground hides elsewhere.
/// </summary>
internal sealed class Mirror
{
    /// <summary>A shape is reflected when it stands no farther from the water than this many times its height.</summary>
    private const float ReachPerHeight = 2.2f;

    /// <summary>Shapes whose triangles average fewer square metres are lost among the ripples anyway.</summary>
    private const float SmallestGrain = 0.45f;

    private readonly List<Vector2[]> waters = [];
    private float level;

    public float AlwaysShownArea { get; set; } = float.MaxValue;

    public void Add(Vector3[] shore)
    {
        waters.Add([.. shore.Select(corner => corner.XZ)]);
        level = shore[0].Y;
    }

    public bool Shows(Shape shape, bool isFar)
    {
        var finish = shape.Finish;
        if (waters.Count == 0 || finish == Finishes.Distance)
        {
            return waters.Count > 0;
        }

        var isCard = finish == Finishes.Halo || finish == Finishes.Sprigs;
        var isLevel = !isCard && shape.Triangles.All(triangle => MathF.Abs(triangle.A.Normal.Y) > 0.99f);
        var isBold = shape.Grain >= SmallestGrain * (isFar ? 4 : 1) || shape.Grain * shape.Triangles.Count >= AlwaysShownArea;
        return !isLevel && (finish == Finishes.Halo || isBold) && shape.Triangles.Any(IsNearWater);
    }

    /// <summary>The normals stay as they are, so that the copy is lit like the original.</summary>
    public Triangle Reflect(Triangle triangle)
    {
        var (a, b, c) = triangle.With(vertex => vertex with
        {
            Position = vertex.Position with { Y = MathF.Min(2 * level - vertex.Position.Y, level) },
        });
        return triangle.Finish == Finishes.Halo ? triangle.With(Streak)
            : triangle.Finish == Finishes.Sprigs ? new Triangle(a, b, c)
            : new Triangle(a, c, b);
    }

    private Vertex Streak(Vertex halo)
    {
        var halfLength = halo.Color.A * SceneryShaders.LargestCard * 2.4f;
        var depth = MathF.Max(halo.Position.Y - level, halfLength);
        return halo with { Position = halo.Position with { Y = level - depth }, Finish = Finishes.Streak };
    }

    private bool IsNearWater(Triangle triangle) =>
        waters.Any(water => Outline.Distance(water, triangle.Center.XZ) < (triangle.Center.Y - level) * ReachPerHeight);
}

namespace Zuno.Assets.Kit;

/// <summary>Makes the water's reflections: an upside-down copy of the larger shapes near it, which the ground hides elsewhere.</summary>
internal sealed class Mirror
{
    /// <summary>A shape is reflected when it stands no farther from the water than this many times its height.</summary>
    private const float ReachPerHeight = 2.2f;

    /// <summary>Shapes whose triangles average fewer square metres are lost among the ripples anyway.</summary>
    private const float SmallestTriangle = 0.16f;

    private readonly List<Vector2[]> waters = [];
    private float level;

    public void Add(Vector3[] shore)
    {
        waters.Add([.. shore.Select(corner => corner.XZ)]);
        level = shore[0].Y;
    }

    /// <summary>Whole shapes are taken or left, so that none has holes. A shape is a run of triangles that share vertices.</summary>
    public IEnumerable<Triangle> Select(MeshBuilder mesh, List<Triangle> triangles)
    {
        var (start, highest) = (0, -1);
        for (var index = 0; index <= triangles.Count && waters.Count > 0; index++)
        {
            var corners = index < triangles.Count ? mesh.Indices.GetRange(3 * index, 3) : [int.MaxValue];
            if (corners.Min() > highest && index > start)
            {
                var shape = triangles.GetRange(start, index - start);
                foreach (var triangle in IsReflected(shape) ? shape : [])
                {
                    yield return triangle;
                }

                start = index;
            }

            highest = Math.Max(highest, corners.Max());
        }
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

    private bool IsReflected(List<Triangle> shape)
    {
        var finish = shape[0].Finish;
        var isLevelGround = finish != Finishes.Halo && finish != Finishes.Sprigs && shape.All(triangle => triangle.A.Normal.Y > 0.99f);
        if (isLevelGround || finish != Finishes.Halo && shape.Average(part => part.Area) < SmallestTriangle)
        {
            return false;
        }

        return finish == Finishes.Distance || shape.Any(triangle =>
            waters.Any(water => Outline.Distance(water, triangle.Center.XZ) < (triangle.Center.Y - level) * ReachPerHeight));
    }
}

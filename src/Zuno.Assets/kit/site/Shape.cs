namespace Zuno.Assets.Kit;

/// <summary>A run of triangles that share vertices. Simpler views take or leave a shape whole, so that none has holes.</summary>
internal sealed class Shape
{
    private Shape(List<Triangle> triangles) => (Triangles, Grain) = (triangles, triangles.Average(triangle => triangle.Area));

    public List<Triangle> Triangles { get; }

    /// <summary>The mean area of the triangles, in square metres.</summary>
    public float Grain { get; }

    public Finish Finish => Triangles[0].Finish;
    public Vector3 Center => (Triangles[0].Center + Triangles[^1].Center) / 2;

    /// <summary>The shapes of a mesh, with their textures laid on.</summary>
    public static IEnumerable<Shape> AllOf(MeshBuilder mesh)
    {
        var vertices = mesh.Vertices.ConvertAll(vertex => vertex with { Uv = vertex.Finish?.UvOf(vertex) ?? default });
        var (run, highest) = (new List<Triangle>(), -1);
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            if (corners.Min() > highest && run.Count > 0)
            {
                yield return new Shape(run);
                run = [];
            }

            run.Add(new Triangle(vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]));
            highest = Math.Max(highest, corners.Max());
        }

        if (run.Count > 0)
        {
            yield return new Shape(run);
        }
    }
}

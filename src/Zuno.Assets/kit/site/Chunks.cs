namespace Zuno.Assets.Kit;

/// <summary>Merges triangles into one mesh for each finish and each square of the ground.</summary>
internal static class Chunks
{
    /// <summary>A square with fewer triangles of a finish is not worth a draw call: they join that finish's leftovers.</summary>
    private const int FewestTriangles = 120;

    public static IEnumerable<Node> Of(string name, IEnumerable<Triangle> triangles, float size)
    {
        foreach (var finish in triangles.GroupBy(triangle => triangle.Finish))
        {
            var squares = finish.GroupBy(triangle => Vector2.Round(triangle.Center.XZ / size, MidpointRounding.ToNegativeInfinity))
                .ToLookup(square => square.Count() >= FewestTriangles);
            foreach (var part in squares[true].Append(squares[false].SelectMany(square => square)).Where(part => part.Any()))
            {
                yield return new Node($"{name} {finish.Key.Name}")
                    .With(new MeshRenderer { Mesh = Welded(part), Material = finish.Key.Material });
            }
        }
    }

    private static Mesh Welded(IEnumerable<Triangle> triangles)
    {
        var (vertices, indices, known) = (new List<Vertex>(), new List<int>(), new Dictionary<Vertex, int>());
        foreach (var (a, b, c) in triangles)
        {
            indices.AddRange(IndexOf(a), IndexOf(b), IndexOf(c));
        }

        return MeshBuilder.ToMesh(vertices, indices);

        int IndexOf(Vertex vertex)
        {
            if (known.TryAdd(vertex, vertices.Count))
            {
                vertices.Add(vertex);
                return vertices.Count - 1;
            }

            return known[vertex];
        }
    }
}

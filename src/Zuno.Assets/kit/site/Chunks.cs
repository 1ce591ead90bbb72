using Zuno.World.Scenery;

namespace Zuno.Assets.Kit;

/// <summary>Merges shapes into one mesh for each finish and each square of the ground.</summary>
internal static class Chunks
{
    /// <summary>A square with fewer triangles of a finish is not worth a draw call: they join that finish's leftovers.</summary>
    private const int FewestTriangles = 90;

    /// <summary>
    /// Each chunk gets the triangles that its shapes have from close by, and those that they have from afar. What is
    /// underground, as the water's reflections are, is drawn after the rest and only where the water lets it show.
    /// </summary>
    public static IEnumerable<Node> Of(
        string name,
        IEnumerable<Shape> shapes,
        float size,
        Func<Shape, bool, IEnumerable<Triangle>> trianglesWhenFar,
        bool isUnderground = false)
    {
        foreach (var finish in shapes.GroupBy(shape => shape.Finish))
        {
            var squares = finish.GroupBy(shape => Vector2.Round(shape.Center.XZ / size, MidpointRounding.ToNegativeInfinity))
                .ToLookup(square => square.Sum(shape => shape.Triangles.Count) >= FewestTriangles);
            foreach (var part in squares[true].Append(squares[false].SelectMany(square => square)).Where(part => part.Any()))
            {
                var near = Welded(part.SelectMany(shape => trianglesWhenFar(shape, false)));
                var far = Welded(part.SelectMany(shape => trianglesWhenFar(shape, true)));
                yield return new Node($"{name} {finish.Key.Name}").With(new ChunkRenderer
                {
                    Mesh = near,
                    FarMesh = far.TriangleCount == 0 ? null : far.TriangleCount > near.TriangleCount * 0.9f ? near : far,
                    Material = finish.Key.Material,
                    IsMostlyHidden = isUnderground,
                    IsSeenThroughWindows = isUnderground,
                });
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

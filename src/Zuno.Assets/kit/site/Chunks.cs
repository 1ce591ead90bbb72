using Zuno.World.Scenery;

namespace Zuno.Assets.Kit;

/// <summary>Merges shapes into one mesh for each finish and each square of the ground.</summary>
internal static class Chunks
{
    /// <summary>A square with fewer triangles of a finish is not worth a draw call: they join that finish's leftovers.</summary>
    private const int FewestTriangles = 90;

    /// <summary>Metres by which a chunk may stray beyond 80 m: a pixel and a half there in a window 740 high.</summary>
    private const float FartherDeviation = 0.17f;

    /// <summary>
    /// Each chunk gets the triangles that its shapes have from close by, those that they have from afar, and those folded
    /// into fewer for beyond 80 m. What is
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
            var squares = finish.GroupBy(shape => SquareOf(shape.Center.XZ, size))
                .ToLookup(square => square.Sum(shape => shape.Triangles.Count) >= FewestTriangles);
            foreach (var part in squares[true].Append(squares[false].SelectMany(square => square)).Where(part => part.Any()))
            {
                var near = Welded(part.SelectMany(shape => trianglesWhenFar(shape, false)));
                var far = Simpler(near, Welded(part.SelectMany(shape => trianglesWhenFar(shape, true))));
                var farther = far is null ? null : Simpler(far, Simplifier.Simplified(far, FartherDeviation));
                yield return new Node($"{name} {finish.Key.Name}").With(new ChunkRenderer
                {
                    Mesh = near,
                    FarMesh = far,
                    FartherMesh = farther,
                    Material = finish.Key.Material,
                    IsMostlyHidden = isUnderground,
                    IsSeenThroughWindows = isUnderground,
                });
            }
        }
    }

    /// <summary>An infinite side makes one square of all the site, as a thing built round its own origin needs.</summary>
    private static Vector2 SquareOf(Vector2 position, float size) =>
        float.IsFinite(size) ? Vector2.Round(position / size, MidpointRounding.ToNegativeInfinity) : Vector2.Zero;

    /// <summary>Null for no triangles; the fuller mesh itself when the simpler one would hardly save any.</summary>
    private static Mesh? Simpler(Mesh fuller, Mesh simpler) =>
        simpler.TriangleCount == 0 ? null : simpler.TriangleCount > fuller.TriangleCount * 0.9f ? fuller : simpler;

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

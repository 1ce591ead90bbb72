namespace Zuno.Assets.Kit;

/// <summary>Bakes shade into the vertices' colours and lamplight into their glow.</summary>
internal sealed class Bake
{
    private const float LampSquare = 8;

    /// <summary>An edge of a fine finish is halved while it is longer than this and its middle is lit unlike its ends.</summary>
    private const float ShortestEdge = 2.05f, ShortestFarEdge = 5.9f;

    /// <summary>Square metres a triangle, below which a shape is not drawn from afar.</summary>
    private const float SmallestFarGrain = 0.17f;

    private const float Tolerance = 0.08f;
    private const int MostSplits = 6;

    /// <summary>The darkest shade, which is cool because only the sky lights it.</summary>
    private static readonly Color Shade = new(0.47f, 0.48f, 0.6f);

    private readonly Occlusion occlusion;
    private readonly ILookup<Vector2, Lamp> lampsBySquare;
    private readonly Dictionary<(Vector3, Vector3), Vector4> known = [];

    public Bake(List<Triangle> triangles, List<Lamp> lamps)
    {
        occlusion = new Occlusion(triangles.FindAll(triangle => triangle.Finish.Baking != Baking.None && !IsLit(triangle.A)));
        lampsBySquare = lamps.SelectMany(SquaresOf, (lamp, square) => (lamp, square))
            .ToLookup(pair => pair.square, pair => pair.lamp);
    }

    public Triangle Lit(Triangle triangle) => triangle.Finish.Baking == Baking.None ? triangle : triangle.With(Lit);

    /// <summary>
    /// The shape, lit, in as many triangles as its light needs at that distance; none for a trifle seen from afar.
    /// </summary>
    public List<Triangle> Finished(Shape shape, bool isFar)
    {
        var parts = new List<Triangle>();
        if (!isFar || shape.Grain >= SmallestFarGrain || IsLit(shape.Triangles[0].A))
        {
            var (splits, shortest) =
                (shape.Finish.Baking == Baking.Fine ? MostSplits : 0, isFar ? ShortestFarEdge : ShortestEdge);
            shape.Triangles.ForEach(triangle => Split(triangle, splits, shortest, parts));
        }

        return parts;
    }

    private static bool IsLit(Vertex vertex) => vertex.Glow != Color.Black;

    private static Vector2 SquareOf(Vector2 point) => Vector2.Round(point / LampSquare, MidpointRounding.ToNegativeInfinity);

    private static IEnumerable<Vector2> SquaresOf(Lamp lamp)
    {
        var (low, high) =
            (SquareOf(lamp.Position.XZ - new Vector2(lamp.Reach)), SquareOf(lamp.Position.XZ + new Vector2(lamp.Reach)));
        for (var x = low.X; x <= high.X; x++)
        {
            for (var z = low.Y; z <= high.Y; z++)
            {
                yield return new Vector2(x, z);
            }
        }
    }

    private static Vertex Middle(Vertex a, Vertex b) => a with
    {
        Position = (a.Position + b.Position) / 2,
        Normal = a.Normal == b.Normal ? a.Normal : (a.Normal + b.Normal).Normalized,
        Uv = (a.Uv + b.Uv) / 2,
        Color = Color.FromVector((a.Color.ToVector() + b.Color.ToVector()) / 2),
    };

    /// <summary>Whether an edge is halved depends on that edge alone, so the triangles on its two sides agree.</summary>
    private void Split(Triangle triangle, int splitsLeft, float shortest, List<Triangle> parts)
    {
        var (a, b, c) = triangle;
        var (first, second, third) =
            splitsLeft > 0 ? (Urge(a, b, shortest), Urge(b, c, shortest), Urge(c, a, shortest)) : default;
        if (first + second + third == 0)
        {
            parts.Add(Lit(triangle));
            return;
        }

        (a, b, c) = first >= second && first >= third ? (a, b, c) : second >= third ? (b, c, a) : (c, a, b);
        var middle = Middle(a, b);
        Split(new Triangle(a, middle, c), splitsLeft - 1, shortest, parts);
        Split(new Triangle(middle, b, c), splitsLeft - 1, shortest, parts);
    }

    /// <summary>The length of an edge that needs halving; 0 for one that does not.</summary>
    private float Urge(Vertex a, Vertex b, float shortest)
    {
        var length = Vector3.Distance(a.Position, b.Position);
        var isUneven = length > shortest && Vector4.Distance(LightAt(Middle(a, b)), (LightAt(a) + LightAt(b)) / 2) > Tolerance;
        return isUneven ? length : 0;
    }

    private Vertex Lit(Vertex vertex)
    {
        if (IsLit(vertex))
        {
            return vertex;
        }

        var isFoliage = vertex.Finish?.Baking == Baking.Foliage;
        var light = isFoliage ? new Vector4(LamplightAt(vertex) * 0.7f, 1) : LightAt(vertex);
        return vertex with
        {
            Color = vertex.Color * Color.Lerp(Shade, Color.White, light.W),
            Glow = Color.FromVector(light with { W = 0 }),
        };
    }

    /// <summary>The lamplight, with the openness as w.</summary>
    private Vector4 LightAt(Vertex vertex)
    {
        var key = (vertex.Position, vertex.Normal);
        return known.TryGetValue(key, out var light)
            ? light
            : known[key] = new Vector4(LamplightAt(vertex), occlusion.Openness(vertex.Position, vertex.Normal));
    }

    private Vector3 LamplightAt(Vertex vertex)
    {
        var sum = Vector3.Zero;
        foreach (var lamp in lampsBySquare[SquareOf(vertex.Position.XZ)])
        {
            var way = lamp.Position - vertex.Position;
            var falloff = 1 - Maths.SmoothStep(0, lamp.Reach, way.Length());
            var facing = Maths.Clamp01(0.5f + 0.7f * Vector3.Dot(way.Normalized, vertex.Normal));
            sum += lamp.Color.ToVector().AsVector3() * falloff * facing;
        }

        // Crowded lamps level off instead of burning out.
        return sum / (1 + 0.6f * MathF.Max(sum.X, sum.Z));
    }
}

namespace Zuno.Assets.Kit;

/// <summary>A light that bathes the scenery round it once the lamps are lit.</summary>
internal readonly record struct Lamp(Vector3 Position, Color Color, float Reach);

/// <summary>
/// A place being built. The kit's pieces are extension methods that add their shapes, colliders, lamps and marks on the minimap
/// to it, all under the transforms that are open; <see cref="Build"/> then bakes the light and merges the shapes into chunks.
/// </summary>
public sealed partial class Site(int seed = 1) : MeshBuilder
{
    /// <summary>
    /// The side of a chunk of the reflections, which are drawn only where the water lies on the screen: so large that each
    /// finish has one for each quarter round the origin, since a draw call costs more than what lies outside the water.
    /// </summary>
    private const float ReflectionSquare = 640;

    private readonly Random random = new(seed);
    private readonly List<Lamp> lamps = [];
    private readonly List<Node> attached = [];
    private readonly Mirror mirror = new();

    /// <summary>
    /// The side of a chunk in metres: smaller ones are culled more closely, and cost more draw calls. A thing that is placed
    /// or moves as one is built round its own origin, where four squares meet, and takes an infinite side to be one square.
    /// </summary>
    public float ChunkSize { get; init; } = 38;

    /// <summary>The square metres from which a shape is reflected however fine its triangles are, as a hull must be.</summary>
    public float AlwaysReflectedArea { get => mirror.AlwaysShownArea; init => mirror.AlwaysShownArea = value; }

    internal SignAtlas Signs { get; } = new();

    public float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[random.Next(choices.Length)];

    /// <summary>A chance point inside the ellipsoid of those radii.</summary>
    public Vector3 Within(float x, float y, float z) =>
        Curve.OnSphere(Between(0, 1), float.AcosPi(Between(-1, 1))) * MathF.Cbrt(Between(0, 1)) * new Vector3(x, y, z);

    /// <summary>Adds a node that stays apart from the merged scenery, such as one that moves, and returns it.</summary>
    public Node Attach(Node node, Spot at = default)
    {
        var pose = Matrix4x4.CreateFromQuaternion(at.Rotation) * Matrix4x4.CreateTranslation(at.Position) * Transform;
        node.LocalPosition = pose.Translation;
        node.LocalRotation = Quaternion.Facing(pose.Z.AsVector3(), pose.Y.AsVector3());
        attached.Add(node);
        return node;
    }

    /// <summary>A pool of light on whatever is within reach. It is baked, so it costs nothing in play.</summary>
    public void Light(Vector3 position, float reach = 5, Color? color = null) =>
        lamps.Add(new Lamp(ToMeshSpace(position), color ?? Paints.Lamplight, reach));

    /// <summary>A soft glow in the air after dusk, which water shows as a streak.</summary>
    public void Halo(Vector3 position, float radius, Color color) => Card(Finishes.Halo, position, radius, color, Vector3.Up);

    /// <summary>A picture that turns to the eye, lit as a surface that faces <paramref name="normal"/>.</summary>
    public void Card(Sprig sprig, Vector3 center, float radius, Color color, Vector3? normal = null, Color? glow = null) =>
        Reworked(
            vertex => vertex with { Uv = Atlas.Uv((int)sprig, vertex.Uv), Glow = glow ?? Color.Black },
            () => Card(Finishes.Sprigs, center, radius, color, normal ?? Vector3.Up));

    /// <summary>Draws shapes that show a cut-out picture from both sides. Its lower edge sways.</summary>
    public void Showing(Sprig sprig, Color color, Action draw) => Reworked(
        vertex => vertex with
        {
            Uv = Atlas.Uv((int)sprig, vertex.Uv),
            Color = (vertex.Color * color) with { A = 0 },
            Normal = (vertex.Normal + Vector3.Up * 1.5f).Normalized,
        },
        () => Painted(Finishes.Sprigs, Color.White, null, draw));

    /// <summary>An upright picture of woodwork that faces +z; a lit one shines after dusk.</summary>
    public void Panel(Joinery picture, Vector3 center, float width, float height, bool isLit = false) =>
        Showing(picture, Color.White, () => Panel(center, width, height), isLit);

    /// <summary>Draws shapes whose every face shows a picture of woodwork.</summary>
    public void Showing(Joinery picture, Color color, Action draw, bool isLit = false) => Reworked(
        vertex => vertex with { Uv = Atlas.Uv((int)picture, vertex.Uv) },
        () => Painted(Finishes.Joinery, color, isLit ? Paints.Backlight : null, draw));

    /// <summary>A sheet of water that mirrors what stands near it. All the water of a site lies at one level.</summary>
    public void Water(IReadOnlyList<Vector2> outline, float level, Color? color = null)
    {
        Painted(Finishes.Water, color ?? Paints.Water, null, () => Cap(outline, level));
        mirror.Add([.. Outline.Raised(outline, level).Select(ToMeshSpace)]);
        Chart(outline, Paints.Plan.Water, PlanLayer.Water);
    }

    /// <summary>The finished scenery. A site is built once.</summary>
    public Node Build(string name) => BuildView(name).With(CollidersAndPlan());

    /// <summary>The same for scenery that is only looked at: it has no colliders and no plan.</summary>
    public Node BuildView(string name)
    {
        var shapes = Shape.AllOf(this).ToList();
        var bake = new Bake([.. shapes.SelectMany(shape => shape.Triangles)], lamps);
        var mirrored = shapes.Where(shape => mirror.Shows(shape, isFar: false));
        return new Node(name)
            .With(Chunks.Of("chunk", shapes, ChunkSize, bake.Finished))
            .With(Chunks.Of("reflection", mirrored, ReflectionSquare, Reflected, isUnderground: true))
            .With(attached);

        IEnumerable<Triangle> Reflected(Shape shape, bool isFar) =>
            mirror.Shows(shape, isFar) ? shape.Triangles.Select(bake.Lit).Select(mirror.Reflect) : [];
    }

    private void Painted(Finish finish, Color color, Color? glow, Action draw)
    {
        using var scope = At(Vector3.Zero);
        Paint(finish, color, glow);
        draw();
    }

    /// <summary>Lays the card out as <see cref="SceneryShaders"/> expects it: flat, and along the axes of the site.</summary>
    private void Card(Finish finish, Vector3 center, float radius, Color color, Vector3 normal)
    {
        const float Steps = byte.MaxValue;
        var alpha = MathF.Ceiling(Maths.Clamp01(radius * Transform.Y.Length() / SceneryShaders.LargestCard) * Steps) / Steps;
        var (middle, facing, first) =
            (ToMeshSpace(center), Vector3.TransformNormal(normal, Transform).Normalized, Vertices.Count);
        foreach (var corner in Outline.Rectangle(2, 2))
        {
            var position = middle + new Vector3(corner.X, 0, corner.Y) * alpha * SceneryShaders.LargestCard;
            Vertices.Add(new Vertex(position, facing, (corner + Vector2.One) / 2, color with { A = alpha }, Color.Black, finish));
        }

        Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }
}

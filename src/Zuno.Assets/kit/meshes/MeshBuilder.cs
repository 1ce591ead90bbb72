namespace Zuno.Assets.Kit;

/// <summary>
/// Collects shapes into a mesh. A shape is placed by the transforms that are open and takes the current colour and glow.
/// Closing a scope, as in <c>using (mesh.At(...))</c>, brings back the transform and paint from before it.
/// </summary>
public partial class MeshBuilder
{
    private Matrix4x4 normalTransform = Matrix4x4.Identity;
    private bool isMirrored;

    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public Color Color { get; set; } = Color.White;

    /// <summary>The light that the next shapes give off once the lamps are lit.</summary>
    public Color Glow { get; set; } = Color.Black;

    /// <summary>What the next shapes are made of, on a <see cref="Site"/>; null for plain paint.</summary>
    public Finish? Finish { get; set; }

    /// <summary>From the space that shapes are given in to the space of the mesh.</summary>
    public Matrix4x4 Transform
    {
        get;
        private set
        {
            field = value;
            isMirrored = value.GetDeterminant() < 0;
            normalTransform = Matrix4x4.Invert(value, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        }
    } = Matrix4x4.Identity;

    public MeshBuilder Paint(Color color, Color? glow = null) => Paint(null, color, glow);

    public MeshBuilder Paint(Finish? finish, Color color, Color? glow = null)
    {
        (Finish, Color, Glow) = (finish, color, glow ?? Color.Black);
        return this;
    }

    public Scope At(Spot spot, float scale = 1) => At(spot.Position, spot.Yaw, scale);

    public Scope At(float x, float y, float z, float yaw = 0, float scale = 1) => At(new Vector3(x, y, z), yaw, scale);

    public Scope At(Vector3 position, float yaw = 0, float scale = 1) => At(position, Quaternion.FromEuler(0, yaw, 0), scale);

    public Scope At(Vector3 position, Quaternion rotation, float scale = 1) => Moved(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Scope Turned(float x, float y, float z) => At(Vector3.Zero, Quaternion.FromEuler(x, y, z));

    /// <summary>A negative factor mirrors; the faces still point outwards.</summary>
    public Scope Scaled(float x, float y, float z) => Moved(Matrix4x4.CreateScale(x, y, z));

    public Scope Moved(Matrix4x4 matrix)
    {
        var scope = new Scope(this);
        Transform = matrix * Transform;
        return scope;
    }

    /// <summary>Draws once as given and once mirrored from right to left.</summary>
    public void BothSides(Action draw)
    {
        foreach (var side in new[] { 1, -1 })
        {
            using var mirror = Scaled(side, 1, 1);
            draw();
        }
    }

    /// <summary>Draws <paramref name="count"/> times, turned evenly about the vertical.</summary>
    public void Around(int count, Action<int> draw)
    {
        for (var index = 0; index < count; index++)
        {
            using var turn = Turned(0, 360f * index / count, 0);
            draw(index);
        }
    }

    /// <summary>Draws, then rewrites the vertices that were drawn; they are in the space of the mesh by then.</summary>
    public void Reworked(Func<Vertex, Vertex> change, Action draw)
    {
        var first = Vertices.Count;
        draw();
        for (var index = first; index < Vertices.Count; index++)
        {
            Vertices[index] = change(Vertices[index]);
        }
    }

    public Vector3 ToMeshSpace(Vector3 point) => Vector3.Transform(point, Transform);

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default, Color? color = null)
    {
        var turned = Vector3.TransformNormal(normal, normalTransform).Normalized;
        Vertices.Add(new Vertex(ToMeshSpace(position), turned, uv, color ?? Color, Glow, Finish));
        return Vertices.Count - 1;
    }

    /// <summary>Joins three vertices, clockwise as seen from the front. A triangle without area is left out.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var corner = Vertices[a].Position;
        if (Vector3.Cross(Vertices[b].Position - corner, Vertices[c].Position - corner).LengthSquared() > 1e-16f)
        {
            Indices.AddRange(isMirrored ? [a, c, b] : [a, b, c]);
        }
    }

    public Mesh ToMesh() => ToMesh(Vertices, Indices);

    public Node ToNode(string name, Material? material = null) =>
        new Node(name).With(new MeshRenderer { Mesh = ToMesh(), Material = material ?? new Material() });

    internal static Mesh ToMesh(List<Vertex> vertices, List<int> indices) => new()
    {
        Positions = [.. vertices.Select(vertex => vertex.Position)],
        Normals = [.. vertices.Select(vertex => vertex.Normal)],
        Uvs = [.. vertices.Select(vertex => vertex.Uv)],
        Colors = [.. vertices.Select(vertex => vertex.Color.Pack())],
        Glow = vertices.Any(vertex => vertex.Glow != Color.Black) ? [.. vertices.Select(vertex => vertex.Glow.Pack())] : [],
        Indices = [.. indices],
    };

    /// <summary>Puts the builder's transform and paint back when it is disposed.</summary>
    public readonly struct Scope(MeshBuilder builder) : IDisposable
    {
        private readonly (Matrix4x4, Finish?, Color, Color) saved =
            (builder.Transform, builder.Finish, builder.Color, builder.Glow);

        public void Dispose() => (builder.Transform, builder.Finish, builder.Color, builder.Glow) = saved;
    }
}

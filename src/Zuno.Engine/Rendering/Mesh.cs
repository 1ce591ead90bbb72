namespace Zuno.Engine;

/// <summary>The four bones that move a vertex: one index per byte, lowest byte first, and weights that add up to 1.</summary>
public readonly record struct BoneWeights(uint Bones, Vector4 Weights);

/// <summary>Triangles, wound clockwise as seen from their front. Every vertex array but the positions may be empty.</summary>
public sealed class Mesh : Asset
{
    /// <summary>The most bones that one mesh can follow.</summary>
    public const int MostBones = 64;

    private Bounds? bounds;

    public Vector3[] Positions { get; set; } = [];
    public Vector3[] Normals { get; set; } = [];
    public Vector2[] Uvs { get; set; } = [];

    /// <summary>Packed colours (<see cref="Color.Pack"/>), with ambient occlusion baked in.</summary>
    public uint[] Colors { get; set; } = [];

    /// <summary>The packed light that a vertex gives off (alpha 1) or is bathed in (alpha 0) while lamps are lit.</summary>
    public uint[] Glow { get; set; } = [];

    public BoneWeights[] Skin { get; set; } = [];

    /// <summary>Per bone, from the mesh's space to that bone's space in the pose that the mesh was made in.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public int[] Indices { get; set; } = [];

    /// <summary>How many of the indices are drawn, for a mesh that is refilled every frame; null for all of them.</summary>
    [Transient]
    public int? UsedIndices { get; set; }

    /// <summary>The same shape in fewer triangles, for when it is seen from afar.</summary>
    public Mesh? Simpler { get; set; }

    /// <summary>How far a <see cref="Simpler"/> mesh strays from the full one, in the mesh's units.</summary>
    public float Deviation { get; set; }

    public int TriangleCount => (UsedIndices ?? Indices.Length) / 3;

    public Bounds Bounds => bounds ??= Bounds.Around(Positions);

    /// <summary>Grows with every change, so that a device knows when its copy is out of date.</summary>
    public int Version { get; private set; }

    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }
}

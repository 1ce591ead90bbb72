using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zuno.Engine;

/// <summary>
/// The triangles of a mesh, solid from both sides and with no inside. The mesh must not change once it is used.
/// </summary>
public sealed class MeshCollider : Collider
{
    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Trees = [];

    public Mesh? Mesh { get; set => Reshape(ref field, value); }

    internal override void AddSolids(Bounds region, List<Solid> solids)
    {
        var toWorld = Node.WorldMatrix;
        if (Mesh is null || !Matrix4x4.Invert(toWorld, out var toLocal))
        {
            return;
        }

        foreach (var found in TreeOf(Mesh).Within(region.Transformed(toLocal)))
        {
            var (a, b, c) = ((TriangleProxy)found).Corners;
            solids.Add(Solid.Triangle(
                this, Vector3.Transform(a, toWorld), Vector3.Transform(b, toWorld), Vector3.Transform(c, toWorld)));
        }
    }

    private protected override Bounds Measure() => (Mesh?.Bounds ?? default).Transformed(Node.WorldMatrix);

    /// <summary>Sorts the triangles while the scene loads, so that the first step onto them does not stall.</summary>
    protected override void OnCreated()
    {
        if (Mesh is not null)
        {
            TreeOf(Mesh);
        }
    }

    private static TriangleTree TreeOf(Mesh mesh) => Trees.GetValue(mesh, static mesh => new TriangleTree(mesh));

    /// <summary>Finds triangles by place, in the mesh's own space, so that it serves every collider of that mesh.</summary>
    private sealed class TriangleTree
    {
        private const float SmallestArea = 1e-8f;

        private readonly DynamicTree tree = new(static (_, _) => false);
        private readonly List<IDynamicTreeProxy> found = [];

        public TriangleTree(Mesh mesh)
        {
            var (positions, indices) = (mesh.Positions, mesh.Indices);
            for (var first = 0; first + 2 < indices.Length; first += 3)
            {
                var (a, b, c) = (positions[indices[first]], positions[indices[first + 1]], positions[indices[first + 2]]);
                if (Vector3.Cross(b - a, c - a).Length() / 2 > SmallestArea)
                {
                    tree.AddProxy(new TriangleProxy(a, b, c), active: false);
                }
            }
        }

        /// <summary>The list is good until the next call.</summary>
        public List<IDynamicTreeProxy> Within(Bounds region)
        {
            found.Clear();
            tree.Query(found, new JBoundingBox(region.Min, region.Max));
            return found;
        }
    }

    private sealed class TriangleProxy(Vector3 a, Vector3 b, Vector3 c) : IDynamicTreeProxy
    {
        public (Vector3, Vector3, Vector3) Corners => (a, b, c);
        public int SetIndex { get; set; } = -1;
        public int NodePtr { get; set; }
        public JVector Velocity => JVector.Zero;

        public JBoundingBox WorldBoundingBox { get; } = new(Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
    }
}

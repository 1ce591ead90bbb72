namespace Zuno.Assets.Kit;

/// <summary>
/// Makes a mesh's levels of detail by folding corners into their neighbours, least noticeable first. No vertex is moved or
/// made, so textures and bones fit every level, and seams and open edges only ever shorten along themselves.
/// </summary>
public sealed class Simplifier
{
    /// <summary>A level that keeps more than this share of the triangles is not worth its memory.</summary>
    private const float WorthwhileShare = 0.85f;

    /// <summary>The cosine of the furthest that a fold may turn a triangle.</summary>
    private const float LeastAgreement = 0.2f;

    /// <summary>Dragging a wholly different colour or bone along an edge counts as straying by this share of the edge.</summary>
    private const float PaintWeight = 0.5f;

    private readonly Mesh mesh;
    private readonly List<int[]> triangles;

    /// <summary>By vertex. Vertices on both sides of a seam share a corner.</summary>
    private readonly Corner[] corners;

    private Simplifier(Mesh mesh)
    {
        const float StepsPerMetre = 10_000;
        this.mesh = mesh;
        var known = new Dictionary<Vector3, Corner>();
        corners = [.. mesh.Positions.Select(CornerAt)];
        triangles = [.. mesh.Indices.Chunk(3).Where(triangle => CornersOf(triangle).Distinct().Count() == 3)];
        foreach (var triangle in triangles)
        {
            Array.ForEach(triangle, vertex => corners[vertex].Triangles.Add(triangle));
        }

        triangles.ForEach(NotePlanes);

        Corner CornerAt(Vector3 position)
        {
            var rounded = Vector3.Round(position * StepsPerMetre) + Vector3.Zero;
            return known.TryGetValue(rounded, out var corner) ? corner : known[rounded] = new Corner(position);
        }
    }

    /// <summary>Hangs ever simpler meshes on <see cref="Mesh.Simpler"/>, which stray from it by at most so many metres.</summary>
    public static Mesh WithLevels(Mesh mesh, params ReadOnlySpan<float> deviations)
    {
        var (simplifier, last) = (new Simplifier(mesh), mesh);
        foreach (var deviation in deviations)
        {
            simplifier.FoldWithin(deviation);
            if (simplifier.triangles.Count == 0)
            {
                // Folding measures how far the surface moves, not that the last of it goes: a piece folded to nothing is
                // left to the empty level that measures its parts.
                break;
            }

            if (simplifier.triangles.Count < last.TriangleCount * WorthwhileShare)
            {
                last = last.Simpler = simplifier.ToMesh(deviation);
            }
        }

        return mesh;
    }

    /// <summary>
    /// Ends the mesh's levels with one of no triangles, for when each of its parts is smaller than what the others may stray by:
    /// it strays by the longest side of the box round the largest part.
    /// </summary>
    public static Mesh VanishingAfar(Mesh mesh)
    {
        var last = mesh;
        while (last.Simpler is { } simpler)
        {
            last = simpler;
        }

        last.Simpler = new Mesh { Deviation = MathF.Max(last.Deviation, LargestPart(mesh)) };
        return mesh;
    }

    /// <summary>A new mesh that strays from this one by at most so many metres; the mesh itself when that saves little.</summary>
    public static Mesh Simplified(Mesh mesh, float deviation)
    {
        var simplifier = new Simplifier(mesh);
        simplifier.FoldWithin(deviation);
        return simplifier.triangles.Count < mesh.TriangleCount * WorthwhileShare ? simplifier.ToMesh(deviation) : mesh;
    }

    /// <summary>The longest side of the box round any of the runs of triangles that share vertices.</summary>
    private static float LargestPart(Mesh mesh)
    {
        var heads = Enumerable.Range(0, mesh.Positions.Length).ToArray();
        foreach (var triangle in mesh.Indices.Chunk(3))
        {
            heads[HeadOf(triangle[1])] = heads[HeadOf(triangle[2])] = HeadOf(triangle[0]);
        }

        return mesh.Indices.Distinct().GroupBy(HeadOf, vertex => mesh.Positions[vertex]).Max(part =>
        {
            var sides = part.Aggregate(Vector3.Max) - part.Aggregate(Vector3.Min);
            return MathF.Max(sides.X, MathF.Max(sides.Y, sides.Z));
        });

        int HeadOf(int vertex)
        {
            while (heads[vertex] != vertex)
            {
                vertex = heads[vertex] = heads[heads[vertex]];
            }

            return vertex;
        }
    }

    private IEnumerable<Corner> CornersOf(int[] triangle) => triangle.Select(vertex => corners[vertex]);

    /// <summary>With <paramref name="from"/> standing at <paramref name="to"/>, if they are given.</summary>
    private Vector3 NormalOf(int[] triangle, Corner? from = null, Corner? to = null)
    {
        return Vector3.Cross(At(1) - At(0), At(2) - At(0)).Normalized;

        Vector3 At(int index) => (corners[triangle[index]] == from ? to! : corners[triangle[index]]).Position;
    }

    /// <summary>
    /// A corner must stay near its triangles' planes, and near a wall that stands on each of their open edges. The back of a
    /// sheet does not close the edges of its front.
    /// </summary>
    private void NotePlanes(int[] triangle)
    {
        var normal = NormalOf(triangle);
        var own = CornersOf(triangle).ToHashSet();
        for (var index = 0; index < 3; index++)
        {
            var (start, end) = (corners[triangle[index]], corners[triangle[(index + 1) % 3]]);
            start.Planes.Add(Through(start, normal));
            var sharing = start.Triangles.Where(end.Triangles.Contains);
            if (sharing.Count(other => other == triangle || !own.SetEquals(CornersOf(other))) == 1)
            {
                var wall = Through(start, Vector3.Cross(normal, end.Position - start.Position).Normalized);
                start.Planes.Add(wall);
                end.Planes.Add(wall);
            }
        }

        static Plane Through(Corner corner, Vector3 normal) => new(normal, -Vector3.Dot(normal, corner.Position));
    }

    /// <summary>In rounds. A fold changes what its neighbours' folds would cost, so those wait for the next round.</summary>
    private void FoldWithin(float deviation)
    {
        HashSet<Corner> changed = [.. corners];
        while (changed.Count > 0)
        {
            var folds = corners.Distinct().Where(changed.Contains)
                .SelectMany(from => NeighboursOf(from).Select(to => (From: from, To: to, Cost: CostOf(from, to, deviation))))
                .Where(fold => fold.Cost <= deviation)
                .OrderBy(fold => fold.Cost)
                .ToList();
            changed.Clear();
            foreach (var (from, to, _) in folds.Where(fold => !changed.Contains(fold.From)))
            {
                changed.UnionWith([from, .. NeighboursOf(from)]);
                Fold(from, to);
            }
        }
    }

    private Corner[] NeighboursOf(Corner corner) => [.. corner.Triangles.SelectMany(CornersOf).Distinct().Except([corner])];

    private int VertexAt(int[] triangle, Corner corner) => Array.Find(triangle, vertex => corners[vertex] == corner);

    /// <summary>For each vertex of one corner, the vertex of the other that it shares a triangle with.</summary>
    private Dictionary<int, int> HeirsOf(Corner from, Corner to) => from.Triangles.Where(to.Triangles.Contains)
        .DistinctBy(triangle => VertexAt(triangle, from))
        .ToDictionary(triangle => VertexAt(triangle, from), triangle => VertexAt(triangle, to));

    /// <summary>In metres; beyond <paramref name="limit"/> it is not exact.</summary>
    private float CostOf(Corner from, Corner to, float limit)
    {
        var strayed = from.Planes.Max(plane => MathF.Abs(Plane.DotCoordinate(plane, to.Position)));
        if (strayed > limit)
        {
            return strayed;
        }

        var heirs = HeirsOf(from, to);
        var isSound = from.Triangles.Except(to.Triangles).All(triangle => heirs.ContainsKey(VertexAt(triangle, from))
            && Vector3.Dot(NormalOf(triangle), NormalOf(triangle, from, to)) > LeastAgreement);
        var dragged = heirs.Max(pair => Unlikeness(pair.Key, pair.Value)) * Vector3.Distance(from.Position, to.Position);
        return isSound ? MathF.Max(strayed, dragged * PaintWeight) : float.PositiveInfinity;
    }

    /// <summary>From 0 to about 1: how much two vertices differ in colour, or in the bones that they follow.</summary>
    private float Unlikeness(int first, int second)
    {
        var colour = mesh.Colors is [] ? 0 : Bytes(mesh.Colors[first]).Zip(Bytes(mesh.Colors[second]))
            .Max(pair => Math.Abs(pair.First - pair.Second)) / 255f;
        var shared = mesh.Skin is [] ? 1 : Pulls(first).Sum(
            own => Pulls(second).Where(other => other.Bone == own.Bone).Sum(other => MathF.Min(own.Weight, other.Weight)));
        return MathF.Max(colour, (1 - shared) / 2);

        static byte[] Bytes(uint packed) => BitConverter.GetBytes(packed);

        IEnumerable<(byte Bone, float Weight)> Pulls(int vertex) =>
            Bytes(mesh.Skin[vertex].Bones).Select((bone, index) => (bone, mesh.Skin[vertex].Weights[index]));
    }

    private void Fold(Corner from, Corner to)
    {
        var heirs = HeirsOf(from, to);
        foreach (var triangle in from.Triangles.ToList())
        {
            if (to.Triangles.Contains(triangle))
            {
                triangles.Remove(triangle);
                Array.ForEach(triangle, vertex => corners[vertex].Triangles.Remove(triangle));
            }
            else
            {
                var vertex = VertexAt(triangle, from);
                triangle[Array.IndexOf(triangle, vertex)] = heirs[vertex];
                to.Triangles.Add(triangle);
            }
        }

        from.Triangles.Clear();
        to.Planes.AddRange(from.Planes);
    }

    private Mesh ToMesh(float deviation)
    {
        int[] indices = [.. triangles.SelectMany(triangle => triangle)];
        int[] kept = [.. indices.Distinct().Order()];
        return new Mesh
        {
            Deviation = deviation,
            Positions = Kept(mesh.Positions),
            Normals = Kept(mesh.Normals),
            Uvs = Kept(mesh.Uvs),
            Colors = Kept(mesh.Colors),
            Glow = Kept(mesh.Glow),
            Skin = Kept(mesh.Skin),
            BindPoses = mesh.BindPoses,
            Indices = [.. indices.Select(vertex => Array.BinarySearch(kept, vertex))],
        };

        T[] Kept<T>(T[] values) => values is [] ? [] : [.. kept.Select(vertex => values[vertex])];
    }

    /// <summary>A point of the surface, with the planes of all that has been folded into it.</summary>
    private sealed class Corner(Vector3 position)
    {
        public Vector3 Position => position;
        public List<int[]> Triangles { get; } = [];
        public List<Plane> Planes { get; } = [];
    }
}

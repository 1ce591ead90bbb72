using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zuno.Desktop.Graphics;

/// <summary>
/// Sorts out the triangles of a draw that cannot colour a pixel: those outside the view, turned away, or too small to cover a
/// pixel's centre. A software renderer finds that out too, but on one thread and only after shading all their vertices.
/// </summary>
internal sealed class TriangleSieve
{
    /// <summary>In pixels: the renderer rounds positions in its own way, so whatever is this close to showing is kept.</summary>
    private const float Slack = 1 / 32f;

    /// <summary>A vertex at less depth than this has no useful place in the picture.</summary>
    private const float LeastDepth = 0.01f;

    [ThreadStatic]
    private static Vector2[]? places, farthest;

    /// <summary>To the world for each bone of a skinned mesh, or to pixels for the whole of another.</summary>
    private readonly List<Matrix4x4> poses = [];

    private Mesh? mesh;
    private bool isSkinned;
    private Vector2 pixels;
    private Matrix4x4 worldToPixels;
    private PosedVertex[] posed = [];
    private int posedCount;

    /// <summary>The sign of the area of a triangle that is turned away; 0 when both sides show.</summary>
    private float back;

    /// <summary>The windows that this draw is seen through, if it is seen only through them.</summary>
    private Footprint? windows;

    private bool isWindow;

    /// <summary>
    /// Where the shader moves the vertices: in metres, how far any may go and how much farther for each unit of alpha; null
    /// for still ones.
    /// </summary>
    private (float Fixed, float PerAlpha)? reach;

    /// <summary>By how many pixels, times the depth, a metre in the world may move a point across, up, and in depth.</summary>
    private Vector3 spread;

    private float tintAlpha;

    private int[] lower = [], upper = [];
    private int lowerCount, upperCount;

    /// <summary>The triangles kept below the parting row, and those kept above it; one that crosses it is in both.</summary>
    public ReadOnlySpan<int> Lower => lower.AsSpan(0, lowerCount);

    public ReadOnlySpan<int> Upper => upper.AsSpan(0, upperCount);

    /// <summary>How many kept triangles begin in each band of <see cref="BandRows"/> rows, from the bottom.</summary>
    public int[] Bands { get; private set; } = [];

    public const int BandRows = 16;

    /// <summary>Where the kept triangles of a window lie.</summary>
    public Footprint Covered { get; } = new();

    /// <summary>
    /// The vertices of a skinned mesh where its bones have put them, in the world; empty for one without bones. Posing them
    /// here, on many threads, spares the renderer's one vertex thread the bones.
    /// </summary>
    public ReadOnlySpan<PosedVertex> Posed => posed.AsSpan(0, posedCount);

    /// <summary>
    /// Where <see cref="Lower"/>, then <see cref="Upper"/>, and <see cref="Posed"/> go among all the sieves' in the frame's
    /// buffers.
    /// </summary>
    public int KeptStart { get; set; }

    public int PosedStart { get; set; }

    /// <summary>
    /// Only the shader knows where the vertices end up if it moves them, unless it says how far it may. Bones and such a
    /// shader together have no known bound.
    /// </summary>
    public static bool Suits(DrawItem item) =>
        !item.Material.Shader.MovesVertices || (item.Material.Shader.IsBounded && !item.IsSkinned);

    /// <summary>Takes what is needed from the scene, which only its own thread may read.</summary>
    /// <param name="windows">
    /// Where the view's windows lie, once they are sifted; null where what they let through is drawn whole.
    /// </param>
    public void Load(DrawItem item, Matrix4x4 worldToClip, Vector2 size, Footprint? windows = null)
    {
        isWindow = item.Material.IsWindow;
        this.windows = item.Renderer.IsSeenThroughWindows && !isWindow ? windows : null;
        if (isWindow)
        {
            Covered.Clear((int)size.Y);
        }

        var toPixels = worldToClip * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(new Vector3(size / 2, 1));
        var toWorld = item.Renderer.MeshToWorld;
        (mesh, isSkinned, pixels, worldToPixels) = (item.Mesh, item.IsSkinned, size, toPixels);
        back = item.Material.IsTwoSided ? 0 : toWorld.GetDeterminant() < 0 ? -1 : 1;
        var shader = item.Material.Shader;
        var stretch = MathF.Max(1, Stretch(toWorld));
        reach = shader.MovesVertices ? (shader.Reach * stretch, shader.ReachPerAlpha * stretch) : null;
        spread = new Vector3(
            new Vector3(toPixels.M11, toPixels.M21, toPixels.M31).Length(),
            new Vector3(toPixels.M12, toPixels.M22, toPixels.M32).Length(),
            new Vector3(toPixels.M14, toPixels.M24, toPixels.M34).Length());
        tintAlpha = MathF.Abs(item.Renderer.NumberOf(Material.Tint)?.W ?? 1);
        poses.Clear();
        if (isSkinned && item.Renderer is SkinnedMeshRenderer skinned)
        {
            for (var bone = 0; bone < skinned.BoneCount; bone++)
            {
                poses.Add(skinned.SkinMatrix(bone));
            }
        }
        else
        {
            poses.Add(toWorld * toPixels);
        }
    }

    /// <summary>Fills <see cref="Lower"/>, <see cref="Upper"/> and <see cref="Bands"/>, on any thread.</summary>
    /// <param name="parting">The first row of pixels above the lower part.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Sift(int parting)
    {
        var at = Project(mesh!);
        var isMoved = reach is not null;
        var indices = mesh!.Indices.AsSpan(0, 3 * mesh.TriangleCount);
        lower = lower.Length < indices.Length ? new int[indices.Length] : lower;
        upper = upper.Length < indices.Length ? new int[indices.Length] : upper;
        var bandCount = (int)MathF.Ceiling(pixels.Y / BandRows);
        Bands = Bands.Length == bandCount ? Bands : new int[bandCount];
        Array.Clear(Bands);
        var (below, above) = (0, 0);
        for (var first = 0; first < indices.Length; first += 3)
        {
            var (a, b, c) = (indices[first], indices[first + 1], indices[first + 2]);
            var (firstRow, endRow) = isMoved
                ? RowsWithin(a, b, c, out var least, out var most)
                : RowsOf(at[a], at[b], at[c], out least, out most);
            if (firstRow < endRow && (isWindow || windows is not null))
            {
                endRow = IsSeen(least, most) ? endRow : firstRow;
            }

            (lower[below], lower[below + 1], lower[below + 2]) = (a, b, c);
            (upper[above], upper[above + 1], upper[above + 2]) = (a, b, c);
            below += firstRow < parting & firstRow < endRow ? 3 : 0;
            above += endRow > parting & firstRow < endRow ? 3 : 0;
            if (firstRow < endRow)
            {
                Bands[Math.Min(firstRow / BandRows, bandCount - 1)]++;
            }
        }

        (lowerCount, upperCount, mesh) = (below, above, null);
    }

    /// <summary>Whether a box that a triangle may cover shows through a window. A window's own box joins its footprint.</summary>
    private bool IsSeen(Vector2 least, Vector2 most)
    {
        if (isWindow)
        {
            Covered.Cover(least, most);
        }

        return windows?.Meets(least, most) ?? true;
    }

    /// <summary>
    /// The rows whose pixel centres the triangle may cover, from the first to the end, and the box of pixels around them; none
    /// if it cannot show. A triangle that reaches behind the eye may cover any pixel.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (int First, int End) RowsOf(Vector2 a, Vector2 b, Vector2 c, out Vector2 least, out Vector2 most)
    {
        var (ab, ac) = (b - a, c - a);
        var area = ab.X * ac.Y - ab.Y * ac.X;
        if (float.IsNaN(area))
        {
            (least, most) = (Vector2.Zero, pixels);
            return float.IsNaN(a.X) && float.IsNaN(b.X) && float.IsNaN(c.X) ? default : (0, (int)pixels.Y);
        }

        // Rounding gives the pixel edges that lie next to the outermost pixel centres within the triangle's box.
        least = Vector2.Round(
            Vector2.MaxNative(Vector2.MinNative(Vector2.MinNative(a, b), c) - new Vector2(Slack), Vector2.Zero));
        most = Vector2.Round(Vector2.MinNative(Vector2.MaxNative(Vector2.MaxNative(a, b), c) + new Vector2(Slack), pixels));
        return area * back <= Slack & Vector2.LessThanAll(least, most) ? ((int)least.Y, (int)most.Y) : default;
    }

    /// <summary>
    /// Like <see cref="RowsOf"/>, for vertices that the shader moves: the rows and the box of pixels that the triangle may
    /// cover wherever they go within their reach. Whether it is turned away, or too thin, only the shader knows.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (int First, int End) RowsWithin(int a, int b, int c, out Vector2 least, out Vector2 most)
    {
        var (nearest, farthest) = (places!, TriangleSieve.farthest!);
        var (behindA, behindB, behindC) = (float.IsNaN(nearest[a].X), float.IsNaN(nearest[b].X), float.IsNaN(nearest[c].X));
        if (behindA | behindB | behindC)
        {
            (least, most) = (Vector2.Zero, pixels);
            return behindA & behindB & behindC ? default : (0, (int)pixels.Y);
        }

        least = Vector2.Round(Vector2.MaxNative(
            Vector2.MinNative(Vector2.MinNative(nearest[a], nearest[b]), nearest[c]) - new Vector2(Slack), Vector2.Zero));
        most = Vector2.Round(Vector2.MinNative(
            Vector2.MaxNative(Vector2.MaxNative(farthest[a], farthest[b]), farthest[c]) + new Vector2(Slack), pixels));
        return Vector2.LessThanAll(least, most) ? ((int)least.Y, (int)most.Y) : default;
    }

    /// <summary>
    /// The vertices in pixels; not a number for those behind the eye. For vertices that the shader moves, the least corner of
    /// the box in pixels where each may end up, with its greatest corner in <see cref="farthest"/>: not a number for one that
    /// stays behind the eye, and everywhere for one that may reach behind it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector2[] Project(Mesh shape)
    {
        var positions = shape.Positions;
        var at = places = places?.Length >= positions.Length ? places : new Vector2[positions.Length];
        posedCount = 0;
        if (isSkinned)
        {
            Pose(shape);
        }

        if (reach is { } moved)
        {
            ProjectWithin(shape, at, moved.Fixed, moved.PerAlpha * tintAlpha);
            return at;
        }

        var toPixels = isSkinned ? worldToPixels : poses[0];
        for (var vertex = 0; vertex < positions.Length; vertex++)
        {
            var seen = Vector4.Transform(isSkinned ? posed[vertex].Position : positions[vertex], toPixels);
            at[vertex] = seen.W > LeastDepth ? seen.AsVector2() / seen.W : Vector2.NaN;
        }

        return at;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void ProjectWithin(Mesh shape, Vector2[] nearest, float fixedReach, float reachPerAlpha)
    {
        var (positions, colors) = (shape.Positions, shape.Colors);
        var greatest = farthest = farthest?.Length >= positions.Length ? farthest : new Vector2[positions.Length];
        var toPixels = poses[0];
        for (var vertex = 0; vertex < positions.Length; vertex++)
        {
            var alpha = vertex < colors.Length ? (colors[vertex] >> 24) / 255f : 1;
            var seen = Vector4.Transform(positions[vertex], toPixels);
            var moved = spread * (fixedReach + reachPerAlpha * alpha);
            var (across, deep) = (moved.AsVector2(), moved.Z);
            if (seen.W + deep <= LeastDepth)
            {
                (nearest[vertex], greatest[vertex]) = (Vector2.NaN, Vector2.NaN);
            }
            else if (seen.W - deep <= LeastDepth)
            {
                (nearest[vertex], greatest[vertex]) = (new Vector2(float.NegativeInfinity), new Vector2(float.PositiveInfinity));
            }
            else
            {
                // Across the screen a point is farthest out where it is both farthest aside and nearest, or farthest away.
                var (low, high) = (seen.AsVector2() - across, seen.AsVector2() + across);
                var (near, far) = (seen.W - deep, seen.W + deep);
                nearest[vertex] = Vector2.MinNative(low / near, low / far);
                greatest[vertex] = Vector2.MaxNative(high / near, high / far);
            }
        }
    }

    /// <summary>
    /// How many times longer a line of the mesh may be in the world: where the mesh is sheared, a length that it cannot pass.
    /// </summary>
    private static float Stretch(Matrix4x4 toWorld)
    {
        var (x, y, z) = (
            new Vector3(toWorld.M11, toWorld.M12, toWorld.M13),
            new Vector3(toWorld.M21, toWorld.M22, toWorld.M23),
            new Vector3(toWorld.M31, toWorld.M32, toWorld.M33));
        var all = x.LengthSquared() + y.LengthSquared() + z.LengthSquared();
        var isSquare = MathF.Abs(Vector3.Dot(x, y)) + MathF.Abs(Vector3.Dot(y, z)) + MathF.Abs(Vector3.Dot(x, z)) <= 1e-5f * all;
        return MathF.Sqrt(isSquare ? MathF.Max(x.LengthSquared(), MathF.Max(y.LengthSquared(), z.LengthSquared())) : all);
    }

    /// <summary>Moves each vertex and its normal by its bones, as the renderer would.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Pose(Mesh shape)
    {
        var (positions, normals, skin) = (shape.Positions, shape.Normals, shape.Skin);
        posed = posed.Length >= positions.Length ? posed : new PosedVertex[positions.Length];
        posedCount = positions.Length;
        var bones = CollectionsMarshal.AsSpan(poses);
        for (var vertex = 0; vertex < positions.Length; vertex++)
        {
            var (weights, indices) = (skin[vertex].Weights, skin[vertex].Bones);
            var matrix = bones[(byte)indices] * weights.X + bones[(byte)(indices >> 8)] * weights.Y
                + bones[(byte)(indices >> 16)] * weights.Z + bones[(byte)(indices >> 24)] * weights.W;
            var normal = Vector3.TransformNormal(vertex < normals.Length ? normals[vertex] : Vector3.UnitY, matrix);
            posed[vertex] = new PosedVertex(Vector3.Transform(positions[vertex], matrix), Vector3.Normalize(normal));
        }
    }
}

/// <summary>A vertex of a skinned mesh in the world, as the renderer reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct PosedVertex(Vector3 Position, Vector3 Normal);

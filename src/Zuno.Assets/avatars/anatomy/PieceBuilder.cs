using Zuno.Assets.Kit;

namespace Zuno.Assets.Avatars.Anatomy;

/// <summary>Builds a mesh whose shapes follow bones.</summary>
internal class PieceBuilder : MeshBuilder
{
    private const int BonesPerVertex = 4;

    /// <summary>
    /// Of the levels of detail, in metres. The first begins just beyond where the camera keeps one's own avatar.
    /// </summary>
    private static readonly float[] Deviations = [0.012f, 0.022f, 0.045f, 0.09f];

    private readonly List<(int FirstVertex, Binding Binding)> runs = [(0, Bindings.To(Bone.Head))];

    /// <summary>
    /// Ranges of <see cref="MeshBuilder.Indices"/>, with the height below which their triangles show from behind and the
    /// transform from the mesh to the space that height is measured in.
    /// </summary>
    private readonly List<(Range Triangles, float Below, Matrix4x4 ToDrawn)> sheets = [];

    public PieceBuilder Paint(Color color)
    {
        Color = color;
        return this;
    }

    /// <summary>Binds the shapes that are drawn from now on; at first they follow the head.</summary>
    public void Follow(Binding binding) => runs.Add((Vertices.Count, binding));

    /// <summary>Draws on each arm, with the shoulder at the origin and the arm hanging down -y.</summary>
    public void OnArms(Action draw, Func<float, Binding>? binding = null) => OnBothSides(binding ?? Bindings.Arm, () =>
    {
        using var place = At(Skeleton.Shoulder, Quaternion.FromEuler(0, 0, Skeleton.ArmSpread));
        draw();
    });

    /// <summary>Draws on each leg, with the origin on the ground below it.</summary>
    public void OnLegs(Action draw) => OnBothSides(Bindings.Leg, () =>
    {
        using var place = At(Skeleton.HipJoint with { Y = 0 });
        draw();
    });

    /// <summary>
    /// The backs share their fronts' vertices, normals included: a figure is lit softly as one mass, inside and out. Only
    /// what can be seen from behind needs them; a shell that the body fills is left one-sided.
    /// </summary>
    public override void TwoSided(Action draw) => TwoSided(draw, float.PositiveInfinity);

    /// <summary>
    /// Gives a back only to the triangles that reach below a height in the space they are drawn in, as in a skirt seen
    /// from under its hem.
    /// </summary>
    public void TwoSided(Action draw, float below)
    {
        var (first, toDrawn) = (Indices.Count, Matrix4x4.Invert(Transform, out var inverse) ? inverse : Matrix4x4.Identity);
        draw();
        sheets.Add((first..Indices.Count, below, toDrawn));
    }

    public void TwoSided(bool isSeenInside, Action draw)
    {
        if (isSeenInside)
        {
            TwoSided(draw);
        }
        else
        {
            draw();
        }
    }

    /// <summary>
    /// A skin over rings, top one first. Its texture coordinates go round from the back, and up with the height.
    /// </summary>
    /// <param name="swell">How much wider the shape is at a fraction of the way round and of the way down.</param>
    public void Shell(IReadOnlyList<Ring> rings, int sides, Func<float, float, float>? swell = null, float gap = 0)
    {
        var (top, bottom, first) = (rings[0].Height, rings[^1].Height, Vertices.Count);
        Grid([.. rings.Reverse().Select(ring => Curve.Sample(sides, u => Point(ring, u)))]);
        for (var index = first; index < Vertices.Count; index++)
        {
            var uv = Vertices[index].Uv;
            var ring = rings[(int)MathF.Round((1 - uv.Y) * (rings.Count - 1))];
            Vertices[index] = Vertices[index] with { Uv = uv with { Y = Maths.InverseLerp(bottom, top, ring.Height) } };
        }

        // With a gap, the shell is open at the front like a coat, and runs from one edge round the back to the other.
        Vector3 Point(Ring ring, float u) => ring.At(
            gap > 0 ? float.Lerp(0.5f + gap, 1.5f - gap, u) : u,
            swell?.Invoke(u, Maths.InverseLerp(top, bottom, ring.Height)) ?? 1);
    }

    public Piece ToPiece(string name, Material material)
    {
        AddBacks();
        var pulls = Vertices.Select(
            (vertex, index) => Strongest(runs.Last(run => run.FirstVertex <= index).Binding(vertex.Position)))
            .ToArray();
        var bones = pulls.SelectMany(pull => pull).Select(pull => pull.Bone).Distinct().Order().ToArray();
        var rest = new Skeleton();
        var mesh = ToMesh();
        mesh.Skin = [.. pulls.Select(pull => Packed(pull, bones))];
        mesh.BindPoses = [.. bones.Select(bone => Matrix4x4.Invert(rest[bone].WorldMatrix, out var inverse) ? inverse : default)];
        return new Piece(name, Simplifier.VanishingAfar(Simplifier.WithLevels(mesh, Deviations)), bones, material);
    }

    /// <summary>Adds each sheet's triangles again, turned the other way, on the same vertices.</summary>
    private void AddBacks()
    {
        // A sheet may lie inside another, and each triangle needs only one back.
        var shown = new SortedSet<int>();
        foreach (var (triangles, below, toDrawn) in sheets)
        {
            for (var index = triangles.Start.Value; index < triangles.End.Value; index += 3)
            {
                if (Indices.GetRange(index, 3).Any(vertex => Vector3.Transform(Vertices[vertex].Position, toDrawn).Y < below))
                {
                    shown.Add(index);
                }
            }
        }

        foreach (var index in shown)
        {
            Indices.AddRange(Indices[index], Indices[index + 2], Indices[index + 1]);
        }

        sheets.Clear();
    }

    private static (Bone Bone, float Weight)[] Strongest((Bone Bone, float Weight)[] pulls) =>
        [.. pulls.Where(pull => pull.Weight > 0.001f).OrderByDescending(pull => pull.Weight).Take(BonesPerVertex)];

    private static BoneWeights Packed((Bone Bone, float Weight)[] pulls, Bone[] bones)
    {
        var (places, weights) = (0u, Vector4.Zero);
        foreach (var (index, pull) in pulls.Index())
        {
            places |= (uint)Array.IndexOf(bones, pull.Bone) << 8 * index;
            weights[index] = pull.Weight;
        }

        return new BoneWeights(places, weights / Vector4.Sum(weights));
    }

    private void OnBothSides(Func<float, Binding> binding, Action draw)
    {
        var before = runs[^1].Binding;
        BothSides(() =>
        {
            Follow(binding(MathF.Sign(Transform.GetDeterminant())));
            draw();
        });
        Follow(before);
    }
}

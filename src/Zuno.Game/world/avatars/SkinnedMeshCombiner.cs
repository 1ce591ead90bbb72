/*
 * Merges many skinned pieces into few renderers. Combine drops pieces without a mesh and groups
 * the rest by material, and Join appends the vertices of each group into one mesh. Since every
 * piece numbers its bones and vertices from 0, both are renumbered on the way. The source pieces
 * are only read.
 */
namespace Zuno.World;

/// <summary>Joins skinned meshes that were made in one pose of one skeleton.</summary>
public static class SkinnedMeshCombiner
{
    /// <summary>
    /// Four bone numbers are packed into one 32-bit value, so a joined mesh can address 256 bones
    /// at most.
    /// </summary>
    private const int BitsPerBone = 8;
    private const int BonesPerVertex = 4;

    /// <summary>
    /// A node that draws all the pieces. A renderer has one material, so it gets one for each material among them.
    /// </summary>
    public static Node Combine(string name, IEnumerable<SkinnedMeshRenderer> pieces)
    {
        var combined = new Node(name);
        foreach (var alike in pieces.Where(piece => piece.Mesh is not null).GroupBy(piece => piece.Material))
        {
            combined.Layer = alike.First().Node.Layer;
            combined.Add(Join([.. alike]));
        }

        return combined;
    }

    private static SkinnedMeshRenderer Join(SkinnedMeshRenderer[] pieces)
    {
        // Bones and bind poses are paired by position. A bone shared by several pieces keeps the
        // first pose found, which fits them all only because they were made in one pose.
        var joints = pieces.SelectMany(piece => piece.Bones.Zip(piece.Mesh!.BindPoses))
            .DistinctBy(joint => joint.First).ToArray();
        var bones = joints.Select(joint => joint.First).ToArray();
        var mesh = new Mesh { BindPoses = [.. joints.Select(joint => joint.Second)] };
        foreach (var piece in pieces)
        {
            var part = piece.Mesh!;
            // Must be read before the positions grow: with 100 vertices already joined, the
            // piece's index 2 becomes 102.
            var (first, count) = (mesh.Positions.Length, part.Positions.Length);
            // Maps the piece's bone numbers to those of the joined mesh.
            var places = piece.Bones.Select(bone => Array.IndexOf(bones, bone)).ToArray();
            mesh.Positions = [.. mesh.Positions, .. part.Positions];
            mesh.Normals = [.. mesh.Normals, .. Filled(part.Normals, count, Vector3.Up)];
            mesh.Uvs = [.. mesh.Uvs, .. Filled(part.Uvs, count, Vector2.Zero)];
            mesh.Colors = [.. mesh.Colors, .. Filled(part.Colors, count, Color.White.Pack())];
            mesh.Glow = [.. mesh.Glow, .. Filled(part.Glow, count, Color.Black.Pack())];
            mesh.Skin = [.. mesh.Skin, .. part.Skin.Select(weights => Renumbered(weights, places))];
            mesh.Indices = [.. mesh.Indices, .. part.Indices.Select(index => first + index)];
        }

        // The first piece's properties serve the whole group.
        return new SkinnedMeshRenderer
        {
            Mesh = mesh,
            Bones = bones,
            Material = pieces[0].Material,
            Properties = pieces[0].Properties,
        };
    }

    /// <summary>
    /// Keeps the vertex arrays equally long when a piece lacks one of them. Only an empty array is
    /// filled; a short one is passed on as it is.
    /// </summary>
    private static IEnumerable<T> Filled<T>(T[] values, int count, T absent) =>
        values is [] ? Enumerable.Repeat(absent, count) : values;

    private static BoneWeights Renumbered(BoneWeights weights, int[] places)
    {
        var bones = 0u;
        for (var shift = 0; shift < BonesPerVertex * BitsPerBone; shift += BitsPerBone)
        {
            // The cast cuts out one byte. With places [4, 7], 0x00000100 becomes 0x04040704.
            bones |= (uint)places[(byte)(weights.Bones >> shift)] << shift;
        }

        return weights with { Bones = bones };
    }
}

/*
 * Draws each solid together with its mirror image and compares the enclosed volume with the exact
 * one, which would not match if a face were missing or turned inwards.
 */
using System.Numerics;
using Zuno.Assets.Kit;
using Zuno.Engine;

namespace Zuno.Assets.Tests.Kit;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3, so a depth of 2 gives the volume 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The volumes come from the exact formulas. The spindle is two cones of radius 1 and height 1,
    /// each of volume pi / 3.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3)), 6),
        ["concave prism"] = (mesh => mesh.Prism(Ell, 0, 2), 6),
        ["reversed extrusion"] = (mesh => mesh.Extrude([.. Ell.Reverse()], 2), 6),
        ["cylinder"] = (mesh => mesh.Cylinder(Vector3.Zero, 1, 2, sides: 64), 2 * MathF.PI),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(Vector3.Zero, new Vector3(1, 2, 3), 64, 32), 8 * MathF.PI),
        ["spindle"] = (mesh => mesh.Tube([Vector3.Zero, Vector3.Right, Vector3.Right * 2], float.SinPi, 64), 2 * MathF.PI / 3),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwardsEvenWhenMirrored(string name)
    {
        var builder = new MeshBuilder();
        builder.BothSides(() => Solids[name].Draw(builder));
        var mesh = builder.ToMesh();

        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var front = Vector3.Cross(b - a, c - a);
            // Adds the signed volume of the tetrahedron between the origin and the triangle; a
            // face turned towards the origin subtracts.
            volume += Vector3.Dot(a, front) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], front) > 0));
        }

        // Halved because both sides were drawn. The 1 percent leaves room for facets: a 64-sided
        // cylinder has about 0.998 of the round one's volume.
        Assert.InRange(volume / 2 / Solids[name].Volume, 0.99f, 1.01f);
    }
}

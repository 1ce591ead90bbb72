using System.Numerics;
using Zuno.Assets.Kit;
using Zuno.Engine;

namespace Zuno.Assets.Tests.Kit;

public sealed class SimplifierTests
{
    [Fact]
    public void EachLevelOfABallIsSimplerAndStillRoundAndFacingOutwards()
    {
        var ball = new MeshBuilder();
        ball.Ellipsoid(Vector3.Zero, Vector3.One, 32, 16);
        var full = Simplifier.WithLevels(ball.ToMesh(), 0.05f, 0.15f);

        foreach (var (level, finer) in new[] { (full.Simpler!, full), (full.Simpler!.Simpler!, full.Simpler) })
        {
            Assert.InRange(level.TriangleCount, 20, finer.TriangleCount * 0.7);
            Assert.All(Triangles(level), corners =>
            {
                var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
                Assert.True(Vector3.Dot(normal, corners[0]) > 0);
                Assert.InRange(((corners[0] + corners[1] + corners[2]) / 3).Length(), 1 - level.Deviation, 1);
            });
        }
    }

    [Fact]
    public void AFlatSheetKeepsItsOutline()
    {
        var sheet = new MeshBuilder();
        sheet.Surface(8, 8, (u, v) => new Vector3(u, v, 0));
        var simple = Simplifier.WithLevels(sheet.ToMesh(), 0.01f).Simpler!;

        Assert.InRange(simple.TriangleCount, 2, 8);
        var area = Triangles(simple).Sum(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Length() / 2);
        Assert.Equal(1, area, precision: 4);
    }

    private static IEnumerable<Vector3[]> Triangles(Mesh mesh) => mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3);
}

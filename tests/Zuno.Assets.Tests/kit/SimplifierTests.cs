/*
 * Checks that simplified levels of a mesh have fewer triangles yet keep its shape, on a ball, a
 * flat sheet and two separate patches. Levels hang together as a chain through Simpler, from fine
 * to coarse, and the tests walk it and compare Deviation with measured distances.
 */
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
            // A level may keep at most 70 percent of the triangles of the one before it.
            Assert.InRange(level.TriangleCount, 20, finer.TriangleCount * 0.7);
            Assert.All(Triangles(level), corners =>
            {
                var normal = Vector3.Normalize(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]));
                Assert.True(Vector3.Dot(normal, corners[0]) > 0);
                // A flat triangle cuts below the sphere, so its middle lies inside radius 1, but
                // no deeper than the deviation the level claims.
                Assert.InRange(((corners[0] + corners[1] + corners[2]) / 3).Length(), 1 - level.Deviation, 1);
            });
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlatSheetKeepsItsOutlineWithOrWithoutABack(bool isTwoSided)
    {
        var sheet = new MeshBuilder();
        var draw = () => sheet.Surface(8, 8, (u, v) => new Vector3(u, v, 0));
        if (isTwoSided)
        {
            sheet.TwoSided(draw);
        }
        else
        {
            draw();
        }

        var simple = Simplifier.WithLevels(sheet.ToMesh(), 0.01f).Simpler!;

        // Half the cross product is as long as the triangle's area, and the sign of its Z tells
        // front from back.
        var sides = Triangles(simple).Select(corners => Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]) / 2)
            .GroupBy(normal => MathF.Sign(normal.Z)).ToList();
        Assert.Equal(isTwoSided ? 2 : 1, sides.Count);
        Assert.All(sides, side =>
        {
            // Each side starts with 128 triangles; a flat square needs no more than 2, and up to 8
            // are accepted.
            Assert.InRange(side.Count(), 2, 8);
            // An area of 1 shows that the outline has neither shrunk nor overlapped itself.
            Assert.Equal(1, side.Sum(normal => normal.Length()), precision: 4);
        });
    }

    [Fact]
    public void ALastLevelOfNothingStraysByTheLargestPartAndNotByTheSpanBetweenParts()
    {
        var eyes = new MeshBuilder();
        foreach (var x in new[] { -0.3f, 0.3f })
        {
            eyes.Surface(2, 2, (u, v) => new Vector3(x + u * 0.04f, v * 0.02f, 0));
        }

        // Adds a last level without triangles, for when the mesh is too far away to be seen.
        var full = Simplifier.VanishingAfar(Simplifier.WithLevels(eyes.ToMesh(), 0.001f, 0.01f));

        var last = full;
        while (last.Simpler is { } simpler)
        {
            Assert.True(simpler.Deviation >= last.Deviation);
            last = simpler;
        }

        Assert.Equal(0, last.TriangleCount);
        // Each patch is 0.04 wide and both together span 0.64. When nothing is drawn, the error is
        // the size of one patch, not the gap between them.
        Assert.Equal(0.04f, last.Deviation, precision: 4);
    }

    /// <summary>
    /// Gives the corner positions in threes, in the order of the indices, so that the cross
    /// products above show which way a face looks.
    /// </summary>
    private static IEnumerable<Vector3[]> Triangles(Mesh mesh) => mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3);
}

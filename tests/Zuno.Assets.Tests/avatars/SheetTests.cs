/*
 * Checks which triangles TwoSided adds as backs, and that one call nested in another does not add
 * the same back twice.
 */
using System.Numerics;
using Zuno.Assets.Avatars.Anatomy;
using Zuno.Engine;

namespace Zuno.Assets.Tests.Avatars;

public sealed class SheetTests
{
    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 8)]
    public void ASheetGetsOneBackOnItsOwnVerticesBelowTheHeightItIsDrawnAt(bool isInsideWholeSheet, int backs)
    {
        var builder = new PieceBuilder();
        // The surface has 10 vertices and 8 triangles in four rows of height 0.25. Two rows lie
        // below 0.5, hence 4 backs.
        var lower = () => builder.TwoSided(() => builder.Surface(1, 4, (u, v) => new Vector3(u, v, 0)), below: 0.5f);
        // Raised by 10 to show that the limit is measured in the sheet's own space and not in the
        // finished mesh.
        using (builder.At(0, 10, 0))
        {
            builder.TwoSided(isInsideWholeSheet, lower);
        }

        var mesh = builder.ToPiece("sheet", new Material()).Mesh;

        Assert.Equal(10, mesh.Positions.Length);
        var triangles = mesh.Indices.Chunk(3).ToList();
        var (fronts, added) = (triangles[..8], triangles[8..]);
        Assert.Equal(backs, added.Count);
        // A back is a front with its last two corners swapped, on the same vertices.
        Assert.All(added, back => Assert.Single(fronts, front => front.SequenceEqual([back[0], back[2], back[1]])));
        // Sorted corners become one number, which is unique because the vertex numbers are below
        // 100.
        Assert.Equal(added.Count, added.DistinctBy(back => back.Order().Aggregate((a, b) => a * 100 + b)).Count());
        Assert.Equal(isInsideWholeSheet ? 1 : 0.5f, added.Max(back => back.Max(vertex => mesh.Positions[vertex].Y)) - 10);
    }
}

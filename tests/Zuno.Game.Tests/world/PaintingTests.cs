/*
 * Paints walls through a SpherePainter and reads the pixels of their coats, to check where a
 * stroke lands and which hits must leave a coat blank.
 */
using System.Numerics;
using Zuno.Engine;
using Zuno.World.Painting;

namespace Zuno.Game.Tests.World;

public sealed class PaintingTests
{
    private static readonly Color[] Paints = [new(1, 0, 0), new(0, 0, 1)];

    [Fact]
    public void AStrokeAppearsWhereItsViewerDrewItAndAlikeOnEveryWall()
    {
        PaintableWall[] walls = [Wall(), Wall()];

        // The walls face +x, so their viewer has +z on the right.
        Stroke(Brush(walls), new Vector3(5, 2.5f, -1.5f), new Vector3(5, 2.5f, 0), seed: -1);

        Assert.Equal(Paints[1].ToSkia(), PixelAt(walls[0], right: 1, down: 0.5f));
        Assert.Equal(0, PixelAt(walls[0], right: 3, down: 0.5f).Alpha);
        Assert.Equal(0, PixelAt(walls[0], right: 1, down: 1.5f).Alpha);
        Assert.Equal(walls[0].Coat.Pixels.Bytes, walls[1].Coat.Pixels.Bytes);
    }

    /// <summary>
    /// In turn: a preview, a negative pressure, a point 0.2 off the wall for a brush of radius 0.1,
    /// and a distance whose square overflows a float.
    /// </summary>
    [Theory]
    [InlineData(5, 1, true)]
    [InlineData(5, -3, false)]
    [InlineData(5.2f, 1, false)]
    [InlineData(3e38f, 1, false)]
    public void APreviewAndAHitWithoutPressureOrOffTheWallLeaveNoMark(float x, float pressure, bool preview)
    {
        var wall = Wall();

        Brush(wall).HandleHitPoint(preview, 0, pressure, 0, new Vector3(x, 2, 0), Quaternion.Identity);
        // The ends differ by 6e38 on two axes, more than a float holds, so the stroke's extent
        // becomes infinite and must leave no paint.
        Stroke(Brush(wall), new Vector3(5, -3e38f, 3e38f), new Vector3(5, 3e38f, -3e38f), seed: 0);

        Assert.DoesNotContain(wall.Coat.Pixels.Bytes, channel => channel != 0);
    }

    private static PaintableWall Wall()
    {
        var node = new Node("wall") { LocalPosition = new Vector3(5, 2, 0), LocalEuler = new Vector3(0, 90, 0) };
        return node.Add(new PaintableWall { Size = new Vector2(4, 2), CoatRenderer = node.Add<MeshRenderer>() });
    }

    private static SpherePainter Brush(params PaintableWall[] walls) => new() { Radius = 0.1f, Paints = Paints, Walls = walls };

    private static void Stroke(SpherePainter brush, Vector3 from, Vector3 to, int seed) =>
        brush.HandleHitLine(preview: false, 0, pressure: 1, seed, from, to, Quaternion.Identity, clip: false);

    private static SkiaSharp.SKColor PixelAt(PaintableWall wall, float right, float down) =>
        wall.Coat.Pixels.GetPixel((int)(right / wall.Size.X * wall.Coat.Width), (int)(down / wall.Size.Y * wall.Coat.Height));
}

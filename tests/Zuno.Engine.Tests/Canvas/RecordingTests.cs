/*
 * Records what a canvas would draw and checks the recording: whether two frames match, which areas
 * they cover, and whether playing one back leaves its target undisturbed. Recorded lays out the
 * canvas with a Step and then records it into a new CanvasRecording, so a change made just before
 * the call is in it. Covered areas are window pixels from the top left, two canvas units to a
 * pixel.
 */
using SkiaSharp;

namespace Zuno.Engine.Tests;

public class RecordingTests : CanvasTest
{
    [Fact]
    public void AFrameMatchesTheLastUntilAnythingThatShowsChanges()
    {
        var picture = Picture.Blank(8, 8, Color.White);
        var image = Box(Root, -200, 0, 100, 100, new Image { Texture = picture }).Require<Image>();
        var label = Box(Root, 200, 0, 300, 100, new Label { Text = "一" }).Require<Label>();
        var box = Box(Root, 0, 200, 100, 100, new Image { Color = Color.Black });
        (string Change, Action Make)[] changes =
        [
            ("text", () => label.Text = "二"),
            ("colour", () => image.Color = new Color(1, 0, 0)),
            ("place", () => box.Position += Vector3.Right),
            ("pixels", picture.MarkChanged),
            ("shown", () => box.IsActive = false),
        ];
        foreach (var (change, make) in changes)
        {
            // Two recordings with nothing changed between them must match, or the mismatch after
            // the change would prove nothing.
            var (before, after) = (Recorded(), Recorded());
            Assert.True(after.Matches(before), $"before the {change}");
            make();
            Assert.False(Recorded().Matches(after), $"after the {change}");
        }
    }

    [Fact]
    public void WhatIsCoveredIsWhereTheGraphicsDrawWithinTheirMasks()
    {
        var masked = Box(Root, -300, 0, 200, 200, new Mask());
        Box(masked, 0, 0, 600, 600, new Image());
        Box(Root, 300, 0, 100, 100, new Image());
        Step();

        var covered = Recorded().Covered;
        Assert.Equal(2, covered.Count);
        var middle = Screen.Size / 2;
        // The image is 600 wide but its mask 200, so the area is the mask's 100 pixels, cut sharp
        // with no fringe. The second image has no mask and keeps the slack around its 50.
        AssertNear(Around(middle + new Vector2(-150, 0), 50, fringe: 0), covered[0]);
        AssertNear(Around(middle + new Vector2(150, 0), 25), covered[1]);
    }

    [Fact]
    public void PlayingARecordingLeavesTheSurfaceAsItWas()
    {
        Box(Box(Root, 0, 0, 200, 200, new Mask { CornerRadius = 10 }), 0, 0, 100, 100, new Image());
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var target = surface.Canvas;
        // Moves the target off its starting matrix, so a replay that reset the matrix instead of
        // restoring it would be caught.
        target.Translate(5, 7);
        var (saves, matrix) = (target.SaveCount, target.TotalMatrix);

        Recorded().Replay(target);
        Assert.Equal((saves, matrix), (target.SaveCount, target.TotalMatrix));
    }

    /// <summary>A square of window pixels around a middle given from the top left, with the slack for smooth edges.</summary>
    private static SKRect Around(Vector2 middle, float half, float fringe = 2) =>
        SKRect.Inflate(new SKRect(middle.X - half, middle.Y - half, middle.X + half, middle.Y + half), fringe, fringe);

    /// <summary>
    /// Adds up the differences of all four edges, so together they may be off by less than half a
    /// pixel.
    /// </summary>
    private static void AssertNear(SKRect expected, SKRect actual) => Assert.True(
        Math.Abs(expected.Left - actual.Left) + Math.Abs(expected.Top - actual.Top) + Math.Abs(expected.Right - actual.Right)
        + Math.Abs(expected.Bottom - actual.Bottom) < 0.5f,
        $"{actual}, not {expected}");

    private CanvasRecording Recorded()
    {
        Step();
        var recording = new CanvasRecording();
        Canvas.RecordAll(recording, ImageOf);
        return recording;
    }
}

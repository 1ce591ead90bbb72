/*
 * Draws small canvases off screen and checks the pixels, mostly through ColorAt, which draws the
 * scene afresh at each call and so sees the latest change to a node or image. Places are canvas
 * units from the middle with y upward, two units to a window pixel, on a black background. The
 * list test instead draws to a surface of its own, where it can count texture requests and
 * allocated bytes.
 */
using SkiaSharp;

namespace Zuno.Engine.Tests;

public class DrawingTests : CanvasTest
{
    private static readonly Color Red = new(1, 0, 0);

    [Fact]
    public void GroupAlphasMultiplyAndAMaskClips()
    {
        var outer = Box(Root, 0, 200, 200, 200, new CanvasGroup { Alpha = 0.5f }, new Mask());
        Box(outer, 0, 0, 600, 600, new CanvasGroup { Alpha = 0.8f }, new Image { Color = Red });

        // 0.5 × 0.8 × 255 = 102. The child reaches from y -100 to 500, so at y 80 it is the mask,
        // ending at y 100, that leaves the background bare.
        Assert.Equal(new SKColor(102, 0, 0), ColorAt(0, 200));
        Assert.Equal(SKColors.Black, ColorAt(0, 80));
    }

    [Fact]
    public void APictureIsUprightAndCanBeCroppedSlicedFilledAndGreyed()
    {
        var picture = Picture.Blank(40, 40, Color.White);
        // Pixel rows count from the top, so the red strip is the top quarter: y 100 to 200 in a
        // box 400 high.
        picture.Pixels.Erase(SKColors.Red, new SKRectI(0, 0, 40, 10));
        picture.Border = new Insets(12);
        var image = Box(Root, 0, 0, 400, 400, new Image { Texture = picture }).Require<Image>();
        Assert.Equal((SKColors.Red, SKColors.White), (ColorAt(0, 150), ColorAt(0, 50)));

        // UvRect counts from the bottom, so this takes the upper half of the picture; stretched
        // over the box, its red now covers y 0 to 200.
        image.UvRect = new Rect(0, 0.5f, 1, 0.5f);
        Assert.Equal(SKColors.Red, ColorAt(0, 50));

        (image.Mode, image.UvRect) = (ImageMode.Sliced, new Rect(0, 0, 1, 1));
        // The border keeps the 12 outer rows from stretching with the box, so red stays near the
        // edge, while 150 falls in the middle part, which starts below the ten red rows.
        Assert.Equal((SKColors.Red, SKColors.White), (ColorAt(0, 196), ColorAt(0, 150)));

        (image.Mode, image.FillDirection, image.FillAmount) = (ImageMode.Filled, FillDirection.Clockwise, 0.25f);
        Assert.Equal((SKColors.Red, SKColors.Black, SKColors.Black), (ColorAt(190, 190), ColorAt(-50, 50), ColorAt(50, -50)));

        image.Material = new Material { Shader = Graphic.GreyShader };
        Assert.Equal(new SKColor(76, 76, 76), ColorAt(190, 190));
    }

    [Fact]
    public void AButtonShowsHoverPressAndDisabledWithoutMovingItsFrame()
    {
        var button = Box(Root, 0, 0, 200, 100, new Image { Color = new Color(0.8f, 0.2f, 0.2f) }, new Button());
        var (plain, rect) = (ColorAt(0, 0), button.Frame.ScreenRect);

        MoveTo(rect.Center);
        RunFor(0.3f);
        // The frame ends at x 100: colour at 102 means hover draws the button larger, and black at
        // 98, below, means a press draws it smaller.
        Assert.True(ColorAt(0, 0).Red > plain.Red && ColorAt(102, 0).Red > 0);

        PressAt(rect.Center);
        RunFor(0.3f);
        Assert.True(ColorAt(0, 0).Red < plain.Red && ColorAt(98, 0).Red == 0);
        Assert.Equal(rect, button.Frame.ScreenRect);

        button.Require<Button>().IsInteractable = false;
        Assert.InRange(ColorAt(0, 0).Red - ColorAt(0, 0).Green, 0, 20);
    }

    [Fact]
    public void ChineseTextSitsInTheMiddleOfItsBox()
    {
        Box(Root, 0, 0, 600, 200, new Label { Text = "国国", FontSize = 120 });
        using var picture = Draw();
        // Pixels lie row after row, so the index divided by the width is the row.
        var inked = picture.Pixels.Index().Where(pixel => pixel.Item.Red > 128).Select(pixel => pixel.Index / picture.Width);

        Assert.Equal(picture.Height / 2f, (inked.Min() + inked.Max()) / 2f, 3f);
    }

    [Fact]
    public void ALongListDrawsOnlyTheRowsInSightAndAllocatesNothingAtRest()
    {
        var list = List(rows: 2000);
        var picture = Picture.Blank(4, 4, Red);
        list.Content!.Node.GetAllBelow<Image>().ToList().ForEach(image => image.Texture = picture);
        list.NormalizedPosition = new Vector2(0, 0.5f);
        MoveTo(MiddleOf(list.Node));
        RunFor(1);
        using var surface = SKSurface.Create(new SKImageInfo(Screen.Width, Screen.Height));
        var (target, drawn) = (surface.Canvas, 0);
        Func<Texture, SKImage> counting = texture =>
        {
            drawn++;
            return ImageOf(texture);
        };
        Canvas.DrawAll(target, counting);
        Assert.InRange(drawn, 3, 7);

        // The least of five rounds forgives an allocation that happens once, but not one that
        // every round repeats.
        var leastAllocated = Enumerable.Range(0, 5).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Canvas.HitAt(MiddleOf(list.Node));
            Canvas.DrawAll(target, counting);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.Equal(0, leastAllocated);
    }

    /// <summary>The drawn colour at a place in canvas units from the middle.</summary>
    private SKColor ColorAt(float x, float y)
    {
        using var picture = Draw();
        return picture.GetPixel((int)((picture.Width + x) / 2), (int)((picture.Height - y) / 2));
    }
}

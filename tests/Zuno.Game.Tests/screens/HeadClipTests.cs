/*
 * Checks the square that HeadClip cuts from a picture: its side is the picture's shorter edge, it
 * starts centred, and a drag moves it no further than the picture's border. A picture that is too
 * large is scaled down first.
 */
using System.Numerics;
using SkiaSharp;
using Zuno.Engine;
using Zuno.Screens.Account;

namespace Zuno.Game.Tests.Screens;

public sealed class HeadClipTests
{
    /// <summary>The square's corner is counted from the picture's top left.</summary>
    [Theory]
    [InlineData(100, 200, 0, 0, 0, 50)]
    [InlineData(100, 200, 40, 999, 0, 100)]
    [InlineData(100, 200, 0, -256, 0, 0)]
    [InlineData(200, 100, 128, 70, 25, 0)]
    [InlineData(200, 100, -999, 0, 100, 0)]
    [InlineData(100, 100, 80, 80, 0, 0)]
    public void TheSquareIsWhatTheWindowShows(int width, int height, float dragX, float dragY, int left, int top)
    {
        var picture = Picture.Blank(width, height, Color.Black);
        // One red pixel marks the expected corner, so a crop that is off by a single pixel starts
        // with black.
        picture.Pixels.SetPixel(left, top, SKColors.Red);
        var clip = NewClip();
        Assert.Null(clip.Crop());

        clip.SetupHead(picture);
        // Only the distance from press to drag counts. In the 200 by 100 case the square starts at
        // 50, and a drag of 128 moves it by 25 pixels, to 25.
        clip.OnClipPointerDown(new Vector2(500, 300));
        clip.OnClipPointerPressed(new Vector2(500 + dragX, 300 + dragY));

        var square = clip.Crop()!;
        Assert.Equal((100, 100, SKColors.Red), (square.Width, square.Height, square.Pixels.GetPixel(0, 0)));
    }

    [Fact]
    public void ALargePhotographIsScaledDownWhole()
    {
        var photograph = Picture.Blank(4000, 3000, Color.Black);
        // The centred square spans columns 500 to 3500, so this patch is its lower right corner.
        // Scaled by 2048/3000 it begins near 1980, and pixel 2040 lies inside it.
        photograph.Pixels.Erase(SKColors.Red, new SKRectI(3400, 2900, 3500, 3000));
        var clip = NewClip();
        clip.SetupHead(photograph);

        var square = clip.Crop()!;
        Assert.Equal((2048, 2048, SKColors.Red), (square.Width, square.Height, square.Pixels.GetPixel(2040, 2040)));
    }

    private static HeadClip NewClip() => new(new Node("image").Add<Image>());
}

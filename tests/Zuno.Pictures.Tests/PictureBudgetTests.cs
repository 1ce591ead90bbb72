/*
 * Feeds PictureBudget files built in memory and checks what it shows and what it refuses. Ordinary
 * pictures must keep their shape and colours when shrunk. Small files that announce huge pictures
 * must either come out small or give null, depending on what their decoder has to hold. JpegFile
 * and PngFile write such files directly, without ever holding the picture they announce.
 */
using System.IO.Compression;
using SkiaSharp;

namespace Zuno.Pictures.Tests;

public class PictureBudgetTests
{
    /// <summary>
    /// Sides are divided by the smallest whole number that brings the longer one to 512 or less,
    /// rounding up: 3000 needs 6, so 1000 by 3000 becomes 167 by 500.
    /// </summary>
    [Theory]
    [InlineData(300, 200, 300, 200)]
    [InlineData(512, 512, 512, 512)]
    [InlineData(513, 100, 257, 50)]
    [InlineData(2000, 1000, 500, 250)]
    [InlineData(1000, 3000, 167, 500)]
    public void APictureKeepsItsShapeAndItsColoursWithinTheBudget(int width, int height, int shownWidth, int shownHeight)
    {
        foreach (var format in new[] { SKEncodedImageFormat.Png, SKEncodedImageFormat.Jpeg })
        {
            using var shown = PictureBudget.Decode(HalvesOf(width, height, format))!;

            Assert.True(shown.Width <= PictureBudget.LargestSide && shown.Height <= PictureBudget.LargestSide);
            // Only a PNG is held to an exact size; a JPEG need only fit the limit and keep its
            // proportions.
            if (format == SKEncodedImageFormat.Png)
            {
                Assert.Equal((shownWidth, shownHeight), (shown.Width, shown.Height));
            }

            Assert.Equal(width * 100 / height, shown.Width * 100 / shown.Height, tolerance: 2);
            // Sampled an eighth in from either side, well away from the middle where shrinking and
            // JPEG loss mix the two colours.
            var red = shown.GetPixel(shown.Width / 8, shown.Height / 2);
            var blue = shown.GetPixel(shown.Width * 7 / 8, shown.Height / 2);
            Assert.True(red.Red > 200 && red.Blue < 50 && blue.Blue > 200 && blue.Red < 50, $"{format} {red} {blue}");
        }
    }

    [Fact]
    public void ASmallFileThatAnnouncesAnEnormousPictureGivesASmallOne()
    {
        var bomb = Grey(8000, 8000);
        Assert.True(bomb.Length < 300 << 10);

        using var shown = PictureBudget.Decode(bomb)!;

        // 8000 / 16 = 500, while SizeOf still reports the size that the header announces.
        Assert.Equal((500, 500), (shown.Width, shown.Height));
        Assert.Equal((8000, 8000), PictureBudget.SizeOf(bomb));
    }

    [Fact]
    public void AProgressiveJpegIsShownOnlyWhileWhatItsDecoderHoldsForTheWholePictureIsWithinTheBudget()
    {
        // Each of these holds its blocks whole, however small it is shown: 400 MB for the first, 200 MB for the second.
        byte[][] bombs = [JpegFile.Progressive(8192, 8192), JpegFile.Progressive(8192, 8192, 0x22, 0x11, 0x11)];
        // The first has 1024 by 1024 blocks for each of three components, at one bit each: 384 kB.
        // Held as 64 two-byte coefficients a block, they take about 400 MB.
        Assert.All(bombs, bomb => Assert.True(bomb.Length < 400 << 10));
        Assert.All(bombs, bomb => Assert.Null(PictureBudget.Decode(bomb)));

        // A camera's picture of 16 megapixels, its colours at half the light's resolution each way, is shown.
        using var camera = PictureBudget.Decode(JpegFile.Progressive(4896, 3264, 0x22, 0x11, 0x11))!;
        Assert.True(camera.Width <= PictureBudget.LargestSide && camera.Width * 2 == camera.Height * 3);
        // Every block's mean is coded as no difference from zero, and JPEG centres its samples on
        // 128.
        Assert.Equal(128, camera.GetPixel(camera.Width / 2, camera.Height / 2).Red, tolerance: 2);
    }

    [Fact]
    public void AProgressiveJpegIsMeasuredPastTheStrayBytesThatItsDecoderPassesOverBeforeItsFrame()
    {
        // The decoder steps over bytes between segments with no more than a warning, and over a zero after a marker's 0xFF.
        byte[][] strays = [[0x00], [0x12, 0x34, 0x56], [0xFF, 0x00], [0x00, 0xFF, 0x00, 0xFF, 0xFF]];
        foreach (var stray in strays)
        {
            // Both outcomes are needed: a measurement that stopped at the stray bytes could
            // neither refuse the large picture nor accept the ordinary one for the right reason.
            Assert.Null(PictureBudget.Decode(BeforeFrame(JpegFile.Progressive(8192, 8192), stray)));
            using var camera = PictureBudget.Decode(BeforeFrame(JpegFile.Progressive(4896, 3264, 0x22, 0x11, 0x11), stray));
            Assert.NotNull(camera);
        }
    }

    [Fact]
    public void ASequentialJpegWhoseFirstScanLeavesAColourForLaterIsHeldToTheSameBudget()
    {
        // Its decoder keeps every block, as for a progressive file: 400 MB from a file of 256 kB.
        var bomb = JpegFile.SequentialInScans(8192, 8192);
        Assert.True(bomb.Length < 300 << 10);
        Assert.Null(PictureBudget.Decode(bomb));

        // Scans that never come are not themselves a reason to refuse: this one has 30,000 blocks
        // a component, about 11.5 MB in all.
        using var small = PictureBudget.Decode(JpegFile.SequentialInScans(1600, 1200));
        Assert.True(small!.Width <= PictureBudget.LargestSide && small.Width * 3 == small.Height * 4);
    }

    private static byte[] BeforeFrame(byte[] file, byte[] stray)
    {
        // Finds the progressive frame marker, so the file must come from JpegFile.Progressive;
        // without a match the index is -1 and the slice throws.
        var frame = file.AsSpan().IndexOf([(byte)0xFF, (byte)0xC2]);
        return [.. file[..frame], .. stray, .. file[frame..]];
    }

    [Fact]
    public void WhatCannotBeShrunkWhileItIsDecodedOrIsNoPictureGivesNothing()
    {
        var whole = Grey(100, 100);
        byte[][] refused =
        [
            [], "<html>"u8.ToArray(), whole[..40], Grey(9000, 9000),
        ];

        Assert.All(refused, file => Assert.Null(PictureBudget.Decode(file)));
        Assert.NotNull(PictureBudget.Decode(whole));
    }

    /// <summary>Red on the left and blue on the right.</summary>
    private static byte[] HalvesOf(int width, int height, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Blue);
            canvas.DrawRect(0, 0, width / 2f, height, new SKPaint { Color = SKColors.Red });
        }

        using var data = bitmap.Encode(format, 90);
        return data.ToArray();
    }

    /// <summary>A black PNG of one grey channel, which packs into almost nothing however large it is.</summary>
    private static byte[] Grey(int width, int height)
    {
        var rows = PngFile.Packed(
            packer =>
            {
                // One filter byte of 0 and then the black samples; the same buffer serves every
                // row, so the picture is never held whole.
                var row = new byte[width + 1];
                for (var y = 0; y < height; y++)
                {
                    packer.Write(row);
                }
            },
            CompressionLevel.Optimal);
        return new PngFile().Header(width, height).Chunk("IDAT", rows).End();
    }
}

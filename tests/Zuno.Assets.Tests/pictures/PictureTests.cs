/*
 * Holds drawn pictures to what can be measured in their pixels. One test hashes each numbered
 * picture of a series and looks along its edges, and the other draws one scene twice and compares
 * the bytes. Pictures are fetched from the catalog by a name made of a stem and a number.
 */
using System.Security.Cryptography;
using SkiaSharp;
using Zuno.Assets.Build;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Tests.Pictures;

public class PictureTests
{
    [Theory]
    [InlineData("tex_emoji_", 0, 7)]
    [InlineData("tex_detail_rank_", 1, 9)]
    [InlineData("tex_draw_", 1, 16)]
    [InlineData("tex_papercut_", 1, 10)]
    [InlineData("tex_goods_product_", 1, 24)]
    [InlineData("tex_goods_female_", 16, 69)]
    [InlineData("tex_goods_male_", 16, 69)]
    public void EveryNumberThatTheGameAsksForHasItsOwnWholePicture(string stem, int first, int last)
    {
        var pictures = Enumerable.Range(first, last - first + 1).Select(number => $"{stem}{number:00}").ToArray();
        // Two pictures in a series with the same pixel bytes give the same hash, so a number that
        // merely repeats another's drawing fails.
        Assert.Distinct(pictures.Select(name => Convert.ToHexString(SHA256.HashData(Catalog.Picture(name).Pixels.Bytes))));
        Assert.DoesNotContain(pictures, name => IsCutOff(Catalog.Picture(name).Pixels));
    }

    [Fact]
    public void ScatteredDetailsFallInTheSamePlacesEveryTime()
    {
        using var first = FestivalArt.MagpieBridge();
        using var second = FestivalArt.MagpieBridge();
        Assert.True(first.GetPixelSpan().SequenceEqual(second.GetPixelSpan()));
    }

    private static bool IsCutOff(SKBitmap picture)
    {
        const int Solid = 200;
        // Walks the outermost rows and columns; one pixel there with alpha above 200 counts as cut
        // off, while fainter edges pass.
        var rim = Enumerable.Range(0, picture.Width).SelectMany(x => new[] { (x, 0), (x, picture.Height - 1) })
            .Concat(Enumerable.Range(0, picture.Height).SelectMany(y => new[] { (0, y), (picture.Width - 1, y) }));
        return rim.Any(point => picture.GetPixel(point.Item1, point.Item2).Alpha > Solid);
    }
}

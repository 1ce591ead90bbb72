/*
 * Checks how PictureBudget shrinks PNGs, with files written by the test itself so that every byte
 * is known. One theory takes a small grey picture, whole or spoilt in some way, and checks both
 * the outcome and the memory allocated. The other has Png make noisy samples and WritePass pack
 * and filter them, then compares the result with Skia's full decoding averaged in blocks of 3 by
 * 3.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Zuno.Pictures.Tests;

/// <summary>
/// A large PNG of every legal colour type and depth, each row under another filter and interlaced or not, comes out as the
/// whole picture decoded and then averaged would; a damaged one gives nothing, and costs no more than a whole one.
/// </summary>
public class PngRowsTests
{
    /// <summary>
    /// The longer side needs a division by 3, and both sides leave a remainder of 1, so the last
    /// column and row of blocks are only partly filled. 1030 pixels also end inside a byte at 1, 2
    /// and 4 bits.
    /// </summary>
    private const int Width = 1030, Height = 601;

    /// <summary>Rows of 600 grey pixels, each one lighter than the last.</summary>
    private static readonly byte[] Rows = RowsAndThen([]);

    /// <summary>
    /// The seven passes of an interlaced picture: the first pixel of each, and the steps across and down to the next.
    /// </summary>
    private static readonly (int X, int Y, int Across, int Down)[] Passes =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    /// <summary>
    /// The flag says whether a picture is expected. Damage to a note is tolerated, but a wrong
    /// checksum on the pixels is not, even though the packed data itself is intact. The cuts at 9
    /// and 99 bytes fall at no row boundary, so the chunks must be read as one stream.
    /// </summary>
    public static TheoryData<string, byte[], bool> Files => new()
    {
        { "whole", Grey().Chunk("IDAT", Rows).End(), true },
        {
            "pixels in three chunks",
            Grey().Chunk("IDAT", Rows[..9]).Chunk("IDAT", Rows[9..99]).Chunk("IDAT", Rows[99..]).End(),
            true
        },
        { "pixels that run on", Grey().Chunk("IDAT", RowsAndThen(new byte[5000])).End(), true },
        { "a damaged note", Grey().Chunk("tEXt", "Comment\0hello"u8.ToArray(), damaged: true).Chunk("IDAT", Rows).End(), true },
        // What follows the pixels is not read: not even a second header, which once set the size of the rows to unpack.
        { "a second header after the pixels", Grey().Chunk("IDAT", Rows).Header(int.MaxValue, 1, 16, 6).End(), true },
        { "damaged pixels", Grey().Chunk("IDAT", Rows, damaged: true).End(), false },
        { "pixels cut short", Grey().Chunk("IDAT", Rows[..(Rows.Length / 2)]).End(), false },
        { "no pixels", Grey().End(), false },
    };

    [Theory]
    [MemberData(nameof(Files))]
    public void AFileIsShownOnlyWhileThePixelsThatItsHeaderAnnouncesAreWhole(string file, byte[] bytes, bool isShown)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();

        using var shown = PictureBudget.Decode(bytes);

        // Counts managed memory on this thread only, and is checked for refused files too. A
        // buffer sized from the second header's width would far exceed this 1 MiB.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - allocated < 1 << 20, file);
        Assert.Equal(isShown, shown is not null);
        if (shown is not null)
        {
            Assert.Equal((300, 300), (shown.Width, shown.Height));
            // The last block averages rows 598 and 599, which are 254 and 255, hence the tolerance
            // of 1.
            Assert.Equal(255, shown.GetPixel(0, 299).Red, tolerance: 1);
        }
    }

    private static PngFile Grey() => new PngFile().Header(600, 600);

    private static byte[] RowsAndThen(byte[] more) => PngFile.Packed(packer =>
    {
        for (var y = 0; y < 600; y++)
        {
            // The leading 0 means no filter. Whole division spreads 600 rows over 0 to 255, so
            // neighbours often share a grey: rows 0 to 2 are 0 and row 3 is 1.
            packer.Write([0, .. Enumerable.Repeat((byte)(y * 255 / 599), 600)]);
        }

        packer.Write(more);
    });

    [Theory]
    [InlineData(0, 1, false, false)]
    [InlineData(0, 2, false, false)]
    [InlineData(0, 4, true, false)]
    [InlineData(0, 8, true, false)]
    [InlineData(0, 16, true, false)]
    [InlineData(2, 8, true, false)]
    [InlineData(2, 16, true, false)]
    [InlineData(3, 1, true, false)]
    [InlineData(3, 2, false, false)]
    [InlineData(3, 4, true, false)]
    [InlineData(3, 8, true, false)]
    [InlineData(4, 8, false, false)]
    [InlineData(4, 16, false, false)]
    [InlineData(6, 8, false, false)]
    [InlineData(6, 16, false, false)]
    [InlineData(0, 1, false, true)]
    [InlineData(2, 16, true, true)]
    [InlineData(3, 4, true, true)]
    [InlineData(6, 8, false, true)]
    public void EveryColourTypeDepthFilterAndInterlaceShrinksAsTheWholePictureWould(
        int colourType, int depth, bool transparency, bool interlaced)
    {
        // Interlacing is left out of the seed, so type 2 at depth 16 gets the same samples both
        // ways and only their order in the file differs.
        var file = Png(colourType, depth, transparency, interlaced, seed: colourType * 100 + depth);

        using var shown = PictureBudget.Decode(file)!;
        using var decoded = SKBitmap.Decode(file);
        // Colours are multiplied by alpha before averaging, so a transparent pixel adds nothing to
        // its block's colour.
        using var whole = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Assert.True(
            decoded.CopyTo(whole, SKColorType.Rgba8888) || decoded.ExtractSubset(whole, new SKRectI(0, 0, Width, Height)));
        var (wholePixels, shownPixels) = (whole.GetPixelSpan().ToArray(), shown.GetPixelSpan().ToArray());

        // Rounded up: 1030 gives 344 and 601 gives 201.
        Assert.Equal(((Width + 2) / 3, (Height + 2) / 3), (shown.Width, shown.Height));
        var worst = 0;
        for (var y = 0; y < shown.Height; y++)
        {
            for (var x = 0; x < shown.Width; x++)
            {
                for (var k = 0; k < 4; k++)
                {
                    var expected = Average(wholePixels, whole.RowBytes, x, y, k);
                    worst = Math.Max(worst, Math.Abs(expected - shownPixels[y * shown.RowBytes + x * 4 + k]));
                }
            }
        }

        Assert.True(worst <= 2, $"off by {worst}");
    }

    private static int Average(byte[] pixels, int rowBytes, int blockX, int blockY, int channel)
    {
        var (sum, count) = (0, 0);
        // Blocks at the edge are cut to the picture and divided by the pixels they really have:
        // column 343 covers only x = 1029.
        for (var y = blockY * 3; y < Math.Min(Height, blockY * 3 + 3); y++)
        {
            for (var x = blockX * 3; x < Math.Min(Width, blockX * 3 + 3); x++)
            {
                (sum, count) = (sum + pixels[y * rowBytes + x * 4 + channel], count + 1);
            }
        }

        return sum / count;
    }

    private static byte[] Png(int colourType, int depth, bool transparency, bool interlaced, int seed)
    {
        var random = new Random(seed);
        var channels = colourType switch { 0 or 3 => 1, 4 => 2, 2 => 3, _ => 4 };
        var most = (1 << depth) - 1;
        var samples = new int[Height, Width * channels];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width * channels; x++)
            {
                // Smooth enough for averages to mean something, with noise that every filter must carry.
                var smooth = (int)((x / channels + y + x % channels * 200) % 400 / 400.0 * most);
                // The ramp repeats every 400 pixels, with channels 200 apart. At depth 8, the
                // first channel at x = 100, y = 50 is 150 / 400 * 255, or 95, give or take 2. At
                // depth 1 the ramp truncates to 0, so a sample is 1 only where the noise is 1 or
                // 2.
                samples[y, x] = Math.Clamp(smooth + random.Next(-2, 3), 0, most);
            }
        }

        var pixels = PngFile.Packed(packer =>
        {
            if (!interlaced)
            {
                // A picture without interlacing is a single pass that starts at the corner and
                // visits every pixel.
                WritePass(packer, samples, channels, depth, 0, 0, 1, 1);
            }
            else
            {
                foreach (var (x0, y0, dx, dy) in Passes)
                {
                    WritePass(packer, samples, channels, depth, x0, y0, dx, dy);
                }
            }
        });

        var file = new PngFile().Header(Width, Height, depth, colourType, interlaced);
        if (colourType == 3)
        {
            // Has an entry for every index the depth allows, so no sample can point outside it.
            var palette = new byte[(most + 1) * 3];
            random.NextBytes(palette);
            file.Chunk("PLTE", palette);
            if (transparency)
            {
                // Covers only the first half of the palette; PNG treats entries without an alpha
                // as opaque.
                var alphas = new byte[(most + 1) / 2];
                random.NextBytes(alphas);
                file.Chunk("tRNS", alphas);
            }
        }
        else if (transparency && colourType is 0 or 2)
        {
            var key = new byte[colourType == 0 ? 2 : 6];
            for (var at = 0; at < key.Length; at += 2)
            {
                // The key takes two bytes a channel at any depth, and is copied from pixel (5, 5)
                // so that at least one pixel matches it.
                BinaryPrimitives.WriteUInt16BigEndian(key.AsSpan(at), (ushort)samples[5, 5 * channels + at / 2]);
            }

            file.Chunk("tRNS", key);
        }

        return file.Chunk("IDAT", pixels).End();
    }

    private static void WritePass(Stream packer, int[,] samples, int channels, int depth, int x0, int y0, int dx, int dy)
    {
        // Rounds up: the pass from x = 4 in steps of 8 has (1030 - 4 + 7) / 8 = 129 columns. An
        // empty pass must write nothing, not even filter bytes.
        var columns = x0 >= Width ? 0 : (Width - x0 + dx - 1) / dx;
        if (columns == 0 || y0 >= Height)
        {
            return;
        }

        var rowLength = (columns * channels * depth + 7) / 8;
        // Filters look back a whole pixel, or one byte when pixels are smaller than that.
        var bpp = Math.Max(1, channels * depth / 8);
        // Each pass starts afresh, with zeros standing above its first row.
        var above = new byte[rowLength];
        for (var (y, n) = (y0, 0); y < Height; y += dy, n++)
        {
            var raw = new byte[rowLength];
            for (var c = 0; c < columns; c++)
            {
                for (var k = 0; k < channels; k++)
                {
                    var value = samples[y, (x0 + c * dx) * channels + k];
                    var at = c * channels + k;
                    if (depth == 16)
                    {
                        BinaryPrimitives.WriteUInt16BigEndian(raw.AsSpan(at * 2), (ushort)value);
                    }
                    else if (depth == 8)
                    {
                        raw[at] = (byte)value;
                    }
                    else
                    {
                        // Samples fill a byte from its high bits: at depth 2, sample 5 goes into
                        // byte 1, shifted left by 4.
                        raw[at * depth / 8] |= (byte)(value << (8 - depth - at * depth % 8));
                    }
                }
            }

            // Cycles through all five PNG filters by the row's place in its pass.
            var filter = n % 5;
            var line = new byte[rowLength + 1];
            line[0] = (byte)filter;
            for (var x = 0; x < rowLength; x++)
            {
                int a = x >= bpp ? raw[x - bpp] : 0, b = above[x], c = x >= bpp ? above[x - bpp] : 0;
                int p = a + b - c, pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
                // The last case is Paeth, whose ties must go to left, then above, then the corner,
                // as in the decoder. With a = 10, b = 20 and c = 15, p is 15 and c is chosen.
                var predicted = filter switch
                {
                    0 => 0,
                    1 => a,
                    2 => b,
                    3 => (a + b) / 2,
                    _ => pa <= pb && pa <= pc ? a : pb <= pc ? b : c,
                };
                // Wraps modulo 256: 3 less a prediction of 5 is stored as 254, and the decoder's
                // addition wraps back to 3.
                line[x + 1] = (byte)(raw[x] - predicted);
            }

            packer.Write(line);
            // The next row is predicted from unfiltered bytes, so this keeps raw and not line.
            above = raw;
        }
    }
}

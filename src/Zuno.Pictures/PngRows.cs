using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using SkiaSharp;

namespace Zuno.Pictures;

/// <summary>
/// Unpacks a PNG one row at a time, into premultiplied RGBA, for a picture too large to be held whole. Colour profiles and
/// gamma are not applied, which a shrunk picture does not miss.
/// </summary>
internal static class PngRows
{
    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Where each of an interlaced picture's seven passes starts, and how far apart its pixels and rows stand.</summary>
    private static readonly (int X, int Y, int StepX, int StepY)[] Passes =
        [(0, 0, 8, 8), (4, 0, 8, 8), (0, 4, 4, 8), (2, 0, 4, 4), (0, 2, 2, 4), (1, 0, 2, 2), (0, 1, 1, 2)];

    /// <summary>Null for a damaged file, and for one that announces more than <see cref="PictureBudget.MostPixels"/>.</summary>
    public static SKBitmap? Read(byte[] file, Func<int, int, Shrinker> shrinkerFor)
    {
        if (Parse(file) is not { } png)
        {
            return null;
        }

        var shrinker = shrinkerFor(png.Width, png.Height);
        try
        {
            return png.Interlace == 0 ? Unpack(png, shrinker) : UnpackPasses(png, shrinker);
        }
        catch (Exception error) when (error is InvalidDataException or EndOfStreamException or IndexOutOfRangeException
                                          or ArgumentOutOfRangeException)
        {
            shrinker.Result.Dispose();
            return null;
        }
    }

    /// <summary>
    /// The header, the palette, the transparency and the pixels' compressed stream, of a file whose chunks are whole and
    /// in their order: the header first, the rest before the pixels, and the pixels in one run of chunks, after which
    /// nothing more is read. Null when a chunk that the picture needs is damaged or out of place.
    /// </summary>
    private static Png? Parse(byte[] file)
    {
        const int ChunkFrame = 12; // length, type and checksum
        const int HeaderLength = 13;
        const int AncillaryBit = 0x20; // lower case in the type's first letter

        if (!file.AsSpan().StartsWith(Signature))
        {
            return null;
        }

        var rest = file.AsSpan(Signature.Length);
        Png? png = null;
        var pixelsBegun = false;
        using var compressed = new MemoryStream();
        while (rest.Length >= ChunkFrame)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(rest);
            if (length < 0 || length > rest.Length - ChunkFrame)
            {
                return null;
            }

            var type = rest[4..8];
            var data = rest.Slice(8, length);
            var isWhole = Crc32.HashToUInt32(rest.Slice(4, 4 + length))
                == BinaryPrimitives.ReadUInt32BigEndian(rest[(8 + length)..]);
            rest = rest[(ChunkFrame + length)..];
            var isPixels = type.SequenceEqual("IDAT"u8);
            if (pixelsBegun && !isPixels)
            {
                break;
            }

            if (!isWhole && (png is null || (type[0] & AncillaryBit) == 0))
            {
                return null;
            }

            if (!isWhole)
            {
                // A damaged chunk that the picture can do without is passed over, as other readers do.
                continue;
            }

            if (png is null)
            {
                if (!type.SequenceEqual("IHDR"u8) || length != HeaderLength)
                {
                    return null;
                }

                png = new Png(
                    BinaryPrimitives.ReadInt32BigEndian(data), BinaryPrimitives.ReadInt32BigEndian(data[4..]),
                    data[8], data[9], data[12]);
                if (!png.IsValid || data[10] != 0 || data[11] != 0)
                {
                    return null;
                }
            }
            else if (type.SequenceEqual("IHDR"u8))
            {
                return null;
            }
            else if (type.SequenceEqual("PLTE"u8))
            {
                png.Palette = data.ToArray();
            }
            else if (type.SequenceEqual("tRNS"u8))
            {
                png.Transparency = data.ToArray();
            }
            else if (isPixels)
            {
                pixelsBegun = true;
                compressed.Write(data);
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                break;
            }
        }

        png?.Compressed = compressed.ToArray();
        return png is { ColourType: not 3 } or { Palette: not null } ? png : null;
    }

    private static SKBitmap Unpack(Png png, Shrinker shrinker)
    {
        using var rows = new ZLibStream(new MemoryStream(png.Compressed), CompressionMode.Decompress);
        Rows(png, rows, png.Width, png.Height, (_, rgba) => shrinker.Add(rgba));
        return shrinker.Result;
    }

    /// <summary>
    /// An interlaced picture's rows only come together at its end, so each pass is placed in the shrunk picture.
    /// </summary>
    private static SKBitmap UnpackPasses(Png png, Shrinker shrinker)
    {
        using var rows = new ZLibStream(new MemoryStream(png.Compressed), CompressionMode.Decompress);
        foreach (var (x, y, stepX, stepY) in Passes)
        {
            var (columns, lines) = ((png.Width - x + stepX - 1) / stepX, (png.Height - y + stepY - 1) / stepY);
            if (columns > 0 && lines > 0)
            {
                Rows(png, rows, columns, lines, (line, rgba) => shrinker.Place(y + line * stepY, rgba, columns, x, stepX));
            }
        }

        return shrinker.Gather();
    }

    /// <summary>
    /// Unfilters <paramref name="lines"/> rows of <paramref name="columns"/> pixels each, handing on each in RGBA.
    /// </summary>
    private static void Rows(Png png, Stream rows, int columns, int lines, Action<int, byte[]> each)
    {
        var rowLength = (int)(((long)columns * png.Channels * png.Depth + 7) / 8);
        var pixelLength = Math.Max(1, png.Channels * png.Depth / 8);
        var (previous, current) = (new byte[rowLength], new byte[rowLength]);
        var rgba = new byte[columns * 4];
        for (var line = 0; line < lines; line++)
        {
            var filter = rows.ReadByte();
            rows.ReadExactly(current);
            Unfilter(filter, current, previous, pixelLength);
            ToRgba(png, current, rgba, columns);
            each(line, rgba);
            (previous, current) = (current, previous);
        }
    }

    private static void Unfilter(int filter, byte[] row, byte[] above, int left)
    {
        switch (filter)
        {
            case 0:
                return;
            case 1:
                for (var x = left; x < row.Length; x++)
                {
                    row[x] += row[x - left];
                }

                return;
            case 2:
                for (var x = 0; x < row.Length; x++)
                {
                    row[x] += above[x];
                }

                return;
            case 3:
                for (var x = 0; x < row.Length; x++)
                {
                    row[x] += (byte)(((x >= left ? row[x - left] : 0) + above[x]) / 2);
                }

                return;
            case 4:
                for (var x = 0; x < row.Length; x++)
                {
                    row[x] += x >= left ? (byte)Paeth(row[x - left], above[x], above[x - left]) : above[x];
                }

                return;
            default:
                throw new InvalidDataException("Unknown row filter.");
        }
    }

    private static int Paeth(int a, int b, int c)
    {
        var (pa, pb, pc) = (Math.Abs(b - c), Math.Abs(a - c), Math.Abs(a + b - 2 * c));
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    private static void ToRgba(Png png, byte[] row, byte[] rgba, int columns)
    {
        for (var x = 0; x < columns; x++)
        {
            var (r, g, b, a) = png.ColourType switch
            {
                0 => Grey(png, row, x),
                2 => (Sample(png, row, x * 3), Sample(png, row, x * 3 + 1), Sample(png, row, x * 3 + 2), KeyAlpha(png, row, x)),
                3 => Indexed(png, Sample(png, row, x, scaled: false)),
                4 => (Sample(png, row, x * 2), Sample(png, row, x * 2), Sample(png, row, x * 2), Sample(png, row, x * 2 + 1)),
                _ => (Sample(png, row, x * 4), Sample(png, row, x * 4 + 1),
                    Sample(png, row, x * 4 + 2), Sample(png, row, x * 4 + 3)),
            };
            rgba[x * 4] = (byte)(r * a / 255);
            rgba[x * 4 + 1] = (byte)(g * a / 255);
            rgba[x * 4 + 2] = (byte)(b * a / 255);
            rgba[x * 4 + 3] = (byte)a;
        }
    }

    private static (int, int, int, int) Grey(Png png, byte[] row, int x)
    {
        var grey = Sample(png, row, x);
        var isKey = png.Transparency is { Length: >= 2 } key && Raw(png, row, x) == BinaryPrimitives.ReadUInt16BigEndian(key);
        return (grey, grey, grey, isKey ? 0 : 255);
    }

    private static int KeyAlpha(Png png, byte[] row, int x) =>
        png.Transparency is { Length: >= 6 } key
        && Raw(png, row, x * 3) == BinaryPrimitives.ReadUInt16BigEndian(key)
        && Raw(png, row, x * 3 + 1) == BinaryPrimitives.ReadUInt16BigEndian(key.AsSpan(2))
        && Raw(png, row, x * 3 + 2) == BinaryPrimitives.ReadUInt16BigEndian(key.AsSpan(4))
            ? 0
            : 255;

    private static (int, int, int, int) Indexed(Png png, int index)
    {
        var palette = png.Palette ?? [];
        if (index * 3 + 2 >= palette.Length)
        {
            return (0, 0, 0, 255);
        }

        var alpha = png.Transparency is { } alphas && index < alphas.Length ? alphas[index] : 255;
        return (palette[index * 3], palette[index * 3 + 1], palette[index * 3 + 2], alpha);
    }

    /// <summary>Sample number <paramref name="at"/> of the row, brought to eight bits unless it is a palette index.</summary>
    private static int Sample(Png png, byte[] row, int at, bool scaled = true)
    {
        var raw = Raw(png, row, at);
        return !scaled || png.Depth == 8 ? raw : png.Depth == 16 ? raw >> 8 : raw * 255 / ((1 << png.Depth) - 1);
    }

    private static int Raw(Png png, byte[] row, int at) => png.Depth switch
    {
        16 => BinaryPrimitives.ReadUInt16BigEndian(row.AsSpan(at * 2)),
        8 => row[at],
        _ => (row[at * png.Depth / 8] >> (8 - png.Depth - at * png.Depth % 8)) & ((1 << png.Depth) - 1),
    };

    private sealed record Png(int Width, int Height, byte Depth, byte ColourType, byte Interlace)
    {
        public int Channels => ColourType switch { 0 or 3 => 1, 4 => 2, 2 => 3, 6 => 4, _ => 0 };

        /// <summary>A size within the budget, and a depth that the colour type allows.</summary>
        public bool IsValid =>
            Width > 0 && Height > 0 && (long)Width * Height <= PictureBudget.MostPixels && Interlace is 0 or 1
            && (ColourType, Depth) is (0, 1 or 2 or 4 or 8 or 16) or (3, 1 or 2 or 4 or 8) or (2 or 4 or 6, 8 or 16);

        public byte[]? Palette { get; set; }

        public byte[]? Transparency { get; set; }

        public byte[] Compressed { get; set; } = [];
    }
}

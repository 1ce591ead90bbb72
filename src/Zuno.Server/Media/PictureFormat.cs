using System.Buffers.Binary;
using System.IO.Compression;
using Zuno.Pictures;

namespace Zuno.Server.Media;

/// <summary>Tells a whole PNG or JPEG from a file that only starts like one, without decoding its pixels.</summary>
internal static class PictureFormat
{
    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    private static ReadOnlySpan<byte> JpegStart => [0xFF, 0xD8];

    private static ReadOnlySpan<byte> JpegEnd => [0xFF, 0xD9];

    /// <summary>".png" or ".jpg"; null for anything else.</summary>
    /// <param name="unpacks">
    /// Whether a PNG's pixels are unpacked to see that none is missing. One that is about to be decoded anyway need not be:
    /// its decoding fails on a missing pixel, and unpacking an enormous picture twice only doubles its cost.
    /// </param>
    public static string? ExtensionOf(ReadOnlySpan<byte> file, bool unpacks = true)
    {
        if (file.StartsWith(PngSignature))
        {
            return HasPngChunks(file[PngSignature.Length..], unpacks) ? ".png" : null;
        }

        return file.StartsWith(JpegStart) && HasJpegSegments(file[JpegStart.Length..]) ? ".jpg" : null;
    }

    private static bool HasPngChunks(ReadOnlySpan<byte> rest, bool unpacks)
    {
        const int ChunkFrame = 12; // length, type and checksum
        const int HeaderLength = 13;

        ReadOnlySpan<byte> header = default;
        using var pixels = new MemoryStream();
        while (rest.Length >= ChunkFrame && BinaryPrimitives.ReadUInt32BigEndian(rest) <= rest.Length - ChunkFrame)
        {
            var type = rest[4..8];
            var data = rest.Slice(8, BinaryPrimitives.ReadInt32BigEndian(rest));
            rest = rest[(ChunkFrame + data.Length)..];
            if (header.IsEmpty)
            {
                if (!type.SequenceEqual("IHDR"u8) || data.Length != HeaderLength)
                {
                    return false;
                }

                header = data;
            }
            else if (type.SequenceEqual("IDAT"u8) && unpacks)
            {
                pixels.Write(data);
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                return FillsPng(header, unpacks ? pixels : null);
            }
        }

        return false;
    }

    /// <summary>
    /// Whether the header is sound and the compressed data enough for the picture that it announces; without the data, only
    /// whether the header is sound.
    /// </summary>
    private static bool FillsPng(ReadOnlySpan<byte> header, MemoryStream? compressed)
    {
        long width = BinaryPrimitives.ReadInt32BigEndian(header);
        long height = BinaryPrimitives.ReadInt32BigEndian(header[4..]);
        var bitDepth = header[8];
        var channels = header[9] switch { 0 or 3 => 1, 4 => 2, 2 => 3, 6 => 4, _ => 0 };
        if (!IsUsableSize(width, height) || channels == 0 || bitDepth is not (1 or 2 or 4 or 8 or 16))
        {
            return false;
        }

        if (compressed is null)
        {
            return true;
        }

        var missing = height * (1 + (width * channels * bitDepth + 7) / 8);
        var buffer = new byte[64 << 10];
        compressed.Position = 0;
        using var rows = new ZLibStream(compressed, CompressionMode.Decompress);
        try
        {
            while (missing > 0 && rows.Read(buffer) is > 0 and var count)
            {
                missing -= count;
            }
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            return false;
        }

        return missing <= 0;
    }

    private static bool HasJpegSegments(ReadOnlySpan<byte> rest)
    {
        const byte Baseline = 0xC0;
        const byte Progressive = 0xC2;
        const byte StartOfScan = 0xDA;
        const int HeightOffset = 5;
        const int WidthOffset = 7;

        var hasFrame = false;
        while (rest is [0xFF, var marker, _, _, ..])
        {
            // A marker may be padded with any number of 0xFF bytes.
            var length = marker == 0xFF ? 1 : 2 + BinaryPrimitives.ReadUInt16BigEndian(rest[2..]);
            if (length > rest.Length)
            {
                return false;
            }

            if (marker == StartOfScan)
            {
                return hasFrame && rest[length..].IndexOf(JpegEnd) > 0;
            }

            if (marker is >= Baseline and <= Progressive && length >= WidthOffset + sizeof(ushort))
            {
                var height = BinaryPrimitives.ReadUInt16BigEndian(rest[HeightOffset..]);
                var width = BinaryPrimitives.ReadUInt16BigEndian(rest[WidthOffset..]);
                hasFrame = IsUsableSize(width, height);
            }

            rest = rest[length..];
        }

        return false;
    }

    private static bool IsUsableSize(long width, long height) =>
        width > 0 && height > 0 && width * height <= PictureBudget.MostPixels;
}

using System.Buffers.Binary;
using System.IO.Compression;
using System.IO.Hashing;
using System.Text;

namespace Zuno.Pictures.Tests;

/// <summary>
/// Lays out a PNG chunk by chunk, each with its checksum unless it is to be damaged, so that any file can be made.
/// </summary>
internal sealed class PngFile
{
    private readonly MemoryStream file = new();

    public PngFile() => file.Write([0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);

    public PngFile Header(int width, int height, int depth = 8, int colourType = 0, bool interlaced = false)
    {
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9], header[12]) = ((byte)depth, (byte)colourType, (byte)(interlaced ? 1 : 0));
        return Chunk("IHDR", header);
    }

    public PngFile Chunk(string type, byte[] data, bool damaged = false)
    {
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        file.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32.HashToUInt32(typed) ^ (damaged ? 1u : 0));
        file.Write(number);
        return this;
    }

    public byte[] End() => Chunk("IEND", []).file.ToArray();

    /// <summary>What <paramref name="write"/> writes, as the zlib stream of a PNG's pixels.</summary>
    public static byte[] Packed(Action<Stream> write, CompressionLevel level = CompressionLevel.Fastest)
    {
        using var pixels = new MemoryStream();
        using (var packer = new ZLibStream(pixels, level))
        {
            write(packer);
        }

        return pixels.ToArray();
    }
}

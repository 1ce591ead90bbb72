using System.Buffers.Binary;

namespace Zuno.Data;

/// <summary>Tells a whole mp4 file from a cut or damaged one by its boxes, without reading what they hold.</summary>
internal static class Mp4
{
    private const int HeaderLength = 8;
    private const int LargeHeaderLength = 16;

    /// <summary>
    /// A video has a handful of boxes at its top, or two for each fragment of one that is cut into fragments. A file of
    /// many more is nothing that this game shows, and telling where it ends would cost a read for each of its boxes.
    /// </summary>
    private const int MostBoxes = 4096;

    /// <summary>
    /// Whether the file opens with "ftyp", holds a "moov" and ends exactly where its last box does, within
    /// <see cref="MostBoxes"/> boxes.
    /// </summary>
    public static bool IsWhole(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return IsWhole(file);
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            return false;
        }
    }

    private static bool IsWhole(FileStream file)
    {
        Span<byte> header = stackalloc byte[LargeHeaderLength];
        var (hasMovie, boxes) = (false, 0);
        while (file.Position < file.Length)
        {
            if (++boxes > MostBoxes)
            {
                return false;
            }

            var start = file.Position;
            if (file.Length - start < HeaderLength)
            {
                return false;
            }

            file.ReadExactly(header[..HeaderLength]);
            long size = BinaryPrimitives.ReadUInt32BigEndian(header);
            var type = header[4..HeaderLength];
            if (size == 1 && file.Length - start >= LargeHeaderLength)
            {
                file.ReadExactly(header[HeaderLength..]);
                size = (long)Math.Min(BinaryPrimitives.ReadUInt64BigEndian(header[HeaderLength..]), long.MaxValue);
            }
            else if (size == 0)
            {
                size = file.Length - start;
            }

            if ((boxes == 1 && !type.SequenceEqual("ftyp"u8)) || size < HeaderLength || size > file.Length - start)
            {
                return false;
            }

            hasMovie |= type.SequenceEqual("moov"u8);
            file.Position = start + size;
        }

        return hasMovie;
    }
}

namespace Zuno.Pictures;

/// <summary>What a JPEG decoder must hold for the whole picture before it can give a single row.</summary>
internal static class JpegCoefficients
{
    private const int BlockSide = 8;
    private const int BlockBytes = BlockSide * BlockSide * sizeof(short);

    /// <summary>
    /// The bytes of coefficients that the decoder of a progressive JPEG keeps for every block of the picture, however far it
    /// is scaled down, since each pass of the file adds to every block, as it does for a sequential one whose first scan
    /// leaves a component for a later one; 0 for any other sequential JPEG, which is decoded a band at a time, and for a file
    /// whose frame cannot be found, which the decoder refuses anyway.
    /// </summary>
    public static long Of(ReadOnlySpan<byte> file)
    {
        var at = 2; // past the start of the image
        var sequential = ReadOnlySpan<byte>.Empty;
        while (at + 4 <= file.Length)
        {
            if (file[at] != 0xFF || file[at + 1] == 0x00)
            {
                // Bytes between segments, and a zero after a 0xFF, which the decoder passes over with a warning.
                at += file[at] != 0xFF ? 1 : 2;
                continue;
            }

            var marker = file[at + 1];
            if (marker is 0xFF or 0x01 or (>= 0xD0 and <= 0xD8))
            {
                // A fill byte, or a marker of no length.
                at += marker == 0xFF ? 1 : 2;
                continue;
            }

            var length = (file[at + 2] << 8) | file[at + 3];
            if (length < 2 || marker is 0xD9)
            {
                return 0;
            }

            var segment = file.Slice(at + 4, Math.Min(length - 2, file.Length - at - 4));
            if (marker is 0xC2 or 0xC6 or 0xCA or 0xCE)
            {
                return OfWholePicture(segment);
            }

            if (marker is >= 0xC0 and <= 0xCF and not 0xC4 and not 0xC8 and not 0xCC)
            {
                sequential = segment;
            }
            else if (marker == 0xDA)
            {
                // The first scan names its components: with fewer than the frame's, each waits whole for the others' scans.
                var isInScans = sequential.Length > 5 && segment.Length > 0 && segment[0] < sequential[5];
                return isInScans ? OfWholePicture(sequential) : 0;
            }

            at += 2 + length;
        }

        return 0;
    }

    /// <summary>From a frame's header: precision, height, width, and three bytes for each component.</summary>
    private static long OfWholePicture(ReadOnlySpan<byte> frame)
    {
        if (frame.Length < 6 || frame.Length < 6 + frame[5] * 3)
        {
            return 0;
        }

        var (height, width) = ((frame[1] << 8) | frame[2], (frame[3] << 8) | frame[4]);
        var components = frame.Slice(6, frame[5] * 3);
        var (widest, tallest) = (1, 1);
        for (var at = 0; at < components.Length; at += 3)
        {
            (widest, tallest) = (Math.Max(widest, components[at + 1] >> 4), Math.Max(tallest, components[at + 1] & 0xF));
        }

        var bytes = 0L;
        for (var at = 0; at < components.Length; at += 3)
        {
            var (across, down) = (components[at + 1] >> 4, components[at + 1] & 0xF);
            bytes += Blocks(width, across, widest) * Blocks(height, down, tallest) * BlockBytes;
        }

        return bytes;
    }

    /// <summary>A component's blocks along one side, which it samples <paramref name="factor"/> times in each largest.</summary>
    private static long Blocks(int side, int factor, int largest)
    {
        var samples = ((long)side * factor + largest - 1) / largest;
        return (samples + BlockSide - 1) / BlockSide;
    }
}

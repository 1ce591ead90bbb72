namespace Zuno.Pictures.Tests;

/// <summary>
/// A progressive JPEG of one flat grey, whose only pass gives each block its mean and costs one bit a block, so that a file
/// of a few hundred kilobytes can announce a picture as large as any.
/// </summary>
internal static class JpegFile
{
    /// <param name="sampling">Each component's samples across and down, as a JPEG frame packs them into one byte.</param>
    public static byte[] Progressive(int width, int height, params byte[] sampling)
    {
        sampling = sampling is [] ? [0x11, 0x11, 0x11] : sampling;
        var file = new MemoryStream();
        file.Write([0xFF, 0xD8]);
        Segment(file, 0xDB, [0, .. Enumerable.Repeat((byte)1, 64)]);
        byte[] frame = [8, (byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width, (byte)sampling.Length];
        Segment(file, 0xC2, [.. frame, .. sampling.SelectMany((factors, at) => new byte[] { (byte)(at + 1), factors, 0 })]);
        Segment(file, 0xC4, [0, 1, .. new byte[15], 0]); // one code of one bit, for a difference of nothing
        byte[] scan = [(byte)sampling.Length, .. sampling.SelectMany((_, at) => new byte[] { (byte)(at + 1), 0 })];
        Segment(file, 0xDA, [.. scan, 0, 0, 0]); // the first coefficient of every block, whole

        var (widest, tallest) = (sampling.Max(factors => factors >> 4), sampling.Max(factors => factors & 0xF));
        var units = (long)((width + 8 * widest - 1) / (8 * widest)) * ((height + 8 * tallest - 1) / (8 * tallest));
        var blocks = units * sampling.Sum(factors => (factors >> 4) * (factors & 0xF));
        file.Write(new byte[(blocks + 7) / 8]);
        file.Write([0xFF, 0xD9]);
        return file.ToArray();
    }

    /// <summary>
    /// A sequential JPEG of three components whose first scan holds only the first, at two bits a block, and whose other
    /// scans never come.
    /// </summary>
    public static byte[] SequentialInScans(int width, int height)
    {
        var file = new MemoryStream();
        file.Write([0xFF, 0xD8]);
        Segment(file, 0xDB, [0, .. Enumerable.Repeat((byte)1, 64)]);
        byte[] frame = [8, (byte)(height >> 8), (byte)height, (byte)(width >> 8), (byte)width, 3];
        Segment(file, 0xC0, [.. frame, 1, 0x11, 0, 2, 0x11, 0, 3, 0x11, 0]);
        Segment(file, 0xC4, [0x00, 1, .. new byte[15], 0]); // the first coefficient: one code, for a difference of nothing
        Segment(file, 0xC4, [0x10, 1, .. new byte[15], 0]); // the others: one code, for the end of the block
        Segment(file, 0xDA, [1, 1, 0x00, 0, 63, 0]);
        file.Write(new byte[((width + 7) / 8 * (long)((height + 7) / 8) * 2 + 7) / 8]);
        file.Write([0xFF, 0xD9]);
        return file.ToArray();
    }

    private static void Segment(Stream file, byte marker, byte[] body)
    {
        file.Write([0xFF, marker, (byte)((body.Length + 2) >> 8), (byte)(body.Length + 2)]);
        file.Write(body);
    }
}

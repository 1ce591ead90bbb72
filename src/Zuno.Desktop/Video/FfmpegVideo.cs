using System.Runtime.InteropServices;

namespace Zuno.Desktop;

/// <summary>One video, decoded by one ffmpeg process for its pictures and another for its sound.</summary>
internal sealed class FfmpegVideo : IVideoStream
{
    private const int BytesPerPixel = 4;
    private const int FramesAhead = 4;
    private const int SoundBlockBytes = 512 * SoundFormat.Channels * sizeof(float);
    private const int SoundBlocksAhead = 32;

    /// <summary>A server that stalls for this many microseconds ends the video.</summary>
    private const string NetworkTimeout = "10000000";

    private readonly BlockPipe pictures;
    private readonly BlockPipe? sound;

    public FfmpegVideo(string ffmpeg, VideoRequest request)
    {
        var size = $"{request.Width}:{request.Height}";
        var fit = $"fps={IVideoStream.FramesPerSecond},scale={size}:force_original_aspect_ratio=decrease,pad={size}:-1:-1";
        pictures = new BlockPipe(
            ffmpeg,
            [.. InputArguments(request), "-an", "-vf", fit, "-pix_fmt", "rgba", "-f", "rawvideo", "pipe:1"],
            request.Width * request.Height * BytesPerPixel,
            FramesAhead);
        if (request.WithSound)
        {
            string[] format = ["-ac", $"{SoundFormat.Channels}", "-ar", $"{SoundFormat.SampleRate}", "-f", "f32le"];
            sound = new BlockPipe(
                ffmpeg, [.. InputArguments(request), "-vn", .. format, "pipe:1"], SoundBlockBytes, SoundBlocksAhead);
        }
    }

    public bool HasEnded => pictures.HasEnded;

    public bool TryReadFrame(Span<byte> pixels) => pictures.Read(pixels) > 0;

    public int ReadSound(Span<float> stereo) => (sound?.Read(MemoryMarshal.AsBytes(stereo)) ?? 0) / sizeof(float);

    public void Dispose()
    {
        pictures.Dispose();
        sound?.Dispose();
    }

    /// <summary>
    /// The protocol and the container are fixed, so neither a name nor a playlist can make ffmpeg read anything else.
    /// </summary>
    private static string[] InputArguments(VideoRequest request)
    {
        string[] source = WebRequest.WebAddress(request.Source) is { } address
            ? ["-protocol_whitelist", "http,https,tcp,tls", "-rw_timeout", NetworkTimeout, "-i", address.AbsoluteUri]
            : ["-protocol_whitelist", "file", "-i", $"file:{request.Source}"];
        string[] reading = ["-nostdin", "-loglevel", "quiet", "-threads", "1", "-stream_loop", request.Loops ? "-1" : "0"];
        return [.. reading, "-f", "mov", .. source];
    }
}

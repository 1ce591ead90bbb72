using SkiaSharp;

namespace Zuno.Studio.Videos;

/// <summary>A video waiting to be encoded.</summary>
/// <param name="File">Its path below the media folder.</param>
/// <param name="Kilobytes">What the file may weigh, sound included.</param>
/// <param name="Frames">Made as they are asked for, and disposed by whoever asks.</param>
internal sealed record Film(string File, float Seconds, int Kilobytes, IEnumerable<SKBitmap> Frames)
{
    public const int FramesPerSecond = IVideoStream.FramesPerSecond;

    /// <summary>Interleaved stereo samples; null for a silent film.</summary>
    public float[]? Sound { get; init; }

    public static int FramesIn(float seconds) => (int)MathF.Round(seconds * FramesPerSecond);

    /// <summary>The time of each frame of a stretch of film, in seconds from its start.</summary>
    public static IEnumerable<float> Moments(float seconds) =>
        Enumerable.Range(0, FramesIn(seconds)).Select(frame => frame / (float)FramesPerSecond);
}

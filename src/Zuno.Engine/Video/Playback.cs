namespace Zuno.Engine;

/// <summary>One playing of a video: it paces the frames, and starts the sound with the first of them.</summary>
internal sealed class Playback(IVideoStream? video) : ISoundStream, IDisposable
{
    /// <summary>After a stall, at most this many frames are skipped to catch up with the sound.</summary>
    private const float LongestBacklog = 12;

    private readonly float[] samples = new float[2048];
    private float framesDue = 1;
    private volatile bool isDisposed;

    public float Gain { get; set; }
    public bool HasBegun { get; private set; }
    public bool HasEnded => video?.HasEnded ?? true;

    public void Advance(float seconds, Picture output)
    {
        if (HasBegun)
        {
            framesDue = MathF.Min(framesDue + seconds * IVideoStream.FramesPerSecond, LongestBacklog);
        }

        for (; framesDue >= 1 && video is not null && video.TryReadFrame(output.Pixels.GetPixelSpan()); framesDue--)
        {
            output.MarkChanged();
            if (!HasBegun)
            {
                HasBegun = true;
                Host.Devices.Speaker.Play(this);
            }
        }
    }

    public bool MixInto(Span<float> stereo)
    {
        while (!isDisposed && video!.ReadSound(samples.AsSpan(0, Math.Min(samples.Length, stereo.Length))) is var count and > 0)
        {
            for (var index = 0; index < count; index++)
            {
                stereo[index] += samples[index] * Gain;
            }

            stereo = stereo[count..];
        }

        return !isDisposed;
    }

    public void Dispose()
    {
        isDisposed = true;
        video?.Dispose();
    }
}

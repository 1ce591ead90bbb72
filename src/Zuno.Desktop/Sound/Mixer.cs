using System.Collections.Concurrent;

namespace Zuno.Desktop;

/// <summary>Sums the playing streams. Any thread may add one; a single thread mixes.</summary>
public sealed class Mixer : ISpeaker
{
    /// <summary>
    /// Below this level samples pass unchanged; above it they are eased towards full scale instead of clipping.
    /// </summary>
    private const float Knee = 0.8f;

    private readonly ConcurrentQueue<ISoundStream> arriving = new();
    private readonly List<ISoundStream> playing = [];

    public void Play(ISoundStream stream) => arriving.Enqueue(stream);

    public void Mix(Span<float> stereo)
    {
        while (arriving.TryDequeue(out var stream))
        {
            playing.Add(stream);
        }

        stereo.Clear();
        for (var index = playing.Count - 1; index >= 0; index--)
        {
            if (!TryMix(playing[index], stereo))
            {
                playing.RemoveAt(index);
            }
        }

        foreach (ref var sample in stereo)
        {
            if (MathF.Abs(sample) - Knee is var excess and > 0)
            {
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
            }
        }
    }

    private static bool TryMix(ISoundStream stream, Span<float> stereo)
    {
        try
        {
            return stream.MixInto(stereo);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, "A sound was stopped");
            return false;
        }
    }
}

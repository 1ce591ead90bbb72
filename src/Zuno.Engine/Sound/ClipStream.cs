namespace Zuno.Engine;

/// <summary>One playing of a clip. The main thread sets its switches; the speaker's thread decodes and resamples it.</summary>
internal sealed class ClipStream(SoundClip clip, bool loops) : ISoundStream
{
    private readonly float[] block = new float[4096];
    private SoundDecoder? decoder;
    private int filled;
    private int taken;

    /// <summary>The two source frames that the output lies between, and how far between.</summary>
    private Vector2 behind, ahead;
    private double phase = 1;
    private double step;

    public float Gain { get; set; }
    public bool IsStopped { get; set; }

    public bool MixInto(Span<float> stereo)
    {
        var gain = Gain;
        for (var index = 0; index + 1 < stereo.Length && !IsStopped; index += SoundFormat.Channels)
        {
            for (; phase >= 1; phase--)
            {
                (behind, ahead) = (ahead, NextFrame());
            }

            var frame = Vector2.Lerp(behind, ahead, (float)phase) * gain;
            stereo[index] += frame.X;
            stereo[index + 1] += frame.Y;
            phase += step;
        }

        return !IsStopped;
    }

    private Vector2 NextFrame()
    {
        if (taken >= filled && !Refill())
        {
            IsStopped = true;
            return Vector2.Zero;
        }

        var frame = new Vector2(block[taken], block[taken + Math.Min(decoder!.Channels, 2) - 1]);
        taken += decoder.Channels;
        return frame;
    }

    private bool Refill()
    {
        (taken, filled) = (0, decoder?.Read(block) ?? 0);
        if (filled == 0 && (decoder is null || loops))
        {
            decoder?.Dispose();
            decoder = SoundDecoder.Open(clip.File);
            step = (decoder?.SampleRate ?? 0) / (double)SoundFormat.SampleRate;
            filled = decoder?.Read(block) ?? 0;
        }

        return filled > 0;
    }
}

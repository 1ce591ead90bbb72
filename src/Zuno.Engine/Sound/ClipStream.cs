namespace Zuno.Engine;

/// <summary>One playing of a clip. The main thread sets its switches; the speaker's thread decodes and resamples it.</summary>
/// <remarks>
/// A loop begins in the middle of its own sound, and a stop or a change of volume can fall anywhere in a wave: each would
/// be heard as a click. So the volume heard follows <see cref="Gain"/> along a short ramp, a loop swells in along one,
/// and a stopped stream fades along one before it ends. A clip played once begins from silence, at its full volume.
/// </remarks>
internal sealed class ClipStream(SoundClip clip, bool loops) : ISoundStream
{
    /// <summary>Too short to hear as a fade.</summary>
    private const int RampFrames = SoundFormat.SampleRate / 200;

    private readonly float[] block = new float[4096];
    private SoundDecoder? decoder;
    private int filled;
    private int taken;
    private bool hasBegun, hasEnded;

    /// <summary>The two source frames that the output lies between, and how far between.</summary>
    private Vector2 behind, ahead;
    private double phase = 1;
    private double step;

    /// <summary>The gain being applied, the one that it is ramping to, and its change per frame.</summary>
    private float heard, heading, slope;

    public float Gain { get; set; }
    public bool IsStopped { get; set; }

    public bool MixInto(Span<float> stereo)
    {
        if (!hasBegun)
        {
            heard = heading = loops || IsStopped ? 0 : Gain;
            hasBegun = true;
        }

        for (var index = 0; index + 1 < stereo.Length && !hasEnded; index += SoundFormat.Channels)
        {
            for (; phase >= 1; phase--)
            {
                (behind, ahead) = (ahead, NextFrame());
            }

            var frame = Vector2.Lerp(behind, ahead, (float)phase) * NextGain();
            stereo[index] += frame.X;
            stereo[index + 1] += frame.Y;
            phase += step;
        }

        return !hasEnded;
    }

    private float NextGain()
    {
        var target = IsStopped ? 0 : Gain;
        if (target != heading)
        {
            (heading, slope) = (target, (target - heard) / RampFrames);
        }

        heard = slope > 0 ? MathF.Min(heard + slope, heading) : MathF.Max(heard + slope, heading);
        hasEnded |= IsStopped && heard == 0;
        return heard;
    }

    private Vector2 NextFrame()
    {
        if (taken >= filled && !Refill())
        {
            hasEnded = true;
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

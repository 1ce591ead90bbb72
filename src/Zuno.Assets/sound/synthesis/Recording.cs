namespace Zuno.Assets.Sound.Synthesis;

/// <summary>Stereo sound in memory, and the steps that finish it as a loop or as an effect.</summary>
internal sealed class Recording(int length)
{
    /// <summary>Left, then right.</summary>
    public float[][] Channels { get; } = [new float[length], new float[length]];

    public int Length => length;

    /// <summary>Adds a mono sound at a sample position, panned from -1 (left) to 1 (right).</summary>
    public void Add(float[] sound, int start, double gain, double pan)
    {
        (double right, double left) = Math.SinCos((pan + 1) * Math.PI / 4);
        for (int i = 0; i < Math.Min(sound.Length, Length - start); i++)
        {
            Channels[0][start + i] += (float)(sound[i] * gain * left);
            Channels[1][start + i] += (float)(sound[i] * gain * right);
        }
    }

    /// <summary>Cuts to a loop: what rings on past its end is heard under its beginning.</summary>
    public Recording WrapAround(int loopLength) => Remake(loopLength, (source, target) =>
    {
        for (int i = 0; i < source.Length; i++)
        {
            target[i % loopLength] += source[i];
        }
    });

    /// <summary>A loop with some of its end put before it and some of its beginning after it.</summary>
    public Recording WithMargins(int before, int after) => Remake(before + Length + after, (source, target) =>
    {
        for (int i = 0; i < target.Length; i++)
        {
            target[i] = source[(i + Length - before) % Length];
        }
    });

    /// <summary>Ends the sound, with a fade, where it has died away.</summary>
    public Recording TrimTail()
    {
        const double InaudibleDecibels = -42;
        double floor = Channels.Max(channel => channel.Max(Math.Abs)) * Signal.Gain(InaudibleDecibels);
        int audible = Channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > floor));
        return Remake(audible, (source, target) =>
        {
            for (int i = 0; i < audible; i++)
            {
                target[i] = (float)(source[i] * Signal.Ease(audible - i, audible / 5.0));
            }
        });
    }

    /// <summary>Changes the level, rounding off the rare peak that would leave the encoder no headroom.</summary>
    public Recording Amplify(double decibels) => Remake(Length, (source, target) =>
    {
        const double Knee = 0.6;
        const double Headroom = 0.22;
        double gain = Signal.Gain(decibels);
        for (int i = 0; i < Length; i++)
        {
            double size = Math.Abs(source[i] * gain);
            double limited = size <= Knee ? size : Knee + Headroom * Math.Tanh((size - Knee) / Headroom);
            target[i] = (float)Math.CopySign(limited, source[i]);
        }
    });

    public float[] Interleave() => [.. Enumerable.Range(0, Length * 2).Select(i => Channels[i % 2][i / 2])];

    private Recording Remake(int newLength, Action<float[], float[]> fillChannel)
    {
        var result = new Recording(newLength);
        fillChannel(Channels[0], result.Channels[0]);
        fillChannel(Channels[1], result.Channels[1]);
        return result;
    }
}

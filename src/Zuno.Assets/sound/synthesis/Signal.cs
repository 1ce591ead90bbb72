namespace Zuno.Assets.Sound.Synthesis;

/// <summary>Units and small curves that the whole synthesiser shares.</summary>
internal static class Signal
{
    public const int SampleRate = 44100;

    /// <summary>Seconds from one sample to the next.</summary>
    public const double Step = 1.0 / SampleRate;

    /// <summary>Hertz above which no overtone is made, so that a bent note cannot alias.</summary>
    public const double HighestOvertone = 12000;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    /// <summary>The hertz of a pitch in semitones, where 60 is middle C and 69 is 440 Hz.</summary>
    public static double Frequency(double pitch) => 440 * Math.Pow(2, (pitch - 69) / 12);

    public static double Gain(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>Rises smoothly from 0 to 1 while <paramref name="time"/> goes from 0 to <paramref name="span"/>.</summary>
    public static double Ease(double time, double span)
    {
        double progress = Math.Clamp(time / span, 0, 1);
        return progress * progress * (3 - 2 * progress);
    }

    /// <summary>The factor per sample that takes a sound down by 60 dB in the given time.</summary>
    public static double Decay(double seconds) => Gain(-60 * Step / seconds);

    /// <summary>A random number from -1 to 1.</summary>
    public static double NextSigned(this Random random) => random.NextDouble() * 2 - 1;

    /// <summary>One sample of a tone whose harmonics, from the fundamental up, have the given amplitudes.</summary>
    public static double Harmonics(double phase, ReadOnlySpan<double> amplitudes)
    {
        // sin((n + 1)x) = 2 cos(x) sin(nx) - sin((n - 1)x) spares a sine for every overtone.
        (double current, double cosine) = Math.SinCos(phase);
        double previous = 0;
        double sum = 0;
        foreach (double amplitude in amplitudes)
        {
            sum += amplitude * current;
            (previous, current) = (current, 2 * cosine * current - previous);
        }

        return sum;
    }

    /// <summary>A value for each audible harmonic of a tone, by its number (1 is the fundamental).</summary>
    public static double[] PerHarmonic(double frequency, Func<int, double> value)
    {
        const int MostHarmonics = 24;
        int count = Math.Clamp((int)(HighestOvertone / frequency), 1, MostHarmonics);
        return [.. Enumerable.Range(1, count).Select(value)];
    }
}

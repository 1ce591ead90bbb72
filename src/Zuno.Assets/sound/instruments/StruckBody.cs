using Zuno.Assets.Sound.Synthesis;

namespace Zuno.Assets.Sound.Instruments;

/// <summary>One way in which a struck thing vibrates: a multiple of its pitch, a level, and the seconds it rings.</summary>
internal readonly record struct Mode(double Ratio, double Level, double Seconds);

/// <summary>A burst of noise round a frequency: the stick on a drum, the seeds in a shaker.</summary>
internal readonly record struct Burst(double Hertz, double Level, double Seconds);

/// <summary>A bell, block, drum or gong: a few ringing modes and the noise of the blow.</summary>
internal sealed record StruckBody(Mode[] Modes, Burst Blow) : IInstrument
{
    /// <summary>The body's own pitch in hertz, which a note moves by its distance from middle C; none if it is tuned.</summary>
    public double? Hertz { get; init; }

    /// <summary>The share by which the pitch starts sharp (or flat, when negative) before it settles.</summary>
    public double Bend { get; init; }

    public double BendSeconds { get; init; } = 0.03;

    public double Attack { get; init; } = 0.001;

    public float[] Play(Tone tone, Random random)
    {
        double frequency = Hertz is { } own ? own * tone.Frequency / Signal.Frequency(60) : tone.Frequency;
        var samples = new float[Signal.Samples(Modes.Select(mode => mode.Seconds).Append(Blow.Seconds).Max())];
        foreach (var mode in Modes.Where(mode => mode.Ratio * frequency < Signal.HighestOvertone))
        {
            double step = Math.Tau * frequency * mode.Ratio * Signal.Step;
            double phase = 0;
            Ring(samples, mode.Level, mode.Seconds, time => Math.Sin(phase += step * (1 + Bend * Math.Exp(-time / BendSeconds))));
        }

        var filter = new BandPass(Blow.Hertz, 1.1);
        Ring(samples, Blow.Level, Blow.Seconds, _ => filter.Filter(random.NextSigned()));
        return samples;
    }

    private void Ring(float[] samples, double level, double seconds, Func<double, double> wave)
    {
        double decay = Signal.Decay(seconds);
        for (int i = 0; i < Signal.Samples(seconds); i++)
        {
            double time = i * Signal.Step;
            samples[i] += (float)(wave(time) * level * Signal.Ease(time, Attack));
            level *= decay;
        }
    }
}

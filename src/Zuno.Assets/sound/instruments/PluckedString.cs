using Zuno.Assets.Sound.Synthesis;

namespace Zuno.Assets.Sound.Instruments;

/// <summary>A string whose harmonics start as the pluck shapes them and die away, the high ones first.</summary>
/// <param name="Sustain">Seconds that middle C rings when left alone.</param>
/// <param name="Mellowness">How steeply the harmonics fall off: 1 is wiry, 2 is round.</param>
/// <param name="PluckPoint">Where the string is plucked, as a share of its length.</param>
/// <param name="Overhang">Seconds in which the string is damped after its note.</param>
/// <param name="Nail">The level of the plectrum's own click.</param>
internal sealed record PluckedString(double Sustain, double Mellowness, double PluckPoint, double Overhang, double Nail)
    : IInstrument
{
    private const double TremoloInterval = 0.078;
    private const double AttackSeconds = 0.002;
    private const double TrebleLossHertz = 1500;

    /// <summary>The string also swings sideways, a hair sharp; the two motions beat slowly.</summary>
    private const double SidewaysDetune = 1.0011;
    private const double SidewaysLevel = 0.3;

    public float[] Play(Tone tone, Random random)
    {
        var samples = new float[Signal.Samples(tone.Seconds + Overhang)];
        double start = 0;
        double strength = 1;
        while (tone.Ornament == Ornament.Tremolo && start + 2 * TremoloInterval < tone.Seconds)
        {
            Pluck(samples.AsSpan(Signal.Samples(start)), tone with { Seconds = TremoloInterval }, 0.03, strength, random);
            start += TremoloInterval * (1 + 0.08 * random.NextSigned());
            strength = 0.45 + 0.15 * Math.Sin(Math.PI * start / tone.Seconds) + 0.08 * random.NextSigned();
        }

        Pluck(samples.AsSpan(Signal.Samples(start)), tone with { Seconds = tone.Seconds - start }, Overhang, strength, random);
        return samples;
    }

    private void Pluck(Span<float> samples, Tone tone, double damping, double strength, Random random)
    {
        double frequency = tone.Frequency;
        double point = PluckPoint * (1 + 0.12 * random.NextSigned());
        double sustain = Sustain * Math.Pow(Signal.Frequency(60) / frequency, 0.35);
        double[] amplitudes = Signal.PerHarmonic(frequency, n => Math.Sin(n * Math.PI * point) / Math.Pow(n, Mellowness));
        double[] decays = Signal.PerHarmonic(
            frequency, n => Signal.Decay(sustain / (1 + Math.Pow((n - 1) * frequency / TrebleLossHertz, 1.3) + 0.08 * n)));
        var nail = new BandPass(2600, 1.2);
        double phase = 0;
        int length = Math.Min(samples.Length, Signal.Samples(tone.Seconds + damping));
        for (int i = 0; i < length; i++)
        {
            double time = i * Signal.Step;
            phase += tone.PhaseStep(time, 0);
            double sideways = SidewaysLevel * Signal.Harmonics(phase * SidewaysDetune, amplitudes);
            double ring = Signal.Harmonics(phase, amplitudes) + sideways;
            double click = Nail * nail.Filter(random.NextSigned()) * Math.Exp(-time / 0.006);
            double bloom = 1 + 0.7 * Math.Exp(-time / 0.07);
            double envelope = Signal.Ease(time, AttackSeconds) * (1 - Signal.Ease(time - tone.Seconds, damping));
            samples[i] += (float)((ring * bloom + click) * envelope * strength);
            for (int n = 0; n < amplitudes.Length; n++)
            {
                amplitudes[n] *= decays[n];
            }
        }
    }
}

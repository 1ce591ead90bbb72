using Zuno.Assets.Sound.Synthesis;

namespace Zuno.Assets.Sound.Instruments;

/// <summary>A blown or bowed instrument: a steady, slightly wandering tone with the noise of breath or bow in it.</summary>
/// <param name="Spectrum">The amplitude of a harmonic, from its number and its hertz.</param>
/// <param name="Attack">Seconds that a note takes to speak.</param>
/// <param name="Release">Seconds that it takes to stop.</param>
/// <param name="Vibrato">Semitones of vibrato on plain notes.</param>
/// <param name="Breath">The level of the noise.</param>
internal sealed record SustainedVoice(
    Func<int, double, double> Spectrum, double Attack, double Release, double Vibrato, double Breath) : IInstrument
{
    /// <summary>The fundamental speaks first and lingers last, so quiet moments are also darker.</summary>
    private const double QuietBrightness = 0.45;

    public float[] Play(Tone tone, Random random)
    {
        double frequency = tone.Frequency;
        double[] amplitudes = Signal.PerHarmonic(frequency, n => Spectrum(n, n * frequency));
        var pitchedAir = new BandPass(frequency * 2, 9);
        var hiss = new BandPass(3200, 0.9);
        var unsteadiness = new BandPass(7, 0.7);
        var samples = new float[Signal.Samples(tone.Seconds + Release / 2)];
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double time = i * Signal.Step;
            double noise = random.NextSigned();
            double wander = unsteadiness.Filter(noise);
            phase += tone.PhaseStep(time, Vibrato) * (1 + 0.08 * wander);

            double gate = Signal.Ease(time, Attack) * Signal.Ease(samples.Length * Signal.Step - time, Release);
            double swell = 0.8 + 0.2 * Math.Sin(Math.PI * Math.Min(1, 1.3 * time / tone.Seconds)) + 2.5 * wander;
            double fundamental = amplitudes[0] * Math.Sin(phase);
            double brightness = double.Lerp(QuietBrightness, 1, gate * swell);
            double voice = double.Lerp(fundamental, Signal.Harmonics(phase, amplitudes), brightness);
            double air = (3 * pitchedAir.Filter(noise) + 0.4 * hiss.Filter(noise)) * (1 + 3 * Math.Exp(-time / 0.05));
            samples[i] = (float)((voice + Breath * air) * gate * swell);
        }

        return samples;
    }
}

using Zuno.Assets.Sound.Synthesis;

namespace Zuno.Assets.Sound.Instruments;

/// <summary>How a note is decorated.</summary>
internal enum Ornament
{
    None,
    Vibrato,
    Tremolo,
    Slide,
}

/// <summary>One note as an instrument is asked to play it; pitches are in semitones, 60 being middle C.</summary>
/// <param name="Grace">The pitch of a quick note that leads into this one.</param>
internal readonly record struct Tone(double Pitch, double Seconds, Ornament Ornament = Ornament.None, double? Grace = null)
{
    private const double GraceSeconds = 0.07;
    private const double SlideSeconds = 0.2;
    private const double SlideSemitones = 2;
    private const double VibratoHertz = 5.4;
    private const double VibratoSemitones = 0.3;

    public double Frequency => Signal.Frequency(Pitch);

    /// <summary>The radians that the tone advances in one sample at this time, with all its bends.</summary>
    /// <param name="time">Seconds since the note began.</param>
    /// <param name="habitualVibrato">The semitones of vibrato that the player gives even to plain notes.</param>
    public double PhaseStep(double time, double habitualVibrato)
    {
        double depth = Ornament == Ornament.Vibrato ? VibratoSemitones : habitualVibrato;
        double pitch = Pitch + depth * Signal.Ease(time - 0.15, 0.4) * Math.Sin(Math.Tau * VibratoHertz * time);
        if (Ornament == Ornament.Slide)
        {
            pitch -= SlideSemitones * (1 - Signal.Ease(time - 0.04, SlideSeconds));
        }

        if (Grace is { } grace)
        {
            pitch += (grace - Pitch) * (1 - Signal.Ease(time - GraceSeconds, 0.025));
        }

        return Math.Tau * Signal.Frequency(pitch) * Signal.Step;
    }
}

using Zuno.Assets.Sound.Notation;
using Zuno.Assets.Sound.Synthesis;
using static Zuno.Assets.Sound.Instruments.Orchestra;
using static Zuno.Assets.Sound.Notation.Part;

namespace Zuno.Assets.Sound;

/// <summary>The videos' music, as interleaved stereo samples that have died away at the given length.</summary>
public static class Soundtracks
{
    /// <summary>In decibels: level with the effects, since videos play at full volume.</summary>
    private const double Level = -20;

    private const double FadeSeconds = 0.8;

    /// <summary>The high note falls at 0.8 s, as the logo appears.</summary>
    private static readonly Piece Opening = new(Tonality.D, Tempo: 150, BeatsPerBar: 6, Room.Courtyard,
        new Passage(new("12 35 1' - - -"),
            Lead(Chime, octave: 1), Shadow(Zither), Line(BronzeBell, "0 0 1 - - -", -8)));

    /// <summary>A bar lasts 2.5 s: one for each of the first three shots, and two for the last.</summary>
    private static readonly Piece Welcome = new(Tonality.D, Tempo: 96, BeatsPerBar: 4, Room.Courtyard,
        new Passage(new("3 -5 6 53 | 2 -3 5 - | 5 -6 1' 2'3' | 2' 1'6 5 62' | 1'~ - - 0", "1 | 5 | 6 | 25 | 1"),
            Lead(Flute, octave: 1), Figure(Zither, "1235 6- 1235 65"), BassLine("1 - 1 -"), Beat(Drum, "1 0 0 55", -13),
            Line(Chime, "0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 0 0 35 | 1' - 0 0", -10, octave: 1)));

    public static float[] Logo(float seconds) => Record(Opening, seconds);

    public static float[] Entry(float seconds) => Record(Welcome, seconds);

    private static float[] Record(Piece piece, float seconds)
    {
        var recording = new Performance(piece).Record();
        float[] samples = recording.Amplify(Level - Loudness.LoudestMoment(recording.Channels)).Interleave();
        Array.Resize(ref samples, Signal.Samples(seconds) * 2);
        int fade = Signal.Samples(FadeSeconds) * 2;
        for (int left = 1; left <= fade; left++)
        {
            samples[^left] *= left / (float)fade;
        }

        return samples;
    }
}

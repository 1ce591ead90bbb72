using Zuno.Assets.Sound.Instruments;

namespace Zuno.Assets.Sound.Notation;

/// <summary>What the numbers of a part stand for.</summary>
internal enum Reading
{
    Scale,
    ChordTones,
    Strokes,
}

/// <summary>What one player does during a passage, and where that sits in the mix.</summary>
/// <param name="Pattern">Repeated to the end of the passage; none means the theme's melody.</param>
/// <param name="Level">Decibels beside the lead, comparing the loudest moment of each.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
internal sealed record Part(IInstrument Instrument, Reading Reading, string? Pattern, int Octave, double Level, double Pan)
{
    public static Part Lead(IInstrument instrument, int octave = 0) => new(instrument, Reading.Scale, null, octave, 0, 0.08);

    /// <summary>The melody again, behind the lead.</summary>
    public static Part Shadow(IInstrument instrument, int octave = 0) => new(instrument, Reading.Scale, null, octave, -7, 0.45);

    /// <summary>A written line of its own: a counter-melody, an answer or a flourish.</summary>
    public static Part Line(IInstrument instrument, string notes, double level, int octave = 0) =>
        new(instrument, Reading.Scale, notes, octave, level, 0.4);

    /// <summary>A figure that follows the harmony: its numbers count the chord's tones upwards, from 1 to 6.</summary>
    public static Part Figure(IInstrument instrument, string pattern, double level = -5, double pan = -0.45) =>
        new(instrument, Reading.ChordTones, pattern, 0, level, pan);

    public static Part BassLine(string pattern) => new(Orchestra.Bass, Reading.ChordTones, pattern, -1, -8, 0);

    /// <summary>Two held chord tones on the mouth organ, one to each side.</summary>
    public static Part[] Drone(double level) =>
        [Figure(Orchestra.MouthOrgan, "3 - 3 -", level, -0.7), Figure(Orchestra.MouthOrgan, "5 - 5 -", level, 0.7)];

    /// <summary>Percussion: 1 is the body's own pitch, and higher numbers are higher, lighter strokes.</summary>
    public static Part Beat(IInstrument instrument, string pattern, double level, double pan = 0) =>
        new(instrument, Reading.Strokes, pattern, 0, level, pan);
}

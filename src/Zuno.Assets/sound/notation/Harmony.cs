namespace Zuno.Assets.Sound.Notation;

/// <summary>A theme's chords, voiced in the open fifths and added seconds that suit a pentatonic melody.</summary>
internal sealed class Harmony(Theme theme, Tonality key, int beatsPerBar)
{
    /// <summary>Roots lie in the octave above this pitch in every key, under the melody and clear of the bass.</summary>
    private const int LowestRoot = 45;

    /// <summary>Semitones above the root, for the chords on degrees 1 to 6.</summary>
    private static readonly int[][] Voicings =
    [
        [0, 7, 12, 14, 16, 19],
        [0, 7, 12, 14, 17, 19],
        [0, 7, 12, 15, 19, 22],
        [0, 7, 12, 14, 16, 19],
        [0, 7, 12, 14, 19, 21],
        [0, 7, 12, 15, 19, 22],
    ];

    private readonly Phrase roots = NumberedNotation.Read(theme.Chords, beatsPerBar: 1);

    public int Pitch(Degree chordTone, double beat)
    {
        Degree root = roots.Notes.Last(chord => chord.Start * beatsPerBar <= beat).Degree;
        int rootPitch = LowestRoot + ((int)key + root.Semitones - LowestRoot) % 12;
        return rootPitch + Voicings[root.Number - 1][chordTone.Number - 1] + 12 * chordTone.Octave;
    }
}

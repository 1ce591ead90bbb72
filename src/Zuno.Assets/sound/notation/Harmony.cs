namespace Zuno.Assets.Sound.Notation;

/// <summary>A theme's chords, voiced in the open fifths and added seconds that suit a pentatonic melody.</summary>
/// <remarks>Every chord keeps to the scale's five notes, so 4 and 7 are never heard.</remarks>
internal sealed class Harmony(Theme theme, Tonality key, int beatsPerBar)
{
    /// <summary>Roots lie in the octave above this pitch in every key, under the melody and clear of the bass.</summary>
    private const int LowestRoot = 45;

    private readonly Phrase roots = NumberedNotation.Read(theme.Chords, beatsPerBar: 1);

    public int Pitch(Degree chordTone, double beat)
    {
        var root = WithinScale(roots.Notes.Last(chord => chord.Start * beatsPerBar <= beat).Degree);
        int rootPitch = LowestRoot + ((int)key + root.Semitones - LowestRoot) % 12;
        return rootPitch + Voicing(root.Number)[chordTone.Number - 1] + 12 * chordTone.Octave;
    }

    /// <summary>The chord on 4 would sound the 4 itself; the chord on 2 leads on in the same way from within the scale.</summary>
    private static Degree WithinScale(Degree root) => root.Number == 4 ? root with { Number = 2 } : root;

    /// <summary>Semitones above the root, for chord tones 1 to 6. The fifth above 3 is 7, so 3 is voiced in fourths.</summary>
    private static int[] Voicing(int root) => root switch
    {
        1 => [0, 7, 12, 14, 16, 19],
        2 => [0, 7, 12, 14, 17, 19],
        3 => [0, 5, 12, 15, 17, 22],
        5 => [0, 7, 12, 14, 19, 21],
        6 => [0, 7, 12, 15, 19, 22],
        _ => throw new FormatException($"There is no chord on {root} in a pentatonic scale."),
    };
}

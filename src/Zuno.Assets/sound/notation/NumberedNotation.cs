using System.Text.RegularExpressions;
using Zuno.Assets.Sound.Instruments;

namespace Zuno.Assets.Sound.Notation;

/// <summary>A step of the major scale, from 1 to 7, some octaves away from the key note.</summary>
internal readonly record struct Degree(int Number, int Octave)
{
    private static readonly int[] MajorScale = [0, 2, 4, 5, 7, 9, 11];

    public int Semitones => MajorScale[Number - 1] + 12 * Octave;
}

/// <summary>A written note; its start and length are in beats.</summary>
internal readonly record struct Note(double Start, double Length, Degree Degree, Ornament Ornament, Degree? Grace);

/// <summary>A line of written music and its length in beats, rests included.</summary>
internal sealed record Phrase(IReadOnlyList<Note> Notes, int Beats);

/// <summary>Reads the numbered notation that the music is written in.</summary>
/// <remarks>
/// <code>
/// 1 to 7   the scale; 1' is an octave up and 6, an octave down
/// 0  -     a rest; the note before goes on
/// 5 61' 3--5   spaces part the beats, and the signs in a beat share it equally
/// |        a bar line
/// (6)5     a grace note before the 5
/// 5~ 5* 5/ vibrato, tremolo, a slide from below
/// </code>
/// </remarks>
internal static partial class NumberedNotation
{
    /// <exception cref="FormatException">A sign is unknown, or a bar has too few or too many beats.</exception>
    public static Phrase Read(string text, int beatsPerBar)
    {
        List<Note> notes = [];
        int beatCount = 0;
        foreach (string bar in text.Split(['|', '\n'], StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            string[] beats = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (beats.Length != beatsPerBar)
            {
                throw new FormatException($"The bar \"{bar}\" does not have {beatsPerBar} beats.");
            }

            foreach (string beat in beats)
            {
                ReadBeat(beat, beatCount++, notes);
            }
        }

        return new Phrase(notes, beatCount);
    }

    private static void ReadBeat(string beat, double start, List<Note> notes)
    {
        var signs = Sign().Matches(beat);
        if (signs.Sum(sign => sign.Length) != beat.Length)
        {
            throw new FormatException($"The beat \"{beat}\" has an unknown sign.");
        }

        double length = 1.0 / signs.Count;
        foreach (Match sign in signs)
        {
            if (sign.Value == "-")
            {
                notes[^1] = notes[^1] with { Length = start + length - notes[^1].Start };
            }
            else if (sign.Value != "0")
            {
                Degree? grace = sign.Groups["grace"].Success ? ReadDegree(sign.Groups["grace"].Value) : null;
                notes.Add(new Note(start, length, ReadDegree(sign.Groups["note"].Value), ReadOrnament(sign.Value[^1]), grace));
            }

            start += length;
        }
    }

    private static Degree ReadDegree(string text) => new(text[0] - '0', text.AsSpan().Count('\'') - text.AsSpan().Count(','));

    private static Ornament ReadOrnament(char sign) => sign switch
    {
        '~' => Ornament.Vibrato,
        '*' => Ornament.Tremolo,
        '/' => Ornament.Slide,
        _ => Ornament.None,
    };

    [GeneratedRegex(@"[-0]|(\((?<grace>[1-7][',]*)\))?(?<note>[1-7][',]*)[~*/]?")]
    private static partial Regex Sign();
}

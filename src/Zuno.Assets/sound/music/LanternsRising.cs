/*
 * Builds the splash screen's loop: Song, the shorter Answer, then Song with more parts, 20 bars of
 * about 2.86 s. SoundLibrary reads Tune directly. The themes must stay above Tune, which reads
 * them during static initialisation.
 */
using Zuno.Assets.Sound.Notation;
using Zuno.Assets.Sound.Synthesis;
using static Zuno.Assets.Sound.Instruments.Orchestra;
using static Zuno.Assets.Sound.Notation.Part;

namespace Zuno.Assets.Sound.Music;

/// <summary>The title music: a broad flute song in the mode on 1, answered by the fiddle.</summary>
internal static class LanternsRising
{
    private static readonly Theme Song = new(
        """
        3 -5 6 1'6 | 5~ - - 35  | 6 -1' 2' 1'6  | (5)3~ - - 0
        2 -3 5 65  | 3 21 6, -1 | 2 35 (3)2 -6, | 1~ - - 0
        """,
        "1 | 3 | 4 | 6 | 5 | 6 | 25 | 1");

    /// <summary>
    /// Four bars against the Song's eight. It stops on 2 rather than the home note 1, so it sounds
    /// unfinished until the Song returns.
    /// </summary>
    private static readonly Theme Answer = new("6 -1' 3'/ - | 2' 1'2' 6~ - | 1' -6 5 35 | 6 53 2~ -", "6 | 4 | 1 | 25");

    /// <summary>
    /// A slow counter-melody for the fiddle in the second Song. It must keep the Song's eight bars
    /// to stay in step with the flute.
    /// </summary>
    private const string Descant =
        """
        1 - - 3  | 3 - 2 6,  | 1 - 6, - | 6, - 1 2
        5, - 2 - | 1 - 3, 5, | 6, - 5, - | 3,~ - - 0
        """;

    /// <summary>
    /// The chime's four-bar line is silent until its last two beats, where the flute is holding or
    /// resting at the end of each half of the Song.
    /// </summary>
    public static Piece Tune { get; } = new(Tonality.D, Tempo: 84, BeatsPerBar: 4, Room.Courtyard,
        new(Song,
            Lead(Flute, octave: 1), Figure(Zither, "12 34 56 53"), BassLine("1 - 1 -"),
            Line(Chime, "0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 0 35 61'", -13, octave: 1)),
        new(Answer,
            [Lead(Fiddle), Figure(Lute, "3* - 5* -", -8), BassLine("1 - 1 2"), Beat(Drum, "1 0 0 55", -14), .. Drone(-16)]),
        new(Song,
            Lead(Flute, octave: 1), Line(Fiddle, Descant, -7), Figure(Zither, "1235 6- 1235 65"), BassLine("1 - 1 -2"),
            Beat(Drum, "1 0 05 0", -14), Beat(Woodblock, "0 0 0 1", -21, 0.6)));
}

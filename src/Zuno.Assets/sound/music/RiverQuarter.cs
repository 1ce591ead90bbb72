/*
 * Builds the third scene's tune: BoatSong, UnderTheBridge and BoatSong in fuller dress, 24 bars of
 * about 2.93 s. Ripples decorates both outer passages, first on the zither and then on the chime.
 * The two themes must be declared above Tune, and Tune above Welcome, because each is read as the
 * next is initialised.
 */
using Zuno.Assets.Sound.Notation;
using Zuno.Assets.Sound.Synthesis;
using static Zuno.Assets.Sound.Instruments.Orchestra;
using static Zuno.Assets.Sound.Notation.Part;

namespace Zuno.Assets.Sound.Music;

/// <summary>The river quarter: a winding boat song for the flute over rippling zither, in the mode on 5.</summary>
internal static class RiverQuarter
{
    /// <summary>
    /// A group counts as one beat however many notes it holds: "3-23" is a half beat and two
    /// quarters. Parentheses add no beat, so "(2')1'" is still one.
    /// </summary>
    private static readonly Theme BoatSong = new(
        """
        5 61' (2')1' 65 | 3-23 5 -6 53    | 2 35 (3)2 16, | 1~ - -0 23
        5 -3 6 1'2'     | (2')1' 65 3~ -5 | 23 56 32 16,  | 5,~ - - 0
        """,
        "1 | 3 | 25 | 1 | 16 | 46 | 26 | 5");

    private static readonly Theme UnderTheBridge = new(
        """
        6, -1 2 3 | (6)5 -3 2~ - | 3 -5 6 1'6  | 5/ - 3~ -
        6 -1' 2'/ - | 1'2' 1'6 5 3 | 2 -3 56 1'6 | 5~ - - 0
        """,
        "6 | 5 | 6 | 3 | 4 | 1 | 2 | 5");

    /// <summary>
    /// Eight bars to match BoatSong. The runs sit in bars four and eight, where the melody holds
    /// its long notes, and the last one climbs to the end of the passage.
    /// </summary>
    private const string Ripples =
        """
        0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 1'653 5 0
        0 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 5,6,12 3561' 2'
        """;

    public static Piece Tune { get; } = new(Tonality.G, Tempo: 82, BeatsPerBar: 4, Room.Courtyard,
        new(BoatSong, Lead(Flute), Figure(Zither, "12 35 16 53"), Line(Zither, Ripples, -6), BassLine("1 - 1 -")),
        new(UnderTheBridge,
            Lead(Fiddle), Figure(Zither, "1235 65 1235 43", -6), BassLine("1 - 2 -"),
            Beat(Woodblock, "0 1 0 55", -21, 0.6), Figure(Chime, "6' 0 0 0 | 0 0 0 0", -16, 0.7)),
        new(BoatSong,
            [
                Lead(Flute), Shadow(Lute), Figure(Zither, "12 35 16 53"), Line(Chime, Ripples, -12), BassLine("1 - 1 -2"),
                Beat(Woodblock, "0 1 0 5", -21, 0.6), .. Drone(-18),
            ]));

    /// <summary>
    /// Each string is one four-beat bar; Greetings uses it both as the theme and as the bell's or
    /// chime's line.
    /// </summary>
    public static Greetings Welcome { get; } = new(Tune, Male: "5,6,12 35 5/ -", Female: "3561' (3')2'1' 5~ -");
}

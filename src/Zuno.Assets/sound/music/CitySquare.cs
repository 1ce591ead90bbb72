/*
 * Builds the first scene's looping tune and the melodies of its two greetings. Tune plays Stroll,
 * Skyline and Stroll again, 24 bars of about 2.14 s, with Traffic under all three. Static members
 * are initialised from top to bottom, so the themes and Traffic must stay above Tune, and Tune
 * above Welcome, or they would be read before they are set.
 */
using Zuno.Assets.Sound.Notation;
using Zuno.Assets.Sound.Synthesis;
using static Zuno.Assets.Sound.Instruments.Orchestra;
using static Zuno.Assets.Sound.Notation.Part;

namespace Zuno.Assets.Sound.Music;

/// <summary>The city square: a skipping, syncopated street tune for the lute, in the mode on 5.</summary>
internal static class CitySquare
{
    /// <summary>
    /// Each spaced group fills one beat, so 32 groups make eight bars, one for each entry in the
    /// second string. In "55 -6" the dash holds the second 5 into the next beat, and the 6 enters
    /// half a beat late.
    /// </summary>
    private static readonly Theme Stroll = new(
        """
        55 -6 1' 65 | 35 23 5 0   | 66 -1' 2' 1'6 | 56 32 3 0
        23 -5 6 53  | 21 6,1 2 35 | 61' 65 32 6,1 | 5,* - 5 0
        """,
        "5 | 1 | 4 | 1 | 2 | 62 | 46 | 5");

    private static readonly Theme Skyline = new(
        """
        2'~ - -1' 61' | 2' 3' (3')2' - | 1' -6 5 61'      | 6~ - - 0
        3 -5 6 1'     | (6)5 -3 2 -    | 35 61' 2'3' 1'6 | 5~ - - 0
        """,
        "2 | 5 | 1 | 4 | 6 | 5 | 6 | 5");

    private static readonly Part[] Traffic =
    [
        BassLine("1 01 2 32"), Beat(Drum, "1 05 1 0", -12), Beat(Woodblock, "0 1 0 15", -17, 0.6),
        Beat(Shaker, "51 51 51 51", -22, -0.6),
    ];

    public static Piece Tune { get; } = new(Tonality.F, Tempo: 112, BeatsPerBar: 4, Room.Street,
        new(Stroll, [Lead(Lute), Figure(Zither, "03 05 03 56", -7), .. Traffic]),
        new(Skyline, [Lead(Flute), Figure(Lute, "35 63 56 35", -6), .. Drone(-17), .. Traffic]),
        new(Stroll, [Lead(Lute), Shadow(Chime, octave: 1), Figure(Zither, "13 05 63 05", -7), .. Traffic]));

    public static Greetings Welcome { get; } = new(Tune, Male: "5,6, 12 5/ -", Female: "2356 1'2' 5~ -");
}

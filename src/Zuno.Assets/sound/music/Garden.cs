/*
 * Builds the fifth scene's tune, in bars of three beats: Lotus, MoonGate and a fuller Lotus, 24
 * bars of about 2.43 s. Every melody string here has to count three groups to the bar, the
 * greetings included. The themes and Droplets are read when Tune is initialised and so must stay
 * above it; Breeze is a constant and could stand anywhere.
 */
using Zuno.Assets.Sound.Notation;
using Zuno.Assets.Sound.Synthesis;
using static Zuno.Assets.Sound.Instruments.Orchestra;
using static Zuno.Assets.Sound.Notation.Part;

namespace Zuno.Assets.Sound.Music;

/// <summary>The classical garden: a zither musing in three-time with much bending of strings, in the mode on 3.</summary>
internal static class Garden
{
    private static readonly Theme Lotus = new(
        """
        3/ - 56   | (1')6~ - 53 | 2 -3 16, | 3~ - -
        5 61' 2'/ | 1'~ -6 5    | 6/ 53 25 | 3* - -
        """,
        "6 | 4 | 2 | 6 | 5 | 1 | 2 | 6");

    private static readonly Theme MoonGate = new(
        """
        1' - 2'3' | 2'~ - 1'6    | 5 -6 1' | 6~ - 0
        3 5 6     | (3')2' -1' 6 | 5 -3 2  | 3~ - 0
        """,
        "1 | 2 | 1 | 4 | 6 | 2 | 5 | 3");

    /// <summary>
    /// A second melody for the last Lotus, eight bars like the theme. Its empty first bar lets the
    /// zither begin before the low flute joins.
    /// </summary>
    private const string Breeze =
        """
        0 0 0 | 1 - - | 6,~ - - | 1 - 0
        2 - - | 3 - - | 2~ - -  | 1 - 0
        """;

    /// <summary>
    /// Four bars long, with notes only at the end of the fourth, so they fall under the long 3 that
    /// closes each half of Lotus.
    /// </summary>
    private static readonly Part Droplets = Line(Chime, "0 0 0 | 0 0 0 | 0 0 0 | 0 3'6 1'", -14, octave: 1);

    public static Piece Tune { get; } = new(Tonality.E, Tempo: 74, BeatsPerBar: 3, Room.Hall,
        new(Lotus, Lead(Zither), Figure(Zither, "1 2 3 | 1 23 5", -6), Droplets),
        new(MoonGate, Lead(LowFlute), Figure(Zither, "12 35 63"), BassLine("1 - -")),
        new(Lotus, Lead(Zither), Line(LowFlute, Breeze, -8), Figure(Zither, "12 3 5", -6), BassLine("1 - -"), Droplets));

    public static Greetings Welcome { get; } = new(Tune, Male: "3,6, 12 3/", Female: "356 1'2' 3'~");
}

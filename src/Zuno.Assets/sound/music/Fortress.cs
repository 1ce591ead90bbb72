/*
 * Builds the fourth scene's tune as march, night watch and march, 24 bars of 2.4 s. Garrison
 * sounds only under the march; the middle passage brings its own sparser parts. Tune spreads
 * Garrison while the class initialises, so declaring Garrison below it would spread a null array
 * and throw.
 */
using Zuno.Assets.Sound.Notation;
using Zuno.Assets.Sound.Synthesis;
using static Zuno.Assets.Sound.Instruments.Orchestra;
using static Zuno.Assets.Sound.Notation.Part;

namespace Zuno.Assets.Sound.Music;

/// <summary>The gate fortress: a march for lute and war drums, with a lonely watchman's flute, in the mode on 6.</summary>
internal static class Fortress
{
    /// <summary>
    /// The dashes in "6,--1" cut the beat into quarters: at 0.6 s a beat, the 6 lasts 0.45 s and
    /// the 1 only 0.15 s.
    /// </summary>
    private static readonly Theme March = new(
        """
        6, 6,--1 3* - | 2--3 21 6,* - | 6, 6,--1 3 56  | 3* - - 0
        6 6--5 3 56   | 2--3 53 2* -  | 12 35 2--1 5,1 | 6,* - - 0
        """,
        "6 | 26 | 6 | 3 | 4 | 5 | 15 | 6");

    private static readonly Theme NightWatch = new(
        """
        6/ - - 56   | 1' -6 5~ -   | 3 -5 (3)2 12 | 3~ - - 0
        6 -1' 2'/ - | 3' 2'1' 6~ - | 5 -6 53 25   | 3~ - - 0
        """,
        "4 | 1 | 5 | 6 | 2 | 6 | 5 | 3");

    /// <summary>
    /// The drum and gong patterns are four bars long and so go twice into the march's eight. The
    /// drum's busier fourth bar falls where the melody holds a long note.
    /// </summary>
    private static readonly Part[] Garrison =
    [
        Figure(Zither, "1 22 1 23", -7), BassLine("1 0 1 01"),
        Beat(Drum, "1 5-55 1 5 | 1 5-55 11 5 | 1 5-55 1 5 | 1 55 5533 11", -5),
        Beat(Gong, "4 0 0 0 | 0 0 0 0 | 0 0 0 0 | 0 0 0 0", -10, 0.3),
    ];

    public static Piece Tune { get; } = new(Tonality.F, Tempo: 100, BeatsPerBar: 4, Room.Hall,
        new(March, [Lead(Lute), .. Garrison]),
        new(NightWatch,
            Lead(LowFlute), Figure(Lute, "3* - - -", -10), BassLine("1 - - -"), Beat(Drum, "1 0 0 05", -10),
            Beat(Woodblock, "0 0 0 0 | 0 0 11 1", -18, 0.7)),
        new(March, [Lead(Lute), Shadow(Fiddle), Beat(Woodblock, "0 1 0 1", -19, 0.7), .. Garrison]));

    /// <summary>
    /// Greetings keeps the tune's key, tempo and bar length but replaces its room and passages, so
    /// each string must fill exactly four beats.
    /// </summary>
    public static Greetings Welcome { get; } = new(Tune, Male: "6,--6, 3, 6,* -", Female: "3--5 61' 6~ -");
}

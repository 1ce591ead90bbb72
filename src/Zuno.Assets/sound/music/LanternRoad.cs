/*
 * Builds the rolling-ball game's loop, which SoundLibrary takes straight from Tune; there are no
 * greetings. Chase comes three times with a different lead or doubling, and Flight stands before
 * the last: 32 bars of about 1.67 s. Gallop runs under all four passages and must be declared
 * above Tune, which spreads it.
 */
using Zuno.Assets.Sound.Notation;
using Zuno.Assets.Sound.Synthesis;
using static Zuno.Assets.Sound.Instruments.Orchestra;
using static Zuno.Assets.Sound.Notation.Part;

namespace Zuno.Assets.Sound.Music;

/// <summary>The rolling-ball game: a galloping chase for lute and drums, in the mode on 6.</summary>
internal static class LanternRoad
{
    private static readonly Theme Chase = new(
        """
        6,6, 36, 16, 32 | 12 35 3 0  | 6,6, 36, 16, 56 | 53 21 2 0
        35 65 61' 65    | 35 32 12 3 | 2321 6,1 23 5,1 | 6,* - 6 0
        """,
        "6 | 1 | 6 | 5 | 4 | 1 | 25 | 6");

    /// <summary>
    /// The last bar has no rest: its run of quarter and half beats climbs straight into the
    /// returning Chase.
    /// </summary>
    private static readonly Theme Flight = new(
        """
        6/ - -1' 2' | 3'~ - 2' 1' | 2' -1' -6 5    | 6~ - - 35
        6 - -1' 2'  | 3' 5' 3' 2' | 1'2' 1'6 56 53 | 5 - 3561' 2'3'
        """,
        "4 | 1 | 5 | 6 | 4 | 1 | 4 | 5");

    /// <summary>
    /// "1-55" is the gallop: a half beat and two quarters, about 0.21, 0.10 and 0.10 s at this
    /// tempo. The drum pattern takes four bars, the last of them a fill, and so goes twice into
    /// each eight-bar theme.
    /// </summary>
    private static readonly Part[] Gallop =
    [
        BassLine("11 01 13 21"), Beat(Drum, "1 5 11 5 | 1 5 11 5 | 1 5 11 5 | 1 5 1155 3311", -7),
        Beat(Woodblock, "0 1 0 1-55", -16, 0.6), Beat(Shaker, "1-55 1-55 1-55 1-55", -20, -0.6),
    ];

    public static Piece Tune { get; } = new(Tonality.G, Tempo: 144, BeatsPerBar: 4, Room.Street,
        new(Chase, [Lead(Lute), Figure(Zither, "03 02 03 05", -8), .. Gallop]),
        new(Chase, [Lead(Flute), Shadow(Lute), Figure(Zither, "13 53 13 56", -7), .. Gallop]),
        new(Flight, [Lead(Fiddle), Figure(Zither, "1235 6532 1235 6532", -6), .. Drone(-16), .. Gallop]),
        new(Chase, [Lead(Lute), Shadow(Flute, octave: 1), Figure(Zither, "13 53 13 56", -7), .. Gallop]));
}

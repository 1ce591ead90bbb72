/*
 * Sets out a song as fixed data: two themes of eight two-beat bars, the players for each passage
 * and a greeting on the same tune. Haul comes first, then OpenSea, then Haul again with a flute
 * shadowing the fiddle, 48 beats in all.
 */
using Zuno.Assets.Sound.Notation;
using Zuno.Assets.Sound.Synthesis;
using static Zuno.Assets.Sound.Instruments.Orchestra;
using static Zuno.Assets.Sound.Notation.Part;

namespace Zuno.Assets.Sound.Music;

/// <summary>The treasure-ship yard: a hauling song for the fiddle that rolls in threes, in the mode on 2.</summary>
internal static class Shipyard
{
    private static readonly Theme Haul = new(
        """
        2-2 6-5 | 6/ 532   | 3-5 2-1 | 2~ -06,
        1-2 3-5 | 6-1' 653 | 5-3 1-3 | 2~ -
        """,
        "2 | 2 | 1 | 2 | 1 | 6 | 1 | 2");

    /// <summary>
    /// Harmony voices the 4 in the second bar as a chord on 2.
    /// </summary>
    private static readonly Theme OpenSea = new(
        """
        (3')2' 1'-6 | 1'-2' 6~  | 5-6 1'65 | 3~ --5
        6-6 2'-3'   | 2'1'6 5-3 | 561' 5-3 | 6~ -
        """,
        "2 | 4 | 1 | 6 | 2 | 5 | 1 | 6");

    private static readonly Part[] Crew =
        [BassLine("1 2-1"), Beat(Drum, "1 505 | 1-1 5", -9), Beat(Woodblock, "0 1 | 0 105", -18, 0.65)];

    /// <summary>
    /// Static initialisers run from top to bottom, so both themes and Crew must stay above Tune,
    /// and Tune above Welcome.
    /// </summary>
    public static Piece Tune { get; } = new(Tonality.C, Tempo: 62, BeatsPerBar: 2, Room.Courtyard,
        new(Haul,
            [Lead(Fiddle), Figure(Lute, "123 532"), Line(BronzeBell, "2 0 | 0 0 | 0 0 | 0 0", -11, octave: 1), .. Crew]),
        new(OpenSea, Lead(Flute), Figure(Zither, "123456 654323"), BassLine("1 -"), Beat(Gong, "4 0 | 0 0 | 0 0 | 0 0", -13)),
        new(Haul, [Lead(Fiddle), Shadow(Flute, octave: 1), Figure(Lute, "135 635"), .. Crew]));

    public static Greetings Welcome { get; } = new(Tune, Male: "2,6,1 2/", Female: "2356 2'~");
}

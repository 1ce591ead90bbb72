/*
 * Builds the sixth scene's tune: Procession, Audience and Procession again, 16 bars of about 3.53
 * s. Court accompanies only the outer passages. Tune reads the themes and Court, and Welcome reads
 * Tune, so the order of declaration has to stay.
 */
using Zuno.Assets.Sound.Notation;
using Zuno.Assets.Sound.Synthesis;
using static Zuno.Assets.Sound.Instruments.Orchestra;
using static Zuno.Assets.Sound.Notation.Part;

namespace Zuno.Assets.Sound.Music;

/// <summary>The palace: a slow procession for bronze bells and mouth organ, in the mode on 1.</summary>
internal static class Palace
{
    /// <summary>
    /// Six bars, not eight. The bell rings for up to 3.6 s whatever the written length, so at about
    /// 0.88 s a beat its notes overlap.
    /// </summary>
    private static readonly Theme Procession = new(
        """
        1 - 5 -  | 6 53 5 - | 3 2 1 6,
        2~ - - 3 | 5 6 3 2  | 1~ - - -
        """,
        "1 | 41 | 6 | 5 | 15 | 1");

    private static readonly Theme Audience = new(
        "5 -6 1' 2' | (2')3'~ - 2' 1'6 | 1' -6 5 3 | (6)5 -3 2~ -", "1 | 6 | 41 | 5");

    /// <summary>
    /// The drum's two bars and the gong's three both divide the Procession's six; they would not
    /// both fit a theme of four or eight.
    /// </summary>
    private static readonly Part[] Court =
    [
        .. Drone(-11), BassLine("1 - 1 -"), Beat(Drum, "1 0 0 0 | 1 0 5 55", -10),
        Beat(Gong, "2 0 0 0 | 0 0 0 0 | 0 0 0 0", -10, -0.3),
    ];

    public static Piece Tune { get; } = new(Tonality.D, Tempo: 68, BeatsPerBar: 4, Room.Hall,
        new(Procession, [Lead(BronzeBell), Shadow(LowFlute), .. Court]),
        new(Audience, Lead(Flute), Figure(Zither, "1235 6 1235 6"), BassLine("1 - 1 -"), Figure(Chime, "0 5' 0 3'", -14, 0.6)),
        new(Procession, [Lead(BronzeBell), Shadow(Flute, octave: 1), Figure(Zither, "123 5 123 6", -7), .. Court]));

    public static Greetings Welcome { get; } = new(Tune, Male: "1,5, 1/ - 0", Female: "1235 1'~ - 0");
}

/*
 * Defines the game's short sounds as written scores, each built once when the class is first used.
 * Stroke makes single knocks from struck bodies, and Jingle makes tunes of one or two bars, in
 * which other parts accompany a lead melody. Static members are set in the order they are written,
 * so the struck bodies must stay above the sounds that use them; placed below, they would still be
 * null when read.
 */
using Zuno.Assets.Sound.Instruments;
using Zuno.Assets.Sound.Notation;
using Zuno.Assets.Sound.Synthesis;
using static Zuno.Assets.Sound.Instruments.Orchestra;
using static Zuno.Assets.Sound.Notation.Part;

namespace Zuno.Assets.Sound;

/// <summary>The short sounds: knocks and thumps for actions, little tunes for occasions.</summary>
internal static class Effects
{
    private static readonly StruckBody Spring = new([new(1, 1, 0.5), new(2, 0.3, 0.3), new(3, 0.1, 0.2)], new(1800, 0.4, 0.2))
    { Hertz = 880, Bend = -0.72, BendSeconds = 0.09, Attack = 0.004 };

    private static readonly StruckBody Powder = new([new(1, 1, 0.55), new(1.7, 0.5, 0.3)], new(380, 7, 0.7))
    { Hertz = 62, Bend = 2, BendSeconds = 0.035 };

    /// <summary>
    /// Heard in both Cannon and Hit, so a change here alters the two.
    /// </summary>
    private static readonly StruckBody Crack = new(
        [new(1, 1, 0.25), new(1.47, 0.7, 0.2), new(2.31, 0.6, 0.14), new(3.9, 0.4, 0.09)], new(1500, 2.5, 0.2))
    { Hertz = 230, Bend = 0.4 };

    public static Piece Click { get; } = Stroke(Room.Close, Beat(Woodblock, "2", 0));

    public static Piece Jump { get; } = Stroke(Room.Close, Beat(Spring, "1", 0), Beat(Drum, "5", -10));

    /// <summary>
    /// The one stroke set in the street's room, where the jingles also play; the other strokes use
    /// the close room.
    /// </summary>
    public static Piece Cannon { get; } = Stroke(Room.Street, Beat(Powder, "1", 0), Beat(Crack, "5", -12));

    public static Piece Hit { get; } = Stroke(Room.Close, Beat(Crack, "1", 0), Beat(Drum, "1", -2));

    /// <summary>
    /// Each group between spaces fills one beat and "|" divides the bars, so every written part
    /// here has two bars of four groups. Eight beats at tempo 152 last about 3.2 seconds.
    /// </summary>
    public static Piece Victory { get; } = Jingle(tempo: 152, "123 561' 2'--1' 2' | 1'* - - 0",
        Lead(Lute), Shadow(Flute), Line(Chime, "0 0 0 0 | 1'3' 5'1'' 0 0", -7), Beat(Drum, "5 5 3 33 | 1 0 0 0", -5));

    /// <summary>
    /// A single bar at a slower tempo. The zither has no notes of its own written: it shadows the
    /// fiddle's melody an octave lower.
    /// </summary>
    public static Piece Defeat { get; } = Jingle(tempo: 126, "32 16, (1)6,~ -",
        Lead(Fiddle), Shadow(Zither, octave: -1), Beat(Drum, "0 0 1 0", -8));

    public static Piece BulletScreen { get; } = Jingle(tempo: 200, "3561' 2' 0 0", Lead(Lute), Beat(Shaker, "5531 0 0 0", -12));

    public static Piece Mate { get; } = Jingle(tempo: 150, "35 1' 61' 3'~", Lead(Zither), Line(Chime, "0 5 0 1'", -4, octave: 1));

    /// <summary>
    /// Keep four groups in the melody and in each line when editing, so that the bell and the
    /// chimes stay in step with the zither.
    /// </summary>
    public static Piece Bless { get; } = Jingle(tempo: 96, "1235 61'2'3' 5'~ -",
        Lead(Zither), Line(BronzeBell, "1 0 0 0", -2), Line(Chime, "0 0 5'3' 1''", -8));

    /// <summary>The herdsman calls across the river on his flute.</summary>
    public static Piece Cowherd { get; } = Jingle(tempo: 104, "5, 12 (5)3 -2 | 35 6 5~ -",
        Lead(LowFlute), Line(Lute, "1, 5, 1 0 | 6,, 3, 5, 0", -6));

    /// <summary>The weaver answers, her shuttle running to and fro.</summary>
    public static Piece WeaverGirl { get; } = Jingle(tempo: 104, "1'6 1'6 (6)5 35 | 23 2/ 1* -",
        Lead(Zither), Line(Chime, "3' 0 1' 0 | 5 0 1' 0", -8), Beat(Woodblock, "15 15 15 15 | 15 15 0 0", -20));

    /// <summary>The two tunes meet, with magpies chattering above.</summary>
    public static Piece MagpieBridge { get; } = Jingle(tempo: 104, "5, 12 3 56 | 1'6 2' 1'~ -",
        Lead(Flute), Line(Zither, "1,5, 13 1'6 53 | 6,3 5,2 1351' 3'", -3),
        Line(Flute, "(5)1'0(5)1'0 0 0 (6)2'0(5)1'0 | 0 (5)1'0(6)2'0 0 0", -15, octave: 1));

    /// <summary>
    /// One bar of one beat at tempo 120, half a second. The theme is a single note that fills that
    /// beat; callers pass only Beat parts, and none that leads with the melody.
    /// </summary>
    private static Piece Stroke(Room room, params Part[] parts) =>
        new(Tonality.C, Tempo: 120, BeatsPerBar: 1, room, new Passage(new Theme("1"), parts));

    /// <summary>In the key of the river quarter and the lantern road, where most of these are heard.</summary>
    private static Piece Jingle(double tempo, string melody, params Part[] parts) =>
        new(Tonality.G, tempo, BeatsPerBar: 4, Room.Street, new Passage(new Theme(melody), parts));
}

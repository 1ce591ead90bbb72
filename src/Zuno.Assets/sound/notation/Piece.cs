using Zuno.Assets.Sound.Synthesis;

namespace Zuno.Assets.Sound.Notation;

/// <summary>The pitch of the scale's first degree, in semitones.</summary>
internal enum Tonality
{
    C = 60,
    D = 62,
    E = 64,
    F = 65,
    G = 67,
}

/// <summary>A composition: passages played one after another.</summary>
/// <param name="Tempo">Beats a minute.</param>
internal sealed record Piece(Tonality Tonality, double Tempo, int BeatsPerBar, Room Room, params Passage[] Passages)
{
    /// <summary>From the first beat to the end of the last bar.</summary>
    public double Seconds => Passages.Sum(Beats) * BeatSeconds;

    public double BeatSeconds => 60 / Tempo;

    public int Beats(Passage passage) => NumberedNotation.Read(passage.Theme.Melody, BeatsPerBar).Beats;
}

/// <summary>A theme and the players who take it this time.</summary>
internal sealed record Passage(Theme Theme, params Part[] Parts);

/// <summary>A melody and its harmony.</summary>
/// <param name="Chords">The root of each bar's chord, parted by bar lines; two roots share their bar.</param>
internal sealed record Theme(string Melody, string Chords = "1");

using Zuno.Assets.Sound.Notation;
using Zuno.Assets.Sound.Synthesis;
using static Zuno.Assets.Sound.Instruments.Orchestra;
using static Zuno.Assets.Sound.Notation.Part;

namespace Zuno.Assets.Sound.Music;

/// <summary>A scene's two welcome flourishes, one bar each, in the key and tempo of the tune that starts under them.</summary>
internal sealed record Greetings(Piece Tune, string Male, string Female)
{
    public Piece ForMale => Flourish(Male, Lead(Zither), Shadow(Fiddle), Line(BronzeBell, Male, -10));

    public Piece ForFemale => Flourish(Female, Lead(Flute), Shadow(Zither), Line(Chime, Female, -10, octave: 1));

    private Piece Flourish(string melody, params Part[] parts) =>
        Tune with { Room = Room.Street, Passages = [new Passage(new Theme(melody), parts)] };
}

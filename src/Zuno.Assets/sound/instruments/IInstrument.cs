namespace Zuno.Assets.Sound.Instruments;

/// <summary>Turns a note into mono samples that begin and end in silence, at any level: the mix sets the balance.</summary>
internal interface IInstrument
{
    float[] Play(Tone tone, Random random);
}

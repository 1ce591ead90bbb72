namespace Zuno.Assets.Sound.Synthesis;

/// <summary>A resonant filter that turns white noise into breath, bow hair or the knock of a stick.</summary>
internal sealed class BandPass(double frequency, double sharpness)
{
    private readonly double tuning = Math.Tan(Math.PI * frequency * Signal.Step);
    private double bandState;
    private double lowState;

    public double Filter(double input)
    {
        double band = (bandState + tuning * (input - lowState)) / (1 + tuning * (tuning + 1 / sharpness));
        bandState = 2 * band - bandState;
        lowState += 2 * tuning * band;
        return band / sharpness;
    }
}

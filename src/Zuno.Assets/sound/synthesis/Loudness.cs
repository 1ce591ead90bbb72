/*
 * Gives one level in decibels for one or more channels of equal length. Power weights the samples
 * and adds the channels together, then Average takes the mean and LoudestMoment the strongest 0.4
 * seconds. Performance balances its parts by the latter.
 */
namespace Zuno.Assets.Sound.Synthesis;

/// <summary>Measures how loud a sound seems, in decibels below full scale, close to the broadcast loudness scale.</summary>
internal static class Loudness
{
    private const double MomentSeconds = 0.4;
    private const double RumbleHertz = 60;
    private const double PresenceHertz = 1900;
    private const double PresenceBoost = 0.7;

    public static double Average(params float[][] channels) => Decibels(Power(channels).Average());

    public static double LoudestMoment(params float[][] channels)
    {
        double[] power = Power(channels);
        int window = Signal.Samples(MomentSeconds);
        double sum = 0;
        double most = 0;
        for (int i = 0; i < power.Length; i++)
        {
            // A running sum: each sample enters once and leaves 17640 samples later.
            sum += power[i] - (i >= window ? power[i - window] : 0);
            most = Math.Max(most, sum);
        }

        // Divides by the full window even when the sound is shorter, so a steady 0.2 seconds reads
        // about 3 dB lower than 0.4.
        return Decibels(most / window);
    }

    /// <summary>The power of each sample, weighted as the ear does: less rumble, more presence.</summary>
    private static double[] Power(float[][] channels)
    {
        double rumbleRate = 1 - Math.Exp(-Math.Tau * RumbleHertz * Signal.Step);
        double bodyRate = 1 - Math.Exp(-Math.Tau * PresenceHertz * Signal.Step);
        var power = new double[channels[0].Length];
        foreach (float[] channel in channels)
        {
            double rumble = 0;
            double body = 0;
            for (int i = 0; i < channel.Length; i++)
            {
                rumble += rumbleRate * (channel[i] - rumble);
                body += bodyRate * (channel[i] - body);
                // Subtracting a smoothed copy leaves what lies above its corner, so a constant
                // offset fades to nothing.
                double weighted = channel[i] - rumble + PresenceBoost * (channel[i] - body);
                power[i] += weighted * weighted;
            }
        }

        return power;
    }

    private static double Decibels(double power) => 10 * Math.Log10(power) - 0.7;
}

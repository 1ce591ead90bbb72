namespace Zuno.Assets.Sound.Synthesis;

/// <summary>The space a piece is played in: a reverb made of eight echoes that feed each other.</summary>
/// <param name="Seconds">How long the room rings.</param>
/// <param name="Wetness">How much of the ringing is heard beside the players.</param>
internal sealed record Room(double Seconds, double Wetness)
{
    public static readonly Room Close = new(0.3, 0.12);
    public static readonly Room Street = new(1.3, 0.27);
    public static readonly Room Courtyard = new(2.1, 0.27);
    public static readonly Room Hall = new(3.0, 0.25);

    /// <summary>The share of the treble that survives a reflection.</summary>
    private const double Brightness = 0.6;

    // Prime lengths, in samples, keep the echoes from lining up into a ringing pitch.
    private static readonly int[] EchoLengths = [1087, 1361, 1693, 2011, 2393, 2797, 3253, 3761];
    private static readonly int[] DiffuserLengths = [149, 263, 431];

    public void Reverberate(Recording recording)
    {
        float[][] channels = recording.Channels;
        float[][] diffused = [.. channels.Select(Diffuse)];
        double[][] echoes = [.. EchoLengths.Select(length => new double[length])];
        double[] losses = [.. EchoLengths.Select(length => Math.Pow(Signal.Decay(Seconds), length))];
        var heard = new double[echoes.Length];
        for (int i = 0; i < recording.Length; i++)
        {
            double sum = 0;
            for (int echo = 0; echo < echoes.Length; echo++)
            {
                heard[echo] += Brightness * (echoes[echo][i % EchoLengths[echo]] * losses[echo] - heard[echo]);
                sum += heard[echo];
            }

            for (int echo = 0; echo < echoes.Length; echo++)
            {
                int side = echo % 2;
                double polarity = echo % 4 < 2 ? 0.5 : -0.5;
                double scattered = heard[(echo + 3) % echoes.Length] - 2 * sum / echoes.Length;
                echoes[echo][i % EchoLengths[echo]] = scattered + diffused[side][i] * polarity;
                channels[side][i] += (float)(heard[echo] * Wetness);
            }
        }
    }

    /// <summary>Smears attacks with all-pass filters, so that a sharp knock does not come back as a flutter.</summary>
    private static float[] Diffuse(float[] channel)
    {
        const float Feedback = 0.62f;
        float[] samples = [.. channel];
        foreach (int length in DiffuserLengths)
        {
            var memory = new float[length];
            for (int i = 0; i < samples.Length; i++)
            {
                float delayed = memory[i % length];
                memory[i % length] = samples[i] + Feedback * delayed;
                samples[i] = delayed - Feedback * memory[i % length];
            }
        }

        return samples;
    }
}

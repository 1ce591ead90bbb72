using Concentus;

namespace Zuno.World.Voice;

/// <summary>The microphone as encoded frames. The main thread switches it; the room's thread takes the frames.</summary>
internal sealed class VoiceCapture(IMicrophone microphone)
{
    private const int LargestFrame = 400;

    private readonly float[] samples = new float[VoiceCodec.FrameSamples];
    private readonly byte[] encoded = new byte[LargestFrame];
    private readonly Lock gate = new();
    private IOpusEncoder? encoder;
    private int recorded;
    private bool hasWarned;

    /// <summary>What is recorded meanwhile is thrown away.</summary>
    public bool IsPaused { get; set; }

    /// <summary>False when there is no microphone to record with.</summary>
    public bool Open()
    {
        var isRecording = microphone.Start();

        // Said once: the player may switch the voice on and off many times.
        if (!isRecording && !hasWarned)
        {
            Log.Warning("No microphone was found, so the others cannot hear you.");
            hasWarned = true;
        }

        return isRecording;
    }

    public void Close() => microphone.Stop();

    public bool TryEncodeFrame(out byte[] frame)
    {
        lock (gate)
        {
            frame = [];
            recorded += microphone.Read(samples.AsSpan(recorded));
            if (recorded < samples.Length)
            {
                return false;
            }

            recorded = 0;
            if (!IsPaused)
            {
                encoder ??= VoiceCodec.NewEncoder();
                frame = encoded[..encoder.Encode(samples, samples.Length, encoded, encoded.Length)];
            }

            return frame.Length > 0;
        }
    }
}

using Concentus;

namespace Zuno.World.Voice;

/// <summary>One member's voice: frames that arrive late, twice, out of order or never, played as an even stream.</summary>
public sealed class JitterBuffer : ISoundStream
{
    /// <summary>Frames gathered before playing starts: the delay that absorbs the network's unevenness.</summary>
    private const int Cushion = 3;

    /// <summary>Beyond this backlog the oldest frames go, so that the delay cannot grow.</summary>
    private const int LongestBacklog = 15;

    /// <summary>After this many frames with nothing to play, the member has stopped speaking.</summary>
    private const int LongestSilence = 50;

    private readonly SortedList<long, byte[]> waiting = [];
    private readonly IOpusDecoder decoder = VoiceCodec.NewDecoder();
    private readonly float[] samples = new float[VoiceCodec.FrameSamples];
    private int played = VoiceCodec.FrameSamples;
    private long? newest;
    private long due = long.MinValue;
    private bool isFlowing;
    private int silentFrames;

    public void Add(ushort sequence, ReadOnlySpan<byte> frame)
    {
        // The 16-bit numbers wrap; each is read as the nearest one to the newest so far.
        var number = newest is { } known ? known + (short)(sequence - (ushort)known) : sequence;
        newest = Math.Max(number, newest ?? number);
        if (number >= due && waiting.TryAdd(number, frame.ToArray()) && waiting.Count > LongestBacklog)
        {
            waiting.RemoveAt(0);
            due = waiting.Keys[0];
        }
    }

    public bool MixInto(Span<float> stereo)
    {
        for (var index = 0; index + 1 < stereo.Length; index += SoundFormat.Channels)
        {
            if (played == samples.Length)
            {
                played = 0;
                NextFrame();
            }

            stereo[index] += samples[played];
            stereo[index + 1] += samples[played++];
        }

        return silentFrames < LongestSilence;
    }

    private void NextFrame()
    {
        if (waiting.Count >= Cushion && (!isFlowing || waiting.Keys[0] > due + Cushion))
        {
            (isFlowing, due) = (true, waiting.Keys[0]);
        }

        isFlowing &= waiting.Count > 0;
        silentFrames = isFlowing ? 0 : silentFrames + 1;
        Array.Clear(samples);
        if (isFlowing)
        {
            Decode(waiting.Remove(due++, out var frame) ? frame : []);
        }
    }

    /// <summary>For an empty frame the codec makes up a continuation of the sound before it.</summary>
    private void Decode(byte[] frame)
    {
        try
        {
            decoder.Decode(frame, samples, samples.Length);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Another member can send any bytes, and the codec answers them with all kinds of exceptions.
            decoder.ResetState();
            Array.Clear(samples);
        }
    }
}

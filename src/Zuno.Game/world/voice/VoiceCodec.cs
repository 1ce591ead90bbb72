using Concentus;
using Concentus.Enums;

namespace Zuno.World.Voice;

/// <summary>Speech on the wire: mono Opus in frames of 20 ms.</summary>
public static class VoiceCodec
{
    public const int FrameSamples = SoundFormat.SampleRate / 50;

    private const int BitsPerSecond = 24_000;

    /// <summary>Half of the codec's range: clear speech for little processor time.</summary>
    private const int Complexity = 5;

    static VoiceCodec() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    public static IOpusEncoder NewEncoder()
    {
        var encoder = OpusCodecFactory.CreateEncoder(SoundFormat.SampleRate, 1, OpusApplication.OPUS_APPLICATION_VOIP);
        encoder.Bitrate = BitsPerSecond;
        encoder.Complexity = Complexity;
        return encoder;
    }

    public static IOpusDecoder NewDecoder() => OpusCodecFactory.CreateDecoder(SoundFormat.SampleRate, 1);
}

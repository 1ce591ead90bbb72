namespace Zuno.Engine;

/// <summary>The one form in which sound passes between the engine and its devices: floats in -1..1 at this rate.</summary>
public static class SoundFormat
{
    public const int SampleRate = 48_000;

    /// <summary>Output is interleaved stereo; the microphone is mono.</summary>
    public const int Channels = 2;
}

/// <summary>Sound that a speaker pulls from its own thread.</summary>
public interface ISoundStream
{
    /// <summary>Adds the next samples onto <paramref name="stereo"/>; false when the stream has ended for good.</summary>
    bool MixInto(Span<float> stereo);
}

/// <summary>The sound output: it mixes every stream that it was given until that stream ends.</summary>
public interface ISpeaker
{
    void Play(ISoundStream stream);
}

/// <summary>The sound input.</summary>
public interface IMicrophone
{
    /// <summary>False when there is nothing to record with.</summary>
    bool Start();

    void Stop();

    /// <summary>Takes what has been recorded, as far as it fits, and counts the samples. Any thread may call.</summary>
    int Read(Span<float> mono);
}

/// <summary>A speaker that plays nothing.</summary>
public sealed class SilentSpeaker : ISpeaker
{
    public void Play(ISoundStream stream)
    {
    }
}

/// <summary>A microphone that cannot be started.</summary>
public sealed class NoMicrophone : IMicrophone
{
    public bool Start() => false;

    public void Stop()
    {
    }

    public int Read(Span<float> mono) => 0;
}

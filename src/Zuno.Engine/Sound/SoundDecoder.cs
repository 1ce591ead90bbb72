using NLayer;
using NVorbis;

namespace Zuno.Engine;

/// <summary>Reads a sound file as interleaved samples at the file's own rate. Damage ends the sound.</summary>
internal sealed class SoundDecoder(IDisposable reader, Func<float[], int, int, int> read, int rate, int channels, TimeSpan length)
    : IDisposable
{
    public int SampleRate => rate;
    public int Channels => channels;
    public float Seconds => (float)length.TotalSeconds;

    public static SoundDecoder? Open(byte[] file)
    {
        try
        {
            var bytes = new MemoryStream(file);
            var decoder = file.AsSpan().StartsWith("OggS"u8) ? OpenVorbis(bytes) : OpenMp3(bytes);
            return decoder is { SampleRate: > 0, Channels: > 0, Seconds: > 0 } ? decoder : null;
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            return null;
        }
    }

    /// <summary>The number of samples read; 0 at the end.</summary>
    public int Read(float[] samples)
    {
        try
        {
            return read(samples, 0, samples.Length - samples.Length % channels);
        }
        catch (Exception exception) when (IsDamage(exception))
        {
            return 0;
        }
    }

    public void Dispose() => reader.Dispose();

    private static SoundDecoder OpenVorbis(Stream file)
    {
        var vorbis = new VorbisReader(file);
        return new SoundDecoder(vorbis, vorbis.ReadSamples, vorbis.SampleRate, vorbis.Channels, vorbis.TotalTime);
    }

    private static SoundDecoder OpenMp3(Stream file)
    {
        var mp3 = new MpegFile(file);
        return new SoundDecoder(mp3, mp3.ReadSamples, mp3.SampleRate, mp3.Channels, mp3.Duration);
    }

    /// <summary>Neither library has an exception type of its own for bad data.</summary>
    private static bool IsDamage(Exception exception) => exception is not OutOfMemoryException;
}

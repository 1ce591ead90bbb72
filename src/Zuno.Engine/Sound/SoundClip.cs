namespace Zuno.Engine;

/// <summary>An Ogg Vorbis or MP3 file, decoded as it plays.</summary>
public sealed class SoundClip : Asset
{
    private SoundClip()
    {
    }

    /// <summary>In seconds.</summary>
    [Stored]
    public float Length { get; private set; }

    [Stored]
    internal byte[] File { get; private set; } = [];

    /// <summary>Null when the bytes are neither format.</summary>
    public static SoundClip? From(byte[] file)
    {
        using var decoder = SoundDecoder.Open(file);
        return decoder is null ? null : new SoundClip { File = file, Length = decoder.Seconds };
    }
}

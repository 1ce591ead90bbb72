using System.Diagnostics;

namespace Zuno.Desktop.Tests;

/// <summary>A fresh engine with the real mixer and video decoder, and files that ffmpeg makes for it.</summary>
public abstract class MediaTest : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("zuno-").FullName;
    private readonly Mixer mixer = new();

    protected MediaTest() => Loop = new GameLoop(new Devices { Speaker = mixer, Video = new FfmpegDecoder() }, folder, folder);

    protected GameLoop Loop { get; }

    public void Dispose()
    {
        Loop.Dispose();
        Directory.Delete(folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>The pitch of a pure tone, in hertz, from its rises through zero.</summary>
    protected static double PitchOf(float[] samples) =>
        samples.Zip(samples.Skip(1)).Count(pair => pair is ( < 0, >= 0)) * (double)SoundFormat.SampleRate / samples.Length;

    protected string PathOf(string name) => Path.Combine(folder, name);

    protected string Encode(string name, params string[] arguments)
    {
        using var ffmpeg = Process.Start("ffmpeg", ["-nostdin", "-loglevel", "error", .. arguments, PathOf(name)]);
        ffmpeg.WaitForExit();
        Assert.Equal(0, ffmpeg.ExitCode);
        return PathOf(name);
    }

    /// <summary>What the speaker would play next.</summary>
    protected (float[] Left, float[] Right) Listen(float seconds)
    {
        var stereo = new float[(int)(seconds * SoundFormat.SampleRate) * SoundFormat.Channels];
        mixer.Mix(stereo);
        var frames = stereo.Chunk(SoundFormat.Channels).ToList();
        return ([.. frames.Select(frame => frame[0])], [.. frames.Select(frame => frame[1])]);
    }
}

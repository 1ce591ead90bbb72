using System.Diagnostics;
using Zuno.Assets.Sound.Synthesis;

namespace Zuno.Assets.Build;

/// <summary>The program that compresses the sounds and videos of the media folder.</summary>
public static class Ffmpeg
{
    /// <summary>Describes the next input as the synthesiser's interleaved samples.</summary>
    public static IReadOnlyList<string> RawSound { get; } = ["-f", "f32le", "-ar", $"{Signal.SampleRate}", "-ac", "2"];

    /// <summary>Runs it to its end, overwriting its output; <paramref name="feed"/> writes what it reads as "pipe:0".</summary>
    public static void Run(string[] arguments, Action<Stream>? feed = null)
    {
        var start = new ProcessStartInfo("ffmpeg", ["-loglevel", "error", "-y", .. arguments]) { RedirectStandardInput = true };
        using var ffmpeg = Process.Start(start)!;
        using (var input = ffmpeg.StandardInput.BaseStream)
        {
            feed?.Invoke(input);
        }

        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0)
        {
            throw new IOException($"ffmpeg could not write {arguments[^1]} (exit code {ffmpeg.ExitCode}).");
        }
    }
}

using System.Diagnostics;
using System.Runtime.InteropServices;
using Zuno.Assets.Sound.Synthesis;

namespace Zuno.Assets.Sound;

/// <summary>Compresses a recording with ffmpeg, as Ogg Vorbis or MP3 according to the file's extension.</summary>
internal static class SoundEncoder
{
    private static readonly string[] Vorbis = ["-c:a", "libvorbis", "-q:a", "5"];

    /// <summary>The game's decoder trims the encoder's delay and padding only if the header names the encoder "LAME".</summary>
    private static readonly string[] Mp3 =
        ["-c:a", "libmp3lame", "-q:a", "6.4", "-id3v2_version", "0", "-metadata:s:a:0", "encoder=LAME3.100"];

    public static void Write(Recording recording, string path)
    {
        string[] arguments =
        [
            "-loglevel", "error", "-y",
            "-f", "f32le", "-ar", $"{Signal.SampleRate}", "-ac", "2", "-i", "pipe:0",
            .. Path.GetExtension(path) == ".ogg" ? Vorbis : Mp3,

            // Without this every Ogg file gets a random serial number, and so differs from the last run's.
            "-fflags", "+bitexact",

            // A file, unlike a pipe, lets ffmpeg go back and note the MP3's delay and padding, which a loop needs.
            Path.GetFullPath(path),
        ];
        using Process ffmpeg = Process.Start(new ProcessStartInfo("ffmpeg", arguments) { RedirectStandardInput = true })!;
        using (Stream input = ffmpeg.StandardInput.BaseStream)
        {
            input.Write(MemoryMarshal.AsBytes(recording.Interleave().AsSpan()));
        }

        ffmpeg.WaitForExit();
        if (ffmpeg.ExitCode != 0)
        {
            throw new IOException($"ffmpeg could not write {path} (exit code {ffmpeg.ExitCode}).");
        }
    }
}

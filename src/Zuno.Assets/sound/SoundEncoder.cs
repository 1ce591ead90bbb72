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
            .. Ffmpeg.RawSound, "-i", "pipe:0",
            .. Path.GetExtension(path) == ".ogg" ? Vorbis : Mp3,

            // Without this every Ogg file gets a random serial number, and so differs from the last run's.
            "-fflags", "+bitexact",

            // A file, unlike a pipe, lets ffmpeg go back and note the MP3's delay and padding, which a loop needs.
            Path.GetFullPath(path),
        ];
        Ffmpeg.Run(arguments, input => input.Write(MemoryMarshal.AsBytes(recording.Interleave().AsSpan())));
    }
}

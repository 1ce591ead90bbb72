/*
 * Turns a film's frames and sound into one MP4 of a chosen weight by driving ffmpeg. Write first
 * pipes the frames into a lossless master in a temporary folder, so that they are made just once
 * though the encoder reads the pictures twice. It then works out a bit rate from the weight and
 * length, runs both passes over the master, and adds the sound in the second.
 */
using System.Runtime.InteropServices;
using Zuno.Assets.Build;

namespace Zuno.Studio.Videos;

/// <summary>Writes a film as H.264 and AAC: a lossless master, then two passes that meet the film's weight.</summary>
internal static class FilmEncoder
{
    private const int SoundKilobits = 80;

    /// <summary>The share of a file that is left for the streams once the container has had its own.</summary>
    private const float Payload = 0.97f;

    private static readonly string[] Colours = ["-colorspace", "bt709", "-color_primaries", "bt709", "-color_trc", "bt709"];

    public static void Write(Film film)
    {
        var target = Path.GetFullPath(Path.Combine(Media.Folder, film.File));
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        var workshop = Directory.CreateTempSubdirectory("zuno-film-");
        try
        {
            var master = Path.Combine(workshop.FullName, "master.mkv");
            WriteMaster(film, master);
            // Kilobytes times 8 gives kilobits, and the sound's share comes off last. A film of
            // 290 kB and 3.25 s with sound gets 290 * 8 * 0.97 / 3.25 = 692, less 80, so 612 for
            // the pictures.
            var kilobits = (int)(film.Kilobytes * 8 * Payload / film.Seconds) - (film.Sound is null ? 0 : SoundKilobits);
            string[] pictures =
            [
                "-c:v", "libx264", "-preset", "slow", "-b:v", $"{kilobits}k", "-aq-mode", "3", "-g", "600", .. Colours,
                "-passlogfile", Path.Combine(workshop.FullName, "pass"),
            ];
            // The first pass only leaves statistics at the passlogfile path, which the second
            // reads; hence the shared picture arguments.
            Ffmpeg.Run(["-i", master, .. pictures, "-pass", "1", "-f", "null", "-"]);
            string[] sound = film.Sound is { } samples ? SoundArguments(samples, workshop) : [];
            Ffmpeg.Run(
                ["-i", master, .. sound, .. pictures, "-pass", "2", "-movflags", "+faststart", "-fflags", "+bitexact", target]);
        }
        finally
        {
            workshop.Delete(recursive: true);
        }

        Console.WriteLine($"{target}: {new FileInfo(target).Length / 1000} kB");
    }

    private static void WriteMaster(Film film, string path)
    {
        using var frames = film.Frames.GetEnumerator();
        // ffmpeg must be told the size of raw frames before it starts, so the first is fetched
        // early; the film needs at least one. The do loop below writes that frame before moving
        // on.
        frames.MoveNext();
        string[] arguments =
        [
            "-f", "rawvideo", "-pix_fmt", "rgba", "-s", $"{frames.Current.Width}x{frames.Current.Height}",
            "-r", $"{Film.FramesPerSecond}", "-i", "pipe:0",
            "-vf", "scale=out_color_matrix=bt709:flags=accurate_rnd,format=yuv420p", .. Colours,
            "-c:v", "libx264", "-preset", "ultrafast", "-qp", "0", path,
        ];
        Ffmpeg.Run(arguments, input =>
        {
            do
            {
                // Each frame is released before the next is asked for.
                using var frame = frames.Current;
                input.Write(frame.GetPixelSpan());
            }
            while (frames.MoveNext());
        });
    }

    private static string[] SoundArguments(float[] samples, DirectoryInfo workshop)
    {
        var path = Path.Combine(workshop.FullName, "sound.raw");
        File.WriteAllBytes(path, MemoryMarshal.AsBytes(samples.AsSpan()));
        return [.. Ffmpeg.RawSound, "-i", path, "-c:a", "aac", "-b:a", $"{SoundKilobits}k"];
    }
}

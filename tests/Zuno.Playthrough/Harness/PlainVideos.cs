using System.Diagnostics;

namespace Zuno.Playthrough;

/// <summary>Videos of one colour, which tell a test which of them a screen is showing.</summary>
public static class PlainVideos
{
    public static string Write(string file, string color)
    {
        using var ffmpeg = Process.Start("ffmpeg", ["-v", "error", "-f", "lavfi", "-i", $"color={color}:128x72:d=1", file]);
        ffmpeg.WaitForExit();
        return file;
    }

    /// <summary>Gives the server these default adverts, from the first screen on.</summary>
    public static void ShipAdverts(this Play play, params string[] colors)
    {
        play.AdvertFolder = play.Folder;
        foreach (var (index, color) in colors.Index())
        {
            Write(Path.Combine(play.AdvertFolder, $"advert_{index + 1}.mp4"), color);
        }
    }

    /// <summary>Red, green and blue of the present frame, each rounded to 0 or 1.</summary>
    public static (int, int, int) ShownColor(this VideoPlayer video)
    {
        var pixel = video.Output.Pixels.GetPixel(video.Width / 2, video.Height / 2);
        return (pixel.Red / 128, pixel.Green / 128, pixel.Blue / 128);
    }
}

namespace Zuno.Desktop;

/// <summary>Plays MP4 videos through the ffmpeg program, when it is installed.</summary>
public sealed class FfmpegDecoder : IVideoDecoder
{
    private readonly Lazy<string?> program = new(Locate);

    /// <summary>A null character is refused: the system would end the source there, and open another file.</summary>
    public IVideoStream? Open(VideoRequest request) =>
        !request.Source.Contains('\0') && program.Value is { } ffmpeg ? new FfmpegVideo(ffmpeg, request) : null;

    private static string? Locate()
    {
        var found = (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, OperatingSystem.IsWindows() ? "ffmpeg.exe" : "ffmpeg"))
            .FirstOrDefault(File.Exists);
        if (found is null)
        {
            Log.Warning("ffmpeg is not installed, so videos are skipped.");
        }

        return found;
    }
}

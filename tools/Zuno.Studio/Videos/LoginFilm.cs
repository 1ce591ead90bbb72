using SkiaSharp;
using Zuno.Assets.Scenes.River;

namespace Zuno.Studio.Videos;

/// <summary>
/// The river quarter at dusk, behind the title and log-in screens. The camera stands still, so that the bytes go into
/// sharpness, and leaves the middle of the sky to the logo. The end dissolves into what came just before the beginning.
/// </summary>
internal static class LoginFilm
{
    private const int Width = 1600, Height = 740;
    private const float Seconds = 6, Overlap = 1.5f, Hour = 18.6f;

    private static readonly Viewpoint View = new(new(-2.5f, 2, -25.5f), new(0.6f, 5.1f, 2), 48);

    public static Film Make() => new("video/video_login.mp4", Seconds, 1500, Frames());

    private static IEnumerable<SKBitmap> Frames()
    {
        using var location = new Location(new RiverQuarter(), Hour);
        var leadIn = new Queue<SKBitmap>(Film.Moments(Overlap).Select(_ => location.NextFrame(View, Width, Height)));
        foreach (var time in Film.Moments(Seconds))
        {
            var frame = location.NextFrame(View, Width, Height);
            yield return time < Seconds - Overlap
                ? frame
                : frame.DissolvedInto(leadIn.Dequeue(), Motion.Ease(time, Seconds - Overlap, Seconds));
        }
    }
}

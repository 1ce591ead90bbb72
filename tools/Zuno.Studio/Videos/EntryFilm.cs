/*
 * Renders four camera flights, each through its own landmark, and joins them into one film with
 * music. Cut pulls frames from one Location at a time, has Title letter them, and dissolves each
 * shot into the next. Make lays the opening and closing fades over the result and asks for a
 * soundtrack of the same length. Frames are made only as the film is read.
 */
using SkiaSharp;
using Zuno.Assets.Pictures;
using Zuno.Assets.Pictures.Motifs;
using Zuno.Assets.Scenes;
using Zuno.Assets.Scenes.Garden;
using Zuno.Assets.Scenes.River;
using Zuno.Assets.Scenes.Shipyard;
using Zuno.Assets.Scenes.Square;
using Zuno.Assets.Sound;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Studio.Videos.Motion;

namespace Zuno.Studio.Videos;

/// <summary>A newcomer's welcome: four flights that end in the river quarter, cut on the music's bars.</summary>
internal static class EntryFilm
{
    private const int Width = 1280, Height = 592;
    private const float Dissolve = 1 / 3f, Fade = 0.6f;

    private static readonly Shot[] Shots =
    [
        new(new LotusGarden(), Hour: 9.5f, Seconds: 2.5f, "游园林 听一池荷风",
            new(new(7, 2.2f, -14.5f), new(-2, 3.7f, 6), 52), new(new(5, 2.6f, -13.6f), new(-1.6f, 3.9f, 6), 52)),
        new(new TreasureYard(), Hour: 17.8f, Seconds: 2.5f, "访宝船 挂万里云帆",
            new(new(-7, 2.6f, -20), new(1, 10.5f, 24), 50), new(new(-2, 3.4f, -18.5f), new(1, 10.5f, 24), 50)),
        new(new CitySquare(), Hour: 18.9f, Seconds: 2.5f, "登高楼 看满城灯火",
            new(new(-2.4f, 2.8f, -35), new(0, 12, 56), 46), new(new(-0.4f, 3.8f, -33), new(0, 13, 56), 46)),
        new(new RiverQuarter(), Hour: 18.6f, Seconds: 4.5f, "灯火古城 与你同游",
            new(new(-2.5f, 2, -25), new(0.6f, 3.6f, 2), 46), new(new(-1, 7.4f, -17.5f), new(0.6f, 5.6f, 10), 46)),
    ];

    private static float Seconds => Shots.Sum(shot => shot.Seconds);

    public static Film Make()
    {
        // The ink is opaque at 0 and gone by 0.6 seconds. With the shots adding up to 12 seconds,
        // it returns from 11.4 and is full at 11.95, a little before the end, so that the film
        // closes on dark frames.
        var frames = Cut().Zip(Film.Moments(Seconds), (frame, time) =>
            frame.Overpainted(sheet => sheet.Sky(Ink.Faded(Ease(time, Fade, 0) + Ease(time, Seconds - Fade, Seconds - 0.05f)))));
        return new Film("video/video_entry.mp4", Seconds, 2100, frames) { Sound = Soundtracks.Entry(Seconds) };
    }

    /// <summary>Each shot but the last runs on past its time, and those frames dissolve into the next shot.</summary>
    private static IEnumerable<SKBitmap> Cut()
    {
        // Holds the finished frames of a shot's overrun until the next shot has frames to mix them
        // with. The last shot has no overrun, so nothing is left waiting at the end.
        var overrun = new Queue<SKBitmap>();
        foreach (var shot in Shots)
        {
            using var location = new Location(shot.Place, shot.Hour);
            var length = shot.Seconds + (shot == Shots[^1] ? 0 : Dissolve);
            foreach (var time in Film.Moments(length))
            {
                // The flight is spread over the overrun too, so the camera keeps moving during the
                // dissolve.
                var frame = location.NextFrame(shot.ViewAt(time / length), Width, Height)
                    .Overpainted(sheet => Title(sheet, shot, time));
                // Overrun frames are held back and not yielded, so the dissolves add nothing to
                // the film's length.
                if (time >= shot.Seconds)
                {
                    overrun.Enqueue(frame);
                    continue;
                }

                // At time 0 the earlier shot shows alone, and after a sixth of a second the two
                // are mixed half and half.
                yield return overrun.TryDequeue(out var earlier) ? earlier.DissolvedInto(frame, time / Dissolve) : frame;
            }
        }
    }

    private static void Title(Sheet sheet, Shot shot, float time)
    {
        const float Band = 190, Line = Height - 84;
        // Fades in from about 0.17 to 0.53 seconds. In a shot of 2.5 seconds it fades out from
        // 2.25 to 2.6, partly in the overrun, so the title leaves during the dissolve.
        var shown = Ease(time, Dissolve / 2, Dissolve + 0.2f) * Ease(time, shot.Seconds + 0.1f, shot.Seconds - 0.25f);
        sheet.Fill(Figure.Box(0, Height - Band, Width, Band), Pigment.Down(Ink.Faded(0), Ink.Faded(0.5f), Ink.Faded(0.75f)));
        using var layer = sheet.Layer(shown);
        using var middle = sheet.At(Width / 2, Line);
        var words = Lettering.SerifBold.Outline(shot.Title, 50);
        sheet.Stroke(words, Ink.Faded(0.7f), 5);
        sheet.Fill(words, Pigment.Down(White, Lamplight));
        sheet.Mirrored(() => sheet.Brush(Figure.Line(240, 2, 240 + 130 * shown, 2), Gold, 3.4f));
    }

    private sealed record Shot(Landmark Place, float Hour, float Seconds, string Title, Viewpoint First, Viewpoint Last)
    {
        /// <summary>
        /// Just the position and the target move. The rest comes from First, which is why both
        /// views of a shot are given the same third number.
        /// </summary>
        public Viewpoint ViewAt(float share) =>
            First with { From = Vector3.Lerp(First.From, Last.From, share), At = Vector3.Lerp(First.At, Last.At, share) };
    }
}

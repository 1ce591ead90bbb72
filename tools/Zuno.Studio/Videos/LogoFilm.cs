/*
 * Paints the splash film frame by frame over a night scene that is drawn once. Each frame takes a
 * copy of that scene, adds the small lanterns, then has Reveal draw the main lantern and the logo,
 * and ends with a dark veil for the fades. Frames runs lazily, so the logo and the scene live
 * until the encoder has finished with the enumerator.
 */
using SkiaSharp;
using Zuno.Assets.Pictures;
using Zuno.Assets.Pictures.Motifs;
using Zuno.Assets.Sound;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Studio.Videos.Motion;

namespace Zuno.Studio.Videos;

/// <summary>The opening: a lantern rises through the night and flares into the logo, on the chime's last note.</summary>
internal static class LogoFilm
{
    private const int Width = 1600, Height = 740;
    private const float Seconds = 3.25f, Flare = 0.8f;

    public static Film Make() => new("video/video_splash.mp4", Seconds, 290, Frames()) { Sound = Soundtracks.Logo(Seconds) };

    private static IEnumerable<SKBitmap> Frames()
    {
        using var logo = KeyArt.Logo();
        using var night = Sheet.Paint(Width, Height, sheet =>
        {
            sheet.Sky(Ink, Night, Night.Mix(Violet, 0.6f));
            sheet.Stars(170, 560);
            sheet.Hills(Height, 170, 8, Night, Night.Mix(Violet, 0.7f));
        });
        foreach (var time in Film.Moments(Seconds))
        {
            // Overpainted disposes the frame it is given, so it gets a copy and the night stays
            // usable.
            yield return night.Copy().Overpainted(sheet =>
            {
                sheet.RisingLanterns(count: 18, time / 10, from: Height + 60, rise: 300);
                Reveal(sheet, logo, time);
                // The veil is opaque at 0 s and gone by 0.35 s, then closes from 2.75 s to 3.2 s,
                // just before the end.
                sheet.Sky(Ink.Faded(Ease(time, 0.35f, 0) + Ease(time, Seconds - 0.5f, Seconds - 0.05f)));
            });
        }
    }

    private static void Reveal(Sheet sheet, SKBitmap logo, float time)
    {
        using var middle = sheet.At(Width / 2, Height / 2 - 20);
        // Rises from 0 at 0.65 s to 1 at 1.15 s; the lantern shrinks by the same value as the logo
        // appears.
        var shown = Ease(time, Flare - 0.15f, Flare + 0.35f);
        sheet.Glow(0, 0, 520, Amber.Faded(0.32f * shown + 0.4f * shown * Ease(time, Flare + 0.9f, Flare)));
        // The range starts before the film does, so the lantern is already moving at 0 s, about
        // 311 units below the middle, and arrives at 0.8 s.
        sheet.SkyLantern(0, 420 * Ease(time, Flare, -Flare / 2), 110 * (1 - shown));
        // Stays 0 until the flare, then shoots out and slows down: about 0.89 one second later.
        var burst = 1 - MathF.Exp(-2.2f * MathF.Max(0, time - Flare));
        sheet.Around(26, () => sheet.Sparkle(
            0, -burst * sheet.Between(280, 620), sheet.Between(10, 24) * shown * Ease(burst, 0.98f, 0.6f), Lamplight));
        using var growing = sheet.At(0, 0, 0.62f + 0.18f * shown);
        sheet.Lay(logo, shown, SKRect.Create(-logo.Width / 2, -logo.Height / 2, logo.Width, logo.Height));
    }
}

/*
 * Paints the festival reward picture in one pass from back to front: night sky, galaxy, moon and
 * lanterns, then the bridge of birds, and last the couple with a heart between them. Halfway
 * through, the origin moves to the middle of the sheet so that the bridge can be drawn as one half
 * and mirrored.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures;

/// <summary>The picture of the festival reward: the two lovers meet on a bridge of magpies.</summary>
public static class FestivalArt
{
    public static SKBitmap MagpieBridge() => Sheet.Paint(800, 420, scale: 2, paint: sheet =>
    {
        sheet.Sky(Ink, Night, Violet, Rose);
        // The line starts and ends outside the sheet, which hides the ends where Tapered narrows
        // to 8% of the width, here about 10 of 130.
        Figure galaxy = "M-40 340C200 260 480 120 860 10";
        sheet.Wash(galaxy.Tapered(130), Lilac.Faded(0.4f), 26);
        sheet.Stars(220, 420);
        sheet.Moon(400, 160, 128);
        sheet.Cloud(178, 120, 0.6f, Lilac, flip: true);
        sheet.Cloud(640, 92, 0.5f, Lilac);
        foreach (var (x, y, size) in new[] { (70, 210, 24), (120, 60, 14), (716, 176, 26), (600, 190, 13), (756, 62, 15) })
        {
            sheet.SkyLantern(x, y, size);
        }

        // From here x runs from -400 to 400, and the shift lasts until the painting is done.
        using var middle = sheet.At(400, 0);
        sheet.Wash(((Figure)"M-400 420Q0 220 400 420").Tapered(46), Lamplight.Faded(0.7f), 12);
        sheet.Mirrored(() =>
        {
            // Points returns both ends, so six birds go from the outer end inwards, and mirroring
            // makes twelve. Odd ones sit 22 lower, and the turn falls from 14 to -1.
            foreach (var (index, perch) in ((Figure)"M330 346Q180 306 44 326").Points(6).Index())
            {
                sheet.Put(perch.X, perch.Y + index % 2 * 22, 0.46f, Animals.Magpie, turn: 14 - index * 3);
            }

            sheet.Cloud(350, 424, 1.2f, Blush);
            sheet.Cloud(150, 434, 1, Lilac, flip: true);
        });
        sheet.Brush("M-70 226C-150 150-160 260-250 190M-70 234C-130 210-160 290-230 246", Blush.Faded(0.9f), 10);
        sheet.Put(-52, 156, 0.7f, girl => People.Girl(girl, Cinnabar, Blush));
        sheet.Put(52, 152, 0.72f, boy => People.Boy(boy, Indigo, Lilac));
        sheet.Draw(Ornaments.Heart.At(0, 88, 0.15f), Lit(Cinnabar), 1);
    });
}

/*
 * Paints a quiz chapter's cover as a closed book with a stitched spine, a round picture and a
 * title label. Paint looks up the chapter's cloth colour and subject in Covers, then builds the
 * book from the back cover upwards. Subjects are drawing methods that work about the origin, so
 * one call can place and scale any of them in the medallion.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Goods;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures;

/// <summary>The quiz chapters as thread-bound books.</summary>
public static class ChapterCovers
{
    /// <summary>
    /// The position in this array is the chapter number, and a number outside 0 to 9 throws. The
    /// pavilion and gate tower are shifted down by 84 and 56 to centre them on the origin, since
    /// they are built upwards from their foot.
    /// </summary>
    private static readonly (SKColor Cloth, Action<Sheet> Subject)[] Covers =
    [
        (Cinnabar, Wares.PalaceLantern),
        (Violet, Wares.FoldingFan),
        (Jade, sheet => sheet.Pavilion(0, 84, 1.6f)),
        (Wood, Wares.WritingBrush),
        (Azure.Darker(0.15f), Boats.Junk),
        (Bronze, Wares.TeaCaddy),
        (RoofSlate, sheet => sheet.GateTower(0, 56, 0.72f)),
        (Pine, Animals.Koi),
        (Indigo, Animals.Butterfly),
        (Crimson, sheet => Headwear.WingedCap(sheet, RoofSlate)),
    ];

    /// <summary>The cover of chapter 0 to 9.</summary>
    public static SKBitmap Paint(int chapter, string title) => Sheet.Paint(300, 400, scale: 1.2f, paint: sheet =>
    {
        var (cloth, subject) = Covers[chapter];
        var cover = Box(3, 3, 286, 388, 8);
        // The back board is the cover moved by (8, 6), so it ends at (297, 397) and just fits the
        // 300 by 400 sheet.
        sheet.Draw(cover.At(8, 6), Plaster, 1.4f);
        sheet.Draw(cover, Lit(cloth));
        // The clip keeps the pattern on the cloth, and the layer fades waves and cloud together.
        // Both end here, before the stitching is drawn.
        using (sheet.Inside(cover))
        using (sheet.Layer(opacity: 0.4f))
        {
            sheet.Waves(new SKRect(0, 316, 300, 400), 26, cloth);
            sheet.Cloud(110, 64, 0.56f, cloth.Lighter());
        }

        sheet.Stroke("M30 5V389M5 46H30M5 146H30M5 246H30M5 346H30", Paper, 2.6f);
        sheet.Draw(Circle(138, 266, 96), Down(White, Paper));
        sheet.Stroke(Circle(138, 266, 96), Gold, 5);
        sheet.Put(138, 266, 0.76f, subject);
        sheet.Draw(Box(212, 18, 62, 190, 3), Paper, 1.2f);
        sheet.Stroke(Box(217, 23, 52, 180), cloth, 1.2f);
        sheet.Column(title, 243, 50, 37, TextOnPaper);
    });
}

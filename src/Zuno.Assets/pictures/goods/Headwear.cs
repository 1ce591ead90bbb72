/*
 * Draws hats layer by layer: parts that hang behind, such as ribbons, veils, flaps and wings, come
 * first, then the body of the hat, then bands and jewels. Each method stands alone and changes
 * only the sheet. The color argument tints the main parts or the trimmings, while straw, gold and
 * pearls keep fixed palette colours. Symmetric shapes and Mirrored calls need only one half of a
 * design.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures.Goods;

/// <summary>Hats and crowns, each about the origin with a radius near 100, in a given main colour.</summary>
public static class Headwear
{
    public static void BambooHat(Sheet sheet, SKColor color)
    {
        // The chin ribbon starts at y 16, above the brim's lower edge, so the hat painted next
        // hides where it is fixed.
        sheet.Mirrored(() => sheet.Brush("M46 16Q40 56 0 66Q20 78 18 100", color, 7));
        sheet.Draw(Symmetric("M0-68Q40-24 104 10Q60 36 0 36"), Lit(Straw));
        sheet.Mirrored(() => sheet.Brush("M0-64Q30-14 78 22M0-64Q18-10 48 31M0-64L16 35", Bronze, 2.6f));
        sheet.Brush("M-70-10Q0 24 70-10", Bronze, 2.6f);
        sheet.Brush("M-42-30Q0-8 42-30", color, 10);
        sheet.Bead(0, -68, 7, color);
    }

    public static void VeiledHat(Sheet sheet, SKColor color)
    {
        sheet.Mirrored(() =>
        {
            sheet.Draw(
                "M8-30L88-38C86 10 98 50 102 80Q76 102 44 90C44 40 22 10 8-30Z", Down(color.Lighter(), White.Faded(0.85f)), 1.4f);
            sheet.Brush("M40-16Q58 30 62 86M66-20Q76 30 82 82", color.Faded(0.6f), 3);
        });
        sheet.Draw(Oval(0, -38, 96, 20), Lit(Straw));
        sheet.Draw(Symmetric("M0-86C30-86 38-66 40-42Q20-34 0-34"), Lit(Straw));
        // The band runs along the foot of the crown and covers the line where it meets the brim.
        sheet.Brush("M-42-50Q0-36 42-50", color, 12);
        sheet.Blossom(30, -48, 17, color);
    }

    public static void FlowerWreath(Sheet sheet, SKColor color)
    {
        sheet.Brush("M60 20C90 50 56 70 84 100M56 22C50 56 30 64 44 96", color, 9);
        sheet.Stroke(Oval(0, -8, 78, 44), Wood, 7);
        // Index comes before OrderBy, so a bloom keeps its number along the ring for its turn and
        // colour, while sorting by Y paints the lower blooms last, over the upper ones.
        foreach (var (index, point) in Oval(0, -8, 78, 44).Points(12)[1..].Index().OrderBy(bloom => bloom.Item.Y))
        {
            sheet.Foliage(point.X, point.Y, 0.32f, index * 77, Jade);
            // Blooms grow towards the front of the ring: at y -52 the size is 12.5, at y 36 it is
            // 23.5.
            sheet.Blossom(point.X, point.Y, 19 + point.Y / 8, index % 2 == 0 ? color : Lamplight);
        }
    }

    public static void PhoenixCrown(Sheet sheet, SKColor color)
    {
        // Seven plumes share a pivot at (0, 20), which the gold band later hides. The scope closes
        // after each pass, so the turns do not add up.
        for (int turn = -72; turn <= 72; turn += 24)
        {
            using var plume = sheet.At(0, 20, 1, turn);
            sheet.Draw(Plants.Blade.At(0, 0, 1.02f), Ornaments.Gilt, 1.6f);
            sheet.Draw(Plants.Blade.At(0, -38, 0.5f), Lit(color), 1);
            sheet.Bead(0, -101, 5.5f, White);
        }

        sheet.Mirrored(() =>
        {
            for (int bead = 0; bead < 9; bead++)
            {
                // One loop makes two strands: even beads hang at x 50 and odd ones at 68. Beads 7
                // and 8, the last of each strand, are larger and red.
                sheet.Bead(50 + bead % 2 * 18, 42 + bead * 6.5f, bead > 6 ? 6.5f : 4.6f, bead > 6 ? Cinnabar : White);
            }
        });
        sheet.Draw(Symmetric("M0-12Q40-8 72 14L70 38Q36 22 0 22"), Ornaments.Gilt);
        sheet.Mirrored(() => sheet.Bead(42, 13, 7, color));
        sheet.Blossom(0, 0, 22, Cinnabar);
    }

    public static void TigerCap(Sheet sheet, SKColor color)
    {
        sheet.Mirrored(() =>
        {
            sheet.Draw(Circle(54, -62, 26), Lit(color));
            sheet.Dot(54, -62, 14, Blush);
            sheet.Draw("M44 30H82Q86 84 64 86Q44 80 44 30Z", Lit(color));
            sheet.Draw(Rosette(13, 8, 3).At(64, 90), White, 1.6f);
        });
        // Comes after the ears and cheek flaps so that it covers their inner edges.
        sheet.Draw(Symmetric("M0-74C60-74 84-30 84 36H0"), Lit(color));
        sheet.Text("王", 0, -46, 36, Soot, Lettering.SansBold);
        sheet.Mirrored(() =>
        {
            sheet.Draw(Circle(32, -10, 16), White, 1.8f);
            // The pupil sits 2 units nearer the middle than the white of the eye, so once mirrored
            // both eyes look slightly inwards.
            sheet.Bead(30, -9, 9, Soot);
            sheet.Brush("M80-6L58-2M82 12L58 12M70-34L52-28", Soot, 8);
        });
        sheet.Draw(Symmetric("M0 4H11Q8 18 0 19"), Rose, 1.4f);
        // The fur band goes last because it hides both the cap's lower edge at 36 and the tops of
        // the flaps at 30.
        sheet.Draw(Box(-90, 26, 180, 24, 12), Down(White, Plaster));
    }

    public static void ScholarCap(Sheet sheet, SKColor color)
    {
        sheet.Mirrored(() => sheet.Draw("M40-10C90 0 70 60 98 88L78 98C52 66 66 30 36 16Z", Lit(color.Darker(0.15f))));
        sheet.Draw(Symmetric("M0-84L66-66L54 40Q28 50 0 50"), Lit(color));
        // Shares the first two points of the cap body, so a new crown shape has to be entered in
        // both paths.
        sheet.Draw(Symmetric("M0-84L66-66L60-26L0-42"), Down(color.Lighter(), color));
        sheet.Stroke("M-54 26Q0 44 54 26", Gold, 4);
        sheet.Draw(Box(-15, -12, 30, 34, 7), Lit(Celadon));
    }

    public static void WingedCap(Sheet sheet, SKColor color)
    {
        sheet.Mirrored(() =>
        {
            sheet.Draw("M40 16C66-6 106-12 106 14C106 36 66 32 40 24Z", Lit(color));
            sheet.Stroke(Circle(86, 13, 8), Gold, 2.4f);
        });
        // The darker back part ends at y 0, well under the front part that is painted over it
        // next.
        sheet.Draw(Symmetric("M0-74C34-74 44-50 44 0H0"), Lit(color.Darker(0.2f)));
        sheet.Draw(Symmetric("M0-28C44-28 58 8 58 52Q30 62 0 62"), Lit(color));
        sheet.Stroke("M-56 42Q0 60 56 42", Gold, 5);
        sheet.Bead(0, 20, 12, Jade);
        sheet.Foliage(36, -16, 0.56f, 26, Gold);
        sheet.Blossom(38, -16, 16, Cinnabar);
    }

    public static void Coronet(Sheet sheet, SKColor color)
    {
        sheet.Stroke("M-100 26L92 14", Bronze, 9);
        // The same line in a thinner stroke leaves a bronze rim of 2 units on each side.
        sheet.Stroke("M-100 26L92 14", Gold, 5);
        sheet.Bead(92, 14, 12, color);
        // The outer petals come first so that the middle one ends up in front.
        foreach (int turn in new[] { 38, 18, 0 })
        {
            Figure petal = "M0 0C-44-18-36-84 0-122C36-84 44-18 0 0Z";
            // Petals turn about their root at (0, 52), later hidden by the gold base. The float
            // divisor matters: turn 38 gives a scale of 0.905, where whole-number division would
            // give 1.
            sheet.Mirrored(() => sheet.Draw(petal.At(0, 52, 1 - turn / 400f, turn), Lit(color)));
        }

        sheet.Draw(Box(-48, 36, 96, 24, 9), Ornaments.Gilt);
        sheet.Brush("M0-48V20M-11-28Q-18-4-10 18M11-28Q18-4 10 18", White.Faded(0.7f), 4);
        sheet.Bead(0, 48, 8, Cinnabar);
    }

    public static void Helmet(Sheet sheet, SKColor color)
    {
        // The plume streams to one side only, so it stays out of Mirrored, and it is painted
        // before the dome that covers its root.
        sheet.Brush("M0-76C20-116 66-104 84-54M0-76C26-100 52-84 62-50M0-76C30-106 72-104 98-76", color, 16);
        sheet.Mirrored(() =>
        {
            sheet.Draw("M38 10H66Q70 56 92 80Q64 100 40 84Z", Lit(color));
            sheet.Brush("M44 44H66M44 60H72M46 76H80", Gold, 5);
        });
        sheet.Draw(Symmetric("M0-84L6-58C50-52 68-22 68 20H0"), Lit(Stone.Lighter()));
        sheet.Draw(Symmetric("M0-18Q20 8 60 4Q76-6 82-30Q98 10 70 30Q30 22 0 38"), Ornaments.Gilt);
        sheet.Bead(0, 12, 10, color);
    }
}

/*
 * Paints single accessories as icon motifs, building each from back to front out of figures,
 * cords, beads and tassels. The colour passed in goes to the part that characterises the piece,
 * while fittings such as wood, gilt and cinnabar cord keep fixed colours. Some methods open a tilt
 * with a using declaration, which lasts until the method returns, so everything after it is placed
 * in the turned axes. What should hang straight down must therefore be painted before that line.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures.Goods;

/// <summary>Things worn or carried, each about the origin with a radius near 100, in a given main colour.</summary>
public static class Accessories
{
    public static void JadePendant(Sheet sheet, SKColor color)
    {
        // This cord runs behind the disc and shows through the hole of radius 16. The last stroke
        // adds the stretches that cross the front of the ring, from 15 to 56 on either side.
        sheet.Stroke("M0-104V50", Cinnabar, 4);
        sheet.Knot(0, -78, 0.9f, Cinnabar);
        sheet.Tassel(0, 46, 1, Cinnabar);
        sheet.Draw(Circle(0, 0, 54) - Circle(0, 0, 16), Lit(color));
        // Eight copies are 45 degrees apart, so the pattern closes evenly round the ring.
        sheet.Around(8, () => sheet.Brush("M-10-28C-16-46 12-48 10-34C8-28 0-30 1-36", White.Faded(0.7f), 3.6f));
        sheet.Stroke("M0-56V-15M0 15V56", Cinnabar, 4);
    }

    public static void Hairpin(Sheet sheet, SKColor color)
    {
        sheet.Draw("M-92 92L34-44L44-34Z", Ornaments.Gilt, 1.8f);
        foreach (var (x, length) in new[] { (56, 4), (76, 3) })
        {
            sheet.Stroke(Line(x, -30, x, length * 16), Bronze, 1.6f);
            // The loop includes its upper bound, so a length of 4 gives five beads, at 0 to 64,
            // and the last one is larger and coloured. The strand ends at 64 as well.
            for (int bead = 0; bead <= length; bead++)
            {
                sheet.Bead(x, bead * 16, bead == length ? 8 : 4.6f, bead == length ? color : White);
            }
        }

        sheet.Foliage(40, -44, 0.56f, -62, Gold);
        sheet.Foliage(40, -44, 0.56f, 24, Gold);
        sheet.Blossom(72, -40, 21, color.Lighter());
        sheet.Blossom(36, -42, 34, color);
    }

    public static void RoundFan(Sheet sheet, SKColor color)
    {
        using var tilt = sheet.At(4, -26, 1, 14);
        sheet.Draw(Box(-5, 60, 10, 66, 4), Lit(Wood), 1.6f);
        sheet.Knot(0, 84, 0.55f, Cinnabar);
        sheet.Draw(Circle(0, 0, 74), Down(White, color.Lighter(0.7f)));
        // The clip keeps the bough within radius 72 and ends before the butterfly. The rim, 6 wide
        // on radius 74, covers 71 to 77 and so hides the cut edge.
        using (sheet.Inside(Circle(0, 0, 72)))
        {
            sheet.Put(-4, 20, 0.6f, bough => Trees.Bough(bough, color));
        }

        sheet.Put(-22, -42, 0.2f, Animals.Butterfly, turn: 30);
        sheet.Stroke(Circle(0, 0, 74), Bronze, 6);
    }

    public static void Flute(Sheet sheet, SKColor color)
    {
        // Knot, cord and tassel come before the tilt and hang plumb. The cord starts at (50, -50),
        // which lies on the axis of the flute once it is turned 45 degrees, so the flute covers
        // its upper end.
        sheet.Knot(50, -4, 0.7f, Cinnabar);
        sheet.Stroke("M50-50V16", Cinnabar, 3);
        sheet.Tassel(50, 12, 1.1f, Cinnabar);
        using var tilt = sheet.At(0, 0, 1, 45);
        sheet.Draw(Box(-12, -128, 24, 256, 8), Across(color.Lighter(0.5f), color, color.Darker(0.15f)));
        foreach (int band in new[] { -116, -72, 104 })
        {
            sheet.Draw(Box(-13, band, 26, 9, 2), Gold, 1.4f);
        }

        foreach (int hole in new[] { -92, -34, -12, 10, 32, 54, 76 })
        {
            sheet.Dot(0, hole, 4.8f, color.Darker(0.75f));
        }
    }

    public static void Gourd(Sheet sheet, SKColor color)
    {
        using var tilt = sheet.At(0, 0, 1, 12);
        sheet.Draw(Box(-10, -102, 20, 22, 5), Lit(Wood));
        sheet.Draw(Symmetric("M0-86H12C14-74 40-70 38-44C37-28 24-24 24-16C84 4 80 96 0 96"), Lit(color));
        sheet.Brush("M-24-56Q-20-68-10-70M-50 36Q-48 12-28 2", White.Faded(0.7f), 7);
        sheet.Stroke("M-24-18Q0-8 24-18C60-50 78-10 24-18Q60-14 74 10", Cinnabar, 6);
        sheet.Tassel(74, 6, 0.9f, Cinnabar);
        // A square of 44 turned by 45 degrees becomes a lozenge reaching about 31 units from its
        // centre, which leaves room for the character.
        sheet.Draw(Box(-22, -22, 44, 44, 3).At(0, 44, 1, 45), Lit(Cinnabar));
        sheet.Text("福", 0, 44, 30, Lamplight);
    }

    public static void Bracelet(Sheet sheet, SKColor color)
    {
        // Sorting by height paints the upper beads first, so the lower ones overlap them and look
        // nearer.
        foreach (var point in Oval(0, -22, 72, 56).Points(15)[1..].OrderBy(point => point.Y))
        {
            sheet.Bead(point.X, point.Y, 16, color);
        }

        sheet.Tassel(0, 44, 1, Cinnabar);
        sheet.Bead(0, 36, 19, Gold);
    }

    public static void LuckyLock(Sheet sheet, SKColor color)
    {
        sheet.Stroke("M-48-20C-110-120 110-120 48-20", Stone, 7);
        // The same curve in a narrower stroke leaves 2 units of the darker tone on each side,
        // which makes the shackle look round.
        sheet.Stroke("M-48-20C-110-120 110-120 48-20", White, 3);
        foreach (var (x, y) in new[] { (-46, 66), (0, 84), (46, 66) })
        {
            // The chains start at 20, where the plate painted afterwards covers their upper ends.
            sheet.Stroke(Line(x, 20, x, y), Stone, 3);
            sheet.Bead(x, y, 12, color);
        }

        var plate = Symmetric("M0-34C14-34 22-26 26-22C84-52 104 36 46 42Q22 44 0 62");
        sheet.Draw(plate, Down(White, Mist, Stone));
        sheet.Stroke(plate.At(0, 2, 0.84f), color, 3);
        sheet.Text("平安", 0, 9, 40, color.Darker());
    }

    public static void FoxMask(Sheet sheet, SKColor color)
    {
        // The tassels go behind the face, so their tops are hidden by it.
        sheet.Mirrored(() => sheet.Tassel(84, 14, 1.1f, color));
        sheet.Draw(
            Symmetric("M0-48Q14-48 24-44Q42-82 70-96Q82-56 70-22Q88 4 84 26C60 62 22 66 0 92"), Down(White, White, Plaster));
        sheet.Mirrored(() =>
        {
            sheet.Fill("M38-42Q48-68 63-78Q68-54 61-32Z", color);
            // The wide coloured stroke is the eye's surround and has to precede the narrower dark
            // one, or it would cover it.
            sheet.Brush("M16 18Q36-12 68-4", color, 14);
            sheet.Brush("M18 20Q36 0 60 8", Soot, 7);
            sheet.Brush("M42 34L72 28M38 46L62 44", color, 6);
        });
        sheet.Fill(Plants.Blade.At(0, -4, 0.36f), Gold);
        sheet.Fill(Symmetric("M0 64H10Q6 76 0 77"), Soot);
    }

    public static void Sword(Sheet sheet, SKColor color)
    {
        // Painted before the tilt, so the cord and tassel hang straight while the sword slants.
        sheet.Stroke("M78-80Q94-66 86-40", Cinnabar, 3);
        sheet.Tassel(86, -44, 1.1f, Cinnabar);
        using var tilt = sheet.At(-4, 0, 1, 45);
        sheet.Draw(Box(-7, -112, 14, 48, 3), Lit(Wood));
        sheet.Stroke("M-6-102L6-97M-6-92L6-87M-6-82L6-77", Gold, 2);
        sheet.Draw(Box(-13, -60, 26, 184, 10), Across(color.Lighter(), color, color.Darker()));
        // The three fittings are joined into one figure, so the gilt is fitted to their common
        // bounds and not to each piece.
        sheet.Draw(
            Symmetric("M0 92L14 102V120L0 134") + Box(-15, -26, 30, 10, 3) + Box(-15, 30, 30, 10, 3), Ornaments.Gilt, 1.6f);
        sheet.Draw(Symmetric("M0-72Q14-66 30-76Q34-54 0-48"), Ornaments.Gilt, 1.8f);
        sheet.Bead(0, -116, 10, Gold);
        sheet.Bead(0, -60, 6, Jade);
    }
}

/*
 * Draws small symbols for currencies and rewards, the two sex marks, and square head pictures. The
 * symbols paint on a sheet they are given, centred on the origin, so the caller decides place and
 * size. Head and NeutralHead instead create their own 256 by 256 bitmap and place a figure on a
 * backdrop. Tilted symbols set the turn first and hold it until the method returns, so everything
 * drawn after it leans together.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures;

/// <summary>Currencies, sex marks and default heads, each about the origin with a radius near 100.</summary>
public static class Emblems
{
    public static void Coin(Sheet sheet)
    {
        var hole = Box(-24, -24, 48, 48, 4);
        sheet.Draw(Circle(0, 0, 98) - hole, Down(Lamplight.Lighter(), Gold, Amber.Darker(0.1f)), 5);
        // The inner face leaves a rim 18 wide outside (98 - 80) and 9 wide around the hole (33 -
        // 24). Its colours run in the opposite order to the rim's, which makes it look sunken.
        sheet.Draw(Circle(0, 0, 80) - Box(-33, -33, 66, 66, 6), Down(Amber.Darker(0.08f), Gold, Lamplight), 3);
        sheet.Around(4, () => sheet.Cloud(0, -55, 0.3f, Lamplight));
        sheet.Brush("M-84-30Q-68-76-20-87", White, 8);
    }

    public static void Diamond(Sheet sheet)
    {
        var ice = Azure.Lighter(0.25f);
        // Declared as Figure, not var, so the path text is parsed once for both uses. The facets
        // below repeat these corners and the inner points at (-42, -14) and (42, -14), so a
        // changed corner must be changed there too.
        Figure gem = "M-54-70H54L100-14L0 94L-100-14Z";
        sheet.Draw(gem, Azure, 8);
        sheet.Fill(gem, Down(Mist, ice, Azure));
        sheet.Fill("M-54-70L-42-14H-100ZM0-70L42-14H-42Z", White.Faded(0.7f));
        sheet.Fill("M54-70L100-14H42ZM-42-14H42L0 94Z", ice.Lighter(0.2f));
        sheet.Fill("M42-14H100L0 94Z", Indigo.Faded(0.45f));
        sheet.Stroke("M-98-14H98M-54-69L-42-14L0 92L42-14L54-69M-42-14L0-69L42-14", White.Faded(0.8f), 3);
        sheet.Sparkle(-52, -58, 34, White);
    }

    public static void Energy(Sheet sheet)
    {
        sheet.Draw("M34-102L-68 14H-10L-32 102L70-22H10Z", Down(Celadon.Lighter(), Jade.Lighter(0.15f), Jade), 7);
        sheet.Brush("M12-62L-40-1", White.Faded(0.85f), 10);
    }

    public static void Experience(Sheet sheet)
    {
        using var tilt = sheet.At(0, 0, 1, -8);
        // The pages have the cover's size but lie 10 further right and down, so they show only
        // along those two edges.
        sheet.Draw(Box(-64, -80, 140, 170, 8), Down(White, Plaster), 4);
        sheet.Draw(Box(-74, -90, 140, 170, 8), Lit(Indigo.Mix(Azure, 0.3f)), 4);
        sheet.Stroke("M-52-88V78M-72-60H-52M-72-24H-52M-72 14H-52M-72 50H-52", Paper, 4);
        sheet.Draw(Box(-8, -74, 58, 108, 3), Paper);
        sheet.Column("学识", 21, -43, 42, TextOnPaper);
    }

    public static void Voucher(Sheet sheet)
    {
        using var tilt = sheet.At(0, 0, 1, -14);
        // Each notch is a circle of radius 18 centred at x = 100 or -100, which cuts in to 82 and
        // stays clear of the gold frame at 72.
        sheet.Draw(Box(-98, -58, 196, 116, 12) - Circle(-100, 0, 18) - Circle(100, 0, 18), Down(Flame, Cinnabar), 4);
        sheet.Stroke(Box(-72, -44, 144, 88, 8), Gold, 4);
        sheet.Text("兑", -20, 0, 66, Lamplight);
        for (int y = -30; y <= 30; y += 15)
        {
            sheet.Dot(32, y, 3.4f, Lamplight);
        }

        sheet.Sparkle(53, 0, 13, Lamplight);
    }

    public static void Gift(Sheet sheet)
    {
        // The bow comes first so that the lid hides its lower ends. The ribbon comes last because
        // it crosses both lid and box, from y = -52 to the box's bottom at 92.
        sheet.Mirrored(() => sheet.Draw("M0-46C20-110 90-84 56-50Z", Ornaments.Gilt, 3));
        sheet.Draw(Box(-76, -20, 152, 112, 10), Lit(Cinnabar), 3);
        sheet.Mirrored(() => sheet.Cloud(46, 46, 0.26f, Gold));
        sheet.Draw(Box(-88, -50, 176, 40, 10), Down(Flame, Cinnabar), 3);
        sheet.Draw(Box(-14, -52, 28, 144, 3), Ornaments.Gilt, 2.4f);
    }

    /// <summary>
    /// The arrow starts at (11, -11), about where the ring crosses its diagonal, so the thick
    /// strokes join without a gap.
    /// </summary>
    public static void MaleMark(Sheet sheet) => Mark(sheet, Azure, Circle(-14, 14, 34), "M11-11L46-46M14-48H48V-14");

    public static void FemaleMark(Sheet sheet) => Mark(sheet, Rose, Circle(0, -24, 34), "M0 12V64M-24 40H24");

    /// <summary>A square head picture, composed so that a round mask keeps the whole face.</summary>
    public static SKBitmap Head(Action<Sheet> person, SKColor backdrop) => Sheet.Paint(256, 256, sheet =>
    {
        sheet.Sky(backdrop.Lighter(0.55f), backdrop);
        sheet.Cloud(30, 206, 0.5f, White);
        sheet.Cloud(228, 190, 0.42f, White, flip: true);
        sheet.Put(128, 136, 1.24f, person);
    });

    /// <summary>The head of a player whose sex is not known: the moon's rabbit.</summary>
    public static SKBitmap NeutralHead() => Sheet.Paint(256, 256, sheet =>
    {
        sheet.Sky(Indigo, Violet);
        sheet.Stars(40, 256);
        // The moon covers the stars behind it, and the cloud drawn last covers the rabbit's foot.
        sheet.Moon(128, 124, 92);
        sheet.Put(136, 132, 0.86f, Animals.Rabbit);
        sheet.Cloud(126, 222, 1.05f, Lilac);
    });

    private static void Mark(Sheet sheet, SKColor color, Figure ring, Figure sign)
    {
        sheet.Draw(Circle(0, 0, 98), Lit(color), 4);
        sheet.Stroke(ring, White, 15);
        sheet.Stroke(sign, White, 15);
    }
}

/*
 * Draws glowing lanterns, singly or along a cord, and the tassel that hangs from them. A glow goes
 * beneath the lantern it belongs to, and the shapes follow in units of their own, scaled from the
 * radius, height or scale that the caller gives. LanternString hands each lamp to Lantern, which
 * in turn calls Tassel.
 */
using SkiaSharp;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures.Motifs;

/// <summary>The festival's lights.</summary>
public static class Lanterns
{
    /// <summary>A round silk lantern with its tassel, centred on (x, y).</summary>
    public static void Lantern(this Sheet sheet, float x, float y, float radius, SKColor silk, string? character = null)
    {
        // The glow is still in the caller's units; after the next line a radius is 60 units,
        // whatever its size on the sheet.
        sheet.Glow(x, y, radius * 3, Amber.Faded(0.5f));
        using var place = sheet.At(x, y, radius / 60);
        // Tassel and frame come before the silk, which covers their inner parts.
        sheet.Tassel(0, 54, 0.9f, Cinnabar);
        sheet.Draw(Box(-24, -58, 48, 116, 5), Across(Bronze, Lamplight, Gold, Bronze), 1.8f);
        sheet.Draw(Oval(0, 0, 60, 49), Outwards(silk.Mix(Lamplight, 0.75f), silk.Mix(Amber, 0.35f), silk, silk.Darker(0.12f)), 2);
        sheet.Mirrored(() => sheet.Brush("M18-46C60-30 60 30 18 46M10-47C38-26 38 26 10 47", Lamplight.Faded(0.7f), 3));
        // The innermost ribs would run through the character, so they are drawn only when there is
        // none.
        if (character is null)
        {
            sheet.Mirrored(() => sheet.Brush("M3-47C14-24 14 24 3 47", Lamplight.Faded(0.7f), 3));
        }
        else
        {
            sheet.Text(character, 0, 0, 48, Crimson);
        }
    }

    /// <summary>Lanterns hung along a cord.</summary>
    public static void LanternString(this Sheet sheet, Figure cord, int count, float radius)
    {
        SKColor[] silks = [Cinnabar, Amber, Cinnabar, Rose];
        sheet.Stroke(cord, Bronze, radius / 10);
        // Takes two points more than needed and drops the first and last, so that no lantern hangs
        // from the cord's ends: three lanterns use the inner three of five points.
        foreach (var (index, knot) in cord.Points(count + 2)[1..^1].Index())
        {
            // Lowered by its radius, so that the lantern's top meets the cord. The colours repeat
            // after four.
            sheet.Lantern(knot.X, knot.Y + radius, radius, silks[index % silks.Length]);
        }
    }

    /// <summary>A paper lantern rising into the sky.</summary>
    public static void SkyLantern(this Sheet sheet, float x, float y, float height)
    {
        sheet.Glow(x, y, height * 1.7f, Amber.Faded(0.55f));
        // The shape is about 40 units tall, hence the scale; the tilt is at most 12 degrees either
        // way.
        using var place = sheet.At(x, y, height / 40, sheet.Between(-12, 12));
        sheet.Fill(Symmetric("M0-21Q17-20 16-8L10 18Q5 20 0 20"), Down(Flame, Amber, Lamplight));
        sheet.Fill(Oval(0, 17, 8, 2.6f), White);
    }

    /// <summary>A lotus with a candle, afloat at (x, y).</summary>
    public static void RiverLantern(this Sheet sheet, float x, float y, float scale)
    {
        using var place = sheet.At(x, y, scale);
        // Unlike in Lantern, the glows follow the placement here and grow with the scale.
        sheet.Glow(0, 90, 110, Amber.Faded(0.6f));
        sheet.Glow(0, -10, 190, Amber.Faded(0.6f));
        sheet.Put(0, 54, 0.96f, Plants.LotusLeaf);
        Plants.Lotus(sheet);
        sheet.Glow(0, -50, 70, Lamplight);
        // The flame comes after the lotus and its glow, so that no petal covers it.
        sheet.Fill(Symmetric("M0-92C8-76 17-66 15-54Q12-42 0-42"), Down(Amber, Lamplight, White));
    }

    /// <summary>A silk tassel 60 units long that hangs from (x, y).</summary>
    public static void Tassel(this Sheet sheet, float x, float y, float scale, SKColor silk)
    {
        using var place = sheet.At(x, y, scale);
        sheet.Stroke("M0 0V16", silk, 3);
        sheet.Draw("M-5 20H5Q10 40 11 58Q0 62-11 58Q-10 40-5 20Z", Across(silk.Lighter(), silk), 1.4f);
        sheet.Brush("M-3 28L-5 57M3 28L5 57", silk.Darker(), 1.8f);
        // The bead hides the joint where the cord ends at 16 and the silk begins at 20.
        sheet.Draw(Circle(0, 17, 6), Lit(Gold), 1.4f);
    }
}

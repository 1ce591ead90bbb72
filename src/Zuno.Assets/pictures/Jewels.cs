/*
 * Combines a setting with a stone to paint any piece of the display. Paint picks both by index and
 * hands the setting an action that draws the chosen stone around the origin. The setting then
 * places, scales and turns that action wherever it wants a stone, so settings and cuts know
 * nothing of each other and either table can grow alone.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures;

/// <summary>The pieces of the jewel display: three settings, each with five stones of different cuts.</summary>
public static class Jewels
{
    private static readonly (SKColor Color, Figure Cut)[] Stones =
    [
        (Cinnabar, Ornaments.Heart.At(0, 0, 0.44f)),
        (Jade, Polar(_ => 40, steps: 8).At(0, 0, 1, 22.5f)),
        (Azure, Symmetric("M0-46C14-22 34-8 34 12C34 32 16 42 0 42")),
        (Violet, Polar(_ => 44, steps: 4)),
        (Amber, Rosette(41, 5, 12)),
    ];

    private static readonly Action<Sheet, Action<Sheet>>[] Settings = [Tiara, Necklace, Ring];

    public static int GroupCount => Settings.Length;

    public static int VariantCount => Stones.Length;

    public static SKBitmap Paint(int group, int variant) =>
        Sheet.Icon(256, sheet => Settings[group](sheet, gem => Gem(gem, Stones[variant].Color, Stones[variant].Cut)));

    private static void Tiara(Sheet sheet, Action<Sheet> gem)
    {
        sheet.Draw(Symmetric("M0-74Q18-24 40-14L54-44Q62-8 78 0L98-20L84 58Q40 42 0 42"), Ornaments.Gilt);
        // What lies on the middle axis, the top bead and the large stone, stays outside the
        // mirrored part, or it would be painted twice.
        sheet.Mirrored(() =>
        {
            sheet.Stroke("M0 32Q40 32 84 47", Bronze, 3);
            sheet.Bead(54, -48, 8, White);
            sheet.Bead(98, -24, 8, White);
            sheet.Put(58, 14, 0.3f, gem);
        });
        sheet.Bead(0, -78, 10, White);
        sheet.Put(0, -2, 0.7f, gem);
    }

    private static void Necklace(Sheet sheet, Action<Sheet> gem)
    {
        foreach (var link in ((Figure)"M0 14C-130-30-70-94 0-94C70-94 130-30 0 14").Points(30))
        {
            sheet.Bead(link.X, link.Y, 7, White);
        }

        sheet.Mirrored(() => sheet.Put(54, 2, 0.32f, gem, turn: -30));
        sheet.Put(0, 54, 0.94f, gem);
    }

    private static void Ring(Sheet sheet, Action<Sheet> gem)
    {
        // The hole's centre lies 3 units lower than the band's, so the gold is 19 thick at the
        // top, under the stone, and 13 at the bottom.
        sheet.Draw(Circle(0, 34, 66) - Circle(0, 37, 50), Ornaments.Gilt);
        sheet.Mirrored(() => sheet.Foliage(16, -30, 0.56f, 96, Gold));
        sheet.Put(0, -46, 1.06f, gem);
    }

    private static void Gem(Sheet sheet, SKColor color, Figure cut)
    {
        // The same cut, enlarged by 18 percent and painted first, shows around the stone as its
        // gilt rim.
        sheet.Draw(cut.At(0, 0, 1.18f), Ornaments.Gilt);
        sheet.Draw(cut, Lit(color));
        // The facets reach about 60 units from the centre, beyond the cuts, so they are clipped to
        // the stone's outline.
        using (sheet.Inside(cut))
        {
            sheet.Around(5, () => sheet.Fill("M0 0L0-60L34-50Z", White.Faded(0.2f)));
        }

        sheet.Fill(cut.At(0, 0, 0.54f), Down(color.Lighter(0.55f), color));
        sheet.Sparkle(-14, -16, 17, White);
    }
}

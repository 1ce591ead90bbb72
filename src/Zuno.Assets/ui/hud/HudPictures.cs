/*
 * Paints the HUD's own pictures and registers each under a constant name, by which widgets such as
 * HudRows ask for it. The catalog is given a size and a painter, and the painter's coordinates are
 * written for that size, so the two must change together. Within a painter, order is depth: what
 * is drawn later covers what came before.
 */
using Zuno.Assets.Pictures;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.UI;

/// <summary>The pictures that only the HUD and its panels show.</summary>
public sealed class HudPictures : IContentSet
{
    public const string Tab = "tex_hud_tab";
    public const string Heart = "tex_hud_heart";
    public const string Stamp = "tex_hud_stamp";
    public const string WishingTree = "tex_hud_wishingtree";
    public const string WishTablet = "tex_hud_wishtablet";

    public void AddTo(Catalog catalog)
    {
        catalog.AddPainting(Bundles.HudScreens, Tab, 260, 88, PaintTab);
        catalog.AddPainting(Bundles.HudScreens, Heart, 96, 96, PaintHeart);
        catalog.AddPainting(Bundles.HudScreens, Stamp, 160, 160, sheet => sheet.Stamp("已使用", Flame));
        // JPEG keeps no transparency, so the painting has to cover its whole sheet; that is why it
        // begins with a sky.
        catalog.AddPainting(Bundles.HudScreens, WishingTree, 290, 380, PaintTree, scale: 2, asJpeg: true);
        catalog.AddPainting(Bundles.HudScreens, WishTablet, 760, 620, PaintTablet);
    }

    /// <summary>Very light, because the message panel darkens even the chosen tab.</summary>
    private static void PaintTab(Sheet sheet) =>
        sheet.Fill(Figure.Box(1, 1, 258, 86, corner: 43), Down(Rgb(0xFFDC8C), Rgb(0xFFA845)));

    /// <summary>
    /// Centred across the 96 wide sheet, and 4 above its middle.
    /// </summary>
    private static void PaintHeart(Sheet sheet) => sheet.Draw(Ornaments.Heart.At(48, 44, 0.44f), Lit(Rose), 2.5f);

    private static void PaintTree(Sheet sheet)
    {
        sheet.Sky(Night, Violet, Rose, Apricot);
        sheet.Stars(70, 170);
        sheet.Moon(226, 56, 30);
        sheet.SkyLantern(44, 52, 15);
        sheet.Hills(340, 70, 3, Violet.Darker(0.2f), Rose);
        sheet.Fill(Figure.Oval(145, 392, 230, 62), Down(Pine, Night));
        sheet.Glow(145, 230, 150, Lamplight.Faded(0.45f));
        Figure trunk = "M116 350C134 330 136 280 128 246L84 196 96 188 138 222 146 160H158L158 220 204 184 212 194 164 248"
            + "C158 290 162 330 182 350Z";
        // The trunk goes down before the crown, whose rosettes then cover the ends of its
        // branches.
        sheet.Draw(trunk, Across(Wood.Lighter(0.15f), Wood.Darker()), 1);
        (int, int, int)[] crown = [(146, 118, 56), (84, 148, 46), (210, 146, 46), (50, 182, 32), (242, 182, 32), (146, 164, 44)];
        foreach (var (x, y, radius) in crown)
        {
            sheet.Draw(Figure.Rosette(radius, 9, 0.1f).At(x, y), Lit(Jade.Darker(0.1f)), 1);
        }

        // Fifteen ribbons, at x = 34 to 258. The term in x hangs the outer ones lower, following
        // the round crown: nothing is added at 146 and 112 / 8 = 14 at either end.
        for (var x = 34; x < 270; x += 16)
        {
            var (top, length) = (sheet.Between(150, 200) + MathF.Abs(x - 146) / 8, sheet.Between(40, 70));
            // The relative curve bends right, then left, and ends 5 to the right: a length of 60
            // gives "c8 20 -8 40 5 60". Rounding to whole numbers also keeps a decimal comma out
            // of the path, whatever the culture.
            sheet.Brush($"M{x} {top:0}c8 {length / 3:0} -8 {length * 2 / 3:0} 5 {length:0}", Cinnabar.Lighter(0.08f), 5);
            sheet.Dot(x, top + 2, 2.2f, Gold);
        }

        sheet.Lantern(112, 124, 9, Flame);
        sheet.Lantern(186, 132, 9, Flame);
        sheet.Put(78, 296, 0.34f, People.Girl);
        sheet.Put(216, 296, 0.34f, People.Boy);
    }

    /// <summary>A lacquered tablet that hangs from a knot; its face is left free for the wish.</summary>
    private static void PaintTablet(Sheet sheet)
    {
        // Moves the origin to the middle of the 760 wide sheet until the method ends. The figures
        // below are right halves that start at x = 0 and are mirrored; the board's 350 leaves 30
        // free at each side.
        using var middle = sheet.At(380, 0);
        var board = Figure.Symmetric("M0 110L330 170Q350 174 350 196V500Q350 526 324 526H0");
        // Drawn before the board, which then hides where the tassels are fastened.
        sheet.Mirrored(() => sheet.Tassel(280, 526, 1.15f, Cinnabar));
        // Only the board casts a shadow; the gilt, the cord and the knot are drawn after the block
        // has ended it.
        using (sheet.Shadowed())
        {
            sheet.Fill(board, Down(Cinnabar.Lighter(0.08f), Crimson));
        }

        sheet.Stroke(board, Ornaments.Gilt, 7);
        sheet.Stroke(Figure.Symmetric("M0 132L328 191V504H0"), Gold.Faded(0.6f), 2);
        sheet.Stroke("M0 6V146", Gold, 5);
        sheet.Knot(0, 56, 1.3f, Cinnabar);
        sheet.Bead(0, 150, 10, Gold);
    }
}

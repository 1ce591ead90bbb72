/*
 * Paints two pictures: the river festival and the logo. Festival works from back to front: sky and
 * hills, water, the town with its reflection, then boats and floating lanterns, and last the jetty
 * with the couple. Heights in the town and on the river are measured from the shared Waterline, so
 * the scene's layers meet there. Distance is shown by haze: the farther rows of buildings are
 * wrapped in stronger Hazed scopes than the near ones. These scopes are disposables, and whatever
 * is drawn before they end takes their tint.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures;

/// <summary>The lantern festival on the river, behind the loading and start-up screens, and the game's logo.</summary>
public static class KeyArt
{
    private const float Waterline = 440;

    private static readonly SKColor Haze = Violet.Mix(Rose, 0.35f);

    /// <summary>
    /// As large as the canvas, at three quarters of its pixels across: enough for a window 2000 wide. It fills the screen
    /// while a scene loads, when the scene that is left is still held, so every pixel more would be dear. The middle of the
    /// sky is left clear for the logo.
    /// </summary>
    public static SKBitmap Festival() => Sheet.Paint(1344, 621, scale: 1.5f, paint: sheet =>
    {
        Heavens(sheet);
        sheet.Fill(Box(0, Waterline, sheet.Width, sheet.Height), Night);
        sheet.Water(Waterline, Rose.Mix(Apricot, 0.5f).Mix(Violet, 0.3f), Night);
        // Town is passed as an action and not called here, since Reflected needs it for both the
        // town and its image below the waterline. It follows the water, which would otherwise
        // cover that image.
        sheet.Reflected(Waterline, Town);
        River(sheet);
        Foreground(sheet);
    });

    public static SKBitmap Logo() => Sheet.Paint(520, 220, scale: 2, paint: sheet =>
    {
        sheet.CastsLight = false;
        using var shadow = sheet.Shadowed();
        sheet.Cloud(96, 150, 0.8f, Lilac, flip: true);
        sheet.Cloud(424, 152, 0.8f, Blush);
        var word = Lettering.SerifBold.Outline("Zun", 138).At(204, 84);
        // Half of the 13-unit stroke falls inside the letters, where the fill painted next covers
        // it, leaving a crimson rim of about 6.5 units. Swapping the two lines would thin the
        // letters.
        sheet.Stroke(word, Crimson, 13);
        sheet.Fill(word, Down(White, Lamplight, Amber));
        sheet.Stroke("M392 60V14", Gold, 3);
        // The lantern follows "Zun" as the round last letter of the name. It is painted after its
        // cord, so that it hides the cord's lower end.
        sheet.Lantern(392, 98, 47, Cinnabar);
        sheet.Draw(Box(132, 158, 230, 44, 22), Down(Cinnabar, Crimson));
        sheet.Stroke(Box(136, 162, 222, 36, 18), Gold, 1.4f);
        sheet.Text("灯火古城 与你同游", 247, 180, 23, TextOnInk);
    });

    private static void Heavens(Sheet sheet)
    {
        sheet.Fill(
            Box(0, 0, sheet.Width, Waterline), Down(Ink, Night, Violet.Darker(0.15f), Rose.Darker(0.08f), Apricot, Lamplight));
        sheet.Stars(260, 260);
        sheet.Moon(1010, 150, 66);
        sheet.Firework(330, 128, 66, Lamplight);
        sheet.Firework(404, 218, 38, Blush);
        sheet.Firework(1212, 186, 40, Celadon);
        using (sheet.Layer(opacity: 0.8f))
        {
            sheet.Cloud(1076, 200, 0.8f, Lilac);
            sheet.Cloud(936, 178, 0.46f, Lilac, flip: true);
        }

        sheet.Hills(Waterline, 250, 7, Violet.Mix(Rose, 0.25f), Apricot);
        sheet.Hills(Waterline, 125, 9, Violet.Mix(Indigo, 0.3f), Rose.Mix(Apricot, 0.5f));
        for (int lantern = 0; lantern < 26; lantern++)
        {
            float x = 450 + lantern * 18;
            // Lanterns may climb higher the farther they are from the middle of the sheet, x 672,
            // which keeps the sky free for the logo. At x 666 the factor is at most 0.03, a climb
            // of some 7 units; at x 450 it reaches 0.97, about 241 units. Those that climb are
            // also drawn larger, as if nearer.
            float rise = sheet.Between(0, 1) * MathF.Abs(x - 672) / 230;
            sheet.SkyLantern(x, 296 - rise * 250 + lantern % 3 * 14, sheet.Between(4, 8) + rise * 12);
        }
    }

    private static void Town(Sheet sheet)
    {
        using (sheet.Hazed(Haze, 0.55f))
        {
            sheet.Pagoda(806, Waterline - 14, 0.62f);
            // A far row of 22 houses, from x 20 to 1322, fills the gaps between the nearer
            // buildings. Odd ones get a second storey so that the roofline varies.
            for (int house = 0; house < 22; house++)
            {
                sheet.Hall(house * 62 + 20, Waterline - 4, sheet.Between(0.42f, 0.56f), bays: 3, storeys: 1 + house % 2);
            }
        }

        using (sheet.Hazed(Night, 0.26f))
        {
            sheet.Pagoda(262, Waterline - 10, 1.0f);
            sheet.GabledHouse(1120, Waterline - 40, 1.35f);
        }

        sheet.Grove(394, Waterline - 26, 1.05f, Rose);
        sheet.Grove(962, Waterline - 26, 1.05f, Rose.Lighter(0.25f));
        Bridge(sheet);
        // This haze lasts to the end of the method, so it tints the near buildings and both quays
        // but not the bridge, which is already painted.
        using var dusk = sheet.Hazed(Night, 0.06f);
        sheet.GabledHouse(318, Waterline - 16, 1.1f);
        sheet.Hall(412, Waterline - 16, 0.9f, bays: 3, storeys: 1);
        sheet.Hall(112, Waterline - 16, 1.55f, bays: 5, storeys: 3);
        sheet.Pavilion(924, Waterline - 16, 0.86f);
        sheet.Hall(1046, Waterline - 16, 1.08f, bays: 4, storeys: 2);
        sheet.Hall(1256, Waterline - 16, 1.5f, bays: 5, storeys: 2);
        // The quays come last because their top edge, 17 above the waterline, hides the feet of
        // buildings that stand 16 above it. The gap from 470 to 866 is left for the bridge.
        Quay(sheet, 0, 470);
        Quay(sheet, 866, 1344);
    }

    private static void Bridge(Sheet sheet)
    {
        // Everything up to the end of the method is placed relative to the bridge, with the origin
        // on the waterline and 1.5 times enlarged. The points of the deck are used in these same
        // units.
        using var place = sheet.At(664, Waterline, 1.5f);
        var posts = Buildings.BridgeDeck.Points(21);
        SKColor[] clothes = [Cinnabar, Jade, Amber, Indigo, Rose];
        foreach (var (index, post) in new[] { 3, 7, 9, 13, 15 }.Select(index => (index, posts[index])))
        {
            // The five indices give colours 1, 2, 3, 4 and 0, so no two strollers dress alike;
            // index 13, for example, gives 13 / 3 = 4, Rose. The remainder by 4 makes 3, 7 and 15
            // girls and 9 and 13 boys.
            var color = clothes[index / 3 % clothes.Length];
            sheet.Put(post.X + 5, post.Y - 27, 0.12f, stroller =>
            {
                Action<Sheet, SKColor, SKColor> person = index % 4 == 3 ? People.Girl : People.Boy;
                person(stroller, color, color.Lighter());
            });
        }

        using (sheet.Hazed(Apricot.Mix(Rose, 0.3f), 0.24f))
        {
            // Painted after the strollers, so that the bridge covers whatever part of them it
            // overlaps and they seem to walk on it.
            sheet.ArchedBridge(0, 0, 1);
        }

        sheet.Glow(0, -22, 62, Lamplight.Faded(0.5f));
        // Picks points 2, 6, 10, 14 and 18 of the 21: evenly spaced, symmetrical about the middle
        // one, and never a point where a stroller stands.
        foreach (var post in posts.Where((_, index) => index % 4 == 2))
        {
            sheet.Stroke(Line(post.X, post.Y - 16, post.X, post.Y - 28), Wood, 0.9f);
            sheet.Lantern(post.X, post.Y - 32, 4.2f, Cinnabar);
        }
    }

    private static void Quay(Sheet sheet, float left, float right)
    {
        sheet.Draw(Box(left, Waterline - 17, right - left, 17), Down(Stone.Mix(Apricot, 0.4f), RoofSlate), 0.8f);
        sheet.Stroke(Line(left, Waterline - 27, right, Waterline - 27), Plaster.Darker(0.15f), 1.8f);
        // A baluster and a pattern of stone joints every 18 units. The left quay's last one falls
        // exactly on its end, 2 + 26 * 18 = 470, which is why the comparison includes right.
        for (float x = left + 2; x <= right; x += 18)
        {
            sheet.Draw(Box(x - 1.6f, Waterline - 31, 3.2f, 15, 1.6f), Plaster.Darker(0.1f), 0.5f);
            sheet.Stroke(((Figure)"M0 0V7H14M8 7V15").At(x, Waterline - 16), Ink.Faded(0.3f), 0.7f);
        }
    }

    private static void River(Sheet sheet)
    {
        sheet.Ripples(Waterline, 150, Lamplight.Faded(0.42f));
        sheet.Put(716, 466, 0.46f, Boats.Sampan, flip: true);
        sheet.Wash(Oval(420, 532, 104, 9), Ink.Faded(0.6f), 5);
        sheet.Put(420, 526, 1.2f, Boats.Sampan, flip: true);
        (int X, int Y)[] floats =
        [
            (590, 462), (812, 468), (232, 476), (902, 486), (640, 492), (122, 504), (786, 514), (590, 540), (236, 556),
            (880, 562), (704, 584), (84, 590), (478, 598),
        ];
        foreach (var (x, y) in floats)
        {
            // Size grows with the distance below the waterline: 0.085 at y 462 and 0.303 at y 598.
            sheet.RiverLantern(x, y, 0.05f + (y - Waterline) * 0.0016f);
        }
    }

    private static void Foreground(Sheet sheet)
    {
        // The couple stands far enough in that a window of 16:10, which crops the sides, still shows them whole.
        sheet.Draw("M828 621L864 574H1344V621Z", Down(Wood, Wood.Darker(0.6f)), 1);
        for (int plank = 0; plank < 16; plank++)
        {
            // The planks are 30 apart at the far edge and 36 at the near one, so their seams fan
            // out towards the viewer.
            sheet.Stroke(Line(890 + plank * 30, 575, 864 + plank * 36, 621), Soot.Faded(0.5f), 1);
        }

        sheet.Wash(Oval(1010, 598, 124, 8), Soot.Faded(0.7f), 5);
        sheet.Glow(890, 520, 190, Amber.Faded(0.3f));
        using (sheet.Shadowed())
        {
            sheet.Put(1074, 440, 0.72f, People.Boy);
            sheet.Put(970, 450, 0.68f, People.Girl);
            // The pole ends at 864, 482, just inside the top of the lantern that is hung at 864,
            // 500 with a radius of 21. Move the two together.
            sheet.Stroke("M922 534L864 464V482", Bronze, 2.2f);
        }

        sheet.Lantern(864, 500, 21, Cinnabar, "福");
        sheet.LanternString("M1040-14Q1190 96 1380 40", count: 4, radius: 21);
        using var dusk = sheet.Hazed(Night, 0.12f);
        sheet.Put(90, 50, 1.15f, Trees.PlumBough, turn: 34);
        for (int petal = 0; petal < 18; petal++)
        {
            sheet.Fill(Plants.Blade.At(sheet.Between(20, 260), sheet.Between(70, 170), 0.08f, petal * 47), Blush);
        }
    }
}

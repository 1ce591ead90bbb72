/*
 * Paints complete little landscapes, one a method, on whatever sheet the caller hands over. Each
 * scene begins with its sky and works forward, so the order of the calls is the order of depth,
 * and moving a line changes what hides what. The methods share no state and fit Action<Sheet>, so
 * they can be passed straight to Sheet.Window or Sheet.Paint. Shapes may run past the edges on
 * purpose, because the canvas or the window's clip cuts them off.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures;

/// <summary>Small scenes of good omen, each painted on a sheet of 400 by 300 units.</summary>
public static class Vignettes
{
    public static void LeapingCarp(Sheet sheet)
    {
        sheet.Sky(Apricot, Lamplight, Paper);
        sheet.Sun(316, 66, 30);
        sheet.Hall(84, 128, 0.8f, bays: 3, storeys: 2, Amber);
        // The cloud comes after the hall and lies over its foot, so the building seems to float.
        sheet.Cloud(84, 134, 0.8f, White);
        sheet.Waves(new SKRect(0, 216, 400, 300), 34, Azure);
        sheet.Put(244, 150, 0.94f, Animals.Koi, turn: 42);
        foreach (var (x, y) in new[] { (330, 196), (346, 172), (236, 222), (362, 204) })
        {
            sheet.Bead(x, y, 5, Mist);
        }
    }

    public static void FullSail(Sheet sheet)
    {
        sheet.Sky(Azure.Lighter(), Mist, Paper);
        sheet.Cloud(330, 70, 0.6f, White);
        sheet.Geese(72, 60, 0.9f, Indigo);
        // This strip of water goes behind the junk and the darker one, from 240 down, goes in
        // front, so the hull sits between them.
        sheet.Waves(new SKRect(0, 204, 400, 240), 24, Azure);
        sheet.Put(200, 156, 1.2f, Boats.Junk, turn: 3);
        sheet.Waves(new SKRect(0, 240, 400, 300), 32, Indigo);
    }

    public static void MoonAndFlowers(Sheet sheet)
    {
        sheet.Sky(Night, Violet);
        // Stars come before the moon, so that its disc is laid over those that fall where it
        // stands.
        sheet.Stars(50, 240);
        sheet.Moon(220, 124, 90);
        sheet.Cloud(320, 124, 0.6f, Lilac);
        sheet.Put(276, 258, 0.66f, Plants.Peony, turn: 30);
        sheet.Put(116, 230, 1, Plants.Peony);
    }

    public static void MagpieOnPlum(Sheet sheet)
    {
        sheet.Sky(Mist, Paper, Blush);
        sheet.Dot(250, 130, 96, White.Faded(0.7f));
        sheet.Put(140, 190, 1.5f, Trees.PlumBough, turn: 8);
        sheet.Put(306, 78, 0.76f, Animals.Magpie, turn: -10);
    }

    public static void CraneAndPine(Sheet sheet)
    {
        sheet.Sky(Lamplight, Paper);
        sheet.Sun(322, 70, 36);
        sheet.Hills(300, 150, 3, Jade, Paper);
        sheet.Put(84, 180, 1.25f, Trees.PineTree);
        sheet.Put(290, 176, 0.96f, Animals.Crane);
    }

    public static void BambooGrove(Sheet sheet)
    {
        sheet.Sky(Celadon, Paper);
        // The far bamboo is painted at full strength on a layer and faded as a whole. Fading each
        // stem instead would show the overlaps as darker patches. The layer must close before the
        // hills, or they would fade too.
        using (sheet.Layer(opacity: 0.3f))
        {
            sheet.Put(70, 150, 1.5f, Trees.Bamboo, flip: true);
            sheet.Put(370, 170, 1.4f, Trees.Bamboo);
        }

        sheet.Peak(110, 310, 190, 70, Jade, Celadon);
        sheet.Pavilion(110, 266, 1);
        sheet.Put(264, 156, 1.42f, Trees.Bamboo);
    }

    public static void TwinLotus(Sheet sheet)
    {
        sheet.Sky(Paper, Mist);
        sheet.Water(190, Mist, Azure.Lighter());
        // One path holds both stems, the second branching off near (204, 240). They are painted
        // first so that the leaves and flowers cover their ends.
        sheet.Stroke("M204 290Q206 210 150 150M204 240Q220 190 268 156", Jade, 5);
        sheet.Put(330, 246, 0.8f, Plants.LotusLeaf);
        sheet.Put(120, 262, 1.2f, Plants.LotusLeaf);
        sheet.Put(274, 132, 0.66f, Plants.Lotus, turn: 18);
        sheet.Put(134, 116, 0.86f, Plants.Lotus, turn: -16);
        sheet.Put(338, 52, 0.24f, Animals.Butterfly, turn: -30);
    }

    public static void MoonRabbit(Sheet sheet)
    {
        sheet.Sky(Ink, Indigo);
        sheet.Stars(70, 300);
        sheet.Moon(210, 140, 108);
        // The lambda supplies the blossom colour, since Put accepts only a motif that takes a
        // sheet and nothing more.
        sheet.Put(70, 80, 0.9f, bough => Trees.Bough(bough, Amber), turn: 30);
        sheet.Put(236, 164, 0.86f, Animals.Rabbit);
        sheet.Cloud(226, 256, 1.3f, Lilac);
    }

    public static void WillowVillage(Sheet sheet)
    {
        sheet.Sky(Mist, Paper, Paper);
        sheet.Hills(220, 150, 3, Jade.Lighter(), Paper);
        sheet.Water(220, Celadon, Jade.Lighter(0.2f));
        // The scene on the shore is painted on a separate sheet 220 units high, so whatever
        // reaches below 220 is cut off and the feet stand at 216 to 220. The mirrored copy fills
        // the 80 units down to the lower edge. It is translucent, so the water has to be there
        // already. Paint through shore here, not sheet, or the motif gets no reflection.
        sheet.Reflected(220, shore =>
        {
            shore.Grove(352, 216, 1, Rose);
            shore.Grove(168, 216, 0.74f, Blush);
            shore.GabledHouse(292, 220, 0.9f);
            shore.GabledHouse(226, 220, 0.7f);
        });
        sheet.Put(116, 266, 0.6f, Boats.Sampan, flip: true);
        // Hung from the upper edge and painted last, the withies frame the view as the nearest
        // thing in it.
        sheet.Put(66, 0, 1.1f, Trees.Withies);
    }

    public static void PairOfDucks(Sheet sheet)
    {
        sheet.Sky(Blush, Paper);
        sheet.Water(130, Mist, Celadon);
        sheet.Put(340, -6, 0.8f, Trees.Withies);
        sheet.Put(64, 140, 0.56f, Plants.LotusLeaf);
        sheet.Put(64, 116, 0.4f, Plants.Lotus);
        // The ripples go down before the ducks, whose bodies then cover the far side of the rings.
        sheet.Stroke(Oval(112, 246, 80, 11) + Oval(290, 234, 92, 13), White, 2);
        // The flip makes this duck face the opposite way to the other.
        sheet.Put(112, 202, 0.74f, Animals.MandarinDuck, flip: true);
        sheet.Put(290, 182, 0.88f, Animals.MandarinDuck);
        sheet.Draw(Ornaments.Heart.At(192, 110, 0.16f), Lit(Rose), 1);
    }

    public static void HighTower(Sheet sheet)
    {
        sheet.Sky(Lilac, Apricot, Lamplight);
        sheet.Sun(84, 130, 34);
        sheet.Hills(300, 170, 4, Violet.Lighter(0.2f), Lamplight);
        sheet.Geese(110, 56, 1, Violet.Darker());
        sheet.Pagoda(262, 272, 0.9f);
        // Both clouds follow the pagoda, whose base at 272 disappears behind them.
        sheet.Cloud(220, 278, 1.1f, White, flip: true);
        sheet.Cloud(346, 268, 0.8f, Blush);
    }

    public static void ValleyOrchid(Sheet sheet)
    {
        sheet.Sky(Paper, Celadon.Lighter());
        sheet.Hills(300, 260, 2, Celadon.Mix(Azure, 0.3f), Paper);
        sheet.Put(166, 156, 1.3f, Plants.Orchid);
        // The rock follows the orchid and hides its roots. Its base lies at 304, so the outline
        // there falls outside the picture.
        sheet.Draw("M70 304C80 260 130 256 160 268C200 246 256 262 270 304Z", Lit(Stone), 1.4f);
        sheet.Put(326, 84, 0.4f, wings => Animals.Butterfly(wings, Flame, Lamplight), turn: -32);
    }

    public static void LanternNight(Sheet sheet)
    {
        sheet.Sky(Night, Violet, Rose, Apricot);
        sheet.Firework(318, 120, 44, Lamplight);
        sheet.Water(226, Violet, Night);
        // Only what is painted through shore is mirrored, so the firework has no reflection. The
        // river lanterns come afterwards to float on top of the mirrored image.
        sheet.Reflected(226, shore =>
        {
            shore.ArchedBridge(200, 226, 0.84f);
            shore.Hall(36, 226, 0.9f, bays: 3, storeys: 2);
            shore.Hall(368, 226, 0.9f, bays: 3, storeys: 1);
        });
        sheet.RiverLantern(150, 268, 0.2f);
        sheet.RiverLantern(276, 256, 0.14f);
        // The string starts and ends 30 units outside the picture, which keeps its ends out of
        // sight, and sags to y = 32 at the middle.
        sheet.LanternString("M-30-6Q200 70 430-6", count: 5, radius: 21);
    }

    public static void PeachHarvest(Sheet sheet)
    {
        sheet.Sky(Celadon, Paper, Lamplight);
        sheet.Put(300, 64, 1.1f, bough => Trees.Bough(bough, Blush), turn: -30, flip: true);
        sheet.Draw(Oval(190, 254, 150, 30), Down(Mist, Azure), 1.6f);
        // The rear peach comes first, and the two in front overlap it, each leaning outwards by 10
        // degrees.
        sheet.Put(190, 134, 0.7f, Plants.Peach);
        sheet.Put(128, 200, 0.72f, Plants.Peach, turn: -10);
        sheet.Put(252, 200, 0.72f, Plants.Peach, turn: 10);
    }

    public static void AutumnFence(Sheet sheet)
    {
        sheet.Sky(Apricot.Lighter(), Paper);
        sheet.Hills(270, 200, 3, Indigo.Lighter(0.4f), Paper);
        sheet.Geese(310, 50, 0.9f, Wood);
        sheet.Stroke("M0 240H400M0 274H400", Bronze, 5);
        for (int stake = 0; stake < 14; stake++)
        {
            // Left edges run from 2 to 392 in steps of 30, which spans the width. The tops repeat
            // 206, 213, 220 for an uneven fence, and a height of 110 takes even the shortest stake
            // below the lower edge.
            sheet.Draw(Box(stake * 30 + 2, 206 + stake % 3 * 7, 9, 110, 4), Straw, 1);
        }

        sheet.Put(306, 246, 0.5f, Plants.Chrysanthemum, turn: 20);
        sheet.Put(214, 240, 0.62f, Plants.Chrysanthemum);
        sheet.Put(96, 206, 0.92f, Plants.Chrysanthemum, turn: -12);
    }

    public static void SpringKite(Sheet sheet)
    {
        sheet.Sky(Azure.Lighter(0.2f), Mist, Paper);
        sheet.Cloud(90, 70, 0.6f, White);
        sheet.Hills(300, 110, 3, Leaf, Celadon);
        sheet.Grove(350, 290, 0.8f, Rose);
        // The string precedes the kite and the boy, so that both are painted over its ends.
        sheet.Stroke("M124 250Q220 220 270 110", Wood, 1.4f);
        sheet.Put(276, 92, 0.7f, Goods.Wares.SwallowKite, turn: 24);
        sheet.Put(92, 196, 0.44f, boy => People.Boy(boy, Jade, Paper));
    }
}

/*
 * Builds trees from brushed limbs, filled trunks and repeated leaves, working from the back to the
 * front. Bough takes its flower colour from the caller and sets Blossom on the bark; Bamboo and
 * Withies both reuse Plants.Blade for their leaves. Grove alone takes a position, and stands for a
 * distant tree as a cloud of dots.
 */
using SkiaSharp;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures.Motifs;

/// <summary>Trees and boughs, each about the origin with a radius near 100.</summary>
public static class Trees
{
    public static void PlumBough(Sheet sheet) => Bough(sheet, Rose);

    public static void Bough(Sheet sheet, SKColor flowers)
    {
        var bark = Wood.Darker(0.3f);
        sheet.Draw(((Figure)"M-120 84C-70 60-62 20-26 14C10 8 30-36 96-62").Tapered(15), bark, 1);
        sheet.Brush("M-58 34C-62 0-44-24-50-70M-14 12C20 26 44 20 80 42M22-16C14-44 26-62 20-90", bark, 7);
        sheet.Brush("M-52-20L-82-44M44 26L70 0M56-42L92-28", bark, 4.5f);
        (int X, int Y, int Radius)[] blooms =
        [
            (-50, -52, 17), (-78, -38, 12), (-38, 4, 20), (20, -66, 16), (6, -8, 14), (54, -42, 19),
            (40, 26, 17), (72, 2, 11), (-78, 52, 14),
        ];
        foreach (var (x, y, radius) in blooms)
        {
            sheet.Blossom(x, y, radius, flowers);
        }

        // Buds sit at or near the ends of the twigs brushed above, so the two lists of numbers
        // have to change together.
        foreach (var (x, y) in new[] { (-50, -76), (20, -92), (94, -62), (92, -28), (80, 42) })
        {
            sheet.Draw(Circle(x, y, 5), Lit(flowers), 1);
        }
    }

    public static void Bamboo(Sheet sheet)
    {
        // The full-sized stalk comes last and so stands in front of the two smaller ones.
        foreach (var (x, lean, size) in new[] { (-34, -7, 0.8f), (36, 8, 0.86f), (0, 1, 1f) })
        {
            using var stalk = sheet.At(x, 104, size, lean);
            for (int joint = 0; joint < 5; joint++)
            {
                Figure cane = "M-8 0Q-5-20-8-39H8Q5-20 8 0Z";
                // Canes are 39 long but set 42 apart, which leaves a gap of 3 as the joint. Five
                // of them rise 4 * 42 + 39 = 207 units from the foot.
                sheet.Draw(cane.At(0, joint * -42), Across(Leaf.Lighter(), Jade, Pine), 1.4f);
            }
        }

        (int X, int Y, int Turn)[] sprays =
            [(4, -64, 100), (-2, -84, -100), (-46, -4, -116), (50, -6, 112), (2, 22, 130), (-50, -56, -70)];
        foreach (var (x, y, turn) in sprays)
        {
            // The middle blade is last, so the larger one lies over its two side blades.
            foreach (int spread in new[] { -36, 36, 0 })
            {
                sheet.Draw(Plants.Blade.At(x, y, spread == 0 ? 0.56f : 0.44f, turn + spread), Down(Jade, Pine), 1.1f);
            }
        }
    }

    public static void PineTree(Sheet sheet)
    {
        sheet.Brush("M-8 0C20-14 44-8 70-22M-14-30C-40-26-56-34-72-30M-10 40Q-40 26-58 34", Wood, 9);
        sheet.Draw(
            "M-14 104C4 70-28 44-22 6C-18-24-6-44 4-66L12-62C4-36-4-18-4 8C-2 44 26 66 18 104Z", Across(Bronze, Wood), 1.6f);
        sheet.Brush("M-4 84q6 5 12 0M-8 60q6 5 12 0M-16 34q5 5 11 0M-17 8q4 4 9 0", Wood.Darker(), 3);
        foreach (var (x, y) in new[] { (-62, 30), (72, -20), (40, -8), (-72, -32), (-42, -42), (34, -58), (-18, -64), (8, -74) })
        {
            using var tuft = sheet.At(x, y);
            // Keeps only the overlap of the round rosette and an oval set 22 higher, so the tuft
            // is flatter underneath.
            sheet.Draw(Rosette(30, 18, 4) & Oval(0, -22, 44, 28), Down(Jade, Pine), 1.4f);
            for (int turn = -60; turn <= 60; turn += 20)
            {
                sheet.Brush(Line(0, -25, 0, -6).At(0, 2, 1, turn), Celadon.Faded(0.6f), 2.2f);
            }
        }
    }

    /// <summary>Willow withies that hang from the origin's height.</summary>
    public static void Withies(Sheet sheet)
    {
        for (int strand = 0; strand < 9; strand++)
        {
            var withy = ((Figure)"M-30-20C0-10 12 50 4 150").At(strand * 17 - 70, 0, sheet.Between(0.55f, 1.1f));
            sheet.Stroke(withy, Pine, 1);
            foreach (var (index, point) in withy.Points(16).Index())
            {
                // Blade points up when unturned, so 180 would hang straight down; 152 and 205 send
                // the leaves to alternate sides of that.
                var leaf = Plants.Blade.At(point.X, point.Y, 0.17f, index % 2 == 0 ? 152 : 205);
                sheet.Fill(leaf, Jade.Mix(Leaf, sheet.Between(0, 1)));
            }
        }
    }

    /// <summary>A tree in flower or in leaf, seen from afar, that stands on (x, ground).</summary>
    public static void Grove(this Sheet sheet, float x, float ground, float scale, SKColor crown)
    {
        using var place = sheet.At(x, ground, scale);
        sheet.Brush("M0 14C6-20-8-40 2-84M2-30Q20-44 34-66M-1-40Q-18-52-32-66", Wood.Darker(0.4f), 8);
        const int Tufts = 320;
        for (int tuft = 0; tuft < Tufts; tuft++)
        {
            float angle = sheet.Between(0, MathF.Tau);
            // The square root spreads dots evenly over the area; without it they would crowd the
            // middle, as half of them would fall within half the reach.
            float reach = MathF.Sqrt(sheet.Between(0, 1));
            float rise = MathF.Sin(angle) * reach;
            // Later tufts are lighter, and higher ones more so: halfway through, the share of the
            // light colour is 0.2 at the bottom of the crown and 0.5 at the top.
            var light = crown.Darker(0.22f).Mix(crown.Lighter(0.7f), tuft / (float)Tufts * (0.7f + 0.3f * rise));
            // Dots shrink from 8 towards 1.4 as they lighten, so big dark ones form the mass and
            // small bright ones lie on top. Rise is subtracted because y grows downwards.
            sheet.Dot(
                MathF.Cos(angle) * reach * 54, -78 - rise * 32, float.Lerp(8, 1.4f, MathF.Sqrt(tuft / (float)Tufts)), light);
        }
    }
}

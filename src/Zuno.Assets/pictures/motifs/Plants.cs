/*
 * Draws flowers, leaves and fruit on a Sheet in layers, later shapes covering earlier ones.
 * Foliage and Blossom take a place, a size and a colour, so they can be parts of a larger motif;
 * the methods that take only a sheet draw at a fixed size about the origin and leave placing to
 * the caller. A placement opened with using holds until its block ends, so shapes inside are in
 * its own units.
 */
using SkiaSharp;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures.Motifs;

/// <summary>Flowers and fruit, each about the origin with a radius near 100.</summary>
public static class Plants
{
    /// <summary>A slender blade from the origin up to (0, -100): a leaf or a feather.</summary>
    public static readonly Figure Blade = "M0 0C-19-25-17-68 0-100C17-68 19-25 0 0Z";

    private static readonly Figure LotusPetal = "M0 0C-38-18-36-68 0-100C36-68 38-18 0 0Z";

    public static void Foliage(this Sheet sheet, float x, float y, float scale, float turn, SKColor color)
    {
        using var place = sheet.At(x, y, scale, turn);
        sheet.Draw(LotusPetal, Down(color.Lighter(0.25f), color), 3.5f);
        sheet.Brush("M0-6V-88M0-24L16-44M0-24L-16-44M0-46L12-64M0-46L-12-64", color.Lighter(0.55f), 4.5f);
    }

    /// <summary>A five-petalled plum or peach flower.</summary>
    public static void Blossom(this Sheet sheet, float x, float y, float radius, SKColor color)
    {
        // Petals reach 11 + 9 = 20 units from the centre, hence the division by 20: a radius of 10
        // gives scale 0.5. Five petals look the same every 72 degrees, so a wider random turn
        // would add nothing.
        using var place = sheet.At(x, y, radius / 20, sheet.Between(0, 72));
        sheet.Around(5, () => sheet.Draw(Circle(0, -11, 9), Down(color.Lighter(0.55f), color), 1));
        sheet.Around(5, () => sheet.Stroke(Line(0, -6, 0, -11), color.Darker(0.3f), 1.5f));
        sheet.Draw(Circle(0, 0, 4), Lamplight, 1);
    }

    public static void Lotus(Sheet sheet)
    {
        // The order is the stacking: the petals at 34 degrees overlap their neighbours at 16 and
        // 62, and the upright petal goes on last.
        foreach (var (turn, size) in new[] { (88, 0.9f), (16, 1.04f), (62, 0.98f), (34, 0.94f) })
        {
            sheet.Mirrored(() => sheet.Put(0, 48, size, Petal, turn));
        }

        sheet.Put(0, 50, 0.88f, Petal);

        static void Petal(Sheet sheet)
        {
            sheet.Draw(LotusPetal, Down(Rose, Blush, White, Blush), 2);
            sheet.Brush("M0-86V-30M-9-76Q-18-56-11-34M9-76Q18-56 11-34", Rose.Faded(0.5f), 3);
        }
    }

    public static void LotusLeaf(Sheet sheet)
    {
        // Moves nothing; it is opened so that the squash put straight on the canvas below ends
        // with this method.
        using var place = sheet.At(0, 0);
        sheet.Canvas.Scale(1, 0.42f);
        sheet.Draw(Rosette(100, 9, 11), Outwards(Leaf, Jade, Pine.Lighter(0.1f)), 3.4f);
        sheet.Around(9, () => sheet.Brush("M0-14Q5-50 0-86", Celadon.Faded(0.7f), 6));
    }

    public static void Peony(Sheet sheet)
    {
        foreach (int turn in new[] { -128, -78, 72, 122, 176 })
        {
            sheet.Foliage(0, 0, 1.06f, turn, Jade);
        }

        Figure petal = "M0 0C-34-14-52-52-34-66C-30-80-14-80-9-73C-2-84 14-82 17-72C34-76 44-62 36-50C36-26 18-8 0 0Z";
        foreach (var (count, size) in new[] { (7, 1f), (6, 0.74f), (5, 0.48f) })
        {
            // Dividing by size lifts the inner rings, to -8.1 and -12.5 against -6, which brings
            // the smallest close to the heart at -12.
            using var ring = sheet.At(0, -6 / size, size, count * 23);
            sheet.Around(count, () =>
            {
                // Dividing the outline by size cancels the ring's scale: 3.75 on the inner ring,
                // times 0.48, is 1.8 again.
                sheet.Draw(petal, Down(Blush, Rose, Cinnabar), 1.8f / size);
                sheet.Brush("M-18-66L-12-52M2-70V-54M20-62L14-50", Cinnabar.Faded(0.35f), 3.4f);
            });
        }

        using var heart = sheet.At(0, -12);
        sheet.Draw(Rosette(12, 8, 3), Amber, 1.6f);
        sheet.Around(6, () => sheet.Dot(0, -6, 2, White));
    }

    public static void Chrysanthemum(Sheet sheet)
    {
        sheet.Mirrored(() => sheet.Foliage(0, 30, 0.9f, 122, Jade));
        foreach (var (count, size) in new[] { (20, 0.84f), (16, 0.62f), (11, 0.38f) })
        {
            // The rings share their centre with the disc drawn last, which hides where the petals
            // meet.
            using var ring = sheet.At(0, -8, size, count * 7);
            Figure petal = "M0 0C-14-40-20-92-2-100C16-100 12-50 0 0Z";
            sheet.Around(count, () => sheet.Draw(petal, Down(Lamplight, Amber), 1.6f / size));
        }

        sheet.Draw(Circle(0, -8, 11), Lit(Flame), 1.6f);
    }

    public static void Peach(Sheet sheet)
    {
        sheet.Draw("M8-84C30-56 76-44 76 8C76 56 30 72 0 62C-34 74-78 52-76 6C-74-44-20-54 8-84Z", Down(Rose, Blush, Lamplight));
        sheet.Brush("M6-72C-28-30-30 20-4 56", Rose, 5);
        sheet.Brush("M34-36Q60-18 60 12M28-22Q46-8 46 14", White.Faded(0.6f), 6);
        sheet.Mirrored(() => sheet.Foliage(0, 66, 0.9f, 84, Jade));
    }

    public static void Orchid(Sheet sheet)
    {
        sheet.Brush("M0 90C-10 10-50-50-104-40M0 90C0 0 20-70 70-96M2 90C20 30 70 0 104 30M-2 90C-20 50-60 30-96 54", Pine, 9);
        sheet.Brush("M0 90C-6 30-14-30-36-86M2 90C14 30 44-20 92-36", Jade, 8);
        foreach (var (x, y) in new[] { (-44, 2), (12, -44), (52, 24) })
        {
            sheet.Stroke(Line(0, 86, x, y), Leaf, 2);
            // x doubles as the turn, so the three flowers stand at -44, 12 and 52 degrees rather
            // than alike.
            using var flower = sheet.At(x, y, 0.26f, x);
            sheet.Around(5, () => sheet.Draw(Blade, Down(Lilac, Violet), 5));
            sheet.Dot(0, 0, 14, Lamplight);
        }
    }
}

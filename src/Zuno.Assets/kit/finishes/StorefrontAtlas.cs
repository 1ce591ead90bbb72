/*
 * Paints one shop interior for each kind of Storefront, as seen through its window. For each cell,
 * Paint lays the wall and the floor band, runs the painter for that cell, then draws the glare of
 * the glass and the window frame over the result. The painters therefore draw only contents, in
 * coordinates from -100 to 100, and leave the top strip to the frame. Books and sweets share
 * Shelves, which takes the drawing of one item as a delegate.
 */
using SkiaSharp;
using Zuno.Assets.Pictures;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using Flora = Zuno.Assets.Pictures.Motifs.Plants;

namespace Zuno.Assets.Kit;

/// <summary>What is seen through the plate glass of a modern shop.</summary>
public enum Storefront
{
    Entrance,
    Cafe,
    Fashion,
    Books,
    Flowers,
    Sweets,
    Toys,
}

internal static class StorefrontAtlas
{
    private static readonly SKColor[] Goods = [Cinnabar, Jade, Amber, Azure, Rose, Indigo, Violet];

    public static Picture Paint() => Atlas.Paint<Storefront>((sheet, cell) =>
    {
        var whole = Box(-100, -100, 200, 200);
        sheet.Fill(whole, Pigment.Down(Paper, Straw.Lighter(0.35f)));
        sheet.Fill(Box(-100, 66, 200, 34), Bronze.Lighter(0.25f));
        // A Storefront member without an arm of its own is painted as Toys.
        Action<Sheet> paint = cell switch
        {
            Storefront.Entrance => Entrance,
            Storefront.Cafe => Cafe,
            Storefront.Fashion => Fashion,
            Storefront.Books => _ => Shelves(sheet, pitch: 9, (x, y, color) => Book(sheet, x, y, color)),
            Storefront.Sweets => _ => Shelves(sheet, pitch: 30, (x, y, color) => Cake(sheet, x, y, color)),
            Storefront.Flowers => Flowers,
            _ => Toys,
        };
        paint(sheet);
        // Two pale slanting bands pass for reflections. They must follow the painter, or the goods
        // would seem to stand in front of the glass.
        sheet.Fill("M-100 40L10-100H50L-100 90Z M-20 100L100-52V-36L-8 100Z", Mist.Faded(0.28f));
        // Joining the upper box to the outline adds a crossbar at y = -70 in the same stroke. Half
        // of the 12 falls inside, so the outer frame takes 6.
        sheet.Stroke(whole + Box(-100, -100, 200, 30), RoofSlate, 12);
        sheet.Stroke(Line(-100, -72, 100, -72), RoofSlate, 3);
    });

    private static void Entrance(Sheet sheet)
    {
        // The lantern comes before the door leaves, so that it is seen through their tinted glass.
        sheet.Lantern(0, -30, 18, Cinnabar);
        sheet.Mirrored(() =>
        {
            sheet.Grove(78, 78, 0.6f, Jade);
            // A leaf starts at the centre line, so it and its reflection meet there as a double
            // door.
            sheet.Fill(Box(0, -50, 52, 150), Azure.Faded(0.22f));
            sheet.Stroke(Box(0, -50, 52, 150), RoofSlate, 5);
            sheet.Stroke(Line(10, 10, 10, 52), Gold.Darker(), 4);
        });
    }

    private static void Cafe(Sheet sheet) => sheet.Mirrored(() =>
    {
        sheet.Stroke(Line(48, -100, 48, -46), Soot, 2);
        sheet.Fill("M30-28A18 18 0 0 1 66-28Z", Jade);
        sheet.Glow(48, -18, 30, Lamplight);
        // Table and chairs in one stroke, for the right half only. Their feet reach y = 86, on the
        // floor band that Paint began at 66.
        sheet.Stroke("M24 40H72M48 40V86M36 86H60M10 30V86M10 62H28V86M86 30V86M86 62H68V86", Wood, 5);
        sheet.Fill(Box(34, 26, 10, 11, 3) + Box(52, 26, 10, 11, 3), Cinnabar);
    });

    private static void Fashion(Sheet sheet)
    {
        foreach (var (index, x) in new[] { -58, 0, 58 }.Index())
        {
            using var place = sheet.At(x, 0);
            sheet.Stroke("M0-40V84M-14 84H14", Wood, 3);
            sheet.Dot(0, -42, 9, White);
            // Only the right half of the garment is given. The index steps by 3 through seven
            // colours, so the three figures take 0, 3 and 6.
            sheet.Draw(Symmetric("M0-30L12-30L25-8L17-3L11-14L8 6L22 62L0 66"), Goods[index * 3 % Goods.Length], 1.5f);
            sheet.Stroke(Line(-8, 4, 8, 4), Gold, 5);
        }
    }

    private static void Flowers(Sheet sheet)
    {
        for (var bunch = 0; bunch < 8; bunch++)
        {
            // Two rows of four. A pot's base lies 38 below y, so the upper row ends at 12, the top
            // edge of the shelf drawn at the end.
            var (x, y) = (-69 + bunch % 4 * 46, bunch < 4 ? -26 : 42);
            sheet.Draw(Box(x - 11, y + 12, 22, 26, 5), Goods[bunch % Goods.Length].Lighter(), 1.5f);
            sheet.Put(x, y - 4, 0.25f, bunch % 3 == 0 ? Flora.Chrysanthemum : bunch % 3 == 1 ? Flora.Peony : Flora.Lotus);
        }

        sheet.Stroke(Line(-100, 14, 100, 14), Wood, 4);
    }

    private static void Toys(Sheet sheet)
    {
        sheet.Put(-44, 40, 0.46f, Animals.Rabbit);
        sheet.Put(46, 36, 0.46f, Pictures.Motifs.Boats.Junk);
        sheet.Put(-44, -36, 0.3f, Animals.Butterfly);
        sheet.Put(44, -38, 0.36f, Animals.Koi);
    }

    /// <summary>
    /// Fills three shelves, at y = -24, 22 and 68, with items pitch apart. An item gets its centre
    /// x and the line it stands on, and must draw upwards from there.
    /// </summary>
    private static void Shelves(Sheet sheet, int pitch, Action<float, float, SKColor> item)
    {
        for (var y = -24; y < 90; y += 46)
        {
            sheet.Stroke(Line(-100, y + 2, 100, y + 2), Wood, 5);
            // Starting half a pitch in centres the row: a pitch of 30 gives six items from -75 to
            // 75, and one of 9 gives twenty.
            for (var x = -90 + pitch / 2; x < 90; x += pitch)
            {
                // The cast drops the fraction, so 6.9 picks index 6, the last colour.
                item(x, y, Goods[(int)sheet.Between(0, Goods.Length)]);
            }
        }
    }

    private static void Book(Sheet sheet, float x, float shelf, SKColor color)
    {
        // At most 34 high, a book clears the shelf above, which is 46 away; its width of 8 leaves
        // 1 free in the pitch of 9.
        var height = sheet.Between(22, 34);
        sheet.Fill(Box(x - 4, shelf - height, 8, height), color);
    }

    private static void Cake(Sheet sheet, float x, float shelf, SKColor color)
    {
        sheet.Draw(Box(x - 11, shelf - 18, 22, 17, 4), color.Lighter(0.45f), 1.5f);
        sheet.Dot(x, shelf - 21, 4, Cinnabar);
    }
}

/*
 * Paints a landscape from back to front: sky, sun and hills, then the river, the route between the
 * places, the sights and a last layer of gold flecks. River is stroked twice and then sampled for
 * wavelets, so one curve rules all three. Places feeds the route here and is public, so that
 * whatever is laid over the picture can use the same points.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures.Maps;

/// <summary>The old city and its river from above, as the ground of the travel screen.</summary>
public static class TravelMap
{
    /// <summary>
    /// River, Places and the positions in Sights are plain numbers for this size, so they must move
    /// with it.
    /// </summary>
    public const int Width = 2160, Height = 800;

    /// <summary>
    /// Runs from x = -40 to 2200, past both edges, so that neither end of the stroke shows.
    /// </summary>
    private static readonly Figure River =
        "M-40 700C200 720 330 560 560 470S900 470 1100 500S1400 400 1620 420S1960 560 2200 500";

    /// <summary>The middle of each place's postcard, from the top left, in the order of their numbers.</summary>
    public static IReadOnlyList<SKPoint> Places { get; } =
        [new(290, 250), new(610, 600), new(950, 232), new(1260, 612), new(1570, 232), new(1890, 600)];

    public static SKBitmap Paint() => Sheet.Paint(Width, Height, sheet =>
    {
        var silk = Straw.Lighter(0.55f);
        sheet.Sky(Apricot.Lighter(0.5f), silk, Celadon.Mix(silk, 0.4f), Celadon.Mix(Leaf, 0.15f));
        sheet.Sun(1990, 70, 34);
        sheet.Hills(230, 200, 13, Azure.Mix(silk, 0.45f), silk);
        sheet.Hills(340, 190, 9, Jade.Mix(silk, 0.25f), silk);
        sheet.Geese(620, 56, 1.2f, Indigo);
        // The silk stroke is 20 wider than the water laid over it, which leaves a bank of 10 units
        // on either side.
        sheet.Stroke(River, silk, 112);
        sheet.Stroke(River, Across(Azure.Lighter(0.4f), Azure.Lighter(0.2f), Azure.Lighter(0.4f)), 92);
        foreach (var ripple in River.Points(46))
        {
            // The shift of at most 28 keeps a wavelet's origin within the water, which reaches 46
            // from the curve.
            sheet.Brush(MapSigns.Wavelet.At(ripple.X, ripple.Y + sheet.Between(-28, 28)), White.Faded(0.8f), 3);
        }

        sheet.Route(Places, dotsPerLeg: 22, radius: 5.5f);
        Sights(sheet);
        sheet.Flecks();
    });

    private static void Sights(Sheet sheet)
    {
        (float X, float Y)[] groves =
        [
            (560, 352), (676, 366), (1196, 372), (1330, 356), (1850, 366), (2090, 400), (50, 520), (226, 500),
            (880, 740), (1000, 764), (1520, 730), (1630, 690), (300, 784), (1560, 590),
        ];
        // The groves come before the buildings, which may then stand in front of them.
        foreach (var (index, (x, y)) in groves.Index())
        {
            // The colour follows the position in the list: 0 is Rose, 1 Leaf, 2 Jade, 3 Rose
            // again. An entry put in the middle recolours those after it.
            sheet.Grove(x, y, 0.7f, index % 3 == 0 ? Rose : index % 3 == 1 ? Leaf : Jade);
        }

        sheet.Pagoda(616, 360, 0.8f);
        sheet.GateTower(1262, 380, 0.52f);
        sheet.Hall(1970, 390, 0.9f, bays: 3, storeys: 2, Amber);
        sheet.GabledHouse(130, 540, 0.8f);
        sheet.GabledHouse(940, 700, 0.8f);
        sheet.Pavilion(1576, 716, 0.8f);
        // The junk's waterline is 76 below its origin, so here it floats at 618 + 76 * 0.8 = 679;
        // a sampan's y is its waterline itself.
        sheet.Put(170, 618, 0.8f, Boats.Junk);
        sheet.Put(950, 486, 0.6f, Boats.Sampan);
        sheet.Put(1590, 430, 0.55f, Boats.Sampan, flip: true);
        sheet.Cloud(1270, 110, 0.8f, White);
        sheet.Cloud(1900, 150, 0.7f, White, flip: true);
    }
}

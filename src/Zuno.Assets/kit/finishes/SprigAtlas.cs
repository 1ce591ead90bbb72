/*
 * Paints one cut-out for each kind of Sprig. Paint picks a painter for the cell and runs it on the
 * cell's sheet. Foliage is built from many small marks, scattered with sheet.Between and shaded by
 * Tone, which is lighter towards the top of a crown. Clump does this for leaves, blossom and the
 * bed under the flowers, taking the mark to draw as a delegate; lanterns, flame, lotus and magpie
 * are drawn from fixed shapes, laid back to front.
 */
using SkiaSharp;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Kit;

/// <summary>Cut-out pictures of small, intricate things. The plants are pale, to take the colour they are painted in.</summary>
public enum Sprig
{
    Leaves,
    Blossom,
    Needles,
    Bamboo,
    Willow,
    Ribbons,
    Reeds,
    Flowers,
    RedLantern,
    GoldLantern,
    Lotus,
    Magpie,
    PaleLantern,
    Flame,
}

internal static class SprigAtlas
{
    /// <summary>
    /// Leaf and Blade are rooted at the origin and point up, so a turn swings them about the stalk
    /// and a scale leaves the stalk in place.
    /// </summary>
    private static readonly Figure Leaf = "M0 0C9 -6 8 -18 0 -27C-8 -18 -9 -6 0 0Z";
    private static readonly Figure Blade = "M0 0C5 -10 4 -28 0 -46C-4 -28 -5 -10 0 0Z";

    public static Picture Paint() => Atlas.Paint<Sprig>((sheet, cell) =>
    {
        // A Sprig member without an arm of its own is painted as a Magpie. For Clump, the lambdas
        // say what one mark looks like, given its tone and its turn in degrees.
        Action<Sheet> paint = cell switch
        {
            Sprig.Leaves => _ => Clump(sheet, 150, (tone, turn) => sheet.Fill(Leaf.At(0, 0, 0.85f, turn), tone)),
            Sprig.Blossom => _ => Clump(sheet, 230, (tone, turn) => Floret(sheet, tone.Mix(SKColors.White, 0.4f), turn)),
            Sprig.Needles => Needles,
            Sprig.Bamboo => Bamboo,
            Sprig.Willow => Willow,
            Sprig.Ribbons => Ribbons,
            Sprig.Reeds => Reeds,
            Sprig.Flowers => Flowers,
            Sprig.RedLantern => _ => Lantern(sheet, Palette.Rgb(0xFF8E4A), Palette.Rgb(0xD62A22)),
            Sprig.GoldLantern => _ => Lantern(sheet, Palette.Rgb(0xFFE9A0), Palette.Rgb(0xF29A2E)),
            Sprig.PaleLantern => _ => Lantern(sheet, Palette.Rgb(0xFFE6DC), Palette.Rgb(0xF06E96)),
            Sprig.Lotus => Lotus,
            Sprig.Flame => Flame,
            _ => Magpie,
        };
        paint(sheet);
    });

    /// <summary>From the cool shade inside a crown at 0 to its sunlit edge at 1.</summary>
    private static SKColor Tone(float light) => Palette.Rgb(0x9AA8B4).Mix(Palette.Rgb(0xFFFFF0), Maths.Clamp01(light));

    /// <summary>
    /// Scatters count marks over a lobed crown. Each mark is drawn at the origin of a placement
    /// that Clump sets and ends, so the delegate needs no position.
    /// </summary>
    private static void Clump(Sheet sheet, int count, Action<SKColor, float> mark)
    {
        // A dark disc behind the marks closes the gaps in the middle. Its radius of 44 stays
        // inside the crown's narrowest reach of 57.
        sheet.Dot(0, 0, 44, Tone(0.3f));
        for (var index = 0; index < count; index++)
        {
            // The angle is in half turns, so 0 to 2 is the full circle. The square root spreads
            // marks evenly by area: only a quarter of them fall within half the radius, where a
            // plain random radius would put half.
            var (angle, reach) = (sheet.Between(0, 2), MathF.Sqrt(sheet.Between(0, 1)));
            // The sine passes through five cycles in a turn, giving the outline five lobes that
            // reach between 57 and 75.
            reach *= 66 + 9 * float.SinPi(5 * angle);
            var (x, y) = (reach * float.SinPi(angle), -reach * float.CosPi(angle));
            using var place = sheet.At(x, y);
            // Height sets the light: before the random part, y = -75 gives about 0.94 and y = 75
            // about 0.16. The turn points the mark away from the centre, give or take 45 degrees.
            mark(Tone(0.55f - y / 190 + sheet.Between(-0.2f, 0.25f)), angle * 180 + sheet.Between(-45, 45));
        }
    }

    private static void Floret(Sheet sheet, SKColor petals, float turn)
    {
        // This scale and turn apply on top of the caller's placement, so a floret in Flowers is
        // also 1.5 times as large.
        using var place = sheet.At(0, 0, sheet.Between(0.7f, 1.1f), turn);
        sheet.Around(5, () => sheet.Fill(Figure.Oval(0, -5.2f, 3.3f, 4.4f), petals));
        sheet.Dot(0, 0, 1.8f, Palette.Rose.Lighter());
    }

    private static void Needles(Sheet sheet)
    {
        sheet.Fill(Figure.Oval(0, 16, 66, 20), Tone(0));
        for (var tuft = 0; tuft < 46; tuft++)
        {
            var x = sheet.Between(-68, 68);
            // The tufts pile into a dome: the first lies near y = -17 at x = 0 but near 19 at x =
            // 68. Later tufts tend to sit lower, so they overlap those behind them.
            var y = 34 - (46 - tuft) * (1.1f - x * x / 6000);
            for (var turn = -80; turn <= 80; turn += 20)
            {
                sheet.Fill(Blade.At(x, y, 0.6f, turn), Tone(0.75f - y / 50 + sheet.Between(-0.15f, 0.15f)));
            }
        }
    }

    private static void Bamboo(Sheet sheet)
    {
        for (var spray = 0; spray < 20; spray++)
        {
            var (x, y) = (sheet.Between(-52, 52), sheet.Between(-80, 46));
            for (var leaf = -1; leaf <= 1; leaf++)
            {
                // A turn of 180 points straight down, and the x term swings leaves outwards: at x
                // = 50 the middle one points to 115 degrees, right and slightly down.
                sheet.Fill(Blade.At(x, y, 1, 180 - x * 1.3f + leaf * 34), Tone(sheet.Between(0.2f, 1)));
            }
        }
    }

    private static void Willow(Sheet sheet)
    {
        for (var x = -80; x <= 80; x += 23)
        {
            var (end, light) = (sheet.Between(35, 88), sheet.Between(0.45f, 0.95f));
            for (var y = -100f; y < end; y += 2.6f)
            {
                var side = sheet.Between(-1, 1);
                Figure leaf = "M0 0Q9 3 11 10Q2 7 0 0Z";
                // Using x as the phase of the sine keeps the strands from swaying in step. The
                // sign of side picks the leaf's side of the strand, and its size shifts the tone
                // by up to 0.2.
                sheet.Put(x + 3 * MathF.Sin(y / 22 + x), y, 1, _ => sheet.Fill(leaf, Tone(light + side * 0.2f)), flip: side < 0);
            }
        }
    }

    private static void Ribbons(Sheet sheet)
    {
        for (var x = -70; x <= 70; x += 47)
        {
            var length = sheet.Between(0.6f, 0.96f);
            // Scaling from the top edge hangs the ribbon there: the shape is 200 long, so it ends
            // between y = 20 and y = 92.
            using var place = sheet.At(x, -100, length);
            sheet.Fill(
                "M-3 0C-16 60 4 110 -12 200L2 190L12 200C24 110 4 60 3 0Z", Pigment.Down(Palette.Crimson, Palette.Rgb(0xF5402E)));
            // The step of 47 is odd, so x changes parity each time and the colours alternate. For
            // a negative odd x the remainder is -1, which the test against 0 handles.
            sheet.Fill(Figure.Box(-12, 84, 26, 22, 3), x % 2 == 0 ? Palette.Gold : Palette.Rgb(0xF5402E));
        }
    }

    private static void Flame(Sheet sheet)
    {
        Figure tongues = "M0 0C-70 0 -78 -56 -52 -112C-46 -90 -38 -82 -30 -78C-36 -124 4 -140 -2 -188"
            + "C32 -160 34 -124 28 -96C42 -102 48 -116 48 -134C84 -70 70 0 0 0Z";
        // The shape's foot is its origin, so the smaller, paler copies drawn over it stay rooted
        // at y = 94 while their tips drop from -94 to about -41 and lower.
        sheet.Fill(tongues.At(0, 94), Pigment.Down(Palette.Rgb(0xF0401C), Palette.Rgb(0xFF8420)));
        sheet.Fill(tongues.At(0, 94, 0.72f, -5), Pigment.Down(Palette.Rgb(0xFF9C28), Palette.Rgb(0xFFD040)));
        sheet.Fill(tongues.At(0, 94, 0.44f, 6), Palette.Rgb(0xFFF4B0));
    }

    private static void Reeds(Sheet sheet)
    {
        for (var blade = 0; blade < 26; blade++)
        {
            var lean = sheet.Between(-1, 1);
            sheet.Brush(
                Figure.Through([new(lean * 22, 110), new(lean * 38, 20), new(lean * 88, sheet.Between(-90, -10))], close: false),
                Tone(sheet.Between(0.2f, 1)), 9);
        }
    }

    private static void Flowers(Sheet sheet)
    {
        // The leaves here are painted green already. The red of Tone runs from 0x9A to 0xFF, so
        // the mix towards Leaf lies between about 0.6 and 1.
        Clump(sheet, 90, (tone, turn) => sheet.Fill(Leaf.At(0, 0, 0.9f, turn), Palette.Pine.Mix(Palette.Leaf, tone.Red / 255f)));
        for (var flower = 0; flower < 22; flower++)
        {
            var color = flower % 3 == 0 ? Palette.White : flower % 3 == 1 ? Palette.Rose : Palette.Blush;
            sheet.Put(sheet.Between(-62, 62), sheet.Between(-66, 36), 1.5f, _ => Floret(sheet, color, flower * 20));
        }
    }

    private static void Lantern(Sheet sheet, SKColor heart, SKColor rim)
    {
        sheet.Stroke(Figure.Line(0, -100, 0, 60), Palette.Wood, 5);
        sheet.Fill("M-5 52H5L10 96H-10Z", Pigment.Down(Palette.Gold, Palette.Cinnabar, Palette.Cinnabar));
        sheet.Fill(Figure.Box(-24, -78, 48, 124, 5), Pigment.Across(Palette.Bronze, Palette.Lamplight, Palette.Bronze));
        // The body covers the middle of the bronze box, leaving it to show as a cap above and
        // below.
        sheet.Fill(Figure.Oval(0, -16, 64, 52), Pigment.Outwards(heart, heart.Mix(rim, 0.45f), rim));
        foreach (var width in new[] { 15, 38, 55 })
        {
            // The ribs are 51 high against the body's 52, so that their stroke, 1 to each side,
            // does not spill over its edge.
            sheet.Stroke(Figure.Oval(0, -16, width, 51), rim.Darker(0.2f).Faded(0.5f), 2);
        }
    }

    private static void Lotus(Sheet sheet)
    {
        // Petals go from the outermost pair inwards, so that the upright one lies in front.
        foreach (var turn in new[] { -78, 78, -52, 52, -26, 26, 0 })
        {
            sheet.Fill(Leaf.At(0, 50, 3.5f, turn), Pigment.Down(Palette.Rose, Palette.Blush, Palette.Lamplight));
        }
    }

    private static void Magpie(Sheet sheet)
    {
        // The first wing is drawn before the body and the second after it, so that one passes
        // behind and the other in front.
        var plumage = Pigment.Down(Palette.Azure, Palette.Indigo, Palette.Night);
        sheet.Fill("M8 0C-4 -40 10 -70 36 -88C38 -50 40 -20 30 4Z", Palette.Night);
        sheet.Fill("M-24 16L-96 44L-90 58L-16 28Z", plumage);
        sheet.Fill("M-30 20C-6 -6 30 -4 48 -14C60 -24 74 -18 76 -10L92 -5L75 0C62 36 10 48 -30 20Z", Palette.Night);
        sheet.Fill("M-14 24C10 14 34 14 52 18C36 36 8 38 -14 24Z", Palette.White);
        sheet.Fill("M26 8C20 -34 -14 -66 -58 -72C-44 -56 -48 -50 -36 -38C-36 -22 -20 -4 -4 14Z", plumage);
        sheet.Fill("M14 0C8 -20 -6 -34 -22 -42C-18 -24 -10 -8 0 4Z", Palette.White);
        sheet.Dot(66, -10, 2.6f, Palette.White);
    }
}

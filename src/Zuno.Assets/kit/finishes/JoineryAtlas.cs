/*
 * Paints one picture of woodwork for each kind of Joinery. Paint gives Atlas.Paint a callback that
 * picks a painter for the cell and runs it on the cell's sheet. Painters work back to front in
 * coordinates from -100 to 100, with y growing downwards, and finish with the bars or frames that
 * hide loose ends. Wood, Red, Paper and Whole are shared among them, and Diamonds serves both the
 * lattice window and the doors.
 */
using SkiaSharp;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Kit;

/// <summary>Flat pictures of woodwork and carving, for panels on walls and beams.</summary>
public enum Joinery
{
    Window,
    DiamondWindow,
    RoundWindow,
    Doors,
    RedDoors,
    StuddedGate,
    Shop,
    Fret,
    PaintedBeam,
    Brackets,
    Carving,
    ClothShop,
    ScrollShop,
}

internal static partial class JoineryAtlas
{
    private static readonly SKColor Wood = Palette.Rgb(0x703624);
    private static readonly SKColor Red = Palette.Rgb(0xA83226);
    private static readonly SKColor Paper = Palette.Rgb(0xEADFC4);
    /// <summary>
    /// The full cell. A stroke along it is centred on the edge, so only half its width falls
    /// inside: a frame of 24 takes up 12.
    /// </summary>
    private static readonly Figure Whole = Figure.Box(-100, -100, 200, 200);

    public static Picture Paint() => Atlas.Paint<Joinery>((sheet, cell) =>
    {
        // The lambdas adapt painters that need more than a sheet; they ignore their argument,
        // which is the same sheet they capture. A Joinery member without an arm of its own is
        // painted as Carving.
        Action<Sheet> paint = cell switch
        {
            Joinery.Window => Window,
            Joinery.DiamondWindow => DiamondWindow,
            Joinery.RoundWindow => RoundWindow,
            Joinery.Doors => _ => Doors(sheet, Wood.Mix(Palette.Bronze, 0.2f)),
            Joinery.RedDoors => _ => Doors(sheet, Red),
            Joinery.StuddedGate => StuddedGate,
            Joinery.Shop => _ => Shop(sheet, Palette.Indigo, Pots),
            Joinery.ClothShop => _ => Shop(sheet, Palette.Crimson, Cloths),
            Joinery.ScrollShop => _ => Shop(sheet, Palette.Pine, Scrolls),
            Joinery.Fret => Fret,
            Joinery.PaintedBeam => PaintedBeam,
            Joinery.Brackets => Brackets,
            _ => Carving,
        };
        paint(sheet);
    });

    private static void Window(Sheet sheet)
    {
        sheet.Fill(Whole, Pigment.Outwards(Paper.Lighter(0.4f), Paper.Darker(0.08f)));
        // Only the right half is written out. Bars that start at x = 0 meet their reflections
        // there, and the post drawn next covers the seam.
        sheet.Mirrored(() => sheet.Stroke(
            "M24 -66H70V66H24Z M47 -100V-66 M47 66V100 M0 -36H24 M0 36H24 M70 -36H100 M70 36H100 M24 -22H70 M24 22H70 M47 -22V22",
            Wood, 5));
        sheet.Stroke(Figure.Line(0, -100, 0, 100), Wood, 12);
        sheet.Stroke(Whole, Wood, 24);
    }

    private static void DiamondWindow(Sheet sheet)
    {
        Diamonds(sheet, Whole, Wood, pitch: 44);
        sheet.Draw(Figure.Rosette(36, 4, 0.25f), Paper.Lighter(), 7);
        sheet.Stroke(Whole, Wood, 24);
    }

    private static void RoundWindow(Sheet sheet)
    {
        sheet.Fill(Whole, Wood);
        var pane = Figure.Circle(0, 0, 80);
        sheet.Fill(pane, Pigment.Outwards(Paper.Lighter(0.4f), Paper));
        // The motif starts at radius 82, just outside the pane of 80, so that the bronze rim, 4
        // wide and drawn afterwards, hides the ends of its bars.
        sheet.Around(8, () => sheet.Stroke("M0 -82V-56L20 -48L14 -26L0 -30L-14 -26L-20 -48L0 -56", Wood, 4.5f));
        sheet.Stroke(pane, Palette.Bronze, 4);
    }

    /// <summary>
    /// Fills a pane with paper and crosses it with slanting bars. The bars are placed from the
    /// sheet's centre and not the pane's, so neighbouring door leaves cut the lattice at different
    /// points.
    /// </summary>
    private static void Diamonds(Sheet sheet, Figure pane, SKColor wood, float pitch)
    {
        // The clip lasts until the method returns, so whatever the caller draws next is free of
        // it.
        using var inside = sheet.Inside(pane);
        sheet.Fill(pane, Paper);
        // A bar crosses y = 0 at x and can touch the cell only for x from -200 to 200, so running
        // to 220 leaves room for its thickness. Pitches of 44 and 20 both divide 220, which puts a
        // bar through the centre and keeps the lattice even from top to bottom.
        for (var x = -5 * 44f; x <= 220; x += pitch)
        {
            // The reflection supplies the bars of the other slant. Thickness follows pitch: about
            // 4.6 at 44 and 2.9 at 20.
            sheet.Mirrored(() => sheet.Stroke(Figure.Line(x - 100, -100, x + 100, 100), wood, 1.5f + pitch / 14));
        }
    }

    private static void Doors(Sheet sheet, SKColor wood)
    {
        sheet.Fill(Whole, wood);
        // Four leaves, 48 wide, start at -96, -48, 0 and 48. Each has a lattice pane down to y =
        // 20, a narrow band and a solid lower panel.
        for (var left = -96; left < 96; left += 48)
        {
            Diamonds(sheet, Figure.Box(left + 7, -88, 34, 108), wood, pitch: 20);
            sheet.Stroke(Figure.Box(left + 8, 28, 32, 10), Palette.Bronze, 2);
            sheet.Draw(Figure.Box(left + 8, 46, 32, 42, 5), wood.Lighter(0.1f));
            sheet.Stroke(Figure.Oval(left + 24, 67, 8, 11), Palette.Bronze, 2);
            sheet.Stroke(Figure.Line(left, -100, left, 100), wood.Darker(0.6f), 2);
        }
    }

    private static void StuddedGate(Sheet sheet)
    {
        sheet.Fill(Whole, Pigment.Down(Red, Palette.Cinnabar, Red));
        sheet.Mirrored(() =>
        {
            for (var stud = 0; stud < 24; stud++)
            {
                // Four columns and six rows on each side: stud 5 is column 1, row 1, at (47, -45).
                sheet.Dot(30 + stud % 4 * 17, -75 + stud / 4 * 30, 4, Pigment.Lit(Palette.Gold));
            }

            sheet.Stroke(Figure.Circle(13, 14, 7), Palette.Gold, 3);
        });
        sheet.Stroke(Figure.Line(0, -100, 0, 100), Wood, 3);
        sheet.Stroke(Whole, Wood, 14);
    }

    private static void Fret(Sheet sheet)
    {
        sheet.Fill(Whole, Wood.Darker(0.45f));
        for (var x = -75; x < 100; x += 50)
        {
            sheet.Put(
                x, 0, 1, _ => sheet.Stroke("M-14 -45H14V45H-14Z M0 -100V-45 M0 45V100 M-25 0H-14 M14 0H25 M25 -100V100", Red, 6));
        }

        // Rails 30 wide, centred on -90 and 90, cover the ends of the uprights.
        sheet.Stroke("M-100 -90H100 M-100 90H100", Red, 30);
    }

    private static void PaintedBeam(Sheet sheet)
    {
        sheet.Fill(Whole, Palette.Indigo);
        sheet.Mirrored(() =>
        {
            sheet.Fill("M44 -100L56 0L44 100H100V-100Z", Palette.Jade.Darker(0.12f));
            sheet.Stroke("M44 -100L56 0L44 100 M52 -100L64 0L52 100 M92 -100V100", Palette.Gold, 2.5f);
            sheet.Fill(Figure.Oval(77, 0, 8, 48), Palette.Indigo);
            sheet.Fill(Figure.Oval(77, 0, 4, 24), Palette.Paper);
            sheet.Brush("M0 0C10 -90 20 -40 16 0S30 70 38 -10", Palette.Gold, 6);
        });
        // The edge bands come last, to cover the points where the slanting end pieces run off the
        // beam.
        sheet.Stroke("M-100 -92H100 M-100 92H100", Palette.Gold, 14);
    }

    private static void Brackets(Sheet sheet)
    {
        sheet.Fill(Whole, Red.Darker(0.4f));
        for (var set = 0; set < 4; set++)
        {
            for (var tier = 0; tier < 3; tier++)
            {
                // Each tier up is 14 wider and 64 higher: widths 16, 30 and 44, with tops at 40,
                // -24 and -88. The widest still leaves 6 between sets that stand 50 apart.
                var arm = Figure.Box(-75 + set * 50 - (8 + tier * 7), 40 - tier * 64, 16 + tier * 14, 52, 5);
                // The parity of set plus tier alternates the two colours both along and up, like a
                // chequerboard.
                sheet.Fill(arm, (set + tier) % 2 == 0 ? Palette.Jade : Palette.Azure.Darker(0.2f));
                sheet.Stroke(arm, Palette.Straw, 2);
            }
        }
    }

    private static void Carving(Sheet sheet)
    {
        var shade = Palette.Rgb(0xC4BEB8);
        sheet.Fill(Whole, SKColors.White);
        sheet.Fill(Figure.Box(-88, -62, 176, 124, 10), Pigment.Down(shade, Palette.Rgb(0xE6E2DC), Palette.Rgb(0xECE8E2)));
        sheet.Mirrored(() =>
        {
            Figure cloud = "M0 22C14 50 34 30 30 -2C26 -44 6 -36 10 -8C12 8 20 4 19 -6 M32 16C48 40 56 -30 76 4";
            // The same line is drawn first in shade, 7 lower, then in white on top, which makes
            // the scroll look raised. Swapping the two would put the shadow over the carving.
            sheet.Stroke(cloud.At(0, 7), shade.Darker(0.1f), 6);
            sheet.Stroke(cloud, SKColors.White, 6);
        });
    }
}

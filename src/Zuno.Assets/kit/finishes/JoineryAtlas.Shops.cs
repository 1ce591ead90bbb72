/*
 * Paints the goods of the three shop cells. Paint, in the other half of the class, calls Shop with
 * a curtain colour and one of Pots, Cloths or Scrolls. Shop lays the back wall, runs that painter,
 * then covers the edges of its work with counter, curtain and frame, so a goods painter need only
 * fill the gap between about y = -74 and y = 42. Wood and Whole are shared with the other half.
 */
using SkiaSharp;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Kit;

internal static partial class JoineryAtlas
{
    /// <summary>
    /// Seven dyes match the seven places across a shelf or rail; an eighth cloth would be centred
    /// at x = 100, on the frame.
    /// </summary>
    private static readonly SKColor[] Dyes =
        [Palette.Celadon, Palette.Cinnabar, Palette.Paper, Palette.Indigo, Palette.Amber, Palette.Jade, Palette.Rose];

    /// <summary>An open shop front: its goods between a short curtain and the counter.</summary>
    private static void Shop(Sheet sheet, SKColor curtain, Action<Sheet> goods)
    {
        sheet.Fill(Whole, Pigment.Down(Palette.Rgb(0x6A4230), Palette.Rgb(0xC08E58), Palette.Rgb(0x9A6A42)));
        goods(sheet);
        sheet.Fill(Figure.Box(-100, 42, 200, 58), Wood);
        // Four bays at -90, -45, 0 and 45. Each curtain starts at -110, above the cell, so that
        // its rounded upper corners stay out of view.
        for (var left = -90; left < 90; left += 45)
        {
            sheet.Draw(Figure.Box(left + 4, 54, 37, 34, 3), Wood.Lighter(0.1f));
            sheet.Fill(Figure.Box(left + 1, -110, 43, 36, 6), curtain);
            sheet.Stroke(Figure.Circle(left + 22, -84, 5), Palette.Paper, 2);
        }

        sheet.Stroke(Whole, Wood, 14);
    }

    private static void Pots(Sheet sheet)
    {
        for (var shelf = 0; shelf < 3; shelf++)
        {
            for (var place = 0; place < 7; place++)
            {
                Figure pot = (place + shelf) % 3 == 0 ? "M-9 0V-17H9V0Z" : "M-5 0C-15 -14 -3 -17 -4 -24H4C3 -17 15 -14 5 0Z";
                // Since 3 shares no factor with the 7 dyes, a shelf shows each dye once: indices
                // 0, 3, 6, 2, 5, 1, 4 on the first, and a start at 2 on the next.
                var glaze = Dyes[(place * 3 + shelf * 2) % Dyes.Length];
                sheet.Fill(pot.At(-75 + place * 25, -42 + shelf * 36, sheet.Between(0.8f, 1.1f)), Pigment.Lit(glaze));
            }

            sheet.Fill(Figure.Box(-100, -42 + shelf * 36, 200, 5), Wood);
        }
    }

    private static void Cloths(Sheet sheet)
    {
        sheet.Stroke(Figure.Line(-100, -62, 100, -62), Wood, 4);
        foreach (var (index, dye) in Dyes.Index())
        {
            var (x, length) = (-75 + index * 25, sheet.Between(62, 86));
            sheet.Fill(Figure.Box(x - 10.5f, -66, 21, length, 2), Pigment.Across(dye.Darker(0.12f), dye.Lighter(0.2f), dye));
            // The cloth ends at length - 66, so this gold band stays 8 above the hem whatever the
            // length.
            sheet.Stroke(Figure.Line(x - 9, length - 74, x + 9, length - 74), Palette.Gold, 2);
            sheet.Dot(x, 33, 9, Pigment.Lit(Dyes[(index + 3) % Dyes.Length]));
        }
    }

    private static void Scrolls(Sheet sheet)
    {
        foreach (var x in new[] { -58, 0, 58 })
        {
            // The placement ends with each pass, so the three do not add up. The middle scroll is
            // flipped to vary the one landscape.
            using var place = sheet.At(x, -16, flip: x == 0);
            sheet.Draw(Figure.Box(-21, -50, 42, 96), x == 0 ? Palette.Celadon : Palette.Straw, 1.5f);
            sheet.Fill(Figure.Box(-16, -40, 32, 76), Palette.Paper);
            sheet.Fill(
                "M-16 30L-7 -8L-1 8L7 -18L16 14V36H-16Z", Pigment.Down(x > 0 ? Palette.Indigo : Palette.Pine, Palette.Paper));
            sheet.Dot(-7, -28, 4, Palette.Cinnabar);
            sheet.Stroke(Figure.Line(-24, 47, 24, 47), Wood, 4);
        }
    }
}

/*
 * Supplies trimmings that other pictures lay on a sheet: a frame, paper flecks, beads, knots and a
 * stamp. Frame and Flecks take their extent from the sheet's own size, while Bead and Knot go
 * where the caller says. Stamp is laid out for one fixed size of sheet.
 */
using SkiaSharp;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures.Motifs;

/// <summary>Borders, gems and other trimmings.</summary>
public static class Ornaments
{
    /// <summary>
    /// The right half, from the notch to the tip; both ends lie on x = 0, where the mirrored half
    /// joins.
    /// </summary>
    public static readonly Figure Heart = Symmetric("M0-44C16-92 96-84 96-22C96 24 40 58 0 90");

    public static readonly Pigment Gilt = Down(Lamplight.Lighter(), Gold, Bronze);

    /// <summary>A double rule with a key fret in each corner.</summary>
    public static void Frame(this Sheet sheet, float inset, SKColor color)
    {
        var edge = new SKRect(inset, inset, sheet.Width - inset, sheet.Height - inset);
        sheet.Stroke(Box(edge.Left, edge.Top, edge.Width, edge.Height, 4), color, 2.4f);
        sheet.Stroke(Box(edge.Left + 5, edge.Top + 5, edge.Width - 10, edge.Height - 10), color, 0.8f);
        // Clockwise from the top left, because the index below is also the number of quarter
        // turns.
        SKPoint[] corners =
        [
            new(edge.Left, edge.Top),
            new(edge.Right, edge.Top),
            new(edge.Right, edge.Bottom),
            new(edge.Left, edge.Bottom),
        ];
        foreach (var (index, corner) in corners.Index())
        {
            // The fret is drawn for the top left corner and turned to point inwards at the others:
            // index 2, at the bottom right, is turned by 180 degrees.
            sheet.Stroke(((Figure)"M10 34V10H34M15 28V15H26V23H20V20").At(corner.X, corner.Y, 1, index * 90), color, 1.4f);
        }
    }

    /// <summary>Flecks of gold leaf and fibre, as in hand-made paper.</summary>
    public static void Flecks(this Sheet sheet)
    {
        // One fleck for 700 square units keeps the density the same on any sheet; 2160 by 800 gets
        // nearly 2,470.
        for (int fleck = 0; fleck < sheet.Width * sheet.Height / 700; fleck++)
        {
            float x = sheet.Between(0, sheet.Width);
            float y = sheet.Between(0, sheet.Height);
            // The x position doubles as the angle, which varies the turn from fleck to fleck.
            sheet.Fill(Star(1, 0.6f, 3).At(x, y, sheet.Between(0.5f, 1.8f), x), Gold.Faded(sheet.Between(0.15f, 0.55f)));
        }
    }

    /// <summary>A polished bead with a highlight.</summary>
    public static void Bead(this Sheet sheet, float x, float y, float radius, SKColor color)
    {
        // The outline thins with small beads: a radius of 5 gives 1, and from 9 upwards it stays
        // at 1.8.
        sheet.Draw(Circle(x, y, radius), Lit(color), MathF.Min(1.8f, radius / 5));
        sheet.Fill(Oval(x - radius * 0.32f, y - radius * 0.38f, radius * 0.28f, radius * 0.2f), White.Faded(0.85f));
    }

    /// <summary>A lucky knot 50 units across.</summary>
    public static void Knot(this Sheet sheet, float x, float y, float scale, SKColor cord)
    {
        // Turned by 45 degrees, so the square stands on a corner and the loops point up, down and
        // sideways.
        using var place = sheet.At(x, y, scale, 45);
        sheet.Around(4, () => sheet.Stroke(Circle(14, 14, 6), cord, 3.6f));
        // Covers the inner parts of the four loops, so they seem to come out from under the
        // square.
        sheet.Draw(Box(-12, -12, 24, 24, 4), Lit(cord), 1.4f);
        sheet.Stroke("M-4-11V11M4-11V11M-11-4H11M-11 4H11", cord.Darker(0.35f), 1.2f);
    }

    /// <summary>A round rubber stamp with three characters, a little askew, on a sheet of 160 by 160 units.</summary>
    public static void Stamp(this Sheet sheet, string words, SKColor color)
    {
        var ink = color.Faded(0.9f);
        // The centre of the sheet. The outer ring reaches 73 + 3 = 76 from it and so stays 4 clear
        // of the edges.
        using var tilted = sheet.At(80, 80, turn: -16);
        sheet.Stroke(Figure.Circle(0, 0, 73), ink, 6);
        sheet.Stroke(Figure.Circle(0, 0, 62), ink, 2);
        sheet.Text(words, 0, 0, 36, ink);
        sheet.Fill(Figure.Star(11, 4.5f, 5).At(0, -38) + Figure.Star(11, 4.5f, 5).At(0, 40), ink);
    }
}

/*
 * Paints garment pieces in a woven cloth. Cut lays the ground colour and fills the piece with the
 * pattern picked by Weave, Edge paints plain trimmings in the Trim colour, and Motif draws one
 * repeat about its own origin for Cut to place. They draw straight onto the sheet they are given,
 * so a later piece covers an earlier one.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures.Goods;

/// <summary>The motif that is woven into a cloth.</summary>
public enum Weave
{
    Blossoms,
    Clouds,
    Bamboo,
    Waves,
    Stars,
    Butterflies,
    Cranes,
    Lattice,
    Lotuses,
}

/// <summary>A patterned cloth and the colour of its trimmings.</summary>
public sealed record Fabric(SKColor Ground, SKColor Trim, Weave Weave)
{
    private const int Repeat = 44;

    /// <summary>Paints one piece of a garment.</summary>
    internal void Cut(Sheet sheet, Figure piece)
    {
        sheet.Draw(piece, Down(Ground.Lighter(0.22f), Ground), 3.4f);
        // The clip lasts to the end of the method, so the pattern below stops at the outline of
        // the piece.
        using var inside = sheet.Inside(piece);
        sheet.Fill(piece, Down(Ground.Lighter(0.22f), Ground));
        if (Weave == Weave.Waves)
        {
            using var faint = sheet.Layer(opacity: 0.7f);
            sheet.Waves(piece.Bounds with { Top = piece.Bounds.Bottom - 48 }, 15, Ground.Mix(Trim, 0.4f));
            return;
        }

        for (int row = -3; row <= 3; row++)
        {
            for (int column = -3; column <= 2; column++)
            {
                // The grid is fixed about the sheet's origin and ignores the piece's bounds. Odd
                // rows shift by half a repeat: row & 1 is 1 even for -3, so column -3 lands at x
                // -110 there but at -132 in row 0.
                sheet.Put((column + (row & 1) / 2f) * Repeat, row * Repeat * 0.72f, 1, Motif);
            }
        }
    }

    internal void Edge(Sheet sheet, Figure band) => sheet.Draw(band, Down(Trim.Lighter(0.25f), Trim), 1.6f);

    /// <summary>
    /// Waves has no case here, because Cut paints it as one band and returns before the grid.
    /// </summary>
    internal void Motif(Sheet sheet)
    {
        var thread = Trim.Mix(Ground, 0.15f);
        switch (Weave)
        {
            case Weave.Blossoms:
                sheet.Around(5, () => sheet.Dot(0, -5, 3.3f, thread));
                break;
            case Weave.Clouds:
                sheet.Cloud(0, 0, 0.15f, thread);
                break;
            case Weave.Bamboo:
                sheet.Brush("M0-8L-11 5M0-8L0 11M0-8L12 3", thread, 4.4f);
                break;
            case Weave.Stars:
                sheet.Sparkle(0, 0, 8, thread);
                sheet.Dot(18, 6, 1.5f, thread);
                break;
            case Weave.Butterflies:
                sheet.Put(0, 0, 0.11f, wings => Animals.Butterfly(wings, Trim, White), turn: 24);
                break;
            case Weave.Cranes:
                sheet.Put(0, 0, 0.16f, Animals.Crane);
                break;
            case Weave.Lattice:
                // The line runs from -22 to 22, exactly one Repeat, so neighbours in a row join
                // up; change the two together.
                sheet.Stroke("M-22 0L0-16L22 0M-5 0L0-4L5 0L0 4Z", thread.Faded(0.8f), 1.4f);
                break;
            case Weave.Lotuses:
                sheet.Put(0, 0, 0.13f, Plants.Lotus);
                break;
        }
    }
}

/*
 * Paints a rank's badge from one row of a table, which supplies the face colour, the rim colour
 * and the outline. Paint lays the parts from back to front: rays, ribbons and feathers, then the
 * medal, its title and pips, and last the cloud and crown. Comparisons with the rank decide which
 * extras appear, so inserting a row also shifts those thresholds.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using Zuno.Foundation;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures;

/// <summary>The badges of the nine scholar ranks, which grow richer from a wooden tally to a winged golden medal.</summary>
public static class RankBadges
{
    /// <summary>
    /// The position in the table is the rank, and Rank_Name is read with the same index, so the two
    /// must stay in step.
    /// </summary>
    private static readonly (SKColor Face, SKColor Rim, Figure Outline)[] Ranks =
    [
        (Wood.Lighter(0.1f), Straw, Box(-68, -68, 136, 136, 30)),
        (Leaf.Darker(0.2f), Straw, Circle(0, 0, 74)),
        (Jade.Darker(0.1f), Bronze.Lighter(), Polar(_ => 80, steps: 6)),
        (Azure.Darker(0.1f), Mist, Polar(_ => 78, steps: 8)),
        (Indigo, Mist, Rosette(80, 4, 20)),
        (Violet, Mist, Rosette(78, 6, 13)),
        (Rose.Darker(0.15f), Gold, Rosette(80, 5, 20)),
        (Flame.Darker(0.08f), Gold, Rosette(76, 8, 10)),
        (Cinnabar, Gold, Rosette(76, 12, 8)),
    ];

    public static int Count => Ranks.Length;

    /// <summary>The badge of rank 0 to 8.</summary>
    public static SKBitmap Paint(int rank) => Sheet.Icon(256, sheet =>
    {
        var (face, rim, outline) = Ranks[rank];
        string title = ZunoConstants.Rank_Name[rank];
        var metal = Down(rim.Lighter(0.7f), rim, rim.Darker(0.2f));
        if (rank == Ranks.Length - 1)
        {
            sheet.Fill(Star(108, 70, 16), Outwards(Amber, Amber, Lamplight));
        }

        sheet.Mirrored(() =>
        {
            if (rank >= 1)
            {
                sheet.Draw("M8 50H40L58 100L38 94L26 108Z", Down(face.Darker(), face), 1.8f);
            }

            // Ranks 0 to 2 get no feathers, rank 3 gets one a side and rank 8 gets six, the last
            // at (45, -31) turned 36 degrees.
            for (int feather = 0; feather < rank - 2; feather++)
            {
                sheet.Draw(Plants.Blade.At(30 + feather * 3, 44 - feather * 15, 0.7f, 106 - feather * 14), metal, 1.6f);
            }
        });
        sheet.Draw(outline, metal);
        // The smaller copy leaves the metal showing as a rim: a circle of radius 74 shrinks to
        // about 64.
        sheet.Draw(outline.At(0, 0, 0.86f), Lit(face), 2);
        sheet.Text(title, 0, 1, 52, face.Darker(0.55f));
        sheet.Text(title, 0, -2, 52, Down(White, Lamplight));

        // One to three pips tell the ranks of one metal apart.
        int pips = rank % 3 + 1;
        for (int pip = 0; pip < pips; pip++)
        {
            // Subtracting half the span centres the row: two pips stand at -9.5 and 9.5, three at
            // -19, 0 and 19.
            sheet.Fill(Star(8.5f, 4, 5).At((pip - (pips - 1) / 2f) * 19, 39), Lamplight);
        }

        sheet.Cloud(0, -41, 0.22f, rim);
        if (rank >= 6)
        {
            sheet.Draw(Symmetric("M0-108L13-90L30-100L24-72H0"), Ornaments.Gilt, 1.8f);
            sheet.Bead(0, -83, 6, face);
        }
    });
}

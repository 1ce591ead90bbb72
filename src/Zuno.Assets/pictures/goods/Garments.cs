/*
 * Draws each garment as a stack of layers from back to front, in the colours and weave of the
 * Fabric passed in. The public methods hold the outlines, and the private helpers at the end add
 * shared parts such as sleeves, collars, pleats, sashes and the second shoe of a pair. Cut paints
 * woven pieces and Edge plain trimmings, and each call covers what lies below it, so the order of
 * calls is part of the picture.
 */
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures.Goods;

/// <summary>Clothes and shoes laid flat, each about the origin with a radius near 100.</summary>
public static class Garments
{
    /// <summary>A high-waisted gown with flowing sleeves.</summary>
    public static void Gown(Sheet sheet, Fabric fabric)
    {
        // The upper half is a paler copy of the same cloth. Its Trim becomes the old Ground so
        // that the motif still shows, and the weave carries over unchanged.
        var bodice = fabric with { Ground = fabric.Ground.Lighter(0.68f), Trim = fabric.Ground };
        sheet.Mirrored(() => bodice.Cut(sheet, "M24-88C56-80 70-40 104-20C94 0 94 26 78 44C48 20 30-20 24-88Z"));
        sheet.Mirrored(() => sheet.Brush("M103-20C93 0 93 26 78 43", fabric.Trim, 8));
        bodice.Cut(sheet, Symmetric("M0-76L13-96L28-88V-40H0"));
        sheet.Mirrored(() => sheet.Stroke("M14-93L5-54", fabric.Trim, 6));
        fabric.Cut(sheet, Symmetric("M0-52H28C34 0 50 50 68 88Q36 102 0 100"));
        Pleats(sheet, fabric, -36, 92);
        // The sash comes last because it hides the waist seam: the bodice runs down to -40, the
        // skirt starts at -52, and the band covers -58 to -43.
        Sash(sheet, fabric, -58, 30);
    }

    /// <summary>A long robe with a crossed collar and deep sleeves.</summary>
    public static void Robe(Sheet sheet, Fabric fabric)
    {
        // Sleeves go first so that the body covers their inner ends.
        Sleeves(sheet, fabric, "M24-88L102-58V14C70 26 40 0 28-40Z", Box(94, -61, 11, 78, 3));
        fabric.Cut(sheet, Symmetric("M0-94H14L32-85L30-20L54 92Q26 100 0 100"));
        // The lower side of this hem repeats the last curve of the body above, so the two paths
        // must change together.
        fabric.Edge(sheet, Symmetric("M0 89Q26 89 52 82L54 92Q26 100 0 100"));
        CrossedCollar(sheet, fabric, -96);
        // The band spans -28 to -13 and so covers the lower end of the crossed collar, which
        // reaches about -24.
        Sash(sheet, fabric, -28, 32);
    }

    /// <summary>A round-collared gown with a belt of plaques.</summary>
    public static void CourtRobe(Sheet sheet, Fabric fabric)
    {
        Sleeves(sheet, fabric, "M26-88C62-78 80-40 98 4L74 18L30-40Z", "M95-3L101 11L76 25L69 12Z");
        fabric.Cut(sheet, Symmetric("M0-94H16L36-84L33-10L58 92Q28 100 0 100"));
        fabric.Edge(sheet, Symmetric("M0 91Q28 91 56 84L58 92Q28 100 0 100"));
        RoundCollar(sheet, fabric, -90);
        sheet.Draw(Rosette(19, 8, 3).At(0, -44), Ornaments.Gilt, 1.4f);
        sheet.Blossom(0, -44, 12, fabric.Ground);
        sheet.Draw(Box(-37, -14, 74, 14, 4), Soot, 1.4f);
        for (int plaque = -2; plaque <= 2; plaque++)
        {
            // Five plaques, 9 wide and 14 apart, leave gaps of 5. For plaque -2 the box runs from
            // -32.5 to -23.5, inside the belt's left end at -37.
            fabric.Edge(sheet, Box(plaque * 14 - 4.5f, -11.5f, 9, 9, 2));
        }
    }

    /// <summary>
    /// The body is followed by the collar and then the side tie. The tie's two loops and two tails
    /// all start at (-30, -4), so moving the knot means changing that point throughout the path.
    /// </summary>
    public static void WrapJacket(Sheet sheet, Fabric fabric)
    {
        Sleeves(sheet, fabric, "M30-62L104-24L96 30C70 52 46 24 36 0Z", "M98-28L108-23L100 30L89 35Z");
        fabric.Cut(sheet, Symmetric("M0-70H16L42-56L42 10L54 66Q26 76 0 76"));
        CrossedCollar(sheet, fabric, -72);
        sheet.Brush("M-30-4C-56-24-56 10-30-4C-10-20-6 10-30-4L-40 40M-30-4L-22 46", fabric.Trim, 6);
    }

    public static void ButtonJacket(Sheet sheet, Fabric fabric)
    {
        Sleeves(sheet, fabric, "M34-64C70-52 88-6 102 40L74 52L40-10Z", "M98 30L105 48L76 60L69 43Z");
        fabric.Cut(sheet, Symmetric("M0-70H18L46-58L46 10L52 72Q26 80 0 80"));
        fabric.Edge(sheet, Box(-4, -64, 8, 143));
        sheet.Mirrored(() => fabric.Edge(sheet, "M0-60Q2-76 20-84L24-68Q14-58 0-60Z"));
        // Gives four fastenings, at -42, -16, 10 and 36; the next step, 62, fails the test and
        // keeps the hem clear.
        for (int y = -42; y < 60; y += 26)
        {
            sheet.Stroke(Line(-15, y, 15, y), fabric.Trim.Darker(0.2f), 4);
            sheet.Bead(0, y, 5, Gold);
        }
    }

    /// <summary>A half-sleeved open coat over a white shirt.</summary>
    public static void HalfSleeve(Sheet sheet, Fabric fabric)
    {
        // The shirt is painted whole before the coat, whose fronts begin about 12 units either
        // side of the middle and leave it showing between them.
        sheet.Mirrored(() => sheet.Draw("M40-56L102 36L80 48L34-10Z", Down(White, Plaster)));
        sheet.Draw(Box(-26, -70, 52, 132, 6), Down(White, Plaster));
        sheet.Stroke("M-16-68L4-40M16-68L-14-24", Stone, 2.4f);
        Sleeves(sheet, fabric, "M32-68L84-30L60 10L36-8Z", "M80-35L90-27L65 15L55 8Z");
        sheet.Mirrored(() =>
        {
            fabric.Cut(sheet, "M18-76L44-62L44 10L56 80L16 86Z");
            fabric.Edge(sheet, "M13-76H24L23 85L12 86Z");
        });
        // Drawn after both fronts because it bridges the gap between them.
        sheet.Knot(0, 4, 0.6f, fabric.Trim);
    }

    /// <summary>
    /// Borrows the gown's pleats and widens them to suit a broader skirt, then lays the hem band
    /// and sash over their ends.
    /// </summary>
    public static void PleatedSkirt(Sheet sheet, Fabric fabric)
    {
        fabric.Cut(sheet, Symmetric("M0-78H36C50-30 76 20 96 68Q52 94 0 92"));
        // Moves nothing; the scope is there so that the scaling ends with it. Otherwise the hem
        // band and sash below would be stretched too.
        using (sheet.At(0, 0))
        {
            // Only x is scaled, so the outermost pleat ends at 47 * 1.45, about 68, instead of 47,
            // while its height stays the same.
            sheet.Canvas.Scale(1.45f, 1);
            Pleats(sheet, fabric, -62, 82);
        }

        sheet.Brush("M-92 62Q0 106 92 62", fabric.Trim, 8);
        Sash(sheet, fabric, -86, 39);
    }

    /// <summary>A skirt with a flat front panel and a woven border.</summary>
    public static void PanelSkirt(Sheet sheet, Fabric fabric)
    {
        var skirt = Symmetric("M0-80H38L80 84Q40 94 0 94");
        fabric.Cut(sheet, skirt);
        sheet.Mirrored(() => sheet.Brush("M26-66L46 88M32-66L58 86M36-66L69 84", fabric.Ground.Darker(0.4f), 3));
        sheet.Draw(Symmetric("M0-80H20L32 94H0"), Down(fabric.Ground.Lighter(0.1f), fabric.Ground.Darker(0.12f)), 1.8f);
        // Intersecting with the skirt's own outline makes the border follow its slanted sides,
        // between y 50 and 78.
        fabric.Edge(sheet, skirt & Box(-90, 50, 180, 28));
        for (int x = -56; x <= 56; x += 28)
        {
            sheet.Cloud(x, 65, 0.13f, fabric.Ground);
        }

        sheet.Draw(Box(-41, -90, 82, 20, 4), Down(White, Plaster));
        sheet.Tassel(0, -40, 0.9f, fabric.Trim);
        sheet.Stroke("M0-70V-36", fabric.Trim, 2.6f);
        sheet.Bead(0, -46, 9, Celadon);
    }

    public static void Trousers(Sheet sheet, Fabric fabric)
    {
        // The half outline returns to the middle at y -14, which is where the mirrored halves part
        // into two legs.
        fabric.Cut(sheet, Symmetric("M0-78H42C60-30 88 40 62 78H24C6 50 10 10 0-14"));
        sheet.Mirrored(() =>
        {
            sheet.Brush("M30-56Q50 10 48 70M20 10Q24 46 34 70", fabric.Ground.Darker(0.35f).Faded(0.6f), 3);
            // Each cuff is one unit wider than the leg end on both sides, 23 to 63 against 24 to
            // 62, and so covers its raw edge.
            fabric.Edge(sheet, Box(23, 76, 40, 18, 5));
        });
        Sash(sheet, fabric, -88, 45);
    }

    public static void Slippers(Sheet sheet, Fabric fabric) => Pair(sheet, () =>
    {
        // The dark oval is the inside of the shoe. It must come before the upper, which hides its
        // lower part and leaves the opening.
        sheet.Draw(Oval(24, -12, 50, 12), fabric.Ground.Darker(0.45f));
        fabric.Cut(sheet, "M-80 22C-84-4-50-16-22-16C0 4 50 2 74-20Q82 0 76 22Z");
        sheet.Brush("M-26-17C0 6 50 4 76-21", fabric.Trim, 7);
        sheet.Draw(Box(-84, 20, 164, 11, 5), Down(White, Plaster), 1.8f);
        sheet.Knot(-48, -4, 0.55f, fabric.Trim);
    });

    /// <summary>Shoes whose toes curl up like a cloud.</summary>
    public static void CloudShoes(Sheet sheet, Fabric fabric) => Pair(sheet, () =>
    {
        sheet.Draw(Oval(28, -20, 44, 11), fabric.Ground.Darker(0.45f));
        fabric.Cut(sheet, "M-70 18C-70-6-40-12-14-24C10-6 50-8 72-28Q80-4 74 18Z");
        sheet.Brush("M-18-25C10-4 50-6 74-29", fabric.Trim, 7);
        fabric.Edge(sheet, "M-66 20C-98 6-96-40-68-40C-48-38-50-14-64-16C-60-2-48 2-44 20Z");
        sheet.Brush("M-64-16C-78-18-74-32-66-29", fabric.Trim.Darker(0.4f), 3);
        // Painted last to cover the lower edges of both the upper and the curled toe.
        sheet.Draw("M-78 14Q-70 18 78 16V32H-56Q-72 30-78 14Z", Down(White, Plaster), 1.8f);
    });

    public static void Boots(Sheet sheet, Fabric fabric) => Pair(sheet, () =>
    {
        // The shaft reaches up to about -102 while the sole ends at 30, so the whole boot is moved
        // down to sit nearer the middle. The shift ends with each shoe.
        using var place = sheet.At(4, 24);
        fabric.Cut(sheet, "M-72 18Q-84-2-78-10C-50 0-10-14-4-36L-8-92H54Q46-30 56 18Z");
        fabric.Edge(sheet, "M-11-102Q22-92 57-102L54-82Q22-72-9-82Z");
        sheet.Brush("M-6-30Q20-4 50-12", fabric.Trim, 5);
        sheet.Draw("M-78 8Q-60 18 58 16V30H-56Q-72 26-78 8Z", Down(White, Plaster), 1.8f);
    });

    /// <summary>
    /// Draws the same shoe twice, the smaller and higher one first so that the nearer one overlaps
    /// it. The action takes no sheet of its own: it draws on the one its caller captured, which has
    /// to be the sheet passed here.
    /// </summary>
    private static void Pair(Sheet sheet, Action shoe)
    {
        sheet.Put(20, -22, 0.96f, _ => shoe(), turn: -6);
        sheet.Put(-10, 36, 1.04f, _ => shoe(), turn: -6);
    }

    private static void Sleeves(Sheet sheet, Fabric fabric, Figure sleeve, Figure cuff) => sheet.Mirrored(() =>
    {
        fabric.Cut(sheet, sleeve);
        fabric.Edge(sheet, cuff);
    });

    private static void CrossedCollar(Sheet sheet, Fabric fabric, float neck)
    {
        // Makes neck the zero line for the collar; the lapel painted second lies over the first.
        using var place = sheet.At(0, neck);
        sheet.Draw("M-15 0H15L0 30Z", Down(Plaster.Darker(), White), 1.4f);
        fabric.Edge(sheet, "M-13-1L-23 5L0 40L8 30Z");
        fabric.Edge(sheet, "M13-1L23 5Q4 44-26 72L-30 58Q-2 34 13-1Z");
    }

    private static void RoundCollar(Sheet sheet, Fabric fabric, float neck)
    {
        // The smaller oval sits 3 units higher than this one, so the trim shows 3 wide at the top,
        // 8 at the sides and 9 at the bottom.
        fabric.Edge(sheet, Oval(0, neck + 2, 22, 16));
        sheet.Draw(Oval(0, neck - 1, 14, 10), Down(Plaster.Darker(), White), 1.4f);
    }

    private static void Pleats(Sheet sheet, Fabric fabric, float top, float hem) => sheet.Mirrored(() =>
    {
        for (int pleat = 1; pleat <= 3; pleat++)
        {
            // Pleats fan out and shorten towards the side, following the curved hem. With top -36
            // and hem 92 they run from x 7, 14 and 21 to x 13, 30 and 47, ending at y 91, 88 and
            // 83.
            sheet.Brush(Line(pleat * 7, top, pleat * 17 - 4, hem - pleat * pleat), fabric.Ground.Darker(0.4f).Faded(0.55f), 2.6f);
        }
    });

    private static void Sash(Sheet sheet, Fabric fabric, float top, float halfWidth)
    {
        using var place = sheet.At(0, top);
        // Callers pass a halfWidth slightly above the garment's half waist, so that the band wraps
        // past both edges.
        fabric.Edge(sheet, Box(-halfWidth, 0, halfWidth * 2, 15, 4));
        sheet.Mirrored(() =>
        {
            fabric.Edge(sheet, "M1 8C12 30 4 50 18 72L8 76C0 50 4 34 0 10Z");
            fabric.Edge(sheet, "M0 8C26-8 30 26 0 9Z");
        });
        sheet.Bead(0, 8, 5, Gold);
    }
}

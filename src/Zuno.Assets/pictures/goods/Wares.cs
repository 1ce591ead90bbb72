/*
 * Paints small objects from back to front, so that later shapes hide the joins and ends of earlier
 * ones. The methods stand alone, except that both name cards go through NameCard, and NameCard and
 * WritingBrush share Pen. Whole figures such as the rabbit, koi and junk come from the motif
 * classes and are scaled down with Put. Scopes opened with At and Inside move or clip the drawing
 * until they are disposed, so where a scope ends matters.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures.Goods;

/// <summary>The keepsakes of the shop, each about the origin with a radius near 100.</summary>
public static class Wares
{
    public static void RenameCard(Sheet sheet) => NameCard(sheet, Cinnabar);

    public static void BrocadeRenameCard(Sheet sheet)
    {
        NameCard(sheet, Indigo);
        // Added after the shared card so that the gem lies on top of it.
        sheet.Put(-58, 62, 0.36f, Emblems.Diamond);
    }

    public static void LotusLantern(Sheet sheet) => sheet.RiverLantern(0, 2, 1.04f);

    public static void OsmanthusCake(Sheet sheet)
    {
        sheet.Draw(Oval(0, 52, 102, 40), Down(Celadon.Lighter(), Celadon));
        sheet.Stroke(Oval(0, 50, 84, 29), Jade.Faded(0.6f));
        // The third cake rests on the other two, so it has to be painted last.
        foreach (var (x, y) in new[] { (-38, 8), (38, 8), (0, -38) })
        {
            // Closed at the end of each pass, so every cake is placed from the plate's origin and
            // not from the previous cake.
            using var cake = sheet.At(x, y);
            sheet.Draw("M-38 0V36L0 54L38 36V0Z", Across(White, White, Plaster), 1.8f);
            sheet.Stroke("M-35 19L0 35L35 19", Amber, 7);
            sheet.Draw("M-38 0L0-18L38 0L0 18Z", Down(Lamplight, Amber), 1.8f);
            // These points are measured from the cake's own middle and stay inside its
            // diamond-shaped top, 38 wide and 18 high to each side.
            foreach (var (left, top) in new[] { (-16, 0), (2, -7), (5, 6), (19, -1) })
            {
                sheet.Fill(Rosette(4.6f, 4, 3).At(left, top), White);
            }
        }

        sheet.Foliage(40, -44, 0.44f, 62, Jade);
        sheet.Blossom(42, -48, 13, Amber);
        sheet.Blossom(58, -32, 9, Amber);
    }

    public static void FoldingFan(Sheet sheet)
    {
        // Everything below turns about this point, so the sticks, folds and guards can share plain
        // angles.
        using var pivot = sheet.At(0, 52);
        sheet.Tassel(0, 4, 0.8f, Cinnabar);
        // A ring between radii 46 and 116, cut to a wedge. The slope of 200 to 112 opens it about
        // 60.8 degrees each way, just past the outermost sticks at 60.
        var leaf = (Circle(0, 0, 116) - Circle(0, 0, 46)) & "M0 0L-200-112V-200H200V-112Z";
        for (int turn = -60; turn <= 60; turn += 12)
        {
            // The sticks reach out to 60, beyond the leaf's inner edge at 46, so the leaf painted
            // next covers their ends.
            sheet.Draw(Box(-2.5f, -60, 5, 72, 2).At(0, 0, 1, turn), Bronze, 1);
        }

        sheet.Draw(leaf, Down(White, Paper));
        using (sheet.Inside(leaf))
        {
            sheet.Sun(40, -90, 10);
            sheet.Peak(52, -20, 70, 56, Jade, Paper);
            sheet.Peak(-34, -22, 74, 84, Indigo, Celadon);
            for (int turn = -54; turn <= 60; turn += 12)
            {
                // Each sliver is 12 wide at a height of 120, about 5.7 degrees, so it shades
                // roughly half of every 12-degree step and makes the paper look folded. The cast
                // is needed because a plain string has no At.
                sheet.Fill(((Figure)"M0 0V-120H12Z").At(0, 0, 1, turn), Wood.Faded(0.09f));
            }

            sheet.Stroke(Circle(0, 0, 114), Gold, 5);
        }

        // The guards stand at 60 degrees and cover the leaf's cut sides.
        sheet.Mirrored(() => sheet.Draw(Box(-3.5f, -117, 7, 131, 3).At(0, 0, 1, 60), Wood, 1.2f));
        sheet.Bead(0, 0, 4.5f, Gold);
    }

    public static void Sachet(Sheet sheet)
    {
        sheet.Stroke("M0-56C-30-110 30-110 0-56", Cinnabar, 4);
        // The tassels are painted before the bag, which hides their upper ends.
        sheet.Mirrored(() => sheet.Tassel(54, 24, 0.9f, Cinnabar));
        sheet.Tassel(0, 56, 0.8f, Cinnabar);
        sheet.Draw("M-20-40L-36-66Q-22-74-12-66Q0-76 12-66Q22-74 36-66L20-40Z", Lit(Violet));
        sheet.Draw(Symmetric("M0-44H20C80-24 88 62 0 62"), Lit(Violet));
        sheet.Stroke(Symmetric("M0-32H17C66-14 72 52 0 52"), Gold, 1.8f);
        sheet.Cloud(-1, 16, 0.46f, Lamplight);
        // Spans -48 to -39, over the join between the ruffle, which ends at -40, and the bag,
        // which starts at -44.
        sheet.Draw(Box(-25, -48, 50, 9, 4), Ornaments.Gilt, 1.4f);
    }

    public static void CeladonCup(Sheet sheet)
    {
        sheet.Brush("M-26-46C-46-66-8-74-26-100M4-42C-16-66 24-78 6-106M32-46C16-62 46-72 32-92", Stone.Faded(0.6f), 6);
        sheet.Draw(Oval(0, 64, 98, 27), Down(Celadon.Lighter(), Celadon.Mix(Jade, 0.3f)));
        sheet.Stroke(Oval(0, 62, 60, 15), Jade.Faded(0.6f));
        sheet.Draw(Box(-28, 46, 56, 22, 8), Celadon.Mix(Jade, 0.5f));
        Figure bowl = "M-78-20C-68 0-70 58 0 58C70 58 68 0 78-20Z";
        sheet.Draw(bowl, Lit(Celadon.Mix(Jade, 0.25f)));
        // The clip must close before the rim is painted: the bowl is flat at y -20, while the
        // rim's oval rises to -40 and would lose its upper half.
        using (sheet.Inside(bowl))
        {
            for (int turn = -66; turn <= 66; turn += 22)
            {
                // The petals fan out from below the bowl's foot: turn 66 gives x 26.4 and a tilt
                // of 39.6 degrees, and turn 0 stands upright in the middle.
                sheet.Stroke(Plants.Blade.At(turn * 0.4f, 66, 0.6f, turn * 0.6f), White.Faded(0.6f), 1.8f);
            }
        }

        sheet.Draw(Oval(0, -20, 78, 20), Celadon.Lighter(0.5f));
        sheet.Fill(Oval(0, -15, 62, 12), Down(Leaf, Lamplight));
    }

    public static void PalaceLantern(Sheet sheet)
    {
        sheet.Stroke(Circle(0, -96, 8), Bronze, 3.6f);
        sheet.Tassel(0, 52, 0.9f, Cinnabar);
        sheet.Mirrored(() =>
        {
            sheet.Stroke("M76-58V-10", Cinnabar, 2);
            sheet.Bead(76, -28, 5, Jade);
            sheet.Tassel(76, -16, 0.9f, Cinnabar);
            // The side panel's inner edge at x 30 is also the edge of the front panel, so their
            // widths must change together.
            sheet.Draw("M30-54L56-60V34L30 44Z", Down(Amber, Flame));
            sheet.Stroke("M30-54L56-60V34L30 44Z", Crimson, 5);
        });
        sheet.Draw(Box(-30, -54, 60, 98), Outwards(White, Lamplight, Amber));
        sheet.Put(0, -6, 0.27f, Animals.Koi, turn: 50);
        // The frame is stroked only after the koi, so it stays unbroken where the fish reaches the
        // edge.
        sheet.Stroke(Box(-30, -54, 60, 98), Crimson, 5);
        sheet.Draw(Symmetric("M0 44H30L60 34L48 52L24 60H0"), Ornaments.Gilt);
        sheet.Roof(-52, 74, 14, 34, Cinnabar);
    }

    public static void WritingBrush(Sheet sheet)
    {
        sheet.Draw(Box(-14, 42, 110, 50, 16), Lit(RoofSlate));
        sheet.Draw(Oval(40, 64, 42, 14), Down(Soot, Ink), 2);
        sheet.Brush("M18 60Q40 52 60 58", Mist.Faded(0.6f), 3);
        sheet.Put(-4, -4, 1.14f, Pen, turn: 36);
    }

    public static void Parasol(Sheet sheet)
    {
        // The tilt holds to the end of the method, so the shapes below are given as if the parasol
        // stood upright.
        using var tilt = sheet.At(0, -6, 1, 20);
        sheet.Draw(Box(-3.5f, -76, 7, 176, 3), Bronze, 1.4f);
        sheet.Draw(Box(-5.5f, 68, 11, 34, 4), Wood, 1.4f);
        sheet.Stroke("M0 44L-44 0M0 44L44 0", Wood, 2);
        var canopy = Symmetric("M0-68C44-60 84-34 104 0Q86 0 76 12Q56 8 42 19Q20 12 0 21");
        sheet.Draw(canopy, Down(Apricot, Flame, Cinnabar));
        // The seams end at (76, 12), (42, 19) and (0, 21), the points where the canopy's scallops
        // meet. Change the canopy and these must follow.
        sheet.Mirrored(() => sheet.Brush("M0-66Q58-36 76 12M0-66Q32-30 42 19M0-66V21", Crimson.Faded(0.6f), 2.6f));
        using (sheet.Inside(canopy))
        {
            // Only the bough needs the clip, which trims the parts that would stick out past the
            // canopy.
            sheet.Put(-14, -14, 0.62f, bough => Trees.Bough(bough, White), turn: 16);
        }

        sheet.Draw(Symmetric("M0-80H6L12-62Q6-59 0-59"), Ornaments.Gilt, 1.4f);
    }

    public static void SwallowKite(Sheet sheet)
    {
        sheet.Mirrored(() =>
        {
            sheet.Draw("M0 20H22L58 102C30 92 10 68 0 44Z", Down(Azure, Indigo));
            sheet.Brush("M12 38Q24 72 46 90", White, 6);
            sheet.Draw("M14-42C50-56 90-58 106-42C104-2 56 18 16 14Z", Across(Indigo, Azure));
            sheet.Draw("M26-32C50-42 74-44 90-36C84-12 54 2 26 2Z", White, 1.4f);
            sheet.Foliage(52, -22, 0.3f, 66, Jade);
            sheet.Blossom(46, -20, 15, Cinnabar);
        });
        sheet.Draw(Symmetric("M0-92C30-92 32-60 22-44C34-10 30 24 0 48"), Lit(Indigo));
        sheet.Draw(Symmetric("M0-66C10-86 28-66 16-48C22-20 20 10 0 28"), White, 1.4f);
        sheet.Mirrored(() => sheet.Bead(11, -63, 4.6f, Soot));
        sheet.Draw("M-6-55H6L0-44Z", Cinnabar, 1);
        // Lettering stays outside Mirrored, which would paint it a second time in reverse.
        sheet.Text("春", 0, -16, 28, Cinnabar);
    }

    public static void TeaCaddy(Sheet sheet)
    {
        sheet.Draw(Symmetric("M0-58H32C84-46 80 40 46 88H0"), Lit(Mist.Lighter(0.5f)));
        sheet.Stroke("M-50 76H50M-46 84H46M-58-36Q0-20 58-36", Indigo, 4);
        sheet.Mirrored(() => sheet.Brush("M44-12C70-8 62 22 50 16C44 10 52 4 55 9M40 40C58 30 56 62 40 60", Indigo, 5));
        sheet.Bead(0, -88, 10, Indigo);
        sheet.Draw(Symmetric("M0-82Q36-82 42-62V-52H0"), Lit(Indigo));
        // The box is centred on its own origin, so it turns in place into a diamond reaching about
        // 44 units from its middle. The character is drawn separately and stays upright.
        sheet.Draw(Box(-31, -31, 62, 62, 4).At(0, 22, 1, 45), Lit(Cinnabar));
        sheet.Text("茶", 0, 22, 42, Lamplight);
        sheet.Foliage(66, 92, 0.44f, 14, Leaf);
        sheet.Foliage(66, 92, 0.38f, 70, Jade);
    }

    public static void RabbitLantern(Sheet sheet)
    {
        sheet.Stroke("M24-24V-88", Cinnabar, 2.4f);
        sheet.Stroke("M16-92L102-66", Wood, 5);
        sheet.Put(0, 6, 0.88f, Animals.Rabbit);
        sheet.Wash(Oval(14, 44, 30, 22), Lamplight.Faded(0.8f), 9);
        sheet.Draw(Box(-54, 76, 118, 9, 4), Cinnabar);
        foreach (int axle in new[] { -30, 42 })
        {
            sheet.Bead(axle, 88, 15, Gold);
            sheet.Dot(axle, 88, 4, Crimson);
        }
    }

    public static void ModelShip(Sheet sheet)
    {
        sheet.Draw("M-44 62H-28V84H-50ZM34 62H50L56 84H34Z", Ornaments.Gilt, 1.6f);
        // The plinth starts at 82 and hides the feet of the supports, which end at 84.
        sheet.Draw(Box(-74, 82, 152, 16, 6), Down(Cinnabar, Crimson));
        sheet.Put(0, -2, 0.9f, Boats.Junk);
    }

    public static void Mooncake(Sheet sheet)
    {
        var crust = Rosette(90, 14, 9);
        // The same outline in a darker colour, 18 units below the top crust once that is raised by
        // 6, shows as the cake's side.
        sheet.Draw(crust.At(0, 12), Down(Bronze, Wood.Mix(Flame, 0.3f)));
        using var top = sheet.At(0, -6);
        sheet.Draw(crust, Lit(Amber.Mix(Bronze, 0.3f)));
        // The count repeats the 14 given to Rosette, which keeps the petals in step with the
        // crust.
        sheet.Around(14, () => sheet.Draw(Plants.Blade.At(0, -54, 0.28f), Lamplight.Mix(Amber, 0.4f), 1.2f));
        sheet.Draw(Circle(0, 0, 50), Lit(Amber));
        // The dark copy, shifted by (1, 2), has to come before the light one to read as its
        // shadow.
        sheet.Text("圆", 1, 2, 62, Wood);
        sheet.Text("圆", 0, 0, 62, Lamplight);
    }

    /// <summary>An upright writing brush with its tip at the bottom.</summary>
    internal static void Pen(Sheet sheet)
    {
        sheet.Stroke(Oval(0, -97, 5, 7), Cinnabar, 2.4f);
        sheet.Draw(Box(-7, -92, 14, 132, 4), Across(Flame, Cinnabar, Crimson), 1.8f);
        sheet.Draw(Box(-8, -92, 16, 12, 3) + Box(-10, 28, 20, 16, 4), Across(Lamplight, Gold, Bronze), 1.6f);
        // Ending on Soot twice keeps the lower part of the tuft dark, as if dipped in ink.
        sheet.Draw(Symmetric("M0 44H9C22 62 8 82 0 102"), Down(White, Paper, Soot, Soot), 1.6f);
    }

    private static void NameCard(Sheet sheet, SKColor cover)
    {
        // The tilt covers the card only and is closed before the pen, which has its own place and
        // turn.
        using (sheet.At(-10, 0, 1, -9))
        {
            sheet.Draw(Box(-62, -88, 124, 176, 12), Lit(cover));
            // The gold line is inset by 9 on every side: 124 less 18 gives 106, and 176 less 18
            // gives 158.
            sheet.Stroke(Box(-53, -79, 106, 158, 7), Gold, 2.4f);
            sheet.Draw(Box(-29, -66, 58, 114, 4), Down(White, Paper), 1.6f);
            sheet.Column("改名", 0, -34, 42, TextOnPaper);
            sheet.Cloud(0, 60, 0.38f, Gold);
        }

        sheet.Put(62, 14, 0.86f, Pen, turn: 20);
    }
}

/*
 * Draws animals as stacks of filled outlines and brush strokes, where each later layer covers the
 * earlier ones. Far wings, tails and beaks therefore come first, then the body, then the near wing
 * and the eye. The birds share Wing and Feathers, which fan out copies of Plants.Blade, and Eye
 * gives several creatures the same look. The public methods draw about the origin and leave place
 * and size to the caller, for instance through Sheet.Put.
 */
using SkiaSharp;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures.Motifs;

/// <summary>Lucky creatures, each about the origin with a radius near 100 and facing left.</summary>
public static class Animals
{
    public static void Koi(Sheet sheet)
    {
        // One pigment for the tail and the fins, so that they match.
        var fin = Down(Lamplight, Apricot, Flame);
        sheet.Draw("M48-8C62-34 82-58 104-60C96-38 98-18 82-4C98 10 96 32 102 52C78 46 60 28 46 10Z", fin);
        sheet.Brush("M64-12Q76-36 92-48M68-6Q80-16 88-28M68 4Q80 10 88 24M62 12Q74 32 90 42", Cinnabar.Faded(0.6f), 3.4f);
        sheet.Draw("M-38-40C-26-70 10-68 36-56C26-48 28-36 32-22Z", fin);
        sheet.Brush("M-18-48L-8-60M-2-46L8-59M13-41L21-54", Cinnabar.Faded(0.6f), 3.4f);
        sheet.Draw("M6 30C14 50 28 56 40 54C34 44 34 30 28 20Z", fin);
        Figure body = "M-96-2C-78-50-12-60 32-28C46-18 56-10 64-2C52 14 20 44-26 42C-60 40-86 24-96-2Z";
        sheet.Draw(body, Down(Cinnabar, Flame, Apricot));
        // Cuts off the scales that overrun the body. The block ends before the front fin and the
        // barbels, which reach beyond the outline.
        using (sheet.Inside(body))
        {
            for (int column = 0; column < 7; column++)
            {
                for (int row = -3; row <= 3; row++)
                {
                    // An arc that bulges to the right, towards the tail, as the fish faces left.
                    Figure scale = "M0-8C11-7 11 7 0 8";
                    // Odd columns sit half a row lower, which staggers the scales: column 3, row
                    // -1 lands at (-3, -8.5). The first column is at x = -42, so the head stays
                    // bare.
                    sheet.Brush(scale.At(column * 13 - 42, row * 17 + column % 2 * 8.5f), Lamplight, 3.4f);
                }
            }
        }

        sheet.Brush("M-54-38C-38-20-38 16-56 34", Crimson, 4.5f);
        sheet.Draw("M-40 18C-36 46-18 62 0 64C-6 48-10 26-40 18Z", fin);
        sheet.Brush("M-92 6C-104 14-98 30-108 36M-86 12C-90 26-80 34-86 46", Flame, 4);
        sheet.Eye(-70, -8, 9);
    }

    public static void Crane(Sheet sheet)
    {
        // The far wing is smaller and in Mist; it comes first, so the body hides its shoulder.
        sheet.Put(-4, 8, 0.86f, wing => Wing(wing, Mist, Soot), turn: -38);
        sheet.Stroke("M36 32L74 50L104 54M34 38L68 60L98 70", Soot, 3);
        Feathers(sheet, 26, 24, 0.44f, 92, Soot);
        sheet.Draw("M-72-14C-56-22-50 6-26 8C0-2 34 8 46 30C20 50-18 46-38 28C-56 16-58-6-70-4Z", Down(White, White, Mist), 1.8f);
        sheet.Brush("M-68-10C-54-12-54 10-34 18", Soot, 11);
        sheet.Draw("M-78-15L-110-4L-76-6Z", Gold, 1);
        // The head covers the start of the dark neck stroke and the root of the beak, both drawn
        // before it.
        sheet.Draw(Oval(-72, -12, 10, 8), White, 1.4f);
        sheet.Fill(Oval(-73, -19, 6, 3.4f), Cinnabar);
        sheet.Dot(-75, -11, 1.8f, Soot);
        sheet.Put(-8, 22, 1, wing => Wing(wing, White, Soot), turn: 6);
    }

    public static void Magpie(Sheet sheet)
    {
        sheet.Put(-20, 0, 0.66f, wing => Wing(wing, Indigo, Azure), turn: -30);
        // The two short feathers lie 13 degrees to either side of the long one at 111, which comes
        // last and so lies on top.
        foreach (var (turn, size) in new[] { (98, 0.72f), (124, 0.7f), (111, 0.94f) })
        {
            sheet.Draw(Plants.Blade.At(18, 22, size, turn), Down(Azure, Indigo), 1.8f);
        }

        Figure body = "M-76-14C-72-38-42-38-34-14C-10-8 22 4 36 28C0 48-58 42-70 4Z";
        sheet.Draw("M-72-22L-96-12L-72-6Z", Amber, 1.4f);
        sheet.Draw(body, Lit(RoofSlate), 1.8f);
        // The intersection with the body keeps the white belly within its outline, though the oval
        // reaches lower than the body.
        sheet.Draw(body & Oval(-20, 40, 46, 26), Down(White, Mist), 1.6f);
        sheet.Put(-22, 14, 0.78f, wing => Wing(wing, White, Indigo), turn: 16);
        sheet.Eye(-59, -17, 5.5f);
    }

    public static void MandarinDuck(Sheet sheet)
    {
        Feathers(sheet, 52, 30, 0.54f, 58, Indigo);
        sheet.Draw("M-58-6C-84 24-66 60-20 62C30 64 70 50 78 14C40 20 0-2-30-6Z", Across(Violet, Straw, Apricot));
        sheet.Draw("M4 16C6-16 26-38 46-42C56-20 54 4 42 24Z", Down(Amber, Flame));
        sheet.Brush("M18 6Q22-14 36-28M30 10Q36-6 44-18", Lamplight, 3.4f);
        // The folded wing comes after the body and the raised feather, and so overlaps both.
        Feathers(sheet, -22, 26, 0.72f, 96, Jade);
        sheet.Draw("M-74-36L-102-24Q-90-14-70-20Z", Cinnabar, 1.6f);
        // The cheek hides the root of the beak, and the crest drawn next covers the top of the
        // cheek.
        sheet.Draw(Circle(-50, -26, 28), Down(White, Lamplight, Flame));
        sheet.Draw("M-76-38C-70-70-20-68 4-18C-18-22-34-52-76-38Z", Across(Jade, Pine, Violet), 1.8f);
        sheet.Brush("M-56-14L-52 0M-45-16L-39-3M-35-21L-28-11", Cinnabar, 3);
        sheet.Eye(-58, -30, 6);
    }

    public static void Rabbit(Sheet sheet)
    {
        var fur = Down(White, White, Plaster.Mix(Lilac, 0.35f));
        sheet.Draw(Rosette(17, 7, 4).At(74, 52), fur, 2);
        sheet.Draw("M-44 10C-20-20 56-22 68 40C74 70 56 84 30 84H-34C-56 84-58 40-44 10Z", fur, 2);
        foreach (int turn in new[] { 10, 42 })
        {
            // The same number leans the ear and shifts its root: 10 gives x = -40, and 42 gives
            // -27.2. The placement ends with each pass, so the second ear does not build on the
            // first.
            using var ear = sheet.At(-44 + turn * 0.4f, -26, 0.8f, turn);
            sheet.Draw("M-8 0C-26-40-20-92 0-98C22-92 24-40 10 0Z", fur, 2.5f);
            sheet.Brush("M0-84V-14", Rose.Lighter(0.35f), 17);
        }

        // The head has to follow the ears, because it covers their open lower ends.
        sheet.Draw("M-88 6C-86-26-58-40-34-36C-6-32 4-6-4 14C-16 38-84 42-88 6Z", fur, 2);
        sheet.Brush("M44 34C14 28 2 56 14 74M-22 58V80", Stone, 3.4f);
        sheet.Wash(Oval(-42, 14, 11, 7), Rose.Faded(0.6f), 3);
        sheet.Dot(-56, -3, 6, Crimson);
        sheet.Dot(-58, -5, 2, White);
        sheet.Dot(-84, 6, 3.4f, Rose);
        sheet.Blossom(32, 12, 13, Rose);
    }

    public static void Butterfly(Sheet sheet) => Butterfly(sheet, Azure, Lilac);

    public static void Butterfly(Sheet sheet, SKColor outer, SKColor inner)
    {
        // The wing is written once, with positive x, and mirrored for the other side. The body
        // stays outside, as it is already centred on x = 0.
        sheet.Mirrored(() =>
        {
            sheet.Draw(
                "M4 2C40-2 78 10 72 42C70 56 60 58 58 64C60 78 68 84 64 92C52 90 50 74 44 68C18 70 6 40 4 2Z",
                Across(inner, outer));
            // The forewing overlaps the upper edge of the hind wing, so it comes second.
            sheet.Draw("M4-4C16-52 66-84 98-70C108-50 92-40 92-26C88 2 44 10 4 4Z", Across(inner.Lighter(), inner, outer));
            sheet.Brush(
                "M16-10Q36-44 68-56M18-4Q44-26 70-36M22 1Q48-6 68-16M14 14Q32 18 44 28M12 22Q22 36 26 50", White.Faded(0.8f), 5);
            foreach (var (x, y, radius) in new[] { (84, -58, 6), (81, -39, 4), (78, -22, 4), (55, 39, 7), (41, 54, 4) })
            {
                sheet.Dot(x, y, radius, Lamplight);
            }

            sheet.Brush("M2-30C6-56 16-74 28-74C36-72 32-62 26-64", Soot, 3.4f);
        });
        // The body is 8 wide to either side and covers the wing roots, which begin at x = 4.
        sheet.Draw(Oval(0, 12, 8, 36), Lit(RoofSlate), 1.8f);
        sheet.Draw(Circle(0, -27, 9), Lit(RoofSlate), 1.8f);
        sheet.Brush("M-5 8H5M-5 18H5M-4 28H4", Lamplight, 3);
    }

    /// <summary>
    /// Pupil and highlight shift to the left, the way the creatures face, in proportion to the
    /// radius: for the koi's radius of 9 the pupil is centred 0.9 left of the eye and has a radius
    /// of 5.58.
    /// </summary>
    private static void Eye(this Sheet sheet, float x, float y, float radius)
    {
        sheet.Dot(x, y, radius, White);
        sheet.Dot(x - radius * 0.1f, y, radius * 0.62f, Soot);
        sheet.Dot(x - radius * 0.3f, y - radius * 0.25f, radius * 0.2f, White);
    }

    private static void Feathers(Sheet sheet, float x, float y, float size, float turn, SKColor color)
    {
        // The middle feather comes last and lies over its neighbours: a turn of 92 gives 74, 110
        // and then 92.
        foreach (int spread in new[] { -18, 18, 0 })
        {
            sheet.Draw(Plants.Blade.At(x, y, size, turn + spread), Lit(color), 1.6f);
        }
    }

    /// <summary>A raised wing with its shoulder at the origin.</summary>
    private static void Wing(Sheet sheet, SKColor coverts, SKColor tips)
    {
        var roots = ((Figure)"M8 0C-6-20-8-42 4-62").Points(9);
        // The long feathers in the tips' colour go first; the second pass, at 0.66 of their size,
        // covers their inner parts with the coverts.
        foreach (var (size, color) in new[] { (1f, tips), (0.66f, coverts) })
        {
            foreach (var (index, root) in roots.Index())
            {
                // Along the nine roots the size grows from 0.44 to 0.664 while the turn falls from
                // 92 to 28 degrees, which spreads the feathers into a fan.
                var feather = Plants.Blade.At(root.X, root.Y, size * (0.44f + index * 0.028f), 92 - index * 8);
                sheet.Draw(feather, Down(color.Lighter(0.15f), color), 1.3f);
            }
        }

        // The shoulder hides the feathers' roots, so it comes after both rows.
        sheet.Draw("M-2 6C-16-20-14-46 6-70C10-44 20-24 22 2Z", coverts, 1.3f);
    }
}

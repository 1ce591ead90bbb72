/*
 * Draws eight moods of one rice dumpling. Each mood method calls Dumpling with its own tint to
 * paint the leaves, body and cheeks, then adds eyes, mouth and extras, which the body would cover
 * if it came later. Paired features are drawn once for the right side inside Mirrored, while
 * anything that differs between sides or crosses the middle is drawn outside it. All exposes the
 * methods as delegates, so a caller chooses one and supplies the sheet.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures;

/// <summary>The eight emoji: moods of a sweet rice dumpling, each about the origin with a radius near 100.</summary>
public static class Emoji
{
    private static readonly SKColor Feature = Wood.Darker(0.6f);

    /// <summary>
    /// An emoji is identified here only by its position, so reordering this list changes which mood
    /// an index gives.
    /// </summary>
    public static IReadOnlyList<Action<Sheet>> All { get; } = [Smile, Laugh, Love, Shy, Surprise, Cry, Anger, Sleep];

    private static void Smile(Sheet sheet)
    {
        Dumpling(sheet, Lamplight);
        sheet.Bead(-32, 2, 11, Feature);
        // One stroke holds both the winking right eye and the mouth. The eyes differ, so Mirrored
        // can't be used.
        sheet.Stroke("M44-6L22 3L44 10M-18 28Q0 50 18 28", Feature, 6.5f);
        sheet.Sparkle(82, -66, 20, Amber);
    }

    private static void Laugh(Sheet sheet)
    {
        Dumpling(sheet, Lamplight);
        sheet.Mirrored(() => sheet.Stroke("M18 0Q32-22 48 0", Feature, 7));
        // Symmetric needs a half outline that starts and ends on x = 0, here at y = 18 and y = 64.
        var mouth = Symmetric("M0 18H32C32 50 16 64 0 64");
        sheet.Draw(mouth, Crimson, 4);
        // Intersecting with the mouth trims the tongue and teeth to its outline, so they follow if
        // the mouth is reshaped. The teeth are the top strip, from y = 18 to 27.
        sheet.Fill(mouth & Circle(0, 66, 24), Rose);
        sheet.Fill(mouth & Box(-40, 18, 80, 9), White);
        sheet.Mirrored(() => sheet.Brush("M74-58L90-76M86-40L106-48", Flame, 8));
    }

    private static void Love(Sheet sheet)
    {
        Dumpling(sheet, Blush);
        // The turn of 8 is mirrored as well, so the two heart eyes lean in opposite directions.
        sheet.Mirrored(() => sheet.Draw(Ornaments.Heart.At(34, -2, 0.26f, 8), Lit(Cinnabar)));
        sheet.Draw(Symmetric("M0 34H15Q13 56 0 56"), Crimson, 3);
        sheet.Draw(Ornaments.Heart.At(78, -72, 0.24f, 20), Lit(Rose));
        sheet.Draw(Ornaments.Heart.At(-82, -62, 0.15f, -20), Lit(Rose));
    }

    private static void Shy(Sheet sheet)
    {
        Dumpling(sheet, Blush.Lighter(0.4f));
        // The blush goes under the eyes and cheek lines, so it must be drawn before them.
        sheet.Wash(Oval(0, 24, 70, 16), Rose.Faded(0.6f), 7);
        sheet.Mirrored(() =>
        {
            sheet.Stroke("M20 0Q32 12 46 0", Feature, 6.5f);
            sheet.Brush("M46 20L41 34M56 20L51 34M66 20L61 34", Cinnabar, 3.6f);
            sheet.Draw(Oval(0, 0, 21, 15).At(26, 70, 1, 30), Lit(Blush), 3.4f);
        });
        sheet.Stroke("M-11 34Q-5 42 0 35Q5 42 11 34", Feature, 4.5f);
        sheet.Blossom(58, -52, 22, Rose);
    }

    private static void Surprise(Sheet sheet)
    {
        Dumpling(sheet, Celadon);
        sheet.Mirrored(() =>
        {
            sheet.Draw(Circle(32, 0, 19), White, 3.4f);
            sheet.Dot(31, 0, 7, Feature);
            sheet.Stroke("M22-32Q34-40 46-30", Feature, 5);
        });
        sheet.Draw(Oval(0, 46, 14, 19), Crimson, 4);
        sheet.Put(86, -66, 1, mark => mark.Draw(Lettering.SansBold.Outline("!", 84), Flame), turn: 16);
    }

    private static void Cry(Sheet sheet)
    {
        Dumpling(sheet, Mist);
        sheet.Mirrored(() =>
        {
            // The tears start at y = 6 and the closed eye's line at y = 4 is drawn over their
            // tops. They run down to about y = 97, past the body's edge at 88, and spread there.
            sheet.Draw(
                "M28 6H48C54 40 46 60 56 84Q74 84 74 92Q46 102 20 92Q20 86 30 84C24 56 32 36 28 6Z", Down(Mist, Azure), 1.8f);
            sheet.Stroke("M20 4H52M20-26Q30-14 46-14", Feature, 6.5f);
        });
        sheet.Draw("M-17 52C-18 20 18 20 17 52Q0 46-17 52Z", Crimson, 4);
    }

    private static void Anger(Sheet sheet)
    {
        // The puff of steam is the one part drawn before the body, so that it seems to come from
        // behind the head.
        sheet.Cloud(-70, -70, 0.36f, White, flip: true);
        Dumpling(sheet, Flame.Lighter(0.15f));
        sheet.Mirrored(() =>
        {
            sheet.Bead(31, 8, 10, Feature);
            sheet.Stroke("M16-4L50-20", Feature, 8);
        });
        sheet.Stroke("M-18 48Q0 28 18 48", Feature, 6.5f);
        using var vein = sheet.At(70, -62, 1, 14);
        // One curved corner is repeated at four quarter turns, leaving a cross-shaped gap 14 wide
        // between the corners. The placement above moves the whole mark to the forehead.
        sheet.Around(4, () => sheet.Stroke("M7-22Q7-7 22-7", Cinnabar, 8));
    }

    private static void Sleep(Sheet sheet)
    {
        Dumpling(sheet, Lilac);
        sheet.Mirrored(() => sheet.Stroke("M18 6Q32 18 48 6", Feature, 6.5f));
        sheet.Draw(Oval(-4, 46, 8, 9), Crimson, 3);
        // The bubble is drawn after the mouth and overlaps its right edge.
        sheet.Bead(26, 36, 17, Mist);
        sheet.Draw(Lettering.SansBold.Outline("Z", 52).At(84, -76, 1, 12), Azure);
        sheet.Draw(Lettering.SansBold.Outline("Z", 34).At(54, -52, 1, 8), Azure);
    }

    private static void Dumpling(Sheet sheet, SKColor tint)
    {
        // Both leaves grow from (0, -66), just inside the body's top at y = -72, so the body drawn
        // next hides where they meet.
        sheet.Foliage(0, -66, 0.38f, -48, Leaf);
        sheet.Foliage(0, -66, 0.3f, 36, Jade);
        sheet.Draw(Symmetric("M0-72C56-72 92-22 92 24C92 72 50 88 0 88"), Down(White, tint.Lighter(0.45f), tint), 4.5f);
        sheet.Mirrored(() => sheet.Wash(Oval(58, 28, 15, 9), Rose.Faded(0.65f), 3));
    }
}

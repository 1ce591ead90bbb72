/*
 * Draws the two figures from a common Body and Face, to which Girl and Boy add their own hair and
 * ornaments. Hair that falls behind goes first, then the body, the face, and last the locks over
 * the forehead. Each figure has a short form with default colours and a longer one for other
 * clothes. Everything is placed relative to the face at the origin, so the caller moves and scales
 * a figure as a whole.
 */
using SkiaSharp;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures.Motifs;

/// <summary>The girl and the boy who stand for the players in the pictures.</summary>
public static class People
{
    private static readonly Pigment Hair = Down(Soot.Mix(Violet, 0.25f), Soot);

    /// <summary>The girl, with her face about the origin and her feet at y = 220.</summary>
    public static void Girl(Sheet sheet) => Girl(sheet, Rose, Blush);

    public static void Girl(Sheet sheet, SKColor dress, SKColor sleeves)
    {
        // The hair at the back, which the body and face partly cover; the fringe below is a
        // separate shape, drawn after the face.
        sheet.Draw(Symmetric("M0-50C70-50 68 20 62 60Q60 96 40 100H0"), Hair);
        Body(sheet, dress, sleeves, hem: 62);
        sheet.Mirrored(() =>
        {
            sheet.Draw(Circle(50, -56, 24), Hair);
            sheet.Brush("M42-70Q62-74 66-54", Lilac.Faded(0.4f), 4);
        });
        Face(sheet, lashes: true);
        sheet.Draw(Symmetric("M0-66C46-66 66-34 60 8Q58 30 50 42Q52 14 44-10Q38-12 32-22L30-12Q16-14 8-30L0-40"), Hair);
        sheet.Brush("M-40-38Q-26-56-6-56M12-56Q28-54 38-42", Lilac.Faded(0.45f), 5);
        sheet.Tassel(-64, -36, 0.7f, Cinnabar);
        sheet.Blossom(-48, -40, 15, Rose);
        sheet.Blossom(50, -40, 9, Lamplight);
    }

    /// <summary>The boy, with his face about the origin and his feet at y = 220.</summary>
    public static void Boy(Sheet sheet) => Boy(sheet, Azure.Mix(Indigo, 0.4f), Mist);

    public static void Boy(Sheet sheet, SKColor robe, SKColor sleeves)
    {
        // Ribbons from the topknot in the robe's colour, drawn first so that they fall behind the
        // head and shoulders.
        sheet.Brush("M8-66C50-80 74-50 76 10M8-66C56-60 58-20 66 30", robe, 9);
        Body(sheet, robe, sleeves, hem: 48);
        sheet.Draw(Circle(0, -78, 20), Hair);
        Face(sheet, lashes: false);
        // Written out in full, since the parting lies off the middle and the hair cannot be
        // mirrored.
        sheet.Draw(
            "M-54 16C-70-34-46-66 0-66C46-66 70-34 54 16Q50-6 42-20Q24-24 14-40Q0-16-24-16L-20-26Q-34-16-44-16Q-50 0-54 16Z",
            Hair);
        sheet.Brush("M-40-38Q-26-56-4-56", Lilac.Faded(0.45f), 5);
        sheet.Stroke("M-30-70H30", Jade, 4.5f);
        // The clasp covers the middle of the jade pin and leaves 15 units showing on either side.
        sheet.Draw(Box(-15, -76, 30, 14, 5), Lit(Gold), 1.6f);
    }

    /// <summary>
    /// Lashes marks the girl's face: besides the longer lid line it selects thinner brows and
    /// stronger lips.
    /// </summary>
    private static void Face(Sheet sheet, bool lashes)
    {
        sheet.Mirrored(() => sheet.Draw(Oval(53, 14, 8, 10), Skin, 1.4f));
        sheet.Draw(Symmetric("M0-54C40-54 55-30 54 6C54 40 26 55 0 55"), Down(Skin.Darker(0.08f), Skin, Skin), 1.4f);
        sheet.Mirrored(() =>
        {
            sheet.Wash(Oval(35, 30, 11, 6), Rose.Faded(0.55f), 3);
            sheet.Fill(Oval(23, 13, 9, 11.5f), Down(Soot, Wood, Bronze));
            sheet.Brush(lashes ? "M12 7Q22-3 38 7" : "M12 5Q22-1 34 5", Soot, 4.4f);
            sheet.Brush("M14-8Q23-12 33-8", Wood.Darker(), lashes ? 2.2f : 4);
        });
        // Not mirrored, so that the light falls from the same side in both eyes: the large
        // highlights lie at -26 and 20, where mirroring would give -20 and 20.
        foreach (int eye in new[] { -23, 23 })
        {
            sheet.Dot(eye - 3, 9, 3.6f, White);
            sheet.Dot(eye + 3, 18, 1.6f, White.Faded(0.8f));
        }

        sheet.Dot(0, 26, 1.4f, Apricot.Darker(0.1f));
        sheet.Fill(Symmetric("M0 36L7 35Q6 43 0 43"), lashes ? Cinnabar : Cinnabar.Mix(Skin, 0.25f));
    }

    /// <summary>
    /// Hem is half the robe's width at its lower corners: 62 for the girl's flared dress, 48 for
    /// the boy's robe.
    /// </summary>
    private static void Body(Sheet sheet, SKColor cloth, SKColor sleeves, float hem)
    {
        // The shoes come first, so the robe hides their upper parts.
        sheet.Mirrored(() => sheet.Draw(Oval(17, 214, 14, 7), Soot, 1.4f));
        var robe = Symmetric(FormattableString.Invariant($"M0 52H14L30 62L28 112Q40 160 {hem} 204Q26 216 0 213"));
        sheet.Draw(robe, Down(cloth.Lighter(0.25f), cloth), 1.8f);
        // The gold band is drawn from -66 to 66, wider than either hem, and cut to the robe.
        using (sheet.Inside(robe))
        {
            sheet.Stroke("M-66 198Q0 216 66 198", Gold, 4);
            sheet.Mirrored(() => sheet.Brush("M16 124Q22 160 32 198", cloth.Darker(0.2f), 3));
        }

        sheet.Fill("M-12 54H12L0 72Z", Skin);
        sheet.Stroke("M-15 57L2 80M15 57L-14 100", White, 6.5f);
        sheet.Draw(Box(-29, 104, 58, 13, 3), Lit(Gold), 1.4f);
        sheet.Mirrored(() =>
        {
            sheet.Brush("M2 116Q12 146 6 178", Cinnabar, 6);
            // The hand comes before the sleeve, whose cuff covers the wrist.
            sheet.Draw(Circle(72, 122, 9), Skin, 1.4f);
            sheet.Draw(
                "M26 60C46 64 56 92 74 112C64 124 66 146 56 162C34 150 24 110 26 60Z", Down(sleeves.Lighter(), sleeves), 1.8f);
            // Follows the open end of the sleeve as a trim in the robe's colour, so it must move
            // with the sleeve's path.
            sheet.Brush("M73 112C63 124 65 146 56 160", cloth, 6);
        });
    }
}

/*
 * Paints the button picture for one wardrobe item, chosen by slot and index. Paint picks the
 * brush; face items go through OnSkin, which enlarges part of a face inside a disc, while hair
 * colours and socks have shapes of their own. Coordinates are centred on the sheet, with y growing
 * downwards.
 */
using SkiaSharp;
using Zuno.Assets.Avatars.Anatomy;
using Zuno.Assets.Pictures;
using Zuno.World;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;

namespace Zuno.Assets.Avatars;

/// <summary>Button pictures of the items that are colours or paint, made with the brushes that paint the avatars.</summary>
internal static class Swatches
{
    private static readonly Figure Disc = Circle(0, 0, 96);

    public static void Paint(Sheet sheet, int sex, int slot, int index)
    {
        switch (slot)
        {
            case AvatarSlot.Lipstick:
                // The lips are those of the female face whatever sex is asked for.
                OnSkin(sheet, 0, 152, 2.7f, () => FaceArt.Lips(sheet, Sex.Female, Dyes.Lips[index].Color.ToSkia()));
                break;
            case AvatarSlot.Pupil:
                OnSkin(sheet, 5, -3, 1.45f, () => EyeArt.Eye(sheet, sex, index));
                break;
            case AvatarSlot.HairColor:
                Tress(sheet, Dyes.Hair[index].Color.ToSkia());
                break;
            case AvatarSlot.Eyebrow:
                OnSkin(sheet, 96, -12, 1.55f, () => Brow(sheet, sex, index));
                break;
            case AvatarSlot.Beard:
                OnSkin(sheet, 0, 138, 0.82f, () => Beard(sheet, index));
                break;
            case AvatarSlot.Socks:
                sheet.Put(-36, -6, 0.92f, leg => Sock(leg, sex, index));
                sheet.Put(30, 8, 0.92f, leg => Sock(leg, sex, index));
                break;
            // Slots without a swatch get a circle with a stroke through it.
            default:
                sheet.Stroke(Circle(0, 0, 58), Stone, 12);
                sheet.Stroke(Line(-40, 40, 40, -40), Stone, 12);
                break;
        }
    }

    /// <summary>A disc of skin that shows the face about one of its points.</summary>
    private static void OnSkin(Sheet sheet, float x, float y, float scale, Action paint)
    {
        sheet.Draw(Disc, BodyParts.SkinColor.ToSkia(), 2);
        using var inside = sheet.Inside(Disc);
        // The shift is the chosen point times the scale, negated, which brings that point to the
        // middle. For lipstick, y 152 at 2.7 gives a shift of -410.4, cancelling 152 * 2.7.
        sheet.Put(-x * scale, -y * scale, scale, _ => paint());
    }

    private static void Brow(Sheet sheet, int sex, int index)
    {
        FaceArt.Brow(sheet, sex, index);
        // Opened after the brow, so that only the eye, there to show the position, is faint.
        using var faint = sheet.Layer(opacity: 0.45f);
        sheet.Put(94, 22, 0.55f, eye => EyeArt.Eye(eye, sex, 0));
    }

    /// <summary>Drawn narrower than it is painted, as the curve of the face makes it look.</summary>
    private static void Beard(Sheet sheet, int index)
    {
        FaceArt.Complexion(sheet, Sex.Male);
        FaceArt.Lips(sheet, Sex.Male, Dyes.Lips[0].Color.ToSkia());
        // Scaled after the complexion and lips, so only the beard narrows: a point 100 from the
        // middle lands at 80.
        sheet.Canvas.Scale(0.8f, 1);
        FaceArt.Beards[index].Paint(sheet);
    }

    private static void Tress(Sheet sheet, SKColor color)
    {
        sheet.Draw(Disc, Pigment.Lit(color));
        using var inside = sheet.Inside(Disc);
        // Strands reach 110, past the disc's radius of 96, and are cut at its edge. The lighter
        // strokes come second to lie on top as a sheen.
        sheet.Brush("M-30-110Q-110 0-50 100M-10-110Q-60 10 0 110M10-110Q-10 10 56 96M30-110Q40 0 100 50", color.Darker(0.3f), 7);
        sheet.Brush("M-40-76Q-66-30-62 6M-12-70Q-26-30-22 4M18-72Q16-40 26-8", color.Lighter(0.5f), 10);
    }

    private static void Sock(Sheet sheet, int sex, int index)
    {
        Figure leg = "M-24-100H30L26 50Q32 92 2 94H-48Q-72 90-66 72Q-58 56-22 42Z";
        sheet.Draw(leg, BodyParts.SkinColor.ToSkia(), 5);
        using var inside = sheet.Inside(leg);
        // The clip keeps the sock to the leg's outline, and skin shows wherever the sock leaves it
        // bare. At this shift and scale, y 207 of the sock's picture meets the leg's top at -100.
        sheet.Put(-80, -216, 0.56f, unrolled => SockArt.Paint(unrolled, sex, index));
    }
}

/*
 * Paints the picture of one surface in the colours of one skin. Paint chooses a border, a bleed
 * and a painting method; Sliced makes a square sheet to fit, hands the method the box inside the
 * bleed, and encodes the result along with its border. Bodies go through Raise, which lays shadow
 * and fill, and rims are stroked on top. Details that must keep their shape have to stay within
 * the border, since the middle is stretched.
 */
using SkiaSharp;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.UI;

/// <summary>Paints a skin's sliced pictures, one pixel to a canvas unit.</summary>
internal sealed class SurfacePainter(Skin skin)
{
    /// <summary>
    /// The corner frets reach 36 + 78 + 2.8 = 116.8 units in from the box's edge, so this border
    /// keeps them out of the stretched part.
    /// </summary>
    private const int PanelBorder = 130;
    private const int CardCorner = 24;
    private const int NoticeCorner = 44;
    private const int PillRadius = 48;
    private const int BeadRadius = 22;
    private const int RingRadius = 80;

    /// <summary>The pixels in the middle that are stretched.</summary>
    private const int Middle = 2;

    private static readonly SKColor ShadowColor = Palette.Rgb(0x140C1C);

    private Pigment Metal => skin.IsOrnate ? Pigment.Down(skin.Rim.Lighter(0.4f), skin.Rim, skin.Rim.Darker(0.12f)) : skin.Rim;

    /// <summary>
    /// Badge, and any surface without an arm of its own, gets the last one. Highlight shares Card's
    /// border and bleed, 28 and 16, so its rim lies on the edge of a card of the same size.
    /// </summary>
    public Picture Paint(Surface surface) => surface switch
    {
        Surface.Panel => Sliced(PanelBorder, bleed: 56, Panel, middle: 128),
        Surface.Plaque => Sliced(56, bleed: 20, Plaque),
        Surface.Card => Sliced(CardCorner + 4, bleed: 16, Card, middle: 32),
        Surface.Notice => Sliced(NoticeCorner, bleed: 28, Notice),
        Surface.Highlight => Sliced(CardCorner + 4, bleed: 16, Highlight),
        Surface.Frame => Sliced(CardCorner + 4, bleed: 4, (sheet, box) => sheet.Stroke(Rounded(box, CardCorner, 1), Metal, 6)),
        Surface.Well => Sliced(CardCorner, bleed: 2, Well),
        Surface.PrimaryPill => Sliced(PillRadius, bleed: 16, (sheet, box) => Pill(sheet, box, skin.Primary, gloss: 0.3f)),
        Surface.QuietPill => Sliced(PillRadius, bleed: 16, (sheet, box) => Pill(sheet, box, skin.Quiet, gloss: 0.12f)),
        Surface.Plate => Sliced(PillRadius, bleed: 2, Plate),
        Surface.Tablet => Sliced(PillRadius, bleed: 16, (sheet, box) => Pill(sheet, box, Opaque(skin.Quiet), gloss: 0.12f)),
        Surface.Ring => Sliced(RingRadius, bleed: 4, (sheet, box) => sheet.Stroke(Rounded(box, RingRadius, 1.5f), Metal, 6)),
        Surface.Knob => Sliced(BeadRadius, bleed: 12, (sheet, box) => Bead(sheet, box, (SKColors.White, skin.Bright))),
        Surface.Groove => Sliced(BeadRadius, bleed: 12, (sheet, box) => Bead(sheet, box, Opaque(skin.Quiet))),
        _ => Sliced(BeadRadius, bleed: 12, (sheet, box) => Bead(sheet, box, skin.Primary)),
    };

    private static Picture Sliced(int border, int bleed, Action<Sheet, SKRect> paint, int middle = Middle)
    {
        // The bleed is room outside the box for shadows and glows. A panel's sheet is 2 * (130 +
        // 56) + 128 = 500 pixels wide, with the box from 56 to 444.
        var side = 2 * (border + bleed) + middle;
        using var bitmap = Sheet.Paint(side, side, sheet => paint(sheet, new SKRect(bleed, bleed, side - bleed, side - bleed)));
        var picture = Picture.Encode(bitmap);
        // Slices are measured from the picture's edge, not the box's, so the bleed counts too: 28
        // + 16 = 44 for a card.
        picture.Border = new Insets(border + bleed);
        picture.Bleed = bleed;
        return picture;
    }

    /// <summary>
    /// The corner shrinks with the inset, which keeps nested outlines parallel: corner 24 at inset
    /// 1 becomes 23. A negative inset enlarges both, as for the glow of Highlight.
    /// </summary>
    private static Figure Rounded(SKRect box, float corner, float inset = 0) =>
        Figure.Box(box.Left + inset, box.Top + inset, box.Width - 2 * inset, box.Height - 2 * inset, corner - inset);

    private static Pigment Down((SKColor Top, SKColor Bottom) colors) => Pigment.Down(colors.Top, colors.Bottom);

    private static (SKColor, SKColor) Opaque((SKColor Top, SKColor Bottom) colors) =>
        (colors.Top.WithAlpha(byte.MaxValue), colors.Bottom.WithAlpha(byte.MaxValue));

    /// <summary>A body with a shadow around it, but none beneath to show through if it is translucent.</summary>
    private static void Raise(Sheet sheet, Figure body, Pigment pigment, float height, float darkness)
    {
        // The shadow falls 0.7 of the height, 11.2 units for a panel. It must come first: the
        // erasing clears it from under the body, and would clear the body too if it came after the
        // fill.
        sheet.Wash(body.At(0, height * 0.7f), ShadowColor.Faded(darkness), height);
        sheet.Erase(body);
        sheet.Fill(body, pigment);
    }

    private void Panel(Sheet sheet, SKRect box)
    {
        var corner = skin.IsOrnate ? 40 : CardCorner;
        Raise(sheet, Rounded(box, corner, 1), Down(skin.Ground), height: 16, darkness: 0.55f);
        if (!skin.IsOrnate)
        {
            sheet.Stroke(Rounded(box, corner, 1), skin.Rim, 3);
            return;
        }

        // Drawn before the metal rim, which reaches 6.5 units in and covers this line's outer
        // part; the rest shows up to 8 units as a shade inside the rim.
        sheet.Stroke(Rounded(box, corner, 7), skin.Rim.Darker(0.3f).Faded(0.35f), 2);
        sheet.Stroke(Rounded(box, corner, 3), Metal, 7);
        sheet.Stroke(Rounded(box, corner + 4, 20), skin.Rim.Faded(0.6f), 2);
        using var centred = sheet.At(box.MidX, box.MidY);
        // The box is square, so quarter turns about its centre carry the top left fret to the
        // other corners.
        sheet.Around(4, () => sheet.Put(36 - box.Width / 2, 36 - box.Height / 2, 1, Fret));
    }

    private void Fret(Sheet sheet)
    {
        sheet.Stroke("M0 66V0H66M13 44V13H38V34H25V24", skin.Rim.Faded(0.9f), 3.6f);
        sheet.Dot(78, 0, 2.8f, skin.Rim);
        sheet.Dot(0, 78, 2.8f, skin.Rim);
    }

    private void Plaque(Sheet sheet, SKRect box)
    {
        Figure Board(float inset)
        {
            // The box is 114 units square, so at inset 11 x is 43.8 and the flat top runs 1.8
            // units from the middle. Beyond inset 12.5 it would run backwards.
            var (x, y) = (box.Width / 2 - inset * 1.2f, box.Height / 2 - inset);
            var rightHalf = $"M0 {-y}H{x - 42}Q{x - 26} {-y} {x - 25} {16 - y}Q{x - 10} {18 - y} {x - 10} -16Q{x - 9} -6 {x} 0"
                + $"Q{x - 9} 6 {x - 10} 16Q{x - 10} {y - 18} {x - 25} {y - 16}Q{x - 26} {y} {x - 42} {y}H0";
            return skin.IsOrnate ? Figure.Symmetric(rightHalf).At(box.MidX, box.MidY) : Rounded(box, CardCorner, inset);
        }

        Raise(sheet, Board(2), Down(skin.Primary), height: 6, darkness: 0.45f);
        sheet.Stroke(Board(2), Metal, skin.IsOrnate ? 5.5f : 3);
        if (skin.IsOrnate)
        {
            sheet.Stroke(Board(11), skin.Rim.Faded(0.5f), 1.6f);
        }
    }

    private void Card(Sheet sheet, SKRect box)
    {
        Raise(sheet, Rounded(box, CardCorner, 1), Down(skin.Card), height: 4.5f, darkness: 0.17f);
        sheet.Stroke(Rounded(box, CardCorner, 1), skin.Edge, 2.4f);
    }

    private void Notice(Sheet sheet, SKRect box)
    {
        Raise(sheet, Rounded(box, NoticeCorner, 1), Down(Opaque(skin.Ground)), height: 8, darkness: 0.45f);
        sheet.Stroke(Rounded(box, NoticeCorner, 1.5f), Metal, 3);
    }

    private void Highlight(Sheet sheet, SKRect box)
    {
        // The glow covers the inside as well, so that is erased before the rim is stroked.
        sheet.Wash(Rounded(box, CardCorner, -2), skin.Fill.Faded(0.55f), 5);
        sheet.Erase(Rounded(box, CardCorner, 1));
        sheet.Stroke(Rounded(box, CardCorner, 1), skin.Fill, 5);
    }

    private void Well(Sheet sheet, SKRect box)
    {
        sheet.Fill(Rounded(box, CardCorner - 4, 1), skin.Well);
        sheet.Stroke(Rounded(box, CardCorner - 4, 1), skin.Edge, 2.6f);
    }

    private void Pill(Sheet sheet, SKRect box, (SKColor Top, SKColor Bottom) colors, float gloss)
    {
        Raise(sheet, Rounded(box, PillRadius, 1), Down(colors), height: 4.5f, darkness: 0.3f);
        var light = SKColors.White;
        // A gleam just inside the rim, which fades out on the way down.
        sheet.Stroke(Rounded(box, PillRadius, 5), Pigment.Down(light.Faded(gloss), light.Faded(0), light.Faded(0)), 3);
        sheet.Stroke(Rounded(box, PillRadius, 1.5f), Metal, skin.IsOrnate ? 3.4f : 2.2f);
    }

    private void Plate(Sheet sheet, SKRect box)
    {
        sheet.Fill(Rounded(box, PillRadius, 1), Down(skin.Card));
        sheet.Stroke(Rounded(box, PillRadius, 1.5f), skin.Edge, 2.8f);
    }

    private void Bead(Sheet sheet, SKRect box, (SKColor Top, SKColor Bottom) colors)
    {
        Raise(sheet, Rounded(box, BeadRadius, 1), Down(colors), height: 3, darkness: 0.4f);
        sheet.Stroke(Rounded(box, BeadRadius, 1.5f), Metal, 3);
    }
}

/*
 * Paints the fortune cup and a single stick as two separate bitmaps, each from one callback that
 * works in the sheet's own units. Later shapes cover earlier ones, so the body comes first and the
 * gilding, the sign and the red tip follow.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures;

/// <summary>The cup and the bamboo sticks of the fortune draw, apart, so that the sticks can rattle in it.</summary>
public static class FortuneCup
{
    public const int CupWidth = 300, CupHeight = 400, StickWidth = 40, StickHeight = 520;

    public static SKBitmap PaintCup() => Sheet.Paint(CupWidth, CupHeight, sheet =>
    {
        sheet.Draw("M14 14H286L270 366Q150 410 30 366Z", Across(Crimson, Flame.Mix(Cinnabar, 0.5f), Cinnabar, Crimson));
        sheet.Draw("M8 6Q150 30 292 6V40Q150 66 8 40Z", Ornaments.Gilt);
        sheet.Draw("M24 338Q150 376 276 338L274 370Q150 414 26 370Z", Ornaments.Gilt);
        sheet.Draw(Rosette(88, 12, 7).At(150, 196), Ornaments.Gilt);
        sheet.Dot(150, 196, 70, Lit(Crimson));
        sheet.Text("签", 150, 196, 92, Ornaments.Gilt, Lettering.SerifBold);
    });

    public static SKBitmap PaintStick() => Sheet.Paint(StickWidth, StickHeight, sheet =>
    {
        Figure stick = "M4 26L20 4L36 26V516H4Z";
        sheet.Draw(stick, Across(Straw.Lighter(0.4f), Straw), 2);
        // Intersecting the box with the stick's own outline makes the red follow the point, which
        // widens from y 4 to 26, and then run straight down to 64.
        sheet.Fill(stick & Box(0, 0, StickWidth, 64), Cinnabar);
        sheet.Column("吉祥", 20, 88, 24, Crimson);
    });
}

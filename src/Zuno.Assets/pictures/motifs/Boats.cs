/*
 * Draws two boats in layers, with the hull late enough to hide the feet of masts, cabin and
 * boatman. Junk raises its three masts through Sail, while Sampan is drawn directly. Their
 * waterlines lie at different heights from the origin, so a caller must allow for that when it
 * sets one in place of the other.
 */
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures.Motifs;

/// <summary>Boats about the origin, heading left.</summary>
public static class Boats
{
    /// <summary>A three-masted sea junk whose waterline is at y = 76.</summary>
    public static void Junk(Sheet sheet)
    {
        // The outer sails come before the tall main sail, which overlaps them. The hull and the
        // stern cabin, drawn later, cover the mast feet.
        Sail(sheet, -54, 34, 0.7f, -7);
        Sail(sheet, 58, 16, 0.62f, 6);
        Sail(sheet, -2, 34, 1.06f, 0);
        sheet.Draw(Box(52, 14, 42, 26), Cinnabar, 1.4f);
        // Roof works in larger units, so it is shrunk here: its half width of 44 becomes 26.4,
        // against 21 for the cabin. The block ends before the windows, which use the boat's own
        // units.
        using (sheet.At(73, 0, 0.6f))
        {
            sheet.Roof(26, 44, 26, 16, RoofSlate);
        }

        sheet.Fill(Box(58, 20, 7, 7) + Box(70, 20, 7, 7) + Box(82, 20, 7, 7), Lamplight);
        sheet.Draw(
            "M-102 26C-60 50 30 52 102 26C98 54 86 72 68 80H-58C-78 68-94 48-102 26Z", Down(Bronze, Wood, Wood.Darker()), 2);
        sheet.Brush("M-98 33C-56 57 30 58 99 34", Cinnabar, 8);
        sheet.Brush("M-52 62Q20 68 88 54M-56 72Q10 76 76 68", Gold.Faded(0.8f), 2.6f);
        sheet.Fill(Oval(-70, 56, 8, 5), White);
        sheet.Dot(-72, 56, 3.2f, Soot);
    }

    /// <summary>A covered river boat with its boatman, whose waterline is at y = 0.</summary>
    public static void Sampan(Sheet sheet)
    {
        sheet.Stroke("M48-62L104 14", Wood.Darker(), 2);
        sheet.Draw("M56-14L60-44Q66-50 72-44L78-14Z", Lit(Indigo), 1);
        sheet.Dot(66, -50, 5.5f, Skin);
        sheet.Draw("M51-51L66-62L81-51Z", Straw, 1);
        sheet.Stroke("M-74-16L-84-58L-94-60", Wood.Darker(), 2);
        // The lantern's top is nearly 8 above its centre, at about -59, just under the rod's end
        // at -60.
        sheet.Lantern(-94, -51, 8, Cinnabar);
        sheet.Draw("M-46-8C-48-36-36-44-26-44H24C38-44 44-30 42-8Z", Down(Bronze, Wood.Darker()), 1.2f);
        sheet.Brush("M-10-43Q2-32 0-10M6-43Q18-32 16-10M21-43Q32-32 30-10", Straw.Faded(0.6f), 2);
        sheet.Draw("M-41-8C-42-42-12-44-12-8Z", Down(Amber, Lamplight), 1.2f);
        // The hull follows the cabin, because its rim covers the cabin's lower edge.
        sheet.Draw("M-100-24C-50-6 50-6 98-22C86-4 72 3 56 3H-56C-74 3-90-6-100-24Z", Down(Wood, Wood.Darker(0.5f)), 1.2f);
        sheet.Brush("M-90-17C-50-2 50-2 90-15", Gold.Faded(0.8f), 2);
    }

    /// <summary>
    /// Deck is the height of the sail's origin; the mast runs from 20 units below it to 128 above,
    /// before scaling.
    /// </summary>
    private static void Sail(Sheet sheet, float x, float deck, float scale, float rake)
    {
        using var place = sheet.At(x, deck, scale, rake);
        sheet.Stroke("M0 20V-128", Wood, 3.6f);
        sheet.Draw("M1-128Q12-130 26-121Q12-122 1-118Z", Gold, 1);
        Figure cloth = "M-20-6L-18-96L24-114Q30-100 36-92Q36-80 42-70Q40-58 44-48Q40-36 44-26Q38-16 40-6Z";
        sheet.Draw(cloth, Across(Apricot, Flame, Cinnabar), 1.8f);
        // The battens end at the points between the scallops of the cloth, such as (36, -92) and
        // (42, -70), so both paths must change together.
        sheet.Brush("M-18-79L36-92M-19-61L42-70M-19-43L44-48M-20-25L44-26", Crimson, 3.4f);
    }
}

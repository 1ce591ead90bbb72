/*
 * Paints two backdrops of equal size, an evening scene and a pink one with blossom, each returned
 * as a new bitmap. Both lay down sky first, then distant things, then what stands on the horizon,
 * and finish with the shared terrace. Later strokes cover earlier ones, so the order of calls is
 * the depth of the scene.
 */
using SkiaSharp;
using Zuno.Assets.Pictures;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Palette;

namespace Zuno.Assets.UI;

/// <summary>The paintings before which the avatar stands on the profile card.</summary>
public static class PortraitGrounds
{
    public const string Evening = "tex_portrait_evening";

    /// <summary>For the mate's card.</summary>
    public const string Blossom = "tex_portrait_blossom";

    /// <summary>
    /// Width and height equal the stage size in ProfileScreen, so the paintings fill their frames
    /// undistorted; change them together.
    /// </summary>
    private const int Width = 660;
    private const int Height = 800;
    private const float TerraceEdge = 650;

    public static SKBitmap PaintEvening() => Sheet.Paint(Width, Height, sheet =>
    {
        sheet.Sky(Night, Violet, Rose.Mix(Violet, 0.3f), Apricot, Lamplight);
        sheet.Stars(60, 300);
        sheet.Moon(330, 290, 190);
        sheet.Cloud(560, 400, 0.9f, Lilac);
        sheet.Hills(TerraceEdge, 150, 4, Violet, Apricot);
        sheet.Pagoda(86, TerraceEdge, 1.1f);
        sheet.Hall(590, TerraceEdge, 1, bays: 3, storeys: 2);
        sheet.LanternString("M-20 20Q330 130 680 20", 6, 20);
        Terrace(sheet, Lilac.Mix(Apricot, 0.4f), RoofSlate);
    });

    public static SKBitmap PaintBlossom() => Sheet.Paint(Width, Height, sheet =>
    {
        sheet.Sky(Rose, Blush, Paper);
        sheet.Dot(330, 320, 230, White.Faded(0.6f));
        sheet.Hills(TerraceEdge, 130, 3, Rose, Paper);
        sheet.ArchedBridge(330, TerraceEdge, 2.1f);
        sheet.Put(110, 130, 1.6f, Trees.PlumBough, turn: 8);
        sheet.Put(560, 130, 0.7f, Animals.Magpie, turn: -10);
        Terrace(sheet, Blush, Rose);
    });

    /// <summary>
    /// Comes last in both paintings, so that the ground covers whatever reaches below the terrace
    /// edge.
    /// </summary>
    private static void Terrace(Sheet sheet, SKColor far, SKColor near)
    {
        // The ground fills the remaining 800 - 650 = 150 pixels down to the bottom.
        sheet.Fill(Figure.Box(0, TerraceEdge, Width, Height - TerraceEdge), Pigment.Down(far, near));
        sheet.Glow(Width / 2, 730, 190, Lamplight.Faded(0.45f));
    }
}

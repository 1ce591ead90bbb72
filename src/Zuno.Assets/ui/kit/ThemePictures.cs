/*
 * Registers the theme's pictures in a catalogue. AddTo goes through each surface of each skin,
 * then the icons, then the ornaments, and hands over painting code rather than finished pictures.
 * NameOf builds the names of the skinned surfaces, while the ornaments have constants.
 */
using SkiaSharp;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.UI;

/// <summary>Lists the kit's pictures: every surface in every skin, the ornaments and the icons.</summary>
public sealed class ThemePictures : IContentSet
{
    public const string Halo = "tex_theme_halo";
    public const string Clouds = "tex_theme_clouds";
    public const string Spinner = "tex_theme_spinner";
    public const string Scrim = "tex_theme_scrim";
    public const string Rule = "tex_theme_rule";

    /// <summary>
    /// Skin.Ink with Surface.PrimaryPill gives "tex_ink_primarypill", so renaming a skin or a
    /// member of Surface renames its pictures too.
    /// </summary>
    public static string NameOf(Skin skin, Surface surface) => $"tex_{skin.Name}_{surface}".ToLowerInvariant();

    public void AddTo(Catalog catalog)
    {
        foreach (var skin in Skin.All)
        {
            foreach (var surface in Enum.GetValues<Surface>())
            {
                // Each lambda keeps the skin and surface of its own pass. Three skins with 15
                // surfaces make 45 entries, and a new member of Surface adds three.
                catalog.Add(Bundles.Theme, NameOf(skin, surface) + ".png", () => new SurfacePainter(skin).Paint(surface));
            }
        }

        foreach (var icon in Icon.All)
        {
            catalog.AddPicture(Bundles.Theme, icon.PictureName, icon.Paint);
        }

        catalog.AddPainting(Bundles.Theme, Halo, 128, 128, sheet => sheet.Glow(64, 64, 64, SKColors.White));
        catalog.AddPainting(Bundles.Theme, Clouds, 170, 64, PaintClouds);
        catalog.AddPainting(Bundles.Theme, Spinner, 170, 170, PaintSpinner);
        catalog.AddPainting(Bundles.Theme, Scrim, 4, 256, PaintScrim);
        catalog.AddPainting(Bundles.Theme, Rule, 256, 4, PaintRule);
    }

    /// <summary>A scroll of cloud that trails to the right of a plaque.</summary>
    private static void PaintClouds(Sheet sheet)
    {
        // These coordinates are fixed for a sheet of 170 by 64, so a new size in AddTo needs a new
        // outline and new curls.
        Figure cloud = "M6 46C2 30 14 22 26 25C28 6 58 2 66 19C78 11 96 17 96 31C116 27 134 41 166 35C146 53 118 47 100 51"
            + "C86 61 70 57 62 53C44 63 14 62 6 46Z";
        sheet.Fill(cloud, Pigment.Down(Palette.Lamplight, Palette.Gold));
        sheet.Stroke(cloud, Palette.Bronze, 2.2f);
        Figure curls = "M66 19C72 36 54 46 44 38C38 32 44 24 51 28M96 31C95 42 83 45 78 39M26 25C20 31 20 42 28 46";
        sheet.Stroke(curls, Palette.Bronze, 2.2f);
    }

    /// <summary>
    /// The sheet is as large as that of Surface.Ring, 2 * (80 + 4) + 2 = 170.
    /// </summary>
    private static void PaintSpinner(Sheet sheet) => sheet.Stroke(Figure.Circle(85, 85, 79), SKColors.White, 8);

    /// <summary>
    /// The colour changes only from top to bottom, so a sheet 4 pixels wide is enough.
    /// </summary>
    private static void PaintScrim(Sheet sheet) => sheet.Fill(
        Figure.Box(0, 0, sheet.Width, sheet.Height),
        Pigment.Down(Palette.Ink.Faded(0), Palette.Ink.Faded(0.18f), Palette.Ink.Faded(0.52f), Palette.Ink.Faded(0.7f)));

    private static void PaintRule(Sheet sheet)
    {
        var (solid, clear) = (SKColors.White, SKColors.White.Faded(0));
        sheet.Fill(Figure.Box(0, 0, sheet.Width, sheet.Height), Pigment.Across(clear, solid, solid, solid, solid, solid, clear));
    }
}

/*
 * Paints the textures of the social screens and registers them by name, each with a fixed pixel
 * size. AddTo pairs every name with a paint action; the two scrolls share PaintScroll, which
 * mounts a motto and a scene method, NightMarket or Daybreak, in the same frame. Later strokes
 * cover earlier ones, so the order of calls within a painter is part of the picture.
 */
using SkiaSharp;
using Zuno.Assets.Pictures;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.UI;

/// <summary>The pictures that only the shop, the inventory and the missions show.</summary>
public sealed class SocialPictures : IContentSet
{
    public const string Disc = "tex_social_disc";
    public const string Rays = "tex_social_rays";
    public const string SignedStamp = "tex_social_signed";
    public const string ShopScroll = "tex_social_shopscroll";
    public const string MissionScroll = "tex_social_missionscroll";
    /// <summary>
    /// SocialWidgets.Ornament lays the scrolls out at this size too, while PaintScroll uses fixed
    /// coordinates within 280 by 570; a new size needs new coordinates there.
    /// </summary>
    public const int ScrollWidth = 280, ScrollHeight = 570;

    public void AddTo(Catalog catalog)
    {
        void Add(string name, int width, int height, Action<Sheet> paint) =>
            catalog.AddPainting(Bundles.SocialScreens, name, width, height, paint);

        Add(Disc, 240, 240, PaintDisc);
        Add(Rays, 400, 400, PaintRays);
        Add(SignedStamp, 160, 160, sheet => sheet.Stamp("已签到", Cinnabar));
        Add(ShopScroll, ScrollWidth, ScrollHeight, sheet => PaintScroll(sheet, "灯市如昼", Jade, NightMarket));
        Add(MissionScroll, ScrollWidth, ScrollHeight, sheet => PaintScroll(sheet, "日日常新", Cinnabar, Daybreak));
    }

    private static void PaintDisc(Sheet sheet)
    {
        // Moves the origin to the middle of the 240 sheet until the method ends, which is why the
        // figures below are centred on 0, 0.
        using var middle = sheet.At(120, 120);
        var plate = Figure.Rosette(114, 12, 5);
        sheet.Fill(plate, Outwards(Lamplight.Lighter(0.7f), Apricot.Lighter(0.55f)));
        sheet.Stroke(plate, Gold.Faded(0.7f), 2);
        sheet.Stroke(Figure.Circle(0, 0, 98), White.Faded(0.8f), 2);
    }

    private static void PaintRays(Sheet sheet)
    {
        using var middle = sheet.At(200, 200);
        // Each ray is a triangle from the centre, 42 wide at its far end. Its outer corners lie
        // about 197 from the centre, just inside the half width of 200, so turning it does not
        // clip it.
        sheet.Around(16, () => sheet.Fill("M0 0L-21-196H21Z", Down(Gold.Faded(0), Gold.Faded(0.5f), Gold.Faded(0.7f))));
        foreach (var (x, y, radius) in new[] { (-140, -96, 15), (134, -112, 11), (150, 78, 16), (-128, 110, 10) })
        {
            sheet.Sparkle(x, y, radius, Amber);
        }
    }

    /// <summary>A hanging scroll: a scene of 204 by 430 units with a motto, mounted on silk between two rods.</summary>
    private static void PaintScroll(Sheet sheet, string motto, SKColor silk, Action<Sheet> scene)
    {
        sheet.Stroke("M76 40L140 6L204 40", Bronze, 3);
        sheet.Bead(140, 8, 7, Gold);
        using (sheet.Shadowed())
        {
            sheet.Fill(Figure.Box(22, 40, 236, 504), Down(silk, silk.Darker(0.3f)));
        }

        var painting = Figure.Box(38, 72, 204, 430);
        // The window is as wide as the 204 units given to the scene, so scenes count from their
        // own top left corner, not from the sheet's.
        sheet.Window(painting, 204, scene);
        sheet.Stroke(painting, Ornaments.Gilt, 3);
        sheet.Fill(Figure.Box(52, 86, 46, 172, corner: 6), Paper.Faded(0.94f));
        sheet.Column(motto, 75, 116, 33, Crimson, Lettering.SerifBold);
        // The rods come last to hide the ends of the silk, which runs from 40 to 544: the upper
        // rod covers 34 to 46, the lower one 536 to 556.
        sheet.Draw(Figure.Box(16, 34, 248, 12, corner: 6), Down(Bronze, Wood), 1);
        sheet.Draw(Figure.Box(4, 536, 272, 20, corner: 10), Down(Bronze, Wood), 1);
    }

    private static void NightMarket(Sheet sheet)
    {
        sheet.Sky(Night, Violet, Rose, Apricot);
        sheet.Stars(40, 220);
        sheet.SkyLantern(96, 190, 16);
        sheet.SkyLantern(170, 214, 11);
        sheet.Stroke("M140 0V60", Gold, 2);
        sheet.Lantern(140, 86, 38, Flame, "福");
        // From here the scene goes from far to near. The hall stands at 344, where the water
        // begins, so both numbers have to move together.
        sheet.Hills(340, 80, 2, Violet.Darker(0.2f), Rose);
        sheet.Hall(102, 344, 0.9f, bays: 3, storeys: 2, RoofSlate);
        sheet.Water(344, Violet, Night);
        sheet.RiverLantern(50, 380, 0.26f);
        sheet.RiverLantern(144, 400, 0.36f);
    }

    private static void Daybreak(Sheet sheet)
    {
        sheet.Sky(Mist, Lamplight, Apricot);
        sheet.Sun(142, 110, 36);
        sheet.Cloud(150, 150, 0.5f, White);
        sheet.Hills(380, 150, 2, Jade, Paper);
        sheet.Waves(new SKRect(0, 380, 204, 430), 22, Azure);
        sheet.Put(110, 296, 0.9f, Animals.Crane);
    }
}

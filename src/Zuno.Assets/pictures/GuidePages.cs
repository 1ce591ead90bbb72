/*
 * Holds the guide's pages as data and paints their scenes on demand. A GuidePage carries its words
 * and a scene delegate, and Paint runs that delegate on a fresh sheet. The three steps are listed
 * in the order of the tour, and their scenes begin with Plaza, which lays sky, hills and ground
 * before anything stands on them. The farewell page borrows a vignette instead.
 */
using SkiaSharp;
using Zuno.Assets.Pictures.Motifs;
using static Zuno.Assets.Pictures.Figure;
using static Zuno.Assets.Pictures.Palette;
using static Zuno.Assets.Pictures.Pigment;

namespace Zuno.Assets.Pictures;

/// <summary>One page of the city square's guide, with a scene painted on a sheet of 400 by 300 units.</summary>
public sealed record GuidePage(string Title, string Text, Action<Sheet> Scene)
{
    public SKBitmap Paint() => Sheet.Paint(400, 300, Scene, scale: 2);
}

/// <summary>What the guide says at each of its stops, and to those who come back afterwards.</summary>
public static class GuidePages
{
    public static IReadOnlyList<GuidePage> Steps { get; } =
    [
        new("欢迎来到城市广场", "用 W A S D 或左下角的摇杆行走，拖动画面环顾四周，滚轮调整远近。\n\n跟着金色的光柱走，下一站在藏品展台旁。", Welcome),
        new("藏品与涂鸦墙", "走到展台前，画卷便会迎上来，点「欣赏藏品」可以细看。\n画师在涂鸦墙上落笔，人人都看得见。\n\n最后一站在观光电梯前。", Gallery),
        new("登高望远", "在电梯门前点「乘坐电梯」，随它升上塔顶，整座广场尽收眼底。\n\n想少走几步就点「传送」；打开「地图」，还有五处胜景等着你。", Tower),
    ];

    public static GuidePage Farewell { get; } =
        new("导览已完成", "广场你已经逛熟了。\n\n头顶有「问」字的街坊都备着题目，答对便能增长知识经验，去会会他们吧。", Vignettes.LanternNight);

    /// <summary>
    /// The sky colours run from the top to the horizon, and at least one is needed, because the
    /// last one also tints the hills. The ground starts at y 220, above the hills' base line of
    /// 226, so it hides their feet.
    /// </summary>
    private static void Plaza(Sheet sheet, params SKColor[] sky)
    {
        sheet.Sky(sky);
        sheet.Hills(226, 90, 5, Lilac, sky[^1]);
        sheet.Fill(Box(0, 220, 400, 80), Down(Plaster, Straw));
    }

    private static void Welcome(Sheet sheet)
    {
        Plaza(sheet, Azure.Lighter(), Mist, Paper);
        sheet.Hall(200, 222, 0.9f, bays: 3, storeys: 2);
        sheet.Grove(40, 226, 0.8f, Rose);
        // The beam fades in from nothing at the top. It is centred on x 330 (322 + 16 / 2), which
        // the glow and the ring at its foot share, so the three have to move together.
        sheet.Fill(Box(322, 0, 16, 256), Down(Lamplight.Faded(0), Lamplight));
        sheet.Glow(330, 250, 52, Amber);
        sheet.Stroke(Oval(330, 258, 38, 11), Amber, 4);
        Array.ForEach(Line(160, 282, 280, 264).Points(7), step => sheet.Dot(step.X, step.Y, 3, Cinnabar));
        sheet.Put(110, 176, 0.5f, People.Girl);
        sheet.LanternString("M-10 14Q200 60 410 14", 7, 11);
    }

    private static void Gallery(Sheet sheet)
    {
        Plaza(sheet, Apricot, Lamplight, Paper);
        sheet.Draw(Box(226, 116, 190, 108), White);
        sheet.Fill(Box(218, 104, 200, 14, 5), RoofSlate);
        sheet.Stroke(Ornaments.Heart.At(274, 168, 0.3f, -8), Cinnabar, 5);
        sheet.Brush("M318 196q14-50 30-16t34-30", Jade, 7);
        foreach (var x in new[] { 24, 182 })
        {
            sheet.Draw(Box(x, 84, 10, 156), Cinnabar);
        }

        sheet.Draw(Box(32, 94, 152, 118), Wood);
        // The opening of 140 by 105 keeps the 4:3 shape of a 400 by 300 scene, so the vignette
        // fits without being cropped or distorted.
        sheet.Window(Box(38, 100, 140, 105), 400, Vignettes.TwinLotus);
        sheet.Put(108, 0, 1, _ => sheet.Roof(90, 106, 70, 26, RoofSlate));
        sheet.Put(216, 186, 0.47f, People.Boy);
    }

    private static void Tower(Sheet sheet)
    {
        Plaza(sheet, Night, Violet, Apricot);
        sheet.Stars(40, 150);
        sheet.Moon(66, 58, 24);
        sheet.Firework(336, 70, 44, Lamplight);
        sheet.GabledHouse(60, 226, 0.6f);
        sheet.Pagoda(350, 226, 0.6f);
        sheet.Draw("M156 236L172 44h56l16 192Z", Down(Azure, Indigo));
        // Draws eleven floor lines, at y 60 to 220. They span x 178 to 222, which stays inside the
        // shaft even at its narrow top, where it runs from 172 to 228.
        for (var floor = 60; floor < 230; floor += 16)
        {
            sheet.Stroke(Line(178, floor, 222, floor), Lamplight.Faded(0.8f), 3);
        }

        sheet.Put(200, 0, 1, _ => sheet.Roof(46, 52, 12, 24, Amber));
        sheet.Stroke(Line(200, 48, 200, 236), Gold, 3);
        sheet.Glow(200, 124, 44, Lamplight);
        // The cabin comes after the cable and the glow, so that it hides the cable behind it. Its
        // centre, 200 and 124, is also the centre of the glow.
        sheet.Draw(Box(184, 102, 32, 44, 10), Down(White, Lamplight));
        sheet.Put(96, 212, 0.36f, People.Girl);
        sheet.Put(304, 212, 0.36f, People.Boy);
    }
}

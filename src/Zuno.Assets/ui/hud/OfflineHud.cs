/*
 * Puts together the HUD for playing alone, mostly from the pieces it inherits from HudWidgets, and
 * adds a gallery of artworks. Build lists the layers from back to front, so the drawers and popups
 * at its end open over the joystick and the buttons.
 */
using Zuno.Assets.Pictures;
using Zuno.Screens.World;

namespace Zuno.Assets.UI;

/// <summary>The HUD of the game without a server.</summary>
public sealed class OfflineHud : HudWidgets, IContentSet
{
    public void AddTo(Catalog catalog) => catalog.AddTemplate(Bundles.HudScreens, "prefab_ui_gamepanel_offline", Build);

    /// <summary>
    /// Pictures are numbered from one, so the artwork at index 0 shows tex_artwork_01. Two rows of
    /// three take 824 of the panel's 1060 and a third would need 1236, so six is the most that fit.
    /// </summary>
    private static Node Collection() => Popup("shucang", Paper.Panel("数字藏品", 1900, 1060,
        Grid(3, 540, 412, Artworks.All.Select((artwork, index) => Group(540, 412,
            Art("artwork", $"tex_artwork_{index + 1:00}", 540, 351).At(Alignment.Top),
            Paper.Words(artwork.Title, Style.Body with { Font = Font.SerifBold }).At(Alignment.Bottom, y: 6))))
            .At(Alignment.Center, y: -16),
        Paper.CloseButton("closeshucangbtn")));

    /// <summary>
    /// SettingsButton holds column 0 of row 0, which completes a block of three by two.
    /// </summary>
    private Node Build() => Overlay<GameOfflineView>(
        BulletLanes(),
        Joystick(),
        Layer("topleft", IconButton("matebtn", Icon.Heart, "心动").At(Alignment.TopLeft, Edge, Edge)),
        Layer("topright",
            Minimap(),
            SettingsButton(),
            MenuButton("chapterbtn", Icon.Book, "章节", column: 1, row: 0),
            MenuButton("rollingballbtn", Icon.Ball, "滚球", column: 2, row: 0),
            MenuButton("cpbtn", Icon.Photo, "藏品", column: 0, row: 1),
            MenuButton("drawbtn", Icon.Fortune, "求签", column: 1, row: 1),
            MenuButton("bulletscreenbtn", Icon.Barrage, "弹幕", column: 2, row: 1)),
        BottomRight(),
        Layer("center", BlessingPrompt("blessingtreeinteractbtn", "许愿")),
        EmojiDrawer(),
        MotionDrawer(),
        BulletComposer("单机游玩时，弹幕只有你自己看得见"),
        Collection());
}

/*
 * Registers two modal templates in the HUD bundle, the chat box for ChatView and the wish card for
 * BlessView, each built by its own method when the catalog calls it. The chat box is drawn with
 * the ink kit, the card with this class's paper skin.
 */
using Zuno.Screens.World;

namespace Zuno.Assets.UI;

/// <summary>The panels in which the player writes for nobody but themselves: the chat box and the wish card.</summary>
public sealed class WritingScreens() : Widgets(Skin.Paper), IContentSet
{
    /// <summary>Of the wish card's right half, from the middle of the card.</summary>
    private const float WishMiddle = 320;
    /// <summary>
    /// Centred on 320, this spans -60 to 700 from the card's middle. The tree ends at 96 + 580 -
    /// 820 = -144, so 84 stays free between them.
    /// </summary>
    private const float WishWidth = 760;

    public void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(Bundles.HudScreens, "prefab_ui_chatpanel", ChatBox);
        catalog.AddTemplate(Bundles.HudScreens, "prefab_ui_blesspanel", WishCard);
    }

    private Node ChatBox() => Modal<ChatView>(Ink.Panel("聊天", 1400, 980,
        Ink.ChatLog("chat", "这里写下的话只留在你这里", Style.Body).Filling(110, 120, 100, 210),
        Ink.Field("input", "说点什么，回车记下", width: 1160, limit: 100, icon: Icon.Chat).At(Alignment.Bottom, y: 90),
        CloseButton()));

    /// <summary>
    /// Holds two states in the same place: content1 with confirmbtn1 for writing, and content2 with
    /// confirmbtn2, both hidden at first along with base2. Showing one set means hiding the other,
    /// or they overlap.
    /// </summary>
    private Node WishCard() => Modal<BlessView>(Panel("祈福树", 1640, 960,
        Layer("static",
            Framed("tree", HudPictures.WishingTree, 580, 760).At(Alignment.Left, 96, -10),
            Divider(WishWidth).Named("titlebase").At(Alignment.Center, WishMiddle, 222),
            Art("icon", HudPictures.Heart, 64, 64).At(Alignment.Center, WishMiddle - 210, 280),
            Text("base1", "每人只能许一个心愿，挂上之后便不能更改", Style.Note).At(Alignment.Center, WishMiddle, -176),
            Art("base2", HudPictures.WishTablet, WishWidth, 620).At(Alignment.Center, WishMiddle, 70).Hidden()),
        Text("title1", "写下你的心愿", Style.Title).At(Alignment.Center, WishMiddle + 30, 282),
        Field("content1", "愿……", WishWidth, limit: 60, lines: 6).At(Alignment.Center, WishMiddle, 26),
        Text("content2", "", Style.Heading with { Tone = Tone.Bright }, WishWidth - 180, lines: 5)
            .At(Alignment.Center, WishMiddle, 40).Hidden(),
        Button("confirmbtn1", "挂上枝头", width: 380, icon: Icon.Tree).At(Alignment.Center, WishMiddle, -320),
        Button("confirmbtn2", "愿望成真", width: 380).At(Alignment.Center, WishMiddle, -320).Hidden(),
        CloseButton()));
}

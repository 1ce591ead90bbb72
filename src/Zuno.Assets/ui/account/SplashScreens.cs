/*
 * Builds the splash screen and the notice panels as node trees, and AddTo registers a builder for
 * each under the template name it is asked for by. Splash lays a looping video, the title and
 * buttons, a logo video and the consent popup over one another. The notices share one path: Notice
 * makes the panel, and Section turns a heading and its text into two entries of the scrolled list.
 */
using Zuno.Assets.Pictures;
using Zuno.Screens.Account;
using Zuno.UI;

namespace Zuno.Assets.UI;

/// <summary>The splash screen with its consent popup, and the three notices that it leads to.</summary>
public sealed class SplashScreens() : Widgets(Skin.Paper), IContentSet
{
    /// <summary>
    /// The links in ConsentText stand at fixed offsets and do not follow the text, so check them
    /// after changing this width or the wording.
    /// </summary>
    private const float ConsentWidth = 1160;
    /// <summary>
    /// The width of the text itself: the list around it is 1600 wide and the panel 1780.
    /// </summary>
    private const float NoticeWidth = 1560;

    public void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(Bundles.AccountScreens, "prefab_ui_splashpanel", Splash);
        catalog.AddTemplate(
            Bundles.AccountScreens, "prefab_ui_useragreementpanel", () => Notice<UserAgreementView>("用户协议", Notices.Agreement));
        catalog.AddTemplate(Bundles.AccountScreens, "prefab_ui_privacypanel", () => Notice<PrivacyView>("隐私政策", Notices.Privacy));
        catalog.AddTemplate(Bundles.AccountScreens, "prefab_ui_pegipanel", () => Notice<PegiView>("适龄提示", Notices.Age, 760));
    }

    /// <summary>
    /// The curtain is a child with a CanvasGroup of its own, so its alpha can change without fading
    /// the video on the layer's node.
    /// </summary>
    private static Node Video(string name, VideoPlayer player) =>
        Layer(name, Block("curtain", Palette.Ink).Filling().With(new CanvasGroup()))
            .With(new ZunoImage { IsHitTarget = false }, new CoverFit(), player).Hidden();

    /// <summary>The screen fades such a group in.</summary>
    private static Node Unseen(Node group) => group.With(new CanvasGroup { Alpha = 0 });

    /// <summary>
    /// The names "useragreementbtn" and "privacybtn" return on the links in ConsentText, so a
    /// search by name must start in the right branch.
    /// </summary>
    private static Node InformationButtons() => Row("btn",
            Ink.IconButton("activitybtn", Icon.Gift, "活动"),
            Ink.IconButton("moregamesbtn", Icon.Dice, "更多游戏"),
            Ink.IconButton("browserbtn", Icon.Globe, "官网").With(new WebView()),
            Ink.IconButton("useragreementbtn", Icon.Document, "用户协议"),
            Ink.IconButton("privacybtn", Icon.Shield, "隐私政策"),
            Ink.IconButton("pegibtn", Icon.Info, "适龄提示"))
        .Spaced(Theme.Gap * 2);

    /// <summary>
    /// Children are listed from back to front: the logo video covers the whole game layer, and the
    /// popup covers both.
    /// </summary>
    private Node Splash() => Overlay<SplashView>(
        Layer("game",
            Video("loop", new VideoPlayer { Loops = true, PlaysWhenEnabled = true, Volume = 0, Width = 1600, Height = 740 }),
            Scrim(300),
            Unseen(Layer("splash",
                Art("title", "tex_logo", 1040, 440).At(Alignment.Top, y: 60),
                StartButton().At(Alignment.Bottom, y: 170),
                Ink.Words("适度游戏，注意休息", Style.Small).Outlined().At(Alignment.Bottom, y: Theme.Margin))),
            Unseen(InformationButtons()).At(Alignment.BottomLeft, Theme.Margin + 20, Theme.Margin + 40)),
        Video("logo", new VideoPlayer { Width = 1600, Height = 740 }),
        Popup("useragreement", Dialog("欢迎来到 Zuno",
            ConsentText(),
            Row(QuietButton("quitbtn", "不同意并退出", 400), Button("agreebtn", "同意并继续", 400)).Spaced(Theme.Gap * 2))));

    private Node StartButton() => Sliced("startbtn", Surface.PrimaryPill).Sized(560, 128).Clickable()
        .With(Text("text", "开始游戏", Style.Title with { Tone = Tone.Bright }).Filling(0, 0, 0, 4));

    private Node ConsentText()
    {
        var page = TextPage("scrollview", Notices.Consent, ConsentWidth, 420).Renaming("content", "text");
        // Hung on the scrolled content, the links move with the text instead of staying fixed in
        // the window.
        page.Require<ScrollArea>().Content!.Node.With(
            Link("useragreementbtn", "《用户协议》", Style.Body).At(Alignment.BottomLeft, 300, -8),
            Link("privacybtn", "《隐私政策》", Style.Body).At(Alignment.BottomLeft, 530, -8));
        return page;
    }

    /// <summary>
    /// The list starts 110 below the panel's top and leaves 80 under it: a height of 1040 gives a
    /// list of 850, and 760 gives 570.
    /// </summary>
    private Node Notice<TView>(string title, NoticeSection[] sections, float height = 1040) where TView : BaseView, new() =>
        Modal<TView>(Panel(title, NoticeWidth + 220, height,
            ScrollList("scrollview", "", NoticeWidth + 40, height - 190, sections.SelectMany(Section)).At(Alignment.Top, y: 110),
            CloseButton()));

    private Node[] Section(NoticeSection section) =>
    [
        LeftText("heading", section.Heading, Style.Heading).Sized(NoticeWidth, 84).Aligned(Alignment.BottomLeft),
        Paragraph("words", section.Text, NoticeWidth),
    ];
}

/*
 * Assembles the operator console and registers it as one template, with a further template for
 * each kind of list entry. Desk puts the log-in, the pages, the tabs, the popups and the notice
 * line into a single overlay; the pages and tabs start hidden, which leaves the log-in in view.
 * The ConsoleSystem values drive the log-in tiles, the welcome text and the side bars. Each page
 * names its system and its index there, so the order of the entries is part of the contract.
 */
using Zuno.Assets.Pictures;
using Zuno.GM;

namespace Zuno.Assets.UI;

/// <summary>The operator console's screen and the rows of its lists.</summary>
public sealed partial class ConsoleScreens : ConsoleWidgets, IContentSet
{
    private const float NoticeSeconds = 5;

    /// <summary>
    /// The first entry is "backbtn" because it leads back from the later pages. On the first page
    /// itself that entry is drawn as "current", and the name goes to the exit entry instead, so one
    /// side bar never holds it twice.
    /// </summary>
    private static readonly ConsoleSystem PointSystem = new("point", "积分系统", Icon.Coin,
        new SidePage("backbtn", "兑换码核销", Icon.Ticket),
        new SidePage("pointbtn", "消费与充值", Icon.Person));

    /// <summary>
    /// The order must match the indexes 0 to 3 that MarqueePage, EventPage, OrderPage and
    /// RedemptionPage pass; otherwise a page shows another's title and highlight.
    /// </summary>
    private static readonly ConsoleSystem DataSystem = new("data", "数据系统", Icon.Chart,
        new SidePage("backbtn", "跑马灯", Icon.Speaker),
        new SidePage("eventbtn", "活动公告", Icon.Notice),
        new SidePage("consumedatabtn", "消费订单", Icon.Document),
        new SidePage("pointdatabtn", "兑换记录", Icon.Gift));

    private static readonly ConsoleSystem AdvertSystem = new("advertisement", "广告系统", Icon.Monitor,
        new SidePage("backbtn", "广告视频", Icon.Video));

    /// <summary>
    /// Sets the order of both the tiles and the summaries on the log-in screen.
    /// </summary>
    private static ConsoleSystem[] Systems => [PointSystem, DataSystem, AdvertSystem];

    public void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(Bundles.ConsoleScreens, "prefab_ui_gmpanel", Desk);
        catalog.AddTemplate(Bundles.ConsoleScreens, "prefab_ui_gmrecord", RecordRow);
        catalog.AddTemplate(Bundles.ConsoleScreens, "prefab_ui_gmgoods", GoodsCell);
        catalog.AddTemplate(Bundles.ConsoleScreens, "prefab_ui_gmevent", EventRow);
        catalog.AddTemplate(Bundles.ConsoleScreens, "prefab_ui_gmconsumedata", OrderRow);
        catalog.AddTemplate(Bundles.ConsoleScreens, "prefab_ui_gmpointdata", RedemptionRow);
        catalog.AddTemplate(Bundles.ConsoleScreens, "prefab_ui_gmadvertisement", AdvertRow);
    }

    /// <summary>
    /// Later children lie in front: the tabs must follow the service page to be seen over it, and
    /// the notice line comes last to stay above the popups too.
    /// </summary>
    private Node Desk() => Overlay<GMView>(
        Block("ground", Skin.Ground.Top).Filling(),
        LogIn(),
        VoucherPage(),
        VoucherResult(),
        ServicePage(),
        ConsumeTab(),
        RechargeTab(),
        GoodsPicker(),
        MarqueePage(),
        EventPage(),
        OrderPage(),
        RedemptionPage(),
        AdvertPage(),
        NoticeLine());

    private Node LogIn()
    {
        const float Width = 820;
        // Its 540 is subtracted again for the quit button below, so that the pair and the gap fill
        // the form's 820.
        var login = Button("loginbtn", "登录", 540);
        var form = Column(
            LeftText("heading", "管理员登录", Style.Title, Width),
            Field("username", "管理员账号", Width, icon: Icon.Person),
            Field("password", "密码", Width, InputKind.Password, icon: Icon.Lock),
            LeftText("words", "选择要进入的系统", Style.Note, Width),
            OneOf(Row("systemtoggle", Systems.Select(SystemTile)).Spaced(20)),
            Space(0),
            Row(login, QuietButton("quitbtn", "退出", Width - 540 - Theme.Gap)));
        // Filling stretches both halves over the whole layer, and the anchors then cut them at 42%
        // of the width, so they must be set afterwards and agree. The card is 980 wide and fits
        // into the right part from a window width of about 1690.
        var (left, right) = (Welcome().Filling(), Group(0, 0, Card(Width + 160, 900, form)).Filling());
        left.Frame.AnchorMax = new Vector2(0.42f, 1);
        right.Frame.AnchorMin = new Vector2(0.42f, 0);
        return Layer("login", left, right).SubmittedBy(login);
    }

    private Node Welcome()
    {
        Node Summary(ConsoleSystem system) => Row(
            Glyph(system.Icon, 60, Tone.Rim),
            Column(
                LeftText("words", system.Title, Style.Strong with { Tone = Tone.Bright }, 660),
                LeftText("words", system.Contents, Style.Small with { Tone = Tone.Rim }, 660)).Spaced(4));

        // The mask crops the wallpaper to the left part, and the veil over it keeps the text
        // readable.
        return Group(0, 0,
            Layer("skyline", Wallpaper()).With(new Mask()),
            Block("veil", SideColor.Faded(0.88f)).Filling(),
            Column([Brand(128, Style.Title), Space(10), .. Systems.Select(Summary)]).Spaced(44).Aligned(Alignment.Left));
    }

    private Node SystemTile(ConsoleSystem system)
    {
        // Builds new nodes on each call, since the muted and the bright face both exist in the
        // tile at once.
        Node[] Face(Tone tone) =>
        [
            Glyph(system.Icon, 60, tone).At(Alignment.Top, y: 24),
            Words(system.Title, Style.Small with { Tone = tone }).At(Alignment.Bottom, y: 22),
        ];

        // Covers the muted face completely, so the toggle only has to show or hide this one node.
        var chosen = Block("chosen", Skin.Fill, corner: 20).Filling().With(Face(Tone.Bright));
        // Just the tile of the point system starts switched on, so a system is already chosen when
        // the log-in opens.
        return Sliced(system.Toggle, Surface.Well).Sized(260, 156).Solid().With([.. Face(Tone.Muted), chosen])
            .With(new Toggle { WhenOn = chosen, IsOn = system == PointSystem });
    }

    /// <summary>Lies in the free half of the title bar, so that it never covers the work.</summary>
    private Node NoticeLine()
    {
        // The label keeps its font size and grows with its text instead, from 160 up to 1200 wide.
        var text = Text("content", "", Style.Body with { Tone = Tone.Bright }).Having<Label>(label => label.BestFit = false)
            .With(new FitToContent { FitsWidth = true, MinSize = new(160, 0), MaxSize = new(1200, 150) });
        // Stays in the tree with an alpha of 0 and never blocks input, so it cannot swallow clicks
        // although it lies in front. The curve runs over NoticeSeconds: of the 5 seconds, 0.15
        // fade it in, it holds until 4.5, and the last 0.5 fade it out. Being unscaled, it also
        // runs while game time is stopped.
        return Block("notification", Palette.RoofSlate, corner: 20).At(Alignment.TopRight, Theme.Margin, 24).With(text).With(
            new StackLayout { Padding = new Insets(horizontal: 48, vertical: 18), Alignment = Alignment.Center },
            new FitToContent { FitsWidth = true },
            new CanvasGroup { Alpha = 0, BlocksInput = false },
            new TweenPlayer
            {
                Id = GMView.NotificationTweenId,
                Kind = TweenKind.Alpha,
                From = Vector3.Zero,
                To = Vector3.One,
                Seconds = NoticeSeconds,
                Curve = new EaseCurve((0, 0), (0.03f, 1), (0.9f, 1), (1, 0)),
                IsUnscaled = true,
            });
    }

    /// <summary>A card across the top of the work area, for a page that has one field and one button.</summary>
    private Node TaskCard(string caption, Node entry, Node button, params string[] notes) => Card(0, 300 + 56 * notes.Length,
            Words(caption, Style.Strong).At(Alignment.TopLeft, 56, 44),
            entry.At(Alignment.TopLeft, 56, 116).Across(56, 56 + button.Frame.Width + Theme.Gap),
            button.At(Alignment.TopRight, 56, 116),
            Hairline().At(Alignment.Top, y: 244).Across(56, 56),
            Column(notes.Select(note => Row(Glyph(Icon.Info, 34, Tone.Rim), Words(note, Style.Note)).Spaced(14)))
                .Spaced(16).Aligned(Alignment.Left).At(Alignment.TopLeft, 56, 276))
        .At(Alignment.Top).Across();
}

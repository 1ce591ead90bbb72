/*
 * Builds the node tree of the online game's HUD and registers it as a template in the HUD bundle.
 * AddTo gives the catalog Build itself, not a finished tree; when called, Build gathers the nodes
 * of the private builders and inherited widgets into one overlay for GameView. Screens look parts
 * up by their string names, so those names are part of the contract. Parts that start hidden are
 * still in the tree, only inactive. Offsets given to At run inwards from the chosen edge, and
 * several builders derive theirs from the size of the status block.
 */
using Zuno.Assets.Pictures;
using Zuno.Screens.World;
using Zuno.UI;

namespace Zuno.Assets.UI;

/// <summary>The HUD of the online game: status on the left, menus on the right, talk and play under the thumbs.</summary>
public sealed partial class OnlineHud : HudWidgets, IContentSet
{
    /// <summary>
    /// Side of the square head and height of the status group. Pastimes adds it to its top offset,
    /// so a larger head also pushes that row down.
    /// </summary>
    private const float HeadSize = 164;
    /// <summary>
    /// MateButton starts 20 past this width, so widening the status moves that button along.
    /// </summary>
    private const float StatusWidth = 600;

    public void AddTo(Catalog catalog) => catalog.AddTemplate(Bundles.HudScreens, "prefab_ui_gamepanel", Build);

    private static Node VoiceTip() => Popup("voicetip", Paper.Dialog("语音已开启",
        Paper.Glyph(Icon.Microphone, 110, Tone.Accent),
        Paper.Text("words", "开启语音的玩家都能听到你说话。\n再点一次“语音”即可关闭，请文明发言。", width: 760, lines: 2),
        Paper.Button("confirmbtn", "知道了")));

    /// <summary>
    /// On the speak button, Renaming must run before Having: it renames the part "glyph" to
    /// "swtich", and Find then looks for exactly that spelling. Renaming throws if there is no such
    /// part. The bullet hint takes its price from GameView.BulletScreenPrice, so the text follows
    /// that number.
    /// </summary>
    private Node Build() => Overlay<GameView>(
        BulletLanes(),
        Joystick(),
        Layer("top", Marquee(), MateButton()),
        Status(),
        Layer("topright", [Minimap(), .. Menu(), .. Pastimes(), .. SmallPrint()]),
        BottomRight(
            Thumb("photographbtn", Icon.Camera, "拍照", 190, 350),
            Thumb("speakbtn", Icon.Microphone, "语音", 490, 76).Renaming("glyph", "swtich")
                .Having<Button>(button => button.Node.Find("swtich")!.Require<Image>().Color = Color.White),
            VoiceChannel().At(Alignment.BottomRight, 622, 102)),
        Layer("center", BlessingPrompt("blessingtreeinteractbtn", "许愿"), BlessingPrompt("blessingtreebtn", "我的心愿")),
        ChatDrawer(),
        EmojiDrawer(),
        MotionDrawer(),
        InteractCircle(),
        FriendDrawer(),
        MessagePanel(),
        BulletComposer($"每条弹幕消耗 {GameView.BulletScreenPrice} 积分，所有在线玩家都能看见"),
        VoiceTip(),
        EntryVideo());

    /// <summary>
    /// The pill is 40 narrower than the group and pinned right, so its left end lies behind the
    /// head. Texts begin at 182, which is 18 past the head's 164. The lower line is packed tightly:
    /// coin 182 to 230, points 236 to 364, energy 366 to 414, power 416 to 566.
    /// </summary>
    private Node Status() => Layer("topleft", Group(StatusWidth, HeadSize,
            Pill(StatusWidth - 40, 136).At(Alignment.Right),
            Text("rank", "学子", Style.Heading, width: 100).At(Alignment.TopLeft, 182, 24),
            ProgressBar("progress", 256, height: 18).At(Alignment.TopLeft, 294, 46),
            Art("coin", "tex_coin", 48, 48).At(Alignment.BottomLeft, 182, 28),
            LeftText("point", "0", width: 128).At(Alignment.BottomLeft, 236, 30),
            Art("energy", "tex_energy", 48, 48).At(Alignment.BottomLeft, 366, 28),
            LeftText("power", "0/120", width: 150).At(Alignment.BottomLeft, 416, 30),
            Group("frame", HeadSize, HeadSize, Head("head", HeadSize)).Clickable().At(Alignment.Left))
        .At(Alignment.TopLeft, Edge, Edge - 10));

    /// <summary>
    /// The glyph ends at 18 + 40 = 58, so the name's left margin of 62 keeps the two apart.
    /// </summary>
    private Node MateButton() => Sliced("mate", Surface.QuietPill).Sized(250, 64).Clickable()
        .With(
            Glyph(Icon.Heart, 40, Tone.Bad).At(Alignment.Left, 18),
            Text("name", "", Style.Small).Filling(62, 10, 20, 10))
        .At(Alignment.TopLeft, Edge + StatusWidth + 20, Edge + 6).Hidden();

    /// <summary>The text waits just past the right end, and is drawn only on the plate.</summary>
    private Node Marquee()
    {
        // Without wrapping or best fit, the label stays on one line at full size and its width
        // grows with the text.
        var notice = LeftText("notice", "").With(new FitToContent { FitsWidth = true, FitsHeight = false }).At(Alignment.Right)
            .Having<Label>(label => (label.BestFit, label.Wraps) = (false, false));
        // Pivoting on the left edge, after At has pinned the label to the window's right side,
        // puts the start of the text at that side whatever its length.
        notice.Frame.Pivot = new Vector2(0, 0.5f);
        // The window leaves 78 on the left for the glyph, which ends at 64, and its Mask clips the
        // text to the remaining 694.
        return Pill("base", 800, 68,
                Glyph(Icon.Notice, 40, Tone.Accent).At(Alignment.Left, 24),
                Layer("window", notice).Filling(78, 0, 28, 0).With(new Mask()))
            .At(Alignment.Top, y: Edge + 4).EasingIn(swells: false).Hidden();
    }

    /// <summary>
    /// The numbered buttons leave just column 0 of row 0 open. The bullet and teleport buttons
    /// stand outside that grid, so they carry offsets of their own.
    /// </summary>
    private Node[] Menu() =>
    [
        MenuButton("shopbtn", Icon.Shop, "商城", column: 3, row: 0),
        MenuButton("missionbtn", Icon.Mission, "任务", column: 2, row: 0).With(Badge("reminder")),
        MenuButton("messagebtn", Icon.Mail, "消息", column: 1, row: 0).With(Badge("reminding", "count")),
        SettingsButton(),
        MenuButton("rollingballbtn", Icon.Ball, "滚球", column: 3, row: 1),
        MenuButton("chapterbtn", Icon.Book, "章节", column: 2, row: 1),
        MenuButton("inventorybtn", Icon.Bag, "背包", column: 1, row: 1),
        MenuButton("friendbtn", Icon.Friends, "好友", column: 0, row: 1),
        IconButton("bulletscreenbtn", Icon.Barrage, "弹幕").At(Alignment.BottomLeft, PastJoystick + Across, 76),
        Thumb("teleportbtn", Icon.Portal, "传送", Edge, 520).Hidden(),
    ];

    /// <summary>Under the status. The one that few players have comes last, so that it leaves no gap.</summary>
    private IEnumerable<Node> Pastimes()
    {
        Node[] buttons =
        [
            IconButton("knowledgebtn", Icon.Bulb, "知识", SmallButton).With(Badge("reminder")),
            IconButton("boardbtn", Icon.Flag, "布告", SmallButton),
            IconButton("drawbtn", Icon.Fortune, "求签", SmallButton),
            IconButton("blessbtn", Icon.Tree, "祈福", SmallButton),
            IconButton("paintbtn", Icon.Brush, "涂鸦", SmallButton).Hidden(),
        ];
        // Select is lazy, so the buttons get their places only when Build spreads the sequence.
        // The step is 116: the third button, index 2, lands at Edge + 38 + 232.
        return buttons.Select((button, index) => button.At(Alignment.TopLeft, Edge + 38 + index * 116, Edge + HeadSize + 18));
    }

    private Node[] SmallPrint()
    {
        Node Notice(string name, string caption, float x) => Link(name, caption, Style.Tiny).Outlined()
            .Having<Label>(label => label.Color = Skin[Tone.Plain]).At(Alignment.BottomLeft, x, 6);

        return [Notice("useragreementbtn", "用户协议", 134), Notice("privacybtn", "隐私政策", 268)];
    }

    private Node VoiceChannel()
    {
        const float Width = 200;
        const float LeverMiddle = 42;
        var knob = Sliced("swtich", Surface.Knob).Sized(30, 30);
        // Anchoring at 42 / 200 = 0.21 of the width makes the knob's position count from the
        // middle of the track, so -9 means 9 to the left of that middle.
        knob.Frame.AnchorMin = knob.Frame.AnchorMax = new Vector2(LeverMiddle / Width, 0.5f);
        knob.Frame.AnchoredPosition = new Vector2(-9, 0);
        // The track is 52 wide and starts at 42 - 26 = 16, which centres it on LeverMiddle. It
        // ends at 68, and the text begins at 74.
        return Sliced("channelbtn", Surface.QuietPill).Sized(Width, 60).Clickable().With(
            Block("track", Skin.Track, corner: 17).Sized(52, 34).At(Alignment.Left, LeverMiddle - 26),
            knob,
            Text("channel", "所有人", Style.Small).Filling(74, 0, 16, 0));
    }

    /// <summary>
    /// The player starts once enabled, so the layer is hidden to keep the video from running before
    /// it is shown. The image is disabled separately and must be enabled too before a picture
    /// appears.
    /// </summary>
    private Node EntryVideo() => Layer("video",
        Block("black", Palette.Ink).Filling().Solid(),
        Layer("image").With(new ZunoImage { IsEnabled = false }, new CoverFit(), new VideoPlayer { PlaysWhenEnabled = true }),
        QuietButton("skipbtn", "跳过", width: 230, icon: Icon.Skip).At(Alignment.TopRight, Edge, Edge)).Hidden();
}

/*
 * Registers the screens for the boat ride, photography, wall painting and fortune drawing, with
 * the two pictures of the fortune cup. The ride is a page, photography and painting are overlays,
 * and the drawing is a modal that holds both its animation and its result. The cup's motion is
 * made of nested endless tweens: the sticks jump inside leaning groups, and the cup that holds
 * them swings as a whole.
 */
using Zuno.Assets.Pictures;
using Zuno.Screens.World;

namespace Zuno.Assets.UI.Panels;

/// <summary>What lies over the world while the player rides, takes photographs, paints or draws a fortune.</summary>
public sealed class PastimeScreens() : Widgets(Skin.Ink), IContentSet
{
    /// <summary>
    /// The names under which AddTo registers the pictures and the fortune screen shows them.
    /// </summary>
    private const string Cup = "tex_fortune_cup", Stick = "tex_fortune_stick";

    public void AddTo(Catalog catalog)
    {
        catalog.AddPicture(Bundles.WorldScreens, Cup, FortuneCup.PaintCup);
        catalog.AddPicture(Bundles.WorldScreens, Stick, FortuneCup.PaintStick);
        catalog.AddTemplate(Bundles.WorldScreens, "prefab_ui_sightseeingpanel", Sightseeing);
        catalog.AddTemplate(Bundles.WorldScreens, "prefab_ui_photographpanel", Photograph);
        catalog.AddTemplate(Bundles.WorldScreens, "prefab_ui_paintpanel", Paint);
        catalog.AddTemplate(Bundles.WorldScreens, "prefab_ui_drawpanel", Draw);
    }

    /// <summary>
    /// Adds a tween that starts with the node and swings between the two values without end, so
    /// nothing has to start it.
    /// </summary>
    private static Node Shaking(Node node, TweenKind kind, Vector3 from, Vector3 to, float seconds) => node.With(new TweenPlayer
    {
        Kind = kind,
        From = from,
        To = to,
        Seconds = seconds,
        Ease = Ease.InOutSine,
        Loops = Tween.Endless,
        LoopKind = LoopKind.Yoyo,
        PlaysWhenCreated = true,
    });

    /// <summary>Each stick leans its own way and jumps at its own pace.</summary>
    private static Node RattlingStick(int place)
    {
        // The products run from left to right, so this is the square modulo 5, times 9. Places 0
        // to 4 rest 0, 9, 36, 36 and 9 above 150, and the negative places mirror them.
        var rest = new Vector3(0, 150 + place * place % 5 * 9, 0);
        var stick = Art("stick", Stick, FortuneCup.StickWidth, FortuneCup.StickHeight).At(Alignment.Center, y: rest.Y);
        // Adding 4 turns places -4 to 4 into 0 to 8, which keeps the remainder from going
        // negative. Multiplying by 7 modulo 9 then gives each place a different step: 0, 7, 5, 3,
        // 1, 8, 6, 4, 2. The paces lie between 0.17 and 0.298 seconds.
        var pace = 0.17f + (place + 4) * 7 % 9 * 0.016f;
        // The tilt is on a parent of zero size and the jump on the stick inside it, so the stick
        // moves along its own slant and not straight up. Place 4 stands 52 to the right, turned by
        // -12 degrees.
        var lean = Group("lean", 0, 0, Shaking(stick, TweenKind.AnchoredPosition, rest, rest + Vector3.Up * 44, pace));
        lean.LocalEuler = new Vector3(0, 0, place * -3);
        return lean.At(Alignment.Center, place * 13, -50);
    }

    private Node Sightseeing() => Page<SightseeingView>(
        Plaque("画舫游河").At(Alignment.Top, y: Theme.Margin),
        QuietButton("backbtn", "下船", icon: Icon.Back).At(Alignment.TopLeft, Theme.Margin, Theme.Margin));

    /// <summary>
    /// The flash is a sibling of the root, so hiding the controls does not hide it. It rests at
    /// alpha 0, and its tween, which does not ask to play on creation, is known by FlashTween.
    /// </summary>
    private Node Photograph() => Overlay<PhotographView>(
        Layer("root",
            Layer("guide", Third(1), Third(2)).Hidden(),
            IconButton("cancelbtn", Icon.Close, "退出").At(Alignment.TopLeft, Theme.Margin, Theme.Margin),
            Pill(1000, 68, Words($"拖动画面转身 · 照片保存在「图片 / {PhotographView.Album}」", Style.Small)).At(Alignment.Top, y: Theme.Margin),
            IconButton("guidebtn", Icon.Thirds, "参考线").At(Alignment.Right, 124, 240),
            IconButton("photographbtn", Icon.Camera, "拍照", size: 190, isPrimary: true).At(Alignment.Right, 80),
            Pill(900, 96, Row(Words("近", Style.Small), Slider("fov", 720, value: 0.5f), Words("远", Style.Small)).Spaced(16))
                .At(Alignment.Bottom, y: 60)),
        Block("flash", Skin[Tone.Bright] with { A = 0 }).Filling().With(
            new TweenPlayer { Id = PhotographView.FlashTween, Kind = TweenKind.Alpha, From = Vector3.One, Seconds = 0.4f }));

    /// <summary>An upright and a level line, that many thirds across the window.</summary>
    private Node Third(int thirds)
    {
        Node Line(Vector2 from, Vector2 to)
        {
            var line = Block("line", Skin[Tone.Bright] with { A = 0.6f }).Filling(-1.5f);
            (line.Frame.AnchorMin, line.Frame.AnchorMax) = (from, to);
            return line;
        }

        // The divisor must be a float: in whole numbers 1 / 3 and 2 / 3 would both be 0 and put
        // the lines on the edge.
        var share = thirds / 3f;
        return Layer("third", Line(new(share, 0), new(share, 1)), Line(new(0, share), new(1, share)));
    }

    private Node Paint() => Overlay<PaintView>(
        Card(330, 290,
            Column(Words("在涂鸦墙上拖动", Style.Note), Tool("brushbtn", "画笔", Icon.Brush), Tool("eraserbtn", "橡皮", Icon.Eraser))
                .Spaced(16))
        .At(Alignment.TopLeft, Theme.Margin, 384));

    /// <summary>
    /// The chosen look covers the whole button, so it repeats the icon and caption. It starts
    /// hidden, and neither tool looks chosen at first.
    /// </summary>
    private Node Tool(string name, string caption, Icon icon) => QuietButton(name, caption, icon: icon).With(
        Sliced("select", Surface.PrimaryPill).Filling().Hidden()
            .With(Row(Glyph(icon, Style.Body.LineHeight), Words(caption)).Spaced(10)));

    /// <summary>
    /// Range(-4, 9) gives places -4 to 4, the span for which RattlingStick's numbers are worked
    /// out. The sticks come before the body, so that the cup covers their lower ends.
    /// </summary>
    private Node Draw()
    {
        var cup = Group("cup", 0, 0,
        [
            .. Enumerable.Range(-4, 9).Select(RattlingStick),
            Art("body", Cup, FortuneCup.CupWidth, FortuneCup.CupHeight).At(Alignment.Center, y: -60),
        ]);
        // Both stages are built at once: the animation shows first, and the result stays hidden
        // until it is wanted and then eases in.
        return Modal<DrawView>(
            Layer("animation",
                Halo(1100),
                Shaking(cup, TweenKind.LocalEuler, new Vector3(0, 0, -11), new Vector3(0, 0, 11), 0.22f),
                Words("心诚则灵，正在摇签……", Style.Heading).Outlined().At(Alignment.Center, y: -380)),
            Layer("result",
                Halo(1500),
                Column(Art("bg", "tex_draw_01", 640, 992), Button("confirmbtn", "收下此签"))).EasingIn().Hidden());
    }
}

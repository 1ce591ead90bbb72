using Zuno.Assets.Pictures;
using Zuno.Content;
using Zuno.UI;

namespace Zuno.Assets.UI;

/// <summary>The screens that belong to no feature: start-up progress, loading, the wait mask and the toast.</summary>
public sealed class CommonScreens() : Widgets(Skin.Ink), IContentSet
{
    private const float BarWidth = 1200;
    private const float ToastSeconds = 2.8f;
    private const float WidestToastText = 1500;

    /// <summary>Part of the first scene, and so not in a bundle.</summary>
    public static Node Progress() => Overlay<HotUpdateView>(Waiting("正在加载资源")).Named("hotupdatepanel");

    public void AddTo(Catalog catalog)
    {
        catalog.AddTemplate(Bundles.CommonScreens, "prefab_ui_loadingpanel", Loading);
        catalog.AddTemplate(Bundles.CommonScreens, "prefab_ui_networkmask", WaitMask);
        catalog.AddTemplate(Bundles.CommonScreens, "prefab_ui_notification", Toast);
    }

    /// <summary>Toasts rise over its caption. The start-up progress screen needs no such room: no toast shows over it.</summary>
    private static Node Loading()
    {
        var screen = Overlay<LoadingView>(Waiting("灯火已备，正在前往……"));
        return screen.With(new ToastShelf { Element = screen.Find("text")!.Frame });
    }

    private static Node[] Waiting(string message) =>
    [
        Wallpaper(),
        Art("logo", "tex_logo", 1040, 440).At(Alignment.Top, y: 60),
        Scrim(380),
        Ink.Text("text", message, width: BarWidth).Outlined().At(Alignment.Bottom, y: 116),
        Ink.ProgressSlider("slider", BarWidth, height: 40).At(Alignment.Bottom, y: 60),
    ];

    /// <summary>Keeps a node unseen for as long as a quick request takes.</summary>
    private static Node AppearingLate(Node node) => node.EasingIn(swells: false).Having<TweenPlayer>(fade =>
    {
        fade.Seconds = 0.6f;
        fade.Curve = new EaseCurve((0, 0), (0.6f, 0), (1, 1));
    });

    private static TweenPlayer ToastTween(TweenKind kind, Vector3 from, EaseCurve curve) =>
        new() { Kind = kind, From = from, To = Vector3.One, Seconds = ToastSeconds, Curve = curve, IsUnscaled = true };

    private Node WaitMask()
    {
        const float Diameter = 170;
        var point = Layer("point", Sliced("bead", Surface.Knob).Sized(24, 24).At(Alignment.Top, y: -6));
        var loading = Art("loading", ThemePictures.Spinner, Diameter, Diameter).With(point).Having<Image>(arc =>
        {
            arc.Color = Palette.Gold;
            arc.Mode = ImageMode.Filled;
            arc.FillDirection = FillDirection.CounterClockwise;
            arc.FillAmount = 0.1f;
        });
        var veil = Layer("veil",
            Backdrop().Having<Image>(dim => dim.Alpha /= 2),
            Pill("disc", Diameter + 56, Diameter + 56, Halo(Diameter), Glyph(Icon.Lantern, 92)),
            Words("请稍候").Outlined().At(Alignment.Center, y: -160));
        return Overlay<NetworkMaskView>(AppearingLate(veil), AppearingLate(loading)).Solid();
    }

    private Node Toast()
    {
        var text = Text("text", "提示").Having<Label>(label => label.BestFit = false)
            .With(new FitToContent { FitsWidth = true, MinSize = new(240, 0), MaxSize = new(WidestToastText, 300) });
        // Low on the screen, where it leaves a dialog's title and the HUD's buttons in sight.
        var popup = Sliced("popup", Surface.Notice).At(Alignment.Bottom, y: 100).With(text).With(
            new StackLayout { Padding = new Insets(horizontal: 64, vertical: 22), Alignment = Alignment.Center },
            new FitToContent { FitsWidth = true },
            new CanvasGroup { BlocksInput = false },
            ToastTween(TweenKind.Alpha, Vector3.Zero, new EaseCurve((0, 0), (0.06f, 1), (0.88f, 1), (1, 0))),
            ToastTween(TweenKind.Scale, new Vector3(0.85f), new EaseCurve((0, 0), (0.07f, 1), (1, 1))));
        return Overlay<NotificationView>(popup).With(new ToastStacker { Popup = popup.Frame });
    }
}

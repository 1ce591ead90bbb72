using Zuno.UI;

namespace Zuno.Assets.UI;

/// <summary>
/// The calls that templates are written in, in one skin. A set of screens derives from this and reaches the other skins
/// through <see cref="Paper"/>, <see cref="Ink"/> and <see cref="Slate"/>. Every widget starts centred in its parent.
/// </summary>
public partial class Widgets(Skin skin)
{
    public static Widgets Paper { get; } = new(Skin.Paper);
    public static Widgets Ink { get; } = new(Skin.Ink);
    public static Widgets Slate { get; } = new(Skin.Slate);

    public Skin Skin => skin;

    /// <summary>A screen that dims and blocks what is behind it, and eases in and out.</summary>
    public static Node Modal<TView>(params IEnumerable<Node> children) where TView : BaseView, new() =>
        Animated(Overlay<TView>([Backdrop(), .. children]).EasingIn());

    /// <summary>A screen that fills the window, and fades in and out. Clicks between its controls reach the world.</summary>
    public static Node Page<TView>(params IEnumerable<Node> children) where TView : BaseView, new() =>
        Animated(Overlay<TView>(children).EasingIn(swells: false));

    /// <summary>A screen that fills the window, and comes and goes at once.</summary>
    public static Node Overlay<TView>(params IEnumerable<Node> children) where TView : BaseView, new() =>
        Item<TView>(Layer("screen", children));

    /// <summary>Makes a view of any widget, such as a row or a card of a list.</summary>
    public static Node Item<TView>(Node root) where TView : BaseView, new() =>
        Finished(root).With(new CanvasGroup(), new TView());

    /// <summary>Finishes a tree that is not a view; the calls above do this themselves.</summary>
    public static Node Finished(Node root) => Scaffolding.Remove(root);

    private static Node Animated(Node screen) => screen.Having<BaseView>(view =>
    {
        view.openTweenId = Entrance.TweenId;
        view.openTween = screen.Require<TweenPlayer>();
    });
}

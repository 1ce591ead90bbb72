/*
 * Builds the start-up panel as one tree of nodes: the picture and the view stretch over their
 * parents, while the bar and its text are pinned to the bottom edge. The bar's Slider holds the
 * frame of its own child, so the fill has to be made first.
 */
using Zuno.Assets.Pictures;
using Zuno.Content;

namespace Zuno.Assets.Scenes;

/// <summary>What is seen during the start-up copy: the key art, a bar and a line of text.</summary>
public static class ProgressScreen
{
    private static readonly Vector2 BottomCenter = new(0.5f, 0);

    public static Node Build()
    {
        var art = Covering("art", new Image { Texture = Catalog.Picture("tex_keyart") });
        var fill = Covering("fill", new Image { Color = Palette.Gold, CornerRadius = 12 });
        var slider = new Node("slider")
            .With(new Image { Color = Palette.Ink, CornerRadius = 12, IsHitTarget = false }, new Slider { Fill = fill.Frame })
            .With(fill);
        // Covering hands back only the node, so the image is fetched from it again to turn its
        // hits off.
        fill.Require<Image>().IsHitTarget = false;
        slider.Frame.Pin(BottomCenter, new Vector2(0, 90), new Vector2(1400, 24));
        var text = new Node("text").With(new Label { FontSize = 36, Color = Palette.TextOnInk });
        text.Frame.Pin(BottomCenter, new Vector2(0, 130), new Vector2(1400, 60));
        return Covering("hotupdatepanel", new HotUpdateView()).With(art, slider, text);
    }

    private static Node Covering(string name, Component component) => new Node(name).With(component).Frame.Stretch().Node;
}

using Zuno.Assets.Pictures;
using Zuno.UI;

namespace Zuno.Assets.UI;

/// <summary>Looks, motions and behaviour that any widget can be given.</summary>
public static class WidgetEffects
{
    private const float OpeningScale = 0.94f;

    extension(Node node)
    {
        /// <summary>Makes a text readable straight over the world.</summary>
        public Node Outlined() => node.Having<Label>(label =>
        {
            label.OutlineWidth = 3.5f;
            label.OutlineColor = Palette.Ink.Faded(0.9f);
        });

        /// <summary>Makes a button of a card, a picture or a group.</summary>
        public Node Clickable(Feedback feedback = Feedback.TintAndScale) =>
            node.Solid().With(new ZunoButton { Feedback = feedback });

        /// <summary>
        /// Makes a form of the node: Enter in one of its one-line fields presses that button. The node needs a name, since a
        /// nameless group is taken away when the template is finished.
        /// </summary>
        public Node SubmittedBy(Node button)
        {
            ArgumentOutOfRangeException.ThrowIfEqual(node.Name, Scaffolding.Nameless);
            return node.With(new EnterPresses { Button = button.Require<Button>() });
        }

        /// <summary>Stops the pointer anywhere in the node's rectangle.</summary>
        public Node Solid()
        {
            (node.Get<Graphic>() ?? node.Add(new ZunoImage { Color = Color.Clear })).IsHitTarget = true;
            return node;
        }

        /// <summary>Fades in, and swells a little if asked to, each time the node is shown.</summary>
        public Node EasingIn(bool swells = true)
        {
            _ = node.Get<CanvasGroup>() ?? node.Add<CanvasGroup>();
            node.Add(Easing(Entrance.TweenId, TweenKind.Alpha, Vector3.Zero, Vector3.One));
            if (swells)
            {
                node.Add(Easing(Entrance.TweenId, TweenKind.Scale, new Vector3(OpeningScale), Vector3.One));
            }

            return node.With(new Entrance());
        }

        /// <summary>A drawer: the tween of that id moves it so far right and up from where it has been placed.</summary>
        public Node Sliding(string id, float x, float y) => node.With(
            Easing(id, TweenKind.AnchoredPosition, null, new Vector3(node.Frame.AnchoredPosition + new Vector2(x, y), 0)));

        /// <summary>Unseen until that tween fades it in; for what also slides or grows out of the pointer's way.</summary>
        public Node Fading(string id) =>
            node.With(new CanvasGroup { Alpha = 0 }, Easing(id, TweenKind.Alpha, Vector3.Zero, Vector3.One));

        /// <summary>Grows and fades in together.</summary>
        public Node PoppingUp(string id) => node.Growing(id).Fading(id);

        /// <summary>A pop-up that has no size until the tween of that id grows it from its pivot.</summary>
        public Node Growing(string id)
        {
            node.LocalScale = Vector3.Zero;
            return node.With(Easing(id, TweenKind.Scale, Vector3.Zero, Vector3.One));
        }
    }

    private static TweenPlayer Easing(string id, TweenKind kind, Vector3? from, Vector3 to) =>
        new() { Id = id, Kind = kind, From = from, To = to, Seconds = Theme.EaseSeconds, IsUnscaled = true };
}

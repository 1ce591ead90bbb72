namespace Zuno.Assets.UI;

/// <summary>Sizes, places and adjusts widgets. Every call returns the node, so that a template stays one expression.</summary>
public static class Placing
{
    extension(Node node)
    {
        /// <summary>
        /// Pins the node to that corner, edge or centre of its parent. Distances run inwards from an edge; along an axis on
        /// which the node is centred they run rightwards and upwards.
        /// </summary>
        public Node At(Alignment place, float x = 0, float y = 0)
        {
            var anchor = new Vector2((int)place % 3, 2 - (int)place / 3) / 2;
            node.Frame.Pin(anchor, new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y), node.Frame.SizeDelta);
            return node;
        }

        public Node Sized(float width, float height)
        {
            node.Get<FitToContent>()?.RemoveFromNode();
            node.Frame.Size = new Vector2(width, height);
            return node;
        }

        /// <summary>Stretches over the parent, less a margin.</summary>
        public Node Filling(Insets margin)
        {
            node.Get<FitToContent>()?.RemoveFromNode();
            node.Frame.Stretch(margin);
            return node;
        }

        public Node Filling(float margin = 0) => node.Filling(new Insets(margin));

        public Node Filling(float left, float top, float right, float bottom) =>
            node.Filling(new Insets(Left: left, Top: top, Right: right, Bottom: bottom));

        /// <summary>Stretches from side to side, keeping the height and the level that it has been given.</summary>
        public Node Across(float left = 0, float right = 0)
        {
            var frame = node.Frame;
            node.Get<FitToContent>()?.FitsWidth = false;
            frame.AnchorMin = frame.AnchorMin with { X = 0 };
            frame.AnchorMax = frame.AnchorMax with { X = 1 };
            frame.OffsetMin = frame.OffsetMin with { X = left };
            frame.OffsetMax = frame.OffsetMax with { X = -right };
            return node;
        }

        /// <summary>Keeps its own place inside a row, column or dialog.</summary>
        public Node Floating() => node.With(new LayoutItem { IsIgnored = true });

        /// <summary>The gap between the children of a row, column or list.</summary>
        public Node Spaced(float gap) => node.Having<StackLayout>(layout => layout.Spacing = gap);

        /// <summary>Aligns the contents of a row, column or grid, or else a text.</summary>
        public Node Aligned(Alignment alignment) => node.GetBelow<Layout>() is null
            ? node.Having<Label>(label => label.Alignment = alignment)
            : node.Having<Layout>(layout => layout.Alignment = alignment);

        public Node Hidden(bool isHidden = true)
        {
            node.IsActive = !isHidden;
            return node;
        }

        public Node Named(string name)
        {
            node.Name = name;
            return node;
        }

        /// <summary>Gives one of a widget's parts the name that a screen looks for.</summary>
        public Node Renaming(string part, string name)
        {
            node.Subtree().Skip(1).First(below => below.Name == part).Name = name;
            return node;
        }

        /// <summary>Adjusts the first component of that kind on or below the node.</summary>
        public Node Having<T>(Action<T> adjust) where T : class
        {
            adjust(node.GetBelow<T>() ?? throw new InvalidOperationException($"{node.Path} has no {typeof(T).Name}."));
            return node;
        }
    }
}

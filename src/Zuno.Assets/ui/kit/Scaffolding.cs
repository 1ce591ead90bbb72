namespace Zuno.Assets.UI;

/// <summary>
/// Screens look their controls up as direct children, so panels, rows and columns without a name only serve to place things.
/// When a template is finished they are taken away, and their children stay where they were at every window size.
/// </summary>
internal static class Scaffolding
{
    public const string Nameless = "";

    public static Node Remove(Node root)
    {
        LayOut(root);
        Dissolve(root);
        return root;
    }

    /// <summary>Hidden nodes are given room too: they have to stand somewhere once they are shown.</summary>
    private static void LayOut(Node root)
    {
        var hidden = root.Subtree().Where(node => !node.IsActive).ToList();
        hidden.ForEach(node => node.IsActive = true);
        var canvas = new Node("canvas").Sized(Canvas.DesignSize.X, Canvas.DesignSize.Y).With(root);
        Canvas.LayOutNow(canvas);
        root.SetParent(null, keepWorldPose: false);
        hidden.ForEach(node => node.IsActive = false);
    }

    private static void Dissolve(Node parent)
    {
        // A live layout goes on placing its children, so a group in it has to stay in one piece.
        while (parent.Get<Layout>() is null && parent.Children.FirstOrDefault(IsScaffold) is { } group)
        {
            foreach (var child in group.Children.ToList())
            {
                Hoist(child, group);
            }

            group.SetParent(null, keepWorldPose: false);
        }

        foreach (var child in parent.Children)
        {
            child.Name = child.Name == Nameless ? "group" : child.Name;
            Dissolve(child);
        }
    }

    private static bool IsScaffold(Node node) =>
        node.Name == Nameless && node.Components.All(part => part is RectFrame or Layout or LayoutItem or FitToContent);

    private static void Hoist(Node child, Node group)
    {
        var (inner, outer) = (child.Frame, group.Frame);
        var offsetMin = inner.OffsetMin + Vector2.Lerp(outer.OffsetMin, outer.OffsetMax, inner.AnchorMin);
        var offsetMax = inner.OffsetMax + Vector2.Lerp(outer.OffsetMin, outer.OffsetMax, inner.AnchorMax);
        var before = inner.AnchoredPosition;

        child.SetParent(group.Parent, keepWorldPose: false);
        child.SiblingIndex = group.SiblingIndex;
        child.IsActive &= group.IsActive;
        inner.AnchorMin = Vector2.Lerp(outer.AnchorMin, outer.AnchorMax, inner.AnchorMin);
        inner.AnchorMax = Vector2.Lerp(outer.AnchorMin, outer.AnchorMax, inner.AnchorMax);
        inner.OffsetMin = offsetMin;
        inner.OffsetMax = offsetMax;
        foreach (var slide in child.GetAll<TweenPlayer>().Where(tween => tween.Kind == TweenKind.AnchoredPosition))
        {
            var shift = new Vector3(inner.AnchoredPosition - before, 0);
            slide.From += shift;
            slide.To += shift;
        }
    }
}

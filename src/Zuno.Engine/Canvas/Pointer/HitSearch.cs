/*
 * Walks a canvas's tree depth first, a node's graphics before its children's, so later entries lie
 * on top and Raycaster reads the list backwards. Visit carries the point down by inverting each
 * child's matrix, and one running depth numbers the graphics across both walks.
 */
namespace Zuno.Engine;

/// <summary>Finds the hit targets under a pixel, in drawing order.</summary>
internal static class HitSearch
{
    public static void Collect(Canvas canvas, Vector2 pixel, List<Graphic> targets)
    {
        var depth = 0;
        Visit(canvas.Node, canvas.Node.Frame.ToLocal(pixel), targets, ref depth);
        if (canvas.Popup is { } popup)
        {
            // The first walk may have met the popup in its place in the tree; dropping those
            // targets and walking it again puts them last, hence topmost, and free of masks above
            // it.
            targets.RemoveAll(popup.Holds);
            Visit(popup, popup.Frame.ToLocal(pixel), targets, ref depth);
        }
    }

    private static bool Holds(this Node node, Graphic graphic) => graphic.Node == node || graphic.Node.IsBelow(node);

    private static void Visit(Node node, Vector2 point, List<Graphic> targets, ref int depth)
    {
        if (node.GetEnabled<CanvasGroup>() is { BlocksInput: false } || node.GetEnabled<Mask>()?.Admits(point) == false)
        {
            return;
        }

        for (var index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Graphic graphic)
            {
                graphic.Depth = depth++;
                if (graphic.TakesHits && graphic.Covers(point))
                {
                    targets.Add(graphic);
                }
            }
        }

        var isList = node.GetEnabled<Layout>() is not null;
        for (var index = 0; index < node.Children.Count; index++)
        {
            var child = node.Children[index];
            // A child scaled to zero has no inverse, so nothing in it can be hit.
            if (!child.IsActive || !Matrix3x2.Invert(child.PlaneMatrix, out var inverse))
            {
                continue;
            }

            var inChild = Vector2.Transform(point, inverse);
            // Under a layout, a child farther than the overhang from the point is skipped with its
            // whole subtree.
            if (!isList || child.Frame.Rect.Grown(Layout.Overhang).Contains(inChild))
            {
                Visit(child, inChild, targets, ref depth);
            }
        }
    }
}

namespace Zuno.Engine;

/// <summary>A component that knows how much room its contents need. Axis 0 is the width, axis 1 the height.</summary>
internal interface IMeasured
{
    float Measure(int axis);
}

/// <summary>Lays out the stale part of a tree: all widths first, since the height of a text depends on its width.</summary>
internal static class LayoutPass
{
    public static void Run(Node root)
    {
        if (root.IsLayoutStale)
        {
            Visit(root, axis: 0, isPlaced: Layout.Places(root));
            Visit(root, axis: 1, isPlaced: Layout.Places(root));
        }
    }

    /// <param name="isPlaced">Whether the parent's layout has sized the node, which then has no say of its own.</param>
    private static void Visit(Node node, int axis, bool isPlaced)
    {
        if (!isPlaced && node.GetEnabled<FitToContent>() is { } fit && fit.Fits(axis))
        {
            node.Frame.SetSize(axis, fit.Extent(axis));
        }

        node.GetEnabled<Layout>()?.Arrange(axis);
        for (var index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index] is { IsActive: true, IsLayoutStale: true } child)
            {
                Visit(child, axis, Layout.Places(child));
            }
        }

        node.IsLayoutStale = axis == 0;
    }
}

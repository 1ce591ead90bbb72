namespace Zuno.Dormant;

/// <summary>Sideways scrolling to a child.</summary>
public static class ScrollRectExtensions
{
    /// <summary>Stops the list and gives the content position that brings a child to the viewport's left edge.</summary>
    public static Vector2 GetSnapToPositionToBringChildIntoView(this ScrollArea scrollView, Node child)
    {
        scrollView.StopMoving();
        Canvas.LayOutNow();
        var viewport = scrollView.Content?.Node.Parent ?? scrollView.Node;
        return new Vector2(-(viewport.LocalPosition.X + child.LocalPosition.X), 0);
    }
}

namespace Zuno.UI;

/// <summary>
/// On a toast's root: keeps it above the screens, and slides it away from the edge that its popup is pinned to, to make room
/// for newer toasts and for a <see cref="ToastShelf"/> on a screen below it.
/// </summary>
public sealed class ToastStacker : CanvasComponent
{
    private const float Gap = 14;

    /// <summary>Per second, as a rate of exponential decay.</summary>
    private const float SlideRate = 18;

    public RectFrame? Popup;

    protected override void OnEnabled() => Frame.AnchoredPosition = Vector2.Zero;

    protected override void OnLateFrame()
    {
        var siblings = Node.Parent?.Children ?? [];
        var isLow = Popup is { AnchorMin.Y: < 0.5f };
        var depth = isLow ? Shelf(siblings, Popup!) : 0;
        for (var index = Node.SiblingIndex + 1; index < siblings.Count; index++)
        {
            if (siblings[index].Get<ToastStacker>() is not { } newer)
            {
                siblings[index].SiblingIndex = Node.SiblingIndex;
            }
            else if (newer is { IsRunning: true, Popup: { } popup })
            {
                depth += popup.Height + Gap;
            }
        }

        var away = isLow ? 1 : -1;
        var share = 1 - MathF.Exp(-SlideRate * Time.RealDelta);
        Frame.AnchoredPosition = Vector2.Lerp(Frame.AnchoredPosition, new Vector2(0, away * depth), share);
    }

    /// <summary>How far a popup pinned to the bottom has to rise to clear the shelves of the screens shown with it.</summary>
    private float Shelf(IReadOnlyList<Node> screens, RectFrame popup)
    {
        var (area, top) = (Node.Parent!.Frame, screens.SelectMany(screen => screen.GetAll<ToastShelf>()).Max(shelf => shelf.Top));
        if (top is null || area.ScreenRect.Height <= 0)
        {
            return 0;
        }

        var shelf = (top.Value - area.ScreenRect.Y) * area.Height / area.ScreenRect.Height;
        var bottom = popup.AnchoredPosition.Y - (popup.Height * popup.Pivot.Y);
        return MathF.Max(0, shelf + Gap - bottom);
    }
}

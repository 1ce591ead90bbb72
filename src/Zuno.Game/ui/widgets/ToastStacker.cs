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
        var depth = Popup is null ? 0 : Shelf(siblings, Popup);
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

        var away = Popup is { AnchorMin.Y: < 0.5f } ? 1 : -1;
        var share = 1 - MathF.Exp(-SlideRate * Time.RealDelta);
        Frame.AnchoredPosition = Vector2.Lerp(Frame.AnchoredPosition, new Vector2(0, away * depth), share);
    }

    private static float Shelf(IReadOnlyList<Node> screens, RectFrame popup)
    {
        var lift = 0f;
        foreach (var screen in screens)
        {
            if (screen.Get<ToastShelf>() is { } shelf)
            {
                lift = MathF.Max(lift, shelf.Lift(popup, Gap));
            }
        }

        return lift;
    }
}

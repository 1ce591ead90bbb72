namespace Zuno.UI;

/// <summary>On a toast's root: slides it down from under the toasts that came after it, so that all can be read.</summary>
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
        var depth = 0f;
        for (var index = Node.SiblingIndex + 1; index < siblings.Count; index++)
        {
            if (siblings[index].Get<ToastStacker>() is { IsRunning: true, Popup: { } newer })
            {
                depth += newer.Height + Gap;
            }
        }

        var share = 1 - MathF.Exp(-SlideRate * Time.RealDelta);
        Frame.AnchoredPosition = Vector2.Lerp(Frame.AnchoredPosition, new Vector2(0, -depth), share);
    }
}

namespace Zuno.UI;

/// <summary>
/// On a screen whose caption or bar sits low, in the band where toasts appear: toasts shown over it rise until they clear
/// <see cref="Top"/>, and settle back once the screen is gone.
/// </summary>
public sealed class ToastShelf : CanvasComponent
{
    /// <summary>The highest of the screen's elements pinned to its bottom edge.</summary>
    public RectFrame? Top;

    /// <summary>How far a popup pinned to the same edge must rise to leave <paramref name="gap"/> above the shelf.</summary>
    public float Lift(RectFrame popup, float gap)
    {
        if (Top is null || !IsRunning)
        {
            return 0;
        }

        var shelf = Top.AnchoredPosition.Y + (Top.Height * (1 - Top.Pivot.Y));
        var bottom = popup.AnchoredPosition.Y - (popup.Height * popup.Pivot.Y);
        return MathF.Max(0, shelf + gap - bottom);
    }
}

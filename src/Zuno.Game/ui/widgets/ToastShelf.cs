namespace Zuno.UI;

/// <summary>
/// On a screen with a caption, a bar or buttons low in the middle, where toasts appear: toasts shown over it rise until they
/// clear <see cref="Element"/>, and settle back once the screen is gone.
/// </summary>
public sealed class ToastShelf : CanvasComponent
{
    /// <summary>The highest of the screen's elements in the band where toasts appear.</summary>
    public RectFrame? Element;

    /// <summary>
    /// In pixels, the height above which toasts have to stay; null while the screen or the element is not shown.
    /// </summary>
    public float? Top => IsRunning && Element is { Node.IsShown: true } ? Element.ScreenRect.Max.Y : null;
}

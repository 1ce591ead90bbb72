namespace Zuno.UI;

/// <summary>A slider that reports the beginning and the end of a drag.</summary>
public class ZunoSlider : Slider
{
    public Action? onBeginDrag;
    public Action? onEndDrag;

    public override void OnDragBegan(PointerEvent pointer)
    {
        base.OnDragBegan(pointer);
        onBeginDrag?.Invoke();
    }

    public override void OnDragEnded(PointerEvent pointer)
    {
        base.OnDragEnded(pointer);
        onEndDrag?.Invoke();
    }
}

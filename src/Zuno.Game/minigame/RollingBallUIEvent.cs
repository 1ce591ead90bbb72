namespace Zuno.MiniGame;

/// <summary>Hands the pointer's clicks, presses and drags on its node to whoever has asked for them.</summary>
public sealed class RollingBallUIEvent : Component, IClickHandler, IPressHandler, IDragHandler
{
    public Action<PointerEvent>? onPointerClick { get; set; }

    public Action? onMouseDown { get; set; }

    public Action? onMouseDrag { get; set; }

    public void OnClick(PointerEvent pointer) => onPointerClick?.Invoke(pointer);

    public void OnPointerDown(PointerEvent pointer) => onMouseDown?.Invoke();

    public void OnPointerUp(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer) => onMouseDrag?.Invoke();
}

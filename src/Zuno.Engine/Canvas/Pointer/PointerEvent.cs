namespace Zuno.Engine;

/// <summary>The pointer as a handler sees it. Positions are window pixels from the bottom left.</summary>
public readonly record struct PointerEvent
{
    /// <summary>The finger id that the same pointer has among <see cref="Input.Touches"/>.</summary>
    public int PointerId => Input.MouseFingerId;

    public Vector2 Position { get; init; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; init; }

    public Vector2 PressPosition { get; init; }

    /// <summary>Notches, positive away from the user.</summary>
    public float Wheel { get; init; }

    public bool IsDragging { get; init; }

    /// <summary>2 for the second press of a double click, and so on.</summary>
    public int ClickCount { get; init; }

    /// <summary>The hit target under the pointer.</summary>
    public Node? Hit { get; init; }

    /// <summary>The direction in which the pointer has mostly moved since the press.</summary>
    public Orientation DragOrientation =>
        Vector2.Abs(Position - PressPosition) is var moved && moved.X > moved.Y ? Orientation.Horizontal : Orientation.Vertical;
}

/// <summary>Hears of presses on its node, or on one below it that has no handler of its own.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Also when the press is lost: to a drag of something around the node, or because the node was hidden.</summary>
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press that was also released on its node.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Follows the pointer from a press on or below its node until the release, wherever that is.</summary>
public interface IDragHandler
{
    /// <summary>Whether the drag starts with the first pixel, as on a joystick, and not after a few.</summary>
    bool DragsAtOnce => false;

    /// <summary>False offers a drag that is about to begin to the handlers further up first.</summary>
    bool WantsDrag(PointerEvent pointer) => true;

    void OnDragBegan(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnDragEnded(PointerEvent pointer) { }
}

/// <summary>Hears when the pointer comes onto its node, or one below it, and when it leaves.</summary>
public interface IHoverHandler
{
    void OnPointerEntered(PointerEvent pointer);

    void OnPointerExited(PointerEvent pointer);
}

/// <summary>Hears of the wheel turning over its node, or one below it.</summary>
public interface IWheelHandler
{
    /// <summary>False passes the turn on to the handlers further up.</summary>
    bool WantsWheel => true;

    void OnWheel(PointerEvent pointer);
}

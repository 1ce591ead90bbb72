namespace Zuno.Engine;

/// <summary>Where a touch is in its life.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
}

/// <summary>A finger on the screen; <paramref name="Delta"/> is its movement since the last frame, in pixels.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>The four axes: two from WASD and the arrows, two that are a tenth of the pixels that the mouse moved.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
    MouseX,
    MouseY,
}

/// <summary>
/// The input devices as they stand in this frame. The desktop stands in for a phone: a mouse drag is also one touch, and the
/// wheel a two-finger pinch. While a text field has focus, every key reads as up.
/// </summary>
public static class Input
{
    /// <summary>The finger id of the mouse, as a touch and as a pointer on the canvas.</summary>
    public const int MouseFingerId = 0;

    private static InputState State => GameLoop.Current.Input;

    /// <summary>Window pixels from the bottom left.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool IsPointerHeld => State.IsPointerHeld;
    public static bool WasPointerPressed => State.HasPointerChanged && State.IsPointerHeld;
    public static bool WasPointerReleased => State.HasPointerChanged && !State.IsPointerHeld;

    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>Whether a text field takes the keys.</summary>
    public static bool IsTyping => State.IsTyping;

    public static bool IsHeld(Key key) => State.HeldKeys.Contains(key);

    /// <summary>True in the one frame in which the key went down.</summary>
    public static bool WasPressed(Key key) => State.PressedKeys.Contains(key);

    /// <summary>The axis's value; the key axes ease towards -1, 0 or 1.</summary>
    public static float Read(Axis axis) => Pick(axis, State.SmoothedKeyAxes);

    /// <summary>The axis's value without easing.</summary>
    public static float ReadRaw(Axis axis) => Pick(axis, State.KeyAxes);

    /// <summary>An axis by its name: "Horizontal", "Vertical", "Mouse X" or "Mouse Y".</summary>
    public static float Read(string axisName) => Read(Enum.Parse<Axis>(axisName.Replace(" ", "")));

    private static float Pick(Axis axis, Vector2 keyAxes) => axis switch
    {
        Axis.Horizontal => keyAxes.X,
        Axis.Vertical => keyAxes.Y,
        Axis.MouseX => State.PointerDelta.X / 10,
        _ => State.PointerDelta.Y / 10,
    };
}

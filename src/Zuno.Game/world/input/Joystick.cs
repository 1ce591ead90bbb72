namespace Zuno.World;

/// <summary>The directions in which a stick can be pushed.</summary>
public enum AxisOptions
{
    Both,
    Horizontal,
    Vertical,
}

/// <summary>The on-screen stick: a handle in a round background, which feeds the <see cref="InputManager"/>.</summary>
public sealed class Joystick : Component, IPressHandler, IDragHandler
{
    public RectFrame background = null!;

    /// <summary>Anchored at the middle of the background.</summary>
    public RectFrame handle = null!;

    /// <summary>How far the handle travels, as a share of the background's radius.</summary>
    public float handleRange = 1;

    public float deadZone;
    public AxisOptions axisOptions;

    public bool DragsAtOnce => true;

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var input = (background.ToLocal(pointer.Position) - background.Rect.Center) / (background.Size / 2);
        input *= axisOptions switch
        {
            AxisOptions.Horizontal => Vector2.UnitX,
            AxisOptions.Vertical => Vector2.UnitY,
            _ => Vector2.One,
        };
        var push = input.Length();
        Push(push > deadZone ? input / MathF.Max(push, 1) : Vector2.Zero, pointer.PointerId);
    }

    public void OnPointerUp(PointerEvent pointer) => Release();

    protected override void OnDisabled() => Release();

    private void Release() => Push(Vector2.Zero, InputManager.NoFinger);

    private void Push(Vector2 input, int fingerId)
    {
        handle.AnchoredPosition = input * background.Size / 2 * handleRange;
        InputManager.Instance?.JoystickFingerId = fingerId;
        InputManager.Instance?.SetMovement(input);
    }
}

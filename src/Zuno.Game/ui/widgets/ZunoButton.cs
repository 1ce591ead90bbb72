/*
 * Tracks a press as a state. OnPointerDown sets ButtonDown, the late frame turns that into
 * ButtonPressed, and OnFrame then reports the hold each frame until OnPointerUp; ButtonUp falls
 * back to Off in the next late frame.
 */
namespace Zuno.UI;

/// <summary>A button that also reports its press, every frame of its hold, and its release.</summary>
public class ZunoButton : Button
{
    public Action? onPointDown;
    public Action? onPointPressed;
    public Action? onPointUp;

    public enum ButtonStates
    {
        Off,
        ButtonDown,
        ButtonPressed,
        ButtonUp,
        Disabled,
    }

    [Transient]
    public ButtonStates CurrentState { get; set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        CurrentState = ButtonStates.ButtonDown;
        onPointDown?.Invoke();
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        // A release in Off, ButtonUp or Disabled changes nothing and reports nothing.
        if (CurrentState is ButtonStates.ButtonDown or ButtonStates.ButtonPressed)
        {
            CurrentState = ButtonStates.ButtonUp;
            onPointUp?.Invoke();
        }
    }

    public virtual void OnPointerPressed()
    {
        CurrentState = ButtonStates.ButtonPressed;
        onPointPressed?.Invoke();
    }

    protected override void OnFrame()
    {
        if (CurrentState == ButtonStates.ButtonPressed)
        {
            OnPointerPressed();
        }
    }

    /// <summary>
    /// ButtonDown and ButtonUp last only until here; the other states stay until something else
    /// changes them.
    /// </summary>
    protected override void OnLateFrame() => CurrentState = CurrentState switch
    {
        ButtonStates.ButtonDown => ButtonStates.ButtonPressed,
        ButtonStates.ButtonUp => ButtonStates.Off,
        _ => CurrentState,
    };
}

namespace Zuno.World;

/// <summary>Action buttons whose presses and releases are edges that last one frame.</summary>
public static class ZunoInput
{
    /// <summary>Down and up are the edges; pressed is the time between them.</summary>
    public enum ButtonStates
    {
        Off,
        ButtonDown,
        ButtonPressed,
        ButtonUp,
    }

    /// <summary>The side of its threshold on which an axis counts as held.</summary>
    public enum AxisTypes
    {
        Positive,
        Negative,
    }

    /// <summary>The next state of a button that an axis drives.</summary>
    public static ButtonStates ProcessAxisAsButton(
        string axisName, float threshold, ButtonStates currentState, AxisTypes AxisType = AxisTypes.Positive)
    {
        var value = Input.Read(axisName);
        var isReleased = AxisType == AxisTypes.Positive ? value < threshold : value > threshold;
        if (isReleased)
        {
            return currentState == ButtonStates.ButtonPressed ? ButtonStates.ButtonUp : ButtonStates.Off;
        }

        return currentState == ButtonStates.Off ? ButtonStates.ButtonDown : ButtonStates.ButtonPressed;
    }

    /// <summary>One action button. Triggering it runs its callback, or without one sets its state.</summary>
    public class IMButton(
        IMButton.ButtonDownMethodDelegate? btnDown = null,
        IMButton.ButtonPressedMethodDelegate? btnPressed = null,
        IMButton.ButtonUpMethodDelegate? btnUp = null)
    {
        public ButtonDownMethodDelegate? ButtonDownMethod = btnDown;
        public ButtonPressedMethodDelegate? ButtonPressedMethod = btnPressed;
        public ButtonUpMethodDelegate? ButtonUpMethod = btnUp;

        public delegate void ButtonDownMethodDelegate();

        public delegate void ButtonPressedMethodDelegate();

        public delegate void ButtonUpMethodDelegate();

        public StateMachine<ButtonStates> State { get; } = new(null, triggerEvents: false);

        /// <summary>Whether the button was pressed in this frame.</summary>
        public bool IsDown => State.CurrentState == ButtonStates.ButtonDown;

        public virtual void TriggerButtonDown() => (ButtonDownMethod ?? (() => State.ChangeState(ButtonStates.ButtonDown)))();

        public virtual void TriggerButtonPressed() =>
            (ButtonPressedMethod ?? (() => State.ChangeState(ButtonStates.ButtonPressed)))();

        public virtual void TriggerButtonUp() => (ButtonUpMethod ?? (() => State.ChangeState(ButtonStates.ButtonUp)))();
    }
}

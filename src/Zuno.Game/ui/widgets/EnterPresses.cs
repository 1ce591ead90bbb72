namespace Zuno.UI;

/// <summary>
/// On a form: Enter in any of its one-line fields presses <see cref="Button"/>, as a click would, when a click could get to
/// it. A field inside a form of its own, such as a phone number that Enter sends a code to, belongs to that one. The field
/// then takes the keyboard back, so that the player can mend what the button refused: at once, or once the wait mask or the
/// question that the press brought has gone, unless the form has gone too or another field has the keyboard. Out of a field,
/// Backspace quits the game.
/// </summary>
public sealed class EnterPresses : CanvasComponent
{
    public Button? Button;

    private (InputField Field, Action<string> Press)[] fields = [];
    private (InputField Field, long Frame)? refocus;

    protected override void OnEnabled()
    {
        refocus = null;
        fields =
        [
            .. Node.GetAllBelow<InputField>()
                .Where(field => !field.IsMultiline && field.Node.GetAbove<EnterPresses>() == this)
                .Select(field => (field, Pressing(field))),
        ];
        Array.ForEach(fields, entry => entry.Field.Submitted += entry.Press);
    }

    protected override void OnDisabled()
    {
        Array.ForEach(fields, entry => entry.Field.Submitted -= entry.Press);
        refocus = null;
    }

    /// <summary>From the frame after the press, once whatever it opened has been laid out.</summary>
    protected override void OnLateFrame()
    {
        if (refocus is not { Field: var field } due || Time.Frame <= due.Frame)
        {
            return;
        }

        if (Input.IsTyping || !field.IsUsable || !field.Node.IsShown)
        {
            refocus = null;
        }
        else if (field.IsInReach)
        {
            refocus = null;
            field.Focus();
        }
    }

    /// <summary>A press that takes the form away leaves nothing to come back to.</summary>
    private Action<string> Pressing(InputField field) => _ =>
    {
        refocus = (field, Time.Frame);
        if (Button is { IsInReach: true })
        {
            Button.Click();
        }
    };
}

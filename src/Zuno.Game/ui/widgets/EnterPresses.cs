namespace Zuno.UI;

/// <summary>
/// On a form: Enter in any of its one-line fields presses <see cref="Button"/>, as a click would, when a click could get to
/// it. The field then takes the keyboard back unless the press covered or closed the form, so that the player can mend what
/// the button refused; out of a field, Backspace quits the game.
/// </summary>
public sealed class EnterPresses : CanvasComponent
{
    public Button? Button;

    private (InputField Field, Action<string> Press)[] fields = [];
    private (InputField Field, long Frame)? refocus;

    protected override void OnEnabled()
    {
        fields = [.. Node.GetAllBelow<InputField>().Where(field => !field.IsMultiline).Select(field => (field, Pressing(field)))];
        Array.ForEach(fields, entry => entry.Field.Submitted += entry.Press);
    }

    protected override void OnDisabled()
    {
        Array.ForEach(fields, entry => entry.Field.Submitted -= entry.Press);
        refocus = null;
    }

    /// <summary>A frame later, once whatever the press opened has been laid out.</summary>
    protected override void OnLateFrame()
    {
        if (refocus is { } due && Time.Frame > due.Frame)
        {
            refocus = null;
            if (due.Field.IsInReach)
            {
                due.Field.Focus();
            }
        }
    }

    private Action<string> Pressing(InputField field) => _ =>
    {
        if (Button is { IsInReach: true })
        {
            Button.Click();
        }

        refocus = (field, Time.Frame);
    };
}

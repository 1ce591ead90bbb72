namespace Zuno.UI;

/// <summary>On a form: Enter in any of its one-line fields presses <see cref="Button"/>, as a click would, when it can be pressed.</summary>
public sealed class EnterPresses : CanvasComponent
{
    public Button? Button;

    private InputField[] fields = [];

    protected override void OnEnabled()
    {
        fields = [.. Node.GetAllBelow<InputField>().Where(field => !field.IsMultiline)];
        Array.ForEach(fields, field => field.Submitted += Press);
    }

    protected override void OnDisabled() => Array.ForEach(fields, field => field.Submitted -= Press);

    private void Press(string _)
    {
        if (Button is { IsUsable: true })
        {
            Button.Click();
        }
    }
}

namespace Zuno.UI;

/// <summary>A text field that reports gaining and losing the focus.</summary>
public class ZunoInputField : InputField
{
    public Action? onSelect;
    public Action? onDeselect;

    protected override void OnFocused()
    {
        base.OnFocused();
        onSelect?.Invoke();
    }

    protected override void OnBlurred()
    {
        base.OnBlurred();
        onDeselect?.Invoke();
    }
}

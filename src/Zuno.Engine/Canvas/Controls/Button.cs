namespace Zuno.Engine;

/// <summary>A control that is clicked.</summary>
public class Button : Control, IClickHandler
{
    public event Action? Clicked;

    /// <summary>Raises <see cref="Clicked"/> from code, whether or not the user could.</summary>
    public void Click() => Clicked?.Invoke();

    public virtual void OnClick(PointerEvent pointer)
    {
        if (IsUsable)
        {
            Click();
        }
    }
}

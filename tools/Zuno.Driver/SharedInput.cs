namespace Zuno.Driver;

/// <summary>Lets a script and a real window's keyboard and mouse play the same game.</summary>
internal sealed class SharedInput(IInputDevice script, IInputDevice window) : IInputDevice
{
    public string Clipboard
    {
        get => window.Clipboard;
        set => window.Clipboard = value;
    }

    public void Poll(Queue<InputEvent> events)
    {
        window.Poll(events);
        script.Poll(events);
    }

    public void StartTextInput(Rect caret, bool isSecret) => window.StartTextInput(caret, isSecret);

    public void StopTextInput() => window.StopTextInput();
}

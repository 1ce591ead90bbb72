namespace Zuno.Driver;

/// <summary>
/// Lets a script and a real window's keyboard and mouse play the same game. A press of the script owns the pointer until
/// its release: the window's pointer, which other windows on the display make cross into it as they come and go, would
/// otherwise carry the release away from the control that was pressed.
/// </summary>
internal sealed class SharedInput(IInputDevice script, IInputDevice window) : IInputDevice
{
    private readonly Queue<InputEvent> fromWindow = new();
    private bool isScriptHolding;

    public string Clipboard
    {
        get => window.Clipboard;
        set => window.Clipboard = value;
    }

    public void Poll(Queue<InputEvent> events)
    {
        window.Poll(fromWindow);
        while (fromWindow.TryDequeue(out var input))
        {
            if (!isScriptHolding || !IsPointer(input))
            {
                events.Enqueue(input);
            }
        }

        var start = events.Count;
        script.Poll(events);
        foreach (var input in events.Skip(start))
        {
            if (input is InputEvent.PointerChanged(var isDown))
            {
                isScriptHolding = isDown;
            }
        }
    }

    public void StartTextInput(Rect caret, bool isSecret) => window.StartTextInput(caret, isSecret);

    public void StopTextInput() => window.StopTextInput();

    private static bool IsPointer(InputEvent input) =>
        input is InputEvent.PointerMoved or InputEvent.PointerChanged or InputEvent.WheelTurned;
}

namespace Zuno.Engine;

/// <summary>Keyboard, mouse, input method and clipboard.</summary>
public interface IInputDevice
{
    string Clipboard { get; set; }

    /// <summary>Appends what has happened since the last call.</summary>
    void Poll(Queue<InputEvent> events);

    /// <summary>Starts or moves text input; an input method shows its candidates beside the caret, given in pixels.</summary>
    void StartTextInput(Rect caret, bool isSecret);

    void StopTextInput();
}

/// <summary>An input device that reports what a script sends it.</summary>
public sealed class ScriptedInput : IInputDevice
{
    private readonly Queue<InputEvent> sent = new();

    public string Clipboard { get; set; } = "";

    /// <summary>Where text input is going; null while there is none.</summary>
    public Rect? Caret { get; private set; }

    public void Send(params ReadOnlySpan<InputEvent> events)
    {
        foreach (var input in events)
        {
            sent.Enqueue(input);
        }
    }

    public void Poll(Queue<InputEvent> events)
    {
        while (sent.TryDequeue(out var input))
        {
            events.Enqueue(input);
        }
    }

    public void StartTextInput(Rect caret, bool isSecret) => Caret = caret;

    public void StopTextInput() => Caret = null;
}

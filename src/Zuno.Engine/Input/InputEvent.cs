namespace Zuno.Engine;

/// <summary>The keys that the engine tells apart.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down, Home, End,
    Space, Enter, Escape, Tab, Backspace, Delete,
    Shift,

    /// <summary>The key of the copy and paste shortcuts: Control, or Command on a Mac.</summary>
    Control,
}

/// <summary>Something that an input device reports. Positions are window pixels from the bottom left.</summary>
public abstract record InputEvent
{
    /// <summary>A held key reports itself as down again at the system's repeat rate.</summary>
    public sealed record KeyChanged(Key Key, bool IsDown) : InputEvent;

    public sealed record PointerMoved(Vector2 Position) : InputEvent;

    public sealed record PointerChanged(bool IsDown) : InputEvent;

    /// <summary>Notches, positive away from the user.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record TextEntered(string Text) : InputEvent;

    /// <summary>An input method's unfinished text; empty when the composition ends.</summary>
    public sealed record TextComposed(string Text, int Caret) : InputEvent;

    public sealed record FocusChanged(bool HasFocus) : InputEvent;

    public sealed record MinimizedChanged(bool IsMinimized) : InputEvent;

    public sealed record CloseRequested : InputEvent;
}

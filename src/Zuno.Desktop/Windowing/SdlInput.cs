/*
 * Turns SDL's events into the engine's input events and passes text entry and the clipboard on to
 * the system. Poll empties SDL's queue through Translate, which picks the event to report or drops
 * it, and then has the window measure itself. Positions arrive in window units counted from the
 * top and leave in pixels counted from the bottom; StartTextInput converts the other way.
 */
using SDL;
using static SDL.SDL3;

namespace Zuno.Desktop.Windowing;

/// <summary>The window's keyboard, mouse, input method and clipboard. A finger on a touch screen arrives as the mouse.</summary>
internal sealed unsafe class SdlInput(SdlWindow window) : IInputDevice
{
    /// <summary>Whether the text being entered is a secret; null while none is entered.</summary>
    private bool? isEnteringSecret;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Poll(Queue<InputEvent> events)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (next.Type is SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN)
            {
                // A press that gives the window its focus comes with no movement before it.
                events.Enqueue(PointerAt(next.button.x, next.button.y));
            }

            // Null means that the event is of no interest. A right-button press ends here, though
            // its position has already been queued above.
            if (Translate(next) is { } input)
            {
                events.Enqueue(input);
            }
        }

        // Measuring waits until the queue is empty, so that one size and density convert all
        // positions of a poll.
        window.Measure();
    }

    /// <summary>
    /// May be called repeatedly as the caret moves: the area is updated each time, but the input
    /// session restarts only when isSecret changes.
    /// </summary>
    public void StartTextInput(Rect caret, bool isSecret)
    {
        // With a density of 2 and a window 1000 pixels high, a caret whose Max.Y is 300 gets y =
        // 350. A caret one pixel wide would be cut to 0, so the width is held at 1 or more.
        var area = new SDL_Rect
        {
            x = (int)(caret.X / window.Density),
            y = (int)((window.Size.Y - caret.Max.Y) / window.Density),
            w = Math.Max((int)(caret.Width / window.Density), 1),
            h = (int)(caret.Height / window.Density),
        };
        SDL_SetTextInputArea(window.Handle, &area, 0);
        // Null equals neither true nor false, so the first call after a stop goes on to start a
        // session.
        if (isEnteringSecret == isSecret)
        {
            return;
        }

        // The input type is given when a session starts, so a change needs a stop and a new start.
        // Stopping clears the field, which is why it is set only afterwards.
        StopTextInput();
        isEnteringSecret = isSecret;
        var kind = isSecret
            ? SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT_PASSWORD_HIDDEN
            : SDL_TextInputType.SDL_TEXTINPUT_TYPE_TEXT;
        var properties = SDL_CreateProperties();
        SDL_SetNumberProperty(properties, SDL_PROP_TEXTINPUT_TYPE_NUMBER, (long)kind);
        SDL_StartTextInputWithProperties(window.Handle, properties);
        SDL_DestroyProperties(properties);
    }

    public void StopTextInput()
    {
        isEnteringSecret = null;
        SDL_StopTextInput(window.Handle);
    }

    /// <summary>
    /// A key without a counterpart fails its condition and falls through to null. A held key comes
    /// as repeated KeyChanged events with down set, because repeats are not filtered out.
    /// </summary>
    private InputEvent? Translate(SDL_Event raw) => raw.Type switch
    {
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(raw.key) is { } key =>
            new InputEvent.KeyChanged(key, raw.key.down),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => PointerAt(raw.motion.x, raw.motion.y),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
            when raw.button.Button is SDLButton.SDL_BUTTON_LEFT => new InputEvent.PointerChanged(raw.button.down),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => new InputEvent.WheelTurned(raw.wheel.y),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => new InputEvent.TextEntered(raw.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_TEXT_EDITING => Composition(raw.edit.GetText() ?? "", raw.edit.start),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED => new InputEvent.FocusChanged(true),
        SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent.FocusChanged(false),
        SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED => new InputEvent.MinimizedChanged(true),
        SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED =>
            new InputEvent.MinimizedChanged(false),
        SDL_EventType.SDL_EVENT_QUIT => new InputEvent.CloseRequested(),
        _ => null,
    };

    /// <summary>
    /// At a density of 1.5 in a window 900 pixels high, the point (100, 200) becomes (150, 600).
    /// </summary>
    private InputEvent.PointerMoved PointerAt(float x, float y) =>
        new(new Vector2(x * window.Density, window.Size.Y - y * window.Density));

    /// <summary>The system counts the caret in code points, and gives -1 for none.</summary>
    private static InputEvent.TextComposed Composition(string text, int caret) =>
        new(text, caret < 0 ? text.Length : text.EnumerateRunes().Take(caret).Sum(rune => rune.Utf16SequenceLength));

    /// <summary>
    /// Letters are mapped by their distance from A, so C becomes Key.A + 2; this relies on Key
    /// listing its letters in the same unbroken order. On macOS the Command keys act as
    /// Key.Control, and the Ctrl keys themselves give null.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent pressed) => pressed.key switch
    {
        >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(pressed.key - SDL_Keycode.SDLK_A),
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LSHIFT or SDL_Keycode.SDLK_RSHIFT => Key.Shift,
        SDL_Keycode.SDLK_LCTRL or SDL_Keycode.SDLK_RCTRL when !OperatingSystem.IsMacOS() => Key.Control,
        SDL_Keycode.SDLK_LGUI or SDL_Keycode.SDLK_RGUI when OperatingSystem.IsMacOS() => Key.Control,
        _ => null,
    };
}

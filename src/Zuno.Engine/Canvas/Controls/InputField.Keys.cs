using System.Globalization;

namespace Zuno.Engine;

public partial class InputField
{
    internal void Take(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.TextEntered(var text):
                Compose("", 0);
                Replace(text);
                break;
            case InputEvent.TextComposed(var text, var textCaret):
                Compose(text, textCaret);
                break;

            // While an input method composes, the keys are its own.
            case InputEvent.KeyChanged(var key, IsDown: true) when !IsComposing:
                Press(key);
                break;
        }
    }

    private void Compose(string text, int textCaret)
    {
        if (IsReadOnly)
        {
            return;
        }

        if (text != "")
        {
            Replace("");
        }

        (composition, compositionCaret) = (text, Math.Clamp(textCaret, 0, text.Length));
        Show();
    }

    private void Press(Key key)
    {
        switch (key)
        {
            case Key.Enter when IsMultiline && !Keyboard.IsControlHeld:
                Replace("\n");
                break;
            case Key.Enter:
                Submit();
                break;
            case Key.Escape:
                Blur();
                break;
            case Key.Backspace or Key.Delete:
                Erase(forwards: key == Key.Delete);
                break;
            case Key.A or Key.C or Key.X or Key.V when Keyboard.IsControlHeld:
                RunShortcut(key);
                break;
            case Key.Left or Key.Right or Key.Up or Key.Down or Key.Home or Key.End:
                MoveCaret(Destination(key), Keyboard.IsShiftHeld);
                break;
        }
    }

    private void Submit()
    {
        var text = Text;
        Blur();
        Submitted?.Invoke(text);
    }

    private void Erase(bool forwards)
    {
        if (caret == anchor && !IsReadOnly)
        {
            anchor = Neighbour(forwards);
        }

        Replace("");
    }

    private void RunShortcut(Key key)
    {
        if (key == Key.A)
        {
            SelectAll();
        }
        else if (key == Key.V && Host.Devices.Input.Clipboard is { Length: > 0 } pasted)
        {
            Replace(pasted);
        }
        else if (key != Key.V && caret != anchor && Kind != InputKind.Password)
        {
            Host.Devices.Input.Clipboard = SelectedText;
            if (key == Key.X)
            {
                Replace("");
            }
        }
    }

    private int Destination(Key key)
    {
        var collapses = caret != anchor && !Keyboard.IsShiftHeld;
        return key switch
        {
            Key.Left => collapses ? SelectionStart : Neighbour(forwards: false),
            Key.Right => collapses ? SelectionEnd : Neighbour(forwards: true),
            _ when IsMultiline && Label is not null && !Keyboard.IsControlHeld => AcrossLines(Label.Layout, key),
            Key.Home or Key.Up => 0,
            _ => Text.Length,
        };
    }

    private int AcrossLines(TextLayout layout, Key key)
    {
        var stroke = layout.CaretAt(caret);
        return layout.IndexAt(stroke.Center + key switch
        {
            Key.Up => new Vector2(0, -stroke.Height),
            Key.Down => new Vector2(0, stroke.Height),
            Key.Home => new Vector2(-layout.Box.X, 0),
            _ => new Vector2(layout.Box.X, 0),
        });
    }

    /// <summary>The next place for the caret: a whole character away, however many code units that takes.</summary>
    private int Neighbour(bool forwards) => forwards
        ? caret + StringInfo.GetNextTextElementLength(Text.AsSpan(caret))
        : StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < caret);
}

namespace Zuno.Engine;

/// <summary>Knows which field has the keyboard, and hands it each frame's keys and text.</summary>
internal sealed class KeyboardFocus
{
    private (Rect Caret, bool IsSecret)? announced;
    private bool hasBeenShown;

    public InputField? Field { get; private set; }
    public bool IsShiftHeld { get; private set; }
    public bool IsControlHeld { get; private set; }

    public void MoveTo(InputField? field)
    {
        if (Field == field)
        {
            return;
        }

        if (Field is { } previous)
        {
            (Field, announced, GameLoop.Current.Input.IsTyping) = (null, null, false);
            Host.Devices.Input.StopTextInput();
            Log.Guard(previous.EndEditing);
        }

        // A listener of the previous field may have given the keyboard to another, or hidden this one.
        if (Field is null && field is { IsRunning: true })
        {
            (Field, hasBeenShown, GameLoop.Current.Input.IsTyping) = (field, field.Node.IsShown, true);
            Log.Guard(field.BeginEditing);
        }
    }

    public void ReadKeys()
    {
        foreach (var input in GameLoop.Current.Input.Events)
        {
            Take(input);
        }
    }

    /// <summary>After layout: lets go of a field that has gone, and tells the input method where the caret is.</summary>
    public void Follow()
    {
        if (Field is null)
        {
            return;
        }

        // A field on a panel that is still to fade in keeps the keyboard.
        if (!Field.IsUsable || hasBeenShown && !Field.Node.IsShown)
        {
            MoveTo(null);
            return;
        }

        hasBeenShown = Field.Node.IsShown;
        var place = (Caret: Field.CaretOnScreen(), IsSecret: Field.Kind == InputKind.Password);
        if (announced != place)
        {
            announced = place;
            Host.Devices.Input.StartTextInput(place.Caret, place.IsSecret);
        }
    }

    private void Take(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.KeyChanged(Key.Shift, var isDown):
                IsShiftHeld = isDown;
                break;
            case InputEvent.KeyChanged(Key.Control, var isDown):
                IsControlHeld = isDown;
                break;
            case InputEvent.FocusChanged:
                (IsShiftHeld, IsControlHeld) = (false, false);
                break;
            case InputEvent.KeyChanged(Key.Tab, IsDown: true) when Field is { IsComposing: false }:
                MoveOn(Field, IsShiftHeld ? -1 : 1);
                break;
            case InputEvent.KeyChanged or InputEvent.TextEntered or InputEvent.TextComposed when Field is not null:
                Deliver(Field, input);
                break;
        }
    }

    private static void Deliver(InputField field, InputEvent input) => Log.Guard(() => field.Take(input));

    /// <summary>Tab stays out of the panels behind the topmost one.</summary>
    private void MoveOn(InputField from, int step)
    {
        var fields = from.Node.Root.GetAllBelow<InputField>().Where(field => field == from || field.IsInReach).ToList();
        var next = fields[(fields.IndexOf(from) + step + fields.Count) % fields.Count];
        MoveTo(next);
        next.SelectAll();
    }
}

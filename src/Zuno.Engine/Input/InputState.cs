namespace Zuno.Engine;

/// <summary>Turns a device's events into the state of one frame.</summary>
internal sealed class InputState
{
    /// <summary>Units per second: a key axis is at full tilt after an eighth of a second.</summary>
    private const float AxisEasing = 8;

    private readonly Queue<InputEvent> pending = new();
    private readonly WheelPinch pinch = new();

    /// <summary>Keys that went down in a text field. Their repeats stay away from the game after the field has let go.</summary>
    private readonly HashSet<Key> typedKeys = [];

    /// <summary>This frame's events in order, for the text field that has focus.</summary>
    public List<InputEvent> Events { get; } = [];

    /// <summary>Set by the canvas while a text field has focus.</summary>
    public bool IsTyping { get; set; }

    public HashSet<Key> HeldKeys { get; } = [];
    public HashSet<Key> PressedKeys { get; } = [];
    public Vector2 KeyAxes { get; private set; }
    public Vector2 SmoothedKeyAxes { get; private set; }
    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public bool IsPointerHeld { get; private set; }
    public bool HasPointerChanged { get; private set; }
    public float Wheel { get; private set; }
    public List<Touch> Touches { get; } = [];

    public void Read(IInputDevice device, float seconds)
    {
        var previousPosition = PointerPosition;
        Events.Clear();
        PressedKeys.Clear();
        (HasPointerChanged, Wheel) = (false, 0);
        if (IsTyping)
        {
            HeldKeys.Clear();
        }

        // A frame ends at a press or a release, so that a click shorter than a frame is still seen held, and where it began.
        device.Poll(pending);
        while (!HasPointerChanged && pending.TryDequeue(out var next))
        {
            Events.Add(next);
            Apply(next);
        }

        // The way to the place of a press is no part of the drag.
        PointerDelta = HasPointerChanged && IsPointerHeld ? Vector2.Zero : PointerPosition - previousPosition;
        ReadKeyAxes(seconds);
        ReadTouches(seconds);
    }

    private void Apply(InputEvent input)
    {
        switch (input)
        {
            case InputEvent.KeyChanged(var key, IsDown: true) when IsTyping:
                typedKeys.Add(key);
                break;
            case InputEvent.KeyChanged(var key, IsDown: true) when !typedKeys.Contains(key) && HeldKeys.Add(key):
                PressedKeys.Add(key);
                break;
            case InputEvent.KeyChanged(var key, IsDown: false):
                HeldKeys.Remove(key);
                typedKeys.Remove(key);
                break;
            case InputEvent.PointerMoved(var position):
                PointerPosition = position;
                break;
            case InputEvent.PointerChanged(var isDown) when isDown != IsPointerHeld:
                (IsPointerHeld, HasPointerChanged) = (isDown, true);
                break;
            case InputEvent.WheelTurned(var notches):
                Wheel += notches;
                break;
            case InputEvent.FocusChanged:
                HeldKeys.Clear();
                typedKeys.Clear();
                break;
            case InputEvent.MinimizedChanged(var isMinimized):
                GameLoop.NotifyAll(isMinimized ? Callback.Paused : Callback.Resumed);
                break;
            case InputEvent.CloseRequested:
                Host.Quit();
                break;
        }
    }

    private void ReadKeyAxes(float seconds)
    {
        KeyAxes = new Vector2(
            Tilt(Key.D, Key.Right) - Tilt(Key.A, Key.Left),
            Tilt(Key.W, Key.Up) - Tilt(Key.S, Key.Down));
        SmoothedKeyAxes = new Vector2(
            Maths.MoveTowards(SmoothedKeyAxes.X, KeyAxes.X, AxisEasing * seconds),
            Maths.MoveTowards(SmoothedKeyAxes.Y, KeyAxes.Y, AxisEasing * seconds));
    }

    private int Tilt(Key letter, Key arrow) => HeldKeys.Contains(letter) || HeldKeys.Contains(arrow) ? 1 : 0;

    private void ReadTouches(float seconds)
    {
        Touches.Clear();
        if (IsPointerHeld || HasPointerChanged)
        {
            var phase = HasPointerChanged
                ? IsPointerHeld ? TouchPhase.Began : TouchPhase.Ended
                : PointerDelta == Vector2.Zero ? TouchPhase.Still : TouchPhase.Moved;
            Touches.Add(new Touch(Input.MouseFingerId, PointerPosition, PointerDelta, phase));
        }
        else
        {
            pinch.Step(Wheel, PointerPosition, seconds, Touches);
        }
    }
}

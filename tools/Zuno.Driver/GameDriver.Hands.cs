namespace Zuno.Driver;

public sealed partial class GameDriver
{
    /// <summary>Seconds of game time for which a click waits for its control.</summary>
    private const float ClickPatience = 5;

    private void ClickOn(string path)
    {
        Pose? last = null;
        RunUntilClear(() => ObstacleTo(path, ref last), ClickPatience);
        DragPointer(last!.Rect.Center, last.Rect.Center, seconds: 0);
    }

    private string? ObstacleTo(string path, ref Pose? last)
    {
        if (NodePaths.Find(path) is not { } node)
        {
            return $"There is no {path}.";
        }

        if (!node.IsShown || Sight.PoseOf(node) is not { } pose)
        {
            return $"{path} is not shown.";
        }

        var isAtRest = last is not null && pose.IsCloseTo(last);
        last = pose;
        if (!isAtRest || ScrollTowards(node, pose.Rect.Center))
        {
            return $"{path} is still moving.";
        }

        if (!Sight.IsEnabled(node))
        {
            return $"{path} is disabled.";
        }

        return Canvas.HitAt(pose.Rect.Center) switch
        {
            null => $"{path} does not take clicks at its centre.",
            var hit when !Sight.Reaches(hit, node) => $"{path} is covered by {NodePaths.Of(hit)}.",
            _ => null,
        };
    }

    /// <summary>Turns the wheel over the list that a control has scrolled out of; false when it is in view.</summary>
    private bool ScrollTowards(Node node, Vector2 center)
    {
        if (Sight.ScrollWindowOf(node) is not { } window || window.Contains(center))
        {
            return false;
        }

        var isBefore = center.Y >= window.Max.Y || center.X < window.X;
        Hands.Send(new InputEvent.PointerMoved(window.Center), new InputEvent.WheelTurned(isBefore ? 1 : -1));
        return true;
    }

    private void TypeInto(string path, string text, bool pressEnter)
    {
        ClickOn(path);
        if (!Input.IsTyping)
        {
            throw new DriverException($"{path} takes no text.");
        }

        Hands.Send(TapWithControl(Key.A));
        Hands.Send(text == "" ? Tap(Key.Backspace) : [new InputEvent.TextEntered(text)]);
        Frame();
        if (pressEnter)
        {
            // In a field of several lines, Enter alone would start a new one.
            var isMultiline = NodePaths.Find(path)?.Get<InputField>() is { IsMultiline: true };
            Hands.Send(isMultiline ? TapWithControl(Key.Enter) : Tap(Key.Enter));
            Frame();
        }
    }

    private void HoldKey(Key key, float seconds)
    {
        Hands.Send(new InputEvent.KeyChanged(key, true));
        RunFor(seconds);
        Hands.Send(new InputEvent.KeyChanged(key, false));
        Frame();
    }

    private void DragPointer(Vector2 from, Vector2 to, float seconds)
    {
        Hands.Send(new InputEvent.PointerMoved(from), new InputEvent.PointerChanged(true));
        Frame();
        RunFor(seconds, share => Hands.Send(new InputEvent.PointerMoved(Vector2.Lerp(from, to, share))));
        Hands.Send(new InputEvent.PointerChanged(false));
        Frame();
    }

    private void TurnWheel(Vector2 at, float notches)
    {
        Hands.Send(new InputEvent.PointerMoved(at), new InputEvent.WheelTurned(notches));
        Frame();
    }

    private static InputEvent[] Tap(Key key) => [new InputEvent.KeyChanged(key, true), new InputEvent.KeyChanged(key, false)];

    private static InputEvent[] TapWithControl(Key key) =>
        [new InputEvent.KeyChanged(Key.Control, true), .. Tap(key), new InputEvent.KeyChanged(Key.Control, false)];

    private static Key KeyNamed(string name) =>
        Enum.GetNames<Key>().Contains(name, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<Key>(name, ignoreCase: true)
            : throw new DriverException($"There is no key \"{name}\"; there are {string.Join(", ", Enum.GetNames<Key>())}.");

    /// <summary>From the orders' pixels, which count from the top, to the engine's.</summary>
    private static Vector2 Pixel(float[]? point) =>
        point is [var x, var y] ? new Vector2(x, Screen.Height - y) : throw Malformed("[X,Y]");
}

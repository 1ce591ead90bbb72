namespace Zuno.Assets.UI;

/// <summary>What every screen must keep to at every window shape: text large enough and whole, and controls in reach.</summary>
public static class ScreenRules
{
    /// <summary>Window pixels of rounding that are forgiven.</summary>
    private const float Tolerance = 1;

    /// <summary>A detached canvas of that size in pixels, with the screens laid out on it.</summary>
    public static Canvas Stage(Vector2 window, params IEnumerable<Node> screens)
    {
        var canvas = new Node("canvas").With(screens).Add<Canvas>();
        canvas.FitTo(window);
        Canvas.LayOutNow(canvas.Node);
        return canvas;
    }

    /// <summary>Puts a drawer or a pop-up where its tween would leave it.</summary>
    public static void Finish(TweenPlayer tween)
    {
        switch (tween.Kind)
        {
            case TweenKind.AnchoredPosition:
                tween.Node.Frame.AnchoredPosition = tween.To.XY;
                break;
            case TweenKind.LocalPosition:
                tween.Node.LocalPosition = tween.To;
                break;
            case TweenKind.Scale:
                tween.Node.LocalScale = tween.To;
                break;
            case TweenKind.Alpha:
                tween.Node.Get<CanvasGroup>()?.Alpha = tween.To.X;
                break;
        }
    }

    /// <summary>
    /// Checks a copy of a screen with its hidden parts shown too. A control in a drawer has to be on the canvas with the
    /// drawer either open or shut.
    /// </summary>
    public static List<string> Faults(Node template, Vector2 window)
    {
        var screen = template.DetachedCopy();
        screen.Name = template.Name;
        foreach (var node in screen.Subtree().Where(node => node.Parent?.Get<Layout>() is null))
        {
            node.IsActive = true;
        }

        var canvas = Stage(window, screen);
        var outOfReach = screen.GetAllBelow<Control>().Where(control => IsOutOfReach(control, window)).ToList();
        var faults = screen.GetAllBelow<Label>().SelectMany(TextFaults).ToList();
        screen.GetAllBelow<TweenPlayer>().ToList().ForEach(Finish);
        Canvas.LayOutNow(canvas.Node);
        outOfReach.RemoveAll(control => !IsOutOfReach(control, window));
        return [.. faults, .. outOfReach.Select(control => $"{control.Node.Path} lies outside the canvas")];
    }

    private static IEnumerable<string> TextFaults(Label label)
    {
        if (label.Layout.FontSize < Theme.SmallestText)
        {
            yield return $"{label.Node.Path} is set in {label.Layout.FontSize} units";
        }

        if (label.Text != "" && !label.Layout.IsComplete && label.Overflow != TextOverflow.Spill)
        {
            yield return $"{label.Node.Path} cuts its text";
        }
    }

    /// <summary>Backdrops overhang on purpose; what scrolls counts as far as it shows; a menu opens where it must.</summary>
    private static bool IsOutOfReach(Control control, Vector2 window)
    {
        var seen = control.Node.VisibleRect;
        return control.Feedback != Feedback.None && control.Node.Parent?.GetAbove<Dropdown>() is null && !seen.IsEmpty
            && (MathF.Min(seen.X, seen.Y) < -Tolerance || seen.Max.X > window.X + Tolerance || seen.Max.Y > window.Y + Tolerance);
    }
}

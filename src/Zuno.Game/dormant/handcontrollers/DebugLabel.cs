namespace Zuno.Dormant;

/// <summary>A line of text over everything else, placed in window pixels, for a script that has no screen of its own.</summary>
public sealed class DebugLabel
{
    private readonly Canvas canvas;
    private readonly Label label;

    /// <summary>The label lives, and is shown, as long as <paramref name="owner"/> is.</summary>
    public DebugLabel(Node owner)
    {
        canvas = owner.AddChild("debug label").Add(new Canvas { Order = int.MaxValue });
        label = canvas.Node.AddChild("text")
            .Add(new Label { Alignment = Alignment.TopLeft, Wraps = false, Overflow = TextOverflow.Spill });
    }

    /// <param name="topLeft">With the size and the font size, in pixels from the window's top left.</param>
    public void Show(string text, Vector2 topLeft, Vector2 size, Color color, float fontSize)
    {
        (label.Text, label.Color, label.FontSize) = (text, color, fontSize / canvas.ScaleFactor);
        label.Node.Frame.Pin(Vector2.UnitY, topLeft * new Vector2(1, -1) / canvas.ScaleFactor, size / canvas.ScaleFactor);
        label.IsEnabled = true;
    }

    public void Hide() => label.IsEnabled = false;
}

namespace Zuno.Driver;

/// <summary>Where a node is on the screen, in pixels from the bottom left, and how far it has faded in.</summary>
internal sealed record Pose(Rect Rect, float Alpha)
{
    public bool IsCloseTo(Pose other) =>
        Vector2.Distance(Rect.Min, other.Rect.Min) < 0.5f && Vector2.Distance(Rect.Max, other.Rect.Max) < 0.5f
        && Alpha == other.Alpha;
}

/// <summary>What a person would see of the canvas. Looking changes nothing.</summary>
public static class Sight
{
    /// <summary>The shown nodes of every canvas, or below one node, in drawing order.</summary>
    public static IEnumerable<Node> ShownNodes(Node? top = null) => top is null
        ? Running<Canvas>.All.Where(canvas => canvas.Root == canvas).SelectMany(canvas => ShownNodes(canvas.Node))
        : top.Children.Where(child => child.IsShown).SelectMany(child => ShownNodes(child).Prepend(child));

    public static IEnumerable<string> ShownTexts(Node? top = null) => ShownNodes(top).Select(OwnText).Where(text => text != "");

    /// <summary>Whether any text contains those words, on the canvas or in the world.</summary>
    public static bool Shows(string words) =>
        ShownTexts().Concat(Running<Renderer>.All.OfType<Label3D>().Select(label => label.Text))
            .Any(text => text.Contains(words));

    /// <summary>The node's own text or, failing that, the texts shown inside it, a line each.</summary>
    public static string TextOf(Node node) =>
        node.Get<InputField>() is not null || node.Get<Label>() is not null ? OwnText(node) : string.Join('\n', ShownTexts(node));

    internal static string OwnText(Node node) => node.Get<InputField>() is { } field
        ? field.Kind == InputKind.Password ? new string('*', field.Text.Length) : field.Text
        : node.Get<Label>() is { IsEnabled: true } label ? label.PlainText : "";

    internal static Pose? PoseOf(Node node) =>
        node.Get<RectFrame>() is { } frame ? new Pose(frame.ScreenRect, node.GroupAlpha) : null;

    internal static bool IsEnabled(Node node) =>
        node.AllowsInteraction && node.GetAbove<Control>() is null or { IsInteractable: true, IsEnabled: true };

    /// <summary>Whether a press that lands on <paramref name="hit"/> is a press on <paramref name="wanted"/>.</summary>
    internal static bool Reaches(Node hit, Node wanted) =>
        hit == wanted || hit.IsBelow(wanted) || hit.GetAbove<Control>() is { } control && control == wanted.GetAbove<Control>();

    /// <summary>The window of the scrolling list that the node is in.</summary>
    internal static Rect? ScrollWindowOf(Node node) =>
        node.Parent?.GetAbove<ScrollArea>() is { Content.Node: var content } && node.IsBelow(content)
            ? content.Parent!.VisibleRect
            : null;
}

namespace Zuno.Driver;

public sealed partial class GameDriver
{
    private const string ToastTemplate = "prefab_ui_notification";

    private readonly List<string> toasts = [];
    private HashSet<(Node View, string Text)> toastsOnScreen = [];

    private static Answer Describe(string path) => NodePaths.Find(path) is { } node
        ? new Answer
        {
            Shown = node.IsShown,
            Enabled = Sight.IsEnabled(node) && node.Get<InputField>() is not { IsReadOnly: true },
            Text = Sight.TextOf(node),
        }
        : new Answer { Shown = false, Enabled = false, Text = "" };

    private static Answer List(string? path)
    {
        var top = path is null ? null : NodePaths.Find(path) ?? throw new DriverException($"There is no {path}.");
        return new Answer { Nodes = [.. Sight.ShownNodes(top).Select(Listed)] };
    }

    private static ShownNode Listed(Node node)
    {
        var rect = Sight.PoseOf(node)?.Rect ?? default;
        float[] fromTop = [rect.X, Screen.Height - rect.Max.Y, rect.Width, rect.Height];
        return new ShownNode(NodePaths.Of(node), Sight.OwnText(node), [.. fromTop.Select(pixels => MathF.Round(pixels, 1))]);
    }

    private Answer Report()
    {
        var answer = WithWorld(new Answer
        {
            Scene = Scenes.Active.Name,
            Views = [.. OpenViews()],
            Toasts = [.. toasts],
            Errors = [.. TakeErrors()],
        });
        toasts.Clear();
        var (triangles, drawCalls) = Loop.Devices.Display.Statistics;
        return Options.HasWindow
            ? answer with { FrameMs = FrameCost.TotalMilliseconds, Triangles = triangles, DrawCalls = drawCalls }
            : answer;
    }

    private IEnumerable<string> TakeErrors()
    {
        while (errors.TryDequeue(out var error))
        {
            yield return error;
        }
    }

    /// <summary>The shown screens, bottom first.</summary>
    private static IEnumerable<string> OpenViews() => ActiveViews().Where(view => view.IsShown).Select(NodePaths.NameOf);

    private static IEnumerable<Node> ActiveViews() =>
        Running<Canvas>.All.Where(canvas => canvas.Root == canvas).SelectMany(canvas => OutermostTemplates(canvas.Node));

    private static IEnumerable<Node> OutermostTemplates(Node top) => top.Children
        .Where(child => child.IsActive)
        .SelectMany(child => NodePaths.IsTemplate(child) ? [child] : OutermostTemplates(child));

    private void NoteToasts()
    {
        var current = ActiveViews()
            .Where(view => NodePaths.NameOf(view) == ToastTemplate)
            .Select(view => (View: view, Text: view.GetBelow<Label>()?.PlainText ?? ""))
            .ToList();
        toasts.AddRange(current.Except(toastsOnScreen).Select(toast => toast.Text));
        toastsOnScreen = [.. current];
    }
}

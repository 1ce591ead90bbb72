using Zuno.UI;

namespace Zuno.Assets.UI;

// Whatever scrolls is NAME/viewport/content, with the scroll area on NAME.
public partial class Widgets
{
    /// <summary>Room around the rows for their shadows, and for swelling under the pointer.</summary>
    private const float ListPadding = 12;

    private const float BarThickness = 8;

    /// <summary>Rows, as wide as the list less 36. <paramref name="empty"/> shows while there are none.</summary>
    public Node ScrollList(string name, string empty, float width, float height, params IEnumerable<Node> rows) => Scrolling(
        name, empty, width, height, Content(new StackLayout { Spacing = Theme.Gap / 2, StretchesChildren = true }, rows));

    /// <summary>As many columns as fit: each takes its cell's width and 28, and the grid itself 8 more.</summary>
    public Node ScrollGrid(
        string name, string empty, float width, float height, float cellWidth, float cellHeight, params IEnumerable<Node> cells)
    {
        var layout = Cells(cellWidth, cellHeight, columns: 0);
        layout.Alignment = Alignment.Top;
        return Scrolling(name, empty, width, height, Content(layout, cells));
    }

    /// <summary>A long text; its label is the content itself.</summary>
    public Node TextPage(string name, string text, float width, float height, Style? style = null) =>
        Scrolling(name, "", width, height, Paragraph("content", text, width, style));

    private static Node Content(Layout layout, IEnumerable<Node> children)
    {
        layout.Padding = new Insets(ListPadding);
        return new Node("content").With(layout, new FitToContent()).With(children);
    }

    private Node Scrolling(string name, string empty, float width, float height, Node content)
    {
        const float BarRoom = BarThickness + 4;
        content.At(Alignment.TopLeft);
        content.Frame.AnchorMin = Vector2.UnitY;
        content.Frame.AnchorMax = Vector2.One;
        content.Frame.SizeDelta = Vector2.Zero;

        var viewport = Layer("viewport", content).Filling(0, 0, BarRoom, 0).Solid().With(new Mask());
        var bar = Bar();
        var area = Group(name, width, height, viewport, bar.Node)
            .With(new ZunoScrollRect { Content = content.Frame, VerticalBar = bar });
        return empty == "" ? area : area.With(EmptyNotice(empty, content));
    }

    private ScrollBar Bar()
    {
        var handle = Block("handle", skin.Rim, BarThickness).Filling().Solid();
        var bar = Block("bar", skin.Track, BarThickness).Solid().With(handle);
        bar.Filling(-BarThickness, ListPadding, 0, ListPadding).Frame.AnchorMin = Vector2.UnitX;
        return bar.Add(new ScrollBar { Handle = handle.Frame });
    }

    /// <summary>Shows over its parent while <paramref name="content"/> has no rows.</summary>
    protected Node EmptyNotice(string message, Node content) => Layer("empty",
            Glyph(skin.IsOrnate ? Icon.Lantern : Icon.Tray, 96, Tone.Rim).At(Alignment.Center, y: 36),
            Text("words", message, Style.Note).At(Alignment.Center, y: -44).Across())
        .With(new CanvasGroup { Alpha = content.Children.Any(row => row.IsActive) ? 0 : 1 })
        .With(new ShownWhenEmpty { List = content });
}

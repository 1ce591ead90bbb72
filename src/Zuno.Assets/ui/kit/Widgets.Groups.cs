using Zuno.Assets.Pictures;

namespace Zuno.Assets.UI;

// A group without a name is scaffolding: its children end up as direct children of the nearest named node.
public partial class Widgets
{
    private const float PlaqueHeight = 112;
    private const float NarrowestDialog = 1060;
    private const float CloudWidth = 170;

    /// <summary>How far a backdrop reaches past the window, so that it still covers it while its screen swells.</summary>
    private const float BackdropOverhang = 200;

    /// <summary>A named group as large as its parent.</summary>
    public static Node Layer(string name, params IEnumerable<Node> children) => new Node(name).Filling().With(children);

    public static Node Group(string name, float width, float height, params IEnumerable<Node> children) =>
        new Node(name).Sized(width, height).With(children);

    public static Node Group(float width, float height, params IEnumerable<Node> children) =>
        Group(Scaffolding.Nameless, width, height, children);

    public static Node Space(float size) => Group(size, size);

    public static Node Row(params IEnumerable<Node> children) => Row(Scaffolding.Nameless, children);

    /// <summary>A row that stays in the template, and closes up when a child is hidden.</summary>
    public static Node Row(string name, params IEnumerable<Node> children) => Stack(name, Orientation.Horizontal, children);

    public static Node Column(params IEnumerable<Node> children) => Column(Scaffolding.Nameless, children);

    public static Node Column(string name, params IEnumerable<Node> children) => Stack(name, Orientation.Vertical, children);

    public static Node Grid(int columns, float cellWidth, float cellHeight, params IEnumerable<Node> children) =>
        Grid(Scaffolding.Nameless, columns, cellWidth, cellHeight, children);

    /// <summary>Gives each child the size of a cell.</summary>
    public static Node Grid(string name, int columns, float cellWidth, float cellHeight, params IEnumerable<Node> children) =>
        new Node(name).With(Cells(cellWidth, cellHeight, columns), new FitToContent { FitsWidth = true }).With(children);

    /// <summary>Dims the window and stops clicks. <c>.Clickable(Feedback.None)</c> makes a close button of it.</summary>
    public static Node Backdrop(string name = "backdrop") =>
        Block(name, Palette.Rgb(0x0C1020).Faded(0.62f)).Filling(-BackdropOverhang).Solid();

    /// <summary>An unseen button over all of its parent.</summary>
    public static Node Hotspot(string name) => Layer(name).Clickable(Feedback.None);

    /// <summary>A hidden layer with its own backdrop, which eases in when a screen activates it.</summary>
    public static Node Popup(string name, params IEnumerable<Node> children) =>
        Layer(name, [Backdrop(), .. children]).EasingIn().Hidden();

    /// <summary>A sheet with a title plaque (none for an empty title), on which the children are placed by hand.</summary>
    public Node Panel(string title, float width, float height, params IEnumerable<Node> children) =>
        Group(width, height, [.. PanelParts(title, width), .. children])
            .At(Alignment.Center, y: title == "" ? 0 : -PlaqueHeight / 5);

    /// <summary>A panel that stays a node, and whose children keep their numbers: the plaque comes after them.</summary>
    public Node NamedPanel(string name, string title, float width, float height, params IEnumerable<Node> children) =>
        Sliced(name, Surface.Panel).Sized(width, height).Solid().With([.. children, PanelPlaque(title, width)]);

    /// <summary>A panel that stacks its children and is as large as they need.</summary>
    public Node Dialog(string title, params IEnumerable<Node> children) =>
        Column([.. PanelParts(title, NarrowestDialog), .. children]).Spaced(Theme.Gap * 1.4f)
            .Having<Layout>(layout => layout.Padding = Theme.PanelPadding)
            .Having<FitToContent>(fit => fit.MinSize = new Vector2(NarrowestDialog, 460));

    /// <summary>A box along the bottom of the window for somebody's words, with the speaker's name on a plaque.</summary>
    public Node Speech(string speaker, string words, params IEnumerable<Node> children) => Panel("", 2000, 340,
    [
        Group(480, PlaqueHeight,
            Sliced("plaque", Surface.Plaque).Filling(),
            Text(speaker, "", Style.Heading with { Tone = Tone.Bright }, width: 360))
        .At(Alignment.TopLeft, 110, -PlaqueHeight / 2),
        LeftText(words, "", Style.Large, lines: 3).Filling(110, 92, 350, 50).Having<Label>(label =>
        {
            (label.IsRich, label.BestFit, label.LineSpacing) = (true, false, 1.15f);
        }),
        .. children,
    ]).At(Alignment.Bottom, y: Theme.Margin);

    public Node Card(string name, float width, float height, params IEnumerable<Node> children) =>
        Sliced(name, Surface.Card).Sized(width, height).Solid().With(children);

    /// <summary>A card behind children that stay direct children of the node around it.</summary>
    public Node Card(float width, float height, params IEnumerable<Node> children) =>
        Group(width, height, [Sliced("card", Surface.Card).Filling().Solid(), .. children]);

    /// <summary>A round-ended plate.</summary>
    public Node Pill(string name, float width, float height, params IEnumerable<Node> children) =>
        Sliced(name, Surface.Plate).Sized(width, height).With(children);

    public Node Pill(float width, float height, params IEnumerable<Node> children) =>
        Group(width, height, [Sliced("plate", Surface.Plate).Filling(), .. children]);

    /// <summary>The title board; its text is the child "heading". Clouds flank it if there is room.</summary>
    public Node Plaque(string title, float room = float.MaxValue)
    {
        var heading = Text("heading", title, Style.Title with { Tone = Tone.Bright }).Filling(64, 0, 64, 4).Having<Label>(label =>
        {
            label.LetterSpacing = 10;
            label.ShadowColor = Palette.Soot.Faded(0.35f);
        });
        var width = MathF.Max(heading.Require<Label>().PreferredSize.X + 220, 420);
        var plaque = Sliced("plaque", Surface.Plaque).Sized(width, PlaqueHeight).With(heading);
        var hasClouds = skin.IsOrnate && width + 2 * CloudWidth <= room;
        return hasClouds ? plaque.With(Cloud(Alignment.Left), Cloud(Alignment.Right)) : plaque;
    }

    private static Node Stack(string name, Orientation orientation, IEnumerable<Node> children) => new Node(name)
        .With(
            new StackLayout { Orientation = orientation, Spacing = Theme.Gap, Alignment = Alignment.Center },
            new FitToContent { FitsWidth = true })
        .With(children);

    private static GridLayout Cells(float width, float height, int columns) =>
        new() { CellSize = new Vector2(width, height), Spacing = new Vector2(Theme.Gap), Columns = columns };

    private static Node Cloud(Alignment side)
    {
        var cloud = Art("cloud", ThemePictures.Clouds, CloudWidth, 64).At(side);
        cloud.Frame.Pivot = new Vector2(0, 0.5f);
        cloud.Frame.AnchoredPosition = new Vector2(side == Alignment.Left ? 4 : -4, 6);
        cloud.LocalScale = new Vector3(side == Alignment.Left ? -1 : 1, 1, 1);
        return cloud;
    }

    private IEnumerable<Node> PanelParts(string title, float width)
    {
        yield return Sliced("paper", Surface.Panel).Filling().Solid().Floating();
        if (title != "")
        {
            yield return PanelPlaque(title, width);
        }
    }

    private Node PanelPlaque(string title, float width) =>
        Plaque(title, room: width - 2 * CloseButtonSize).At(Alignment.Top, y: -PlaqueHeight / 2 + 4).Floating();
}

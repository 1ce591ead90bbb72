using SkiaSharp;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.UI;

/// <summary>An entry of the console's side bar, which leads to the page of that title.</summary>
public sealed record SidePage(string Button, string Title, Icon Icon);

/// <summary>One of the console's three systems. Its first page is the one that signing in opens.</summary>
public sealed record ConsoleSystem(string Toggle, string Title, Icon Icon, params SidePage[] Pages)
{
    public string Contents => string.Join(" · ", Pages.Select(page => page.Title));
}

/// <summary>The frame that every page of the console has: a side bar, a title bar, and the work area between them.</summary>
public partial class ConsoleWidgets() : Widgets(Skin.Slate)
{
    protected const float SideBarWidth = 440;
    protected const float TitleBarHeight = 132;

    /// <summary>From the edge of a card to what is on it.</summary>
    protected const float Inset = 36;

    protected const float Small = Theme.SmallControlHeight;

    private const float EntryHeight = 92;
    private const float EntryMargin = 20;
    private const float Corner = 16;

    protected static SKColor SideColor => Palette.Ink.Mix(Palette.RoofSlate, 0.45f);

    /// <summary>A nameless group over the work area, or over what of it lies below <paramref name="top"/>.</summary>
    protected static Node WorkArea(float top, params IEnumerable<Node> children) => Group(0, 0, children)
        .Filling(SideBarWidth + Theme.Margin, TitleBarHeight + Inset + top, Theme.Margin, Theme.Margin);

    /// <summary>A hidden page. Its "backbtn" leads to the system's first page, and from that one to the log-in.</summary>
    protected Node DeskPage(string name, ConsoleSystem system, int page, string purpose, params IEnumerable<Node> children) =>
        Layer(name, [SideBar(system, page), TitleBar(system.Pages[page].Title, purpose), WorkArea(0, children)]).Hidden();

    protected Node Brand(float size, Style style) => Row(
        Block("emblem", Skin.Fill, size / 4).Sized(size, size).With(Glyph(Icon.Lantern, size * 0.68f, Tone.Bright)),
        Words("Zuno 运营后台", style with { Tone = Tone.Bright })).Spaced(size / 4);

    protected Node Hairline() => Block("line", Skin.Edge).Sized(0, 2);

    /// <summary>A figure under its caption. The name is the figure's.</summary>
    protected Node Reading(string name, string caption, string value, float width, Style? style = null) => Column(
        LeftText("words", caption, Style.Note, width),
        LeftText(name, value, style ?? Style.Figure, width)).Spaced(4);

    /// <summary>A button that looks like a field, and opens a picker for its child "text".</summary>
    protected Node PickerButton(string name, string text, Icon icon, float width) =>
        Sliced(name, Surface.Well).Sized(width, Small).Clickable(Feedback.Tint).With(
            LeftText("text", text, Style.Small).Filling(24, 0, 60, 0),
            Glyph(icon, 38, Tone.Muted).At(Alignment.Right, 18));

    protected Node SmallField(string name, string hint, float width)
    {
        var entry = Field(name, hint, width).Sized(width, Small);
        foreach (var label in entry.GetAllBelow<Label>())
        {
            label.FontSize = Style.Small.Size;
        }

        return entry;
    }

    /// <summary>A quiet button for what cannot be undone.</summary>
    protected Node DeleteButton(string caption, float width, float height)
    {
        var button = QuietButton("deletebtn", caption, width, height, Icon.Trash);
        foreach (var part in button.GetAllBelow<Graphic>().Where(part => part.Node != button))
        {
            part.Color = Skin[Tone.Bad];
        }

        return button;
    }

    protected static Node AtSide(Node node, float width)
    {
        node.Filling(0, 0, -width, 0).Frame.AnchorMax = Vector2.UnitY;
        return node;
    }

    private Node SideBar(ConsoleSystem system, int page) => AtSide(
        Group(0, 0,
            Block("sidebar", SideColor).Filling(),
            Brand(68, Style.Strong).At(Alignment.TopLeft, Inset, 32),
            Words(system.Title, Style.Tiny with { Tone = Tone.Rim }).At(Alignment.TopLeft, Theme.Margin, 170),
            Column(system.Pages.Select((entry, index) => index == page ? CurrentEntry(entry) : Entry(entry)))
                .Spaced(10).At(Alignment.Top, y: 222),
            Entry(new SidePage(page == 0 ? "backbtn" : "leavebtn", "返回登录", Icon.Exit)).At(Alignment.Bottom, y: Inset)),
        SideBarWidth);

    private Node Entry(SidePage entry) => EntryPlate(entry.Button, entry, Palette.RoofSlate, Tone.Rim).Clickable();

    private Node CurrentEntry(SidePage entry) => EntryPlate("current", entry, Skin.Fill, Tone.Bright);

    private Node EntryPlate(string name, SidePage entry, Color color, Tone iconTone) =>
        Block(name, color, Corner).Sized(SideBarWidth - 2 * EntryMargin, EntryHeight).With(
            Glyph(entry.Icon, 46, iconTone).At(Alignment.Left, 26),
            LeftText("text", entry.Title, Style.Small with { Tone = Tone.Bright }).Filling(96, 0, 0, 0));

    private Node TitleBar(string title, string purpose) => Group(0, TitleBarHeight,
            Block("titlebar", Skin.Card.Top).Filling(),
            Hairline().At(Alignment.Bottom).Across(),
            Text("heading", title, Style.Heading with { Tone = Tone.Plain }).At(Alignment.TopLeft, Theme.Margin, 18),
            Words(purpose, Style.Tiny).At(Alignment.BottomLeft, Theme.Margin, 20))
        .At(Alignment.Top).Across(left: SideBarWidth);
}

namespace Zuno.Assets.UI;

// A button's caption is its child "text", and its icon its child "glyph".
public partial class Widgets
{
    private const float CloseButtonSize = 92;

    /// <summary>What the screen is there for. Without a width it is as wide as its caption needs.</summary>
    public Node Button(string name, string caption, float width = 0, float height = Theme.ControlHeight, Icon? icon = null) =>
        Captioned(name, Surface.PrimaryPill, caption, width, height, icon).Clickable();

    public Node QuietButton(
        string name, string caption, float width = 0, float height = Theme.ControlHeight, Icon? icon = null) =>
        Captioned(name, Surface.QuietPill, caption, width, height, icon).Clickable();

    /// <summary>Words that can be clicked.</summary>
    public Node Link(string name, string caption, Style? style = null)
    {
        var text = Text("text", caption, (style ?? Style.Small) with { Tone = Tone.Accent });
        return Group(name, text.Frame.Width, text.Frame.Height + 20, text.Filling()).Clickable();
    }

    /// <summary>A round button. Its caption hangs 44 units below it, outside its rectangle.</summary>
    public Node IconButton(string name, Icon icon, string caption = "", float size = Theme.IconButtonSize, bool isPrimary = false)
    {
        var button = Sliced(name, isPrimary ? Surface.PrimaryPill : Surface.QuietPill).Sized(size, size).Clickable()
            .With(Glyph(icon, size * 0.56f, isPrimary ? Tone.Bright : Tone.Plain));
        if (caption == "")
        {
            return button;
        }

        var text = Text("text", caption, Style.Small).At(Alignment.Bottom, y: -44).Solid();
        return button.With(skin == Skin.Ink ? text.Outlined() : text);
    }

    /// <summary>Already placed on the top right corner of its panel or dialog.</summary>
    public Node CloseButton(string name = "closebtn")
    {
        var kit = skin.IsOrnate ? Ink : this;
        return kit.Sliced(name, Surface.Tablet).Sized(CloseButtonSize, CloseButtonSize).With(kit.Glyph(Icon.Close)).Clickable()
            .At(Alignment.TopRight, -CloseButtonSize / 3, -CloseButtonSize / 3).Floating();
    }

    /// <summary>Already placed in the top left corner of a page.</summary>
    public static Node BackButton(string name = "closebtn") =>
        Ink.IconButton(name, Icon.Back).At(Alignment.TopLeft, Theme.Margin, Theme.Margin);

    /// <summary>A button whose chosen look is a child, <paramref name="mark"/>, that the screen shows and hides.</summary>
    public Node Tab(
        string name, string caption, bool isChosen = false, string mark = "select", float width = Theme.ButtonWidth) =>
        QuietButton(name, caption, width).With(ChosenLook(mark, caption).Hidden(!isChosen));

    /// <summary>A tab that is a toggle. <see cref="OneOf"/> makes a set of them.</summary>
    public Node ToggleTab(string name, string caption, bool isOn = false, float width = Theme.ButtonWidth)
    {
        var look = ChosenLook("chosen", caption);
        return Captioned(name, Surface.QuietPill, caption, width, Theme.ControlHeight).Solid()
            .With(look).With(new Toggle { WhenOn = look, IsOn = isOn });
    }

    /// <summary>Lets only one of the toggles in a named group be on.</summary>
    public static Node OneOf(Node group)
    {
        var set = group.Add<ToggleGroup>();
        foreach (var toggle in group.GetAllBelow<Toggle>())
        {
            toggle.Group = set;
        }

        return group;
    }

    /// <summary>What covers a tab while it is the chosen one.</summary>
    public Node ChosenLook(string name, string caption) =>
        Captioned(name, Surface.PrimaryPill, caption, 0, Theme.ControlHeight).Renaming("text", "words").Filling();

    private Node Captioned(string name, Surface surface, string caption, float width, float height, Icon? icon = null)
    {
        var tone = surface == Surface.PrimaryPill ? Tone.Bright : Tone.Plain;
        var style = (height < Theme.ControlHeight - 8 ? Style.Small : Style.Body) with { Tone = tone };
        var text = Text("text", caption, style);
        var iconRoom = icon is null ? 0 : style.LineHeight + 10;
        var content = text.Frame.Width + iconRoom;
        width = width > 0 ? width : MathF.Max(content + height, Theme.ButtonWidth * height / Theme.ControlHeight);
        var pill = Sliced(name, surface).Sized(width, height).With(text.Filling(height / 5 + iconRoom, 0, height / 5, 0));
        return icon is null
            ? pill
            : pill.With(Glyph(icon, style.LineHeight, tone).At(Alignment.Center, x: (style.LineHeight - content) / 2));
    }
}

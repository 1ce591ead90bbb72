/*
 * Builds the controls that take or show a value: text fields, check boxes, switches, sliders,
 * progress bars and dropdowns. A method makes the visible parts first, because the behaviour it
 * then attaches, such as a Toggle or ZunoSlider, is given direct references to those parts.
 * CheckBox and Switch both end in WithCaption, which adds the words and widens the control.
 * Colours and surfaces come from the skin of the instance.
 */
using Zuno.Assets.Pictures;
using Zuno.UI;

namespace Zuno.Assets.UI;

public partial class Widgets
{
    private const float FieldPadding = 28;
    private const float KnobSize = 52;

    /// <summary>A text field; it has several lines if asked for more than one.</summary>
    public Node Field(
        string name,
        string hint,
        float width = Theme.FieldWidth,
        InputKind kind = InputKind.Text,
        int limit = 0,
        int lines = 1,
        Icon? icon = null)
    {
        // The first line is covered by the control height, and each further line adds one body
        // line: three lines add two.
        var height = Theme.ControlHeight + (lines - 1) * Style.Body.LineHeight;
        // With an icon the text starts a whole control height in, clear of the glyph, which spans
        // 26 to 70 from the left.
        var (left, edge) = (icon is null ? FieldPadding : Theme.ControlHeight, lines > 1 ? 20 : 0);
        // Has the same insets as the typed text below, so the hint stands where typing starts.
        var placeholder = LeftText("placeholder", hint, Style.Body with { Tone = Tone.Muted }, lines: lines)
            .Filling(left, edge, FieldPadding, edge).Having<Label>(label => label.Alpha = 0.75f);
        // Text turns BestFit on; it is turned off here so that what is typed keeps its size
        // instead of shrinking.
        var text = LeftText("text", "", lines: lines).Filling(left, edge, FieldPadding, edge)
            .Having<Label>(label => label.BestFit = false);
        var field = Sliced(name, Surface.Well).Sized(width, height).Solid().With(placeholder, text).With(new ZunoInputField
        {
            Label = text.Require<Label>(),
            Placeholder = placeholder.Require<Label>(),
            Kind = kind,
            Limit = limit,
            IsMultiline = lines > 1,
        });
        return icon is null ? field : field.With(Glyph(icon, 44, Tone.Muted).At(Alignment.TopLeft, 26, 22));
    }

    public Node CheckBox(string name, string caption = "", bool isOn = false)
    {
        const float Side = 52;
        // The check mark takes its colour from another skin than the ink one: Paper's on an ink
        // control, Ink's on the rest.
        var tick = Block("tick", skin.Fill, corner: 14).Filling().With((skin == Skin.Ink ? Paper : Ink).Glyph(Icon.Check, 44));
        var box = Sliced("box", Surface.Well).Sized(Side, Side).At(Alignment.Left).With(tick)
            .Having<Image>(image => image.BorderScale = 0.75f);
        return WithCaption(name, box, caption).With(new Toggle { WhenOn = tick, IsOn = isOn });
    }

    public Node Switch(string name, string caption = "", bool isOn = false)
    {
        // Each state is a complete picture with its own knob, so the Toggle swaps two layers and
        // no knob has to move.
        Node Side(string state, Color color, Alignment end) =>
            Block(state, color, corner: KnobSize).Filling().With(Knob().At(end, 4));

        var (on, off) = (Side("on", skin.Good, Alignment.Right), Side("off", skin.Track, Alignment.Left));
        // The height leaves 4 above and below the knob, the same as its distance from the end.
        var lever = Group("lever", 116, KnobSize + 8, off, on).At(Alignment.Left);
        return WithCaption(name, lever, caption).With(new Toggle { WhenOn = on, WhenOff = off, IsOn = isOn });
    }

    public Node Slider(string name, float width, float value = 0, float min = 0, float max = 1, bool wholeNumbers = false)
    {
        const float Thickness = 16;
        var fill = Block("fill", skin.Fill, Thickness).Filling();
        var knob = Knob();
        // Half a knob is kept free at both ends, so that a knob centred on an end of the track
        // stays inside the control: a width of 400 leaves a track of 348.
        var track = Block("track", skin.Track, Thickness).Sized(width, Thickness).Across(KnobSize / 2, KnobSize / 2);
        // The group is solid, not the track, so the pointer has the full control height to hit
        // rather than 16.
        return Group(name, width, Theme.SmallControlHeight, track.With(fill, knob)).Solid().With(new ZunoSlider
        {
            Min = min,
            Max = max,
            WholeNumbers = wholeNumbers,
            Fill = fill.Frame,
            Handle = knob.Frame,
            Value = value,
        });
    }

    /// <summary>A bar whose name is that of its filled image.</summary>
    public Node ProgressBar(string name, float width, float amount = 0, float height = 20) => Group(width, height,
        Block("track", skin.Track, height).Filling(),
        Block(name, skin.Fill, height).Filling().Having<Image>(image =>
        {
            // Progress is the fill amount of this image, with no slider involved, which is why the
            // caller's name goes to it.
            image.Mode = ImageMode.Filled;
            image.FillAmount = amount;
        }));

    /// <summary>A bar that is a slider which only code moves.</summary>
    public Node ProgressSlider(string name, float width, float height = 36)
    {
        var fill = Block("fill", skin.Fill, height).Filling();
        // Shifted out by half its own size, so its centre lies on the right end of the fill and
        // travels with it. At a height of 36 it is 126 wide and shifted by 63.
        var spark = Halo(height * 3.5f).At(Alignment.Right, -height * 1.75f);
        return Sliced(name, Surface.Groove).Sized(width, height).With(Layer("track", fill.With(spark)).Filling(height / 5))
            .With(new ZunoSlider { Fill = fill.Frame, IsInteractable = false, Feedback = Feedback.None });
    }

    public Node Dropdown(string name, float width, params string[] options)
    {
        const float RowHeight = 72;
        const int MostRows = 6;
        var caption = LeftText("text", options.FirstOrDefault("")).Filling(FieldPadding, 0, 80, 0);
        // The one row that the list is built with; the Dropdown receives it as its Item.
        var item = Block("item", skin.Rim.Faded(0.2f), corner: 14).Sized(width, RowHeight).Clickable(Feedback.Tint)
            .With(LeftText("text", "").Filling(18, 0, 12, 0));
        // Each row counts 72 and a gap of 6. The 42 is 24 for the list's insets and 24 for its
        // padding, less the gap that the last row lacks. Three options give 276; seven or more
        // stop at 510, and so does an empty set.
        var height = (options is [] ? MostRows : Math.Min(options.Length, MostRows)) * (RowHeight + 6) + 42;
        var menu = Sliced("menu", Surface.Card).Solid().Sized(width, height)
            .At(Alignment.Top, y: Theme.ControlHeight + 6).Across()
            .With(ScrollList("list", "", width, height, item).Spaced(6).Filling(4, 12, 4, 12))
            .Hidden();
        return Sliced(name, Surface.Well).Sized(width, Theme.ControlHeight).Solid()
            .With(caption, Glyph(Icon.Down, 40, Tone.Muted).At(Alignment.Right, 24), menu)
            .With(new Dropdown
            {
                Options = [.. options],
                Caption = caption.Require<Label>(),
                Menu = menu,
                Item = item.Require<Button>(),
            });
    }

    private Node Knob() => Sliced("knob", Surface.Knob).Sized(KnobSize, KnobSize);

    /// <summary>
    /// The mark must have its width already, since both the control's width and the caption's place
    /// are taken from it.
    /// </summary>
    private Node WithCaption(string name, Node mark, string caption)
    {
        var control = Group(name, mark.Frame.Width, Theme.SmallControlHeight, mark).Solid();
        if (caption != "")
        {
            // The solid control grows over its caption, so the words can be clicked too. A mark of
            // 52 and a caption of 100 make 168.
            var text = control.AddChild(LeftText("text", caption, Style.Small).At(Alignment.Left, mark.Frame.Width + 16));
            control.Frame.Width += text.Frame.Width + 16;
        }

        return control;
    }
}

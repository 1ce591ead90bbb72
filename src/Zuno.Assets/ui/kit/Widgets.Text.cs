using Zuno.UI;

namespace Zuno.Assets.UI;

public partial class Widgets
{
    private const float BlankTextWidth = 400;

    /// <summary>
    /// Centred text, as wide as it reads unless given a width: give one to whatever a screen writes. Text that is too long
    /// shrinks as far as the smallest size, and then ends in an ellipsis.
    /// </summary>
    public Node Text(string name, string text, Style? style = null, float width = 0, int lines = 1)
    {
        style ??= Style.Body;
        var node = new Node(name);
        var label = node.Add(new ZunoText
        {
            Text = text,
            Font = style.Font,
            FontSize = style.Size,
            Color = skin[style.Tone],
            BestFit = true,
            MinFontSize = Theme.SmallestText,
        });
        var natural = text == "" ? BlankTextWidth : label.PreferredSize.X + 4;
        return node.Sized(width > 0 ? width : natural, style.LineHeight * lines);
    }

    /// <summary>Text that starts at the left, and at the top if it has several lines.</summary>
    public Node LeftText(string name, string text, Style? style = null, float width = 0, int lines = 1) =>
        Text(name, text, style, width, lines).Aligned(lines > 1 ? Alignment.TopLeft : Alignment.Left);

    /// <summary>Fixed words that no screen looks up.</summary>
    public Node Words(string text, Style? style = null) => Text("words", text, style);

    /// <summary>Running text that is as tall as it needs to be.</summary>
    public Node Paragraph(string name, string text, float width, Style? style = null) =>
        Text(name, text, style, width).With(new FitToContent()).Having<Label>(label =>
        {
            label.Alignment = Alignment.TopLeft;
            label.LineSpacing = 1.2f;
            label.BestFit = false;
        });

    /// <summary>An amount behind its picture, such as "tex_coin", on an ink plate. The name is the text's.</summary>
    public static Node Chip(string name, string picture, string amount = "0", float width = 280) => Group(width, 64,
        Ink.Sliced("plate", Surface.Tablet).Filling(),
        Art("emblem", picture, 72, 72).At(Alignment.Left, -4),
        Ink.Text(name, amount).Filling(72, 0, 26, 0).Aligned(Alignment.Right));

    /// <summary>A word on a small coloured plate, such as a state; the word is the child "text".</summary>
    public Node Tag(string name, string text, Tone tone = Tone.Good)
    {
        var words = Text("text", text, Style.Tiny with { Tone = tone });
        return Block(name, skin[tone] with { A = 0.16f }, corner: 22).Sized(words.Frame.Width + 32, 44).With(words.Filling());
    }

    /// <summary>A hidden red dot at its parent's top right corner; with a name for it, it has a number.</summary>
    public static Node Badge(string name, string? count = null)
    {
        var size = count is null ? 28 : 46;
        var badge = Paper.Sliced(name, Surface.Badge).Sized(size, size).At(Alignment.TopRight, -size / 5, -size / 5);
        var digits = Style.Tiny with { Font = Font.SansBold, Tone = Tone.Bright };
        return (count is null ? badge : badge.With(Paper.Text(count, "1", digits).Filling(-4))).Hidden();
    }
}

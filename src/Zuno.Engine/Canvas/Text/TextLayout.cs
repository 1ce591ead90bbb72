using System.Text;

namespace Zuno.Engine;

/// <summary>A text broken into lines inside a box. Places are measured from the box's top left corner, y downwards.</summary>
public sealed partial class TextLayout
{
    /// <summary>A line's height as a share of its font size.</summary>
    private const float LineHeight = 1.3f;

    /// <summary>How far above the baseline the middle of a Chinese character lies, as a share of the font size.</summary>
    private const float OpticalMiddle = 0.38f;

    /// <summary>Keeps rounding from pushing a letter out of a box that was sized for it.</summary>
    private const float Tolerance = 0.05f;

    private readonly TextStyle style;
    private readonly List<Letter> letters;
    private readonly List<Line> lines = [];
    private readonly int textLength;

    internal TextLayout(string text, TextStyle style, Vector2 box)
    {
        (this.style, Box, textLength) = (style, box, text.Length);
        letters = Letters.Read(text, style);
        BreakLines();
        Size = new Vector2(lines.Max(line => line.Width), lines[^1].Bottom);
    }

    public float FontSize => style.Size;
    public int LineCount => lines.Count;

    /// <summary>Whether every character lies inside the box.</summary>
    public bool IsComplete { get; private set; } = true;

    /// <summary>The extent of the lines that are shown.</summary>
    public Vector2 Size { get; }

    /// <summary>The characters that are shown, line by line.</summary>
    public IEnumerable<string> Lines =>
        lines.Select(line => string.Concat(letters[line.Start..line.End].Select(letter => letter.Rune)).TrimEnd());

    internal Vector2 Box { get; }

    private float Room => Box.X + style.LetterSpacing + Tolerance;
    private float Top => (Box.Y - Size.Y) * style.Alignment.Shares.Y;

    private float LeftOf(Line line) => (Box.X - line.Width) * style.Alignment.Shares.X;

    private void BreakLines()
    {
        var (start, top) = (0, 0f);
        do
        {
            var line = LineOf(start, LineBreaks.EndOfLine(letters, start, style.Wraps ? Room : float.MaxValue), top);

            // The leading under the last line need not fit.
            var isTooLow = line.Bottom - (line.Height - line.FontSize) / 2 > Box.Y + Tolerance;
            var isTooWide = line.Width > Box.X + Tolerance;
            IsComplete &= !isTooLow && !isTooWide;
            if (isTooLow && lines.Count > 0 && style.Overflow != TextOverflow.Spill)
            {
                lines[^1] = start < letters.Count ? Shortened(lines[^1]) : lines[^1];
                return;
            }

            lines.Add(isTooWide && style.Overflow != TextOverflow.Spill ? Shortened(line) : line);
            (start, top) = (line.End, top + line.Height * style.LineSpacing);
        }
        while (start < letters.Count || lines[^1].IsClosed);
    }

    private Line LineOf(int start, int end, float top)
    {
        var (used, width, size) = (0f, 0f, start == end ? style.Size : 0);
        for (var index = start; index < end; index++)
        {
            used += letters[index].Advance;
            width = style.Wraps && Rune.IsWhiteSpace(letters[index].Rune) && used > Room ? width : used - style.LetterSpacing;
            size = MathF.Max(size, letters[index].Size);
        }

        return new Line(start, end, top, width, size, IsClosed: end > start && letters[end - 1].Rune.Value == '\n');
    }

    /// <summary>Drops letters from the end until the line, with its ellipsis if it gets one, fits the box.</summary>
    private Line Shortened(Line line)
    {
        if (line.Start == line.End)
        {
            return line;
        }

        var last = letters[line.End - 1];
        var dots = Letters.Of(new Rune('…'), last.Index, style.Font, last.Size, last.Color, style.LetterSpacing);
        var hasDots = style.Overflow == TextOverflow.Ellipsis;
        var (end, used) = (line.Start, hasDots ? dots.Advance : 0);
        while (end < line.End && letters[end].Rune.Value != '\n' && (used += letters[end].Advance) <= Room)
        {
            end++;
        }

        if (!hasDots || end == letters.Count)
        {
            return LineOf(line.Start, end, line.Top);
        }

        letters[end] = dots;
        return LineOf(line.Start, end + 1, line.Top);
    }

    /// <param name="IsClosed">Whether the line ends in a line feed.</param>
    private readonly record struct Line(int Start, int End, float Top, float Width, float FontSize, bool IsClosed)
    {
        public float Height => FontSize * LineHeight;
        public float Bottom => Top + Height;
        public float Baseline => Top + Height / 2 + FontSize * OpticalMiddle;
    }
}

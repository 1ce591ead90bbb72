namespace Zuno.Engine;

public sealed partial class TextLayout
{
    /// <summary>The upright stroke, of no width, in front of the character at that index of the text.</summary>
    internal Rect CaretAt(int index)
    {
        var row = lines.Count - 1;
        while (row > 0 && IndexOf(lines[row].Start) > index)
        {
            row--;
        }

        return new Rect(OffsetOf(index, lines[row]), Top + lines[row].Top, 0, lines[row].Height);
    }

    /// <summary>The index of the text whose caret is nearest to a point.</summary>
    internal int IndexAt(Vector2 point)
    {
        var row = 0;
        while (row < lines.Count - 1 && point.Y >= Top + lines[row].Bottom)
        {
            row++;
        }

        // The place after the last letter of a line is the start of the next line.
        var line = lines[row];
        var last = row < lines.Count - 1 ? line.End - 1 : line.End;
        var (letter, left) = (line.Start, LeftOf(line));
        while (letter < last && point.X > left + letters[letter].Advance / 2)
        {
            left += letters[letter++].Advance;
        }

        return IndexOf(letter);
    }

    /// <summary>The part of one line that lies between two indices of the text; empty when there is none.</summary>
    internal Rect SpanOf(int row, int from, int to)
    {
        var line = lines[row];
        var left = OffsetOf(from, line);
        return new Rect(left, Top + line.Top, OffsetOf(to, line) - left, line.Height);
    }

    private int IndexOf(int letter) => letter < letters.Count ? letters[letter].Index : textLength;

    private float OffsetOf(int index, Line line)
    {
        var left = LeftOf(line);
        for (var letter = line.Start; letter < line.End && letters[letter].Index < index; letter++)
        {
            left += letters[letter].Advance;
        }

        return left;
    }
}

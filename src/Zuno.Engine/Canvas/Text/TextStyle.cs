namespace Zuno.Engine;

/// <summary>Where contents lie in a rectangle that is larger than they are.</summary>
public enum Alignment
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>What becomes of text that does not fit its rectangle. The first line is shown however low the rectangle is.</summary>
public enum TextOverflow
{
    Ellipsis,
    Cut,
    Spill,
}

/// <summary>Everything but the text and the rectangle that decides how a label is set.</summary>
internal readonly record struct TextStyle(
    Font Font,
    float Size,
    bool IsRich,
    bool Wraps,
    Alignment Alignment,
    TextOverflow Overflow,
    float LetterSpacing,
    float LineSpacing);

internal static class Alignments
{
    private const int PerRow = 3;

    extension(Alignment alignment)
    {
        /// <summary>The shares of the spare room that go to the left of the contents and above them.</summary>
        public Vector2 Shares => new Vector2((int)alignment % PerRow, (int)alignment / PerRow) / 2;
    }
}

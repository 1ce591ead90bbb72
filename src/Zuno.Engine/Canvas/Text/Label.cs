using System.Diagnostics.CodeAnalysis;

namespace Zuno.Engine;

/// <summary>Text in a rectangle. It is shown character for character unless <see cref="IsRich"/> is set.</summary>
public class Label : Graphic, IMeasured
{
    private const float Unbounded = 1e6f;

    private TextLayout? layout;

    public Label() => IsHitTarget = false;

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    public Font Font { get; set => Change(ref field, value); }
    public float FontSize { get; set => Change(ref field, value); } = 32;
    public Alignment Alignment { get; set => Change(ref field, value); } = Alignment.Center;
    public bool Wraps { get; set => Change(ref field, value); } = true;
    public TextOverflow Overflow { get; set => Change(ref field, value); }

    /// <summary>Whether the tags color=#RRGGBB, size=N and b are followed.</summary>
    public bool IsRich { get; set => Change(ref field, value); }

    /// <summary>Canvas units added between characters.</summary>
    public float LetterSpacing { get; set => Change(ref field, value); }

    /// <summary>A multiple of the usual distance between lines.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    /// <summary>Shrinks the text from <see cref="FontSize"/> as far as <see cref="MinFontSize"/> until all of it fits.</summary>
    public bool BestFit { get; set => Change(ref field, value); }

    public float MinFontSize { get; set => Change(ref field, value); } = 20;

    /// <summary>How far the outline reaches out from the letters, in canvas units.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;
    public Color ShadowColor { get; set; } = Color.Clear;
    public Vector2 ShadowOffset { get; set; } = new(0, -3);

    /// <summary>The text as it reads, without tags.</summary>
    public string PlainText => IsRich ? string.Concat(Letters.Read(Text, Style).Select(letter => letter.Rune)) : Text;

    /// <summary>The width that the text needs unwrapped, and the height that it needs at the present width.</summary>
    public Vector2 PreferredSize => new(Measure(0), Measure(1));

    /// <summary>The text as it is set in the rectangle now.</summary>
    public TextLayout Layout
    {
        get
        {
            if (layout is null || layout.Box != Frame.Size)
            {
                layout?.Release();
                layout = Typeset();
            }

            return layout;
        }
    }

    /// <summary>The field whose text this shows, while that field has focus.</summary>
    internal InputField? Editor { get; set; }

    private TextStyle Style => new(Font, FontSize, IsRich, Wraps, Alignment, Overflow, LetterSpacing, LineSpacing);

    /// <summary>Makes outside text safe inside a rich one: it reads the same, and nothing in it is taken for a tag.</summary>
    public static string Literal(string? text) => text?.Replace("<", Letters.LiteralBracket) ?? "";

    /// <summary>Where in a text each character that this label would show begins.</summary>
    internal int[] LetterStartsOf(string text) => [.. Letters.Read(text, Style).Select(letter => letter.Index)];

    float IMeasured.Measure(int axis) => Measure(axis);

    /// <summary>Sets the text anew; called when it, its style or the rectangle's size has changed.</summary>
    protected virtual TextLayout Typeset()
    {
        var set = TypesetAt(FontSize);
        while (BestFit && !set.IsComplete && set.FontSize > MinFontSize)
        {
            set = TypesetAt(MathF.Max(set.FontSize - 1, MinFontSize));
        }

        return set;
    }

    protected TextLayout TypesetAt(float fontSize) => new(Text, Style with { Size = fontSize }, Frame.Size);

    protected override void OnDestroyed() => layout?.Release();

    protected override void OnShapeChanged()
    {
        base.OnShapeChanged();
        layout?.Release();
        layout = null;
    }

    internal override void Draw(CanvasPainter painter)
    {
        var area = CanvasPainter.ToSkia(Frame.Rect);
        if (Editor is not null)
        {
            Editor.DrawEditing(painter, this);
        }
        else if (Text != "")
        {
            DrawText(painter, new Vector2(area.Left, area.Top));
        }
    }

    internal void DrawText(CanvasPainter painter, Vector2 corner)
    {
        var faded = Color.White with { A = Alpha };
        if (ShadowColor.A > 0)
        {
            DrawSilhouette(painter, corner + ShadowOffset * new Vector2(1, -1), ShadowColor * faded, 0);
        }

        if (OutlineWidth > 0)
        {
            DrawSilhouette(painter, corner, OutlineColor * faded, OutlineWidth * 2);
        }

        foreach (var (blob, color) in Layout.Blobs)
        {
            painter.Target.DrawText(blob, corner.X, corner.Y, painter.Solid(color * faded ?? Color));
        }
    }

    private void DrawSilhouette(CanvasPainter painter, Vector2 corner, Color color, float strokeWidth)
    {
        foreach (var (blob, _) in Layout.Blobs)
        {
            painter.Target.DrawText(blob, corner.X, corner.Y, painter.Solid(color, strokeWidth));
        }
    }

    private float Measure(int axis)
    {
        var box = new Vector2(axis == 0 ? Unbounded : Frame.Width, Unbounded);
        return MathF.Ceiling(new TextLayout(Text, Style with { Overflow = TextOverflow.Spill }, box).Size[axis]);
    }
}

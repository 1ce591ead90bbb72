using SkiaSharp;

namespace Zuno.Engine;

public partial class InputField : IDragHandler, IWheelHandler
{
    private const float CaretWidth = 3;
    private const float BlinkSeconds = 1.06f;
    private const float WheelLines = 3;

    /// <summary>The share of a line's height that the caret leaves free above and below.</summary>
    private const float CaretInset = 0.1f;

    /// <summary>How far the text is moved left and up to keep the caret in view.</summary>
    private Vector2 scroll;

    private float blinkStart;

    /// <summary>Whether the caret has moved, or the text changed, since the view last followed it.</summary>
    private bool isCaretUnseen;

    public Color SelectionColor { get; set; } = new(0.35f, 0.6f, 0.95f, 0.4f);

    /// <summary>How far the text is moved left and up from where it rests, in canvas units.</summary>
    public Vector2 Scroll => scroll;

    /// <summary>Lines that do not fit are wanted only where the text is shown whole, scrolled rather than cut off.</summary>
    public bool WantsWheel =>
        IsMultiline && (HasFocus || IsReader) && Label is { Layout: var layout } && layout.Size.Y > layout.Box.Y;

    /// <summary>A read-only text of several lines, which is shown scrolled even without the keyboard.</summary>
    private bool IsReader => IsReadOnly && IsMultiline;

    /// <summary>The caret's index in the text as it is shown, with the composition in it.</summary>
    private int ShownCaret => caret + (IsComposing ? compositionCaret : 0);

    public override void OnPointerDown(PointerEvent pointer)
    {
        var isSelecting = HasFocus && Keyboard.IsShiftHeld;
        Focus();
        PointAt(pointer.Position, isSelecting);
        if (pointer.ClickCount > 1)
        {
            SelectAll();
        }
    }

    /// <summary>A drag up or down a single line selects nothing, so it is left to a scroll area around the field.</summary>
    public bool WantsDrag(PointerEvent pointer) => HasFocus && (IsMultiline || pointer.DragOrientation == Orientation.Horizontal);

    public virtual void OnDrag(PointerEvent pointer) => PointAt(pointer.Position, isSelecting: true);

    /// <summary>Three lines a notch; the caret stays where it is, and the view goes back to it when it moves.</summary>
    public void OnWheel(PointerEvent pointer)
    {
        var layout = Label!.Layout;
        scroll.Y -= pointer.Wheel * WheelLines * layout.CaretAt(0).Height;
        LimitScroll(layout);
    }

    internal Rect CaretOnScreen()
    {
        if (Label is null)
        {
            return Frame.ScreenRect;
        }

        var stroke = RevealCaret(Label.Layout);
        var corner = Origin(Label) + new Vector2(stroke.X, stroke.Max.Y);
        return new Rect(corner.X, -corner.Y, CaretWidth, stroke.Height).Transformed(Label.Node.PixelMatrix);
    }

    /// <summary>
    /// Draws the label while the field has focus, or is read: scrolled and clipped, with the selection and, while it can be
    /// typed into, the caret.
    /// </summary>
    internal void DrawEditing(CanvasPainter painter, Label label)
    {
        var layout = label.Layout;
        var stroke = RevealCaret(layout);
        var origin = Origin(label);
        using var restore = new Restorer(painter.Target);
        var box = CanvasPainter.ToSkia(label.Frame.Rect);
        painter.Target.ClipRect(SKRect.Inflate(box, CaretWidth, IsMultiline ? 0 : stroke.Height));
        painter.Target.Translate(origin.X, origin.Y);
        for (var row = 0; row < layout.LineCount; row++)
        {
            var composed = layout.SpanOf(row, caret, caret + composition.Length);
            Fill(painter, layout.SpanOf(row, SelectionStart, SelectionEnd), SelectionColor);
            Fill(painter, composed with { Y = composed.Max.Y - CaretWidth, Height = CaretWidth }, label.Color);
        }

        label.DrawText(painter, Vector2.Zero);
        if (HasFocus && !IsReadOnly && Maths.Repeat(Time.Real - blinkStart, BlinkSeconds) < BlinkSeconds / 2)
        {
            var inset = stroke.Height * CaretInset;
            var bar = new Rect(stroke.X - CaretWidth / 2, stroke.Y + inset, CaretWidth, stroke.Height - 2 * inset);
            Fill(painter, bar, label.Color);
        }
    }

    private static void Fill(CanvasPainter painter, Rect rect, Color color)
    {
        if (!rect.IsEmpty)
        {
            painter.Target.DrawRect(rect.X, rect.Y, rect.Width, rect.Height, painter.Solid(color));
        }
    }

    /// <summary>The top left corner of the scrolled text in the label's space, y downwards.</summary>
    private Vector2 Origin(Label label) => new Vector2(label.Frame.Rect.X, -label.Frame.Rect.Max.Y) - scroll;

    private void PointAt(Vector2 pixel, bool isSelecting)
    {
        if (HasFocus && !IsComposing && Label is not null)
        {
            LimitScroll(Label.Layout);
            var index = Label.Layout.IndexAt(Label.Frame.ToLocal(pixel) * new Vector2(1, -1) - Origin(Label));

            // A password shows a dot for each half of a surrogate pair.
            MoveCaret(PlaceNear(index), isSelecting);
        }
    }

    /// <summary>Scrolls as little as it takes to have a caret that has moved in view, and returns its stroke.</summary>
    private Rect RevealCaret(TextLayout layout)
    {
        var stroke = layout.CaretAt(ShownCaret);
        if (isCaretUnseen && HasFocus)
        {
            scroll = Vector2.Min(Vector2.Max(scroll, stroke.Max - layout.Box), stroke.Min);
            isCaretUnseen = false;
        }

        LimitScroll(layout);
        return stroke;
    }

    private void LimitScroll(TextLayout layout)
    {
        var excess = Vector2.Max(layout.Size - layout.Box, Vector2.Zero) * (IsMultiline ? Vector2.UnitY : Vector2.UnitX);
        var least = -excess * Label!.Alignment.Shares;
        scroll = Vector2.Clamp(scroll, least, least + excess);
    }
}

namespace Zuno.Engine;

/// <summary>
/// A node's rectangle. The anchors are shares of the parent's rectangle; the rectangle is the space between them grown by
/// <see cref="SizeDelta"/>, and its pivot, the node's origin, lies <see cref="AnchoredPosition"/> away from them.
/// </summary>
public sealed class RectFrame : Component
{
    private static readonly Vector2 Middle = new(0.5f);
    private static readonly Vector2 Unknown = new(float.NaN);

    private Vector2 contentSize = Unknown;

    public Vector2 AnchorMin { get; set => Reshape(ref field, value); } = Middle;
    public Vector2 AnchorMax { get; set => Reshape(ref field, value); } = Middle;
    public Vector2 Pivot { get; set => Reshape(ref field, value); } = Middle;
    public Vector2 SizeDelta { get; set => Reshape(ref field, value); } = new(100);

    public Vector2 AnchoredPosition
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Node?.InvalidatePose();
            }
        }
    }

    public Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Size.X;
        set => SetSize(0, value);
    }

    public float Height
    {
        get => Size.Y;
        set => SetSize(1, value);
    }

    /// <summary>The bottom left corner's distance from its anchor. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's distance from its anchor. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In the node's own space.</summary>
    public Rect Rect => new(-Size * Pivot, Size);

    /// <summary>The upright box around the rectangle, in window pixels from the bottom left.</summary>
    public Rect ScreenRect => Rect.Transformed(Node.PixelMatrix);

    /// <summary>The place in the parent's space that <see cref="AnchoredPosition"/> counts from.</summary>
    internal Vector2 AnchorPoint => ParentFrame?.Rect is { } parent
        ? parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot)
        : Vector2.Zero;

    private RectFrame? ParentFrame => Node?.Parent?.ExistingFrame;

    private Vector2 AnchorSpan =>
        AnchorMin != AnchorMax && ParentFrame is { } parent ? parent.Size * (AnchorMax - AnchorMin) : Vector2.Zero;

    /// <summary>Where a window pixel lies in the node's own space.</summary>
    public Vector2 ToLocal(Vector2 pixel) =>
        Matrix3x2.Invert(Node.PixelMatrix, out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;

    public bool Contains(Vector2 pixel) => Rect.Contains(ToLocal(pixel));

    /// <summary>Covers the parent's rectangle, less a margin.</summary>
    public RectFrame Stretch(Insets margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin.Left, margin.Bottom), -new Vector2(margin.Right, margin.Top));
        return this;
    }

    /// <summary>Pins one point of the rectangle, given in shares, to the same point of its parent, at an offset.</summary>
    public RectFrame Pin(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        (AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta) = (anchor, anchor, anchor, offset, size);
        return this;
    }

    /// <summary>Where a window pixel lies in shares of the rectangle, from the bottom left.</summary>
    internal Vector2 ShareAt(Vector2 pixel) => (ToLocal(pixel) - Rect.Min) / Vector2.Max(Size, Vector2.One);

    /// <summary>Moves the two anchors of one axis.</summary>
    internal void Span(int axis, float from, float to) =>
        (AnchorMin, AnchorMax) = (AnchorMin.WithElement(axis, from), AnchorMax.WithElement(axis, to));

    internal void SetSize(int axis, float size) => SizeDelta = SizeDelta.WithElement(axis, size - AnchorSpan[axis]);

    /// <summary>The extent that the node's layout or text asks for; its present one when it has neither.</summary>
    internal float ContentSize(int axis)
    {
        if (float.IsNaN(contentSize[axis]))
        {
            var measured = Node.GetEnabled<IMeasured>()?.Measure(axis) ?? Size[axis];
            contentSize[axis] = measured;
        }

        return contentSize[axis];
    }

    internal void ForgetContentSize() => contentSize = Unknown;

    /// <summary>Marks this frame, and those below it that stretch with it, for layout.</summary>
    internal void MarkResized()
    {
        Node.IsLayoutStale = true;
        ForgetContentSize();
        for (var index = 0; index < Node.Children.Count; index++)
        {
            if (Node.Children[index].ExistingFrame is { } child && child.AnchorMin != child.AnchorMax)
            {
                child.MarkResized();
            }
        }
    }

    private void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    private void Reshape(ref Vector2 stored, Vector2 value)
    {
        if (stored == value)
        {
            return;
        }

        stored = value;
        if (Node is not null)
        {
            Node.InvalidatePose();
            Node.InvalidateLayout();
            MarkResized();
        }
    }
}

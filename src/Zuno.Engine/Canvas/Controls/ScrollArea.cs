namespace Zuno.Engine;

/// <summary>
/// Moves its content about inside the content's parent, the viewport, which usually has a <see cref="Mask"/> and a hit target.
/// Content that is smaller than the viewport rests at its top left.
/// </summary>
public partial class ScrollArea : CanvasComponent
{
    private Vector2? reported;

    /// <summary>Raised with the normalized position, late in each frame in which the content has moved.</summary>
    public event Action<Vector2>? Changed;

    public RectFrame? Content { get; set; }
    public bool ScrollsHorizontally { get; set; }
    public bool ScrollsVertically { get; set; } = true;

    /// <summary>The bars follow the content, and are inactive while all of it fits.</summary>
    public ScrollBar? HorizontalBar { get; set; }

    public ScrollBar? VerticalBar { get; set; }

    /// <summary>From (0, 0), with the content's bottom left corner in view, to (1, 1), with its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get => new(ShareOf(0), 1 - ShareOf(1));
        set
        {
            LayoutPass.Run(Node.Root);
            StopMoving();
            Offset = Vector2.Clamp(new Vector2(value.X, 1 - value.Y), Vector2.Zero, Vector2.One) * Range;
        }
    }

    private RectFrame Viewport => Content?.Node.Parent?.Frame ?? Frame;
    private Rect ContentRect => Content?.Rect.Transformed(Content.Node.PlaneMatrix) ?? Viewport.Rect;

    /// <summary>1 for each direction that scrolls.</summary>
    private Vector2 Freedom => new(ScrollsHorizontally ? 1 : 0, ScrollsVertically ? 1 : 0);

    /// <summary>The greatest offset.</summary>
    private Vector2 Range => Vector2.Max(ContentRect.Size - Viewport.Size, Vector2.Zero) * Freedom;

    /// <summary>Canvas units of the content that lie beyond the viewport's left edge and above its top.</summary>
    private Vector2 Offset
    {
        get => new Vector2(Viewport.Rect.X - ContentRect.X, ContentRect.Max.Y - Viewport.Rect.Max.Y) * Freedom;
        set => Content?.AnchoredPosition += (value - Offset) * Freedom * new Vector2(-1, 1);
    }

    public void ScrollToTop() => NormalizedPosition = NormalizedPosition with { Y = 1 };

    public void ScrollToBottom() => NormalizedPosition = NormalizedPosition with { Y = 0 };

    protected override void OnCreated()
    {
        HorizontalBar?.Changed += value => NormalizedPosition = NormalizedPosition with { X = value };
        VerticalBar?.Changed += value => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    protected override void OnDisabled() => StopMoving();

    protected override void OnLateFrame()
    {
        LayoutPass.Run(Node.Root);
        Move(Time.RealDelta);
        var position = NormalizedPosition;
        ShowOn(HorizontalBar, position, axis: 0);
        ShowOn(VerticalBar, position, axis: 1);
        var hasMoved = reported is { } previous && previous != position;
        reported = position;
        if (hasMoved)
        {
            Changed?.Invoke(position);
        }
    }

    private float ShareOf(int axis) => Maths.InverseLerp(0, Range[axis], Offset[axis]);

    private void ShowOn(ScrollBar? bar, Vector2 position, int axis)
    {
        if (bar is not null)
        {
            bar.Node.IsActive = Range[axis] >= Negligible;
            bar.HandleSize = Viewport.Size[axis] / MathF.Max(ContentRect.Size[axis], 1);
            bar.SetSilently(position[axis]);
        }
    }
}

namespace Zuno.Engine;

/// <summary>A number chosen by dragging. It moves the anchors of its fill and handle, each within its own parent.</summary>
public class Slider() : ValueControl<float>(0), IDragHandler
{
    /// <summary>From the pointer to the handle's middle, so that a handle grabbed off-centre does not jump.</summary>
    private float grip;

    public float Min { get; set => Configure(ref field, value); }
    public float Max { get; set => Configure(ref field, value); } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Values grow rightwards or upwards.</summary>
    public Orientation Orientation { get; set; }

    public RectFrame? Fill { get; set => Configure(ref field, value); }
    public RectFrame? Handle { get; set => Configure(ref field, value); }

    public float Value
    {
        get => Constrain(Held);
        set => Held = value;
    }

    /// <summary>The value as a share of the range.</summary>
    public float NormalizedValue
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    /// <summary>Inside a scroll area, the drag's direction has to show first which of the two is meant.</summary>
    public bool DragsAtOnce => Node.GetAbove<ScrollArea>() is null;

    private int Axis => (int)Orientation;

    public override void OnPointerDown(PointerEvent pointer)
    {
        var isOnHandle = Handle?.Contains(pointer.Position) == true;
        grip = isOnHandle ? NormalizedValue - ShareAt(pointer.Position) : 0;
        if (!isOnHandle)
        {
            OnDrag(pointer);
        }
    }

    public bool WantsDrag(PointerEvent pointer) => DragsAtOnce || pointer.DragOrientation == Orientation;

    public virtual void OnDragBegan(PointerEvent pointer) { }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsUsable)
        {
            NormalizedValue = ShareAt(pointer.Position) + grip;
        }
    }

    public virtual void OnDragEnded(PointerEvent pointer) { }

    private protected override float Constrain(float value) =>
        float.IsNaN(value) ? Min : MathF.Max(MathF.Min(WholeNumbers ? MathF.Round(value) : value, Max), Min);

    private protected override void Show()
    {
        if (Fill?.Node?.Get<Image>() is { Mode: ImageMode.Filled } image)
        {
            image.FillAmount = NormalizedValue;
        }
        else
        {
            Fill?.Span(Axis, 0, NormalizedValue);
        }

        Handle?.Span(Axis, NormalizedValue, NormalizedValue);
    }

    private float ShareAt(Vector2 pixel) => ((Handle ?? Fill)?.Node.Parent?.Frame ?? Frame).ShareAt(pixel)[Axis];
}

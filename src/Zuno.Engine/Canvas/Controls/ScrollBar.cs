namespace Zuno.Engine;

/// <summary>A handle on a track, which is the handle's parent. The value runs from 0 at the left or bottom to 1.</summary>
public class ScrollBar() : ValueControl<float>(0), IDragHandler
{
    /// <summary>However long the list, the handle stays large enough to grab.</summary>
    private const float SmallestHandle = 0.08f;

    /// <summary>From the pointer to the handle's middle, as a share of the track.</summary>
    private float grip;

    public Orientation Orientation { get; set => Configure(ref field, value); } = Orientation.Vertical;
    public RectFrame? Handle { get; set => Configure(ref field, value); }

    /// <summary>The handle's length as a share of the track.</summary>
    public float HandleSize { get; set => Configure(ref field, Math.Clamp(value, SmallestHandle, 1)); } = 0.2f;

    public float Value
    {
        get => Held;
        set => Held = value;
    }

    public bool DragsAtOnce => true;

    private float HandleStart => Value * (1 - HandleSize);

    public override void OnPointerDown(PointerEvent pointer)
    {
        grip = HandleStart + HandleSize / 2 - ShareAt(pointer.Position);
        if (MathF.Abs(grip) > HandleSize / 2)
        {
            grip = 0;
            OnDrag(pointer);
        }
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsUsable && HandleSize < 1)
        {
            Value = (ShareAt(pointer.Position) + grip - HandleSize / 2) / (1 - HandleSize);
        }
    }

    private protected override float Constrain(float value) => float.IsNaN(value) ? 0 : Maths.Clamp01(value);

    private protected override void Show() => Handle?.Span((int)Orientation, HandleStart, HandleStart + HandleSize);

    private float ShareAt(Vector2 pixel) => (Handle?.Node.Parent?.Frame ?? Frame).ShareAt(pixel)[(int)Orientation];
}

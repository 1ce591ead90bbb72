namespace Zuno.Engine;

/// <summary>A component that lives on a rectangle of a canvas.</summary>
public abstract class CanvasComponent : Component
{
    public RectFrame Frame => Node.Frame;

    /// <summary>The canvas that this is drawn on, if any.</summary>
    public Canvas? Canvas => Node.GetAbove<Canvas>()?.Root;

    protected override void OnEnabled() => Node.InvalidateLayout();

    protected override void OnDisabled() => Node.InvalidateLayout();

    /// <summary>Stores a value that layout depends on, and tells whether it is a new one.</summary>
    protected bool Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
        {
            return false;
        }

        stored = value;
        OnShapeChanged();
        return true;
    }

    protected virtual void OnShapeChanged() => Node?.InvalidateLayout();
}

namespace Zuno.Engine;

/// <summary>Sizes a frame to the layout or the label on the same node. The frame grows away from its pivot.</summary>
public sealed class FitToContent : CanvasComponent
{
    public bool FitsWidth { get; set => Change(ref field, value); }
    public bool FitsHeight { get; set => Change(ref field, value); } = true;
    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>A label that would be wider than this wraps instead.</summary>
    public Vector2 MaxSize { get; set => Change(ref field, value); } = new(float.MaxValue);

    internal bool Fits(int axis) => axis == 0 ? FitsWidth : FitsHeight;

    internal float Extent(int axis) => MathF.Max(MathF.Min(Frame.ContentSize(axis), MaxSize[axis]), MinSize[axis]);
}

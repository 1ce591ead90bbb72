namespace Zuno.Engine;

/// <summary>Confines the drawing and the hit-testing of a node, and of everything below it, to its rectangle.</summary>
public sealed class Mask : CanvasComponent
{
    /// <summary>In canvas units. Square corners are the cheapest to draw.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Rounds the corners as far as they go: a square becomes a circle.</summary>
    public bool IsRound { get; set; }

    internal float Radius => MathF.Min(IsRound ? float.MaxValue : CornerRadius, MathF.Min(Frame.Width, Frame.Height) / 2);

    internal bool Admits(Vector2 point)
    {
        var (rect, radius) = (Frame.Rect, Radius);
        var beyondCore = Vector2.Abs(point - rect.Center) - (rect.Size / 2 - new Vector2(radius));
        return Vector2.Max(beyondCore, Vector2.Zero).Length() <= radius;
    }
}

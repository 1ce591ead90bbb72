namespace Zuno.UI;

/// <summary>The usual pairs of anchors.</summary>
public enum AnchorPresets
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottonCenter, BottomRight,

    /// <summary>Leaves the anchors as they are.</summary>
    BottomStretch,

    VertStretchLeft, VertStretchRight, VertStretchCenter,
    HorStretchTop, HorStretchMiddle, HorStretchBottom,
    StretchAll,
}

/// <summary>The usual pivots.</summary>
public enum PivotPresets
{
    TopLeft, TopCenter, TopRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    BottomLeft, BottomCenter, BottomRight,
}

/// <summary>Sets a frame's anchors and pivot by name.</summary>
public static class ZunoRectTransformExtensions
{
    private const int PerRow = 3;

    public static void SetAnchor(this RectFrame source, AnchorPresets allign, int offsetX = 0, int offsetY = 0)
    {
        source.AnchoredPosition = new Vector2(offsetX, offsetY);
        (source.AnchorMin, source.AnchorMax) = allign switch
        {
            <= AnchorPresets.BottomRight => (PointOf((int)allign), PointOf((int)allign)),
            AnchorPresets.VertStretchLeft => (new(0, 0), new(0, 1)),
            AnchorPresets.VertStretchRight => (new(1, 0), new(1, 1)),
            AnchorPresets.VertStretchCenter => (new(0.5f, 0), new(0.5f, 1)),
            AnchorPresets.HorStretchTop => (new(0, 1), new(1, 1)),
            AnchorPresets.HorStretchMiddle => (new(0, 0.5f), new(1, 0.5f)),
            AnchorPresets.HorStretchBottom => (new(0, 0), new(1, 0)),
            AnchorPresets.StretchAll => (Vector2.Zero, Vector2.One),
            _ => (source.AnchorMin, source.AnchorMax),
        };
    }

    public static void SetPivot(this RectFrame source, PivotPresets preset) => source.Pivot = PointOf((int)preset);

    /// <summary>One of the nine points of a rectangle, counted in rows from the top left.</summary>
    private static Vector2 PointOf(int index) => new(index % PerRow / 2f, 1 - index / PerRow / 2f);
}

namespace Zuno.Engine;

/// <summary>One of the two directions of a canvas.</summary>
public enum Orientation
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Lines its children up, rightwards or downwards. A child keeps its own size unless a <see cref="LayoutItem"/> or a
/// <see cref="FitToContent"/> on it, or one of the switches here, says otherwise.
/// </summary>
public sealed class StackLayout : Layout
{
    public Orientation Orientation { get; set => Change(ref field, value); } = Orientation.Vertical;
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Makes every child as wide as a column, or as high as a row.</summary>
    public bool StretchesChildren { get; set => Change(ref field, value); }

    /// <summary>Gives children that are labels or layouts the size of their contents.</summary>
    public bool FitsChildren { get; set => Change(ref field, value); }

    private int MainAxis => (int)Orientation;

    private protected override float Extent(List<RectFrame> items, int axis)
    {
        var extent = axis == MainAxis ? Spacing * Math.Max(items.Count - 1, 0) : 0;
        foreach (var item in items)
        {
            extent = axis == MainAxis ? extent + Wanted(item, axis) : MathF.Max(extent, Wanted(item, axis));
        }

        return extent;
    }

    private protected override void Arrange(List<RectFrame> items, int axis)
    {
        if (axis == MainAxis)
        {
            ArrangeAlong(items, axis);
            return;
        }

        foreach (var item in items)
        {
            var size = StretchesChildren || Flex(item, axis) > 0 ? Room(axis) : Wanted(item, axis);
            Place(item, axis, AlignedStart(size, axis), size);
        }
    }

    private static float Flex(RectFrame item, int axis) => item.Node.GetEnabled<LayoutItem>()?.Flex(axis) ?? 0;

    private void ArrangeAlong(List<RectFrame> items, int axis)
    {
        var extent = Extent(items, axis);
        var totalFlex = 0f;
        foreach (var item in items)
        {
            totalFlex += Flex(item, axis);
        }

        var sparePerFlex = totalFlex > 0 ? (Room(axis) - extent) / totalFlex : 0;
        var start = totalFlex > 0 ? 0 : AlignedStart(extent, axis);
        foreach (var item in items)
        {
            var size = MathF.Max(Wanted(item, axis) + Flex(item, axis) * sparePerFlex, 0);
            Place(item, axis, start, size);
            start += size + Spacing;
        }
    }

    private float Wanted(RectFrame item, int axis)
    {
        if (item.Node.GetEnabled<LayoutItem>()?.Preferred(axis) is { } preferred)
        {
            return preferred;
        }

        if (item.Node.GetEnabled<FitToContent>() is { } fit && fit.Fits(axis))
        {
            return fit.Extent(axis);
        }

        return FitsChildren ? item.ContentSize(axis) : item.Size[axis];
    }
}

namespace Zuno.Engine;

/// <summary>Places a node's active children, and tells a <see cref="FitToContent"/> how much room they take.</summary>
public abstract class Layout : CanvasComponent, IMeasured
{
    /// <summary>Canvas units by which shadows and badges may reach out of a row and still be drawn and hit.</summary>
    internal const float Overhang = 60;

    private readonly List<RectFrame> items = [];

    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>Where the children lie when they leave room to spare.</summary>
    public Alignment Alignment { get; set => Change(ref field, value); }

    float IMeasured.Measure(int axis) => Extent(Items(), axis) + PaddingAlong(axis);

    internal static bool Places(Node child) => child.Parent?.GetEnabled<Layout>() is not null && IsItem(child);

    internal void Arrange(int axis) => Arrange(Items(), axis);

    /// <summary>The room that the items need, without the padding.</summary>
    private protected abstract float Extent(List<RectFrame> items, int axis);

    private protected abstract void Arrange(List<RectFrame> items, int axis);

    /// <summary>The extent inside the padding.</summary>
    private protected float Room(int axis) => Frame.Size[axis] - PaddingAlong(axis);

    /// <summary>Where something of that extent starts when it is aligned inside the padding.</summary>
    private protected float AlignedStart(float extent, int axis) => (Room(axis) - extent) * Alignment.Shares[axis];

    /// <summary>Puts an item <paramref name="start"/> units from the padding's left or top edge.</summary>
    private protected void Place(RectFrame item, int axis, float start, float size)
    {
        var nearEdge = axis == 0 ? 0 : 1;
        item.AnchorMin = item.AnchorMin.WithElement(axis, nearEdge);
        item.AnchorMax = item.AnchorMax.WithElement(axis, nearEdge);
        item.SizeDelta = item.SizeDelta.WithElement(axis, size);
        item.AnchoredPosition = axis == 0
            ? item.AnchoredPosition with { X = Padding.Left + start + size * item.Pivot.X }
            : item.AnchoredPosition with { Y = -(Padding.Top + start + size * (1 - item.Pivot.Y)) };
    }

    private static bool IsItem(Node child) =>
        child.IsActive && child.GetEnabled<LayoutItem>() is not { IsIgnored: true } && child.Get<ShownWhenEmpty>() is null;

    private float PaddingAlong(int axis) => axis == 0 ? Padding.Left + Padding.Right : Padding.Top + Padding.Bottom;

    private List<RectFrame> Items()
    {
        items.Clear();
        for (var index = 0; index < Node.Children.Count; index++)
        {
            if (IsItem(Node.Children[index]))
            {
                items.Add(Node.Children[index].Frame);
            }
        }

        return items;
    }
}

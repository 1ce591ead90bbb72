namespace Zuno.Engine;

/// <summary>Puts its children into equal cells, row by row.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>Keeps rounding from costing a column in a frame that was sized for it.</summary>
    private const float Tolerance = 0.01f;

    public Vector2 CellSize { get; set => Change(ref field, value); } = new(100);
    public Vector2 Spacing { get; set => Change(ref field, value); }

    /// <summary>0 for as many as fit the width.</summary>
    public int Columns { get; set => Change(ref field, value); }

    private Vector2 Pitch => CellSize + Spacing;
    private int ColumnCount => Columns > 0 ? Columns : Math.Max((int)((Room(0) + Spacing.X + Tolerance) / Pitch.X), 1);

    private protected override float Extent(List<RectFrame> items, int axis)
    {
        var cells = axis == 0 ? ColumnCount : (items.Count + ColumnCount - 1) / ColumnCount;
        return MathF.Max(cells * Pitch[axis] - Spacing[axis], 0);
    }

    private protected override void Arrange(List<RectFrame> items, int axis)
    {
        var (start, columns) = (AlignedStart(Extent(items, axis), axis), ColumnCount);
        for (var index = 0; index < items.Count; index++)
        {
            var cell = axis == 0 ? index % columns : index / columns;
            Place(items[index], axis, start + cell * Pitch[axis], CellSize[axis]);
        }
    }
}

namespace Zuno.Assets.UI;

/// <summary>A column that a table's header and its rows both take their places from.</summary>
/// <param name="Weight">Its share of the table's width, against the other columns'.</param>
public sealed record TableColumn(string Name, string Header, float Weight, Alignment Alignment = Alignment.Left);

public partial class ConsoleWidgets
{
    /// <summary>The width of a row in the narrowest window.</summary>
    private const float RowWidth = 2100;

    private const float HeaderHeight = 76;
    private const float TableRim = 12;
    private const float CellPadding = 24;

    /// <summary>A card with the headers over the list "scrollview", and <paramref name="footer"/> units free below it.</summary>
    protected Node Table(TableColumn[] columns, string empty, float footer = 0)
    {
        var header = Style.Small with { Font = Font.SansBold, Tone = Tone.Muted };
        var list = ScrollList("scrollview", empty, RowWidth, 0).Spaced(0)
            .Having<Layout>(layout => layout.Padding = new Insets(Left: TableRim, Top: 0, Right: 0, Bottom: 0));
        return Card(0, 0,
            Group(0, HeaderHeight,
                    Block("header", Skin.Ground.Top, TableRim).Filling(0, 0, -TableRim, 0),
                    TableCells(columns, column => Text("words", column.Header, header)))
                .At(Alignment.Top, y: TableRim).Across(TableRim, 2 * TableRim),
            list.Filling(0, HeaderHeight + TableRim, TableRim, TableRim + footer)).Filling();
    }

    /// <summary>A column of the row shows a text of its name, unless <paramref name="control"/> gives it a widget.</summary>
    protected Node TableRow(TableColumn[] columns, float height, Func<string, Node?>? control = null) =>
        Group("row", RowWidth, height,
            Hairline().At(Alignment.Bottom).Across(),
            TableCells(columns, column => control?.Invoke(column.Name) ?? Text(column.Name, "", Style.Small)));

    private static Node TableCells(TableColumn[] columns, Func<TableColumn, Node> content)
    {
        var cells = Group(0, 0).Filling();
        var (start, total) = (0f, columns.Sum(column => column.Weight));
        foreach (var column in columns)
        {
            var widget = content(column);
            var placed = widget.Get<Label>() is null ? widget.At(column.Alignment) : widget.Filling().Aligned(column.Alignment);
            var cell = cells.AddChild(Group(0, 0, placed).Filling(CellPadding, 0, CellPadding, 0));
            cell.Frame.AnchorMin = new Vector2(start / total, 0);
            start += column.Weight;
            cell.Frame.AnchorMax = new Vector2(start / total, 1);
        }

        return cells;
    }
}

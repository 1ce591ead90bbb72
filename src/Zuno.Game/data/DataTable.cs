namespace Zuno.Data;

/// <summary>The result of a query.</summary>
public sealed class DataTable
{
    public List<string> Columns { get; } = [];
    public List<DataRow> Rows { get; } = [];

    public DataRow this[int row] => Rows[row];

    public void AddRow(object?[] values)
    {
        if (values.Length != Columns.Count)
        {
            throw new IndexOutOfRangeException("The number of values in the row must match the number of column");
        }

        var row = new DataRow();
        foreach (var (column, value) in Columns.Zip(values))
        {
            row[column] = value;
        }

        Rows.Add(row);
    }
}

/// <summary>One row by column name. A value is an int, a double, a string, a byte array or null.</summary>
public sealed class DataRow : Dictionary<string, object?>
{
    /// <summary>Null for a column that the query did not return.</summary>
    public new object? this[string column]
    {
        get => this.GetValueOrDefault(column);
        set => base[column] = value;
    }
}

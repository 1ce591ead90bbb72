using System.Reflection;
using Zuno.Protocol;

namespace Zuno.Data;

/// <summary>What the attributes of a record class say about its table.</summary>
internal static class TableMap<T>
{
    public static readonly TableAttribute? Table = typeof(T).GetCustomAttribute<TableAttribute>();

    public static readonly IReadOnlyList<TableColumn> Columns =
    [
        .. from property in RecordType.Of(typeof(T)).Properties
           let attribute = property.GetCustomAttribute<ColumnAttribute>()
           where attribute is not null
           select new TableColumn(property, attribute),
    ];

    public static readonly TableColumn? Key = Columns.FirstOrDefault(column => column.Attribute.PrimaryKey);

    public static string Name => Required.tableName.ToString();
    public static DataBaseName Database => Required.database;

    private static TableAttribute Required => Table ?? throw new InvalidOperationException($"{typeof(T).Name} has no table.");
}

/// <summary>A property of a record class, and the column that it is stored in.</summary>
internal sealed record TableColumn(PropertyInfo Property, ColumnAttribute Attribute)
{
    public string Name => Attribute.columnName;

    public object? ValueOf(object? record) => Property.GetValue(record);
}

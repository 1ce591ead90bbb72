using System.Globalization;
using System.Reflection;

namespace Zuno.Protocol;

/// <summary>Maps table rows onto records by the names that attributes give their properties.</summary>
public static class ValueTool
{
    private const string RowNamespace = "DataValue";

    /// <summary>One row onto a record, or a list of rows onto an array of records.</summary>
    /// <exception cref="FormatException">Some value does not fit its property.</exception>
    public static T? PraseLocalToClass<T>(object? baseValue) =>
        baseValue is null ? default : (T?)ParseJsonToClass<ColumnAttribute>(typeof(T), baseValue);

    public static T? PraseWebToClass<T>(object? baseValue) => (T?)ParseJsonToClass<WebValueAttribute>(typeof(T), baseValue);

    /// <summary>A table from column name to value. Only the classes of a "DataValue" namespace can be written so.</summary>
    public static object? ParseClassToJson(object? bValue) => MapperFor<ColumnAttribute>().Write(bValue, IsRow);

    private static object? ParseJsonToClass<TAttr>(Type targetType, object? baseValue)
        where TAttr : KeyAttribute => MapperFor<TAttr>().Read(targetType, baseValue);

    private static TreeMapper MapperFor<TAttr>()
        where TAttr : KeyAttribute => new(property => property.GetCustomAttribute<TAttr>()?.Key, ReadDate);

    private static bool IsRow(Type type)
    {
        if (type.Namespace?.StartsWith(RowNamespace, StringComparison.Ordinal) == true)
        {
            return true;
        }

        return RecordType.Of(type).IsRecord ? throw new ArgumentException($"{type.Name} is not a {RowNamespace} class.") : false;
    }

    private static object? ReadDate(Type type, object? value) => type == typeof(DateTime)
        ? DateTime.Parse(value as string ?? throw Scalar.Mismatch(type, value), CultureInfo.CurrentCulture)
        : null;
}

/*
 * Turns table names, column names and values into SqlStatement objects without running them. Every
 * value becomes a "?" in the text and an entry in Values, and the two must stay in the same order
 * because binding goes by position. Selects, updates and deletes gain their condition through
 * Where, while inserts go through InsertRows. Plain strings become statements without values
 * through SqlStatement's implicit conversion.
 */
using static Zuno.Data.SqlStatement;
using ColumnValues = System.Collections.Generic.IReadOnlyCollection<System.Collections.Generic.KeyValuePair<string, object?>>;

namespace Zuno.Data;

/// <summary>Builds statements. Names are quoted and values are bound, so neither can change what a statement does.</summary>
public static partial class SQLiteHelper
{
    public static SqlStatement SQLSelect(string table) => $"select * from {Quote(table)}";

    public static SqlStatement SQLSelect(string table, IReadOnlyList<string> columns) =>
        $"select {Names(columns)} from {Quote(table)}";

    /// <summary>
    /// Conditions are joined with AND and test equality only; a null value matches no row, because
    /// in SQL nothing equals NULL.
    /// </summary>
    public static SqlStatement SQLSelect(string table, ColumnValues wheres) => Where(SQLSelect(table), wheres);

    public static SqlStatement SQLSelect(string table, IReadOnlyList<string> columns, ColumnValues wheres) =>
        Where(SQLSelect(table, columns), wheres);

    /// <summary>
    /// Keys and values are read from the same collection in two passes, so its order has to be
    /// stable between them.
    /// </summary>
    public static SqlStatement SQLInsert(string table, ColumnValues values) =>
        InsertRows(table, [.. values.Select(pair => pair.Key)], [ValuesOf(values)]);

    /// <summary>Inserts a record with the key that it already has.</summary>
    public static SqlStatement SQLInsertRecord<T>(T record) =>
        SQLInsert(TableMap<T>.Name, TableMap<T>.Columns.ToDictionary(column => column.Name, column => column.ValueOf(record)));

    /// <summary>
    /// The set values come before the condition values, as their places do in the text: setting a
    /// to 1 and b to 2 where id is 7 binds 1, 2, 7.
    /// </summary>
    public static SqlStatement SQLUpdate(string table, ColumnValues values, ColumnValues wheres) =>
        Where(new SqlStatement($"update {Quote(table)} set {Equations(values, ", ")}", ValuesOf(values)), wheres);

    /// <summary>
    /// Without conditions this empties the table, whereas the overload below given an empty
    /// collection yields a statement that SQLite refuses.
    /// </summary>
    public static SqlStatement SQLDelete(string table) => $"delete from {Quote(table)}";

    public static SqlStatement SQLDelete(string table, ColumnValues wheres) => Where(SQLDelete(table), wheres);

    public static List<string> CreateStringList(params string[] items) => [.. items];

    /// <summary>A map from a list that alternates between column names and values.</summary>
    public static Dictionary<string, object?> CreateKeyValuePairs(params object?[] items) => items.Length % 2 == 0
        ? items.Chunk(2).ToDictionary(pair => (string)pair[0]!, pair => pair[1])
        : throw new ArgumentException("Every name needs a value.", nameof(items));

    /// <summary>
    /// Flattens the rows in the order of their places: two rows of two columns give "(?,?),(?,?)"
    /// and four values. Each row must be as long as the column list, and at least one row is needed
    /// for valid SQL.
    /// </summary>
    internal static SqlStatement InsertRows(string table, IReadOnlyList<string> columns, IReadOnlyList<object?[]> rows) => new(
        $"insert into {Quote(table)} ({Names(columns)}) values {string.Join(',', rows.Select(row => Places(row.Length)))}",
        [.. rows.SelectMany(row => row)]);

    /// <summary>With no condition SQLite refuses the statement, which is safer than changing every row.</summary>
    private static SqlStatement Where(SqlStatement statement, ColumnValues wheres) =>
        new($"{statement.Text} where {Equations(wheres, " AND ")}", [.. statement.Values, .. ValuesOf(wheres)]);

    private static string Names(IEnumerable<string> columns) => string.Join(',', columns.Select(Quote));

    private static string Equations(ColumnValues pairs, string separator) =>
        string.Join(separator, pairs.Select(pair => $"{Quote(pair.Key)} = ?"));

    private static object?[] ValuesOf(ColumnValues pairs) => [.. pairs.Select(pair => pair.Value)];
}

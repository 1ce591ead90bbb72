/*
 * Builds insert, update and delete statements from records and runs them as a batch. TableMap<T>
 * supplies the table, its columns, its key and its database. The builders only return statements,
 * and the public writers hand these to Write. A delete or update of a type without a primary key
 * comes out empty, because its rows could not be singled out.
 */
namespace Zuno.Data;

public static partial class LocalDataDAO
{
    /// <summary>The column that an insert leaves to the database.</summary>
    private const string AssignedColumn = "id";

    public static void InsertObjects<T>(IReadOnlyList<T> objs) => Write<T>([GetObjectsInsertSQL(objs)]);

    public static void UpdateObjectsById<T>(IReadOnlyList<T> objs) => Write<T>(GetObjectsUpdateSQL(objs));

    public static void DeleteObjectsById<T>(IReadOnlyList<T> objs) => Write<T>([GetObjectsDeleteSQL(objs)]);

    public static void ExecuteScripts(string sql, DataBaseName database) =>
        LocalDataBase.GetDatabase(database).BatchExecuteScript(sql);

    /// <summary>The primary key's column name, paired with the name of its property.</summary>
    public static KeyValuePair<string, string>? GetPrimaryKeyForSQL<T>() =>
        TableMap<T>.Key is { } key ? KeyValuePair.Create(key.Name, key.Property.Name) : null;

    public static string GetColumnListForSQL<T>() => $"({string.Join(',', TableMap<T>.Columns.Select(column => column.Name))})";

    public static SqlStatement GetObjectsInsertSQL<T>(IReadOnlyList<T> objs)
    {
        // The record's own id is ignored on insert, and the id that the database assigns is not
        // written back to the record.
        var columns = TableMap<T>.Columns.Where(column => column.Name != AssignedColumn).ToList();
        // Values are taken in the order of the columns list, which also gives the names below, so
        // the two stay aligned.
        var rows = objs.Select(record => columns.Select(column => column.ValueOf(record)).ToArray()).ToList();
        return rows.Count == 0
            ? SqlStatement.Empty
            : SQLiteHelper.InsertRows(TableMap<T>.Name, [.. columns.Select(column => column.Name)], rows);
    }

    public static SqlStatement[] GetObjectsUpdateSQL<T>(IReadOnlyList<T> objs)
    {
        // One statement per record: three records give three updates, and an empty list gives
        // none.
        return TableMap<T>.Key is { } key ? [.. objs.Select(record => Update(record, key))] : [];

        static SqlStatement Update(T record, TableColumn key) => SQLiteHelper.SQLUpdate(
            TableMap<T>.Name,
            TableMap<T>.Columns.ToDictionary(column => column.Name, column => column.ValueOf(record)),
            [new(key.Name, key.ValueOf(record))]);
    }

    /// <summary>
    /// One statement covers the whole list: records with keys 4 and 9 give a single delete with two
    /// places, bound to 4 and 9.
    /// </summary>
    public static SqlStatement GetObjectsDeleteSQL<T>(IReadOnlyList<T> objs) => TableMap<T>.Key is { } key && objs.Count > 0
        ? WhereIn(SQLiteHelper.SQLDelete(TableMap<T>.Name), key, [.. objs.Select(record => key.ValueOf(record))])
        : SqlStatement.Empty;

    /// <summary>Joins items for display. Nothing is escaped, so the result must never become part of a statement.</summary>
    public static string ArrayToString<T>(IEnumerable<T>? arrs, bool needMark, string splite)
    {
        var mark = needMark ? "'" : "";
        // Invariant formatting keeps the decimal point the same in any culture. A null sequence
        // counts as empty.
        var text = string.Concat((arrs ?? []).Select(item => FormattableString.Invariant($"{mark}{item}{mark}{splite}")));
        return text.Length == 0 ? "" : text[..^1];
    }

    private static void Write<T>(SqlStatement[] script) =>
        LocalDataBase.GetDatabase(TableMap<T>.Database).BatchExecuteScript(script);
}

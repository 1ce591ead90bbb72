/*
 * Turns queries into records, rows or the values of one column. The typed reads build a select
 * from TableMap<T>, which also names the database, and pass it through Read; the GetDB methods
 * take a finished statement and a database from the caller. A query without a table travels up as
 * null through the conditional calls, so callers have to check for null as well as for an empty
 * array.
 */
using Zuno.Protocol;

namespace Zuno.Data;

/// <summary>Reads and writes tables as records. A read gives null when its database is missing.</summary>
public static partial class LocalDataDAO
{
    public static T[]? GetAllObjects<T>() => Read<T>(SQLiteHelper.SQLSelect(TableMap<T>.Name));

    public static T? GetObjectInfoById<T>(object id)
        where T : class => TableMap<T>.Key is { } key ? GetObjectInfoByFieldName<T>(key.Name, id) : null;

    /// <summary>
    /// Reads the matching rows in full and keeps the first, so several matches raise no error.
    /// </summary>
    public static T? GetObjectInfoByFieldName<T>(string filedName, object? filedValue)
        where T : class => GetObjectInfosByFieldName<T>(filedName, filedValue)?.FirstOrDefault();

    public static T[]? GetObjectInfosByFieldName<T>(string filedName, object? filedValue) =>
        Find<T>([new(filedName, filedValue)]);

    public static T[]? GetObjectInfosByFieldNames<T>(
        string filedName1, object? filedValue1, string filedName2, object? filedValue2) =>
        Find<T>([new(filedName1, filedValue1), new(filedName2, filedValue2)]);

    /// <summary>
    /// A null or empty list gives null, not an empty array. An id listed twice still yields its row
    /// once, and an id without a row is left out, so results cannot be paired with ids by position.
    /// </summary>
    public static T[]? GetObjectsInfoByIds<T>(IReadOnlyList<int>? ids) => TableMap<T>.Key is { } key && ids is { Count: > 0 }
        ? Read<T>(WhereIn(SQLiteHelper.SQLSelect(TableMap<T>.Name), key, [.. ids]))
        : null;

    public static T[]? GetObjectsInfoByFieldName<T>(IReadOnlyList<int>? ids) => GetObjectsInfoByIds<T>(ids);

    public static E?[]? GetObjectIds<T, E>() => TableMap<T>.Key is { } key
        ? GetDBOneColumnValues<T, E>(SQLiteHelper.SQLSelect(TableMap<T>.Name, [key.Name]), TableMap<T>.Database)
        : null;

    public static DataRow[]? GetDBData(SqlStatement sql, DataBaseName database) =>
        LocalDataBase.GetDatabase(database).ExecuteQuery(sql)?.Rows.ToArray();

    public static DataRow[]? GetDBData(SqlStatement sql, DataBaseName database, DataBaseName attchDb, string DbNickName) =>
        LocalDataBase.GetDatabase(database).ExecuteQuery(sql, LocalDataBase.GetDatabaseName(attchDb), DbNickName)?.Rows.ToArray();

    public static DataRow? GetDBOneData(SqlStatement sql, DataBaseName database) => GetDBData(sql, database)?.FirstOrDefault();

    public static DataRow? GetDBOneData(SqlStatement sql, DataBaseName database, DataBaseName attchDb, string DbNickName) =>
        GetDBData(sql, database, attchDb, DbNickName)?.FirstOrDefault();

    public static E?[]? GetDBOneColumnValues<T, E>(SqlStatement sql, DataBaseName database)
    {
        Console.WriteLine(sql.Text);
        return FirstColumn<E>(LocalDataBase.GetDatabase(database).ExecuteQuery(sql));
    }

    public static E?[]? GetDBOneColumnValues<T, E>(
        SqlStatement sql, DataBaseName database, DataBaseName attchDb, string DbNickName) =>
        FirstColumn<E>(LocalDataBase.GetDatabase(database).ExecuteQuery(sql, attchDb.ToString(), DbNickName));

    /// <summary>
    /// A type without a primary key gives null here, even though the filter may name other columns.
    /// </summary>
    private static T[]? Find<T>(KeyValuePair<string, object?>[] wheres) =>
        TableMap<T>.Key is null ? null : Read<T>(SQLiteHelper.SQLSelect(TableMap<T>.Name, wheres));

    private static T[]? Read<T>(SqlStatement query) => ValueTool.PraseLocalToClass<T[]>(GetDBData(query, TableMap<T>.Database));

    /// <summary>
    /// The first column of the query counts, whatever its name. The cast unboxes, so E has to match
    /// the stored type: an int value read as long throws. A database null becomes the default of E,
    /// which is 0 for int.
    /// </summary>
    private static E?[]? FirstColumn<E>(DataTable? table) =>
        table?.Rows.Select(row => row[table.Columns[0]] is { } value ? (E)value : default).ToArray();

    /// <summary>
    /// The result carries only these values, so the statement passed in must have neither values
    /// nor a where clause of its own. Three values give three places. GetObjectsInfoByIds and
    /// GetObjectsDeleteSQL rule out an empty list before they call.
    /// </summary>
    private static SqlStatement WhereIn(SqlStatement statement, TableColumn column, object?[] values) =>
        new($"{statement.Text} where {SqlStatement.Quote(column.Name)} in {SqlStatement.Places(values.Length)}", values);
}

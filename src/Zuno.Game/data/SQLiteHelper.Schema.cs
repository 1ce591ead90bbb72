/*
 * Derives the text of create, alter and drop statements from TableMap<T> or explicit column lists,
 * and runs it on the static database. Names go through Quote and column clauses through
 * Definition, so generated and hand-listed tables share one syntax. Execution goes through
 * ExecuteCreate, which throws when SQLite refuses a statement. The alter and drop methods share
 * Change, which first checks that the type is mapped to a table.
 */
using System.Globalization;
using Zuno.Protocol;
using static Zuno.Data.SqlStatement;

namespace Zuno.Data;

public static partial class SQLiteHelper
{
    /// <summary>
    /// An unlisted type gives an empty string, which SQLite accepts as a column with no declared
    /// type.
    /// </summary>
    public static string GetSQLTypeByColumnType(ColumnType type) => type switch
    {
        ColumnType.INTEGER => "Integer",
        ColumnType.REAL => "REAL",
        ColumnType.TEXT => "TEXT",
        _ => "",
    };

    public static string SQLCreate<T>() => CreateStatement(TableMap<T>.Name, TableMap<T>.Columns.Select(Definition));

    public static void CreateTable<T>() => LocalDataBase.Staticdb.ExecuteCreate(SQLCreate<T>());

    /// <summary>Creates a table in the static database, whichever database <paramref name="type"/> names.</summary>
    public static void CreateTable(string name, string[] col, ColumnType[] colType, DataBaseName type)
    {
        // Pairs by index: a colType shorter than col throws, and extra types are ignored. These
        // columns get neither key nor "not null".
        LocalDataBase.Staticdb.ExecuteCreate(CreateStatement(name, col.Select((column, i) => Definition(column, colType[i]))));
        Log.Info("创建表成功!");
    }

    public static bool IsHaveTable<T>()
    {
        // The table name is bound, not quoted, because here it is compared as data. ExecuteCount
        // insists on the word "count" in the text.
        const string Count = "select count(*) from sqlite_master where type = 'table' and name = ?";
        return TableMap<T>.Table is { database: DataBaseName.staticdb }
            && LocalDataBase.Staticdb.ExecuteCount(new SqlStatement(Count, [TableMap<T>.Name])) > 0;
    }

    public static bool AlterTable<T>(string col, ColumnType colType, object? defaultValue) => Change<T>(
        table => $"alter table {table} add column {Definition(col, colType)} default {Literal(defaultValue)}", "插入列成功!");

    public static bool AlterRemoveTable<T>(string col) =>
        Change<T>(table => $"alter table {table} drop column {Quote(col)}", "删除列成功!");

    public static bool DropTable<T>() => Change<T>(table => $"drop table {table}", "删除表成功!");

    /// <summary>
    /// False means only that T has no table mapping; a statement that SQLite refuses throws
    /// instead. The callback receives the name already quoted.
    /// </summary>
    private static bool Change<T>(Func<string, string> statementFor, string done)
    {
        if (TableMap<T>.Table is null)
        {
            Log.Info("没有该表!");
            return false;
        }

        LocalDataBase.Staticdb.ExecuteCreate(statementFor(Quote(TableMap<T>.Name)));
        Log.Info(done);
        return true;
    }

    private static string CreateStatement(string table, IEnumerable<string> definitions) =>
        $"create table {Quote(table)} ({string.Join(", ", definitions)})";

    private static string Definition(string column, ColumnType type) => $"{Quote(column)} {GetSQLTypeByColumnType(type)}";

    private static string Definition(TableColumn column)
    {
        // Only logged: the statement is still built, and SQLite then refuses it, since
        // autoincrement needs an integer primary key.
        if (column.Attribute is { PrimaryKey: true, columnType: not ColumnType.INTEGER })
        {
            Log.Error("primary key muse be int!!!");
        }

        // The first match wins, so a key column that is also NotNull gets only the key clause.
        return Definition(column.Name, column.Attribute.columnType) + column.Attribute switch
        {
            { PrimaryKey: true } => " PRIMARY KEY autoincrement",
            { NotNull: true } => " not null",
            _ => "",
        };
    }

    /// <summary>A default cannot be bound, so it is the one value that is written into a statement.</summary>
    private static string Literal(object? value) => value switch
    {
        null => "NULL",
        int or long or float or double => FormattableString.Invariant($"{value}"),
        _ => $"'{Convert.ToString(value, CultureInfo.InvariantCulture)?.Replace("'", "''")}'",
    };
}

/*
 * Wraps the native SQLite calls behind the database's operations: opening and closing, preparing
 * with bound values, and converting values both ways. An operation calls Connect, prepares and
 * steps its statements, and closes the connection when the returned Connection is disposed. The
 * _connection field is shared by all of this, so one instance runs one operation at a time.
 */
using System.Globalization;
using SQLitePCL;
using static SQLitePCL.raw;

namespace Zuno.Data;

public sealed partial class SqliteDatabase
{
    private sqlite3? _connection;

    /// <summary>
    /// The native library must be set up before the first SQLite call; a static constructor runs
    /// before any instance exists.
    /// </summary>
    static SqliteDatabase() => Batteries_V2.Init();

    public bool IsConnectionOpen => _connection is not null;

    public void Open() => Open(pathDB);

    public void Open(string path)
    {
        if (IsConnectionOpen)
        {
            throw new SqliteException("There is already an open connection");
        }

        // SQLite creates a missing file here, which lets ExecuteCreate start from nothing.
        if (sqlite3_open(path, out _connection) != SQLITE_OK)
        {
            // A failed open can still leave a handle; unless cleared, IsConnectionOpen would stay
            // true and block the next Open.
            Close();
            throw new SqliteException("Could not open database file: " + path);
        }
    }

    public void Close()
    {
        _connection?.Dispose();
        _connection = null;
    }

    /// <summary>
    /// Finalizing repeats the error of the last step, so this also catches a query that broke off
    /// between rows.
    /// </summary>
    private static void Finalize(sqlite3_stmt statement)
    {
        if (sqlite3_finalize(statement) != SQLITE_OK)
        {
            throw new SqliteException("Could not finalize SQL statement.");
        }
    }

    private static int Bind(sqlite3_stmt statement, int place, object? value) => value switch
    {
        null => sqlite3_bind_null(statement, place),
        bool or byte or short or int or long or Enum => sqlite3_bind_int64(statement, place, Convert.ToInt64(value)),
        float or double or decimal => sqlite3_bind_double(statement, place, Convert.ToDouble(value)),
        byte[] bytes => sqlite3_bind_blob(statement, place, bytes),
        _ => sqlite3_bind_text(statement, place, Convert.ToString(value, CultureInfo.InvariantCulture)),
    };

    /// <summary>
    /// Goes by the type of each stored value, not the column's declared type. Integers come back as
    /// int, which ExecuteCount matches on.
    /// </summary>
    private static object? ReadValue(sqlite3_stmt statement, int column) => sqlite3_column_type(statement, column) switch
    {
        SQLITE_INTEGER => sqlite3_column_int(statement, column),
        SQLITE_FLOAT => sqlite3_column_double(statement, column),
        SQLITE_TEXT => sqlite3_column_text(statement, column).utf8_to_string(),
        SQLITE_BLOB => sqlite3_column_blob(statement, column).ToArray(),
        _ => null,
    };

    private sqlite3_stmt Prepare(SqlStatement query)
    {
        var result = sqlite3_prepare_v2(_connection, query.Text, out var statement);
        for (var i = 0; i < query.Values.Count && result == SQLITE_OK; i++)
        {
            // SQLite numbers places from 1, the list from 0. A surplus value fails to bind and
            // ends the loop.
            result = Bind(statement, i + 1, query.Values[i]);
        }

        if (result == SQLITE_OK)
        {
            return statement;
        }

        using (statement)
        {
            // The message is read before the statement is disposed, while it still describes this
            // failure.
            throw LastError();
        }
    }

    private SqliteException LastError() => new(sqlite3_errmsg(_connection).utf8_to_string());

    private Connection Connect()
    {
        Open();
        return new Connection(this);
    }

    private readonly struct Connection(SqliteDatabase database) : IDisposable
    {
        public void Dispose() => database.Close();
    }
}

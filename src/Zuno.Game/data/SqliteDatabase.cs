using static SQLitePCL.raw;

namespace Zuno.Data;

/// <summary>One database file. Every operation opens it and closes it again, so nothing is held in between.</summary>
public sealed partial class SqliteDatabase
{
    private const string AttachedFolder = "dbFolder";

    private readonly string pathDB;
    private readonly bool CanExQuery = true;

    public SqliteDatabase(string dbName)
        : this(dbName, AppPath.PersistentDataPath, AppPath.StreamingAssetsPath)
    {
    }

    /// <summary>Copies the shipped file into the writable folder: the static database always, any other only once.</summary>
    public SqliteDatabase(string dbName, string writableFolder, string installFolder)
    {
        pathDB = Path.Combine(writableFolder, dbName);
        if (dbName != LocalDataBase.StaticFileName && File.Exists(pathDB))
        {
            return;
        }

        try
        {
            Directory.CreateDirectory(writableFolder);
            File.Delete(pathDB);
            AtomicFile.Write(pathDB, File.ReadAllBytes(Path.Combine(installFolder, dbName)));
        }
        catch (Exception error) when (AtomicFile.IsRefusal(error))
        {
            CanExQuery = false;
        }
    }

    private SqliteDatabase(FileInfo file) => pathDB = file.FullName;

    /// <summary>An empty database in place of whatever was at <paramref name="path"/>.</summary>
    public static SqliteDatabase Create(string path)
    {
        File.Delete(path);
        return new SqliteDatabase(new FileInfo(path));
    }

    /// <summary>Null when the file could not be put in place.</summary>
    public DataTable? ExecuteQuery(SqlStatement query)
    {
        if (!IsUsable())
        {
            return null;
        }

        using var connection = Connect();
        return ReadTable(query);
    }

    /// <summary>Runs a query that can also see a second file of "dbFolder", under the schema name given.</summary>
    public DataTable? ExecuteQuery(SqlStatement query, string attchDb, string DbNickName)
    {
        if (!IsUsable())
        {
            return null;
        }

        using var connection = Connect();
        var attached = Path.Combine(Path.GetDirectoryName(pathDB)!, AttachedFolder, attchDb);
        Step(new SqlStatement($"ATTACH DATABASE ? AS {SqlStatement.Quote(DbNickName)}", [attached]));
        Step("BEGIN TRANSACTION");
        return ReadTable(query);
    }

    /// <summary>The first value of a counting query; 0 when it gives no integer.</summary>
    public int ExecuteCount(SqlStatement query)
    {
        Log.Info(query.Text);
        if (!query.Text.Contains("count", StringComparison.OrdinalIgnoreCase))
        {
            Log.Info("ERROR: Can't execute the query, must have count(*)");
            return 0;
        }

        return ExecuteQuery(query) is { Columns: [var column, ..], Rows: [var row, ..] } && row[column] is int count ? count : 0;
    }

    public void ExecuteNonQuery(SqlStatement query)
    {
        if (IsUsable())
        {
            using var connection = Connect();
            Step(query);
        }
    }

    /// <summary>Runs the pieces between semicolons one by one, with no transaction around them.</summary>
    public void ExecuteScript(string script)
    {
        foreach (var piece in script.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            ExecuteNonQuery(piece);
        }
    }

    /// <summary>Runs a script as one transaction.</summary>
    public void BatchExecuteScript(string script)
    {
        if (script.Length > 0)
        {
            InTransaction(() => Execute(script));
        }
    }

    /// <summary>Runs statements with bound values as one transaction.</summary>
    public void BatchExecuteScript(IEnumerable<SqlStatement> script)
    {
        var statements = script.Where(statement => statement.Text.Length > 0).ToList();
        if (statements.Count > 0)
        {
            InTransaction(() => statements.ForEach(Step));
        }
    }

    /// <summary>Changes the schema. It works without a shipped copy, since it can start a file from nothing.</summary>
    public void ExecuteCreate(string sql)
    {
        if (sql.Length > 0)
        {
            using var connection = Connect();
            Execute(sql);
        }
    }

    /// <summary>After an error the connection closes with the transaction open, which rolls it back.</summary>
    private void InTransaction(Action work)
    {
        if (IsUsable())
        {
            using var connection = Connect();
            Execute("BEGIN TRANSACTION;");
            work();
            Execute("END TRANSACTION;");
        }
    }

    private bool IsUsable()
    {
        if (!CanExQuery)
        {
            Log.Info("ERROR: Can't execute the query, verify DB origin file");
        }

        return CanExQuery;
    }

    private DataTable ReadTable(SqlStatement query)
    {
        using var statement = Prepare(query);
        var columns = Enumerable.Range(0, sqlite3_column_count(statement)).ToList();
        var table = new DataTable();
        table.Columns.AddRange(columns.Select(column => sqlite3_column_name(statement, column).utf8_to_string()));
        while (sqlite3_step(statement) == SQLITE_ROW)
        {
            table.AddRow([.. columns.Select(column => ReadValue(statement, column))]);
        }

        // A step that failed half-way is reported here, so a cut-off table is never taken for a whole one.
        Finalize(statement);
        return table;
    }

    private void Step(SqlStatement query)
    {
        using var statement = Prepare(query);
        if (sqlite3_step(statement) != SQLITE_DONE)
        {
            throw new SqliteException("Could not execute SQL statement.");
        }

        Finalize(statement);
    }

    private void Execute(string script)
    {
        if (sqlite3_exec(_connection, script) is not (SQLITE_OK or SQLITE_ROW or SQLITE_DONE))
        {
            throw LastError();
        }
    }
}

using System.Globalization;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Zuno.Server.Storage;

/// <summary>The database as one read or one transaction sees it, at one moment of the server's local time.</summary>
internal sealed class Store(SqliteConnection connection, DateTimeOffset now)
{
    private Action? commitActions;

    public DateTimeOffset Now => now;

    /// <summary>The time as clients show it.</summary>
    public string Time => now.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture);

    public string Today => Day(now);

    /// <summary>A date as the tables hold it, in a form that sorts.</summary>
    public static string Day(DateTimeOffset moment) => moment.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    /// <summary>Returns the number of rows changed.</summary>
    public int Execute(string sql, object? values = null) => connection.Execute(sql, values);

    public T? First<T>(string sql, object? values = null) => connection.Query<T>(sql, values).FirstOrDefault();

    public T[] All<T>(string sql, object? values = null) => [.. connection.Query<T>(sql, values)];

    /// <summary>Reads rows whose last column, a text named "extra", is no property of <typeparamref name="T"/>.</summary>
    public (T Row, string Extra)[] AllWithExtra<T>(string sql, object? values = null) =>
        [.. connection.Query<T, string, (T, string)>(sql, (row, extra) => (row, extra), values, splitOn: "extra")];

    public bool Exists(string sql, object values) => connection.ExecuteScalar<bool>($"SELECT EXISTS ({sql})", values);

    /// <summary>Holds back a notice or a file removal until the change is on disk; drops it if the change is undone.</summary>
    public void AfterCommit(Action action) => commitActions += action;

    public void RunCommitActions() => commitActions?.Invoke();
}

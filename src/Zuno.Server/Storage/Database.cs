using Dapper;
using Microsoft.Data.Sqlite;

namespace Zuno.Server.Storage;

/// <summary>The server's SQLite file. Reads run side by side; writes run one at a time, in the order of asking.</summary>
internal sealed class Database : IAsyncDisposable
{
    private readonly string connectionString;
    private readonly TimeProvider clock;
    private readonly SqliteConnection writer;
    private readonly ConcurrentExclusiveSchedulerPair queue = new();

    /// <summary>Opens the file, and brings its tables up to date with the steps given, or else every step.</summary>
    /// <exception cref="IOException">
    /// The file is of a later version than the steps reach, is damaged, or a step fails on it; the file is left as it was.
    /// </exception>
    public Database(string path, TimeProvider clock, IReadOnlyList<string>? steps = null)
    {
        this.clock = clock;
        connectionString = new SqliteConnectionStringBuilder { DataSource = path }.ToString();
        writer = new SqliteConnection(connectionString);
        writer.Open();
        try
        {
            writer.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON");
            SchemaSteps.AddFunctions(writer);
            SchemaSteps.Apply(writer, steps ?? SchemaSteps.All);
        }
        catch (SqliteException error)
        {
            writer.Dispose();
            throw new IOException($"The database {path} cannot be used: {error.Message}", error);
        }
        catch
        {
            writer.Dispose();
            throw;
        }
    }

    public T Read<T>(Func<Store, T> query)
    {
        using var connection = new SqliteConnection(connectionString);
        connection.Open();
        return query(new Store(connection, clock.GetLocalNow()));
    }

    /// <summary>Runs a change as one transaction, which is on disk when the task ends. An exception undoes all of it.</summary>
    public Task<T> WriteAsync<T>(Func<Store, T> change) => Task.Factory.StartNew(
        () => Transact(change),
        CancellationToken.None,
        TaskCreationOptions.RunContinuationsAsynchronously,
        queue.ExclusiveScheduler);

    /// <inheritdoc cref="WriteAsync{T}"/>
    public Task WriteAsync(Action<Store> change) => WriteAsync(store =>
    {
        change(store);
        return true;
    });

    public async ValueTask DisposeAsync()
    {
        queue.Complete();
        await queue.Completion;
        SqliteConnection.ClearPool(writer);
        await writer.DisposeAsync();
    }

    private T Transact<T>(Func<Store, T> change)
    {
        using var transaction = writer.BeginTransaction();
        var store = new Store(writer, clock.GetLocalNow());
        var result = change(store);
        transaction.Commit();
        store.RunCommitActions();
        return result;
    }
}

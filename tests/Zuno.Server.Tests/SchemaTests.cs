using Dapper;
using Microsoft.Data.Sqlite;
using Zuno.Server.Storage;

namespace Zuno.Server.Tests;

public class SchemaTests : ServerTest
{
    /// <summary>A step after the last, as a developer would add it.</summary>
    private const string NextStep = "ALTER TABLE users ADD COLUMN probe_mood TEXT NOT NULL DEFAULT 'calm'";

    private string DatabaseFile => Path.Combine(DataFolder, "server", "server.sqlite");

    [Fact]
    public async Task ADataFolderOfBeforeTheVersionsTakesEachStepOnceAndKeepsItsPlayers()
    {
        await Server.DisposeAsync();
        File.Delete(DatabaseFile);
        const string Phone = "13900000001";
        await using (var old = new Database(DatabaseFile, Clock, SchemaSteps.All.Take(1).ToArray()))
        {
            await old.WriteAsync(store =>
                store.Execute("INSERT INTO users (uid, tel) VALUES ('old-timer', @Phone)", new { Phone }));
        }

        SetVersion(0);

        await Restart();
        var vcode = await RequestCode(Phone);
        var user = await Stranger().Post("/web/user/login/phone", new { phone = Phone, vcode }).Data<UmUser>();
        Assert.Equal("old-timer", user.uid);
        await Server.DisposeAsync();
        Assert.Equal(SchemaSteps.All.Count, Version());

        string[] steps = [.. SchemaSteps.All, NextStep];
        for (var opening = 0; opening < 2; opening++)
        {
            await using var database = new Database(DatabaseFile, Clock, steps);
            var mood = database.Read(store =>
                store.First<string>("SELECT probe_mood FROM users WHERE tel = @Phone", new { Phone }));
            Assert.Equal("calm", mood);
        }

        Assert.Equal(steps.Length, Version());
        Assert.Throws<IOException>(() => new Database(DatabaseFile, Clock));
    }

    [Fact]
    public async Task AStepThatFailsLeavesTheDatabaseAsItWas()
    {
        await Server.DisposeAsync();
        string[] steps = [.. SchemaSteps.All, $"{NextStep}; INSERT INTO nowhere VALUES (1)"];

        var failure = Assert.Throws<IOException>(() => new Database(DatabaseFile, Clock, steps));
        Assert.IsType<SqliteException>(failure.InnerException);

        Assert.Equal(SchemaSteps.All.Count, Version());
        await Restart();
        await Player();
    }

    [Fact]
    public async Task ALogInKeptBeforeTheProofStepStillOpensTheAPIAndThePresencePort()
    {
        var player = await Player();
        var proof = HeartBeatData.ProofOf(player.Token);
        await Server.DisposeAsync();
        using (var file = await OfVersion(1, "users", "roles", "sessions"))
        {
            // The one log-in as the earlier server kept it: by the hash of its token, which a heartbeat shows as it is.
            file.Execute("UPDATE sessions SET token_hash = @proof", new { proof });
        }

        await Restart();
        await player.Role();
        var watching = await Enter(await Player());
        await Enter(player);
        Assert.Equal([SocketMessageType_PlayerLogin], await watching.Drain());

        using var books = Open();
        Assert.DoesNotContain(proof, books.Query<string>("SELECT token_hash FROM sessions"));
    }

    /// <summary>
    /// A damaged file is told as one that cannot be used, which the server and the game report, and is left as it is.
    /// </summary>
    [Fact]
    public async Task ADamagedDatabaseIsReportedAndLeftAlone()
    {
        await Server.DisposeAsync();
        var whole = await File.ReadAllBytesAsync(DatabaseFile);
        byte[][] damaged = [whole[..(whole.Length / 2)], [.. "not a database at all"u8], [.. new byte[whole.Length]]];
        foreach (var bytes in damaged)
        {
            SqliteConnection.ClearAllPools();
            File.Delete(DatabaseFile + "-wal");
            File.Delete(DatabaseFile + "-shm");
            await File.WriteAllBytesAsync(DatabaseFile, bytes);

            Assert.Throws<IOException>(() => new Database(DatabaseFile, Clock));
            Assert.Equal(bytes, await File.ReadAllBytesAsync(DatabaseFile));
        }
    }

    private int Version()
    {
        using var file = Open();
        return file.ExecuteScalar<int>("PRAGMA user_version");
    }

    /// <summary>
    /// Puts in the database's place one that has had only the first <paramref name="version"/> steps, as a server of then left
    /// it, with the rows of <paramref name="tables"/> in the columns that it had then. The server then takes every later step
    /// on it, as on a data folder of that version, whatever the steps are.
    /// </summary>
    private async Task<SqliteConnection> OfVersion(int version, params string[] tables)
    {
        var today = DatabaseFile + ".today";
        File.Move(DatabaseFile, today);
        await new Database(DatabaseFile, Clock, SchemaSteps.All.Take(version).ToArray()).DisposeAsync();
        var file = Open();
        var columns = tables.ToDictionary(table => table, table =>
            string.Join(", ", file.Query<string>("SELECT name FROM pragma_table_info(@table)", new { table })));
        file.Execute("ATTACH DATABASE @today AS today", new { today });
        foreach (var (table, kept) in columns)
        {
            file.Execute($"INSERT INTO main.{table} ({kept}) SELECT {kept} FROM today.{table}");
        }

        file.Execute("DETACH DATABASE today");
        File.Delete(today);
        return file;
    }

    /// <summary>Version 0 with the first step's tables alone is the shape of a data folder from before the versions.</summary>
    private void SetVersion(int version)
    {
        using var file = Open();
        file.Execute($"PRAGMA user_version = {version}");
    }

    private SqliteConnection Open()
    {
        var file = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False");
        file.Open();
        return file;
    }
}

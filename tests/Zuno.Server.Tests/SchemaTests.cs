using Dapper;
using Microsoft.Data.Sqlite;
using Zuno.Server.Storage;

namespace Zuno.Server.Tests;

public class SchemaTests : ServerTest
{
    private const string NextStep = "ALTER TABLE roles ADD COLUMN probe_mood TEXT NOT NULL DEFAULT 'calm'";

    private string DatabaseFile => Path.Combine(DataFolder, "server", "server.sqlite");

    [Fact]
    public async Task ADataFolderOfBeforeTheVersionsTakesEachStepOnceAndKeepsItsPlayers()
    {
        var player = await Player();
        await Server.DisposeAsync();
        SetVersion(0);

        await Restart();
        Assert.Equal(player.Uid, (await player.Get("/web/user/info").Data<UmUser>()).uid);
        await Server.DisposeAsync();
        Assert.Equal(SchemaSteps.All.Count, Version());

        SetVersion(0);
        string[] steps = [.. SchemaSteps.All, NextStep];
        for (var opening = 0; opening < 2; opening++)
        {
            await using var database = new Database(DatabaseFile, Clock, steps);
            var mood = database.Read(store =>
                store.First<string>("SELECT probe_mood FROM roles WHERE uid = @Uid", new { player.Uid }));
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

        Assert.Throws<SqliteException>(() => new Database(DatabaseFile, Clock, steps));

        Assert.Equal(SchemaSteps.All.Count, Version());
        await Restart();
        await Player();
    }

    private int Version()
    {
        using var file = Open();
        return file.ExecuteScalar<int>("PRAGMA user_version");
    }

    /// <summary>Version 0 with the first step's tables is the shape of a data folder from before the versions.</summary>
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

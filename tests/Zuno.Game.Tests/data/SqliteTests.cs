/*
 * Tests the local databases from raw SQL up to typed records: SqliteDatabase runs statements,
 * LocalDataDAO and LocalDataService turn rows into objects, and SQLiteHelper changes tables. All
 * but one test first install the shipped file, whose st_mission table has three rows; counts are
 * measured against that. The static database is a working copy of this file, so changes to it do
 * not reach the content folder.
 */
using Zuno.Data;
using Zuno.Game.Tests.Net;
using Zuno.Protocol;

namespace Zuno.Game.Tests.Data;

public class SqliteTests
{
    private const string CountMissions = "select count(*) from st_mission";

    [Fact]
    public void ATableReadsAsRecordsWithDefaultsForWhatIsAbsent() => ClientRig.Run(rig =>
    {
        ShippedDatabase.Install(rig);

        var missions = LocalDataService.GetStaticData<StMission>()!;
        var row = LocalDataBase.Staticdb.ExecuteQuery("select *, 1.5 as half from st_mission")![0];

        // The table has no diamond column, so that field stays 0, and a null title stays null.
        Assert.Equal([(1, "登录", 0), (2, null, 0), (3, "it's", 0)], missions.Select(m => (m.id, (string?)m.title, m.diamond)));
        Assert.Empty(LocalDataService.GetStaticData<StMaleProduct>()!);
        // Values come back in their SQL types, and asking a row for a column it lacks gives null
        // instead of throwing.
        Assert.Equal([10, 1.5, new byte[] { 1 }, null], [row["point"], row["half"], row["extra"], row["unknown"]]);
    });

    [Fact]
    public void WithoutTheShippedFileReadsGiveNothing() => ClientRig.Run(rig =>
    {
        // Null means that the database could not be read; a table that is merely empty gives an
        // empty array, as in the test above.
        Assert.Null(LocalDataService.GetStaticData<StMission>());
        Assert.Empty(LocalDataService.GetStRecord());
        Assert.Contains("ERROR: Can't execute the query, verify DB origin file", rig.LogText);
    });

    [Fact]
    public void OnlyTheStaticDatabaseIsReplacedAtEachRun() => ClientRig.Run(rig =>
    {
        ShippedDatabase.Install(rig);
        File.Copy($"{rig.ContentFolder}/database_static.sqlite", $"{rig.ContentFolder}/database_dynamic.sqlite");

        foreach (var (name, left) in new[] { ("database_static.sqlite", 3), ("database_dynamic.sqlite", 1) })
        {
            // The empty statement between the semicolons is skipped. Two of three rows go; opening
            // the static database again restores the shipped three, while the dynamic one keeps
            // its single row.
            new SqliteDatabase(name).ExecuteScript("delete from st_mission where id = 1; ; delete from st_mission where id = 2;");
            Assert.Equal(left, new SqliteDatabase(name).ExecuteCount(CountMissions));
        }
    });

    [Fact]
    public void AFailedStatementChangesNothingAndLeavesNothingOpen() => ClientRig.Run(rig =>
    {
        ShippedDatabase.Install(rig);
        // The statements are wrapped in lambdas so that each runs inside Assert.Throws. They fail
        // at different points: an unknown table when the SQL is compiled, abs of the smallest
        // 64-bit integer only while the query runs, and the insert on the duplicate key 1. In the
        // batch the first delete succeeds and must be undone when the second fails. The field name
        // with backticks is taken whole as one column name, so its "or" has no effect.
        var database = LocalDataBase.Staticdb;
        (Action Statement, string Message)[] failures =
        [
            (() => database.ExecuteQuery("select * from nothing_here"), "no such table: nothing_here"),
            (() => database.ExecuteQuery("select abs(-9223372036854775807 - 1)"), "Could not finalize SQL statement."),
            (() => database.ExecuteNonQuery("insert into st_mission (id) values (1)"), "Could not execute SQL statement."),
            (() => database.BatchExecuteScript("delete from st_mission; delete from gone;"), "no such table: gone"),
            (() => LocalDataDAO.GetObjectInfosByFieldName<StMission>("1` or `id", 1), "no such column: 1` or `id"),
        ];

        foreach (var (statement, message) in failures)
        {
            Assert.Equal(message, Assert.Throws<SqliteException>(statement).Message);
            // The count also shows that the connection still works after the failure.
            Assert.Equal(3, database.ExecuteCount(CountMissions));
        }
    });

    [Fact]
    public void RecordsAreWrittenAndFoundWithTheirValuesBound() => ClientRig.Run(rig =>
    {
        const string Hostile = "'); drop table st_record; --";
        ShippedDatabase.Install(rig);
        SQLiteHelper.CreateTable<StRecord>();

        // The given id 9 is not kept: the rows are numbered 1, 2 and 3 in the order of insertion,
        // which the lines below depend on.
        LocalDataDAO.InsertObjects<StRecord>([new() { id = 9, name = Hostile }, new() { price = 5 }, new() { price = 5 }]);
        LocalDataDAO.UpdateObjectsById<StRecord>([new() { id = 2, name = "茶", price = 5 }]);

        Assert.Equal(1, LocalDataDAO.GetObjectInfoByFieldName<StRecord>("name", Hostile)!.id);
        // Names and values alternate in the arguments, and both conditions must hold: row 3 also
        // costs 5 but has another name.
        Assert.Equal(2, Assert.Single(LocalDataDAO.GetObjectInfosByFieldNames<StRecord>("price", 5, "name", "茶")!).id);
        // Id 8 does not exist and is left out without an error.
        Assert.Equal([1, 3], LocalDataDAO.GetObjectsInfoByIds<StRecord>([1, 3, 8])!.Select(record => record.id));
        // The text is bound as one value that equals no id; pasted into the SQL it would match all
        // rows.
        Assert.Null(LocalDataDAO.GetObjectInfoById<StRecord>("0 or 1 = 1"));
        LocalDataDAO.DeleteObjectsById<StRecord>([new() { id = 1 }, new() { id = 3 }]);
        Assert.Equal([2], LocalDataDAO.GetObjectIds<StRecord, int>()!);
    });

    [Fact]
    public void TheSchemaCanBeChangedAndASecondFileAttached() => ClientRig.Run(rig =>
    {
        ShippedDatabase.Install(rig);
        Directory.CreateDirectory($"{rig.DataFolder}/dbFolder");
        File.Copy($"{rig.ContentFolder}/database_static.sqlite", $"{rig.DataFolder}/dbFolder/static_db.sqlite");

        // The quote in the default value must survive, and rows that already exist take the
        // default too.
        SQLiteHelper.AlterTable<StMission>("description", ColumnType.TEXT, "o'clock");
        SQLiteHelper.AlterRemoveTable<StMission>("title");
        var mission = LocalDataDAO.GetObjectInfoById<StMission>(1)!;
        Assert.Equal((null, "o'clock"), (mission.title, mission.description));

        Assert.True(SQLiteHelper.IsHaveTable<StMission>() && SQLiteHelper.DropTable<StMission>());
        // Dropping a table that does not exist returns false and does not throw.
        Assert.False(SQLiteHelper.IsHaveTable<StMission>() || SQLiteHelper.DropTable<StGoods>());
        // The main database has lost both the column and the table by now, so this title can only
        // come from the second file, attached under the name "old".
        var row = LocalDataDAO.GetDBOneData("select * from old.st_mission", DataBaseName.staticdb, DataBaseName.staticdb, "old");
        Assert.Equal("登录", row!["title"]);
    });
}

namespace Zuno.Data;

/// <summary>Chooses a database. Any value but <see cref="staticdb"/> means the dynamic one.</summary>
public enum DataBaseName
{
    staticdb,
}

/// <summary>The game's two database files, each put in place when it is first used.</summary>
public static class LocalDataBase
{
    public const string StaticFileName = "database_static.sqlite";
    public const string DynamicFileName = "database_dynamic.sqlite";

    private static SqliteDatabase? staticdb;
    private static SqliteDatabase? dynamicdb;

    public static SqliteDatabase Staticdb => staticdb ??= new SqliteDatabase(StaticFileName);
    public static SqliteDatabase Dynamicdb => dynamicdb ??= new SqliteDatabase(DynamicFileName);

    public static SqliteDatabase GetDatabase(DataBaseName name) => name == DataBaseName.staticdb ? Staticdb : Dynamicdb;

    /// <summary>The file name under which a database is attached to another.</summary>
    public static string GetDatabaseName(DataBaseName name) =>
        name == DataBaseName.staticdb ? "static_db.sqlite" : "dynamic_db.sqlite";
}

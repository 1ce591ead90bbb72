namespace Zuno.Data;

/// <summary>Reads the static tables whole.</summary>
public static class LocalDataService
{
    /// <summary>Null when the static database is missing.</summary>
    public static T[]? GetStaticData<T>() => LocalDataDAO.GetAllObjects<T>();

    /// <summary>Empty when the static database is missing.</summary>
    public static List<StRecord> GetStRecord() => [.. GetStaticData<StRecord>() ?? []];
}

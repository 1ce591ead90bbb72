namespace Zuno.Data;

/// <summary>SQLite could not open a file or run a statement.</summary>
public sealed class SqliteException(string message) : Exception(message);

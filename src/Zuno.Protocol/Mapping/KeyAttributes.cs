namespace Zuno.Protocol;

/// <summary>Gives a property the key under which <see cref="ValueTool"/> looks for its value.</summary>
[AttributeUsage(AttributeTargets.Property)]
public abstract class KeyAttribute : Attribute
{
    internal abstract string Key { get; }
}

/// <summary>Ties a property to a column of its record's table.</summary>
public sealed class ColumnAttribute : KeyAttribute
{
    public string columnName { get; set; } = "";
    public ColumnType columnType { get; set; }
    public bool PrimaryKey { get; set; }
    public bool NotNull { get; set; }

    internal override string Key => columnName;
}

/// <summary>Ties a property to a key of the server's JSON.</summary>
public sealed class WebValueAttribute : KeyAttribute
{
    public string webValueName { get; set; } = "";

    internal override string Key => webValueName;
}

/// <summary>The declared type of a table column.</summary>
public enum ColumnType
{
    INTEGER,
    REAL,
    TEXT,
    BLOB,
    NULL,
}

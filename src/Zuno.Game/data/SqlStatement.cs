namespace Zuno.Data;

/// <summary>The text of one SQL statement, with the values that are bound to its "?" places in order.</summary>
public sealed record SqlStatement(string Text, IReadOnlyList<object?> Values)
{
    public static readonly SqlStatement Empty = "";

    public static implicit operator SqlStatement(string text) => new(text, []);

    /// <summary>
    /// Makes an identifier safe to write into a statement. In back quotes, because SQLite reads an unknown name in double
    /// quotes as a text instead of refusing it.
    /// </summary>
    public static string Quote(string identifier) => $"`{identifier.Replace("`", "``")}`";

    /// <summary>A bracketed list of places for bound values: "(?,?,?)".</summary>
    public static string Places(int count) => $"({string.Join(',', Enumerable.Repeat('?', count))})";
}

namespace Varnel;

/// <summary>The JSON codec of every request, reply and datagram. It keeps no state, so any thread may call it.</summary>
public static partial class Json
{
    /// <summary>How deep objects and arrays may nest. Both directions recurse, and the text comes from the network.</summary>
    public const int MaxDepth = 256;

    /// <summary>
    /// Reads the first value of a text as a tree of <c>Dictionary&lt;string, object?&gt;</c>, <c>List&lt;object?&gt;</c>,
    /// string, long, double, bool and null. A malformed object or array reads as null, and a malformed number as zero.
    /// </summary>
    /// <exception cref="FormatException">The text is empty, nests too deep or has a broken \u escape.</exception>
    public static object? Deserialize(string? json) => json switch
    {
        null => null,
        "" => throw new FormatException("The JSON text is empty."),
        _ => new Parser(json).ParseValue(),
    };

    /// <summary>Writes a tree, or a record property by property in declaration order, without white space.</summary>
    public static string Serialize(object? obj)
    {
        var serializer = new Serializer();
        serializer.SerializeValue(obj, depth: 0);
        return serializer.ToString();
    }
}

using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zuno.Driver;

/// <summary>One line of input; docs/driver.md says which members each kind of order reads.</summary>
public sealed record Order(string Do)
{
    public string? Path { get; init; }
    public string? Text { get; init; }
    public string? Scene { get; init; }
    public string? Gone { get; init; }
    public string? Key { get; init; }
    public string? File { get; init; }
    public float? Seconds { get; init; }
    public float? Notches { get; init; }
    public bool? Enter { get; init; }
    public float[]? From { get; init; }
    public float[]? To { get; init; }
    public float[]? At { get; init; }
    public DateTime? Local { get; init; }
}

/// <summary>One line of output.</summary>
public sealed record Answer(bool Ok = true)
{
    public string? Error { get; init; }
    public bool? Shown { get; init; }
    public bool? Enabled { get; init; }
    public string? Text { get; init; }
    public ShownNode[]? Nodes { get; init; }
    public string? Scene { get; init; }
    public float[]? Position { get; init; }
    public SeenPlayer[]? Players { get; init; }
    public string[]? Views { get; init; }
    public string[]? Toasts { get; init; }
    public string[]? Errors { get; init; }
    public double? FrameMs { get; init; }
    public int? Triangles { get; init; }
    public int? DrawCalls { get; init; }
}

/// <summary>A node on the canvas; <paramref name="Rect"/> is left, top, width and height in window pixels.</summary>
public sealed record ShownNode(string Path, string Text, float[] Rect);

/// <summary>Another player; <paramref name="Screen"/> is the pixel of their chest, or null behind the camera.</summary>
public sealed record SeenPlayer(string Uid, string Name, float[] Position, float[]? Screen);

/// <summary>An order that cannot be carried out.</summary>
public sealed class DriverException(string message) : Exception(message);

/// <summary>The form of orders and answers on the wire.</summary>
public static class JsonLine
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepPromisedMembers } },
    };

    public static string Write<T>(T message) => JsonSerializer.Serialize(message, Options);

    public static T Read<T>(string line) =>
        JsonSerializer.Deserialize<T>(line, Options) ?? throw new JsonException("Expected an object.");

    /// <summary>A state has its "position", and a player their "screen", even when that is null.</summary>
    private static void KeepPromisedMembers(JsonTypeInfo type)
    {
        foreach (var member in type.Properties.Where(member => member.Name is "position" or "screen"))
        {
            member.ShouldSerialize = (owner, _) => owner is SeenPlayer or Answer { Scene: not null };
        }
    }
}

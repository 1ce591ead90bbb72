using System.Text;
using System.Text.Json.Nodes;

namespace Zuno.Playthrough;

/// <summary>One way in which a hostile server spoils what it sends.</summary>
/// <param name="Status">The HTTP status that it answers with.</param>
/// <param name="HangsUp">Whether the connection is cut before the announced length has been sent.</param>
public sealed record Spoiler(string Name, Func<byte[], byte[]> Spoil, int Status = 200, bool HangsUp = false)
{
    /// <summary>Every file name that tries to leave its folder ends so.</summary>
    public const string Escapee = "escaped.png";

    private static readonly string LongText = string.Concat(Enumerable.Repeat("<size=900>灯 \n", 5_000));
    private static readonly string[] Identifiers = ["uid", "rid", "userId", "token"];

    /// <summary>Those that leave no record to read.</summary>
    public static Spoiler[] Unreadable { get; } =
    [
        new("empty", _ => []),
        new("truncated", bytes => bytes[..(bytes.Length / 2)]),
        new("cut off", bytes => bytes, HangsUp: true),
        new("a server error", bytes => bytes, Status: 500),
        Fixed("null", "null"),
        Fixed("bottomless", new string('[', 100_000)),
        Fixed("huge", new string('x', 20 << 20)),
        Values("ill-typed", (_, value) => value is JsonValue ? new JsonArray(1) : value),
        Fixed("refused at length", new JsonObject { ["code"] = 0, ["message"] = LongText }.ToJsonString()),
        Fixed("without data", """{"code":1,"data":null,"message":null}"""),
    ];

    /// <summary>Those that leave a success of the right shape, with the wrong things in it.</summary>
    public static Spoiler[] Misleading { get; } =
    [
        Values("blank records", (_, value) => value is JsonObject ? new JsonObject() : value),
        Values("no inner records", (key, value) => key is not ("data" or "") && value is JsonObject ? null : value),
        Values("no inner lists", (key, value) => key is not ("data" or "umRole") && value is JsonArray ? null : value),
        Values("empty lists", (_, value) => value is JsonArray ? new JsonArray() : value),
        Values("long lists", (key, value) => key == "data" && value is JsonArray { Count: > 0 } list ? Copies(list) : value),
        Texts("no texts", null, sparing: []),
        Texts("no texts but ids", null, Identifiers),
        Texts("long texts", LongText, sparing: ["applyId"]),
        Texts("long texts but ids", LongText, Identifiers),
        Texts("paths", $"../../../{Escapee}", sparing: ["token"]),
        Texts("paths but ids", $"/../../..\\..\\{Escapee}", Identifiers),
        Numbers("negative numbers", int.MinValue, sparing: []),
        Numbers("negative numbers but the sex", -7, sparing: ["sex"]),
        Numbers("enormous numbers but the sex", int.MaxValue, sparing: ["sex"]),
    ];

    private static Spoiler Fixed(string name, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        return new(name, _ => bytes);
    }

    private static Spoiler Texts(string name, string? text, string[] sparing) => Values(name, (key, value) =>
        value is JsonValue leaf && leaf.TryGetValue(out string? _) && !sparing.Contains(key) ? text : value);

    private static Spoiler Numbers(string name, int number, string[] sparing) => Values(name, (key, value) =>
        value is JsonValue leaf && leaf.TryGetValue(out double _) && !sparing.Contains(key) ? number : value);

    /// <summary>Changes the values of a JSON object, inner ones first. An element of a list has the empty key.</summary>
    private static Spoiler Values(string name, Func<string, JsonNode?, JsonNode?> change)
    {
        return new(name, bytes => bytes is [(byte)'{', ..] ? Encoding.UTF8.GetBytes(Envelope(bytes).ToJsonString()) : bytes);

        JsonObject Envelope(byte[] bytes) => new(JsonNode.Parse(bytes)!.AsObject().Select(member => KeyValuePair.Create(
            member.Key,
            member.Key is "code" or "messageType" ? member.Value?.DeepClone() : Changed(member.Key, member.Value))));

        JsonNode? Changed(string key, JsonNode? value) => change(key, value switch
        {
            JsonObject record => new JsonObject(
                record.Select(member => KeyValuePair.Create(member.Key, Changed(member.Key, member.Value)))),
            JsonArray list => new JsonArray([.. list.Select(element => Changed("", element))]),
            _ => value?.DeepClone(),
        });
    }

    private static JsonArray Copies(JsonArray list) => new([.. Enumerable.Range(0, 300).Select(_ => list[0]!.DeepClone())]);
}

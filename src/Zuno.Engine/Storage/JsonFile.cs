using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Zuno.Engine;

/// <summary>A private JSON file of the player's. Failures are logged: the game goes on without the contents.</summary>
internal static class JsonFile
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Null when the file is missing. A damaged one is set aside, so that the next write does not destroy it.</summary>
    public static T? Read<T>(string path) where T : class
    {
        try
        {
            return File.Exists(path) ? Parse<T>(path) : null;
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            Log.Error($"{path} cannot be read: {exception.Message}");
            return null;
        }
    }

    public static void Write<T>(string path, T value)
    {
        try
        {
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(value, Options), ownerOnly: true);
        }
        catch (Exception exception) when (AtomicFile.IsRefusal(exception))
        {
            Log.Error($"{path} cannot be written: {exception.Message}");
        }
    }

    private static T? Parse<T>(string path) where T : class
    {
        try
        {
            // The parser lets broken characters inside a text through, to fail only when that text is used.
            var bytes = File.ReadAllBytes(path);
            return (Utf8.IsValid(bytes) ? JsonSerializer.Deserialize<T>(bytes, Options) : null) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            var aside = Enumerable.Range(1, int.MaxValue)
                .Select(number => $"{path}.damaged-{number}")
                .First(name => !File.Exists(name));
            File.Move(path, aside);
            Log.Warning($"{path} is damaged and has been set aside as {aside}.");
            return null;
        }
    }
}

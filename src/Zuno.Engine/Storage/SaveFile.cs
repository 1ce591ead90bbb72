using System.Text.Json;

namespace Zuno.Engine;

/// <summary>Settings and small progress records by key. Every change is on disk when its call returns.</summary>
public sealed class SaveFile(string path)
{
    private readonly Dictionary<string, JsonElement> values = JsonFile.Read<Dictionary<string, JsonElement>>(path) ?? [];

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The stored value, or the fallback when it is missing or is not a <typeparamref name="T"/>.</summary>
    public T Get<T>(string key, T fallback)
    {
        try
        {
            return values.TryGetValue(key, out var stored) && stored.Deserialize<T>(JsonFile.Options) is { } value
                ? value
                : fallback;
        }
        catch (JsonException)
        {
            return fallback;
        }
    }

    /// <summary>Stores a number, text, array, list or a record's public fields and properties.</summary>
    public void Set<T>(string key, T value)
    {
        values[key] = JsonSerializer.SerializeToElement(value, JsonFile.Options);
        JsonFile.Write(path, values);
    }

    public void Delete(string key)
    {
        if (values.Remove(key))
        {
            JsonFile.Write(path, values);
        }
    }
}

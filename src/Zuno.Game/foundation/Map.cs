namespace Zuno.Foundation;

/// <summary>The game's keyed map. Until something is removed, it is walked in the order of adding.</summary>
public class Map<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull;

/// <summary>Shorthands for maps.</summary>
public static class Maps
{
    /// <summary>The list under a key, which is added empty when the key is new.</summary>
    public static List<TItem> ListAt<TKey, TItem>(this Dictionary<TKey, List<TItem>> map, TKey key) where TKey : notnull =>
        map.TryGetValue(key, out var list) ? list : map[key] = [];
}

/*
 * Answers which bundle holds a sprite, from a map in memory that AddSprite and the map file both
 * fill. Serialize groups the entries into one record per bundle, and Parse flattens such records
 * back into one entry per sprite. Lookups find only what has been added by then, so the routine
 * from Deserialize has to run to its end first.
 */
using System.Diagnostics.CodeAnalysis;
using Varnel;
using Zuno.Protocol;

namespace Zuno.Content;

/// <summary>Which bundle holds each single sprite, as JSON.</summary>
public sealed class SpriteMapConfig
{
    public const string spriteMapPath = "spritemap.txt";

    private const string SpriteSuffix = "_dt";

    private readonly Map<string, string> spriteMap = [];

    /// <summary>Takes only names that end with "_dt".</summary>
    public void AddSprite(string spriteName, string bundleName)
    {
        // The suffix is tested first, so other names are dropped without a log line. A repeated
        // name keeps its first bundle, and the repeat is logged.
        if (spriteName.EndsWith(SpriteSuffix, StringComparison.Ordinal) && !spriteMap.TryAdd(spriteName, bundleName))
        {
            Log.Error("Add Sprite already exist = spriteName = " + spriteName);
        }
    }

    public bool GetAssetBundleName(string assetName, [NotNullWhen(true)] out string? assetBundleName)
    {
        if (spriteMap.TryGetValue(assetName, out assetBundleName))
        {
            return true;
        }

        Log.Error($"ERROR : assetName = {assetName}， spritemap.Count = {spriteMap.Count}");
        return false;
    }

    public void Serialize(string path)
    {
        // If a_dt and b_dt both map to x, one record results, with x as its bundle and both names
        // as its sprites.
        var bundles = spriteMap
            .GroupBy(entry => entry.Value, entry => entry.Key)
            .Select(group => new SpriteBundle { assetBundleName = group.Key, sprites = [.. group] });
        AtomicFile.Write(path, Json.Serialize(new SpriteConfig { spriteBundles = [.. bundles] }));
    }

    /// <summary>A routine that adds the file's entries to the map.</summary>
    public IEnumerator Deserialize(Action? onSuccess, Action<string>? onError)
    {
        Log.Info($"{spriteMapPath} {AppPath.GetResourcesPath(spriteMapPath)}");
        // An iterator, so the file is not read until the caller steps through it.
        return MapFile.Read(spriteMapPath, Parse, onSuccess, onError);
    }

    private void Parse(string text)
    {
        Log.Info($"{text.Length}");
        foreach (var bundle in JsonRecord.Read<SpriteConfig>(text).spriteBundles ?? [])
        {
            foreach (var sprite in bundle.sprites ?? [])
            {
                // Entries already in the map win without a log line, so reading again adds new
                // sprites but moves no known one to another bundle.
                spriteMap.TryAdd(sprite, bundle.assetBundleName);
            }
        }
    }
}

/// <summary>The sprite map's file.</summary>
public sealed class SpriteConfig
{
    public SpriteBundle[]? spriteBundles { get; set; }
}

/// <summary>The sprites of one bundle.</summary>
public sealed class SpriteBundle
{
    public string assetBundleName { get; set; } = "";
    public string[]? sprites { get; set; }
}

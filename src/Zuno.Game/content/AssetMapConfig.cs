using System.Diagnostics.CodeAnalysis;

namespace Zuno.Content;

/// <summary>Which bundle holds each asset: lines of "asset:bundle", of which the first for a name counts.</summary>
public sealed class AssetMapConfig
{
    public const string assetMapPath = "assetmap.txt";

    private readonly Map<string, string> assetMap = [];

    public bool GetAssetBundleName(string assetName, [NotNullWhen(true)] out string? assetBundleName) =>
        assetMap.TryGetValue(assetName, out assetBundleName);

    public void SetLine(string filename, string value) => assetMap[filename] = value;

    public void Merge(AssetMapConfig otherIndexFile)
    {
        foreach (var (asset, bundle) in otherIndexFile.assetMap)
        {
            SetLine(asset, bundle);
        }
    }

    public void Serialize(string path) =>
        MapFile.Write(path, assetMap.Select(entry => $"{entry.Key}:{entry.Value.Replace('\\', '/')}"));

    /// <summary>A routine that adds the file's entries to the map.</summary>
    public IEnumerator Deserialize(Action? onSuccess, Action<string>? onError) =>
        MapFile.Read(assetMapPath, Parse, onSuccess, onError);

    /// <summary>Adds the shipped file's entries at once, if there is such a file.</summary>
    public void DeserializeFromStreamPath()
    {
        if (AppPath.GetShippedPath(assetMapPath) is var path && File.Exists(path))
        {
            Parse(File.ReadAllText(path));
        }
    }

    private void Parse(string text)
    {
        // Every desktop reads the same content, so lines may end either way; trimming takes the carriage return.
        foreach (var row in MapFile.Rows(text, '\n'))
        {
            if (row is [var asset, var bundle])
            {
                assetMap.TryAdd(asset, bundle);
            }
        }
    }
}

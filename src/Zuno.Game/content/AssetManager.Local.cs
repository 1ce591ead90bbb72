namespace Zuno.Content;

public sealed partial class AssetManager
{
    /// <summary>Bundles of single sprites, which the game's own content does without.</summary>
    public static SpriteMapConfig SpriteMap { get; } = new();

    /// <summary>Always empty: a player has no project folder to load from.</summary>
    public static string GetLocalAssetPath(string assetName) => "";

    /// <summary>Lists the loose assets of a project folder.</summary>
    public static List<string> InitializeLocalAssets()
    {
        List<string> files = [];
        FileHelper.GetDirectoryFilesRecursive($"{AppPath.StreamingAssetsPath}/ZunoResources", files, [".DS_Store", ".meta"]);
        return files.ConvertAll(AppPath.DataPathToAssetPath);
    }

    public static void LogError(string s) => Log.Info($"<color=#FF6A6A>[Assets]{s}</color>");
}

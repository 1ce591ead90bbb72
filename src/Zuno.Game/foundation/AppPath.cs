using System.Collections.Concurrent;

namespace Zuno.Foundation;

/// <summary>Where content lies: shipped in the install folder, and copied into the writable one, where it wins.</summary>
public static class AppPath
{
    private static string? mPersistentDataPath;
    private static string? mStreamingAssetsPath;
    private static string? mStreamingAssetsResourcePath;

    /// <summary>The writable folder.</summary>
    public static string PersistentDataPath => mPersistentDataPath ??= Host.DataFolder;

    /// <summary>The read-only folder of shipped content.</summary>
    public static string StreamingAssetsPath => mStreamingAssetsPath ??= Host.ContentFolder;

    /// <summary>The shipped bundles of this platform, with their maps.</summary>
    public static string StreamingAssetsResourcePath =>
        mStreamingAssetsResourcePath ??= $"{StreamingAssetsPath}/{GetPlatformName()}";

    public static string GetPlatformName() => GetPlatformForAssetBundles(Host.Kind);

    public static string GetPlatformForAssetBundles(HostKind platform) => platform switch
    {
        HostKind.WindowsPlayer => "windows",
        HostKind.IPhone => "ios",
        HostKind.Android => "android",
        HostKind.WebGl => "webgl",
        _ => "",
    };

    /// <summary>
    /// Copies known to be damaged that could be neither mended nor removed, as in a data folder that is read-only.
    /// </summary>
    private static readonly ConcurrentDictionary<string, bool> passedOver = [];

    /// <summary>The writable copy of a content file when there is a sound one now, otherwise the shipped file.</summary>
    public static string GetResourcesPath(string relativePath) =>
        !passedOver.ContainsKey(relativePath) && GetAbslouteResourcesPath(relativePath) is var copy && File.Exists(copy)
            ? copy
            : GetShippedPath(relativePath);

    /// <summary>Makes the shipped file win over the writable copy for the rest of the run.</summary>
    public static void PassOverCopy(string relativePath) => passedOver.TryAdd(relativePath, true);

    /// <summary>The place of a content file's writable copy, whether or not there is one.</summary>
    public static string GetAbslouteResourcesPath(string relativePath) => $"{PersistentDataPath}/{relativePath}";

    public static string GetShippedPath(string relativePath) => $"{StreamingAssetsResourcePath}/{relativePath}";

    /// <summary>The tail of a path from its "Assets" folder on; the whole of a path that has none.</summary>
    public static string DataPathToAssetPath(string path)
    {
        var start = path.IndexOf(Host.Kind == HostKind.WindowsEditor ? "Assets" : "Assets/", StringComparison.Ordinal);
        return path[Math.Max(start, 0)..];
    }
}

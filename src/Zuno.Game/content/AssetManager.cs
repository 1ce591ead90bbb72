namespace Zuno.Content;

/// <summary>Where assets come from.</summary>
public enum AssetsLoadType
{
    /// <summary>No map is read, so no name is found.</summary>
    LocalAsset,
    AssetBundle,
}

/// <summary>
/// Loads any asset by its file name. There is one counted handle per name, and each load is given back by one
/// <see cref="Unload"/>. A handle that nobody holds is kept for a few seconds, in case it is wanted again.
/// </summary>
public sealed partial class AssetManager : Singleton<AssetManager>
{
    /// <summary>Seconds from the first handle's falling out of use to the sweep.</summary>
    public const float GarbadgeInterval = 5;

    private static readonly AssetMapConfig _assetMapConfig = new();
    private static readonly Map<string, ZunoAsset> _assetsMap = [];
    private static readonly Map<string, ZunoAsset> _unusedAssets = [];
    private static readonly List<ZunoAsset> _loading = [];

    /// <summary>Seconds until the next sweep.</summary>
    private static float GarbageStartTime;

    public static AssetsLoadType AssetsLoadType { get; set; }

    /// <summary>The handles that somebody holds.</summary>
    public static IReadOnlyCollection<ZunoAsset> Assets => _assetsMap.Values;

    /// <summary>Reads the bundles' manifest and then, over frames, the asset map.</summary>
    public static void Initialize(Action? onSuccess, Action<string>? onError)
    {
        if (AssetsLoadType == AssetsLoadType.AssetBundle)
        {
            BundleManager.Initialize(() => OnConfigInit(onSuccess, onError), onError);
        }
        else
        {
            onSuccess?.Invoke();
        }
    }

    public static void OnConfigInit(Action? onSuccess, Action<string>? onError) =>
        Main.Get().Run(_assetMapConfig.Deserialize(onSuccess, onError));

    public static bool GetBundleName(string assetName, out string? assetBundleName, Type? type = null) =>
        _assetMapConfig.GetAssetBundleName(assetName, out assetBundleName);

    /// <summary>An asset that stays loaded for the rest of the run; null when there is none of that name and type.</summary>
    public static T? LoadForGood<T>(string assetName) where T : Asset => Load(assetName, typeof(T))?.asset as T;

    public static ZunoAsset? LoadAsync(string? assetName, Type? type = null) => Load(assetName, type, async: true);

    /// <summary>The handle with one more reference: an empty one for an unknown name, and null for an empty name.</summary>
    public static ZunoAsset? Load(string? assetName, Type? type = null, bool async = false)
    {
        if (string.IsNullOrEmpty(assetName))
        {
            return null;
        }

        if (!_assetsMap.TryGetValue(assetName, out var handle))
        {
            handle = _unusedAssets.Remove(assetName, out var parked) ? parked : Started(assetName, type, async);
            _assetsMap.Add(assetName, handle);
        }
        else if (handle is BundleAssetAsync && !async)
        {
            throw new InvalidOperationException(BundleManager.BlockingOverBackground + assetName);
        }

        return Retained(handle, async);
    }

    /// <summary>Gives back one reference. It is an error, though a harmless one, when that is not the last.</summary>
    public static void Unload(ZunoAsset asset)
    {
        asset.Release();
        if (!asset.IsUnused())
        {
            Log.Error("ERROR: Unloading asset is used, name = " + asset.name);
            return;
        }

        if (!_unusedAssets.TryAdd(asset.name, asset))
        {
            Log.Error($"Unload twice asset, name = {asset.name}, assetRef = {asset.refCount}");
        }

        if (!_assetsMap.Remove(asset.name))
        {
            Log.Error("ERROR: Unload not contain asset, name = " + asset.name);
        }

        _loading.Remove(asset);
        GarbageStartTime = MathF.Min(GarbageStartTime, GarbadgeInterval);
    }

    /// <summary>Always a new handle, named with the scene extension.</summary>
    public static SceneAsset LoadScene(string assetName, bool async, bool addictive)
    {
        var name = assetName.EndsWith(Scenes.Extension, StringComparison.Ordinal) ? assetName : assetName + Scenes.Extension;
        var scene = async ? new SceneAssetAsync(name, addictive) : new SceneAsset(name, addictive);
        GetBundleName(name, out var bundleName);
        scene.assetBundleName = bundleName;
        scene.Load();
        _assetsMap.TryAdd(name, Retained(scene, async));
        return scene;
    }

    /// <param name="assetName">With the scene extension.</param>
    public static void UnloadScene(string assetName)
    {
        if (_assetsMap.TryGetValue(assetName, out var scene))
        {
            Unload(scene);
        }
    }

    /// <summary>The loader's frame step, run by <see cref="Main"/>.</summary>
    public static void Update()
    {
        for (var index = 0; index < _loading.Count; index++)
        {
            var handle = _loading[index];
            handle.Update();

            // A completion callback may have unloaded handles, which takes them out of the list.
            if (handle.IsSettled && _loading.Remove(handle))
            {
                index--;
            }
        }

        BundleManager.Update();
        DoGarbageCollect(forceGarbage: false);
    }

    public static void DoGarbageCollect(bool forceGarbage)
    {
        if (GarbageStartTime < 0 || forceGarbage)
        {
            foreach (var handle in _unusedAssets.Values)
            {
                handle.Unload();
            }

            _unusedAssets.Clear();
            GarbageStartTime = float.MaxValue;
        }

        GarbageStartTime -= Time.Delta;
        BundleManager.DoGarbageCollect();
    }

    private static ZunoAsset Started(string assetName, Type? type, bool async)
    {
        GetBundleName(assetName, out var bundleName);
        var handle = bundleName is null ? new ZunoAsset(assetName)
            : async ? new BundleAssetAsync(bundleName, assetName)
            : new BundleAsset(bundleName, assetName);
        handle.assetType = type;
        handle.Load();
        return handle;
    }

    private static ZunoAsset Retained(ZunoAsset handle, bool async)
    {
        handle.Retain();
        if (async)
        {
            _loading.Add(handle);
        }

        return handle;
    }
}

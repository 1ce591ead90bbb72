/*
 * Load looks for a name among the bundles in use, then among those released but not yet closed,
 * and creates one only when both fail. It adds a reference each time, which an Unload has to give
 * back. New background bundles wait in a list from which Update starts them as places come free.
 * Unload sets a bundle without references aside, and DoGarbageCollect closes what is still set
 * aside. Initialize comes first, since it sets the dependency strategy that Load passes to the
 * bundles.
 */
namespace Zuno.Content;

/// <summary>The open bundles by name, counted. One that nobody holds is closed at the end of the loader's frame step.</summary>
public static class BundleManager
{
    internal const string BlockingOverBackground =
        "ERROR: not allow sync load when exist async load at the same time, assetBundleName = ";

    private static readonly Map<string, Bundle> _bundlesDict = [];
    private static readonly List<Bundle> _bundles = [];
    /// <summary>
    /// Used as a stack, newest last. Unload leaves its bundle in here, so entries are checked again
    /// when their turn comes.
    /// </summary>
    private static readonly List<Bundle> _ready2Load = [];
    private static readonly List<Bundle> _loading = [];
    private static readonly Map<string, Bundle> _unusedBundles = [];
    private static IDependencyStrategy? dependency;

    /// <summary>The most background loads in flight; below 1, each starts at once.</summary>
    public static int MAX_LOAD_SIZE_PERFREME { get; set; } = 10;

    public static string platformName { get; private set; } = "";

    /// <summary>The bundles in use, in the order in which they were first asked for.</summary>
    public static IReadOnlyList<Bundle> Bundles => _bundles;

    public static void Initialize(Action? onSuccess, Action<string>? onError)
    {
        platformName = AppPath.GetPlatformName();
        dependency = new ManifestDependency();
        dependency.OnInit(platformName, onSuccess, onError);
    }

    public static Bundle? LoadAsync(string? assetBundleName) => Load(assetBundleName, asyncMode: true);

    /// <summary>The bundle with one more reference; null for an empty name.</summary>
    public static Bundle? Load(string? assetBundleName, bool asyncMode = false)
    {
        if (string.IsNullOrEmpty(assetBundleName))
        {
            Log.Error("assetBundleName == null");
            return null;
        }

        var bundle = Cached(assetBundleName, asyncMode) ?? Revived(assetBundleName);
        // Unload took a revived bundle out of _loading even if its load had begun, so it goes back
        // in to have Update called on it. One still in Init has not started and is left to
        // _ready2Load.
        if (bundle is BundleAsync { loadState: not LoadState.Init } && !_loading.Contains(bundle))
        {
            _loading.Add(bundle);
        }

        bundle ??= Created(assetBundleName, asyncMode);
        bundle.Retain();
        return bundle;
    }

    public static void Unload(string assetBundleName)
    {
        if (_bundlesDict.TryGetValue(assetBundleName, out var bundle))
        {
            Unload(bundle);
        }
    }

    public static void Unload(Bundle bundle)
    {
        bundle.Release();
        if (!bundle.IsUnused())
        {
            return;
        }

        // A name already set aside is only logged; the steps below run all the same.
        if (!_unusedBundles.TryAdd(bundle.assetBundleName, bundle))
        {
            Log.Error("Unload twice assetBundleName = " + bundle.assetBundleName);
        }

        bundle.UnloadDependencies();
        RemoveBundleCache(bundle);
        _loading.Remove(bundle);
    }

    public static void Update()
    {
        if (MAX_LOAD_SIZE_PERFREME < 1)
        {
            return;
        }

        StartNewestWaiting();
        // Newest first, over a copy, so that _loading may change while a bundle updates.
        foreach (var bundle in Enumerable.Reverse(_loading).ToList())
        {
            bundle.Update();
        }

        _loading.RemoveAll(bundle => bundle.IsSettled);
    }

    public static void DoGarbageCollect()
    {
        foreach (var bundle in _unusedBundles.Values)
        {
            bundle.Unload();
        }

        _unusedBundles.Clear();
    }

    public static void AddBundleCache(Bundle bundle)
    {
        _bundlesDict.Add(bundle.assetBundleName, bundle);
        _bundles.Add(bundle);
    }

    public static void RemoveBundleCache(Bundle bundle)
    {
        _bundlesDict.Remove(bundle.assetBundleName);
        _bundles.Remove(bundle);
    }

    private static Bundle? Cached(string name, bool asyncMode)
    {
        if (_bundlesDict.TryGetValue(name, out var bundle) && bundle is BundleAsync && !asyncMode)
        {
            Log.Error(BlockingOverBackground + name);
        }

        return bundle;
    }

    private static Bundle? Revived(string name)
    {
        // Taken out of the unused ones, or the next collection would close a bundle that is in use
        // again. Its dependencies were given up in Unload and are asked for anew.
        if (_unusedBundles.Remove(name, out var bundle))
        {
            AddBundleCache(bundle);
            bundle.LoadDependencies(dependency);
        }

        return bundle;
    }

    private static Bundle Created(string name, bool asyncMode)
    {
        var path = AppPath.GetResourcesPath(name);
        var bundle = asyncMode ? new BundleAsync(name, path) : new Bundle(name, path);
        AddBundleCache(bundle);
        // With a limit below 1, Update does nothing, so a background bundle has to be started
        // here.
        if (asyncMode && MAX_LOAD_SIZE_PERFREME >= 1)
        {
            _ready2Load.Add(bundle);
        }
        else
        {
            bundle.Load();
        }

        bundle.assetType = typeof(BundleFile);
        bundle.LoadDependencies(dependency);
        return bundle;
    }

    private static void StartNewestWaiting()
    {
        // With a limit of 10, 8 loading and A, B, C waiting, C and B start and A stays. An entry
        // that is dropped takes no place, so the loop goes on to the next.
        while (_loading.Count < MAX_LOAD_SIZE_PERFREME && _ready2Load is [.., var newest])
        {
            _ready2Load.RemoveAt(_ready2Load.Count - 1);

            // One that was given up while it waited must not take the place of one that is still wanted.
            if (newest.loadState == LoadState.Init)
            {
                newest.Load();
                _loading.Add(newest);
            }
        }
    }
}

namespace Zuno.Content;

/// <summary>The handle of a bundle that is opened at once. It holds one reference on each bundle that it depends on.</summary>
public class Bundle(string assetBundleName, string path) : ZunoAsset(path)
{
    /// <summary>The share of a load's progress that opening its bundles stands for.</summary>
    private const float OpeningShare = 0.3f;

    public string assetBundleName { get; } = assetBundleName;
    public List<Bundle> dependencies { get; } = [];

    public BundleFile? assetBundle
    {
        get => asset as BundleFile;
        set => asset = value;
    }

    internal bool HasAnyError => error is not null || dependencies.Exists(bundle => bundle.error is not null);

    internal bool IsAllDone => isDone && dependencies.TrueForAll(bundle => bundle.isDone);

    public override void Load()
    {
        assetBundle = BundleFile.Open(name);
        if (assetBundle is null && FallsBackToShipped())
        {
            assetBundle = BundleFile.Open(name);
        }

        if (assetBundle is null)
        {
            error = name + " LoadFromFile failed.";
        }
    }

    public override void Unload()
    {
        assetBundle?.Unload(releaseAssets: true);
        assetBundle = null;
    }

    public virtual void LoadDependencies(IDependencyStrategy? dependency)
    {
        foreach (var needed in dependency?.GetAllDependencies(assetBundleName) ?? [])
        {
            if (BundleManager.Load(needed, asyncMode: this is BundleAsync) is { } bundle)
            {
                dependencies.Add(bundle);
            }
        }
    }

    public void UnloadDependencies()
    {
        dependencies.ForEach(bundle => BundleManager.Unload(bundle.assetBundleName));
        dependencies.Clear();
    }

    /// <summary>
    /// Turns from a writable copy that cannot be opened to the shipped file; false when there is nothing to turn to.
    /// </summary>
    protected bool FallsBackToShipped()
    {
        var before = name;
        name = ContentCopies.ShippedInsteadOf(name, assetBundleName);
        return name != before;
    }

    /// <summary>The progress of a load that opens this bundle and its dependencies, and then reads from it.</summary>
    internal float ProgressWith(Operation? reading) =>
        OpeningShare * dependencies.Append(this).Average(bundle => bundle.progress)
        + (1 - OpeningShare) * (reading?.Progress ?? 0);
}

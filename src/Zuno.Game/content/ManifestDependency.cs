namespace Zuno.Content;

/// <summary>Tells which bundles a bundle needs open beside it.</summary>
public interface IDependencyStrategy
{
    void OnInit(string dependencyFileName, Action? onSuccess, Action<string>? onError);

    void OnLoad();

    /// <summary>Direct and indirect dependencies; null while they are not known.</summary>
    string[]? GetAllDependencies(string bundle);
}

/// <summary>Reads the dependencies from the manifest, which has a bundle of its own named after the platform.</summary>
public sealed class ManifestDependency : IDependencyStrategy
{
    private static BundleManifest? manifest;

    private string dependencyFileName = "";
    private Action? onSuccess;
    private Action<string>? onError;

    public void OnInit(string dependencyFileName, Action? onSuccess, Action<string>? onError)
    {
        this.dependencyFileName = dependencyFileName;
        this.onSuccess = onSuccess;
        this.onError = onError;
        OnLoad();
    }

    public void OnLoad()
    {
        var bundle = BundleManager.Load(dependencyFileName);
        manifest = bundle?.assetBundle?.Load<BundleManifest>(BundleManifest.AssetName) ?? manifest;
        if (bundle is null || bundle.error is not null || manifest is null)
        {
            onError?.Invoke(bundle?.error ?? $"The bundle '{dependencyFileName}' holds no manifest.");
            return;
        }

        // Released past the manager, so that no sweep touches the manifest, which outlives its file.
        bundle.assetBundle?.Unload(releaseAssets: false);
        bundle.assetBundle = null;
        bundle.Release();
        onSuccess?.Invoke();
    }

    public string[]? GetAllDependencies(string bundle) => manifest?.AllDependencies(bundle);
}

namespace Zuno.Content;

/// <summary>A scene that is read at once, from a bundle or from the scenes built into the app.</summary>
public class SceneAsset(string name, bool addictive) : ZunoAsset(name)
{
    public SceneMode loadSceneMode { get; } = addictive ? SceneMode.Additive : SceneMode.Single;
    public string sceneName { get; } = Path.GetFileNameWithoutExtension(name);

    /// <summary>Null for a built-in scene.</summary>
    public string? assetBundleName { get; set; }

    public Bundle? bundle { get; protected set; }

    public override void Load()
    {
        if (!string.IsNullOrEmpty(assetBundleName))
        {
            bundle = BundleManager.Load(assetBundleName);
        }

        if (bundle is not { HasAnyError: true })
        {
            Scenes.Load(sceneName, loadSceneMode);
        }
    }

    public override void Unload()
    {
        if (bundle is not null)
        {
            BundleManager.Unload(bundle);
        }

        if (Scenes.IsLoaded(sceneName))
        {
            Scenes.Unload(sceneName);
        }

        bundle = null;
    }
}

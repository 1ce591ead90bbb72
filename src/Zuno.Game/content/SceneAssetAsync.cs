/*
 * Loads a scene in two steps, first its bundle and then the scene itself. Load starts the bundle,
 * or goes straight to the scene when no bundle is named. Nothing calls back between the steps:
 * reading isDone is what moves loadState on, so a handle that is not polled stays at its bundle.
 */
namespace Zuno.Content;

/// <summary>A scene that is read in the background. When its bundle fails, it is done without a scene.</summary>
public sealed class SceneAssetAsync(string name, bool addictive) : SceneAsset(name, addictive)
{
    private SceneLoad? _request;

    public override bool isDone
    {
        get
        {
            if (loadState == LoadState.LoadAssetBundle)
            {
                // A bundle that ends without error but holds no assetBundle also finishes the
                // load, as there is nothing to read.
                if (bundle is null or { HasAnyError: true } or { IsAllDone: true, assetBundle: null })
                {
                    return true;
                }

                if (bundle.IsAllDone)
                {
                    StartReading();
                }
            }

            // Tested after StartReading, so a request that is done at once finishes in the same
            // call.
            if (loadState == LoadState.LoadAsset && _request is { IsDone: true })
            {
                error = _request.Error;
                loadState = LoadState.Loaded;
            }

            return loadState == LoadState.Loaded;
        }
    }

    public override float progress => bundle?.ProgressWith(_request) ?? _request?.Progress ?? 0;

    public override void Load()
    {
        if (string.IsNullOrEmpty(assetBundleName))
        {
            StartReading();
            return;
        }

        bundle = BundleManager.LoadAsync(assetBundleName);
        loadState = LoadState.LoadAssetBundle;
    }

    public override void Unload()
    {
        base.Unload();
        _request = null;
        loadState = LoadState.Unload;
    }

    private void StartReading()
    {
        _request = Scenes.LoadInBackground(sceneName, loadSceneMode);
        loadState = LoadState.LoadAsset;
    }
}

/*
 * Loads in steps that are driven by reading isDone: it waits for the bundles, starts the read,
 * then stores the result. Nothing moves on unless isDone is polled, and loadState tells which step
 * is next.
 */
namespace Zuno.Content;

/// <summary>An asset that is read in the background, once its bundle and that bundle's dependencies are open.</summary>
public sealed class BundleAssetAsync(string assetBundleName, string name) : BundleAsset(assetBundleName, name)
{
    private Operation<Asset>? _request;

    public override bool isDone
    {
        get
        {
            if (error is not null || bundle is { HasAnyError: true })
            {
                return true;
            }

            // A null bundle passes too, so that StartReading records the error instead of the load
            // waiting forever.
            if (loadState == LoadState.LoadAssetBundle && bundle is null or { IsAllDone: true })
            {
                StartReading();
            }

            if (loadState == LoadState.LoadAsset && _request is { IsDone: true })
            {
                asset = _request.Result;
                finishTiming = Time.Real;
                loadState = LoadState.Loaded;
            }

            return error is not null || loadState == LoadState.Loaded;
        }
    }

    /// <summary>
    /// With all bundles open and half the asset read, this gives 0.3 + 0.7 * 0.5 = 0.65.
    /// </summary>
    public override float progress => bundle?.ProgressWith(_request) ?? 0;

    public override void Load()
    {
        bundle = BundleManager.LoadAsync(assetBundleName);
        loadState = LoadState.LoadAssetBundle;
    }

    public override void Unload()
    {
        _request = null;
        // In this state isDone starts no read and stores no result.
        loadState = LoadState.Unload;
        base.Unload();
    }

    private void StartReading()
    {
        if (bundle?.assetBundle is not { } file)
        {
            error = NoBundle;
            return;
        }

        _request = file.LoadInBackground(Path.GetFileName(name), assetType);
        loadState = LoadState.LoadAsset;
    }
}

namespace Zuno.Content;

/// <summary>
/// A bundle that is opened in the background. An unreadable copy gives way to the shipped file; an unreadable shipped file ends
/// with no bundle and no error.
/// </summary>
public sealed class BundleAsync(string assetBundleName, string path) : Bundle(assetBundleName, path)
{
    private Operation<BundleFile>? _request;

    public override bool isDone
    {
        get
        {
            if (loadState == LoadState.LoadAssetBundle && _request is { IsDone: true })
            {
                if (_request.Result is null && FallsBackToShipped())
                {
                    _request = BundleFile.OpenInBackground(name);
                    return false;
                }

                assetBundle = _request.Result;
                loadState = LoadState.Loaded;
            }

            return IsSettled;
        }
    }

    public override float progress => _request?.Progress ?? 0;

    public override void Load()
    {
        _request = BundleFile.OpenInBackground(name);
        loadState = LoadState.LoadAssetBundle;
    }

    public override void Unload()
    {
        if (!isDone && _request is { } abandoned)
        {
            abandoned.Completed += () => abandoned.Result?.Unload(releaseAssets: true);
        }

        _request = null;
        loadState = LoadState.Unload;
        base.Unload();
    }
}

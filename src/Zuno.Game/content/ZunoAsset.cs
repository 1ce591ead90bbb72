namespace Zuno.Content;

/// <summary>How far a background load has come. A blocking handle stays at <see cref="Init"/>.</summary>
public enum LoadState
{
    Init,

    /// <summary>Waiting for the bundle and its dependencies.</summary>
    LoadAssetBundle,

    /// <summary>Waiting for the asset itself.</summary>
    LoadAsset,
    Loaded,
    Unload,
}

/// <summary>The handle of one asset. This plain kind stands for a name that is not in the map, and stays empty.</summary>
public class ZunoAsset(string name) : Reference
{
    /// <summary>Raised once, in the loader's frame step, when a background load is done.</summary>
    public event Action<ZunoAsset>? onComplete;

    /// <summary>The file name with its extension; for a bundle, the path of its file.</summary>
    public string name { get; protected set; } = name;

    /// <summary>The type that was asked for; null for any.</summary>
    public Type? assetType { get; set; }

    public object? asset { get; protected set; }
    public LoadState loadState { get; protected set; }

    /// <summary>Real time at which the handle was made.</summary>
    public float initTiming { get; } = Time.Real;

    /// <summary>Real time at which the load finished; -1 until then.</summary>
    public float finishTiming { get; protected set; } = -1;

    /// <summary>Asking is what moves a background load on to its next step.</summary>
    public virtual bool isDone => true;

    public virtual float progress => 1;

    public virtual string? error { get; protected set; }

    /// <summary>Whether there is nothing left to poll.</summary>
    internal bool IsSettled => loadState is LoadState.Loaded or LoadState.Unload;

    public virtual void Load()
    {
    }

    public virtual void Unload()
    {
    }

    // Places for a developer's breakpoints; they do nothing.
    public void _Load() { }

    public void _Unload() { }

    public void UnloadDebug() { }

    public void AddComplete(Action<ZunoAsset> callback) => onComplete += callback;

    /// <summary>Polls the load. False in the one call that runs the completion callbacks.</summary>
    public bool Update()
    {
        if (!isDone || onComplete is not { } callbacks)
        {
            return true;
        }

        // Cleared first, so that a callback that throws is not run again in every frame.
        onComplete = null;
        Log.Guard(() => callbacks(this));
        return false;
    }
}

using Zuno.Content;

namespace Zuno.Dormant;

/// <summary>Describes one loaded asset in the tree that <see cref="AssetDebugTool"/> builds.</summary>
public sealed class AssetDebug : Component
{
    [Transient]
    public ZunoAsset? asset;

    public Asset? theObject;
    public int refCount;
    public string assetName = "";

    /// <summary>The name of the type, by which assets are grouped.</summary>
    public string assetType = "";

    public string memorySize = "";
    public float size;
    public float finishUsedTime;

    protected override void OnStarted() => AssetTypeDebug.debugType.ListAt(assetType).Add(this);

    protected override void OnDestroyed() => AssetTypeDebug.debugType.GetValueOrDefault(assetType)?.Remove(this);
}

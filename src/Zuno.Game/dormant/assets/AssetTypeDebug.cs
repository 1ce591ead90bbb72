namespace Zuno.Dormant;

/// <summary>Keeps its node named after a type of asset and the total size of that type.</summary>
public sealed class AssetTypeDebug : Component
{
    public string typeName = "";
    public Node? typeTrans;

    public static Map<string, List<AssetDebug>> debugType { get; } = [];

    protected override void OnFrame()
    {
        if (debugType.TryGetValue(typeName, out var assets))
        {
            Node.Name = FormattableString.Invariant($"{typeName}, {assets.Sum(asset => asset.size):f1}");
        }
    }
}

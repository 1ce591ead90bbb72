namespace Zuno.Dormant;

/// <summary>Builds a tree for inspection, with a node for each type of asset and below it one for each asset.</summary>
public static class AssetDebugTool
{
    private static readonly Map<string, Node> typeTransDict = [];
    private static readonly Map<string, Node> nameTransDict = [];

    /// <summary>The asset's node, made on first use.</summary>
    public static Node CreateNode(string name, string type, Node? root)
    {
        if (typeTransDict.GetValueOrDefault(type) is not { IsAlive: true } typeNode)
        {
            typeTransDict[type] = typeNode = Node.Spawn(type, root);
            typeNode.Add(new AssetTypeDebug { typeName = type, typeTrans = typeNode });
        }

        return nameTransDict.GetValueOrDefault(name) is { IsAlive: true } known
            ? known
            : nameTransDict[name] = Node.Spawn(name, typeNode);
    }

    /// <summary>Forgets an asset's node without destroying it.</summary>
    public static void ReleaseNode(string name) => nameTransDict.Remove(name);
}

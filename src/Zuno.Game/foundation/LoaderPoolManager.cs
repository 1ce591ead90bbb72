namespace Zuno.Foundation;

/// <summary>Parks inactive nodes by template name, with their loader ids, and gives the latest back first.</summary>
public sealed class LoaderPoolManager : Singleton<LoaderPoolManager>
{
    private const string CanvasPoolName = "CanvasPool";
    private const int NoLoaderId = -1;

    private readonly Map<EntityType, Node> entitySceneRootMapping = [];
    private readonly Map<EntityType, Node> _PoolTypeRootMap = [];
    private readonly Map<string, List<Node>> _pool = [];
    private readonly Map<Node, int> _loadIdMap = [];
    private Node? _root = MakePoolRoot();
    private Node _entityRoot = MakeEntityRoot();

    private Node Root => _root is { IsAlive: true } ? _root : _root = MakePoolRoot();

    private Node EntityRoot => _entityRoot.IsAlive ? _entityRoot : _entityRoot = MakeEntityRoot();

    /// <summary>Parks a node. One that is parked already is not listed a second time.</summary>
    public void Push(string name, Node obj, int loaderId, EntityType poolType)
    {
        var parked = _pool.ListAt(name);
        if (!parked.Contains(obj))
        {
            parked.Add(obj);
        }

        _loadIdMap[obj] = loaderId;
        obj.SetParent(GetPoolTypeParent(poolType), keepWorldPose: true);
        obj.IsActive = false;
    }

    /// <summary>The living node parked last under that name, still inactive and in its place; else null and -1.</summary>
    public Node? Pop(string name, out int loaderId)
    {
        var parked = _pool.ListAt(name);
        while (parked is [.., var last])
        {
            parked.RemoveAt(parked.Count - 1);
            if (_loadIdMap.Remove(last, out loaderId) && last.IsAlive)
            {
                return last;
            }
        }

        loaderId = NoLoaderId;
        return null;
    }

    /// <summary>The parent of the parked nodes of a type. Screens are parked beside the canvas root.</summary>
    public Node GetPoolTypeParent(EntityType poolType) => _PoolTypeRootMap.GetValueOrDefault(poolType) is { IsAlive: true } parent
        ? parent
        : _PoolTypeRootMap[poolType] = poolType == EntityType.UI ? MakeCanvasPool() : Node.Spawn(poolType.ToString(), Root);

    /// <summary>A parent for the live nodes of a type, which goes with the scene.</summary>
    public Node GetSceneRootType(EntityType type) => entitySceneRootMapping.GetValueOrDefault(type) is { IsAlive: true } root
        ? root
        : entitySceneRootMapping[type] = Node.Spawn(type.ToString(), EntityRoot);

    /// <summary>Forgets the nodes parked under a name, without destroying them.</summary>
    public void Clear(string name) => _pool.GetValueOrDefault(name)?.Clear();

    /// <summary>Forgets every parked node and the pool's parents, without destroying them.</summary>
    public void Clear()
    {
        _loadIdMap.Clear();
        _pool.Clear();
        _PoolTypeRootMap.Clear();
        _root = null;
    }

    private static Node MakePoolRoot()
    {
        var root = Node.Spawn("PoolManager");
        root.KeepAcrossScenes();
        root.SiblingIndex = 0;
        return root;
    }

    private static Node MakeEntityRoot()
    {
        var root = Node.Spawn("EnityContainer");
        root.SiblingIndex = 0;
        return root;
    }

    private static Node MakeCanvasPool()
    {
        var pool = Scenes.FindNode(CanvasPoolName) ?? Node.Spawn(CanvasPoolName);
        pool.SetParent(Scenes.Find<ICanvasOwner>()?.CanvasRoot?.Parent, keepWorldPose: false);

        // Shaped like the canvas root, so that a screen's anchors mean the same here as there.
        pool.ResetLocalPose();
        pool.Frame.Stretch();
        return pool;
    }
}

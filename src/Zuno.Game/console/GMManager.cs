using Zuno.Data;
using Zuno.UI;

namespace Zuno.GM;

/// <summary>The operator console's view root, in place of the game's view manager, and its two goods tables.</summary>
public sealed class GMManager : ViewRoot<GMManager>
{
    /// <summary>One instance for each name that a new copy has before it is named after its template's file.</summary>
    private readonly Map<string, Node> _allViewPrefabPool = [];

    /// <summary>Null in a scene whose canvas is drawn straight to the window.</summary>
    public Camera? UICamera => Node.Find(nameof(UICamera))?.Get<Camera>();

    /// <summary>The goods sold at the counter, in table order.</summary>
    [Transient]
    public List<StRecord> StRecord { get; private set; } = [];

    /// <summary>The products of the game's shop, in table order.</summary>
    [Transient]
    public StProduct[] StProduct { get; private set; } = [];

    /// <summary>Enters an instance under its name, unless a living one is there, and returns the one that is.</summary>
    public Node? CacheView(Node? instance)
    {
        if (CanvasRoot is null || instance is null)
        {
            Log.Info("_uiRootPanel or prefab is null");
            return null;
        }

        return Cached(instance.Name) ?? (_allViewPrefabPool[instance.Name] = instance);
    }

    public override void RemoveView(BaseView? view, bool isPushInPool = true)
    {
        if (view is null)
        {
            return;
        }

        if (isPushInPool)
        {
            Park(view);
            view.CloseView();
        }
        else
        {
            _allViewPrefabPool.Remove(view.Node.Name);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        StRecord = LocalDataService.GetStRecord();
        StProduct = LocalDataService.GetStaticData<StProduct>() ?? [];
    }

    protected override Node? Instantiate(string assetName)
    {
        if (Cached(assetName) is { } model)
        {
            return model.DetachedCopy();
        }

        var instance = base.Instantiate(assetName);
        if (instance is not null)
        {
            CacheView(instance);
        }

        return instance;
    }

    private Node? Cached(string name) => _allViewPrefabPool.GetValueOrDefault(name) is { IsAlive: true } entry ? entry : null;
}

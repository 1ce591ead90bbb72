using Zuno.Content;

namespace Zuno.UI;

/// <summary>
/// The creation of views, which every view root shares. There is no list of open views: what hangs under the child
/// "CanvasRoot" is open, and the last one draws on top.
/// </summary>
public abstract class ViewRoot<TSelf> : SerializedSceneSingleton<TSelf>, IViewRoot where TSelf : ViewRoot<TSelf>
{
    public Node? CanvasRoot => Node.Find(nameof(CanvasRoot));

    /// <summary>The one reference that the root holds on each template, by its file name.</summary>
    protected Map<string, ZunoAsset> bundleAssetMap { get; } = [];

    public void CreateView(UI_Type_Enum uiType, params object[] param) => CreateView<BaseView>(uiType, param);

    public T? CreateView<T>(UI_Type_Enum uiType, params object[] param) where T : class
    {
        var view = Place(uiType, out var isReused);
        if (view is null)
        {
            return null;
        }

        if (isReused)
        {
            view.ShowView();
            view.OnReOpen(param);
        }
        else
        {
            view.OnInit(param);
        }

        return view.Node.Get<T>();
    }

    public abstract void RemoveView(BaseView? view, bool isPushInPool = true);

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.KeepAcrossScenes();
    }

    /// <summary>Parks a view under its template's name, which is also its node's.</summary>
    protected static void Park(BaseView view) =>
        LoaderPoolManager.Get().Push(view.Node.Name, view.Node, view.LoaderId, EntityType.UI);

    /// <summary>Whether the root holds a UI type's template, read and ready to be copied.</summary>
    protected bool HoldsTemplate(UI_Type_Enum uiType) => bundleAssetMap.ContainsKey(AssetNameOf(uiType));

    /// <summary>
    /// Reads a UI type's template now, unless the root holds it already, so that its first opening copies it without
    /// reading it from its bundle on that frame.
    /// </summary>
    protected void ReadTemplate(UI_Type_Enum uiType)
    {
        if (uiType != UI_Type_Enum.E_None)
        {
            HeldTemplate(AssetNameOf(uiType));
        }
    }

    /// <summary>A new detached copy of a template, for when the pool has none; null when there is no such template.</summary>
    protected virtual Node? Instantiate(string assetName) =>
        (HeldTemplate(assetName).asset as Template)?.Root.DetachedCopy();

    /// <summary>Puts a parked or a new view on top of the canvas, without filling it.</summary>
    protected BaseView? Place(UI_Type_Enum uiType, out bool isReused)
    {
        isReused = false;
        if (uiType == UI_Type_Enum.E_None || CanvasRoot is not { } canvasRoot)
        {
            return null;
        }

        var assetName = AssetNameOf(uiType);
        if (LoaderPoolManager.Get().Pop(assetName, out _) is { } parked)
        {
            isReused = true;
            return PutOnTop(parked, canvasRoot);
        }

        var node = Instantiate(assetName);
        var loaderId = EntityManager.Get().CreateID();
        if (node is null)
        {
            Log.Error($"Create ViewName : {assetName}is not exist in Hierarchy or Bundle, or Resources/UI !");
            return null;
        }

        node.Name = assetName;
        var view = PutOnTop(node, canvasRoot);
        view?.OnCreateView(loaderId);
        return view;
    }

    private static string AssetNameOf(UI_Type_Enum uiType) => Path.GetFileName(PathTools.GetPathByUIType(uiType));

    private ZunoAsset HeldTemplate(string assetName)
    {
        if (!bundleAssetMap.TryGetValue(assetName, out var handle))
        {
            bundleAssetMap[assetName] = handle = AssetManager.Load(assetName)!;
        }

        return handle;
    }

    private static BaseView? PutOnTop(Node node, Node canvasRoot)
    {
        node.SetParent(canvasRoot, keepWorldPose: false);
        node.IsActive = true;
        if (node.Get<BaseView>() is { } view)
        {
            return view;
        }

        Log.Error($"viewObj : '{node.Name}' not contain BaseView Script");
        return null;
    }
}

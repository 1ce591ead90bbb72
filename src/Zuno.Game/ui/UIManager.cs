using Zuno.Content;

namespace Zuno.UI;

/// <summary>The game's view manager. It and its open views live through every change of scene.</summary>
public sealed class UIManager : ViewRoot<UIManager>
{
    /// <summary>The head picture of a player who has none.</summary>
    public Picture? DefaultHeadSprite;

    /// <summary>
    /// The screens that the world does not open: the account's, which give their templates back as the player leaves them,
    /// the two HUDs, the loading screen itself, the mini-game's and the operator console's.
    /// </summary>
    private static readonly UI_Type_Enum[] ElsewhereThanOverTheWorld =
    [
        UI_Type_Enum.E_None, UI_Type_Enum.UI_Splash, UI_Type_Enum.E_Login, UI_Type_Enum.E_Register, UI_Type_Enum.E_Pegi,
        UI_Type_Enum.UI_Customize, UI_Type_Enum.UI_Game, UI_Type_Enum.UI_Game_Offline, UI_Type_Enum.E_Loading,
        UI_Type_Enum.UI_RollingBall, UI_Type_Enum.UI_GM, UI_Type_Enum.E_GMRecord, UI_Type_Enum.E_GMGoods, UI_Type_Enum.E_GMEvent,
        UI_Type_Enum.E_GMConsumeData, UI_Type_Enum.E_GMPointData, UI_Type_Enum.UI_GMAdvertisement,
    ];

    /// <summary>The screens whose templates the loading screen reads, so that none reads its own as it first opens.</summary>
    private static readonly UI_Type_Enum[] OverTheWorld =
        [.. Enum.GetValues<UI_Type_Enum>().Except(ElsewhereThanOverTheWorld).Where(type => PathTools.TemplateName(type) != "")];

    /// <summary>The first living instance of each template.</summary>
    private readonly Map<string, Node> _allViewTemplatePool = [];

    /// <summary>The parent of effects that are drawn over the screens.</summary>
    public Node? FxRoot => Node.Find(nameof(FxRoot));

    /// <summary>Made on first use; until then no UI event has an observer.</summary>
    [Transient]
    public UIViewActionRegister UIViewActionRegister => field ??= new UIViewActionRegister();

    public override void RemoveView(BaseView? view, bool isPushInPool = true)
    {
        if (view is null)
        {
            return;
        }

        if (isPushInPool)
        {
            view.CloseView();
            Park(view);
            return;
        }

        if (bundleAssetMap.Remove(view.Node.Name, out var template))
        {
            AssetManager.Unload(template);
        }

        view.Node.Destroy();
    }

    /// <summary>Reads the template of one more screen that opens over the world; false once it holds all of theirs.</summary>
    public bool ReadNextTemplate()
    {
        var unread = OverTheWorld.FirstOrDefault(type => !HoldsTemplate(type));
        if (unread == UI_Type_Enum.E_None)
        {
            return false;
        }

        ReadTemplate(unread);
        return true;
    }

    /// <summary>Makes a view ahead of its use, unfilled, and parks it at once unless told not to.</summary>
    public BaseView? PreCreateView(UI_Type_Enum uiType, bool requaireDestroy = true)
    {
        var view = Place(uiType, out _);
        if (requaireDestroy)
        {
            view?.PreDestroy();
        }

        return view;
    }

    /// <summary>Destroys the first instance of each template and gives every template back.</summary>
    public void Clear()
    {
        foreach (var instance in _allViewTemplatePool.Values)
        {
            instance.Destroy();
        }

        _allViewTemplatePool.Clear();
        AssetManager.DoGarbageCollect(forceGarbage: true);
        foreach (var template in bundleAssetMap.Values)
        {
            AssetManager.Unload(template);
        }

        bundleAssetMap.Clear();
    }

    protected override Node? Instantiate(string assetName)
    {
        var instance = base.Instantiate(assetName);
        if (instance is not null && _allViewTemplatePool.GetValueOrDefault(assetName) is not { IsAlive: true })
        {
            _allViewTemplatePool[assetName] = instance;
        }

        return instance;
    }
}

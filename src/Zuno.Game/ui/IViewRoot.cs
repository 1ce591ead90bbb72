namespace Zuno.UI;

/// <summary>Where views come into being and go away: the game's view manager, or the root of a tool that has none.</summary>
public interface IViewRoot : ICanvasOwner
{
    /// <summary>Opens a view on top of all others.</summary>
    void CreateView(UI_Type_Enum uiType, params object[] param);

    /// <summary>Opens a view and gives its component; null when nothing could be opened.</summary>
    T? CreateView<T>(UI_Type_Enum uiType, params object[] param) where T : class;

    /// <summary>Takes away a view that has closed. Only the view itself calls this.</summary>
    void RemoveView(BaseView? view, bool isPushInPool = true);
}

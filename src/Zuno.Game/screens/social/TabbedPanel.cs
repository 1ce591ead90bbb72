using Zuno.Data;
using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>A panel of the player's own things, with a page for each tab. It keeps its rows until the user logs out.</summary>
public abstract class TabbedPanel : WorldPanel
{
    private Node[] titleselected = [];

    /// <summary>The page of each tab: the child that is named like its button.</summary>
    protected Node[] subpanel { get; private set; } = [];

    protected int subPanelIndex { get; private set; }

    protected static ZunoDataManager Data => ZunoDataManager.Get();

    protected static UmRole Role => Data.Role;

    public virtual void SwitchPanel(int index) => ShowPage(index);

    /// <summary>Wires the tabs, which are the children of <paramref name="tabs"/>, and the close button.</summary>
    protected void BindTabs(string tabs)
    {
        var titlebtn = OnEachClick(tabs, SwitchPanel);
        titleselected = EachChild(tabs, "select");
        subpanel = Array.ConvertAll(titlebtn, tab => Child(tab.Node.Name));
        CloseOnClick();
    }

    /// <summary>Drops whatever the next user must not see.</summary>
    protected abstract void ForgetUser();

    protected override void OnCreated() => Data.LoggedOut += OnLoggedOut;

    protected override void OnDestroyed() => ZunoDataManager.Instance?.LoggedOut -= OnLoggedOut;

    private void ShowPage(int index)
    {
        subPanelIndex = index;
        titleselected.ShowOnly(index);
        subpanel.ShowOnly(index);
    }

    private void OnLoggedOut()
    {
        ShowPage(0);
        foreach (var list in Node.GetAllBelow<ScrollArea>())
        {
            list.ScrollToTop();
        }

        ForgetUser();
        CloseQuietly();
    }
}

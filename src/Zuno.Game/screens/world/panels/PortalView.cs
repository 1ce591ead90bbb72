using Zuno.Content;
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.World;

/// <summary>The travel map, on which the player picks one of the six places. Place n is at slot n − 1.</summary>
public sealed class PortalView : WorldPanel
{
    private Button[] positionbtn = [];
    private Node[] positiontarget = [];
    private Node[] positionselected = [];
    private Node[] positioncurrent = [];

    /// <summary>The chosen place.</summary>
    private int index;

    /// <summary>The place that the player is in.</summary>
    private int selectedIndex;

    private long openedFrame;

    public override void OnInit(object[] param)
    {
        openedFrame = Time.Frame;
        selectedIndex = EnvironmentManager.CurrentScene;
        positiontarget.ShowOnly(EnvironmentManager.TargetScene - 1);
        positioncurrent.ShowOnly(selectedIndex - 1);
        SelectPosition(selectedIndex);
    }

    public void SelectPosition(int index)
    {
        this.index = index;
        positionselected.ShowOnly(index - 1);
    }

    /// <param name="dir">True for the next place, false for the one before.</param>
    public void SelectPosition(bool dir) =>
        SelectPosition((index - 1 + positionbtn.Length + (dir ? 1 : -1)) % positionbtn.Length + 1);

    public void Teleport()
    {
        var place = index;
        if (place == selectedIndex)
        {
            Toast("请勿选择当前位置移动!");
            return;
        }

        ClosePanelsBeneath();
        Destroy();
        UINotify.Send(UIEvent.CloseView);
        GameManager.Get().LeaveScene();
        SoundManager.Get().StopBgm();
        EnvironmentManager.CurrentArea = LandmarkScenes.AreaOf(place);
        LoadingManager.Get().LoadLoadingScene(LandmarkScenes.NameOf(place), () => EnvironmentManager.CurrentScene = place);
        ZunoSocketManager.Instance?.SendSwitchSceneData(
            new SwitchSceneData { userId = ZunoDataManager.Get().User.uid, area = EnvironmentManager.CurrentArea });
    }

    protected override void OnCreated()
    {
        positionbtn = OnEachClick("position", slot => SelectPosition(slot + 1));
        positiontarget = EachChild("position", "target");
        positionselected = EachChild("position", "select");
        positioncurrent = EachChild("position", "current");
        OnSilentClick("confirmbtn", Teleport);
        CloseOnClick();
    }

    protected override void OnFrame()
    {
        OnKey(Key.B, () => Destroy());
        OnKey(Key.E, () => SelectPosition(dir: false));
        OnKey(Key.F, () => SelectPosition(dir: true));
        OnKey(Key.A, Teleport);
    }

    /// <summary>
    /// Some panels let the player walk on, and so into a portal. Left open, they would lie under the next scene's HUD.
    /// </summary>
    private void ClosePanelsBeneath()
    {
        var beneath = Node.Parent!.Children.Take(Node.SiblingIndex).Select(node => node.Get<BaseView>()).ToList();
        foreach (var panel in beneath.Where(view => view is not (HudView or NetworkMaskView or NotificationView)))
        {
            panel?.CloseQuietly();
        }
    }

    /// <summary>The B that opened the map must not close it again.</summary>
    private void OnKey(Key key, Action pressed)
    {
        if (Input.WasPressed(key) && !isDestroy && Time.Frame != openedFrame)
        {
            pressed();
        }
    }
}

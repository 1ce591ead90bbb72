using Zuno.Screens.Social;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.World;

/// <summary>The HUD of the game without a server.</summary>
public sealed class GameOfflineView : HudView
{
    private Node shucang = null!;

    /// <summary>The key that opens the map also closes it, and must not open it again with the same stroke.</summary>
    private long shownInFrame;

    public override void ViewBind() => RegisterAction(nameof(GameOfflineViewAction));

    public override void OnInit(object[] param)
    {
        base.OnInit(param);
        CloseShuCang();
        PlaySceneMusic();
    }

    public void OpenShuCang() => shucang.IsActive = true;

    public void CloseShuCang() => shucang.IsActive = false;

    protected override void OnCreated()
    {
        base.OnCreated();
        shucang = Child("shucang");
        OnSilentClick("topleft/matebtn", MateEffect.PlayOnPlayer);
        OnSilentClick("cpbtn", OpenShuCang, TopRight);
        OnSilentClick("closeshucangbtn", CloseShuCang, shucang);
    }

    protected override void OnEnabled() => shownInFrame = Time.Frame;

    protected override void OnFrame()
    {
        base.OnFrame();
        // A drawer or the composer holds the player until it is closed itself; the map would give the player back.
        if (Input.WasPressed(Key.B) && Time.Frame != shownInFrame && !InputManager.InputBlock)
        {
            OpenPanel(UI_Type_Enum.UI_Portal);
        }
    }

    /// <summary>The line costs nothing, and only this player sees it.</summary>
    protected override void Post(string line)
    {
        UpdateBulletScreen(line);
        CloseBulletScreenPanel();
    }
}

/*
 * Carries the parts common to both HUDs. OnCreated finds the two corner nodes and wires the
 * buttons, OnInit sets the minimap, clock and interaction buttons for the current scene, and
 * OnFrame keeps the clock going. Panels that take over the world open through OpenPanel, which
 * takes the focus first. OnClose undoes what the scene and the player left open, so that the same
 * HUD can be initialised again.
 */
using Zuno.Content;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.World;

/// <summary>What the online and the offline HUD share: the clock, the way into panels, and the scene's buttons.</summary>
public abstract partial class HudView : BaseView
{
    private Image minimap = null!;
    private Label time = null!;
    /// <summary>
    /// No real minute is negative, so the first UpdateClock is sure to write the text.
    /// </summary>
    private long shownMinute = -1;

    protected Node TopRight { get; private set; } = null!;

    protected Node BottomRight { get; private set; } = null!;

    /// <summary>The time as the HUD shows it, which stands still while the HUD is hidden.</summary>
    protected string ClockText => time.Text;

    /// <summary>
    /// Callers must be sure that there is a current player; the null mark only quiets the compiler.
    /// </summary>
    protected static LocalPlayerController Player => GameManager.Get().CurrentPlayer!;

    public override void OnInit(object[] param)
    {
        minimap.Texture = EnvironmentManager.Get().MinimapTexture;
        UpdateClock();
        ResetInteractButtons();
    }

    public override void OnClose()
    {
        minimap.Texture = null;
        emojiDrawer.Close();
        motionDrawer.Close();
        bulletscreen.Clear();
        // The check matters because closing the composer also lifts InputBlock, which something
        // else may have set.
        if (postbulletscreen.IsActive)
        {
            CloseBulletScreenPanel();
        }
    }

    public void OpenPanel(UI_Type_Enum uiType, bool hideSelf = true, params object[] param)
    {
        SoundManager.Click();
        DisableGame(hideSelf);
        Views.Open(uiType, param);
    }

    /// <summary>
    /// The camera stops in either case; hideSelf decides only whether the HUD disappears.
    /// </summary>
    public void DisableGame(bool hideSelf) => WorldFocus.Take(stopsCamera: true, hidesHud: hideSelf);

    /// <summary>Leaves for the mini-game, from which the player comes back to this very spot.</summary>
    public void RollingBall()
    {
        // Scene, position and rotation have to be read before LeaveWorld, because Player is looked
        // up from the game manager at each use.
        EnvironmentManager.TempScene = EnvironmentManager.CurrentScene;
        EnvironmentManager.TempPos = Player.Node.Position;
        EnvironmentManager.TempRot = Player.dir.Euler;
        Destroy();
        GameManager.Get().LeaveWorld();
        SoundManager.Get().StopBgm();
        LoadingManager.Get().LoadLoadingScene(SceneNames.RollingBall);
    }

    protected static void PlaySceneMusic()
    {
        SoundManager.Get().StopBgm();
        // The scene number is padded to two digits: scene 3 plays audio_bgm_03.mp3.
        SoundManager.Get().PlayBgm($"audio_bgm_{EnvironmentManager.CurrentScene:00}.mp3");
    }

    protected override void OnCreated()
    {
        // Both corners come before everything else here, since the wiring below and in the
        // subclasses uses them as parents.
        TopRight = Child("topright");
        BottomRight = Child("bottomright");
        minimap = Child<Image>("minimap/plan", TopRight);
        time = Child<Label>("time", TopRight);
        OpensPanel("topright/settingsbtn", UI_Type_Enum.E_Settings);
        OpensPanel("topright/chapterbtn", UI_Type_Enum.UI_Chapter);
        OpensPanel("bottomright/mapbtn", UI_Type_Enum.UI_Portal);
        OnSilentClick("rollingballbtn", RollingBall, TopRight);
        OnSilentClick("drawbtn", () => Views.Open(UI_Type_Enum.UI_Draw), TopRight);
        OnSilentClick("jumpbtn", () => InputManager.Get().JumpButtonDown(), BottomRight);
        BindInteractButtons();
        BindGestures();
        BindBulletScreen();
    }

    protected override void OnFrame() => UpdateClock();

    /// <summary>Wires a button to a panel that takes the HUD's place.</summary>
    protected Button OpensPanel(string path, UI_Type_Enum uiType, params object[] param) =>
        OnSilentClick(path, () => OpenPanel(uiType, hideSelf: true, param));

    private void UpdateClock()
    {
        var now = Time.Calendar;
        // Counts whole minutes, so 10:15:00 and 10:15:59 give the same number and the label is
        // written once a minute instead of at each frame. The date is part of the count, so the
        // same time on another day differs.
        var minute = now.Ticks / TimeSpan.TicksPerMinute;
        if (minute != shownMinute)
        {
            shownMinute = minute;
            time.Text = now.ToShortTimeString();
        }
    }
}

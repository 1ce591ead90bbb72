/*
 * Connects the mini-game's buttons and result panels with its ball, camera and manager. OnCreated
 * finds the nodes and wires the buttons; OnInit relies on those nodes when it sets the opening
 * panels and gives the ball its steering area. StartGame sets the ball rolling, and the end of a
 * run comes back through the registered action as a percentage for Victory or Defeat. Leaving is
 * confirmed while time stands still.
 */
using Zuno.Content;
using Zuno.UI;
using Zuno.World;

namespace Zuno.MiniGame;

/// <summary>The mini-game's screen: the start, the two results, and the way back into the world.</summary>
public sealed class RollingBallView : BaseView
{
    private RectFrame rect = null!;
    private Node startgame = null!;
    private Node defeat = null!;
    private Node victory = null!;
    private Node confirm = null!;
    private Label progress_defeat = null!;
    private Label progress_victory = null!;

    public override void ViewBind() => RegisterAction(nameof(RollingBallViewAction));

    public override void OnInit(object[] param)
    {
        base.OnInit(param);
        startgame.IsActive = true;
        victory.IsActive = false;
        defeat.IsActive = false;
        confirm.IsActive = false;
        RollingBallController.Get().rect = rect;
    }

    public void StartGame()
    {
        SoundManager.Click();
        startgame.IsActive = false;
        RollingBallController.Get().Move();
    }

    public void Victory(int progress) => ShowResult(victory, progress_victory, progress);

    public void Defeat(int progress) => ShowResult(defeat, progress_defeat, progress);

    public void Restart()
    {
        SoundManager.Click();
        RollingBallManager.Get().Restart();
        // The camera goes back before the ball, because the ball's Restart begins the follow,
        // which measures its distance from where the camera then stands.
        RollingBallCamera.Get().Restart();
        RollingBallController.Get().Restart();
    }

    public void BackToMeta()
    {
        // AskToLeave has set the scale to 0, and nothing further down sets time running again.
        Time.Scale = 1;
        SoundManager.Click();
        SoundManager.Get().StopBgm();
        Destroy();
        if (LandmarkScenes.Exists(EnvironmentManager.TempScene))
        {
            LoadingManager.Get().LoadLoadingScene(LandmarkScenes.NameOf(EnvironmentManager.TempScene));
        }
    }

    protected override void OnCreated()
    {
        rect = Node.Frame;
        startgame = Child("startgame");
        defeat = Child("defeat");
        victory = Child("victory");
        confirm = Child("confirm");
        progress_defeat = Child<Label>("progress", defeat);
        progress_victory = Child<Label>("progress", victory);
        // The handlers of the silent buttons play the click themselves. Both result panels have a
        // "restartbtn", so each is looked up under its own panel.
        OnSilentClick("startgamebtn", StartGame, startgame);
        OnSilentClick("restartbtn", () => RestartFrom(defeat), defeat);
        OnSilentClick("restartbtn", () => RestartFrom(victory), victory);
        OnClick("backbtn", () => AskToLeave(true));
        OnSilentClick("confirmbtn", BackToMeta, confirm);
        OnClick("closebtn", () => AskToLeave(false), confirm);
    }

    private static void ShowResult(Node panel, Label text, int progress)
    {
        panel.IsActive = true;
        text.Text = $"{progress}%";
    }

    private void RestartFrom(Node result)
    {
        result.IsActive = false;
        Restart();
    }

    private void AskToLeave(bool isAsking)
    {
        confirm.IsActive = isAsking;
        Time.Scale = isAsking ? 0 : 1;
    }
}

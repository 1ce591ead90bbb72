using Zuno.UI;

namespace Zuno.MiniGame;

/// <summary>Brings the result of a run to the mini-game's screen.</summary>
public sealed class RollingBallViewAction : ViewAction<RollingBallView>
{
    public RollingBallViewAction()
    {
        On<int>(UIEvent.RollingBallVictory, (view, percent) => view.Victory(percent));
        On<int>(UIEvent.RollingBallDefeat, (view, percent) => view.Defeat(percent));
    }
}

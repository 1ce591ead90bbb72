using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens;

/// <summary>A screen that has the player to itself while it is open, and gives the world back as it closes.</summary>
public abstract class WorldPanel : BaseView
{
    /// <summary>One opened over another, as the privacy notice over the settings, leaves the world to the one below.</summary>
    public override void OnClose()
    {
        if (!Scenes.FindAll<WorldPanel>().Any(other => other != this && other.isShowing && !other.isDestroy))
        {
            WorldFocus.GiveBack();
        }
    }
}

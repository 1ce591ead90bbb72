using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens;

/// <summary>A screen that has the player to itself while it is open, and gives the world back as it closes.</summary>
public abstract class WorldPanel : BaseView
{
    public override void OnClose() => WorldFocus.GiveBack();
}

using Zuno.World;
using static Zuno.Driver.HudRoads;

namespace Zuno.Playthrough;

/// <summary>Getting from a panel back to the world.</summary>
public static class PanelRoads
{
    extension(Player player)
    {
        /// <summary>Closes a screen of the game in this process, and checks that HUD, input and camera are back.</summary>
        public void CloseToWorld(string button, string hud = Hud)
        {
            player.Click(button);
            player.UntilGone(button.Split('/')[0]);
            player.AssertHasWorld(hud);
        }

        public void AssertHasWorld(string hud = Hud)
        {
            Assert.True(player.IsShown($"{hud}/mapbtn"));
            Assert.False(InputManager.InputBlock);
            Assert.Equal(Camera.MainTag, Camera.OnScreen?.Node.Tag);
        }
    }
}

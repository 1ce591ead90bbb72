using Zuno.World;
using static Zuno.Playthrough.HudRoads;

namespace Zuno.Playthrough;

/// <summary>Getting from one landmark to another.</summary>
public static class TravelRoads
{
    public const string TravelScreen = "prefab_ui_portalpanel";

    extension(Player player)
    {
        /// <summary>From the HUD, by the travel map, to standing in that scene with the HUD up.</summary>
        public void TravelTo(int scene, string hud = Hud)
        {
            player.Click($"{hud}/mapbtn");
            player.Click($"{TravelScreen}/position/#{scene - 1}");
            player.Click($"{TravelScreen}/confirmbtn");
            player.UntilArrived(scene, hud);
        }

        public void UntilArrived(int scene, string hud = Hud)
        {
            player.UntilScene(LandmarkScenes.NameOf(scene));
            player.UntilGone("prefab_ui_loadingpanel");
            player.UntilShown($"{hud}/mapbtn");
        }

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

using Zuno.World;

namespace Zuno.Driver;

/// <summary>Getting from one landmark to another.</summary>
public static class TravelRoads
{
    public const string TravelScreen = "prefab_ui_portalpanel";

    extension(Player player)
    {
        /// <summary>From the HUD, by the travel map, to standing in that scene with the HUD up.</summary>
        public void TravelTo(int scene, string hud = Huds.Online)
        {
            player.Click($"{hud}/mapbtn");
            player.Click($"{TravelScreen}/position/#{scene - 1}");
            player.Click($"{TravelScreen}/confirmbtn");
            player.UntilArrived(scene, hud);
        }

        public void UntilArrived(int scene, string hud = Huds.Online)
        {
            player.UntilScene(LandmarkScenes.NameOf(scene));
            player.UntilGone("prefab_ui_loadingpanel");
            player.UntilShown($"{hud}/mapbtn");
        }
    }
}

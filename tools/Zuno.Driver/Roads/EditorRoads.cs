using System.Security.Cryptography;
using System.Text;
using Zuno.World;

namespace Zuno.Driver;

/// <summary>The roads from being signed in to standing in the world, and out of it again.</summary>
public static class EditorRoads
{
    public const string CreationScreen = "prefab_ui_customizepanel";
    public const string MakeUpScreen = "prefab_ui_makeuppanel";

    private const string Hud = Huds.Online;

    /// <summary>The account that <c>EnterWorld</c> registers for a role of that name.</summary>
    public static string AccountOf(string roleName) =>
        "player" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(roleName)), 0, 4);

    extension(Player player)
    {
        /// <summary>From the start of the game, or the log-in screen, to standing in the river quarter as a new role.</summary>
        public void EnterWorld(string roleName, int sex = Sex.Female)
        {
            player.Register(AccountOf(roleName));
            player.CreateRole(roleName, sex);
            player.LeaveMakeUp();
        }

        /// <summary>The same for a role that <c>EnterWorld</c> has made before, on a device that has no saved token.</summary>
        public void ReturnToWorld(string roleName)
        {
            player.LogIn(AccountOf(roleName));
            player.LeaveMakeUp();
        }

        /// <summary>From the creation screen's first page to its second.</summary>
        public void ChooseSex(int sex)
        {
            var choice = $"{CreationScreen}/sex/{(sex == Sex.Male ? "male" : "female")}/normal";
            player.UntilShown($"{CreationScreen}/customizebtn");
            if (player.IsShown(choice))
            {
                player.Click(choice);
            }

            player.Click($"{CreationScreen}/customizebtn");
            player.UntilShown($"{CreationScreen}/userid");
        }

        /// <summary>From the creation scene to the make-up editor, with the default look.</summary>
        public void CreateRole(string roleName, int sex = Sex.Female)
        {
            player.ChooseSex(sex);
            player.Type($"{CreationScreen}/userid", roleName, enter: false);
            player.Click($"{CreationScreen}/applybtn");
            player.UntilShown(MakeUpScreen);
        }

        /// <summary>Applies, skips the video of a first arrival, and waits for the HUD.</summary>
        public void LeaveMakeUp()
        {
            player.Until(() => player.Read($"{MakeUpScreen}/applybtn").Enabled == true);
            player.Click($"{MakeUpScreen}/applybtn");
            player.UntilGone(MakeUpScreen);
            player.SkipArrivalVideo();
        }

        /// <summary>Waits for the HUD, past the video that the first arrival in a place begins with.</summary>
        public void SkipArrivalVideo()
        {
            player.UntilShown(Hud);
            player.Wait(GameDriver.FrameSeconds);
            try
            {
                if (player.IsShown($"{Hud}/video"))
                {
                    player.Click($"{Hud}/video/skipbtn");
                }
            }
            catch (DriverException) when (!player.IsShown($"{Hud}/video"))
            {
                // The video ended by itself before the click.
            }

            player.UntilShown($"{Hud}/settingsbtn");
        }

        /// <summary>From the world, through the settings.</summary>
        public void OpenMakeUp()
        {
            player.Click($"{Hud}/settingsbtn");
            player.Click("prefab_ui_settingspanel/makeupbtn");
            player.UntilShown(MakeUpScreen);
        }

        /// <summary>From the world, or from the make-up editor, to the log-in screen.</summary>
        public void LogOut()
        {
            if (!player.IsShown(MakeUpScreen))
            {
                player.OpenMakeUp();
            }

            player.Click($"{MakeUpScreen}/switchbtn");
            player.UntilShown(AccountRoads.LoginScreen);
        }
    }
}

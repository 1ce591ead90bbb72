using Zuno.UI;

namespace Zuno.World;

/// <summary>Hands the screen from the world to a panel or a ride, and back. Safe where no landmark is loaded.</summary>
public static class WorldFocus
{
    /// <summary>Hides the HUD and freezes the player.</summary>
    /// <param name="stopsCamera">Also switches the follow camera off, for what covers or replaces its picture.</param>
    /// <param name="hidesHud">False for a panel behind which the HUD stays in sight.</param>
    public static void Take(bool stopsCamera, bool hidesHud = true)
    {
        if (hidesHud)
        {
            UINotify.Send(UIEvent.HideView);
        }

        InputManager.InputBlock = true;
        if (stopsCamera)
        {
            CameraController.Instance?.CameraControl(false);
        }
    }

    /// <summary>Shows the HUD, and gives back whichever of the follow camera and the player's input were taken.</summary>
    public static void GiveBack(bool camera = true, bool input = true)
    {
        UINotify.Send(UIEvent.ShowView);
        if (input)
        {
            InputManager.InputBlock = false;
        }

        if (camera)
        {
            CameraController.Instance?.CameraControl(true);
        }
    }
}

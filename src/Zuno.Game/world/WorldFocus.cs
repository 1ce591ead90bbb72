using Zuno.UI;

namespace Zuno.World;

/// <summary>Hands the screen from the world to a panel or a ride, and back. Safe where no landmark is loaded.</summary>
public static class WorldFocus
{
    /// <summary>Hides the HUD and freezes the player.</summary>
    /// <param name="stopsCamera">Also switches the follow camera off, for what covers or replaces its picture.</param>
    public static void Take(bool stopsCamera)
    {
        UINotify.Send(UIEvent.HideView);
        InputManager.InputBlock = true;
        if (stopsCamera)
        {
            CameraController.Instance?.CameraControl(false);
        }
    }

    public static void GiveBack()
    {
        UINotify.Send(UIEvent.ShowView);
        InputManager.InputBlock = false;
        CameraController.Instance?.CameraControl(true);
    }
}

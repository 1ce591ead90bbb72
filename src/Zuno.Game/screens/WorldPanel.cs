using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens;

/// <summary>A screen that has the player to itself while it is open, and gives the world back as it closes.</summary>
public abstract class WorldPanel : BaseView
{
    /// <summary>Opens a panel as a button of the HUD does.</summary>
    public static void Open(UI_Type_Enum uiType, params object[] param)
    {
        SoundManager.Click();
        TakeWorld();
        Views.Open(uiType, param);
    }

    /// <summary>Blocks the player's input; unless told otherwise, also hides the HUD and stops the follow camera.</summary>
    public static void TakeWorld(bool hideHud = true, bool camera = true)
    {
        if (hideHud)
        {
            UINotify.Send(UIEvent.HideView);
        }

        if (camera)
        {
            CameraController.Instance?.CameraControl(false);
        }

        InputManager.InputBlock = true;
    }

    /// <summary>Shows the HUD; unless told otherwise, also restarts the follow camera and frees the player's input.</summary>
    public static void GiveWorldBack(bool camera = true, bool input = true)
    {
        UINotify.Send(UIEvent.ShowView);
        if (camera)
        {
            CameraController.Instance?.CameraControl(true);
        }

        if (input)
        {
            InputManager.InputBlock = false;
        }
    }

    public override void OnClose() => GiveWorldBack();
}

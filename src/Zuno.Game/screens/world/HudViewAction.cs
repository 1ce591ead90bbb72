/*
 * Holds the event wiring that the HUDs have in common. The constructor connects closing, showing
 * and hiding for both of them. The scene's points are in separate methods that a subclass must
 * call itself, or those events won't reach its HUD.
 */
using Zuno.UI;

namespace Zuno.Screens.World;

/// <summary>The events that both HUDs receive: those of panels, rides and the scene's points.</summary>
public abstract class HudViewAction<THud> : ViewAction<THud> where THud : HudView
{
    protected HudViewAction()
    {
        // Closing destroys the HUD, unlike the hiding below, which ShowView can undo.
        On(UIEvent.CloseView, hud => hud.Destroy());
        On(UIEvent.ShowView, hud => hud.ShowView());
        On(UIEvent.HideView, hud => hud.HideView());
    }

    protected void OnPointButtons()
    {
        On<int, bool>(UIEvent.UpdateNpcInteractButton, (hud, index, state) => hud.UpdateNpcInteractButton(index, state));
        On<bool>(UIEvent.UpdateElevatorInteractButton, (hud, state) => hud.UpdateElevatorInteractButton(state));
        On<int, bool>(UIEvent.UpdateNftInteractButton, (hud, index, state) => hud.UpdateNftInteractButton(index, state));
        On<bool>(UIEvent.UpdateIntroductionInteractButton, (hud, state) => hud.UpdateIntroductionInteractButton(state));
    }

    protected void OnBlessingTreeButton() =>
        On<bool>(UIEvent.UpdateBlessingTreeInteractButton, (hud, state) => hud.UpdateBlessingTreeInteractButton(state));
}

/// <summary>The offline HUD hears nothing from a server.</summary>
public sealed class GameOfflineViewAction : HudViewAction<GameOfflineView>
{
    /// <summary>
    /// The base constructor has already run, so only the scene's points remain to be added.
    /// </summary>
    public GameOfflineViewAction()
    {
        OnPointButtons();
        OnBlessingTreeButton();
    }
}

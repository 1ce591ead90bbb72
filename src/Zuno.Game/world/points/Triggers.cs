using Zuno.UI;

namespace Zuno.World;

/// <summary>Opens the travel screen for a player who walks in.</summary>
public sealed class InteractivePortal : InteractiveBase, ITriggerHandler
{
    public void OnTriggerEntered(Collider other)
    {
        Views.Open(UI_Type_Enum.UI_Portal);
        WorldFocus.Take(stopsCamera: true);
    }
}

/// <summary>Opens the city square's guide for a player who walks in.</summary>
public sealed class InteractiveGuide : Component, ITriggerHandler
{
    public void OnTriggerEntered(Collider other)
    {
        Views.Open(UI_Type_Enum.UI_Guide);
        WorldFocus.Take(stopsCamera: true);
    }
}

/// <summary>A stop of the tour: shows its picture to a player who walks in, and moves the tour on.</summary>
public sealed class InteractiveLandmark : Component, ITriggerHandler
{
    /// <summary>The number of the picture.</summary>
    public int Id;

    /// <summary>The place in the scene's tour, counted from 1.</summary>
    public int Index;

    public void OnTriggerEntered(Collider other)
    {
        Views.Open(UI_Type_Enum.UI_Landmark, Id);
        WorldFocus.Take(stopsCamera: false);
        EnvironmentManager.Get().UpdateIntroduction(Index);
    }
}

/// <summary>A display stand, which is open and offered by the HUD while the player is at it.</summary>
public sealed class InteractiveNft : Component, ITriggerHandler
{
    public const int NoStand = -1;

    public int Id;

    /// <summary>It takes the triggers "open" and "close".</summary>
    public Animator Animator = null!;

    public void Interact(bool interact) => Animator.Trigger(interact ? "open" : "close");

    public void OnTriggerEntered(Collider other)
    {
        Interact(true);
        UINotify.Send(UIEvent.UpdateNftInteractButton, Id, true);
    }

    public void OnTriggerExited(Collider other)
    {
        Interact(false);
        UINotify.Send(UIEvent.UpdateNftInteractButton, NoStand, false);
    }
}

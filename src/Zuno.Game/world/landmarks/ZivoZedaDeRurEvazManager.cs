/*
 * Boarding starts the ride, the sightseeing view and a timed end together, and cancelling cuts
 * that short; apart from this, the distance to the blessing tree is checked every frame to offer
 * its button.
 */
using Zuno.UI;

namespace Zuno.World;

/// <summary>The river quarter's own manager: the boat ride and the blessing tree.</summary>
public sealed class ZivoZedaDeRurEvazManager : RideManager<ZivoZedaDeRurEvazManager>
{
    public const float RideSeconds = 60;

    public Node BlessingTree = null!;
    public float BlessingTreeInteractrDistance;

    private Routine? BoatInteractCoroutine;

    public void BoatInteract()
    {
        BeginRide();
        Views.Open(UI_Type_Enum.UI_Sightseeing);
        BoatInteractCoroutine = Run(EndRideAfter(RideSeconds));
    }

    public void CancelBoatInteract()
    {
        // Stopped first, or the pending timed end would still run after this one.
        BoatInteractCoroutine?.Stop();
        Animator.Trigger("cancel");
        EndRide();
    }

    protected override void OnFrame() =>
        OfferNear(BlessingTree, BlessingTreeInteractrDistance, UIEvent.UpdateBlessingTreeInteractButton);
}

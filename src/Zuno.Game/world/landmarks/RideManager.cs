using Zuno.UI;

namespace Zuno.World;

/// <summary>What the managers of the two scenes with a ride share.</summary>
public abstract class RideManager<T> : SceneSingleton<T> where T : RideManager<T>
{
    /// <summary>Sets off at the trigger "play".</summary>
    public Animator Animator = null!;

    /// <summary>The ride's camera, which is active only during the ride.</summary>
    public Node Camera = null!;

    private Node? target;

    protected void BeginRide()
    {
        Animator.Trigger("play");
        Camera.IsActive = true;
        WorldFocus.Take(stopsCamera: true);
    }

    protected void EndRide()
    {
        Camera.IsActive = false;
        WorldFocus.GiveBack();
    }

    protected IEnumerator EndRideAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        EndRide();
    }

    /// <summary>Tells the HUD whether the player is within that distance of a place.</summary>
    protected void OfferNear(Node place, float distance, UIEvent offer)
    {
        if (target is { IsAlive: true })
        {
            UINotify.Send(offer, Vector3.Distance(target.Position, place.Position) <= distance);
        }
        else
        {
            target = GameManager.Get().CurrentPlayer?.Node;
        }
    }
}

using Zuno.Data;
using Zuno.UI;

namespace Zuno.World;

/// <summary>The city square's own manager: the lift, the adverts, the guide, teleporting and the shared painting.</summary>
public sealed partial class RaraVerAvaDudManager : RideManager<RaraVerAvaDudManager>
{
    public const float RideSeconds = 10;

    private const float SecondsBetweenAdverts = 10;

    /// <summary>The markers that the guide shows after its first step and after its second.</summary>
    public Node[] GuidePoint = [];

    public Node Elevator = null!;
    public float ElevatorInteractrDistance;

    /// <summary>Screen n, counted from 1, plays advert n.</summary>
    public VideoPlayer[] VideoAd = [];

    public Vector3[] TeleportPosition = [];

    /// <summary>The guide's steps that have been confirmed since the game started.</summary>
    public static int GuideIndex { get; private set; }

    public void ElevatorInteract()
    {
        BeginRide();
        Run(EndRideAfter(RideSeconds));
    }

    /// <summary>Starts the screens one after another, as far as the first that has no advert.</summary>
    public IEnumerator PlayVideo()
    {
        foreach (var (index, screen) in VideoAd.Index())
        {
            yield return Wait.Seconds(SecondsBetweenAdverts);
            if (!screen.IsAlive || !ZunoDataManager.Get().NetworkVideoPath.TryGetValue(index + 1, out var path))
            {
                yield break;
            }

            screen.Source = path;
            screen.Play();
        }
    }

    public void UpdateGuide()
    {
        if (GuideIndex <= GuidePoint.Length)
        {
            GuidePoint.ElementAtOrDefault(GuideIndex - 1)?.IsActive = false;
            GuidePoint.ElementAtOrDefault(GuideIndex)?.IsActive = true;
            GuideIndex++;
        }
    }

    public void Teleport(int index) => GameManager.Get().CurrentPlayer?.Teleport(TeleportPosition[index]);

    protected override void OnFrame() => OfferNear(Elevator, ElevatorInteractrDistance, UIEvent.UpdateElevatorInteractButton);
}

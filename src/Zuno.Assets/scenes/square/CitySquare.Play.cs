using Zuno.Assets.Avatars;
using Zuno.Assets.Kit;
using Zuno.Assets.World;
using Zuno.World;

namespace Zuno.Assets.Scenes.Square;

public sealed partial class CitySquare
{
    /// <summary>The guide's three steps. The first always shows; each of the others appears when the one before is done.</summary>
    private static readonly Vector3[] GuideSteps = [new(7.5f, 0, -31), new(-12, 0, -3.5f), new(3, 0, 33)];

    public override IReadOnlyList<Vector3> Destinations =>
    [
        .. Teleports.Select(point => point.Position),
        .. GuideSteps,
        .. Stands.Select(stand => stand.Offset(0, 0, 2).Position),
    ];

    public override void Furnish(LandmarkScene scene)
    {
        var lift = scene.Add(Lift.Build(LiftFoot));
        var guide = GuideSteps.Select((at, step) => scene.Add(GuideStep(at, isShown: step == 0))).ToArray();
        var adverts = Array.ConvertAll(Adverts, advert => advert.Build());
        scene.Add(new Node("adverts").With(adverts.Select(player => player.Node)));
        scene.Add(new Node("stands").With(Stands.Select((stand, index) => DisplayStand.Build(index + 1, stand))));
    }

    private static Node GuideStep(Vector3 at, bool isShown)
    {
        var marker = new Spot(at).Place(Beacons.Stop("新手指引", new InteractiveGuide()));
        marker.IsActive = isShown;
        return marker;
    }
}

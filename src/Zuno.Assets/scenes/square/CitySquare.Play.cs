namespace Zuno.Assets.Scenes.Square;

public sealed partial class CitySquare
{
    /// <summary>Near the spawn, by the display stands, and by the lift.</summary>
    public IReadOnlyList<Vector3> GuideStops { get; } = [new(6.5f, 0, -31), new(20, 0, -13), new(2.5f, 0, 34)];

    /// <summary>The ground in front of the lift, near which the ride is offered.</summary>
    public Vector3 LiftDoor => LiftFoot.Offset(0, 0, Lift.Radius + 1).Position;

    public override IReadOnlyList<Vector3> Destinations => SquareFittings.Destinations(this);

    public Node BuildLift() => Lift.Build(LiftFoot);

    public override void Furnish(LandmarkScene scene)
    {
        SquareFittings.Furnish(scene, this);
        scene.Add(JewelPedestal.Place(JewelDisplay.Build()));
    }
}

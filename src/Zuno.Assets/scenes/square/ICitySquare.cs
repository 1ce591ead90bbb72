using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Square;

/// <summary>An upright rectangle by its middle, which faces the way that its spot does.</summary>
public sealed record Board(Spot Middle, float Width, float Height);

/// <summary>A place on the teleport map. The player arrives facing +z.</summary>
public sealed record TeleportTarget(string Name, Vector3 Position);

/// <summary>What the city square has beyond any other landmark; <see cref="SquareFittings"/> makes it work.</summary>
public interface ICitySquare
{
    /// <summary>The ground in front of the lift, near which the ride is offered.</summary>
    Vector3 LiftDoor { get; }

    /// <summary>Four, of 16 by 9. The scenery has their housings.</summary>
    IReadOnlyList<Board> AdvertScreens { get; }

    /// <summary>The faces that take paint. The scenery has the walls behind them.</summary>
    IReadOnlyList<Board> PaintingWalls { get; }

    /// <summary>One for each artwork.</summary>
    IReadOnlyList<Spot> DisplayStands { get; }

    /// <summary>Three: near the spawn, by the display stands, and by the lift.</summary>
    IReadOnlyList<Vector3> GuideStops { get; }

    /// <summary>Nine.</summary>
    IReadOnlyList<TeleportTarget> TeleportTargets { get; }

    /// <summary>An animator whose trigger "play" starts the ride, with the ride's camera on an inactive node below.</summary>
    Node BuildLift();
}

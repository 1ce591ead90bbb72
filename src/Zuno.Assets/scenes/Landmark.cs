using Zuno.Assets.Kit;
using Zuno.World;

namespace Zuno.Assets.Scenes;

/// <summary>Where a photograph is taken from, and at what hour of the day.</summary>
public sealed record Viewpoint(Vector3 Eye, Vector3 Target, float Hour, float FieldOfView = 50);

/// <summary>A stop of a landmark's tour: the ground to walk to, and the photograph and words that are shown there.</summary>
public sealed record TourPoint(string Name, string Caption, Vector3 Position, Viewpoint Photograph);

/// <summary>
/// One of the six places, as scenery and plain data; the game's managers, figures and triggers come from LandmarkScene.
/// Every spot is in world space, on open ground that can be walked to from the spawn.
/// </summary>
public abstract class Landmark
{
    /// <summary>The scene's number, 1 to 6.</summary>
    public abstract int Number { get; }

    public abstract string Name { get; }

    /// <summary>The pages that the introduction point tells.</summary>
    public abstract IReadOnlyList<(string Title, string Text)> IntroductionPages { get; }

    public abstract Spot Spawn { get; }

    /// <summary>The middle of the portal's trigger. The scenery has the gate that stands round it.</summary>
    public abstract Spot Portal { get; }

    /// <summary>The foot of the stele that introduces the place, which the scenery has too.</summary>
    public abstract Spot Introduction { get; }

    public abstract IReadOnlyList<TourPoint> Tour { get; }

    /// <summary>One for each of the scene's quiz hosts, in the order of their ids.</summary>
    public abstract IReadOnlyList<Spot> QuizPosts { get; }

    /// <summary>Further places for the hosts to move to as their questions go on.</summary>
    public abstract IReadOnlyList<Spot> SpareSpots { get; }

    /// <summary>Whatever else the player walks or is teleported to here.</summary>
    public virtual IReadOnlyList<Vector3> Destinations => [];

    public abstract IReadOnlyList<WeatherType> WeatherCycle { get; }

    /// <summary>The picture of the place on the travel map.</summary>
    public abstract Viewpoint Postcard { get; }

    /// <summary>A new tree of everything seen and bumped into, with the minimap's plan, but without sky and weather.</summary>
    public abstract Node BuildScenery();

    /// <summary>Adds to the playable scene what only this place has: rides, a manager of its own, further points.</summary>
    public virtual void Furnish(LandmarkScene scene)
    {
    }
}

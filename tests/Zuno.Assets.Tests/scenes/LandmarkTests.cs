using System.Numerics;
using Zuno.Assets.Pictures.Maps;
using Zuno.Assets.Scenes;
using Zuno.Assets.Tables.Quiz;
using Zuno.Engine;
using Zuno.Foundation;
using Zuno.World;
using TourRecord = Zuno.Data.Landmark;

namespace Zuno.Assets.Tests.Scenes;

[CollectionDefinition(nameof(UsesTheGameLoop), DisableParallelization = true)]
public sealed class UsesTheGameLoop;

[Collection(nameof(UsesTheGameLoop))]
public sealed class LandmarkTests
{
    public static TheoryData<Type> Places =>
        [.. typeof(Landmark).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Landmark)))];

    [Theory]
    [MemberData(nameof(Places))]
    public void EverySpotCanBeWalkedToAndNoWalkLeavesTheGround(Type type)
    {
        var place = (Landmark)Activator.CreateInstance(type)!;
        using var loop = new GameLoop(new Devices(), Path.GetTempPath(), Path.GetTempPath());
        foreach (var root in new LandmarkScene(place).Roots)
        {
            Engine.Scenes.Active.Add(OnlyObstacles(root));
        }

        var walk = new PlayerWalk(loop).From(place.Spawn.Position);

        Vector3[] drops = [.. walk.Drops, .. new SlimWalk().From(place.Spawn.Position).Drops];
        Assert.True(drops is [], $"Nothing stops a fall at {string.Join(", ", drops.Take(12))}");
        IEnumerable<Vector3> spots =
        [
            place.Portal.Position,
            place.Introduction.Offset(0, 0, 1.5f).Position,
            .. place.Tour.Select(point => point.Position),
            .. place.QuizPosts.Concat(place.SpareSpots).Select(spot => spot.Position),
            .. place.Destinations,
        ];
        Assert.Empty(spots.Where(spot => !walk.Reaches(spot)).ToList());
        Assert.Equal(QuizBook.Hosts.Count(host => host.Scene == place.Number), place.QuizPosts.Count);
    }

    /// <summary>The game and the travel map keep lists of their own, numbered as the places are.</summary>
    [Fact]
    public void TheGameAndTheTravelMapKnowEveryPlace()
    {
        var count = Landmarks.All.Count;
        Assert.Equal(Enumerable.Range(1, count), Landmarks.All.Select(place => place.Number).Order());
        Assert.Equal((true, false), (LandmarkScenes.Exists(count), LandmarkScenes.Exists(count + 1)));
        Assert.Equal((count, count), (TourRecord.SceneCount, TravelMap.Places.Count));
    }

    /// <summary>Strips a tree to its walls and ground. People go too: they stand on the spots that must be reached.</summary>
    private static Node OnlyObstacles(Node root)
    {
        foreach (var component in root.GetAllBelow<Component>().ToList())
        {
            if (component is not Collider { IsTrigger: false, Node.Layer: not Layers.Interact })
            {
                component.RemoveFromNode();
            }
        }

        return root;
    }
}

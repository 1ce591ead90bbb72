using System.Numerics;
using Zuno.Assets.Scenes;
using Zuno.Assets.Tables.Quiz;
using Zuno.Engine;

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
        Engine.Scenes.Active.Add(place.BuildScenery());

        var walk = new Walk(place.Spawn.Position);

        Assert.True(walk.Drops.Count == 0, $"Nothing stops a fall at {string.Join(", ", walk.Drops.Take(12))}");
        IEnumerable<Vector3> spots =
        [
            place.Portal.Position,
            place.Introduction.Offset(0, 0, 1.5f).Position,
            .. place.Tour.Select(point => point.Position),
            .. place.QuizPosts.Concat(place.SpareSpots).Select(spot => spot.Position),
        ];
        Assert.DoesNotContain(spots, spot => !walk.Reaches(spot));
        Assert.Equal(QuizBook.Hosts.Count(host => host.Scene == place.Number), place.QuizPosts.Count);
    }
}

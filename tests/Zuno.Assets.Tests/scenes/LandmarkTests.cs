using System.Numerics;
using Zuno.Assets.Pictures;
using Zuno.Assets.Pictures.Maps;
using Zuno.Assets.Scenes;
using Zuno.Assets.Tables.Quiz;
using Zuno.Assets.World;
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

    /// <summary>
    /// What the follow camera sees on arrival stays within 80,000 triangles and 200 draw calls once the game has added the
    /// player's own figure, the smoke and sparks, and the figures that walk in and out of view: at most 23 calls and 4,600
    /// triangles in the river quarter, the most crowded place.
    /// </summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void TheViewOnArrivalStaysWithinTheViewBudget(Type type)
    {
        const int MostTriangles = 80_000 - 4_600, MostCalls = 200 - 23;
        var place = (Landmark)Activator.CreateInstance(type)!;
        using var loop = new GameLoop(new Devices(), Path.GetTempPath(), Path.GetTempPath());
        foreach (var root in new LandmarkScene(place).Roots)
        {
            Engine.Scenes.Active.Add(root);
        }

        var camera = Camera.Main!;
        camera.Target = new RenderTexture((int)Screen.OpeningSize.X, (int)Screen.OpeningSize.Y);
        var clip = Matrix4x4.Transpose(camera.View * camera.Projection);
        Vector4[] planes = [clip.W + clip.X, clip.W - clip.X, clip.Z, clip.W - clip.Z, clip.W + clip.Y, clip.W - clip.Y];
        var drawn = Running<Renderer>.All
            .Where(renderer => camera.Layers.Contains(renderer.Node.Layer) && renderer.Material is not null)
            .Where(renderer => renderer.Material!.Shader.IsBackdrop || planes.All(plane => Touches(plane, renderer.WorldBounds)))
            .Select(renderer => renderer.MeshFor(camera)?.TriangleCount ?? 0)
            .Where(triangles => triangles > 0)
            .ToList();

        Assert.True(
            drawn.Sum() <= MostTriangles && drawn.Count <= MostCalls,
            $"{drawn.Sum()} triangles in {drawn.Count} calls, against {MostTriangles} and {MostCalls}");

        static bool Touches(Vector4 plane, Bounds box) =>
            Vector4.Dot(plane, new Vector4(box.Center, 1)) + Vector4.Dot(Vector4.Abs(plane), new Vector4(box.Size / 2, 0)) >= 0;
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

    /// <summary>
    /// A photograph that was never taken is mounted as the key art, which no other test would notice: a place and each stop
    /// of its tour have theirs in the media folder.
    /// </summary>
    [Fact]
    public void EveryPlaceAndEveryStopOfItsTourHasBeenPhotographed()
    {
        var photographs = Landmarks.All.SelectMany(LandmarkPictures.PhotographsOf).ToList();

        Assert.Equal(Landmarks.All.Sum(place => place.Tour.Count + 1), photographs.Count);
        Assert.Empty(photographs.Where(photograph => !File.Exists(photograph.File)).Select(photograph => photograph.Name));
    }

    /// <summary>
    /// Put wherever a player is sent, or where someone stands, and then run any way for a second, the player never passes a
    /// wall and never falls from the ground it came out on.
    /// </summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void PutWhereverAPlayerIsSentItRunsAwayEveryWayOnTheGround(Type type)
    {
        const float FrameSeconds = 1 / 30f, Speed = 4, Waist = 0.5f, DeepestDrop = 1.2f;
        var walls = LocalPlayerController.WallLayers;
        var place = (Landmark)Activator.CreateInstance(type)!;
        using var loop = new GameLoop(new Devices(), Path.GetTempPath(), Path.GetTempPath());
        foreach (var root in new LandmarkScene(place).Roots)
        {
            Engine.Scenes.Active.Add(OnlyObstacles(root, keepsPeople: true));
        }

        var body = Node.Spawn("player").With(PlayerTemplates.Capsule(PlayerTemplates.Radius)).Add<Body>();
        var people = Running<Collider>.All
            .Where(collider => collider.Node.Layer == Layers.Interact)
            .Select(person => person.Node);
        IEnumerable<Vector3> spots =
        [
            place.Spawn.Position,
            place.Portal.Position,
            place.Introduction.Position,
            .. place.Tour.Select(point => point.Position),
            .. place.QuizPosts.Concat(place.SpareSpots).Select(spot => spot.Position),
            .. place.Destinations,
            .. people.Select(person => person.Position),
        ];
        var faults = spots.SelectMany(spot => Walk.Directions.Select(way => RunFrom(spot, new Vector3(way.X, 0, way.Y))));
        Assert.Empty(faults.OfType<string>());

        string? RunFrom(Vector3 spot, Vector3 way)
        {
            body.Teleport(spot);
            loop.Step(FrameSeconds);
            var footing = body.Node.Position.Y;
            for (var frame = 0; frame < 1 / FrameSeconds; frame++)
            {
                var before = body.Node.Position;
                body.Node.Position += way * Speed * FrameSeconds;
                loop.Step(FrameSeconds);
                var waist = new Ray(before + Vector3.Up * Waist, (body.Node.Position - before).Normalized);
                if (Physics.Raycast(waist, Vector3.Distance(before, body.Node.Position), walls, out var wall))
                {
                    return $"from {spot} towards {way} through {wall.Collider.Node.Name} at {wall.Point}";
                }

                footing = body.IsGrounded ? body.Node.Position.Y : footing;
            }

            for (var frame = 0; frame < 1 / FrameSeconds && !body.IsGrounded; frame++)
            {
                loop.Step(FrameSeconds);
            }

            return body.IsGrounded && body.Node.Position.Y > footing - DeepestDrop
                ? null
                : $"from {spot} towards {way} off the ground to {body.Node.Position}";
        }
    }

    /// <summary>
    /// Strips a tree to its walls and ground. People go too, unless they are kept: they stand on the spots that must be reached.
    /// </summary>
    private static Node OnlyObstacles(Node root, bool keepsPeople = false)
    {
        foreach (var component in root.GetAllBelow<Component>().ToList())
        {
            if (component is not Collider { IsTrigger: false } collider || collider.Node.Layer == Layers.Interact && !keepsPeople)
            {
                component.RemoveFromNode();
            }
        }

        return root;
    }
}

using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.River;

/// <summary>The pleasure boat that waits in the basin, and its trip up the river and back.</summary>
public static class BoatRide
{
    public const float Seconds = Zuno.World.ZivoZedaDeRurEvazManager.RideSeconds;

    /// <summary>The name of the boat's inactive child that carries the ride's camera.</summary>
    public const string CameraName = "ride camera";

    private const string Hull = "hull";

    /// <summary>Evenly spaced, so that the pace is even. It ends where it starts.</summary>
    private static readonly Vector3[] Route = Outline.Raised(
        [
            new(8.5f, -18), new(6, -12.5f), new(1.6f, -7), new(0.4f, 0), new(0.5f, 8), new(1.4f, 16), new(2, 24), new(2.8f, 32),
            new(3.6f, 39), new(3, 44), new(0, 46.5f), new(-3, 44), new(-3.6f, 39), new(-2.8f, 32), new(-2, 24), new(-1.2f, 16),
            new(-0.5f, 8), new(-0.4f, 0), new(-1.6f, -7), new(-4, -13.5f), new(-3.5f, -19), new(1, -21.8f), new(6.2f, -21.4f),
            new(8.5f, -18),
        ],
        RiverQuarter.WaterLevel);

    /// <summary>The boat, whose animator sets off at the trigger "play" and is back at its mooring at "cancel".</summary>
    public static Node Build()
    {
        var site = new Site { ChunkSize = float.PositiveInfinity };
        site.PleasureBoat(default);
        var camera = new Spot(0, 1.75f, 1.2f).Place(new Node(CameraName) { IsActive = false });
        camera.LocalEuler = new Vector3(-3, 0, 0);
        camera.Add(new Camera { FieldOfView = 58, Order = 1, Layers = LandmarkScene.Visible });
        var hull = site.Build(Hull).With(camera);
        (hull.LocalPosition, hull.LocalRotation) = (Route[0], HeadingAt(0));
        var graph = new AnimationGraph()
            .State("moored", Sailing("moored", 6, loops: true, _ => 0))
            .State("ride", Sailing("ride", Seconds, loops: false, time => time / Seconds))
            .FromAny("moored", 0, When.Triggered("cancel"))
            .FromAny("ride", 0, When.Triggered("play"))
            .Transition("ride", "moored", 0.5f, When.Finished);
        return new Node("boat").With(new Animator { Graph = graph }).With(hull);
    }

    private static AnimationClip Sailing(string name, float seconds, bool loops, Func<float, float> progress) =>
        new AnimationClip(name, seconds, loops)
            .Position(Hull, time => Curve.Along(Route, progress(time)) + Vector3.Up * 0.03f * float.SinPi(time * 2 / 3))
            .Rotation(Hull, time => HeadingAt(progress(time)) * Quaternion.FromEuler(0, 0, 0.9f * float.SinPi(time / 3)));

    /// <summary>Taken over a boat's length of the route, so that she swings smoothly.</summary>
    private static Quaternion HeadingAt(float progress) =>
        Quaternion.Facing(
            Curve.Along(Route, Maths.Repeat(progress + 0.025f, 1)) - Curve.Along(Route, Maths.Repeat(progress - 0.025f, 1)));
}

/*
 * Builds a cabin that one animation carries up and brings down again. The outer node stays where
 * it is placed and holds the animator; the cabin beneath it carries the frame, the glass and the
 * camera, so all of them rise together. The clips find the cabin and the camera by node name, so
 * those names must match the ones given when the nodes are made.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Square;

/// <summary>The tower's glass lift, and its trip to the viewing deck.</summary>
public static class Lift
{
    public const float Radius = 1.5f;

    /// <summary>The name of the cabin's inactive child that carries the ride's camera.</summary>
    public const string CameraName = "ride camera";

    /// <summary>
    /// Names both the node that Frame returns and the target of the clips.
    /// </summary>
    private const string Cabin = "cabin";
    private const float CabinHeight = 2.9f;
    private const float Rise = CitySquare.DeckHeight;

    /// <summary>Seconds from the start. The passenger leaves at the top, and the cabin comes down empty.</summary>
    private const float Arrival = 8.5f, RideEnd = 10, Return = 15;

    /// <summary>The lift, whose animator sets off at the trigger "play". The node itself stays on the ground.</summary>
    public static Node Build(Spot at)
    {
        var camera = new Spot(0, 1.7f, 0.1f).Place(new Node(CameraName) { IsActive = false })
            .With(new Camera { FieldOfView = 60, Far = 700, Order = 1, Layers = LandmarkScene.Visible });
        var top = Vector3.Up * Rise;
        // The cabin climbs for 8.5 seconds, stands at the top until 10 and is down at 15. The
        // camera tilts on its own keys, the last of them at 10, when the ride is over.
        var ride = new AnimationClip("ride", Return)
            .Position(Cabin, Ease.InOutSine, (0, Vector3.Zero), (Arrival, top), (RideEnd, top), (Return, Vector3.Zero))
            .Euler(CameraName, Ease.InOutSine, (0, Vector3.Zero), (Arrival / 2, new(12, -9, 0)), (RideEnd, new(17, 6, 0)));
        // Both changes of state take no time. The ride ends with the cabin at the zero position
        // that "waiting" holds, so the return shows no jump.
        var graph = new AnimationGraph()
            .State("waiting", new AnimationClip("waiting", 1).Position(Cabin, _ => Vector3.Zero))
            .State("ride", ride)
            .FromAny("ride", 0, When.Triggered("play"))
            .Transition("ride", "waiting", 0, When.Finished);
        return at.Place(new Node("lift")).With(new Animator { Graph = graph }).With(Frame().With(Glass(), camera));
    }

    private static Node Frame()
    {
        var site = new Site();
        site.Neon(Paints.Gold).Lathe([new(0, -0.7f), new(Radius + 0.1f, 0), new(Radius + 0.1f, 0.18f)], 12);
        site.Lathe([new(Radius + 0.15f, CabinHeight), new(Radius + 0.15f, CabinHeight + 0.2f)], 12);
        site.Paint(Paints.Marble, Paints.Backlight * 0.6f).Cap(Outline.Regular(12, Radius + 0.1f), 0.17f);
        // Faces down, as the ceiling seen from inside.
        site.Cap(Outline.Regular(12, Radius + 0.15f), CabinHeight, facing: -1);
        site.Neon(Paints.Cinnabar)
            .Lathe([new(Radius + 0.15f, CabinHeight + 0.2f), new(0.9f, CabinHeight + 0.7f), new(0, CabinHeight + 0.9f)], 12);
        var rail = Curve.Ring(32, Radius - 0.05f, Radius - 0.05f, Vector3.Up * 0.65f);
        site.Paint(Paints.Gold, Paints.Backlight * 0.35f).Tube([.. rail, rail[0]], 0.018f, 6);
        foreach (var corner in Outline.Raised(Outline.Regular(4, Radius), 0))
        {
            site.Tube([corner, corner + Vector3.Up * CabinHeight], 0.022f, 8);
        }

        return site.ToNode(Cabin);
    }

    private static Node Glass()
    {
        // A mesh of its own, because glass needs a blended material. It fills the height from the
        // sill's top at 0.18 to the ceiling, with the same 12 sides as the frame.
        var mesh = new MeshBuilder();
        mesh.Paint(Color.Hex(0x98DCF8, 0.5f), new Color(0.3f, 0.5f, 0.55f))
            .Lathe([new(Radius, 0.18f), new(Radius, CabinHeight)], 12);
        return mesh.ToNode("glass", new Material { Blend = Blend.Alpha });
    }
}

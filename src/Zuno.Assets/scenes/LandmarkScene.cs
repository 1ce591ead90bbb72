using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;
using Zuno.Assets.World;
using Zuno.Foundation;
using Zuno.World;

namespace Zuno.Assets.Scenes;

/// <summary>A place made playable: its scenery under a sky, with the cameras, people and points that all places have.</summary>
public sealed class LandmarkScene
{
    private const int MinimapPixels = 256;
    private const float MinimapReach = 34;
    private const float MinimapRedrawSeconds = 0.2f;

    /// <summary>Short enough for one visit to see the weather change.</summary>
    private const float WeatherSeconds = 300;

    private readonly List<Node> roots = [];

    public LandmarkScene(Landmark place)
    {
        Add(place.BuildScenery());
        Add(FollowCamera(place.Spawn));
        Add(Portal(place.Portal));
        Environment = new EnvironmentManager
        {
            SpawnPoint = Add(place.Spawn.Place(new Node("SpawnPoint"))),
            Minimap = Add(MinimapCamera()),
            NpcInteractrDistance = 3.5f,
            InteractiveNpc = [.. QuizHosts.Of(place).Select(Add)],
            InteractiveIntroduction = Add(Introduction(place)),
            LandmarkPoint = [.. place.Tour.Select((_, stop) => Add(TourStop(place, stop)))],
            SkyBox = Add(Sky.Dome()),
            WeatherTypes = [.. place.WeatherCycle],
            WeatherSwitchTime = WeatherSeconds,
            Weather_Rain = Add(Airs.Rain()),
            Weather_Snow = Add(Airs.Snow()),
        };
        Add(Managers.Carrying(Environment));
        place.Furnish(this);
        Shelter.Cover(roots, Environment.Weather_Rain, Environment.Weather_Snow);
    }

    public IReadOnlyList<Node> Roots => roots;

    /// <summary>A place's own manager goes on this one's node.</summary>
    public EnvironmentManager Environment { get; }

    /// <summary>What a camera in the world sees: neither the minimap's plan nor a screen's stage.</summary>
    public static LayerMask Visible => LayerMask.AllBut(Layers.Minimap, Layers.Preview, Layers.UI);

    /// <summary>A named figure that answers to a long press, and that nobody walks through or stands on.</summary>
    public static Node Person(string name, Node figure, InteractiveBase point, Spot at, Node? badge = null)
    {
        var body = PlayerTemplates.Capsule(radius: 0.42f);
        body.CanBeStoodOn = false;
        return at.Place(Pressable(name, point, body)).With(figure, Marks.Caption(name, badge));
    }

    public Node Add(Node root)
    {
        roots.Add(root);
        return root;
    }

    private T Add<T>(T point) where T : Component
    {
        Add(point.Node);
        return point;
    }

    private static Node Pressable(string name, InteractiveBase point, Collider shape) =>
        new Node(name) { Layer = Layers.Interact, Tag = LocalPlayerController.InteractiveTag }.With(point, shape);

    /// <summary>Low and close, so that roofs and sky fill the upper half of the view.</summary>
    private static Node FollowCamera(Spot spawn)
    {
        const float Distance = 4.7f;
        const float Pitch = 4;
        var controller = new CameraController
        {
            offset = Vector3.Zero,
            distance = Distance,
            minScaleRatio = -3.6f,
            maxScaleRatio = 1.8f,
            yMaxLimit = 70,
            subjectDepth = 0.9f,
            rotationSensitivityEditor = 360 / (Screen.OpeningSize.X * CameraController.YawPerPixel),
            blockingLayers = LayerMask.Of(Layers.Wall, Layers.Ground),

            // Slimmer than the player, or it would start inside the wall that the player leans on.
            blockingRadius = 0.26f,
            blockedOffset = 1,
            blockingSmoothTime = 0.01f,
        };
        return new Node("Main Camera")
        {
            Tag = Camera.MainTag,
            LocalPosition = spawn.Offset(0, Marks.NameHeight, -Distance).Position,
            LocalEuler = new Vector3(Pitch, spawn.Yaw, 0),
        }.With(new Camera { FieldOfView = 55, Near = 0.12f, Far = 700, Layers = Visible }, controller);
    }

    private static Node MinimapCamera() => new Node("Minimap") { LocalEuler = new Vector3(90, 0, 0) }.With(new Camera
    {
        OrthographicSize = MinimapReach,
        Far = 2 * EnvironmentManager.MinimapHeight,
        Layers = LayerMask.Of(Layers.Minimap),
        Background = Paints.Plan.Land,
        Target = new RenderTexture(MinimapPixels, MinimapPixels),
        RedrawInterval = MinimapRedrawSeconds,
    });

    private static Node Portal(Spot at) => at.Place(new Node("Portal") { Layer = Layers.Interact })
        .With(new InteractivePortal(), Beacons.Trigger(width: 2.4f, height: 2.5f, depth: 0.6f))
        .With(Beacons.Rising(Palette.Celadon.Lighter(), radius: 1.8f), Marks.MapDot(Palette.Jade, radius: 2));

    private static InteractiveIntroduction Introduction(Landmark place)
    {
        var pages = place.IntroductionPages.Select(
            (page, index) => new Introduction { Id = index + 1, Name = page.Title, Content = page.Text });
        var point = new InteractiveIntroduction { IntroductionData = new IntroductionData { Introductions = [.. pages] } };
        var stele = new BoxCollider { Size = new Vector3(1.5f, 3, 1), Center = Vector3.Up * 1.5f, Touches = LayerMask.None };
        // The badge hangs before the little roof rather than above it, low enough to stay clear of the HUD's buttons.
        var badge = Marks.Caption("", Marks.Story(), height: 2.55f);
        badge.LocalPosition += Vector3.Forward * 0.75f;
        place.Introduction.Place(Pressable("Introduction", point, stele)).With(badge, Marks.MapDot(Palette.Indigo));
        return point;
    }

    /// <summary>Hidden until the tour comes to it.</summary>
    private static Node TourStop(Landmark place, int stop)
    {
        var point = place.Tour[stop];
        var picture = new InteractiveLandmark { Id = Landmarks.PictureNumber(place, stop), Index = stop + 1 };
        var marker = Beacons.Stop(point.Name, picture);
        marker.LocalPosition = point.Position;
        marker.IsActive = false;
        return marker;
    }
}

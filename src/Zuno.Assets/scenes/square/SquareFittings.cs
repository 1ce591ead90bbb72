/*
 * Turns the square's plan, which only says where things are, into working nodes, and hands them to
 * one manager component. Furnish adds the lift, guide stops, painting walls and stands to the
 * scene first, because the tools need the walls and the manager needs nearly all of them. The
 * manager receives plain lists, so their order carries meaning: tools, adverts and teleport places
 * are known by position. Destinations reads the same plan and lists the ground points that those
 * fittings can send a player to.
 */
using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;
using Zuno.Assets.Pictures.Motifs;
using Zuno.Assets.World;
using Zuno.Foundation;
using Zuno.World;
using Zuno.World.Painting;

namespace Zuno.Assets.Scenes.Square;

/// <summary>An upright rectangle by its middle, which faces the way that its spot does.</summary>
public sealed record Board(Spot Middle, float Width, float Height);

/// <summary>A place on the teleport map. The player arrives facing +z.</summary>
public sealed record TeleportTarget(string Name, Vector3 Position);

/// <summary>What works in the city square: the lift, the adverts, the guide, the display stands and the painting.</summary>
public static class SquareFittings
{
    private const float LiftReach = 4.5f;
    private const float BrushRadius = 0.06f, EraserRadius = 0.3f;
    /// <summary>
    /// Shared by the poster and the video player, so that both fill the screen in the same 16:9
    /// shape.
    /// </summary>
    private const int AdvertWidth = 512, AdvertHeight = 288;

    private static readonly Color[] Pigments = [Palette.Cinnabar, Palette.Indigo, Palette.Jade, Palette.Amber, Palette.Violet];

    /// <summary>What each screen shows until its advert starts.</summary>
    private static readonly (string Slogan, Action<Sheet> Scene)[] Posters =
    [
        ("灯火可亲", Vignettes.LanternNight),
        ("一帆风顺", Vignettes.FullSail),
        ("花好月圆", Vignettes.MoonAndFlowers),
        ("更上层楼", Vignettes.HighTower),
    ];

    /// <summary>The ground that the fittings send the player to.</summary>
    public static IReadOnlyList<Vector3> Destinations(CitySquare square) =>
    [
        square.LiftDoor,
        .. square.GuideStops,
        .. square.TeleportTargets.Select(target => target.Position),
        .. square.DisplayStands.Select(DisplayStand.ViewingPlace),
        .. square.PaintingWalls.Select(wall => wall.Middle.Offset(0, 0, 3).Position with { Y = 0 }),
    ];

    /// <summary>
    /// Call this once for a scene, since each call adds a full set of fittings and another manager.
    /// </summary>
    public static void Furnish(LandmarkScene scene, CitySquare square)
    {
        var lift = scene.Add(square.BuildLift());
        // The list is made at once. Left lazy, the query would add the stops to the scene again
        // each time it was read.
        var guideStops = square.GuideStops.Select((at, step) => scene.Add(GuideStop(at, step))).ToList();
        PaintableWall[] walls = [.. square.PaintingWalls.Select(wall => scene.Add(Wall(wall)).Require<PaintableWall>())];
        // Both tools share the same walls and differ only in radius and paints: the eraser is a
        // painter whose one paint is clear. Their order must agree with the manager's Eraser
        // index, which the next line uses to switch the eraser off.
        Node[] tools = [Tool("brush", BrushRadius, Pigments, walls), Tool("eraser", EraserRadius, [Color.Clear], walls)];
        tools[RaraVerAvaDudManager.Eraser].IsActive = false;
        foreach (var (index, at) in square.DisplayStands.Index())
        {
            // Stand ids start at 1, in the order of the plan.
            scene.Add(at.Place(DisplayStand.Build(id: index + 1)));
        }

        // The first guide stop is left out of GuidePoint because it is active from the start. The
        // lift must contain an animator and a camera, as both are taken from it without a check.
        // The tools sit beneath an inactive node, so even the brush is off until that node is
        // switched on.
        scene.Environment.Node.Add(new RaraVerAvaDudManager
        {
            GuidePoint = [.. guideStops.Skip(1)],
            Elevator = scene.Add(new Node("Elevator") { LocalPosition = square.LiftDoor }),
            ElevatorInteractrDistance = LiftReach,
            Animator = lift.GetBelow<Animator>()!,
            Camera = lift.GetBelow<Camera>()!.Node,
            VideoAd = [.. square.AdvertScreens.Select((board, index) => scene.Add(Advert(board, index)).Require<VideoPlayer>())],
            Paint = scene.Add(new Node("Paint") { IsActive = false }.With(tools)),
            NetworkPaintTools = [.. tools.Select(tool => tool.Require<SpherePainter>())],
            TeleportPosition = [.. square.TeleportTargets.Select(target => target.Position)],
        });
    }

    /// <summary>The first stop is always there; the guide shows each further one in its turn.</summary>
    private static Node GuideStop(Vector3 at, int step)
    {
        var stop = Beacons.Stop("广场导览", new InteractiveGuide());
        (stop.LocalPosition, stop.IsActive) = (at, step == 0);
        return stop;
    }

    private static Node Face(string name, Board board, Material material)
    {
        // The panel is centred on its own origin, so placing it at the board's middle puts it
        // exactly on the board.
        var mesh = new MeshBuilder();
        mesh.Panel(Vector3.Zero, board.Width, board.Height);
        return board.Middle.Place(mesh.ToNode(name, material));
    }

    private static Node Advert(Board board, int index)
    {
        var material = new Material { Shader = Shader.Unlit };
        // The index picks a row of Posters, so the plan may have no more advert screens than there
        // are posters.
        material.Properties.Set(Material.MainTexture, Textures.Painted(AdvertWidth, AdvertHeight, sheet => Poster(sheet, index)));
        var screen = Face("advert screen", board, material);
        return screen.With(new VideoPlayer
        {
            Screen = screen.Require<Renderer>(),
            Width = AdvertWidth,
            Height = AdvertHeight,
            Loops = true,
            Volume = 0,
        });
    }

    private static void Poster(Sheet sheet, int index)
    {
        // The picture is 288 * 4 / 3 = 384 wide, which leaves 128 of the 512 for the slogan,
        // centred at 448.
        const float Picture = AdvertHeight * 4 / 3f;
        var (slogan, scene) = Posters[index];
        sheet.Sky(Palette.Cinnabar, Palette.Crimson);
        sheet.Window(Figure.Box(0, 0, Picture, sheet.Height), 400, scene);
        sheet.Column(slogan, (Picture + sheet.Width) / 2, 54, 56, Ornaments.Gilt, Lettering.SerifBold);
    }

    /// <summary>The coat is unlit: after dusk, paint lit by the sky would look black on the floodlit wall.</summary>
    private static Node Wall(Board board)
    {
        // The collider lies behind the face: centred at -0.05 and 0.1 deep, its front is at z = 0,
        // level with the paint.
        const float Thickness = 0.1f;
        var wall = Face("painting wall", board, new Material { Shader = Shader.Unlit, Blend = Blend.Alpha, IsDecal = true });
        // The same renderer is switched off here and handed to the wall component, so a wall
        // starts with no coat showing.
        var coat = wall.Require<Renderer>();
        (wall.Layer, coat.IsEnabled) = (Layers.Wall, false);
        return wall.With(
            new PaintableWall { Size = new Vector2(board.Width, board.Height), CoatRenderer = coat },
            new BoxCollider { Size = new Vector3(board.Width, board.Height, Thickness), Center = new(0, 0, -Thickness / 2) });
    }

    private static Node Tool(string name, float radius, Color[] paints, PaintableWall[] walls) => new Node(name).With(
        new SpherePainter { Radius = radius, Paints = paints, Walls = walls },
        new MousePointer(),
        new TouchPointer(),
        new ScreenHits(),
        new NetworkPaint());
}

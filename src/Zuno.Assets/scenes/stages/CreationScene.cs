/*
 * Supplies the scene for making a role, and hands its builder to the catalogue. Build makes two
 * stands for the avatars, a camera on a crane and the manager that controls them, then adds the
 * scenery and a dusk sky. The crane alone is animated: the manager's two triggers move it between
 * a far and a near viewpoint. The scenery is built in three passes over one Site, and the shared
 * constants make terrace, river and banks meet at their edges.
 */
using Zuno.Assets.Kit;
using Zuno.Content;
using Zuno.World;
using static Zuno.Assets.Scenes.Stages.StagePieces;

namespace Zuno.Assets.Scenes.Stages;

/// <summary>Where a new role is made: a dais on a terrace at dusk, with the lantern-lit town across the water.</summary>
public sealed class CreationScene : IContentSet
{
    private const float WaterLevel = -1.2f;
    /// <summary>
    /// The paving ends and the water begins at this z, just as Bank divides the water from the
    /// paved shores.
    /// </summary>
    private const float TerraceEdge = 4.2f;
    private const float Bank = 11;
    private const float BridgeZ = 46;

    /// <summary>
    /// Both viewpoints are positions of the crane. CustomizeManager has members of the same names,
    /// but those are the triggers that start the moves.
    /// </summary>
    private static readonly Vector3 SexViewpoint = new(0, 1.08f, -6.4f);
    private static readonly Vector3 CustomizeViewpoint = new(0, 0.9f, -4.8f);

    public void AddTo(Catalog catalog) => catalog.AddScene(SceneNames.Customize, Build);

    private static Node[] Build()
    {
        Node[] stands = [new("female"), new("male")];
        var camera = new Node("camera") { Tag = Camera.MainTag }.With(new Camera { FieldOfView = FieldOfView });
        var crane = new Node("crane") { LocalPosition = SexViewpoint }.With(camera);
        var manager = new CustomizeManager
        {
            AvatarPoint = stands,
            AvatarCamera = camera,
            AvatarCameraAnimator = crane.Add(new Animator { Graph = CameraMoves() }),
        };
        // Comes after the manager has its stands, so that the scene opens with a choice already
        // made.
        manager.SelectSex(Sex.Female);
        // Half a turn makes the avatars face -z, where the camera is.
        var avatars = new Node("avatars") { LocalEuler = new Vector3(0, 180, 0) }.With(stands);
        return [Managers.Carrying(manager), avatars, crane, Scenery(), Sky.Dome(hour: 19.15f)];
    }

    /// <summary>
    /// Each move begins where the other ends, so changing without a blend shows no jump once a move
    /// has finished. The "start" clip goes from a point to itself, which holds the camera still
    /// until the first trigger.
    /// </summary>
    private static AnimationGraph CameraMoves()
    {
        return new AnimationGraph()
            .State("start", Move("start", SexViewpoint, SexViewpoint))
            .State("in", Move("in", SexViewpoint, CustomizeViewpoint))
            .State("out", Move("out", CustomizeViewpoint, SexViewpoint))
            .FromAny("in", 0, When.Triggered(CustomizeManager.CustomizeViewpoint))
            .FromAny("out", 0, When.Triggered(CustomizeManager.SexViewpoint));

        static AnimationClip Move(string name, Vector3 from, Vector3 to) =>
            new AnimationClip(name, CustomizeManager.MoveSeconds, false)
                .Position("", Ease.InOutSine, (0, from), (CustomizeManager.MoveSeconds, to));
    }

    private static Node Scenery()
    {
        var site = new Site(seed: 7);
        Terrace(site);
        River(site);
        Town(site);
        return site.BuildBackdrop();
    }

    private static void Terrace(Site site)
    {
        site.Dais();
        site.Paving(Outline.Rectangle(-Bank, -7, Bank, TerraceEdge), Ground);
        site.LanternString(new(-6.5f, 4.1f, 5), new(6.5f, 4.1f, 5), 0.55f, Sprig.RedLantern, Sprig.GoldLantern);
        site.Attach(Airs.Motes(new Vector3(9, 3, 4), Paints.Blossom, rate: 5, fall: 0.3f), new Spot(0, 2.6f, 4));
        site.BothSides(() =>
        {
            // The railing starts 2.2 from the middle on each side, which leaves an opening 4.4
            // wide for the view over the water.
            site.Balustrade(new(2.2f, Ground, TerraceEdge), new(Bank, Ground, TerraceEdge));
            site.StoneLantern(new Vector3(2.5f, Ground, TerraceEdge - 0.8f));
            site.Planter(new Vector3(4.6f, Ground, TerraceEdge - 0.9f));
            site.BlossomTree(new Vector3(6.6f, Ground, 3), 0.8f);
        });
    }

    private static void River(Site site)
    {
        // The river is 22 wide and the bridge 26 long, so it reaches 2 past each bank. Its drop of
        // 1 is the ground's height above the water.
        var bridge = new BridgePlan(Length: 26, Width: 5, Rise: 4.4f, Drop: Ground - WaterLevel, (0, 4.6f));
        site.Water(Outline.Rectangle(-Bank, TerraceEdge, Bank, 150), WaterLevel);
        site.ArchedBridge(new Spot(0, Ground, BridgeZ, 90), bridge);
        site.LanternString(new(-Bank, 7.4f, 26), new(Bank, 7.4f, 26), 1.2f);
        site.PleasureBoat(new Spot(7, WaterLevel, 27, 200));
        site.Sampan(new Spot(-6.4f, WaterLevel, 22, 30));
        for (var lantern = 0; lantern < 36; lantern++)
        {
            // One lantern for each unit of z, from 9 to 44, scattered across x.
            site.RiverLantern(new Vector3(site.Between(-6, 6), WaterLevel, 9 + lantern));
        }

        site.BothSides(() =>
        {
            site.Embankment(Ground - WaterLevel, new(Bank, Ground, 150), new(Bank, Ground, TerraceEdge));
            site.Lotus(new Vector3(4.2f, WaterLevel, 13), 1.8f);
            foreach (var x in (float[])[3, 8])
            {
                // DeckAt gives the height of the arch at x, so the posts stand on the curve. At
                // 2.3 from the bridge's middle line they are just inside its near edge, 2.5 away.
                site.LanternPost(new Spot(x, Ground + bridge.DeckAt(x), BridgeZ - 2.3f), 2.8f);
            }
        });
    }

    private static void Town(Site site)
    {
        site.BothSides(() =>
        {
            site.Paving(Outline.Rectangle(Bank, -7, 26, 60), Ground);
            site.Fields(Outline.Rectangle(Bank, 60, 90, 150), Ground);
            site.Willow(new Vector3(Bank + 1, Ground, 38));
            site.DistantTown(Bank + 3, 62, 50, 90);
        });
        // The rows are laid one by one because their names differ; BothSides would repeat the same
        // names on each shore.
        site.HouseRow(new(-Bank - 2.5f, Ground, 12), new(-Bank - 2.5f, Ground, 58), "灯坊", null, "绣楼");
        site.HouseRow(new(Bank + 2.5f, Ground, 58), new(Bank + 2.5f, Ground, 12), null, "茶馆", "画舫");
        site.Pagoda(new Spot(-17, Ground, 96, 180), storeys: 6);
        site.Hills(WaterLevel);
    }
}

/*
 * Builds a stage that is kept apart from whatever scene is open. Its scenery and sky are put on
 * the preview layer, the only one that its camera draws, and the whole stage is raised to Stand.
 * The scenery is modelled with the avatar's feet at the origin and then moved there as one piece,
 * so its own coordinates ignore that height. The wall with its round gate comes first, then the
 * plants before it and the lake behind.
 */
using Zuno.Assets.Kit;
using Zuno.Foundation;
using Zuno.Screens.Account;
using static Zuno.Assets.Scenes.Stages.StagePieces;

namespace Zuno.Assets.Scenes.Stages;

/// <summary>The make-up editor's own stage: a courtyard after sunset, in which a moon gate frames the avatar.</summary>
internal static class DressingGarden
{
    private const float WallZ = 4.6f;
    private const float WallHeight = 2.9f;
    private const float WallEnd = 9;
    /// <summary>
    /// Has to suit the gate's Middle: the top of the opening is at 1.25 + 1.62 = 2.87, just under
    /// the wall's 2.9.
    /// </summary>
    private const float GateRadius = 1.62f;

    /// <summary>Where the avatar's feet are, for the camera's two positions to frame its body and its head.</summary>
    private static readonly Vector3 Stand = new(0, 8.19f, 0.6f);

    public static Node[] Build()
    {
        // Starts switched off, so it draws nothing until it is enabled.
        var camera = new Camera { FieldOfView = FieldOfView, Layers = LayerMask.Of(Layers.Preview), IsEnabled = false };
        var scenery = Scenery();
        scenery.LocalPosition = Stand;
        var set = new Node("set").With(scenery, Sky.Dome(hour: 19.1f));
        // Comes after the scenery and the sky have joined the set, so that the change takes them
        // in.
        ZunoTools.ChangeLayer(set, Layers.Preview);
        return
        [
            new Node("avatarpoint") { LocalPosition = Stand, LocalRotation = MakeUpView.FacingCamera },
            new Node("avatarcamera") { LocalPosition = MakeUpView.cameraPos[0], LocalEuler = new Vector3(0.6f, 0, 0) }
                .With(camera),
            set,

            // The picture covers the window, so this takes the window from the scene's camera and draws nothing.
            new Node("blind").With(new Camera { Layers = LayerMask.None, Order = int.MaxValue }),
        ];
    }

    private static Node Scenery()
    {
        var site = new Site(seed: 8);
        site.Dais();
        site.Paving(Outline.Rectangle(-WallEnd, -5, WallEnd, WallZ + 2), Ground);
        MoonGate(site);
        Courtyard(site);
        Lake(site);
        return site.BuildBackdrop();
    }

    private static void MoonGate(Site site)
    {
        // Height of the gate's centre above the ground. It is less than the radius, so the circle
        // dips 0.37 below the paving and the opening is about 2 wide at the floor.
        const float Middle = 1.25f;
        using var wall = site.At(0, Ground, WallZ);
        site.BothSides(() =>
        {
            // Each strip runs from the round opening straight out to the wall's end.
            site.Paint(Finishes.Plaster, Paints.Plaster).TwoSided(() => site.Surface(12, 24, (along, round) =>
            {
                // Goes from the bottom of the circle, through (1.62, 0) halfway, to the top. That
                // is the half on the +x side; BothSides supplies the other.
                var edge = new Vector2(float.SinPi(round), -float.CosPi(round)) * GateRadius;
                return new Vector3(float.Lerp(edge.X, WallEnd, along), Middle + edge.Y, 0);
            }));
            // The stone footing is centred at 5.1 and 7.8 long, so it runs from 1.2, near the
            // opening, to the wall's end at 9.
            using (site.At((WallEnd + 1.2f) / 2, 0, 0))
            {
                site.Paint(Finishes.Masonry, Paints.DarkStone).Post(Vector3.Right * 0.2f, WallEnd - 1.2f, 0.42f, 0.16f);
            }

            // Stands 0.03 before the plaster, so that the two surfaces do not flicker through each
            // other, and is turned towards the avatar.
            using (site.At(3.9f, 1.5f, -0.03f, yaw: 180))
            {
                site.Panel(Joinery.Window, Vector3.Zero, 1.2f, 1.3f, isLit: true);
            }

            site.Lantern(new Vector3(2.25f, WallHeight - 0.1f, -0.5f), radius: 0.27f, cord: 0.3f);
            site.Lantern(new Vector3(5.4f, WallHeight - 0.1f, -0.5f), radius: 0.27f, cord: 0.3f);
        });
        site.Coping(Vector3.Up * WallHeight, 2 * WallEnd, Paints.Slate, width: 1.1f);
        // The red tube covers the cut edge of the plaster, and the thinner gold one lies outside
        // it.
        site.Paint(Paints.Cinnabar).Tube(Ring(GateRadius + 0.03f), 0.1f, 6);
        site.Paint(Paints.Gold).Tube(Ring(GateRadius + 0.17f), 0.03f, 4);

        // The 49 points make 48 steps of 7.5 degrees. The last falls on the first and closes the
        // ring.
        static Vector3[] Ring(float radius) =>
            [.. Enumerable.Range(0, 49).Select(step => new Vector3(
                float.SinPi(step / 24f) * radius, Middle - float.CosPi(step / 24f) * radius, -0.02f))];
    }

    private static void Courtyard(Site site)
    {
        site.BlossomTree(new Vector3(-4.9f, Ground, 3.2f), 0.6f);
        site.Bamboo(new Vector3(5.2f, Ground, 3.7f), 0.6f);
        site.Attach(Airs.Motes(new Vector3(8, 2, 2), Paints.Gold, rate: 4, fall: -0.15f), new Spot(0, 0.8f, 3));
        site.BothSides(() => site.Planter(new Vector3(2.6f, Ground, WallZ - 0.7f)));
    }

    /// <summary>What is seen through the gate.</summary>
    private static void Lake(Site site)
    {
        const float WaterLevel = -1;
        // The lake begins where the paving ends, 2 behind the wall.
        site.Water(Outline.Rectangle(-40, WallZ + 2, 40, 150), WaterLevel);
        site.Pavilion(new Spot(6, WaterLevel + 0.2f, 42, 180), radius: 2.6f);
        site.Pagoda(new Spot(-15, WaterLevel, 110, 180));
        site.Lotus(new Vector3(-2.4f, WaterLevel, 15), 1.4f);
        for (var lantern = 0; lantern < 20; lantern++)
        {
            // Lanterns drift from z = 11 to 37.6, short of the pavilion at 42.
            site.RiverLantern(new Vector3(site.Between(-5, 5), WaterLevel, 11 + lantern * 1.4f));
        }

        site.Hills(WaterLevel);
    }
}

/*
 * Builds the walls, gates and towers, and holds the measures that the other steps share. GreatGate
 * sets the front block across the road, InnerGates puts two thinner ones behind it, and Flank
 * joins them with a side wall, a ramp and the town wall for positive x, which BuildScenery
 * mirrors. The pieces meet because their edges come from the same constants, so changing one moves
 * walls, parapets and much of the ornament together.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Fortress;

public sealed partial class GateFortress
{
    /// <summary>The height of every wall walk.</summary>
    private const float Height = 8;

    /// <summary>Distances from the road: the courts' sides, and the outsides of the fort, its ramps and its yards.</summary>
    private const float CourtSide = 19, FortSide = 24, RampSide = 30, YardSide = 46;

    /// <summary>Depths from the outer face, which is at z = 0: the backs of the town wall, the great gate and the fort.</summary>
    private const float CurtainBack = 7, GateBack = 16, FortBack = 62;

    private const float InnerThickness = 5;
    private const float SecondGate = 36.5f;
    /// <summary>
    /// The middle of the gate's thickness: 62 - 2.5 = 59.5 puts its back flush with the back of the
    /// fort.
    /// </summary>
    private const float ThirdGate = FortBack - InnerThickness / 2;
    /// <summary>
    /// The depth at which the ramp meets the street; from here it climbs towards the front and
    /// reaches full height at GateBack.
    /// </summary>
    private const float RampFoot = 54;
    /// <summary>
    /// Half the length of the town wall, and of the moat before it.
    /// </summary>
    private const float WallEnd = 100;

    private static readonly Color Tiles = Color.Hex(0x5C6870);
    private static readonly Color[] Standards = [Paints.Cinnabar, Paints.Gold, Paints.Indigo];

    /// <summary>
    /// A point on the wall walk. Within a frame opened by At, x and z count from that frame.
    /// </summary>
    private static Vector3 Aloft(float x, float z) => new(x, Height, z);

    private static void GreatGate(Site site)
    {
        // A rampart is placed by the middle of its base: z = 8 with a depth of 16 fills z = 0 to
        // 16.
        site.Rampart(new Vector3(0, 0, GateBack / 2), new Vector3(2 * FortSide, Height, GateBack), -10, 0, 10);
        // Runs on past the block's end at x = 24 to x = 46, along the front of the town wall,
        // where the battlements of Flank take over.
        site.Battlement(Aloft(-YardSide, 0), Aloft(YardSide, 0));
        // Guards the back edge only between the courts' sides; beyond 19 the walk continues onto
        // the side walls.
        site.Parapet(Aloft(-CourtSide, GateBack), Aloft(CourtSide, GateBack));
        site.Signboard(new Spot(0, 6.8f, -0.2f, 180), "金秋雄关", 1.4f);
        site.Signboard(new Spot(0, 6.8f, GateBack + 0.2f), "固若金汤", 1.2f);
        site.Hall(
            new Spot(Aloft(0, GateBack / 2), 180),
            new HallPlan(27, 9.6f, 4.8f) { UpperStoreys = 2, UpperHeight = 2.4f, Tiles = Tiles, Plaque = "镇远楼" });
        foreach (var x in new[] { -16.5f, -5, 5, 16.5f })
        {
            // The square picks the text by distance from the road, whatever the sign of x: 5 gives
            // 25, an inner banner, and 16.5 gives 272.25, an outer one.
            site.Banner(new Spot(x - 0.75f, 2.6f, -0.45f), x * x < 100 ? "国泰民安" : "威震四方", Paints.Cinnabar, 4.8f, 1.15f);
            site.Light(new Vector3(x, 5, -3), 8);
        }

        site.BothSides(() =>
        {
            site.Brazier(new Vector3(5, 0, -2.2f), 1.3f);
            site.Brazier(new Vector3(15, 0, -2.2f), 1.3f);
            site.WarDrum(new Spot(Aloft(16.5f, 9), 90), 1.3f);
            site.Brazier(Aloft(15.5f, 1.5f));
            foreach (var x in new[] { 3, 9, 14 })
            {
                site.PaperLantern(new Vector3(x, Height + 4.6f, 14), 1.3f, reach: 7);
                site.PaperLantern(new Vector3(x * 0.85f, Height + 8, 2.8f), 1.2f, reach: 6);
            }
        });
    }

    private static void InnerGates(Site site)
    {
        foreach (var (z, name) in new[] { (SecondGate, "重关"), (ThirdGate, "安民") })
        {
            // Puts the origin in the middle of this gate. The frame ends with each round; if it
            // stayed open, the next gate would land at 36.5 + 59.5 = 96.
            using var place = site.At(0, 0, z);
            site.Rampart(Vector3.Zero, new Vector3(2 * CourtSide, Height, InnerThickness), 0);
            // Dresses front and back alike by a half turn. BothSides doubles that again, so a gate
            // gets four braziers, four columns and four lanterns.
            site.Around(2, _ =>
            {
                site.Battlement(Aloft(-CourtSide, InnerThickness / 2), Aloft(CourtSide, InnerThickness / 2));
                site.Signboard(new Spot(0, 6.7f, InnerThickness / 2 + 0.2f), name, 1.2f);
                site.BothSides(() =>
                {
                    site.Brazier(new Vector3(4.2f, 0, 4));
                    // Standing on the walk at 8, a column of 3.9 ends at 11.9, the height at which
                    // the roof begins.
                    site.Column(Aloft(3.6f, 1.9f), 3.9f, 0.22f, Paints.Cinnabar);
                    site.Lantern(new Vector3(2.6f, Height + 3.2f, 2.2f), 0.4f);
                });
                // Shifts the origin to the row of columns for the rest of this block, so pieces
                // measured from the gate's middle have to come before it.
                using var eaves = site.At(0, 0, 1.9f);
                site.Lintel(7.4f, Height + 4, new Facade { IsGrand = true });
            });
            site.Light(Aloft(0, 0) + Vector3.Up * 3, 12);
            site.HipGableRoof(10.6f, 7, Height + 3.9f, 2.5f, Tiles);
            site.Flag(Aloft(-12, -2), Paints.Gold);
            site.Flag(Aloft(11, -2), Paints.Cinnabar);
        }
    }

    /// <summary>The right-hand side wall, horse ramp and town wall; the left ones mirror them.</summary>
    private static void Flank(Site site)
    {
        // Turns a wall's edges into the middle and size that Rampart takes: (19, 16, 24, 62)
        // becomes the middle (21.5, 0, 39) and the size (5, 8, 46). Right must exceed left, and
        // far must exceed near.
        static void Wall(Site site, float left, float near, float right, float far) => site.Rampart(
            new Vector3((left + right) / 2, 0, (near + far) / 2), new Vector3(right - left, Height, far - near));

        const float Half = InnerThickness / 2;
        Wall(site, CourtSide, GateBack, FortSide, FortBack);
        Wall(site, FortSide, CurtainBack, RampSide, GateBack);
        Wall(site, FortSide, 0, WallEnd, CurtainBack);
        // These two runs break off between z = 34 and z = 39, where the second gate's top meets
        // the side wall, so the way across stays open.
        site.Parapet(Aloft(CourtSide, GateBack), Aloft(CourtSide, SecondGate - Half));
        site.Parapet(Aloft(CourtSide, SecondGate + Half), Aloft(CourtSide, ThirdGate - Half));
        site.Battlement(Aloft(CourtSide, FortBack), Aloft(FortSide, FortBack), Aloft(FortSide, GateBack));
        // Fills the strip between fort and yard: centred at x = 27, 6 wide and 54 - 16 = 38 long.
        site.HorseRamp(Aloft((FortSide + RampSide) / 2, GateBack), RampSide - FortSide, RampFoot - GateBack);
        // The first point is at street level, so the battlement climbs with the ramp before it
        // runs level to the town wall.
        site.Battlement(new(RampSide, 0, RampFoot), Aloft(RampSide, GateBack), Aloft(RampSide, CurtainBack));
        site.Parapet(Aloft(RampSide, CurtainBack), Aloft(YardSide, CurtainBack));
        site.Battlement(Aloft(YardSide + 10, 0), Aloft(WallEnd, 0));

        // A bastion from x = 45 to x = 57 that stands 2 out from the town wall, hence the negative
        // depth.
        Wall(site, YardSide - 1, -2, YardSide + 11, 0);
        site.Battlement(Aloft(YardSide - 1, 0), Aloft(YardSide - 1, -2), Aloft(YardSide + 11, -2));
        site.Hall(new Spot(Aloft(YardSide + 4, 3.5f), 270), new HallPlan(7, 8, 4.2f) { UpperStoreys = 1, Tiles = Tiles });
        for (var post = 0; post < 4; post++)
        {
            site.Flag(Aloft(18.5f + post * 7.3f, 0.6f), Standards[post % Standards.Length], 6);
            // Goes from the ramp's foot to its head in thirds, at heights 0, 2.67, 5.33 and 8. The
            // divisor is 3f because whole-number division would give 0 for the first three posts.
            var onRamp = Vector3.Lerp(new(RampSide - 0.6f, 0, RampFoot), Aloft(RampSide - 0.6f, GateBack), post / 3f);
            site.Flag(onRamp, Standards[post % Standards.Length]);
            site.Lantern(onRamp + new Vector3(-0.35f, 3, 0));
        }

        foreach (var z in new[] { 24, 42, 60 })
        {
            site.Brazier(Aloft(FortSide - 0.9f, z), 0.9f);
            site.Light(Aloft(CourtSide + 2.5f, z - 8) + Vector3.Up * 2, 8);
        }

        foreach (var x in new[] { 22, 37 })
        {
            site.Cannon(new Spot(Aloft(x, 1.7f), 180));
        }

        // The yaw of a creeper or a door follows the wall face that it is on: 180 looks towards
        // -z, 90 towards +x, 270 towards -x, and none towards +z.
        site.Creeper(new Spot(Aloft(33, 0), 180), 8, 5, Autumn[2]);
        site.Creeper(new Spot(Aloft(CourtSide, 27), 270), 7, 4, Autumn[1]);
        site.Creeper(new Spot(Aloft(14, ThirdGate - Half), 180), 6, 3, Autumn[2]);
        site.Creeper(new Spot(Aloft(FortSide, 55), 90), 9, 5, Autumn[2]);
        site.Creeper(new Spot(Aloft(17, FortBack)), 8, 4, Autumn[3]);
        site.Creeper(new Spot(Aloft(FortSide, 38), 90), 7, 2.5f, Autumn[3]);
        site.VaultDoor(new Spot(CourtSide, 0, 26, 270));
        site.VaultDoor(new Spot(CourtSide, 0, 47.5f, 270));
        site.VaultDoor(new Spot(8.5f, 0, ThirdGate - Half, 180));
        site.VaultDoor(new Spot(8, 0, FortBack));
        site.VaultDoor(new Spot(RampSide, 0, 20, 90));
        site.VaultDoor(new Spot(36, 0, CurtainBack));
        site.Brazier(Aloft(29.5f, 1.3f));
        site.WeaponRack(new Spot(Aloft(39, 6.2f), 180));
    }
}

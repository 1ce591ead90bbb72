/*
 * Fills the space behind the great gate: two courts on the road between the gates, a yard outside
 * the walls on either side, and the town street at the back. BuildScenery calls the five steps,
 * which add to the shared Site and lean on the wall constants of this class. Pieces that name a
 * constant move with their wall, while those with plain coordinates have to be moved by hand.
 * YardWall and Stores are helpers that Approach uses as well.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Fortress;

public sealed partial class GateFortress
{
    /// <summary>
    /// The depth at which the town's houses stand; ShopsEnd is the distance from the road at which
    /// their rows end.
    /// </summary>
    private const float TownFronts = 78;
    private const float ShopsEnd = 32;

    /// <summary>
    /// Lies between the great gate's back at z = 16 and the second gate's near face at z = 34.
    /// </summary>
    private static void ArmouryCourt(Site site)
    {
        site.BothSides(() =>
        {
            site.WeaponRack(new Spot(9, 0, 33, 180));
            site.Cannon(new Spot(7.5f, 0, 27, 205));
            AutumnTree(site, new Vector3(15, 0, 30), 1.2f);
            site.WarDrum(new Spot(15, 0, 21.5f, 285), 1.2f);
            // The far end is on the second gate's near face, as 2.5 is half of InnerThickness.
            site.LanternString(new(5, 7.2f, GateBack), new(5, 7.2f, SecondGate - 2.5f), 1.6f);
        });
        site.Banner(new Spot(-13, 0, 32.5f), "忠勇", Paints.Indigo, 6, 1.2f);
        site.Banner(new Spot(11.6f, 0, 32.5f), "常胜", Paints.Cinnabar, 6, 1.2f);
    }

    /// <summary>
    /// Lies between the second gate's back at z = 39 and the third gate's near face at z = 57, and
    /// within 19 of the road on either side.
    /// </summary>
    private static void MarketCourt(Site site)
    {
        site.Stall(new Spot(11, 0, 44, 270), "炊饼", Paints.Maple, Wares.Buns);
        site.Stall(new Spot(11, 0, 49, 270), "秋柿", Paints.Cinnabar, Wares.Fruit);
        site.Stall(new Spot(-11, 0, 43.5f, 90), "老酒", Paints.Indigo, Wares.Pots);
        site.TeaTable(new Vector3(-11.5f, 0, 48));
        site.TeaTable(new Vector3(-10, 0, 53));
        site.Banner(new Spot(-14.5f, 0, 47, 70), "说书", Paints.Straw);
        site.BothSides(() =>
        {
            AutumnTree(site, new Vector3(15.3f, 0, 53), 1.25f);
            Stores(site, new Spot(17, 0, 42, 270));
        });
        foreach (var z in new[] { 42, 48 })
        {
            site.LanternString(new(-CourtSide, 7.4f, z), new(CourtSide, 7.4f, z), 1.2f);
        }
    }

    /// <summary>
    /// Takes the right-hand yard, between the ramp's side at x = 30 and the yard wall at x = 46.
    /// Camp takes the left-hand one, so neither is mirrored.
    /// </summary>
    private static void DrillGround(Site site)
    {
        var sand = Outline.Rectangle(33, 19, 44, 50);
        site.Floor(sand, 0.03f, Finishes.Plaster, Color.Hex(0xE0BE86));
        site.Kerb(sand, 0.07f, Paints.Timber);
        // At z = 29 the ramp's edge is 8 * (54 - 29) / 38, or about 5.3, high, so the end at 5.6
        // hangs just above it.
        site.LanternString(new(RampSide, 5.6f, 29), new(YardSide, 3.6f, 35), 0.4f);
        foreach (var x in new[] { 34.5f, 38, 41.5f })
        {
            site.Target(new Spot(x, 0, 32));
        }

        site.Catapult(new Spot(38, 0, 23, 150));
        site.WarDrum(new Spot(42.5f, 0, 47.5f, 320), 1.3f);
        site.WeaponRack(new Spot(44.6f, 0, 41, 270));
        site.WeaponRack(new Spot(31.2f, 0, 41, 90));
        site.Banner(new Spot(42.5f, 0, 36), "演武", Paints.Cinnabar, 6, 1.2f);
    }

    private static void Camp(Site site)
    {
        // Tents stand at z = 26, 36 and 46. Standards has three colours and is indexed here
        // without wrapping, so a fourth tent would need a fourth colour.
        for (var tent = 0; tent < 3; tent++)
        {
            site.Tent(new Spot(-41.5f, 0, 26 + tent * 10, 70), Standards[tent]);
        }

        Stores(site, new Spot(-32, 0, 30, 270));
        site.Stakes(new Spot(-36, 0, 19, 20));
        site.WeaponRack(new Spot(-31.2f, 0, 38, 270));
    }

    private static void Town(Site site)
    {
        // One floor reaches from the outer face to just behind the house fronts and runs beneath
        // the fort too, so the courts lay no cobbles of their own. The extra 1 at the sides
        // carries it under the yard walls.
        site.Floor(Outline.Rectangle(-YardSide - 1, 0, YardSide + 1, TownFronts + 1), 0, Finishes.Cobbles, Cobble);
        site.Chart(Outline.Rectangle(-YardSide, 0, YardSide, TownFronts), Paints.Plan.Street, PlanLayer.Street);
        site.Pathway(new(0, 0, MoatInner + 2), new(0, 0, TownFronts), 3.6f);
        site.Hall(new Spot(0, 0, TownFronts + 4, 180), new HallPlan(13, 9, 6) { UpperStoreys = 1, Tiles = Tiles, Plaque = "鼓楼" });
        // Both rows stop 6.6 from the middle of the road, which leaves 13.2 free for the hall
        // between them.
        site.HouseRow(new(-ShopsEnd, 0, TownFronts), new(-6.6f, 0, TownFronts), "铁铺", "镖局", "粮行");
        site.HouseRow(new(6.6f, 0, TownFronts), new(ShopsEnd, 0, TownFronts), "驿站", "酒家", "马行");
        site.BothSides(() =>
        {
            YardWall(site, YardSide, CurtainBack, TownFronts + 1);
            site.LanternString(new(12, 6.5f, FortBack), new(12, 4, TownFronts), 0.8f);
            // Closes the gap between the last shop at x = 32 and the yard wall at x = 46.
            site.GardenWall(3, new(ShopsEnd, 0, TownFronts), new(YardSide, 0, TownFronts));
            site.Bench(new Spot(12, 0, FortBack + 1));
            site.LanternPost(new Spot(28, 0, 66));
            site.Brazier(new Vector3(31.5f, 0, RampFoot));
            site.Brazier(new Vector3(32, 0, 37));
            site.Brazier(new Vector3(33, 0, 15));
            foreach (var foot in new Vector3[] { new(18, 0, 66), new(41, 0, 58), new(40, 0, 72), new(41, 0, 13) })
            {
                AutumnTree(site, foot, 1.25f);
            }
        });
    }

    /// <summary>A low battlemented wall along z, whose near face is at that x.</summary>
    private static void YardWall(Site site, float x, float near, float far)
    {
        const float Top = 2;
        // The wall is 0.6 thick, so its middle is 0.3 past the near face: an x of 46 gives a wall
        // from 46 to 46.6.
        site.Paint(Finishes.Brick, Ramparts.GreyBrick).Post(new Vector3(x + 0.3f, 0, (near + far) / 2), 0.6f, Top, far - near);
        site.Barrier(new Vector3(x + 0.3f, 0, near), new Vector3(x + 0.3f, 0, far), Top, 0.7f);
        site.Battlement(new(x + 0.3f, Top, near), new(x + 0.3f, Top, far));
    }

    /// <summary>Crates and wine jars against a wall.</summary>
    private static void Stores(Site site, Spot at)
    {
        // Coordinates below count from this spot and turn with it, so the same pile can stand
        // against a wall that faces any way.
        using var place = site.At(at);
        site.Paint(Finishes.Planks, Paints.Deal).Post(new Vector3(-0.6f, 0, 0), 1.9f, 0.9f, 1.1f);
        // The smaller crate stands on the first one: its base is at 0.9, which is that crate's
        // height.
        site.Paint(Finishes.Planks, Paints.Deal * 0.85f).Post(new Vector3(-0.8f, 0.9f, 0), 0.9f, 0.75f, 0.9f);
        site.Jar(new Vector3(0.9f, 0, 0), 1.1f, Paints.Timber);
        site.Jar(new Vector3(1.6f, 0, 0.2f), 0.7f, Paints.Bronze);
        site.Barrier(Vector3.Zero, 3.6f, Site.RailHeight, 1.2f);
    }
}

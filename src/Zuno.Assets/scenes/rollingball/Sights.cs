/*
 * Draws the landscapes of the earlier stretches, each method filling the Site it is given, and
 * holds the constants and helpers that the later ones use too. Tables of positions serve where the
 * two sides differ, and BothSides where they match. In the tables a side of 1 is right and -1
 * left, and multiplying both x and yaw by it mirrors a building. Helpers that work along the
 * verges already cover both sides, so they are called once, outside BothSides.
 */
using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Scenes.RollingBall;

/// <summary>What is seen from each stretch. Nothing stands on the road, and the camera passes under what spans it.</summary>
internal static partial class Sights
{
    private const float Middle = Stretch.Length / 2;

    /// <summary>The yaw of something on the right that faces the road and, a little, the oncoming ball.</summary>
    private const float Inwards = 235;

    public static void LanternMarket(Site site)
    {
        // Order matters in this list: Festoons hangs the first kind on the lamp posts, and gives
        // the whole list to the strings between them.
        site.Festoons(Sprig.GoldLantern, Sprig.RedLantern);
        site.GateOverTheRoad(z: 56, "步月登云");
        // A yaw of 180 looks back at the oncoming ball. The stall's 235 turns it from there
        // towards the road on the right, and -235 does the same on the left. Each item takes the
        // height of its island, -1 for the near pair and -3 for the far one.
        foreach (var (side, shop, stall) in new[] { (-1, "灯铺", "花灯"), (1, "茶坊", "月饼") })
        {
            site.Island(new Vector3(side * 20, -1, 12), 11, 13, isPaved: true);
            site.House(new Spot(side * 18, -1, 15, side * 250), new HousePlan(9) { Sign = shop });
            site.Stall(new Spot(side * 13.5f, -1, 6.5f, side * Inwards), stall, Paints.Jade, default);
            site.BlossomTree(new Vector3(side * 21, -1, 5));
            site.Island(new Vector3(side * 27, -3, 42), 10, 9);
            site.House(new Spot(side * 26, -3, 41, side * 215), new HousePlan(8, Storeys: side < 0 ? 3 : 2));
            site.Willow(new Vector3(side * 20, -3, 41));
        }
    }

    public static void PeachOrchard(Site site)
    {
        site.AlongTheVerges(foot => site.RoadLamp(foot, Sprig.PaleLantern));
        foreach (var (x, y, z) in new[] { (15, -2, 10), (-17, -1, 20), (19, -1, 38), (-15, -3, 48), (14, -2, 66), (-30, 1, 68) })
        {
            // Island, trees, lantern and light are all offset from this point, so one row of the
            // table moves a whole grove.
            var top = new Vector3(x, y, z);
            site.Island(top, 7, 8);
            site.BlossomTree(top + new Vector3(-2, 0, 2), 1.35f);
            site.BlossomTree(top + new Vector3(3, 0, -1.5f));
            // The sign of x puts the lantern on the side by the road: for x 15 it stands at 11.5,
            // for x -17 at -13.5.
            site.StoneLantern(top + new Vector3(-MathF.Sign(x) * 3.5f, 0, -3.5f));
            site.Light(top + new Vector3(0, 3, -4), 10, new Color(0.8f, 0.45f, 0.35f));
        }

        site.Island(new Vector3(34, 2, 58), 7, 7);
        site.Pavilion(new Spot(34, 2, 58, Inwards), 4, tiles: Paints.GreenGlaze);
        // The box of petals is as long as the stretch and placed at its middle, so that they fall
        // along all of it.
        site.Attach(Airs.Motes(new Vector3(40, 8, Stretch.Length), Paints.Blossom, rate: 70, fall: 0.8f), new Spot(0, 4, Middle));
    }

    public static void LotusSky(Site site)
    {
        // A leaf spreads 1.35 times the given radius, here about 1.5. The extra 0.4 puts the
        // flower 7 from the middle, which leaves its leaf's edge about 5.5 away.
        site.AlongTheVerges(foot => site.GreatLotus(foot + Vector3.Right * 0.4f, 1.1f));
        // The flowers at or near x 0 lie under the road. At y -12 with radius 5 their petals reach
        // up to about -7, so a larger radius needs a lower foot.
        foreach (var (x, y, z, radius) in new[]
        {
            (-16, -3, 8, 4.5f), (19, -4, 20, 5.5f), (-26, -2, 36, 7), (14, -2, 46, 3.5f), (-14, -5, 58, 4), (28, 0, 66, 7.5f),
            (0, -12, 15, 5), (-2, -12, 42, 5), (3, -12, 66, 5),
        })
        {
            site.GreatLotus(new Vector3(x, y, z), radius);
        }
    }

    public static void FireworkFair(Site site)
    {
        site.Festoons(Sprig.GoldLantern, Sprig.PaleLantern, Sprig.RedLantern);
        // Each row is one plot, laid out around its z: the lantern post comes first at z - 7, then
        // the stall, then the house behind it.
        foreach (var (side, z, sign) in new[] { (-1, 14, "烟花"), (1, 30, "爆竹"), (-1, 56, "糖画") })
        {
            site.Island(new Vector3(side * 19, -1.5f, z), 10, 11, isPaved: true);
            site.Stall(new Spot(side * 13.5f, -1.5f, z - 2, side * Inwards), sign, Paints.Cinnabar, default);
            var plan = new HousePlan(8, Storeys: side < 0 ? 1 : 2) { Tiles = Paints.GreenGlaze };
            site.House(new Spot(side * 19, -1.5f, z + 2, side * Inwards), plan);
            site.LanternPost(new Spot(side * 19, -1.5f, z - 7));
        }

        site.Fireworks(count: 8, nearest: 15);
    }

    public static void BellTemple(Site site)
    {
        site.AlongTheVerges(foot =>
        {
            // Perch and light are drawn before the enlarged place opens, since foot is already a
            // stretch position and would otherwise be applied twice. The lantern then stands at
            // that place's origin, on top of the perch.
            site.Perch(foot);
            site.Light(foot + new Vector3(-1.5f, 2, 0), reach: 7);
            using var size = site.At(foot, scale: 1.5f);
            site.StoneLantern(Vector3.Zero);
        });
        site.Island(new Vector3(-23, -3, 30), 14, 15, isPaved: true);
        site.Hall(new Spot(-25, -3, 33, -Inwards), new HallPlan(13, 8) { Wall = Paints.YellowGlaze, Plaque = "云钟寺" });
        site.Censer(new Vector3(-16, -3, 26));
        site.Island(new Vector3(21, -8, 54), 10, 10);
        site.Pagoda(new Spot(21, -8, 55, Inwards), storeys: 5);
        foreach (var top in new Vector3[] { new(15, -2, 14), new(-15, -2, 62), new(30, 0, 28) })
        {
            site.Island(top, 5, 5);
            site.Pine(top, 1.2f);
            site.Light(top + new Vector3(0, 3, -3), 8);
        }
    }

    public static void DrumTowers(Site site)
    {
        site.AlongTheVerges(foot => site.RoadLamp(foot + Vector3.Right * 0.6f));
        // Each tower faces a grove across the road: the row with side 1 and z 22 puts the tower at
        // x 24 and the trees at x -17, z 16.
        foreach (var (side, z, name) in new[] { (1, 22, "鼓楼"), (-1, 54, "钟楼") })
        {
            site.Island(new Vector3(side * 24, -5, z), 12, 12);
            // The terrace fills the height from the island at -5 to the foot of the hall at -1.5.
            site.Terrace(Outline.Regular(4, 9.5f, new Vector2(side * 24, z)), top: -1.5f, bottom: -5);
            site.Hall(new Spot(side * 24, -1.5f, z, 180), new HallPlan(9, 8, 4) { UpperStoreys = 1, Plaque = name });
            var grove = new Vector3(side * -17, -2, z - 6);
            site.Island(grove, 7, 8);
            site.Tree(grove + new Vector3(-2, 0, 2), 1.2f, Paints.Maple);
            site.Tree(grove + new Vector3(3, 0, -2), 0.9f, Paints.YellowGlaze);
            site.Light(grove + new Vector3(0, 3, -4), 10);
        }
    }

    private static void Fireworks(this Site site, int count, float nearest)
    {
        Color[] colors = [Palette.Rose, Palette.Amber, Color.Hex(0x30D0A0), Palette.Flame, Color.Hex(0x5080FF)];
        for (var firework = 0; firework < count; firework++)
        {
            // Even numbers go left and odd ones right, at least nearest from the middle, so that
            // no burst is over the road.
            var x = (firework % 2 * 2 - 1) * (nearest + site.Between(0, 19));
            var at = new Spot(x, site.Between(7, 12), 26 + firework * Stretch.Length / count);
            // The delays wrap at 2 seconds: 0, 0.75, 1.5, 0.25, 1, 1.75, 0.5, 1.25. Eight
            // fireworks therefore all start at different moments, and a ninth would start with the
            // first.
            site.Attach(CourseEffects.Firework(colors[firework % colors.Length], delay: firework * 0.75f % 2), at);
        }
    }

    /// <summary>So large that the road and the camera pass through its middle bay.</summary>
    private static void GateOverTheRoad(this Site site, float z, string name)
    {
        // At 28 wide the gate reaches 14 to each side, where the islands below carry its feet at
        // the same height of -1. The lights hang 5 before it, on the face that the ball
        // approaches.
        site.Gateway(new Spot(0, -1, z, 180), name, width: 28, Paints.GreenGlaze);
        site.BothSides(() =>
        {
            site.Island(new Vector3(11.5f, -1, z), 6.2f, 4);
            site.Light(new Vector3(6, 12, z - 5), 14);
        });
    }
}

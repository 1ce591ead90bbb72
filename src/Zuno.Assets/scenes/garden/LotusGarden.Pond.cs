/*
 * Builds the lotus pond, its two bridges, boulder banks, floating lanterns and island pavilion.
 * Shore underlies the layout: it turns a share of a full round into a point on the water's edge,
 * and Grounds lays the path from it too. Pond gets the stretches between the bridges from
 * BanksBetweenBridges and gives each to RockyBank. Heights are reckoned from WaterLevel, with the
 * ground at 0. Zigzags, Island and IslandReach must agree, since the bridges end at the island's
 * sides.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Garden;

public sealed partial class LotusGarden
{
    private const float WaterLevel = -0.55f;
    private const float PathWidth = 3.4f;
    private const int ShoreSides = 40;

    /// <summary>From the island's middle to the middle of a side.</summary>
    private const float IslandReach = 6;

    private static readonly Vector3 PondCenter = new(0, 0, 6);
    private static readonly Vector3 Island = new(0, 0, 4);

    /// <summary>Each runs from the shore to the island.</summary>
    private static readonly Vector3[][] Zigzags =
    [
        [
            new(-11, 0, -11.8f), new(-11, 0, -5), new(-15, 0, -5), new(-15, 0, 0), new(-10.5f, 0, 0), new(-10.5f, 0, 4),
            new(-IslandReach, 0, 4),
        ],
        [
            new(23.4f, 0, 8), new(18, 0, 8), new(18, 0, 3), new(14, 0, 3), new(14, 0, 8), new(10, 0, 8), new(10, 0, 4),
            new(IslandReach, 0, 4),
        ],
    ];

    /// <summary>
    /// A point of the shore, or that many metres inland of it. A turn of 0 is nearest the spawn, and a quarter is at +x.
    /// </summary>
    private static Vector3 Shore(float turn, float inland = 0)
    {
        var way = new Vector3(float.SinPi(2 * turn), 0, -float.CosPi(2 * turn));
        // Both terms are 0 at turn 0 and at turn 1, so the ring closes. SinPi(turn) changes sign
        // after a full round, so keep turn within 0 to 1. At 0.25 the factor is 1 - 0.035 + 0.028
        // = 0.993, which puts the shore at x = 21.8.
        var bays = 1 + 0.05f * float.SinPi(6 * turn) * float.SinPi(turn) + 0.04f * float.SinPi(10 * turn) * float.SinPi(turn);
        // The oval and its bays scale only the first term; way has length 1, so inland stays in
        // metres. A negative inland lies out over the water.
        return PondCenter + way * new Vector3(22, 0, 19) * bays + way * inland;
    }

    private static void Pond(Site site)
    {
        var shore = Curve.Sample(ShoreSides, turn => Shore(turn));
        site.Water([.. shore.Skip(1).Select(point => point.XZ)], WaterLevel, Color.Hex(0x2C8C7C));
        // Two rows of the same ring, at the water and at the ground, make an upright stone edge
        // 0.55 high.
        site.Paint(Finishes.Masonry, Paints.Stone * 0.8f).Grid([.. new[] { WaterLevel, 0 }.Select(
            height => shore.Reverse().Select(point => point with { Y = height }).ToArray())]);
        foreach (var bank in BanksBetweenBridges())
        {
            RockyBank(site, bank);
        }

        foreach (var line in Zigzags)
        {
            site.ZigzagBridge(WaterLevel, line);
            site.LanternPost(Spot.Facing(line[0], line[0] - line[1]).Offset(2.1f, 0, -0.2f, turn: 90), height: 3.2f);
        }
    }

    /// <summary>The shore in fine steps, in the two stretches that lie between the bridges.</summary>
    private static IEnumerable<Vector3[]> BanksBetweenBridges()
    {
        const int Steps = 500;
        // Tests only the leg that touches the shore, so the later bends of a bridge do not matter.
        static bool IsUnderBridge(Vector3 point) =>
            Zigzags.Any(line => Outline.Distance([line[0].XZ, line[1].XZ], point.XZ) < GardenWorks.ZigzagWidth / 2 - 0.15f);

        // Runs twice round and starts under a bridge, because one bank crosses turn 0 and would
        // otherwise be cut in two. The first bridge met is the right-hand one, near turn 0.26; its
        // bank goes by the far shore to the left-hand one near 0.92, and the second bank goes on
        // through 0 back to 0.26.
        var ring = Curve.Sample(2 * Steps, turns => Shore(2 * turns % 1)).SkipWhile(point => !IsUnderBridge(point));
        foreach (var _ in Zigzags)
        {
            var bank = ring.SkipWhile(IsUnderBridge).TakeWhile(point => !IsUnderBridge(point)).ToArray();
            // Drops the bridge and the bank just taken, so that the next pass starts under the
            // next bridge.
            ring = ring.SkipWhile(IsUnderBridge).Skip(bank.Length);
            yield return bank;
        }
    }

    /// <summary>A chain of boulders. They stay low in front of the spawn, so that the pond is seen over them.</summary>
    private static void RockyBank(Site site, Vector3[] bank)
    {
        const int StepsPerRock = 5;
        // A barrier post at each tenth step, about 2.6 m apart, and one at the very end so that
        // the fence reaches the bridge. An empty bank would throw here.
        Vector3[] fence = [.. bank.Chunk(2 * StepsPerRock).Select(stretch => stretch[0]), bank[^1]];
        foreach (var (from, to) in fence.Zip(fence.Skip(1)))
        {
            site.Barrier(from, to);
        }

        // Rocks stand five steps apart, about 1.3 m, and keep clear of both ends, where the
        // bridges land. The range needs a bank of at least 8 points.
        foreach (var point in bank[StepsPerRock..^(StepsPerRock - 2)].Chunk(StepsPerRock).Select(stretch => stretch[0]))
        {
            var height = site.Between(0.55f, point.Z < -8 ? 0.75f : 1.1f);
            var radii = new Vector3(site.Between(0.75f, 1.05f), height, site.Between(0.65f, 0.85f));
            var tone = Color.Lerp(Color.Hex(0xA8B0B0), Color.Hex(0xD4CCBC), site.Between(0, 1));
            site.Rock(point + (PondCenter - point).Normalized * 0.3f + Vector3.Up * WaterLevel, radii, tone);
            if (site.Between(0, 1) < 0.3f)
            {
                site.Reeds(point + (PondCenter - point).Normalized * 1.3f + Vector3.Up * WaterLevel, site.Between(1.1f, 1.6f));
            }
        }
    }

    private static void PondLife(Site site)
    {
        (float X, float Z, float Radius)[] beds =
        [
            (-5, -8.5f, 2.7f), (5.5f, -8, 3), (11, -4, 2.8f), (-6.5f, -3.5f, 1.6f), (1, -10.6f, 1.2f), (16, -1.5f, 1.5f),
            (-17.5f, 5, 2.4f), (-12, 10, 2.8f), (-4, 16, 2.6f), (8, 14, 2.8f), (15, 13, 2), (5, 20.5f, 2),
        ];
        foreach (var (x, z, radius) in beds)
        {
            site.Lotus(new Vector3(x, WaterLevel, z), radius);
        }

        for (var lantern = 0; lantern < 18; lantern++)
        {
            // The turn ends at 17/18 + 0.01 = 0.954, still within one round, and the negative
            // inland floats the lanterns 2.5 to 9 m from the edge.
            site.RiverLantern(Shore(lantern / 18f + 0.01f, inland: site.Between(-9, -2.5f)) with { Y = WaterLevel });
        }

        site.Sampan(new Spot(-6, WaterLevel, 20.5f, 70));
        site.LakeStone(new Vector3(-13, WaterLevel, 16), 4.2f);
        site.Attach(Koi.Shoal(radius: 2.3f, count: 7, seconds: 26), new Spot(0, WaterLevel + 0.02f, -6.6f));
        site.Attach(Koi.Shoal(radius: 1.8f, count: 5, seconds: 21), new Spot(1, WaterLevel + 0.02f, 14));
    }

    /// <summary>Eight sides under two green roofs, on a stone island.</summary>
    private static void LotusPavilion(Site site)
    {
        const float Radius = 3.7f, UpperRadius = 2.5f, UpperFloor = 5.1f, UpperHeight = 2.3f;
        using var place = site.At(Island);
        // Dividing by the cosine sets the middles of the sides, not the corners, at IslandReach:
        // the corners lie at 6.49, and the bridges meet flat sides at x = ±6.
        var island = Outline.Regular(8, IslandReach / float.CosPi(1f / 8));
        var (corner, gap) = (IslandReach * float.TanPi(1f / 8), GardenWorks.ZigzagWidth / 2);
        site.Terrace(island, 0, WaterLevel, Paints.Marble);
        // Half the railing, from one bridge opening round to the other; the second copy, half a
        // turn on, closes the ring but for the two openings.
        site.Around(2, _ => site.Balustrade(
            new(-IslandReach, 0, gap), new(-IslandReach, 0, corner), new(-corner, 0, IslandReach),
            new(corner, 0, IslandReach), new(IslandReach, 0, corner), new(IslandReach, 0, gap)));

        // Turns what follows so that local +z, where the signboard hangs, looks towards the spawn.
        // Both frames last until the method returns.
        using var facing = site.At(Vector3.Zero, yaw: 180);
        site.Medallion(Vector3.Zero, Radius - 0.4f, Paints.Blossom);
        site.EachSide(Outline.Regular(8, Radius), 0, (width, _) =>
        {
            // One pillar at one end of each side gives each of the eight corners a single pillar.
            site.Pillar(new Vector3(width / 2, 0, 0), 4.3f, 0.18f, Paints.Cinnabar);
            site.TwoSided(() => site.Panel(Joinery.PaintedBeam, new Vector3(0, 4.05f, 0), width, 0.5f));
            site.TwoSided(() => site.Panel(Joinery.Fret, new Vector3(0, 3.6f, 0), width, 0.4f));
            site.Lantern(new Vector3(width / 2 + 0.5f, 4.3f, 1.2f), 0.26f, cord: 0.35f);
        });
        site.SkirtRoof(Outline.Regular(8, Radius + 1.8f), Outline.Regular(8, UpperRadius), 4.1f, 1.3f, Paints.GreenGlaze);
        site.Storey(Outline.Regular(8, UpperRadius), UpperFloor, UpperHeight, new Facade { IsGrand = true, Door = null });
        // Starts at 5.1 + 2.3 - 0.1 = 7.3, just under the top of the storey, so that no gap shows
        // between wall and roof.
        site.PointedRoof(8, UpperRadius + 1.7f, UpperFloor + UpperHeight - 0.1f, 3.3f, Paints.GreenGlaze);
        site.Signboard(new Spot(0, 3.55f, Radius - 0.1f), "荷风亭", 0.7f, Paints.Indigo * 0.7f);
        site.Lantern(new Vector3(0, UpperFloor, 0), 0.45f, cord: 1);
        site.Chart(Outline.Regular(8, Radius + 1), Paints.Plan.Monument, PlanLayer.Building);
    }
}

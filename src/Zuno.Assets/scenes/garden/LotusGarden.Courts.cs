/*
 * Builds two walled parts of the garden: the bamboo grove on the left and the peony court behind
 * the entrance. Each method sets its moon gates, runs walls up to them and then plants the inside,
 * adding to the Site that it is given. Walls, gates and paths share the constants here, while most
 * plants and lamps have plain coordinates that must be moved by hand if a wall shifts.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Garden;

public sealed partial class LotusGarden
{
    /// <summary>
    /// An x, the line of the grove's long wall, whereas CourtEnd is a z and CourtSide a distance to
    /// either side of x = 0.
    /// </summary>
    private const float GroveWall = -30;
    private const float CourtEnd = -46;
    private const float CourtSide = 14;

    private static void BambooGrove(Site site)
    {
        // Gate is half an opening, so a wall that stops at a gate's middle less or plus Gate just
        // meets its edge. The others are depths along the wall.
        const float Gate = GardenWorks.MoonGateWidth / 2, NearGate = -17, FarGate = 13, End = 21;
        site.MoonGate(new Spot(GroveWall, 0, NearGate, 90), "竹里");
        site.MoonGate(new Spot(GroveWall, 0, FarGate, 90), "通幽");
        site.GardenWall(WallHeight, new(GroveWall, 0, NearWall), new(GroveWall, 0, NearGate - Gate));
        site.GardenWall(WallHeight, new(GroveWall, 0, NearGate + Gate), new(GroveWall, 0, FarGate - Gate));
        site.GardenWall(WallHeight, new(GroveWall, 0, FarGate + Gate), new(GroveWall, 0, End), new(-Side, 0, End));
        // The path enters by the near gate, winds through the grove and leaves by the far one. It
        // names both gates' middles, so it still passes through them if they are moved.
        SteppingStones(
            site,
            new(-17.5f, 0, -12.5f), new(-23, 0, -16.5f), new(GroveWall, 0, NearGate), new(-36, 0, -16), new(-37.5f, 0, -9),
            new(-35.5f, 0, -1), new(-37.5f, 0, 7), new(-35.5f, 0, 12.5f), new(GroveWall, 0, FarGate), new(-25, 0, 13));
        (float X, float Z)[] clumps =
        [
            (-41, -17), (-40.5f, -21.5f), (-36, -23), (-32.6f, -24), (-41.5f, -12), (-33, -10), (-41.5f, -6.5f), (-32.4f, -4),
            (-32.6f, 5.5f), (-41.5f, 7), (-41, 12), (-40, 17), (-35, 18),
        ];
        foreach (var (x, z) in clumps)
        {
            // The frame moves and scales the clump, which is why the bamboo itself is planted at
            // zero; with a radius of 1 a clump spreads 1.1 to 1.4.
            using var place = site.At(x, 0, z, scale: site.Between(1.1f, 1.4f));
            site.Bamboo(Vector3.Zero, radius: 1, canes: 9);
        }

        site.TeaTable(new Vector3(-41, 0, 0.5f));
        site.LakeStone(new Vector3(-27.6f, 0, -23.5f), 3.6f);
        site.Tree(new Vector3(-22, 0, -24), 1.1f, Paints.Maple);
        foreach (var lamp in new Vector3[] { new(-38.6f, 0, -14), new(-34.6f, 0, -6.5f), new(-39, 0, 4), new(-38, 0, 13) })
        {
            site.StoneLantern(lamp);
        }
    }

    /// <summary>The entrance court behind the spawn, with its one great stone among beds of flowers.</summary>
    private static void PeonyCourt(Site site)
    {
        site.MoonGate(new Spot(0, 0, NearWall), "入胜");
        // Three sides in one run, from the near wall round the back and up again. On the fourth
        // side, at NearWall, this method sets only the gate.
        site.GardenWall(
            WallHeight,
            new(-CourtSide, 0, NearWall), new(-CourtSide, 0, CourtEnd), new(CourtSide, 0, CourtEnd), new(CourtSide, 0, NearWall));
        site.Paving(Outline.Rectangle(-CourtSide, CourtEnd, CourtSide, NearWall), 0.045f, Pebbles);
        // Lawns lie at 0.14, above the paving at 0.045, so they cover it where the two overlap.
        site.Lawn(Outline.Regular(8, 3, new Vector2(0, -40)), 0.14f);
        site.LakeStone(new Vector3(0, 0, -40), 5.4f);
        site.BothSides(() =>
        {
            site.Lawn(Outline.Rectangle(7, CourtEnd + 1, CourtSide - 1, NearWall - 2), 0.14f);
            site.BlossomTree(new Vector3(10.5f, 0, -41), 1.2f);
            site.Shrub(new Vector3(1.8f, 0.1f, -38.8f), 0.8f, isInFlower: true);
            site.LanternPost(new Spot(5.6f, 0, -38, 90));
            site.Bench(new Spot(5.8f, 0, -32, 270));
            site.Planter(new Vector3(4.8f, 0, NearWall + 1.3f));
            for (var bush = 0; bush < 10; bush++)
            {
                // Bushes alternate between x = 8.4 and x = 11 while z falls by 1.3 each time, from
                // -31.5 to -43.2, which stays inside the bed's end at -45. Their feet at 0.1 are
                // just below the lawn's surface.
                var foot = new Vector3(8.4f + bush % 2 * 2.6f, 0.1f, -31.5f - bush * 1.3f);
                site.Shrub(foot, site.Between(0.8f, 1.1f), isInFlower: true);
            }
        });
    }
}

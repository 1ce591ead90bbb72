/*
 * Builds the quarter's groundwork: the river and the lake, the terrace where players arrive, the
 * quays with their houses, the arched bridge, and the country beyond. The ground lies at height 0
 * and the water at WaterLevel, and the constants here are the grid by which the streets and
 * gardens find their places. Most things are written once for the right bank and mirrored by
 * BothSides; what differs between the banks, such as the house rows, is placed singly.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.River;

public sealed partial class RiverQuarter
{
    /// <summary>
    /// Negative, as it is measured from the ground at 0; walls and bridges take -WaterLevel, 1.3,
    /// as their depth. The boat's route lies at this height too.
    /// </summary>
    internal const float WaterLevel = -1.3f;

    /// <summary>
    /// The arched bridge, the temple court and the market street all centre on this z, and Quays
    /// leaves its gaps around it.
    /// </summary>
    private const float BridgeZ = 2;
    private const float TerraceEdge = -26;
    private const float TerraceBack = -43;
    private const float LakeShore = 66;
    private const float LakeEnd = 170;

    /// <summary>
    /// Distances from the middle of the river: its banks, the basin's banks, and the house fronts across the quays.
    /// </summary>
    private const float Bank = 8, BasinBank = 13, Fronts = 20;

    /// <summary>The right bank from the terrace to the lake; the left one mirrors it.</summary>
    private static readonly Vector2[] Shore =
        [new(BasinBank, TerraceEdge), new(BasinBank, -11), new(Bank, -6), new(Bank, LakeShore)];

    /// <summary>
    /// Given for the right bank; Quays mirrors them. A tree that isn't a willow is a blossom tree.
    /// </summary>
    private static readonly (Vector3 Foot, bool IsWillow)[] QuayTrees =
    [
        (new(14.6f, 0, -21.5f), true), (new(14.6f, 0, -8.5f), false), (new(10, 0, 10.5f), true), (new(10.2f, 0, 44.5f), true),
        (new(13.5f, 0, 62), false),
    ];

    private static void River(Site site)
    {
        // One closed outline: up the right bank to the lake, then back down the left. The reversal
        // keeps the outline from crossing itself.
        site.Water([.. Shore, .. Shore.Reverse().Select(point => point with { X = -point.X })], WaterLevel);
        site.Water(Outline.Rectangle(-90, LakeShore, 90, LakeEnd), WaterLevel);
        site.Embankment(-WaterLevel, new(BasinBank, 0, TerraceEdge), new(-BasinBank, 0, TerraceEdge));
        site.BothSides(() =>
        {
            // Follows the lake shore inwards from x 90 and then the bank back to the terrace,
            // where it meets the wall laid above.
            site.Embankment(-WaterLevel, [new(90, 0, LakeShore), .. Outline.Raised(Shore.Reverse(), 0)]);
            site.Lotus(new Vector3(10.8f, WaterLevel, -10.5f), 1.7f);
            site.Lotus(new Vector3(14, WaterLevel, 70), 3);
        });
        site.Sampan(new Spot(-7.4f, WaterLevel, -11.5f, 38));
        site.Sampan(new Spot(-6.7f, WaterLevel, 12, 178));
        site.Sampan(new Spot(6.7f, WaterLevel, 24, 2));
        site.PleasureBoat(new Spot(-12, WaterLevel, 84, 70));
        // The row runs from z -22 to -22 + 43 * 2.2 = 72.6, so the last few lanterns float out on
        // the lake. Staying within 7 of the middle keeps them between the banks at 8.
        for (var lantern = 0; lantern < 44; lantern++)
        {
            site.RiverLantern(new Vector3(site.Between(-7, 7), WaterLevel, -22 + lantern * 2.2f));
        }
    }

    private void Terrace(Site site)
    {
        site.Paving(Outline.Rectangle(-Fronts - 1, TerraceBack - 1, Fronts + 1, TerraceEdge));
        site.Balustrade(new(-BasinBank, 0, TerraceEdge), new(BasinBank, 0, TerraceEdge));
        // The stele, the gate and the medallion take the places that the landmark's properties
        // give to the program, so scenery and behaviour can't drift apart.
        site.Stele(Introduction, Name);
        site.PortalGate(Portal);
        site.Medallion(Spawn.Position, 3);
        // Stops 2.6 short of the spawn point, just inside the rim of the medallion of radius 3.
        site.Pathway(new(0, 0, TerraceBack), Spawn.Position - Vector3.Forward * 2.6f, 2.4f);
        site.House(new Spot(0, 0, TerraceBack), new HousePlan(13.4f, Storeys: 3) { Sign = "望江楼", Depth = 8 });
        site.HouseRow(new(-7, 0, TerraceBack), new(-Fronts - 3, 0, TerraceBack), "客栈");
        site.HouseRow(new(Fronts + 3, 0, TerraceBack), new(7, 0, TerraceBack), null, "书局");
        site.TeaTable(new Vector3(13, 0, -38));
        site.BothSides(() =>
        {
            site.LanternPost(new Spot(8.3f, 0, -26.7f), 3.9f);
            site.LanternPost(new Spot(13.7f, 0, -12, 90), 3.9f);
            site.Light(new Vector3(2, 3, -30), 7, Paints.Lamplight * 0.55f);
            site.Planter(new Vector3(4.2f, 0, TerraceBack + 1.2f));
            site.Lawn(Outline.Blob(new(16.8f, -40), 2.3f, 2, 12));
            site.BlossomTree(new Vector3(16.8f, 0, -40));
        });
    }

    private static void Quays(Site site)
    {
        site.BothSides(() =>
        {
            site.Paving([new(Fronts + 1, TerraceEdge), .. Shore, new(Fronts + 1, LakeShore)]);
            // Follows the first three points of the shore and breaks off at z -0.8; the next one
            // starts at 4.8. The gap of 5.6 lets the bridge through, which is 5 wide.
            site.Balustrade([.. Outline.Raised(Shore[..3], 0), new(Bank, 0, BridgeZ - 2.8f)]);
            site.Balustrade(new(Bank, 0, BridgeZ + 2.8f), new(Bank, 0, 14));
            site.Balustrade(new(Bank, 0, 41), new(Bank, 0, MagpieZ - 2.3f));
            site.Balustrade(new(Bank, 0, MagpieZ + 2.3f), new(Bank, 0, LakeShore), new(GardenEdge, 0, LakeShore));
            foreach (var (foot, isWillow) in QuayTrees)
            {
                site.TreeBed(foot);
                // A call through a delegate can't leave out an optional argument, so the size of 1
                // is passed outright.
                Action<Vector3, float> plant = isWillow ? site.Willow : site.BlossomTree;
                plant(foot, 1);
            }

            site.Pathway(new(17, 0, -36), new(17, 0, LakeShore - 3), 1.8f);
            site.Bench(new Spot(14, 0, -14.6f, 270));
            // Closes the stretch from 14 to 41, which has no balustrade because the waterside
            // houses stand there.
            site.Barrier(new Vector3(Bank + 0.2f, 0, 14), new Vector3(Bank + 0.2f, 0, 41));
            for (var z = 17; z < 41; z += 7)
            {
                site.LanternString(new(14.2f, 5.2f, z), new(Fronts, 4.9f, z + 2), 0.5f);
            }
        });
        // The rows on this bank break between -9 and 13 for the temple court, those on the other
        // between -5 and 9 for the narrower market street.
        site.HouseRow(new(-Fronts, 0, TerraceBack), new(-Fronts, 0, -9), null, "绸缎庄", "画坊", "香铺");
        site.HouseRow(new(Fronts, 0, -5), new(Fronts, 0, TerraceBack), "酒家", "船行", null, "药堂");
        site.HouseRow(new(-Fronts, 0, 13), new(-Fronts, 0, GardenStart), "笔墨", null, "琴行");
        site.HouseRow(new(Fronts, 0, GardenStart), new(Fronts, 0, 9), "糕团", null, "茶坊");
        WatersideHouses(site, side: -1, new(8.4f, 3), new(8.4f, 1, RoofForm.SteppedGable) { Sign = "扇庄" }, new(8.4f, 2));
        WatersideHouses(site, side: 1, new(8.4f, 2) { Sign = "听雨轩" }, new(8.4f, 2, RoofForm.SteppedGable), new(8.4f, 3));
        site.LanternString(new(-Bank, 6.6f, 18), new(Bank, 6.6f, 18), 1);
        site.LanternString(new(-Bank, 6.6f, 36), new(Bank, 6.6f, 36), 1);
    }

    /// <summary>Houses with their backs in the water and their doors on the quay.</summary>
    private static void WatersideHouses(Site site, int side, params IReadOnlyList<HousePlan> plans)
    {
        foreach (var (index, plan) in plans.Index())
        {
            // The houses centre on z 18.5, 27.5 and 36.5; at 8.4 wide they leave 0.6 between them
            // and fit between 14 and 41. Multiplying by side turns each door away from the river,
            // and the second front faces the water.
            site.House(new Spot(side * (Bank + 6.1f), 0, 18.5f + index * 9, side * 90), plan with { IsDoubleFronted = true });
        }
    }

    private static void MoonBridge(Site site)
    {
        // Reaches 13.5 to either side of the middle, so each end rests 5.5 inland of the bank.
        var plan = new BridgePlan(Length: 27, Width: 5, Rise: 4, Drop: -WaterLevel, (0, 4.4f));
        site.ArchedBridge(new Spot(0, 0, BridgeZ, 90), plan);
        using var place = site.At(0, 0, BridgeZ);
        // Two half turns, each mirrored by BothSides, cover all four quarters of the bridge: one
        // lamp post set makes four, three paper lanterns make twelve.
        site.Around(2, _ =>
        {
            site.Signboard(new Spot(0, 3.72f, 2.8f), "映月桥", 0.6f);
            site.BothSides(() =>
            {
                site.LanternPost(new Spot(14.2f, 0, 2.9f));
                foreach (var x in new[] { 3.4f, 5.4f, 7.4f })
                {
                    // DeckAt gives the height of the arched deck at x, so the lanterns follow its
                    // curve.
                    site.PaperLantern(new Vector3(x, plan.DeckAt(x) - 0.1f, 3), 0.9f, reach: 3);
                }

                foreach (var x in new[] { 2.7f, 8.1f })
                {
                    var foot = new Vector3(x, plan.DeckAt(x), 2.45f);
                    site.Column(foot, 3.5f, 0.06f, Paints.Cinnabar);
                    site.Paint(Paints.Timber)
                        .Tube([foot + new Vector3(0, 3.4f, 0), foot + new Vector3(0, 3.55f, 0.6f)], 0.04f, 4);
                    site.Lantern(foot + new Vector3(0, 3.52f, 0.5f));
                }
            });
        });
    }

    private static void Beyond(Site site)
    {
        site.Outskirts(-90, TerraceBack - 1, 90, LakeEnd);
        // Pieces that start at x 0 meet their mirror image there, so the far shore and its town
        // run unbroken from -90 to 90.
        site.BothSides(() =>
        {
            site.Fields(Outline.Rectangle(Fronts + 1, TerraceBack - 1, 90, LakeShore));
            site.DistantTown(30, -55, 82, -16);
            site.DistantTown(30, 22, 82, 35);
            site.DistantTown(47, 42, 84, 64, shareOfTrees: 0.8f);
            site.DistantTown(0, -68, 39, -55);
            site.DistantTown(64, -14, 77, 19, shareOfTrees: 1);
            site.DistantTown(0, LakeEnd, 90, LakeEnd + 13, shareOfTrees: 0.6f);
            site.DistantTown(90, LakeShore, 103, LakeEnd, shareOfTrees: 0.8f);
            site.Embankment(-WaterLevel, new(0, 0, LakeEnd), new(90, 0, LakeEnd), new(90, 0, LakeShore));
        });
        site.Hills(WaterLevel);
        site.Attach(Airs.SkyLanterns(width: 130, depth: 70, count: 70), new Spot(0, 4, 85));

        // From here to the end of the method, positions are measured from the island's centre at
        // water level, so anything for the shore has to go above this line.
        using var island = site.At(11, WaterLevel, 98);
        site.Paint(Finishes.Lawn, Paints.Grass).Lathe([new(15, 0), new(11, 2.2f), new(6, 3.6f), new(0, 3.8f)], 12);
        // Set at 3.5, slightly below the top of the mound at 3.8. At the pagoda's radius of 4.4
        // the ground is still about 3.65 high, so no gap shows under its base.
        site.Pagoda(new Spot(0, 3.5f, 0, 180), storeys: 7, radius: 4.4f);
        site.Around(7, _ =>
        {
            site.DistantTree(new Vector3(0, 1.6f, 10.5f), 0.75f);
            site.Rock(new Vector3(4, 0, 13.5f), new Vector3(2, 1.3f, 1.6f));
        });
    }
}

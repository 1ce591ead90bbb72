/*
 * Builds the far end of the quarter, by the lake: the blessing garden on the left bank, the tea
 * garden on the right and the magpie bridge between them. Both gardens start from the same
 * GardenPlot, which is written for the right bank and mirrored for the left, and then add their
 * own furnishings. The constants here also fix where the quays leave room, so they bind more than
 * the gardens.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.River;

public sealed partial class RiverQuarter
{
    /// <summary>
    /// Quays leaves its balustrade open for 2.3 on either side of this z, which lets the 4 wide
    /// bridge through. The lovers, the trigger and a tour point are placed by it too.
    /// </summary>
    private const float MagpieZ = 55;
    private const float MagpieRise = 2.3f;
    /// <summary>
    /// The house rows on the quays end here as well, so the garden wall carries on where they stop.
    /// </summary>
    private const float GardenStart = 42;
    /// <summary>
    /// The outer wall stands at this distance from the middle of the river, and the balustrade
    /// along the lake runs out to it.
    /// </summary>
    private const float GardenEdge = 41;

    /// <summary>The walled plot by the lake on the right bank; the left one mirrors it.</summary>
    private static void GardenPlot(Site site)
    {
        site.Paving(Outline.Rectangle(Fronts + 1, GardenStart - 1, GardenEdge, LakeShore));
        site.GardenWall(
            WallHeight, new(Fronts + 0.3f, 0, GardenStart), new(GardenEdge, 0, GardenStart), new(GardenEdge, 0, LakeShore));
        site.Lawn(Outline.Rectangle(37, GardenStart + 0.5f, GardenEdge - 0.4f, LakeShore - 1));
        site.LanternPost(new Spot(19, 0, LakeShore - 1));
        site.Bench(new Spot(24, 0, LakeShore - 1.4f));
        site.Bamboo(new Vector3(38.6f, 0, 44.8f));
        site.BlossomTree(new Vector3(38.6f, 0, 62.5f), 1.1f);
        site.LanternPost(new Spot(33, 0, LakeShore - 1));
        site.LanternString(new(19, 3.7f, LakeShore - 1), new(33, 3.7f, LakeShore - 1), 0.7f);
        site.Lawn(Outline.Rectangle(21.5f, GardenStart + 0.5f, 36.7f, GardenStart + 3.2f));
        site.Bamboo(new Vector3(23, 0, 43.8f), radius: 0.8f, canes: 5);
        site.Rock(new Vector3(27, 0, 43.9f), new Vector3(1.1f, 0.8f, 0.8f));
        site.Tree(new Vector3(33.5f, 0, 44), 0.8f, Paints.Maple);
        // The shrubs at 25.2 and 29 are in flower, those at 31 and 35.5 are not.
        foreach (var x in new[] { 25.2f, 29, 31, 35.5f })
        {
            site.Shrub(new Vector3(x, 0, 44), isInFlower: x < 30);
        }

        site.Rock(new Vector3(38.8f, 0, 50), new Vector3(0.9f, 1.5f, 0.8f));
        // Plants at z 48, 52, 56 and 60; only 48 and 56 divide by 8, so every second shrub is in
        // flower.
        for (var z = 48; z < 62; z += 4)
        {
            site.Shrub(new Vector3(site.Between(37.8f, 39.5f), 0, z), isInFlower: z % 8 == 0);
        }
    }

    private void BlessingGarden(Site site)
    {
        // Negating x carries the plot from 21..41 to -41..-21. The block has to close before the
        // wish racks, whose coordinates are already those of the left bank.
        using (site.Scaled(-1, 1, 1))
        {
            GardenPlot(site);
        }

        WishRack(site, new Spot(-36, 0, 55.5f, 90));
        WishRack(site, new Spot(-28, 0, 62.6f, 180));
        site.Stall(new Spot(-24.5f, 0, 46.6f, 0), "红绸", Paints.Cinnabar, Wares.Silks);

        // Holds until the method ends, so every position below is measured from the foot of the
        // trunk.
        using var place = site.At(BlessingTree);
        var bed = Outline.Regular(8, 3.4f);
        site.Medallion(Vector3.Zero, 6.6f);
        site.Lawn(bed);
        // The first corner is repeated at the end to close the ring of railing.
        site.Balustrade(Outline.Raised([.. bed, bed[0]], 0));
        site.Trunk(0.8f, Paints.Cinnabar, Vector3.Zero, new(0.2f, 2.2f, 0), new(-0.2f, 4.5f, 0.2f), new(0, 8.5f, 0));
        site.Paint(Paints.Cinnabar).Cylinder(new Vector3(0.15f, 1.4f, 0), 0.86f, 0.4f, 8, topRadius: 0.83f);
        site.Crown(Sprig.Leaves, new Vector3(0, 9, 0), new Vector3(3, 1.5f, 3), Paints.Leaf, count: 34, cardRadius: 1.4f);
        site.Around(7, limb =>
        {
            var tip = new Vector3(0, site.Between(6.2f, 7.4f), site.Between(4.2f, 5.2f));
            // The foot of the bough cycles through the heights 2.8, 3.3 and 3.8, so that
            // neighbouring limbs don't leave the trunk at one level.
            Vector3[] bough = [new(0, 2.8f + limb % 3 * 0.5f, 0), new(0.3f, 4.9f, 1.8f), tip];
            // The radius tapers from 0.38 at the trunk to 0.1 at the tip.
            site.Paint(Paints.Bark).Tube(Curve.Through(2, bough), along => 0.38f - 0.28f * along, 5);
            site.Crown(
                Sprig.Leaves, tip + Vector3.Up * 0.4f, new Vector3(1.7f, 0.8f, 1.6f), Paints.Leaf, count: 16, cardRadius: 1.15f);
            site.PaperLantern(tip + new Vector3(0.8f, -1.1f, 0.6f), 0.9f, Sprig.GoldLantern, reach: 7);
            for (var bunch = 0; bunch < 6; bunch++)
            {
                // Released at the end of each pass, so each bunch is placed from the limb's own
                // frame and not from the bunch before. Six bunches on seven limbs make 42.
                using var tied = site.At(tip + site.Within(2.1f, 0.2f, 2) - Vector3.Up * 1.5f, site.Between(0, 180));
                site.Showing(Sprig.Ribbons, Color.White, () => site.Panel(Vector3.Zero, 1.1f, 2.4f));
            }
        });
        site.Around(4, _ => site.StoneLantern(new Vector3(3.6f, 0, 3.6f)));
        site.Signboard(new Spot(3.25f, 0.62f, 0, 90), "心想事成", 0.5f, Paints.Cinnabar * 0.8f);
        site.Attach(Airs.Motes(new Vector3(11, 3, 11), Paints.Gold, rate: 7, fall: -0.3f), new Spot(0, 2, 0));
    }

    /// <summary>A roofed frame that takes the ribbons for which the tree has no more room.</summary>
    private static void WishRack(Site site, Spot at)
    {
        using var place = site.At(at);
        site.BothSides(() => site.Column(new Vector3(1.7f, 0, 0), 2.5f, 0.1f, Paints.Cinnabar));
        foreach (var height in new[] { 1.3f, 2.2f })
        {
            site.Paint(Paints.Timber).Beam(new(-1.8f, height, 0), new(1.8f, height, 0), 0.07f, 0.07f);
            // Gives five ribbons, at -1.2, -0.6, 0, 0.6 and 1.2. The bound lies between 1.2 and
            // the next step, 1.8, so rounding in the sum can neither drop nor add one.
            for (var x = -1.2f; x < 1.3f; x += 0.6f)
            {
                site.Showing(Sprig.Ribbons, Color.White, () => site.Panel(new Vector3(x, height - 0.5f, 0.04f), 0.7f, 1));
            }
        }

        site.Light(new Vector3(0, 2, 1), 4);
        site.Barrier(Vector3.Zero, 3.6f, Site.RailHeight, 0.4f);
        // At half scale the roof's 8.6 by 2.4 becomes 4.3 by 1.2, which covers the posts at 1.7 on
        // either side.
        using var top = site.At(0, 2.45f, 0, scale: 0.5f);
        site.GableRoof(8.6f, 2.4f, 0, 0.8f, Paints.Slate);
    }

    private static void TeaGarden(Site site)
    {
        GardenPlot(site);
        site.Pavilion(new Spot(31, 0, 56, 270), tiles: Paints.GreenGlaze, plaque: "邀月亭");
        site.TeaTable(new Vector3(31, 0.15f, 56));
        site.Pathway(new(18.2f, 0, 56), new(27.8f, 0, 56), 1.8f);
        site.Stall(new Spot(25, 0, 47.6f, 0), "清茶", Paints.Jade, Wares.Pots);
        site.TeaTable(new Vector3(30.5f, 0, 48.6f));
        site.TeaTable(new Vector3(28.5f, 0, 62));
        site.StoneLantern(new Vector3(25, 0, 53.6f));
        site.StoneLantern(new Vector3(25, 0, 58.4f));
    }

    /// <summary>A white bridge under an arc of magpies, with a ring like the full moon behind the two who meet on it.</summary>
    private static void Magpies(Site site)
    {
        // Drop is a depth and so positive, while WaterLevel is negative. The length of 21 spans
        // the 16 between the banks and leaves 2.5 on each quay.
        var plan = new BridgePlan(Length: 21, Width: 4, MagpieRise, Drop: -WaterLevel, (-5.4f, 1.8f), (0, 2.7f), (5.4f, 1.8f));
        site.ArchedBridge(new Spot(0, 0, MagpieZ, 90), plan, Paints.Marble);
        using var place = site.At(0, 0, MagpieZ);
        site.Signboard(new Spot(0, 2, -2.3f, 180), "鹊桥", 0.6f, Paints.Indigo * 0.7f);
        site.Paint(Paints.Gold, new Color(0.7f, 0.55f, 0.25f));
        // The centre is 2.2 above the crown of the deck and 2.2 behind its middle, which puts the
        // ring at the back of the lovers, who stand at 1.1.
        var moon = new Vector3(0, MagpieRise + 2.2f, 2.2f);
        site.Tube(Curve.Hoop(28, 2.5f, moon), 0.09f, 4);
        site.Halo(moon, 4, Color.Hex(0x9A8060));
        site.Light(new Vector3(0, MagpieRise + 2, 0), 6);
        site.BothSides(() =>
        {
            site.LanternPost(new Spot(11.2f, 0, -2.5f));
            site.LanternPost(new Spot(11.2f, 0, 2.5f));
            site.LanternString(new(11.2f, 3.8f, 2.5f), new(2.2f, MagpieRise + 3.4f, 2.2f), 0.5f, Sprig.PaleLantern);
        });
        for (var bird = 0; bird < 34; bird++)
        {
            // The half centres the birds in 34 equal steps, so none sits exactly at an end. Bird 0
            // is at x -9.5 and height 3.4, birds 16 and 17 are at x -0.44 and 0.44 near the top,
            // at 8.4, before the random shift.
            var along = (bird + 0.5f) / 34;
            var arc = new Vector3(-9.5f * float.CosPi(along), 3.2f + 5.2f * float.SinPi(along), 2.4f);
            var perch = arc + site.Within(0.5f, 0.7f, 0.8f);
            // The tilt is nearly 45 degrees at the ends of the arc and fades to almost nothing at
            // its crown. The half turn on the left makes the two sides mirror each other.
            using var flying = site.At(
                perch, Quaternion.FromEuler(0, along < 0.5f ? 180 : 0, -45 * MathF.Abs(float.CosPi(along))));
            site.Reworked(
                vertex => vertex with { Glow = new Color(0.6f, 0.6f, 0.6f, 0.1f) },
                () => site.Showing(Sprig.Magpie, Color.White, () => site.Panel(Vector3.Zero, 1, 1)));
        }

        site.Attach(Airs.Motes(new Vector3(18, 2, 4), Paints.Blossom, rate: 8, fall: 0.5f), new Spot(0, 7, 0));
    }
}

/*
 * Builds what lies before and around the fortress: the near bank with its street, the moat with
 * its bridge, and the countryside. Approach, Moat and Beyond are steps that BuildScenery calls in
 * turn, and they add to the one Site passed to them. The town wall's outer face is at z = 0, so
 * depths in front of it are negative. Work inside BothSides is written for positive x and mirrored
 * to the other side.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Fortress;

public sealed partial class GateFortress
{
    private const float WaterLevel = -1.5f;
    /// <summary>
    /// Depths of the two banks: the water lies from z = -22 to z = -8, so MoatOuter must stay below
    /// MoatInner.
    /// </summary>
    private const float MoatInner = -8;
    private const float MoatOuter = -22;
    /// <summary>
    /// Half the width of the street, measured from the middle of the road, whereas BridgeWidth is a
    /// full width.
    /// </summary>
    private const float ApproachSide = 28;
    private const float ApproachBack = -54;
    private const float BridgeWidth = 7;

    private static readonly Color Cobble = Color.Hex(0xD8C0A0);
    private static readonly Color DryGrass = Color.Hex(0xD2B45C);
    /// <summary>
    /// Flank also takes colours from here by index, up to 3, so the length and the order matter
    /// beyond the random picks.
    /// </summary>
    private static readonly Color[] Autumn = [Color.Hex(0xFFCE44), Paints.Maple, Color.Hex(0xEC5236), Color.Hex(0xFFAC3C)];

    /// <summary>
    /// Reads Introduction, Name and Portal, so that the stele and the gate follow the place's own
    /// spots; the other building steps need no instance and are static.
    /// </summary>
    private void Approach(Site site)
    {
        site.Stele(Introduction, Name);
        site.PortalGate(Portal);
        site.Pathway(new(0, 0, ApproachBack), new(0, 0, MoatOuter - 2), 3.6f);
        site.HouseRow(new(ApproachSide, 0, ApproachBack), new(-ApproachSide, 0, ApproachBack), null, "客栈", "茶棚", "驿站", "酒家");
        Stores(site, new Spot(-14, 0, ApproachBack + 1.4f));
        site.Stall(new Spot(-15, 0, -42, 70), "秋柿", Paints.Maple, Wares.Fruit);
        site.BothSides(() =>
        {
            // Two strips of ground, z = -55 to -22 and z = -8 to 0, leave the moat open between
            // them. Each starts at x = 0, so its mirror image completes the width.
            foreach (var (near, far) in new[] { (ApproachBack - 1, MoatOuter), (MoatInner, 0) })
            {
                var ground = Outline.Rectangle(0, near, ApproachSide + 1, far);
                site.Floor(ground, 0, Finishes.Cobbles, Cobble);
                site.Chart(ground, Paints.Plan.Street, PlanLayer.Street);
            }

            YardWall(site, ApproachSide, ApproachBack - 1, MoatOuter);
            site.Brazier(new Vector3(4.7f, 0, MoatOuter - 2.6f), 1.15f);
            site.Brazier(new Vector3(4.4f, 0, -42.5f));
            site.Light(new Vector3(2, 3, -38), 8, Paints.Lamplight * 0.6f);
            site.Cannon(new Spot(5.2f, 0, -32.5f, 150));
            site.Light(new Vector3(4, 2.5f, -34.5f), 6);
            site.Stakes(new Spot(10.5f, 0, -28.5f, 170));
            site.Flag(new Spot(13.5f, 0, MoatOuter - 1.2f), Paints.Cinnabar, 6);
            site.Brazier(new Vector3(16.5f, 0, MoatOuter - 1.6f));
            AutumnTree(site, new Vector3(19, 0, -28), 1.3f);
            AutumnTree(site, new Vector3(23, 0, -38), 1.1f);
            AutumnTree(site, new Vector3(22, 0, -47), 1.2f);
            AutumnTree(site, new Vector3(24, 0, -4), 1);
        });
        site.Attach(Airs.Motes(new Vector3(44, 3, 20), Paints.Maple, rate: 14, fall: 0.8f), new Spot(0, 5, -32));
    }

    private static void Moat(Site site)
    {
        site.Water(Outline.Rectangle(-WallEnd, MoatOuter, WallEnd, MoatInner), WaterLevel, Color.Hex(0x387C78));
        // Centred at z = -15, the 18 long bridge runs from -24 to -6. That is 2 past each bank,
        // just where the pathways of Approach and Town stop.
        var plan =
            new BridgePlan(Length: 18, BridgeWidth, Rise: 0.45f, Drop: -WaterLevel, (-4.2f, 1.4f), (0, 1.5f), (4.2f, 1.4f));
        site.ArchedBridge(new Spot(0, 0, (MoatInner + MoatOuter) / 2), plan, Paints.Stone);
        site.Sampan(new Spot(-17, WaterLevel, -11, 80));
        site.BothSides(() =>
        {
            // Follows the inner bank outwards, crosses over at the wall's end and returns along
            // the outer bank; the mirrored run closes the moat.
            site.Embankment(
                -WaterLevel, new(0, 0, MoatInner), new(WallEnd, 0, MoatInner), new(WallEnd, 0, MoatOuter), new(0, 0, MoatOuter));
            // Starts 3.5 + 0.4 = 3.9 from the middle of the road, which leaves the bridge's mouth
            // open.
            site.Parapet(new(BridgeWidth / 2 + 0.4f, 0, MoatOuter), new(ApproachSide, 0, MoatOuter));
            site.Parapet(new(BridgeWidth / 2 + 0.4f, 0, MoatInner), new(ApproachSide, 0, MoatInner));
            site.Parapet(new(ApproachSide, 0, MoatInner), new(ApproachSide, 0, 0));
        });
    }

    private static void Beyond(Site site)
    {
        const float TownEnd = 150;
        site.Outskirts(-WallEnd, ApproachBack - 1, WallEnd, TownFronts + 1);
        site.BothSides(() =>
        {
            // Fields begin where the cobbles end, 1 outside the yards and the street: at x = 47
            // beside the town and x = 29 before it.
            site.Fields(Outline.Rectangle(YardSide + 1, 0, WallEnd, TownFronts + 1));
            site.Fields(Outline.Rectangle(ApproachSide + 1, ApproachBack - 1, WallEnd, MoatOuter));
            site.Fields(Outline.Rectangle(ApproachSide + 1, MoatInner, WallEnd, 0));
            site.DistantTown(52, 12, 91, 90, leaves: Autumn);
            site.DistantTown(0, 92, 65, TownEnd - 19, leaves: Autumn);
            site.DistantTown(31, -62, 83, -24, shareOfTrees: 0.7f, Autumn);
            site.DistantTown(0, -90, 65, -64, shareOfTrees: 0.55f, Autumn);
            // Gives trees at x = 36, 63 and 90; the next, 117, is past the wall's end.
            for (var x = 36; x < WallEnd; x += 27)
            {
                site.DistantTree(new Vector3(x, 0, -4.5f), 0.85f, Autumn);
            }
        });
        site.Pagoda(new Spot(-42, 0, TownEnd - 10, 180), storeys: 7, radius: 4.4f);
        site.BothSides(() => site.DistantTown(WallEnd, -34, WallEnd + 13, 20, shareOfTrees: 1, Autumn));
        site.Hills(WaterLevel, height: 1.25f, seed: 4);
    }

    /// <summary>A maple or a ginkgo in a bed of dry grass, among the leaves that it has dropped.</summary>
    private static void AutumnTree(Site site, Vector3 foot, float size)
    {
        var color = site.Pick<Color>(Autumn);
        // The bed takes only x and z from the foot and lies at fixed heights, so a tree belongs on
        // ground at y = 0.
        var bed = Outline.Regular(8, 1.5f, foot.XZ);
        site.Floor(bed, 0.06f, Finishes.Lawn, DryGrass);
        site.Kerb(bed, 0.1f, Paints.Stone);
        site.Tree(foot, size, color);
        for (var leaf = 0; leaf < 22; leaf++)
        {
            // Each leaf has a frame of its own, turned at random and 0.02 above the foot's level
            // to keep clear of the ground. The frame ends with the round, so the offsets don't add
            // up.
            using var fallen = site.At(foot + site.Within(4, 0, 4) + Vector3.Up * 0.02f, site.Between(0, 360));
            site.Paint(color * site.Between(0.8f, 1))
                .Face(new(0, 0, -0.14f), new(-0.1f, 0, 0), new(0, 0, 0.18f), new(0.1f, 0, 0));
        }
    }

    /// <summary>Turns the kit's green fields to autumn's stubble.</summary>
    private static Vertex Withered(Vertex vertex) =>
        vertex.Finish == Finishes.Fields ? vertex with { Color = DryGrass * 0.78f } : vertex;
}

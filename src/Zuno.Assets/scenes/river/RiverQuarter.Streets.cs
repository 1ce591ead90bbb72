/*
 * Builds the two places that the arched bridge leads to: the temple court on the left bank and the
 * market street on the right. Each method first moves the site to the house fronts at BridgeZ and
 * turns it by 90 degrees, so that its own z runs across the river's course and x = 0 is the line
 * of the bridge. All later positions in the method are in that turned frame.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.River;

public sealed partial class RiverQuarter
{
    /// <summary>
    /// Shared with the walls of the two gardens.
    /// </summary>
    private const float WallHeight = 3.2f;

    /// <summary>
    /// The court lies at negative z, so the hall at z -31 ends up at x -21 - 31 = -52 in the
    /// quarter.
    /// </summary>
    private static void Temple(Site site)
    {
        // The court's own z runs from the hall out through the gateway to the bridge.
        using var court = site.At(-Fronts - 1, 0, BridgeZ, yaw: 90);
        site.Paving(Outline.Rectangle(-12, -38, 12, 0));
        site.Gateway(new Spot(0, 0, -2), "文光射斗", 12, Paints.GreenGlaze);
        // The height of 0.9 recurs in the steps, the hall, the balustrades and the planters that
        // stand on this terrace; change them all together.
        site.Terrace(Outline.Rectangle(-11.5f, -37, 11.5f, -21), 0.9f, color: Paints.Marble);
        site.Steps(new Spot(0, 0.9f, -21), 6, 0.9f, 2.2f);
        site.Hall(new Spot(0, 0.9f, -31), new HallPlan(16, 9) { UpperStoreys = 1, Tiles = Paints.YellowGlaze, Plaque = "崇文殿" });
        site.Pathway(new(0, 0, -19), new(0, 0, 2.6f), 3);
        site.Medallion(new Vector3(0, 0, -14), 2.8f);
        site.Censer(new Vector3(0, 0, -14));
        // Written for positive x and mirrored. The wall runs to x = 0 behind the hall, where it
        // meets its other half.
        site.BothSides(() =>
        {
            site.GardenWall(WallHeight, new(11.4f, 0, 0), new(11.4f, 0, -37), new(0, 0, -37));
            site.Balustrade(new(3.2f, 0.9f, -21.2f), new(11, 0.9f, -21.2f));
            site.Lawn(Outline.Rectangle(7, -19, 10.6f, -7));
            site.Pine(new Vector3(8.8f, 0, -16.5f), 1.15f);
            site.Tree(new Vector3(8.8f, 0, -9.5f), 0.9f, Paints.Gold);
            site.Shrub(new Vector3(8.6f, 0, -13), isInFlower: true);
            site.StoneLantern(new Vector3(4, 0, -9));
            site.StoneLantern(new Vector3(4.4f, 0, -18));
            site.Planter(new Vector3(4.6f, 0.9f, -25));
        });
    }

    private static void Market(Site site)
    {
        // Here z grows away from the river, so the stage at 32.5 stands at x 21 + 32.5 = 53.5 in
        // the quarter.
        using var street = site.At(Fronts + 1, 0, BridgeZ, yaw: 90);
        site.Paving(Outline.Rectangle(-8, 0, 8, 32));
        site.Pathway(new(0, 0, -2.6f), new(0, 0, 28.5f), 2.6f);
        site.HouseRow(new(-7, 0, 5.3f), new(-7, 0, 31), "灯笼铺", null, "布庄");
        // Runs the opposite way to the row across the street: a row's front is on the right as one
        // goes from its first point to its second.
        site.HouseRow(new(7, 0, 31), new(7, 0, 5.3f), "米行", "银楼");
        site.Hall(
            new Spot(0, 0, 32.5f, 180), new HallPlan(13.6f, 8, 4.6f) { UpperStoreys = 2, Wall = Paints.Plaster, Plaque = "鸣凤台" });
        site.Stall(new Spot(-4.6f, 0, 5, 90), "花灯", Paints.Cinnabar, Wares.Lanterns);
        site.Stall(new Spot(4.6f, 0, 6, 270), "鲜果", Paints.Jade, Wares.Fruit);
        site.Stall(new Spot(-4.6f, 0, 11, 90), "包子", Paints.Maple, Wares.Buns);
        site.Stall(new Spot(4.6f, 0, 12.5f, 270), "云锦", Paints.Indigo, Wares.Silks);
        site.Stall(new Spot(-4.6f, 0, 17, 90), "青瓷", Paints.Jade, Wares.Pots);
        site.Stall(new Spot(4.6f, 0, 19, 270), "灯谜", Paints.Cinnabar, Wares.Lanterns);
        site.Banner(new Spot(-5.2f, 0, 1.5f), "上元灯会", Paints.Cinnabar, 5.4f);
        site.Banner(new Spot(5.2f, 0, 1.5f, 180), "十里飘香", Paints.Indigo, 5.4f);
        site.BothSides(() =>
        {
            site.Bamboo(new Vector3(6.1f, 0, 3), radius: 0.6f, canes: 5);
            site.Planter(new Vector3(6.1f, 0, 0));
            site.Jar(new Vector3(6.3f, 0, 8.4f), 0.9f, Paints.Timber);
            site.Jar(new Vector3(6.2f, 0, 9.2f), 0.65f, Paints.Bronze);
        });
        site.TeaTable(new Vector3(4.2f, 0, 24.5f));
        // Five strings, at z 4, 9, 14, 19 and 24, each hung aslant with its far end 1.5 further
        // on.
        for (var z = 4; z < 28; z += 5)
        {
            site.LanternString(
                new(-7, 5.4f, z), new(7, 5.4f, z + 1.5f), 0.9f, Sprig.RedLantern, Sprig.GoldLantern, Sprig.PaleLantern);
        }
    }
}

/*
 * Lays out the ground and surroundings of the yard, from the buildings behind the spawn to ships
 * and islets out at sea. Basin, Forecourt, Mole, Sea and Hinterland each cover one area and draw
 * into the Site they are given. They meet along the shared constants below, so moving one of these
 * moves the edges of several areas at once. Walkable ground is at height 0, and what floats is
 * placed at WaterLevel. Inside BothSides only the side with positive x is written, and the other
 * is its mirror image.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Shipyard;

public sealed partial class TreasureYard
{
    /// <summary>
    /// Negative, as it lies below the ground; -WaterLevel is therefore the height of the quay
    /// walls, 1.6.
    /// </summary>
    private const float WaterLevel = -1.6f;

    /// <summary>Along z: the buildings behind the spawn, the head of the basin, the jetties and the sea wall.</summary>
    private const float Back = -44, BasinHead = -26, JettyNear = 3.5f, JettyFar = 7.5f, SeaWall = 8;

    /// <summary>Distances from the middle of the basin: its quays, the yard's walls, and the end of the map.</summary>
    private const float Quay = 22, Boundary = 50, Offing = 320;

    /// <summary>
    /// The neck of the mole in x, 6 wide. It exists on the right only, so fences on the two sides
    /// end differently.
    /// </summary>
    private const float MoleLeft = 42, MoleRight = 48;

    /// <summary>
    /// Basin and Sea both use this colour at the same level, so the water runs on past the sea wall
    /// without a visible join.
    /// </summary>
    private static readonly Color SeaBlue = Color.Hex(0x1E7CB4);
    private static readonly Color Sandstone = Color.Hex(0xCCBCA0);

    private static void Basin(Site site)
    {
        // Half the distance between the ship's two entries: mirrored, it gives one gangway for
        // each, equally far from the middle.
        const float Boardwalk = 2.6f, Entry = (ForeEntry - AftEntry) / 2;
        site.Water(Outline.Rectangle(-Quay, BasinHead, Quay, SeaWall), WaterLevel, SeaBlue);
        site.BothSides(() =>
        {
            site.Paving(Outline.Rectangle(0, Back - 1, Quay, BasinHead), color: Sandstone);
            site.Paving(Outline.Rectangle(Quay, Back - 1, Boundary + 1, SeaWall), color: Sandstone);
            // The boards lie 0.04 above the paving beneath them, as two surfaces at one height
            // would flicker.
            site.Floor(Outline.Rectangle(0, BasinHead - Boardwalk, Quay, BasinHead), 0.04f, Finishes.Planks, Paints.Deal);
            site.Floor(
                Outline.Rectangle(Quay, BasinHead - Boardwalk, Quay + Boardwalk, SeaWall), 0.04f, Finishes.Planks, Paints.Deal);
            site.Embankment(
                -WaterLevel, new(Boundary + 1, 0, SeaWall), new(Quay, 0, SeaWall), new(Quay, 0, BasinHead), new(0, 0, BasinHead));
            site.Jetty(Entry - 2.5f, JettyNear, Quay, JettyFar, -WaterLevel);
            // The gangway is 2.7 wide, so the fences below stop 1.35 to either side of Entry;
            // change these numbers together.
            site.Gangway(new(Entry, 0, JettyFar), new(Entry, DeckLevel, Berth.Position.Z - Junk.HalfBeam), 2.7f);
            site.RopeFence(
                new(0, 0, BasinHead), new(Quay, 0, BasinHead), new(Quay, 0, JettyNear), new(Entry - 2.5f, 0, JettyNear),
                new(Entry - 2.5f, 0, JettyFar), new(Entry - 1.35f, 0, JettyFar));
            // Ends at MoleLeft to leave the way onto the mole open.
            site.RopeFence(
                new(Entry + 1.35f, 0, JettyFar), new(Quay, 0, JettyFar), new(Quay + 1, 0, SeaWall), new(MoleLeft, 0, SeaWall));
            site.LanternPost(new Spot(Entry - 2.1f, 0, JettyNear + 0.4f));
            site.LanternPost(new Spot(Quay + 0.5f, 0, JettyNear - 0.8f, 90));
            // The ends repeat the x and z of the two posts above, so a post that moves must take
            // its string along.
            site.LanternString(new(Entry - 2.1f, 3.7f, JettyNear + 0.4f), new(Quay + 0.5f, 3.7f, JettyNear - 0.8f), 0.6f);
            site.LanternPost(new Spot(Quay + 0.5f, 0, BasinHead - 0.6f, 45));
            site.LanternPost(new Spot(10.5f, 0, BasinHead - 0.6f));
            site.LanternString(new(10.5f, 3.7f, BasinHead - 0.6f), new(Quay + 0.5f, 3.7f, BasinHead - 0.6f), 0.6f);
            site.Bollard(new Vector3(3.9f, 0, BasinHead - 0.8f));
            site.Bollard(new Vector3(26, 0, SeaWall - 0.8f));
            site.Rope(new(26, 0.4f, SeaWall - 0.8f), new(20, DeckLevel, Berth.Position.Z - Junk.HalfBeam + 0.6f), 1, 0.07f);
        });
        // There is no mole on the left, so this closes the stretch of sea wall that the mirrored
        // fence leaves open.
        site.RopeFence(new(-MoleLeft, 0, SeaWall), new(-Boundary, 0, SeaWall));
        site.Sampan(new Spot(-9, WaterLevel, -15, 60));
        site.Sampan(new Spot(20.2f, WaterLevel, -4, 4));
        site.Sampan(new Spot(3, WaterLevel, 11, 100));
        Lighter(site, new Spot(13, WaterLevel, -11, 320));
        // The step of 0.72 is twice 0.36, so the logs float side by side, from x = -20.6 to about
        // -16.3.
        for (var log = 0; log < 7; log++)
        {
            site.Log(new Vector3(-20.6f + log * 0.72f, WaterLevel + 0.1f, -4 + site.Between(-0.5f, 0.5f)), 9, 0.36f);
        }

        for (var lantern = 0; lantern < 14; lantern++)
        {
            // The last of the 14 comes at z = -19 + 26 = 7, just inside the sea wall at 8.
            site.RiverLantern(new Vector3(site.Between(-13, 9), WaterLevel, -19 + lantern * 2));
        }
    }

    /// <summary>A barge that ferries cargo out to the ship.</summary>
    private static void Lighter(Site site, Spot at)
    {
        using var place = site.At(at);
        site.Hull(9, 3.2f, 0.7f, Paints.Timber, Paints.Jade);
        site.CargoPile(new Spot(0, 0.5f, -0.5f, 270));
        site.Column(new Vector3(0, 0.6f, 3), 2.6f, 0.05f, Paints.Timber);
        site.PaperLantern(new Vector3(0, 3.2f, 3.2f));
    }

    private void Forecourt(Site site)
    {
        site.Stele(Introduction, Name);
        site.PortalGate(Portal);
        site.Medallion(Spawn.Position - Vector3.Forward, 2.8f, accent: Color.Hex(0x7CA4D0));
        // A hall 15 wide reaches 7.5 to each side, and the rows of houses start at 7.7, just clear
        // of it.
        site.Hall(new Spot(0, 0, Back - 4), new HallPlan(15, 8) { UpperStoreys = 1, Wall = Paints.Plaster, Plaque = "提举司" });
        site.HouseRow(new(-7.7f, 0, Back), new(-25, 0, Back), "帆布坊", "船具行");
        site.HouseRow(new(25, 0, Back), new(7.7f, 0, Back), "桐油坊", "海图轩");
        SailLoft(site, new Spot(-19.5f, 0, -39.5f, 20));
        site.RopeCoil(new Vector3(5.2f, 0.04f, -27.1f));
        site.CargoPile(new Spot(12, 0, -41.6f));
        site.CargoPile(new Spot(16, 0, -29.8f, 175));
        site.BothSides(() =>
        {
            site.Light(new Vector3(3.5f, 3, -29), 10, Paints.Lamplight * 0.7f);
            // Stops at 26.82, short of the path along x = 28, whose nearer edge is at 28 - 0.9 =
            // 27.1.
            site.Pathway(new(2.8f, 0, -32), new(26.82f, 0, -32), 1.8f);
            site.Pathway(new(28, 0, -33.2f), new(28, 0, 5), 1.8f);
            site.LanternPost(new Spot(26, 0, -36.5f, 90));
            site.LanternPost(new Spot(30.2f, 0, -18, 90));
            site.LanternPost(new Spot(30.2f, 0, 0, 90));
            site.LanternString(new(30.2f, 3.9f, -18), new(30.2f, 3.9f, 0), 0.6f);
            site.Light(new Vector3(28, 2.5f, -9), 9);
            site.Light(new Vector3(26, 2.5f, -29), 9);
            site.Planter(new Vector3(3.6f, 0, Back + 1.2f));
            site.Banner(new Spot(6, 0, Back + 3), "一帆风顺", Paints.Indigo, 6);
        });
    }

    private static void Mole(Site site)
    {
        const float Middle = (MoleLeft + MoleRight) / 2;
        // Goes out along the right side, round the wider head and back along the left. The order
        // matters, because fence and embankment follow the same points as an open line, which
        // leaves the landward end free to walk through.
        Vector2[] edge =
        [
            new(MoleRight, SeaWall), new(MoleRight, 34), new(53, 39), new(53, 49), new(49, 53), new(41, 53), new(37, 49),
            new(37, 39), new(MoleLeft, 34), new(MoleLeft, SeaWall),
        ];
        site.Paving(edge, color: Paints.Stone);
        site.Embankment(-WaterLevel, Outline.Raised(edge, 0));
        // Starts from Boundary, so that one fence also covers the sea wall to the right of the
        // mole.
        site.RopeFence([new(Boundary, 0, SeaWall), .. Outline.Raised(edge, 0)]);
        site.Gateway(new Spot(Middle, 0, SeaWall - 2.5f), "海阔天空", 8.5f, Paints.GreenGlaze);
        site.Pagoda(new Spot(Middle, 0, 45, 180), storeys: 4, radius: 3.3f, sides: 8, Paints.GreenGlaze);
        // The board hangs on the pagoda's landward face: 45 less the radius of 3.3 is 41.7.
        site.Signboard(new Spot(Middle, 2.5f, 41.7f, 180), "望海塔", 0.6f);
        site.Halo(new Vector3(Middle, 13, 40), 4, Color.Hex(0xFFB050));
        site.Light(new Vector3(Middle, 2.5f, 39), 8);
        for (var z = 14; z < 34; z += 6)
        {
            // z takes the values 14, 20, 26 and 32, and z % 12 gives 2, 8, 2 and 8, so the
            // lanterns alternate from left to right.
            site.StoneLantern(new Vector3(z % 12 == 2 ? MoleLeft + 0.8f : MoleRight - 0.8f, 0, z));
            site.Rock(new Vector3(MoleRight + 1.4f, WaterLevel, z), new Vector3(1.3f, 0.9f, 1.8f));
        }

        site.Bench(new Spot(38.2f, 0, 44, 90));
        site.Bench(new Spot(51.8f, 0, 44, 270));
    }

    private static void Sea(Site site)
    {
        foreach (var reach in Outline.Cells(Outline.Rectangle(-Offing, SeaWall, Offing, Offing * 1.5f), 80))
        {
            site.Water(reach, WaterLevel, SeaBlue);
        }

        // Junk measures heights from the waterline, so a ship placed at WaterLevel floats at the
        // right depth whatever its scale.
        Junk.Consort(site, new Spot(-74, WaterLevel, 74, 300), 0.62f, Paints.Straw);
        Junk.Consort(site, new Spot(-14, WaterLevel, 122, 285), 0.66f, Tanbark);
        Junk.Consort(site, new Spot(96, WaterLevel, 104, 250), 0.62f, Paints.Plaster);
        Islet(site, new Vector3(-104, WaterLevel, 118), 15);
        Islet(site, new Vector3(44, WaterLevel, 150), 11);
        // The flock turns about its own origin, so this spot is the centre of its circle.
        site.Attach(Gulls.Wheeling(count: 12, radius: 24), new Spot(0, 13, 4));
        site.Attach(Airs.SkyLanterns(width: 150, depth: 60, count: 36), new Spot(0, 2, 85));
    }

    private static void Islet(Site site, Vector3 foot, float radius)
    {
        using var place = site.At(foot);
        // Runs from the widest ring up to the pole, which makes half a dome with a height of 0.4
        // of its radius, or 6 for a radius of 15. The lowest ring has v exactly 0 and alone is
        // coloured as sand.
        site.Paint(Paints.Pine).Surface(
            12, 3, (u, v) => Curve.OnSphere(u, 0.5f + v / 2) * new Vector3(radius, radius * 0.4f, radius), Shading.Flat,
            (_, v) => v == 0 ? Sandstone : Paints.Grass);
        site.Around(5, _ =>
        {
            site.Rock(Vector3.Forward * radius, new Vector3(3, site.Between(2, 5), 2.6f));
            // At 0.4 of the radius the dome is about 0.37 of it high, so trees set at 0.3 have
            // their feet in the ground.
            site.DistantTree(new Vector3(0, radius * 0.3f, radius * 0.4f));
        });
    }

    private static void Hinterland(Site site)
    {
        site.Hills(WaterLevel, seed: 2, sea: 0.14f);
        // Ends at Back - 1, where the paving of Basin begins; the fields at the sides meet it at
        // Boundary + 1 likewise.
        site.Fields(Outline.Rectangle(-Offing, -Offing, Offing, Back - 1));
        site.BothSides(() =>
        {
            site.Fields(Outline.Rectangle(Boundary + 1, Back - 1, Offing, SeaWall));
            // Carries the quay wall on from the yard to the end of the map: 270 wide, and centred
            // at half the water's depth so that it spans 0 to -1.6.
            site.Paint(Paints.Stone)
                .Panel(new Vector3((Boundary + Offing) / 2, WaterLevel / 2, SeaWall), Offing - Boundary, -WaterLevel);
            // Starts at x = 25, where the row of houses ends, so the yard has no gap at its back.
            site.GardenWall(3.2f, new(25, 0, Back), new(Boundary, 0, Back), new(Boundary, 0, BasinHead));
            site.DistantTown(0, -82, 78, -56);
            site.DistantTown(58, -52, 97, 0, shareOfTrees: 0.7f);
        });
    }
}

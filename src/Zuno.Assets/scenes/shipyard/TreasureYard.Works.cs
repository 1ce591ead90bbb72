/*
 * Furnishes the working shores of the yard: the slipway with its unfinished hull, the timber yard,
 * the cargo quay, the anchor court and a drying sail. Each area method works in yard coordinates
 * on the Site it is given. For a group that belongs together it opens a local frame, which stays
 * open until the method ends, so whatever needs yard coordinates must be placed before it. The
 * slung loads are drawn through callbacks handed to the cranes, with their origin where the ropes
 * meet.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Shipyard;

public sealed partial class TreasureYard
{
    private static readonly Color Sawdust = Color.Hex(0xE0C48C);
    private static readonly Color NewWood = Color.Hex(0xE8B878);

    private static void Slipway(Site site)
    {
        site.GardenWall(3.2f, new(-Boundary, 0, BasinHead), new(-Boundary, 0, SeaWall));
        site.Crane(new Spot(-24.2f, 0, -11, 80), load: () => SlungLog(site));
        site.LogPile(new Spot(-47.8f, 0, -19), 8);
        site.LogPile(new Spot(-47.8f, 0, 0), 8, rows: 4);
        foreach (var z in new[] { -25.5f, -12.5f, -6, 6.5f })
        {
            site.LanternPost(new Spot(-47, 0, z, 90));
        }

        // From here on, z = 0 is near the middle of the slip and +z leads to the water.
        // HullInFrame and Scaffold are called inside this frame and depend on it.
        using var place = site.At(-37, 0, -9);
        site.Floor(Outline.Rectangle(-6.4f, -17, 6.4f, 16.6f), 0.03f, Finishes.Plaster, Sawdust);
        site.Chart(Outline.Rectangle(9, 28), Paints.Deal, PlanLayer.Building);
        // One block, 10.4 wide and from z -13.9 to 17.1, covers hull, props and scaffold, so these
        // need no barriers of their own.
        site.Barrier(Vector3.Forward * 1.6f, 10.4f, Site.RailHeight, 31);
        site.BothSides(() =>
        {
            site.Paint(Paints.Timber).Beam(new(1.6f, 0.3f, -14), new(1.6f, 0.3f, 17), 0.45f, 0.4f);
            // Continues the level way from its end at z = 17 down to the water.
            site.Beam(new(1.6f, 0.3f, 17), new(1.6f, WaterLevel, 27), 0.45f, 0.4f);
            // Half a fence, from the middle round one corner. Its mirror image completes a U that
            // is open towards the water.
            site.RopeFence(new(0, 0, -14.4f), new(5.3f, 0, -14.4f), new(5.3f, 0, 16.6f));
        });
        // Ten sleepers, at z from -13 to 14.
        for (var z = -13; z < 17; z += 3)
        {
            site.Paint(Paints.Bark).Post(Vector3.Forward * z, 5, 0.2f, 0.5f);
            // The blocks under the keel are 1 high, enough to touch its underside amidships, where
            // its middle is at 1.2 and its radius 0.35. The last two, at z 11 and 14, are only
            // 0.3.
            site.Paint(Paints.Timber).Post(Vector3.Forward * z, 0.9f, z < 10 ? 1 : 0.3f, 0.7f);
        }

        HullInFrame(site);
        Scaffold(site, x: -5, from: -12, bays: 6);
    }

    /// <summary>A keel with all its ribs, planked so far only along the bottom.</summary>
    private static void HullInFrame(Site site)
    {
        const int Ribs = 17;
        const float Length = 27;
        // Gives a point on the starboard half of the hull. The value along runs from 0 to 1 over
        // the length, and up from 0 at the keel to 1 at the top edge. At up = 0 the x is 0, so the
        // mirrored halves meet at the keel.
        static Vector3 Timber(float along, float up)
        {
            // The cube keeps the middle of the hull full and gathers the change near the ends: end
            // is 0 amidships, 0.125 a quarter of the way along and 1 at the tips.
            var (end, turn) = (MathF.Pow(MathF.Abs(2 * along - 1), 3), up / 2);
            // From the middle to the tips the keel rises from 1.2 to 3 and the top edge from 6 to
            // 8.2, while the half width below shrinks from 4.4 to 1.76.
            var (keel, sheer) = (1.2f + 1.8f * end * end, 6 + 2.2f * end);
            return new Vector3(
                4.4f * (1 - 0.6f * end) * float.SinPi(turn), float.Lerp(sheer, keel, float.CosPi(turn)), (along - 0.5f) * Length);
        }

        site.Paint(Paints.Timber).Tube(Curve.Sample(12, along => Timber(along, 0)), 0.35f, 4);
        site.BothSides(() =>
        {
            for (var rib = 0; rib < Ribs; rib++)
            {
                // Dividing by one less than the count puts a rib at each tip; the float keeps it
                // from being an integer division.
                var along = rib / (Ribs - 1f);
                site.Paint(NewWood * site.Between(0.9f, 1.05f))
                    .Tube(Curve.Sample(5, up => Timber(along, up)), 0.2f, 4, Shading.Flat);
                // Ribs 0, 4, 8, 12 and 16 also carry a crossbeam, a prop to the ground and a
                // lantern. The beam stops at x = 0, where its mirror image takes over.
                if (rib % 4 == 0)
                {
                    site.Paint(NewWood).Beam(Timber(along, 0.92f), Timber(along, 0.92f) with { X = 0 }, 0.3f, 0.3f);
                    site.Spar(Timber(along, 0.6f), Timber(along, 0.6f) with { X = 4.9f, Y = 0 }, 0.11f);
                    site.PaperLantern(Timber(along, 0.92f) + Vector3.Right * 0.6f, 0.9f, reach: 8);
                }
            }

            for (var strake = 0; strake < 6; strake++)
            {
                // The two lowest planks run the full length, and the next four cover 0.9, 0.7, 0.5
                // and 0.3 of it, so the planking looks half done.
                var laid = Math.Min(1, 1.3f - 0.2f * strake);
                // Each plank takes 0.09 of the way up, so six reach 0.54. The offset moves them
                // out and down, to lie on the ribs instead of inside them.
                site.Paint(Paints.Deal * (strake % 2 == 0 ? 1.05f : 0.9f)).TwoSided(() => site.Surface(
                    8, 1, (u, v) => Timber(u * laid, (strake + v) * 0.09f) + new Vector3(0.18f, -0.15f, 0)));
            }

            site.Paint(Paints.Cinnabar).Tube(Curve.Sample(12, along => Timber(along, 0.95f) + Vector3.Right * 0.2f), 0.13f, 4);
        });
        // Only the height, about 6, is taken from Timber; x and z are replaced to centre the board
        // 0.3 beyond the hull's end, facing away from it.
        site.Signboard(
            new Spot(Timber(0, 0.72f) with { X = 0, Z = -Length / 2 - 0.3f }, 180), "开工大吉", 0.9f, Paints.Cinnabar * 0.8f);
    }

    /// <summary>
    /// Stands one pole more than there are bays, since each bay shares its poles with its
    /// neighbours. The last pole therefore starts no brace.
    /// </summary>
    private static void Scaffold(Site site, float x, float from, int bays)
    {
        const float Bay = 4;
        for (var bay = 0; bay <= bays; bay++)
        {
            var foot = new Vector3(x, 0, from + bay * Bay);
            site.Spar(foot, foot + Vector3.Up * 8, 0.08f, Paints.Straw);
            if (bay < bays)
            {
                // Even bays brace upwards from 0 to 4 and odd bays downwards from 4 to 0, which
                // makes one unbroken zigzag.
                site.Spar(foot + Vector3.Up * (bay % 2 * 4), foot + new Vector3(0, 4 - bay % 2 * 4, Bay), 0.06f, Paints.Straw);
            }
        }

        foreach (var y in new[] { 4f, 6.8f })
        {
            site.Paint(Paints.Deal).Beam(new(x, y, from - 0.5f), new(x, y, from + bays * Bay + 0.5f), 0.9f, 0.1f);
        }
    }

    private static void TimberYard(Site site)
    {
        site.Floor(Outline.Blob(new(-38, -35), 9, 6), 0.03f, Finishes.Plaster, Sawdust);
        site.Shed(new Spot(-39, 0, -39.5f), 14, 6, "木作");
        site.LogPile(new Spot(-41, 0, -40.4f, 90), 8, rows: 4);
        site.Cask(new Vector3(-33.4f, 0, -41.6f));
        site.Lawn(Outline.Blob(new(-47, -30), 2.2f, 3, 12));
        site.Pine(new Vector3(-47, 0, -30), 1.3f);
        site.Lawn(Outline.Blob(new(-27.5f, -41), 2.2f, 2, 12));
        site.Tree(new Vector3(-27.5f, 0, -41), 1.1f);
        site.LogPile(new Spot(-17, 0, -29.7f, 88), 6, rows: 2);
        site.BoardStack(new Spot(-42.5f, 0, -33, 15));
        site.BoardStack(new Spot(-44.6f, 0, -34.5f, 5), layers: 6);
        site.BoardStack(new Spot(-25.8f, 0, -20.5f, 4), layers: 3);
        site.Light(new Vector3(-38, 3, -30), 9);

        using var trestles = site.At(-36, 0, -32, yaw: 70);
        site.Log(Vector3.Up * 1.15f, 5, 0.35f);
        // Mirroring crosses two legs, and the half turn repeats them at the log's other end. They
        // cross at a height of about 0.79, just where the log's underside lies: 1.15 - 0.35 = 0.8.
        site.Around(2, _ => site.BothSides(() => site.Spar(new(0.7f, 0, 1.6f), new(-0.45f, 1.3f, 1.6f), 0.07f, NewWood)));
        site.Paint(Paints.DarkStone).Block(new Vector3(0, 1.35f, 0.4f), 1.8f, 0.22f, 0.02f);
        site.Barrier(Vector3.Zero, 1.5f, Site.RailHeight, 5);
    }

    private static void CargoQuay(Site site)
    {
        site.HouseRow(new(Boundary, 0, SeaWall), new(Boundary, 0, BasinHead), "香料行", "瓷器库", "茶仓", "绸缎库");
        site.Crane(new Spot(24.2f, 0, -15, 285), load: () => SlungChest(site));
        site.Pathway(new(45, 0, -26), new(45, 0, 34), 2);
        site.Shed(new Spot(38, 0, -11, 270), 12, 5.5f, "货栈");
        Spot[] piles =
        [
            new(38.5f, 0, -15, 270), new(38.5f, 0, -11, 280), new(38.5f, 0, -7, 265), new(25.6f, 0, -6, 85),
            new(33, 0, 5.4f, 175), new(33.5f, 0, -23, 30), new(41, 0, -24, 320),
        ];
        // The first three piles share nearly the shed's x and differ slightly in their turns, so
        // that they do not look lined up.
        foreach (var at in piles)
        {
            site.CargoPile(at);
        }

        site.Stall(new Spot(37, 0, 0, 250), "鱼鲜", Paints.Indigo, Wares.Buns);
        site.Banner(new Spot(38.5f, 0, 6.6f), "通商四海", Paints.Cinnabar, 6);
        site.RopeCoil(new Vector3(28, 0, 6.4f));
        site.LanternString(new(41, 4.4f, -16), new(Boundary, 4.2f, -14), 0.5f);
        site.LanternString(new(41, 4.4f, -6), new(Boundary, 4.2f, -4), 0.5f);
    }

    private static void AnchorCourt(Site site)
    {
        var center = new Vector3(34, 0, -34);
        site.Medallion(center, 5.2f, accent: Color.Hex(0x7CA4D0));
        site.Paint(Finishes.Masonry, Paints.Stone).Prism(Outline.Regular(8, 2.6f, center.XZ), 0, 0.5f);
        // The anchor is sunk 0.05 into the plinth, which is 0.5 high, so that no gap shows beneath
        // it.
        site.Anchor(center + Vector3.Up * 0.45f, 6);
        site.Barrier(center, 4.6f, Site.RailHeight, 4.6f);
        site.Chart(Outline.Regular(8, 2.6f, center.XZ), Paints.Plan.House, PlanLayer.Building);
        site.Light(center + new Vector3(-3, 3, 2), 11);
        site.Shed(new Spot(45.5f, 0, -36, 270), 9, 5, "铁作");
        site.Lawn(Outline.Blob(new(27.5f, -41), 2.2f, 2, 12));
        site.Pine(new Vector3(27.5f, 0, -41), 1.2f);
        foreach (var x in new[] { 33, 36, 39 })
        {
            site.Anchor(new Vector3(x, 0.1f, Back + 1.4f), 2.6f, lean: -18);
        }

        // One barrier, from x 32 to 40, serves all three leaning anchors.
        site.Barrier(new Vector3(36, 0, Back + 1.2f), 8, Site.RailHeight, 2);
        using var forge = site.At(46.5f, 0, -36);
        site.Paint(Finishes.Masonry, Color.Hex(0xB87860)).Post(Vector3.Zero, 1.8f, 0.9f, 2.4f);
        site.Post(Vector3.Right * 0.7f, 0.9f, 7, 1.2f);
        // The embers are centred on the hearth's top at 0.9, so only their upper half shows.
        site.Neon(Paints.Maple).Ellipsoid(new Vector3(-0.3f, 0.9f, 0), new Vector3(0.5f, 0.16f, 0.8f), 7, 3);
        site.Halo(new Vector3(-0.4f, 1.2f, 0), 1.4f, Paints.Maple);
        site.Light(new Vector3(-1.2f, 1.4f, 0), 6);
        // The smoke starts at the top of the chimney, which stands at x = 0.7 and is 7 high.
        site.Attach(Airs.Smoke(), new Spot(0.7f, 7, 0));
        site.Barrier(Vector3.Zero, 2.2f, Site.RailHeight, 2.4f);
    }

    /// <summary>A new sail, hoisted on a short mast to dry.</summary>
    private static void SailLoft(Site site, Spot at)
    {
        // The scale shrinks what follows, so the mast of 17 stands about 7.1 high.
        using var place = site.At(at.Offset(0, 0, 0, turn: 90), scale: 0.42f);
        Junk.Mast(site, Vector3.Zero, 17, 9, Paints.Straw, clearance: 5.6f);
        site.Paint(Paints.Stone).Post(Vector3.Zero, 2, 1.4f, 2);
        site.Barrier(Vector3.Zero, 2, 2.6f, 2);
    }

    private static void SlungLog(Site site)
    {
        site.BothSides(() => site.Rope(Vector3.Zero, new Vector3(1.4f, -1.3f, 0)));
        // The log is turned to lie along x, the line on which the two ropes end. The turn comes
        // after the ropes, which would otherwise turn with it.
        using var athwart = site.Turned(0, 90, 0);
        site.Log(-Vector3.Up * 1.6f, 6, 0.4f);
    }

    private static void SlungChest(Site site)
    {
        // Quarter turns carry the one rope to all four corners of the chest.
        site.Around(4, _ => site.Rope(Vector3.Zero, new Vector3(0.7f, -1.1f, 0.7f)));
        site.Chest(new Spot(0, -2.45f, 0), 1.5f);
    }
}

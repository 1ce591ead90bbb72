/*
 * Builds the moored ship in a frame of its own, where y = 0 is the waterline, +z the bow and +x
 * starboard. TreasureShip opens that frame at Berth, lays the hull and its walkable deck, and then
 * calls the helpers for rails, sides, masts, stern and deck gear, which rely on the frame still
 * being open. Heights and side positions come from Junk, so the fittings follow the hull's curve.
 * Paired parts are written once for starboard and repeated to port through BothSides.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Shipyard;

public sealed partial class TreasureYard
{
    /// <summary>
    /// The deck's height in yard coordinates, for spots set outside the ship's frame; inside it,
    /// Berth has already added WaterLevel and Junk.Deck is used alone.
    /// </summary>
    private const float DeckLevel = WaterLevel + Junk.Deck;
    /// <summary>
    /// The raised stern deck in the ship's frame: 3.6 above the main deck, 11 wide and 13.6 long.
    /// Add WaterLevel to Poop before using it in yard coordinates.
    /// </summary>
    private const float Poop = Junk.Deck + 3.6f, PoopFront = -19, PoopBack = -32.6f, PoopSide = 5.5f;

    /// <summary>The middles of the two gaps in the port rail, along the ship.</summary>
    private const float AftEntry = -9, ForeEntry = 14;

    /// <summary>
    /// The turn of 270 lays the ship's z axis along the yard's x axis.
    /// </summary>
    private static readonly Spot Berth = new(2.5f, WaterLevel, 24, 270);
    private static readonly Color Tanbark = Color.Hex(0xE8663C);

    private static void TreasureShip(Site site)
    {
        // This scope lasts to the end of the method, so the helpers called below inherit the
        // ship's frame.
        using var place = site.At(Berth);
        Junk.Hull(site);
        site.Walkable(ground => ground.Grid(Junk.DeckRows()));
        var starboard = Array.ConvertAll(Junk.Stations, z => Junk.Side(z));
        var port = Array.ConvertAll(starboard, point => point with { X = -point.X });
        // Port is reversed so that the outline goes up one side and back down the other; in the
        // same order, it would cross itself.
        site.Chart([.. starboard.Concat(port.Reverse()).Select(point => point.XZ)], Paints.Plan.Monument, PlanLayer.Bridge);
        site.Chart(Outline.Rectangle(-5.6f, PoopFront, 5.6f, 20), Paints.Straw, PlanLayer.Building);
        // One rail runs along starboard and on round the bow to the fore entry. This needs
        // Junk.Stations to rise in z, since the reversed port points must carry on from the last
        // starboard one.
        ShipRail(site, [.. starboard, .. port.Where(point => point.Z > ForeEntry).Reverse()]);
        // The comparisons are strict, so a station exactly at an entry joins no rail. Each gap
        // reaches from the last station before the entry to the first one after it.
        ShipRail(site, [.. port.Where(point => point.Z is > AftEntry and < ForeEntry)]);
        ShipRail(site, [.. port.Where(point => point.Z < AftEntry)]);
        site.BothSides(() => Topsides(site));
        Rig(site);
        SternCastle(site);
        DeckGear(site);
    }

    /// <summary>
    /// Builds a rail on the base line given, segment by segment, with one barrier for each. Each
    /// bay draws only its left post, so the last post is added after the loop. The line needs at
    /// least one point, because its last element is read.
    /// </summary>
    private static void ShipRail(Site site, params IReadOnlyList<Vector3> line)
    {
        const float Height = 0.85f;
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            // Longer segments are cut more finely: a length of 7 gives a count of 1 + 2 = 3. The
            // leading 1 keeps the count above zero on a short segment.
            var posts = Curve.Sample(1 + (int)(Vector3.Distance(from, to) / 3.4f), along => Vector3.Lerp(from, to, along));
            foreach (var (left, right) in posts.Zip(posts.Skip(1)))
            {
                site.Showing(Joinery.Fret, Color.White, () => site.TwoSided(
                    () => site.Face(left, left + Vector3.Up * Height, right + Vector3.Up * Height, right)));
                site.Column(left, Height + 0.12f, 0.12f, Paints.Cinnabar);
            }

            // The handrail runs at 0.91, between the top of the fretwork at 0.85 and the top of
            // the posts at 0.97.
            site.Spar(from + Vector3.Up * (Height + 0.06f), to + Vector3.Up * (Height + 0.06f), 0.1f, Paints.Gold);
            site.Barrier(from, to);
        }

        site.Column(line[^1], Height + 0.12f, 0.12f, Paints.Cinnabar);
    }

    /// <summary>The starboard side's ports, lanterns and anchor.</summary>
    private static void Topsides(Site site)
    {
        for (var z = -15f; z < Junk.WaistFore; z += 2.5f)
        {
            // The turn points the window outwards, so the 0.06 along Forward below lifts it clear
            // of the planking.
            using var side = site.At(Junk.Side(z, 0.86f), yaw: 90);
            site.Panel(Joinery.RoundWindow, Vector3.Forward * 0.06f, 0.85f, 0.85f, isLit: true);
        }

        foreach (var z in new[] { -16, -5, 2.5f, 10, 19, 28.5f })
        {
            var rail = Junk.Side(z);
            site.Paint(Paints.Cinnabar).Tube([rail, rail + Vector3.Up * 2.6f, rail + new Vector3(0.7f, 2.9f, 0)], 0.06f, 4);
            site.Lantern(rail + new Vector3(0.6f, 2.85f, 0), 0.38f);
            site.Light(Junk.Side(z, 0.5f) + Vector3.Right * 3, 8);
        }

        // The beam's reference point is 1 outside the rail, so the beam runs from 0.2 inboard to
        // 1.2 outboard.
        var cathead = Junk.Side(20.5f) + Vector3.Right;
        site.Spar(cathead - Vector3.Right * 1.2f, cathead + Vector3.Right * 0.2f, 0.16f);
        site.Rope(cathead, cathead - Vector3.Up, radius: 0.06f);
        // The drop of 3.8 is the rope's length of 1 plus the anchor's size of 2.8, so the anchor's
        // top meets the rope's end.
        site.Anchor(cathead - Vector3.Up * 3.8f, 2.8f);
    }

    /// <summary>
    /// Sets seven masts: four along the main deck, one on the poop and a mirrored pair at the
    /// stern.
    /// </summary>
    private static void Rig(Site site)
    {
        foreach (var (z, height, width) in new[] { (26f, 15.5f, 7.6f), (15f, 20f, 10f), (2.5f, 23f, 11.6f), (-10.5f, 20f, 9.6f) })
        {
            var rail = Junk.Side(z);
            // The foot takes its height from the side at the same z, so each mast follows the
            // sweep of the deck.
            var (foot, hounds) = (rail with { X = 0 }, new Vector3(0, rail.Y + height * 0.9f, z));
            Junk.Mast(site, foot, height, width, Tanbark);
            site.Paint(Paints.Cinnabar).Cylinder(foot - Vector3.Up * 0.3f, 0.62f, 1.2f);
            for (var band = 1.8f; band < 7; band += 1.6f)
            {
                // Four bands, at 1.8, 3.4, 5 and 6.6, shrink as they go up to match the taper. On
                // a mast 20 high the radius falls from about 0.41 to 0.34.
                site.Paint(Paints.Bronze).Cylinder(foot + Vector3.Up * band, height * 0.0215f - 0.013f * band, 0.14f, 7);
            }

            site.Barrier(foot, 1.1f, Site.RailHeight, 1.1f);
            site.Light(foot + new Vector3(-1.5f, 2.2f, 0), 9);
            site.BothSides(() => site.Rope(hounds, Junk.Side(z + 4.4f), radius: 0.04f));
            // The multiplication mirrors the starboard point, so this after rope goes to port
            // only.
            site.Rope(hounds, Junk.Side(z - 4.5f) * new Vector3(-1, 1, 1), radius: 0.04f);
        }

        Junk.Mast(site, new Vector3(0, Poop, -20.6f), 14.5f, 7, Tanbark, clearance: 6.4f);
        site.Barrier(new Vector3(0, Poop, -20.6f), 0.7f, Site.RailHeight, 0.7f);
        site.BothSides(() => Junk.Mast(site, new Vector3(4.9f, Poop, PoopBack + 0.6f), 11, 4.6f, Paints.Straw, clearance: 5));
        site.LanternString(new(0, 22, 26), Junk.Side(Junk.HalfLength) with { X = 0, Y = 10.4f }, 0.8f, Sprig.GoldLantern);
    }

    private static void SternCastle(Site site)
    {
        // Stair is the distance of each stair's middle from the centreline. With the width of 2.2,
        // a stair takes up x from 2.8 to 5, and the rails below leave just that gap.
        const float Stair = 3.9f, StairWidth = 2.2f, Drop = Poop - Junk.Deck;
        var walls = Outline.Rectangle(-PoopSide, PoopBack, PoopSide, PoopFront);
        site.Storey(walls, Junk.Deck, Drop, new Facade { Wall = Paints.Straw, Door = Joinery.RedDoors, IsGrand = true });
        // Keeps walkers out of the castle. It stops 0.3 short of the poop's floor, so that it does
        // not block those on top.
        site.Barrier(new Vector3(0, Junk.Deck, (PoopFront + PoopBack) / 2), 2 * PoopSide, Drop - 0.3f, PoopFront - PoopBack);
        site.Floor(walls, Poop, Finishes.Planks, Paints.Deal);
        site.Paint(Paints.Timber)
            .Prism(Outline.Rectangle(-PoopSide - 0.2f, PoopBack - 0.2f, PoopSide + 0.2f, -26), 5.6f, Junk.Deck);
        site.Kerb(walls, Poop + 0.02f, Paints.Gold, 0.9f);
        ShipRail(site, new(StairWidth / 2 - Stair, Poop, PoopFront), new(Stair - StairWidth / 2, Poop, PoopFront));
        site.BothSides(() =>
        {
            var stairHead = new Vector3(Stair + StairWidth / 2, Poop, PoopFront);
            // Runs from the stair's outer edge round the corner to the middle of the stern, where
            // the mirrored half meets it.
            ShipRail(site, stairHead, new(PoopSide, Poop, PoopFront), new(PoopSide, Poop, PoopBack), new(0, Poop, PoopBack));
            Companionway(site, new Vector3(Stair, Junk.Deck, PoopFront), StairWidth, Drop);
            site.Light(new Vector3(PoopSide + 2.5f, Poop - 2, -26), 9);
        });
        site.Hall(
            new Spot(0, Poop, -27.8f),
            new HallPlan(6, 5, 3.7f) { Tiles = Paints.YellowGlaze, Wall = Paints.Plaster });
        site.Signboard(new Spot(0, Poop - 0.8f, PoopFront + 0.7f), "海不扬波", 0.7f, Paints.Indigo * 0.7f);
        // This turned frame comes last because it stays open until the method ends. The rudder's
        // top, at 5.6, meets the underside of the timber block above.
        using var rudder = site.At(0, 0, -27, yaw: 90);
        site.Paint(Finishes.Planks, Paints.Timber * 1.3f)
            .Extrude([Vector2.Zero, new(3.4f, 5.6f), new(4.6f, 5.6f), new(4.8f, 2.8f), new(6.8f, 1.9f), new(7, 0)], 0.4f);
    }

    /// <summary>A boxed-in stair that comes down towards +z, placed by the deck under its head.</summary>
    private static void Companionway(Site site, Vector3 foot, float width, float rise)
    {
        const int Steps = 16;
        const float Run = 5.4f;
        using var place = site.At(foot);
        for (var step = 0; step < Steps; step++)
        {
            // Half a step is added so that each tread is centred on its share of the slope. With a
            // rise of 3.6, the first tread is at 3.49 and the last at 0.11.
            var (top, z) = (rise * (1 - (step + 0.5f) / Steps), Run * (step + 0.5f) / Steps);
            site.Paint(Paints.Timber * 1.2f)
                .Panel(new Vector3(0, top - rise / Steps / 2, z + Run / Steps / 2 - 0.04f), width, rise / Steps);
            site.Paint(Paints.Deal * 1.15f).Box(new Vector3(0, top, z), new Vector3(width, 0.06f, Run / Steps + 0.04f));
            // Only the space under the higher treads is blocked, and 0.5 below the tread, so that
            // climbers pass over it. With a rise of 3.6, the first twelve steps qualify.
            if (top > 1)
            {
                site.Barrier(Vector3.Forward * z, width + 0.3f, top - 0.5f, Run / Steps);
            }
        }

        var (head, toe, half) = (Vector3.Up * rise, Vector3.Forward * Run, Vector3.Right * width / 2);
        // Walkers climb a smooth ramp from head to toe, not the separate treads.
        site.Walkable(ground => ground.Grid([[head - half, head + half], [toe - half, toe + half]]));
        site.BothSides(() =>
        {
            site.Paint(Finishes.Planks, Paints.Deal).Face(half, head + half, toe + half);
            ShipRail(site, head + half, toe + half);
        });
    }

    private static void DeckGear(Site site)
    {
        using var deck = site.At(Vector3.Up * Junk.Deck);
        // The two fretted boxes stand between the masts that Rig sets at -10.5, 2.5 and 15, so
        // move them together.
        foreach (var z in new[] { -4f, 8.5f })
        {
            site.Showing(Joinery.Fret, Color.White, () => site.Post(Vector3.Forward * z, 3, 0.4f, 3.4f));
            site.Barrier(Vector3.Forward * z, 3, 0.7f, 3.4f);
        }

        site.CargoPile(new Spot(5.5f, 0, -4, 270));
        site.CargoPile(new Spot(5.5f, 0, 9, 270));
        site.CargoPile(new Spot(-5.5f, 0, 2.5f, 90));
        site.RopeCoil(new Vector3(1.4f, 0, 1));
        site.RopeCoil(new Vector3(-1.3f, 0, 13.6f));
        using var capstan = site.At(0, 0.2f, 20);
        // The profile starts at -0.2 because the frame is raised by 0.2, which brings the base
        // down to the deck.
        site.Paint(Paints.Timber).Lathe([new(0.8f, -0.2f), new(0.45f, 0.3f), new(0.45f, 0.8f), new(0.7f, 1), new(0, 1.2f)], 8);
        site.Around(6, _ => site.Spar(Vector3.Up * 0.95f, new Vector3(0, 0.95f, 1.3f), 0.06f, Paints.Deal));
        site.Barrier(Vector3.Zero, 2, Site.RailHeight, 2);
    }
}

/*
 * Lays the plaza's paving and builds the entrance, the fountain and the avenue on it. Plaza leaves
 * a round hole in the floor that Fountain fills, so both work from the same pool constants. Inlay
 * and RingInlay put coloured stone a little above the paving at y 0, and the other parts of the
 * square call them too. Much is drawn inside BothSides, which repeats at -x what is given for +x.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Square;

public sealed partial class CitySquare
{
    private const float PoolRadius = 8;
    private const float PoolLevel = -0.2f;
    /// <summary>
    /// Keep this even: Plaza cuts each half of the hole with PoolSides / 2 steps, while Fountain
    /// draws its rim and water with the full count.
    /// </summary>
    private const int PoolSides = 24;

    private static readonly Vector3 Pool = new(0, 0, -17);
    private static readonly Color Granite = Color.Hex(0xC4C4C8);
    private static readonly Color BlueGranite = Color.Hex(0x849CBC);
    private static readonly Color RedGranite = Color.Hex(0xD08C7C);

    private static void Plaza(Site site)
    {
        // The pool's edge on the +x side, from (0, -9) through (8, -17) to (0, -25).
        var rim = Curve.Sample(PoolSides / 2, turn => Pool.XZ + new Vector2(float.SinPi(turn), float.CosPi(turn)) * PoolRadius);
        // The outline goes round the outer corners, comes back along x = 0 to the pool, follows
        // its edge and closes at the entrance. The order of the rim's points matters, as the
        // reverse would make the outline cross itself. The mirrored half completes the hole.
        Vector2[] half = [new(0, Near - 1), new(Side + 1, Near - 1), new(Side + 1, Far + 4), new(0, Far + 4), .. rim];
        site.BothSides(() =>
        {
            site.Floor(half, 0, CityFinishes.Granite, Granite);
            site.Chart(half, Paints.Plan.Street, PlanLayer.Street);
            Inlay(site, Outline.Rectangle(Side - 2.6f, Near, Side - 2, Far), BlueGranite);
            site.StreetLamp(new Spot(13, 0, -26));
            site.StreetLamp(new Spot(13, 0, -8));
            site.StreetLamp(new Spot(21, 0, -43));
            site.StreetLamp(new Spot(13, 0, 40));
            site.StreetLamp(new Spot(5, 0, -44));
            site.LanternString(new(5, 5, -44), new(21, 5, -43), 0.8f);
            site.LanternString(new(13, 5, 40), new(4.6f, 5, 30.8f), 0.7f);
            site.LanternString(new(13, 5, -26), new(13, 5, -8), 0.9f);
            site.ParkBench(new Spot(13.2f, 0, -14.5f, 270));
            site.ParkBench(new Spot(13.2f, 0, -19.5f, 270));
            site.FlowerBed(new Spot(14.6f, 0, -17, 90), 8);
        });
    }

    /// <summary>Stone of another colour, let into the plaza.</summary>
    private static void Inlay(Site site, IReadOnlyList<Vector2> outline, Color color)
    {
        site.Paint(CityFinishes.Granite, color);
        foreach (var cell in Outline.Cells(outline, 4))
        {
            // The small lift keeps the inlay from sharing a plane with the floor.
            site.Cap(cell, 0.012f);
        }
    }

    /// <summary>
    /// A flat ring, 0.02 above its centre and so above any Inlay at 0.012 that it crosses. An inner
    /// radius of 0 gives a full disc, as under the lift.
    /// </summary>
    private static void RingInlay(Site site, Vector3 center, float inner, float outer, Color color)
    {
        using var place = site.At(center + Vector3.Up * 0.02f);
        site.Paint(CityFinishes.Granite, color).Lathe([new(outer, 0), new(inner, 0)], 36);
    }

    private void Entrance(Site site)
    {
        site.Stele(Introduction, Name);
        site.PortalGate(Portal);
        RingInlay(site, Spawn.Position, 2.5f, 2.9f, BlueGranite);
        RingInlay(site, Spawn.Position, 1.9f, 2.1f, RedGranite);
        using (site.At(Spawn.Position + Vector3.Up * 0.02f))
        {
            // Eight kites make a star, with long red rays of 1.8 between short ones of 1.2, all
            // inside the ring that starts at 1.9. The shoulders lie about 22.6 degrees off each
            // ray's axis, so neighbours 45 degrees apart just meet.
            site.Around(8, ray => site.Paint(CityFinishes.Granite, ray % 2 == 0 ? RedGranite : Paints.Straw)
                .Cap([Vector2.Zero, new(-0.25f, 0.6f), new(0, ray % 2 == 0 ? 1.8f : 1.2f), new(0.25f, 0.6f)], 0));
        }

        site.BothSides(() =>
        {
            site.Light(new Vector3(3, 3, -33), 10, Paints.Lamplight * 0.8f);
            site.Lawn(Outline.Regular(12, 2.4f, new(18, -31)));
            site.BlossomTree(new Vector3(18, 0, -31), 1.15f);
            site.FlowerBed(new Spot(8, 0, Near + 3), 4);
            site.FlowerBed(new Spot(10.6f, 0, -29.2f, -35), 3.6f);
            site.Lawn(Outline.Regular(12, 2, new(28, -44)));
            site.Tree(new Vector3(28, 0, -44), 0.9f);
        });
    }

    private static void Fountain(Site site)
    {
        RingInlay(site, Pool, PoolRadius, PoolRadius + 1.6f, BlueGranite);
        RingInlay(site, Pool, PoolRadius + 2.6f, PoolRadius + 3.2f, RedGranite);
        using var place = site.At(Pool);
        // The water reaches 0.1 past the hole in the floor, and its edge is hidden under the
        // marble rim, which spans radii 7.7 to 8.4.
        var shore = Outline.Regular(PoolSides, PoolRadius + 0.1f);
        site.Water(shore, PoolLevel, Color.Hex(0x2CA4C4));
        site.Chart(shore, Paints.Plan.Water, PlanLayer.Bridge);
        site.Chart(Outline.Regular(8, 2.4f), Paints.Blossom, PlanLayer.Building);
        const float Outer = PoolRadius + 0.4f, Inner = PoolRadius - 0.3f, Rim = 0.34f;
        // The profile climbs the outside, crosses the top and goes down to -0.3, below the water
        // at -0.2, so no gap shows at the waterline.
        site.Paint(Paints.Marble)
            .Lathe([new(Outer, 0), new(Outer, Rim), new(Inner, Rim), new(Inner, -0.3f)], PoolSides, Shading.Flat);
        site.Neon(Color.Hex(0x70D8E8)).Lathe([new(Outer + 0.02f, 0.16f), new(Outer + 0.02f, 0.22f)], PoolSides);
        // One barrier for each side of the pool keeps players out of the water.
        foreach (var (from, to) in Outline.Edges(Outline.Raised(shore, 0)))
        {
            site.Barrier(from, to, thickness: 0.6f);
        }

        site.Paint(Paints.Marble).Lathe(
            [new(1.7f, PoolLevel), new(0.9f, 0.3f), new(1.2f, 0.8f), new(3.1f, 1.15f), new(3.2f, 1.35f), new(0, 1.3f)], 16);
        site.Around(4, _ => site.Light(new Vector3(2.4f, 0, 2.4f), 5, new Color(0.5f, 0.6f, 0.6f)));
        LotusLantern(site, Vector3.Up * 1.3f, 2.6f);
        site.Around(8, _ =>
        {
            site.RiverLantern(new Vector3(2, PoolLevel, 5.4f));
            site.Light(new Vector3(0, 1.2f, PoolRadius + 1), 4.5f, new Color(0.2f, 0.42f, 0.5f));
        });
        // The arcs start 0.7 inside the pool's radius and land at 3.7, clear of the bowl, whose
        // lip is at 3.2.
        site.Attach(
            Jets.Ring(count: 12, from: new Vector2(PoolRadius - 0.7f, PoolLevel), to: new Vector2(3.7f, PoolLevel), 2.3f));
        // The plume starts just inside the top of the lotus's heart, which is at 1.3 + 0.55 * 2.6
        // = 2.73.
        site.Attach(Jets.Plume(), new Spot(0, 2.6f, 0));
    }

    private static void Avenue(Site site)
    {
        const float Start = -2, End = 32, Posts = 4.6f;
        Inlay(site, Outline.Rectangle(-2.4f, -5.8f, 2.4f, Far - 2), RedGranite);
        site.BothSides(() =>
        {
            Inlay(site, Outline.Rectangle(2.4f, -6.2f, 2.9f, Far - 2), BlueGranite);
            // Two lawns of equal length on each side, from -2 to 13 and from 17 to 32, leave a
            // crossing 4 wide between them.
            foreach (var (near, far) in new[] { (Start, 13f), (17f, End) })
            {
                site.Lawn(Outline.Rectangle(6, near, 12, far));
                site.Tree(new Vector3(9.4f, 0, near + 3), 1.05f, Paints.Gold);
                site.Tree(new Vector3(9.4f, 0, far - 3), 1.05f);
                site.ParkBench(new Spot(5.3f, 0, (near + far) / 2, 270));
                for (var z = near + 1.5f; z < far; z += 3)
                {
                    site.Shrub(new Vector3(7, 0, z), isInFlower: true);
                }
            }
        });
        // Lamps stand at z -1, 9.6, 20.2 and 30.8. Plaza hangs a lantern string that ends at the
        // last pair, so move that string if this spacing changes.
        for (var z = Start + 1; z < End; z += 10.6f)
        {
            site.BothSides(() => site.StreetLamp(new Spot(Posts, 0, z, 90)));
            site.LanternString(new(-Posts, 5.2f, z), new(Posts, 5.2f, z), 0.6f, Sprig.RedLantern, Sprig.GoldLantern);
        }
    }
}

/*
 * Draws the festive parts of the square: the café terrace, the stage with its arches, and the
 * lantern walk. Each method adds shapes, lights and barriers to the Site that BuildScenery hands
 * round. Stage and LanternWalk move the site's frame, so coordinates after that are local until
 * the method returns, while Cafe keeps to the square's own. GreatLantern and LotusLantern are
 * drawn at unit size and scaled; the tower and the fountain use them too. Paint and Neon stay in
 * force for the shapes that follow, so order matters.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Square;

public sealed partial class CitySquare
{
    private static void Cafe(Site site)
    {
        var deck = Outline.Rectangle(-33, 6, -18, 19);
        site.Floor(deck, 0.08f, Finishes.Planks, Paints.Deal);
        site.Kerb(deck, 0.1f, Paints.Marble);
        site.Chart(deck, Paints.Straw, PlanLayer.Lawn);
        // Each parasol takes the pigment at its own index, so Pigments needs at least five
        // entries. The height 0.08 is that of the deck.
        foreach (var (index, (x, z)) in new[] { (-30, 9), (-21, 9.5f), (-25.5f, 12.5f), (-30, 16), (-21, 16) }.Index())
        {
            site.Parasol(new Vector3(x, 0.08f, z), Pigments[index]);
        }

        site.FlowerBed(new Spot(-30, 0, 19.8f), 6);
        site.FlowerBed(new Spot(-21, 0, 19.8f), 6);
        site.Stall(new Spot(-31, 0, -5, 90), "奶茶", Paints.Jade, Wares.Pots);
        site.Stall(new Spot(-31, 0, 1, 90), "汤圆", Paints.Maple, Wares.Buns);
    }

    /// <summary>A low stage before a fan of lit arches, which anyone may dance on.</summary>
    private static void Stage(Site site)
    {
        const float Boards = 0.2f;
        using var place = site.At(-28, 0, 31, yaw: 90);
        var floor = Outline.Regular(20, 5.6f);
        RingInlay(site, Vector3.Zero, 6.6f, 7.1f, RedGranite);
        site.Floor(floor, Boards, Finishes.Planks, Paints.Timber * 1.5f);
        // The gilt edge is 0.15 wider than the boards and stops 0.02 below them, so it shows as a
        // rim without sharing their plane.
        site.Paint(Paints.Gold).Prism(Outline.Regular(20, 5.75f), 0, Boards - 0.02f);
        site.Chart(floor, Paints.Plan.Monument, PlanLayer.Lawn);
        for (var arch = 0; arch < Pigments.Length; arch++)
        {
            // Each arch is 0.7 smaller and 0.8 further back than the last, which is just what the
            // band below spans. Arch 0 has radius 6.4 at z -0.5, and its band ends at 5.7 and
            // -1.3, where arch 1 begins. Change the steps and the band together.
            var (radius, z) = (6.4f - arch * 0.7f, -0.5f - arch * 0.8f);
            // Half a circle: along 0 is the foot at +x, 0.5 the crown, and 1 the foot at -x.
            Vector3 Rim(float along, float size, float depth) => new(size * float.CosPi(along), size * float.SinPi(along), depth);
            site.Neon(Pigments[arch]).Tube(Curve.Sample(16, along => Rim(along, radius, z)), 0.16f, 4);
            site.Paint(Paints.Plaster, Pigments[arch] with { A = 0 } * 0.6f);
            site.TwoSided(() => site.Surface(16, 1, (u, v) => Rim(u, radius - 0.7f * v, z - 0.8f * v)));
            site.BothSides(() => site.Barrier(Rim(0, radius, z), Rim(0, radius - 0.7f, z - 0.8f), 3));
        }

        // The back wall has a fixed place that suits five pigments: the fifth band ends at radius
        // 2.9 and z -4.5, just inside the wall's 2.95 and -4.45. Another count would leave a gap
        // or an overlap.
        using (site.At(0, 0, -4.45f))
        {
            site.Paint(Paints.Indigo, new Color(0.1f, 0.1f, 0.3f));
            site.Extrude(Curve.Sample(16, along => new Vector2(float.CosPi(along), float.SinPi(along)) * 2.95f), 0.2f);
            site.Signboard(new Spot(0, 1.7f, 0.2f), "星光舞台", 1, Paints.Indigo * 0.6f);
            site.Barrier(Vector3.Zero, 6, 3, 0.4f);
        }

        site.BothSides(() =>
        {
            site.Light(new Vector3(2, 2.5f, 2), 10, new Color(0.8f, 0.45f, 0.35f));
            site.ParkBench(new Spot(5.4f, 0, 9.5f, 205));
            site.Planter(new Vector3(7.4f, 0, 0));
            site.StreetLamp(new Spot(8.5f, 0, 5));
        });
    }

    /// <summary>A tunnel of moon hoops, between lawns set with great lanterns.</summary>
    private static void LanternWalk(Site site)
    {
        const int Hoops = 10;
        const float Pitch = 2.6f, Radius = 2.7f;
        using var place = site.At(24, 0, 9);
        Inlay(site, Outline.Rectangle(-1.7f, -2, 1.7f, Hoops * Pitch), BlueGranite);
        for (var hoop = 0; hoop < Hoops; hoop++)
        {
            var center = new Vector3(0, 1.8f, hoop * Pitch);
            // The full circle would dip 0.9 below the ground, as its centre is at 1.8 and its
            // radius 2.7. The slice drops three points at each end of the curve and leaves the
            // hoop open.
            site.Neon(hoop % 2 == 0 ? Paints.Cinnabar : Paints.Gold).Tube(Curve.Hoop(30, Radius, center)[3..^3], 0.1f, 4);
            site.PaperLantern(center + Vector3.Up * Radius, 0.95f, hoop % 2 == 0 ? Sprig.GoldLantern : Sprig.RedLantern, 8);
            site.BothSides(() =>
            {
                site.PaperLantern(center + new Vector3(1.6f, 2.15f, 0), 0.7f, Sprig.PaleLantern, reach: 0);
                // The barriers stand at the hoops' feet only, so the way down the middle stays
                // open.
                site.Barrier(new Vector3(2.35f, 0, center.Z), 0.7f, Site.RailHeight, 0.25f);
            });
        }

        site.BothSides(() =>
        {
            site.Lawn(Outline.Rectangle(3, -1, 8.6f, 25));
            site.BlossomTree(new Vector3(6.4f, 0, 7.5f));
            site.BlossomTree(new Vector3(6.4f, 0, 22.5f));
            foreach (var z in new[] { 4.5f, 10, 15, 20 })
            {
                site.Shrub(new Vector3(4, 0, z), isInFlower: true);
            }

            GreatLantern(site, new Vector3(5.8f, 0.06f, 1.8f), 1.4f);
            site.Barrier(new Vector3(5.8f, 0, 1.8f), 2.4f, Site.RailHeight, 2.4f);
            LotusLantern(site, new Vector3(5.8f, 0.1f, 15), 2);
            site.Barrier(new Vector3(5.8f, 0, 15), 2.8f, Site.RailHeight, 2.8f);
        });
        site.Stall(new Spot(6, 0, 31, 200), "灯谜", Paints.Cinnabar, Wares.Lanterns);
        site.Stall(new Spot(0, 0, 32.5f, 180), "糖画", Paints.Maple, Wares.Fruit);
    }

    /// <summary>A ribbed silk lantern that stands on its foot, under a gilt finial.</summary>
    private static void GreatLantern(Site site, Vector3 foot, float radius)
    {
        using var place = site.At(foot, scale: radius);
        // The silk's outline as (radius, height). It runs from (0.37, 0.10) through (1, 0.8) at
        // half way to (0.37, 1.50), so both ends are open until the foot and the finial cover
        // them.
        static Vector2 Silk(float up) => new(float.SinPi(0.12f + 0.76f * up), 0.8f - 0.75f * float.CosPi(0.12f + 0.76f * up));
        // The glow is worked out from each vertex's finished colour, so it follows the gradient,
        // which is orange at the belly and red at both ends.
        site.Reworked(
            vertex => vertex with { Glow = vertex.Color * 0.75f },
            () => site.Paint(Color.White).Lathe(
                Curve.Sample(8, Silk), 16,
                color: (_, v) => Color.Lerp(Color.Hex(0xD82820), Color.Hex(0xFF6430), float.SinPi(v))));
        site.Neon(Paints.Gold);
        // The ribs reuse Silk with its radius as z, so they follow the lantern's outline if that
        // changes.
        site.Around(16, _ => site.Tube(Curve.Sample(8, up => new Vector3(0, Silk(up).Y, Silk(up).X)), 0.016f, 3));
        site.Cylinder(Vector3.Zero, 0.42f, 0.14f, 12);
        site.Lathe([new(0.42f, 1.47f), new(0.42f, 1.62f), new(0.07f, 1.68f), new(0, 2.3f)], 12);
        site.Halo(Vector3.Up * 0.8f, 2, Color.Hex(0xFF6428));
        site.Light(Vector3.Up, radius * 4);
    }

    /// <summary>A silk lotus of three whorls round a golden heart.</summary>
    private static void LotusLantern(Site site, Vector3 foot, float radius)
    {
        using var place = site.At(foot, scale: radius);
        foreach (var (index, (reach, height)) in new[] { (1f, 0.34f), (0.78f, 0.66f), (0.46f, 0.86f) }.Index())
        {
            // Here u runs across the petal and v from root to tip. The width falls to 0 at v = 1,
            // which makes the point, and the height grows with v squared, so the petal lies flat
            // before it curls up.
            Vector3 Petal(float u, float v) => new(
                (u - 0.5f) * 0.62f * reach * float.SinPi(0.1f + 0.9f * v),
                height * v * v + 0.3f * (u - 0.5f) * (u - 0.5f) * float.SinPi(v),
                reach * float.SinPi(v / 2));
            // Eight petals stand 45 degrees apart, so a turn of 22.5 sets the second whorl in the
            // gaps of the first. The third, at 45, lines up with the first again.
            using var whorl = site.Turned(0, index * 22.5f, 0);
            site.Paint(Color.White, new Color(0.75f, 0.5f, 0.32f, 0.1f)).Around(8, _ => site.TwoSided(() => site.Surface(
                2, 4, Petal, color: (_, v) => Color.Lerp(Paints.Plaster, Color.Hex(0xF8608C), v * 1.2f - 0.15f))));
        }

        site.Neon(Paints.Gold).Cylinder(Vector3.Zero, 0.12f, 0.55f, topRadius: 0.24f);
        site.Halo(Vector3.Up * 0.6f, 1.3f, Color.Hex(0xC06058));
        site.Light(Vector3.Up * 0.6f, radius * 3, new Color(0.75f, 0.35f, 0.35f));
    }
}

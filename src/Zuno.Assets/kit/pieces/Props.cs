/*
 * Furnishes streets and courtyards with pieces that each open a space at their spot and draw in it
 * with the site's current brush. Small pieces are reused inside larger ones: Jar appears on tea
 * tables and stalls, and Planter borrows Shrub from Plants. Stall is the most involved, since it
 * opens a further space on its counter for each of three heaps and lets Heap fill it according to
 * the wares. Most of the large pieces add one plain box as a collider, while the portal gate
 * blocks only its sides.
 */
namespace Zuno.Assets.Kit;

/// <summary>What a market stall sells.</summary>
public enum Wares
{
    /// <summary>
    /// Fruit and Buns have no case of their own in Heap and share its default, where a new value
    /// without a case would land too.
    /// </summary>
    Fruit,
    Buns,
    Pots,
    Silks,
    Lanterns,
}

/// <summary>The furniture of streets and courtyards, each piece facing +z.</summary>
public static class Props
{
    /// <summary>
    /// Stall picks from these by remainder and Heap at random, so the list may grow but must not be
    /// empty.
    /// </summary>
    private static readonly Color[] Dyes = [Paints.Cinnabar, Paints.Jade, Paints.Gold, Paints.Indigo, Paints.Blossom];

    extension(Site site)
    {
        /// <summary>A counter under a striped awning.</summary>
        public void Stall(Spot at, string sign, Color awning, Wares wares)
        {
            // An odd number gives both outer stripes the awning's colour: 4 of the 7 have it and 3
            // are plaster.
            const int Stripes = 7;
            using var place = site.At(at);
            site.Paint(Finishes.Planks, Paints.Deal).Post(Vector3.Zero, 2.5f, 0.8f, 1.1f);
            site.Signboard(new Spot(0, 0.44f, 0.56f), sign, 0.46f, awning * 0.7f);
            // One post at a corner, doubled by BothSides and again by the half turn, makes four.
            site.Around(2, _ => site.BothSides(() => site.Column(new Vector3(1.25f, 0, 0.6f), 2.45f, 0.05f, Paints.Timber)));
            for (var stripe = 0; stripe < Stripes; stripe++)
            {
                // The awning is 3 wide and is cut from +x to -x: stripe 0 covers 1.5 to about
                // 1.07, and the last ends at -1.5.
                var (left, right) = (1.5f - 3f * stripe / Stripes, 1.5f - 3f * (stripe + 1) / Stripes);
                Vector3[] Row(float y, float z) => [new(left, y, z), new(right, y, z)];
                // Sets the brush for the grid below, whose rows run from the front edge over the
                // ridge at 2.8 to the back.
                site.Paint(stripe % 2 == 0 ? awning : Paints.Plaster, new Color(0.5f, 0.3f, 0.08f, 0));
                site.TwoSided(
                    () => site.Grid([Row(2.05f, 1.1f), Row(2.26f, 1.08f), Row(2.8f, 0), Row(2.3f, -0.95f)], Shading.Flat));
            }

            site.BothSides(() => site.PaperLantern(new Vector3(1.42f, 2.1f, 1), 0.55f, Sprig.GoldLantern, reach: 3.8f));
            for (var heap = -1; heap <= 1; heap++)
            {
                // The heap's origin is on the counter's top, 0.8 up, so Heap can treat y = 0 as
                // the surface.
                using var counter = site.At(heap * 0.78f, 0.8f, 0.05f);
                // The sign's first character picks the dyes, so it must not be empty. A sign that
                // starts with A, code 65, gives indexes 0, 1 and 2: neighbouring heaps differ, and
                // the same sign always gets the same dyes.
                site.Heap(wares, Dyes[(heap + 1 + sign[0]) % Dyes.Length]);
            }

            site.Barrier(Vector3.Zero, 2.6f, Site.RailHeight, 1.3f);
            site.Chart(Outline.Rectangle(3, 2), awning, PlanLayer.Building);
        }

        public void Bench(Spot at)
        {
            using var place = site.At(at);
            // The slab rests on legs 0.34 high and ends at 0.46; the collider goes up to 0.7.
            site.Paint(Paints.Marble).Block(new Vector3(0, 0.34f, 0), 1.8f, 0.12f, 0.55f);
            site.Paint(Paints.Stone).BothSides(() => site.Post(new Vector3(0.6f, 0, 0), 0.25f, 0.34f, 0.42f));
            site.Barrier(Vector3.Zero, 1.8f, 0.7f, 0.55f);
        }

        public void Jar(Vector3 foot, float height, Color glaze)
        {
            // The profile is drawn one unit high and scaled, so a height of 0.22 keeps the jar's
            // proportions. It adds no collider, as it also stands on tables and counters.
            using var place = site.At(foot, scale: height);
            site.Paint(glaze)
                .Lathe([new(0.24f, 0), new(0.44f, 0.45f), new(0.38f, 0.78f), new(0.2f, 0.9f), new(0.26f, 1), new(0, 0.96f)], 7);
        }

        /// <summary>A glazed tub of flowers.</summary>
        public void Planter(Vector3 foot)
        {
            using var place = site.At(foot);
            site.Paint(Paints.Indigo).Lathe([new(0.3f, 0), new(0.5f, 0.32f), new(0.48f, 0.56f), new(0, 0.5f)], 8);
            // The bush grows from the soil at 0.5, below the rim at 0.56. It brings no collider,
            // so the barrier below serves tub and bush alike.
            site.Shrub(new Vector3(0, 0.5f, 0), 0.6f, isInFlower: true);
            site.Barrier(Vector3.Zero, 0.85f, 0.8f, 0.85f);
        }

        /// <summary>A round stone table among four drum stools.</summary>
        public void TeaTable(Vector3 foot)
        {
            // Four stools look the same after a quarter turn, so 0 to 90 degrees covers every
            // different placing.
            using var place = site.At(foot, site.Between(0, 90));
            site.Paint(Paints.Marble)
                .Lathe([new(0.3f, 0), new(0.18f, 0.55f), new(0.62f, 0.62f), new(0.62f, 0.7f), new(0, 0.7f)], 8, Shading.Flat);
            site.Jar(new Vector3(0, 0.7f, 0), 0.22f, Paints.Jade);
            site.Paint(Paints.Stone).Around(4, _ => site.Cylinder(new Vector3(0, 0, 1), 0.2f, 0.38f, 6));
            site.Barrier(Vector3.Zero, 1.9f, 0.7f, 1.9f);
        }

        /// <summary>A bronze tripod from which incense rises.</summary>
        public void Censer(Vector3 foot)
        {
            using var place = site.At(foot);
            Vector2[] bowl = [new(0, 0.4f), new(0.6f, 0.5f), new(0.8f, 0.85f), new(0.62f, 1.2f), new(0.78f, 1.32f)];
            // The two added points turn inwards from the rim and close the bowl at 1.2, the height
            // from which the incense sticks rise. The legs and handles that follow rely on this
            // bronze brush.
            site.Paint(Paints.Bronze).Lathe([.. bowl, new(0.6f, 1.3f), new(0, 1.2f)], 10);
            site.Around(3, _ =>
                site.Tube([new(0, 0, 0.62f), new(0, 0.3f, 0.48f), new(0, 0.65f, 0.55f)], along => 0.08f + 0.1f * along, 5));
            site.BothSides(
                () => site.Tube([new(0.7f, 0.95f, 0), new(1, 1.2f, 0), new(0.92f, 1.7f, 0)], along => 0.1f - 0.04f * along, 4));
            site.Paint(Paints.Cinnabar).Around(5, _ => site.Tube([new(0, 1.2f, 0.1f), new(0, 1.85f, 0.24f)], 0.015f, 3));
            // The smoke starts at 1.85, level with the tips of the sticks.
            site.Attach(Airs.Smoke(), new Spot(0, 1.85f, 0));
            site.Light(new Vector3(0, 1.8f, 0), 3.5f);
            site.Barrier(Vector3.Zero, 1.5f, Site.RailHeight, 1.5f);
        }

        /// <summary>The moon gate full of light that stands at every portal.</summary>
        public void PortalGate(Spot at)
        {
            const float Radius = 1.55f;
            using var place = site.At(at);
            // The centre is 0.1 lower than the radius, so the bottom of the ring sinks into the
            // ground and leaves a low sill to step over.
            var center = new Vector3(0, Radius - 0.1f, 0);
            site.Paint(Paints.Marble).Tube(Curve.Hoop(24, Radius + 0.2f, center), 0.26f, 4);
            site.Paint(Paints.Jade, new Color(0.1f, 0.55f, 0.45f)).Tube(Curve.Hoop(24, Radius - 0.04f, center), 0.09f, 4);
            site.Around(2, _ => site.Signboard(new Spot(0, 3.55f, 0.16f), "云游四方", 0.52f));
            site.HipRoof(3.6f, 1.5f, 3.9f, 0.6f, Paints.GreenGlaze);
            site.BothSides(() =>
            {
                site.Showing(Joinery.Carving, Paints.Marble, () => site.Post(new Vector3(1.75f, 0, 0), 0.8f, 0.8f, 0.8f));
                // The column goes from 2.8 to 4, which lets its top run 0.1 into the roof placed
                // at 3.9.
                site.Column(new Vector3(1.2f, 2.8f, 0), 1.2f, 0.09f, Paints.Cinnabar);
                // Each box covers x from 1.35 to 2.15 on its side, which leaves a passage 2.7 wide
                // through the veil.
                site.Barrier(new Vector3(1.75f, 0, 0), 0.8f, Site.RailHeight, 0.8f);
            });
            site.Attach(Airs.Veil(Radius), center);
            site.Light(center, 5, new Color(0.15f, 0.7f, 0.55f));
            site.Chart(Outline.Regular(10, 2), Paints.Jade, PlanLayer.Tree);
        }

        // Fills one heap in the space that Stall has opened. Only pots and silks use the dye; the
        // other wares bring their own colours.
        private void Heap(Wares wares, Color dye)
        {
            switch (wares)
            {
                case Wares.Pots:
                    site.Jar(new Vector3(0.12f, 0, -0.2f), 0.55f, Color.Lerp(dye, Color.White, 0.3f));
                    site.Jar(new Vector3(-0.14f, 0, 0.22f), 0.3f, Paints.Plaster);
                    break;
                case Wares.Silks:
                    site.Paint(dye).Post(Vector3.Zero, 0.6f, 0.14f, 0.8f);
                    site.Paint(site.Pick<Color>(Dyes)).Post(new Vector3(0, 0.14f, -0.1f), 0.5f, 0.14f, 0.55f);
                    // The cloth hangs upright behind the bales, from 0.4 to 1.6 above the counter,
                    // and is drawn from both sides because a panel is flat.
                    site.TwoSided(() => site.Paint(dye).Panel(new Vector3(0, 1, -0.6f), 0.6f, 1.2f));
                    break;
                case Wares.Lanterns:
                    site.Card(Sprig.Lotus, new Vector3(0, 0.17f, 0.1f), 0.32f, Color.White, glow: Paints.Backlight);
                    site.PaperLantern(
                        new Vector3(0, 1.5f, 0.3f), 0.7f, site.Pick(Sprig.RedLantern, Sprig.PaleLantern), reach: 2.5f);
                    break;
                default:
                    site.Paint(Paints.Straw).Lathe([new(0.28f, 0), new(0.36f, 0.16f), new(0, 0.12f)], 7);
                    // Sets the brush once for the four balls below, so that a heap of fruit has a
                    // single random colour.
                    site.Paint(wares == Wares.Buns ? Paints.Plaster : site.Pick(Paints.Maple, Paints.Cinnabar, Paints.Gold));
                    // Neighbouring balls are about 0.24 apart and 0.25 across, so they just touch.
                    site.Around(4, _ => site.Sphere(new Vector3(0, 0.2f, 0.17f), 0.125f, 5));
                    break;
            }
        }
    }
}

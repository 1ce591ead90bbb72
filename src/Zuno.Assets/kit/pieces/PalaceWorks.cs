/*
 * Builds palace pieces on a Site as extension methods. A piece opens a local space with site.At,
 * held by a using so that it closes when the method or loop turn ends, and lays out its shapes in
 * metres from there. Site.Paint sets a brush that later shapes keep using, so the order of drawing
 * calls matters. Barrier adds a collider and Chart a mark on the map, apart from the meshes.
 * Cypress leaves its collider and mark to Trunk and its foliage to Crown, both from Plants.
 */
namespace Zuno.Assets.Kit;

/// <summary>The walls, lamps, bronzes and trees of a palace.</summary>
public static class PalaceWorks
{
    public static readonly Color Vermilion = Color.Hex(0xC2463C);

    public static readonly Color ImperialYellow = Color.Hex(0xFFC62E);

    extension(Site site)
    {
        /// <summary>A high red wall under yellow tiles, through a line of points.</summary>
        public void PalaceWall(float height, params IReadOnlyList<Vector3> line)
        {
            // Each point is paired with the next, so four points give three stretches, and one
            // point or none builds nothing.
            foreach (var (from, to) in line.Zip(line.Skip(1)))
            {
                var length = Vector3.Distance(from, to);
                // The barrier takes both points in the caller's space, so it must come before
                // site.At opens the stretch's own.
                site.Barrier(from, to, height, 1.3f);
                // Facing along the wall and then turning 90 degrees brings its length onto local
                // x, where the shapes below expect it.
                using var place = site.At(Spot.Facing((from + to) / 2, to - from).Offset(0, 0, 0, turn: 90));
                // The marble starts 1.5 below the line and is 2.4 high, so it ends at 0.9, where
                // the plaster begins. The height must therefore be above 0.9.
                site.Paint(Finishes.Masonry, Paints.Marble).Post(Vector3.Up * -1.5f, length, 2.4f, 1.3f);
                site.Paint(Finishes.Plaster, Vermilion).Post(Vector3.Up * 0.9f, length, height - 0.9f, 1.1f);
                site.Paint(Paints.GreenGlaze).Block(Vector3.Up * (height - 0.4f), length, 0.4f, 1.4f);
                site.GableRoof(length, 2.6f, height, 0.8f, ImperialYellow, lift: 0);
                site.Chart(Outline.Rectangle(length, 1.6f), Paints.Plan.Monument, PlanLayer.Building);
            }
        }

        /// <summary>A shut gate faced with green glaze, under its own roof, that stands against a palace wall.</summary>
        public void GlazedGate(Spot at, string name)
        {
            using var place = site.At(at);
            site.Paint(Finishes.Masonry, Paints.GreenGlaze).Post(Vector3.Zero, 5.4f, 4.9f, 0.8f);
            // The wall is 0.8 deep, so its face is at z = 0.4; the gate at 0.44 and the sign at
            // 0.45 stand just clear of it.
            site.Panel(Joinery.StuddedGate, new Vector3(0, 1.6f, 0.44f), 3, 3.2f);
            site.Signboard(new Spot(0, 3.65f, 0.45f), name, 0.62f, Paints.Indigo * 0.7f);
            site.BothSides(() =>
            {
                site.Showing(Joinery.Carving, Paints.Gold, () => site.Post(new Vector3(2.15f, 0, 0), 1.2f, 1.2f, 1));
                site.Lantern(new Vector3(2.15f, 4.3f, 0.9f), cord: 0.4f);
            });
            site.Barrier(Vector3.Zero, 5.5f, 5, 1);
            site.HipRoof(7, 3, 5, 1.1f, ImperialYellow);
            // Opened inside the gate's space, so this shift forward adds to it.
            using var eaves = site.At(0, 0, 0.36f);
            site.Lintel(5.4f, 5.1f, new Facade { IsGrand = true });
        }

        /// <summary>A six-sided lantern with a gilt crown and red tassels, on a marble foot and a red post.</summary>
        public void PalaceLantern(Vector3 foot)
        {
            using var place = site.At(foot);
            site.Paint(Paints.Marble).Lathe([new(0.4f, 0), new(0.36f, 0.3f), new(0.08f, 0.5f)], 6, Shading.Flat);
            site.Column(Vector3.Zero, 2.2f, 0.12f, Paints.Cinnabar);
            site.Paint(Paints.Timber).Lathe([new(0.06f, 1.95f), new(0.42f, 2.2f)], 6, Shading.Flat);
            // Each pane stands on the bracket's top at 2.2 and is 0.64 high, so it ends at 2.84,
            // just inside the crown, which starts at 2.82.
            site.EachSide(Outline.Regular(6, 0.38f), 2.2f, (width, _) =>
            {
                site.Panel(Joinery.RoundWindow, Vector3.Up * 0.32f, width, 0.64f, isLit: true);
                // The tassel hangs to one side of its pane, so six sides give six tassels. Its
                // tip, 0.66 above 2.2, meets the crown's rim at 2.86.
                site.Paint(Paints.Cinnabar)
                    .TwoSided(() => site.Face(new(0.36f, 0.1f, 0.2f), new(0.31f, 0.66f, 0.2f), new(0.26f, 0.1f, 0.2f)));
            });
            site.Paint(Paints.Gold).Lathe([new(0, 2.82f), new(0.62f, 2.86f), new(0.16f, 3.06f), new(0, 3.4f)], 6, Shading.Flat);
            site.Halo(Vector3.Up * 2.5f, 1.2f, Color.Hex(0xFF9838));
            site.Light(Vector3.Up * 2.7f, 9, new Color(0.95f, 0.58f, 0.16f));
            site.Barrier(Vector3.Zero, 0.6f, Site.RailHeight, 0.6f);
        }

        /// <summary>A gilt vat of water against fire, with ring handles.</summary>
        public void BronzeVat(Vector3 foot)
        {
            using var place = site.At(foot);
            site.Paint(Paints.Marble).Cylinder(Vector3.Zero, 0.8f, 0.25f, 8, shading: Shading.Flat);
            // The last point turns back inside the lip, from 0.9 to 0.72, to give the rim an inner
            // edge.
            site.Paint(Paints.Gold).Lathe(
                [new(0.5f, 0.25f), new(0.88f, 0.65f), new(0.92f, 1.05f), new(0.78f, 1.3f), new(0.9f, 1.4f), new(0.72f, 1.36f)],
                    10,
                color: (_, v) => Color.Lerp(Paints.Bronze, Paints.Gold, v));
            // The water is wider than the lip's inner edge, 0.78 against 0.72, and 0.02 lower, so
            // no gap shows around it.
            site.Paint(Paints.Water).Lathe([new(0.78f, 1.34f), new(0.4f, 1.34f), new(0, 1.34f)], 10);
            site.Paint(Paints.Bronze * 0.7f)
                .Around(2, _ => site.Tube(Curve.Hoop(6, 0.16f, new Vector3(0, 0.88f, 0.94f)), 0.04f, 3));
            site.Barrier(Vector3.Zero, 1.7f, Site.RailHeight, 1.7f);
        }

        /// <summary>A tilted marble dial on a pedestal, with a bronze pin through its middle.</summary>
        public void Sundial(Spot at)
        {
            using var place = site.At(at);
            site.Showing(Joinery.Carving, Paints.Marble, () => site.Post(Vector3.Zero, 1.2f, 0.6f, 1.2f));
            site.Paint(Paints.Marble).Post(Vector3.Up * 0.6f, 0.5f, 0.9f, 0.5f);
            site.Barrier(Vector3.Zero, 1.2f, Site.RailHeight, 1.2f);
            // Opened after the barrier, so that the collider stays upright. From here on, y is the
            // tilted dial's axis.
            using var dial = site.At(new Vector3(0, 1.7f, 0.05f), Quaternion.FromEuler(55, 0, 0));
            site.Cylinder(Vector3.Zero, 0.7f, 0.14f, 12);
            site.Paint(Paints.Bronze).Tube([new(0, -0.5f, 0), new(0, 0.8f, 0)], 0.03f, 4);
            // The marks lie at 0.15, just above the face at 0.14, and keep the bronze brush set
            // for the pin.
            site.Around(12, _ => site.Cap(Outline.Rectangle(-0.02f, 0.36f, 0.02f, 0.62f), 0.15f));
        }

        /// <summary>An old dark cypress, whose crown narrows like a flame.</summary>
        public void Cypress(Vector3 foot, float size = 1)
        {
            using var place = site.At(foot, site.Between(0, 360), size);
            site.Trunk(0.28f, Paints.Pine, Vector3.Zero, new(0.15f, 2, 0), new(0, 5, 0));
            for (var tier = 0; tier < 5; tier++)
            {
                // Over the five tiers the radius falls from 1.15 to 0.11 and the cards go 10, 9,
                // 7, 6, 4 by integer division. A sixth tier would make the radius negative.
                var radius = 1.15f - tier * 0.26f;
                site.Crown(
                    Sprig.Leaves, new Vector3(0, 3.1f + tier * 1.25f, 0), new Vector3(radius, 0.7f, radius),
                    Color.Hex(0x3C8062) * (0.9f + 0.06f * tier), count: 10 - tier * 3 / 2, cardRadius: 1.05f - tier * 0.1f);
            }
        }

        /// <summary>The footing of a lost column, low enough to jump on unless a stump still stands on it.</summary>
        public void ColumnBase(Vector3 foot, float stump = 0)
        {
            using var place = site.At(foot, site.Between(-4, 4));
            site.Paint(Paints.Stone * site.Between(0.88f, 1.05f)).Post(Vector3.Zero, 1.7f, 0.28f, 1.7f);
            site.Paint(Paints.Marble * 0.94f).Lathe([new(0.78f, 0.28f), new(0.62f, 0.38f), new(0.58f, 0.55f)], 12);
            site.Paint(Paints.Marble).Lathe([new(0.58f, 0.55f), new(0.16f, 0.55f)], 12);
            site.Paint(Paints.DarkStone).Lathe([new(0.16f, 0.55f), new(0, 0.5f)], 12);
            if (stump > 0)
            {
                // The rows are v = 0, the foot at 0.5, hidden below the base's top at 0.55; v =
                // 0.5, the broken edge; and v = 1, the middle, drawn in to radius 0. The stump is
                // measured from the ground, so 2 gives an edge within 0.22 of 2.
                site.Paint(Paints.Marble).Surface(9, 2, (u, v) => Curve.OnSphere(u, 0.5f) * (v < 1 ? 0.46f : 0)
                    + Vector3.Up * (v > 0 ? stump + 0.22f * float.SinPi(4 * u) * (v < 1 ? 1 : 0) : 0.5f), Shading.Flat);
            }

            // Without a stump the collider ends at the base's top, 0.55, so that one can stand on
            // it.
            site.Barrier(Vector3.Zero, 1.6f, stump > 0 ? Site.RailHeight : 0.55f, 1.6f);
            site.Chart(Outline.Rectangle(1.7f, 1.7f), Paints.Marble, PlanLayer.Building);
        }
    }
}

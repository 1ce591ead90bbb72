/*
 * Raises the monumental pieces of a site from shared parts: walls, roofs, lanterns and lights,
 * with barriers and a shape on the plan chart. Each public method first opens a placement with
 * site.At, and until that is disposed at the end of the method the coordinates are local to the
 * building. Hall and Pagoda climb in a loop, where each storey's roof must meet the smaller walls
 * of the next, so sizes are worked out before the roof is laid. Pavilion and Gateway are open and
 * put their supports at the corners or between the bays. Hall and GatewayBay start from the same
 * Grand facade and change copies of it.
 */
namespace Zuno.Assets.Kit;

/// <summary>A temple or palace hall, or a tower on a gate.</summary>
public sealed record HallPlan(float Width, float Depth, float Height = 5)
{
    /// <summary>
    /// Goes to TopRoof, which lays a hip roof for Hip and a hip-and-gable one for any other form.
    /// </summary>
    public RoofForm Roof { get; init; } = RoofForm.HipGable;
    public Color Tiles { get; init; } = Paints.Slate;
    public Color Wall { get; init; } = Paints.Cinnabar;

    /// <summary>
    /// Storeys above the first, each narrower and behind its own skirt of eaves; one makes a double-eaved hall.
    /// </summary>
    public int UpperStoreys { get; init; }

    /// <summary>
    /// Height of the walls alone. Each upper storey adds 1 more for the roof below it, so the
    /// default hall with one upper storey ends at 5 + 1 + 2.9 = 8.9.
    /// </summary>
    public float UpperHeight { get; init; } = 2.9f;
    /// <summary>
    /// Null leaves the signboard out.
    /// </summary>
    public string? Plaque { get; init; }
}

/// <summary>The grand buildings, each placed by the middle of its floor and facing +z.</summary>
public static class Halls
{
    /// <summary>
    /// Shared by halls and gateways; callers adapt it using "with", which leaves this instance as
    /// it is.
    /// </summary>
    private static readonly Facade Grand = new() { IsGrand = true, Window = Joinery.DiamondWindow, BayWidth = 3.2f };

    extension(Site site)
    {
        // The width, depth and top are running values: the loop shrinks and raises them, and the
        // code after it reads them as the size of the highest storey.
        public void Hall(Spot at, HallPlan plan)
        {
            // Counted on each side, so eaves are 3.8 wider and deeper than the walls under them.
            const float Overhang = 1.9f;
            const float Setback = 1.1f;
            using var place = site.At(at);
            var (width, depth, top) = (plan.Width, plan.Depth, plan.Height);
            var facade = Grand with { Wall = plan.Wall, Wood = Paints.Cinnabar * 0.9f };
            // The door is added only here; the upper storeys get the facade without it.
            site.Storey(Outline.Rectangle(width, depth), 0, top, facade with { Door = Joinery.RedDoors });
            // Uses the ground floor's size, so it has to come before the loop narrows width and
            // depth.
            site.Barrier(Vector3.Zero, width + 0.4f, top + 2, depth + 0.4f);
            site.Chart(Outline.Rectangle(width + 2, depth + 2), Paints.Plan.Monument, PlanLayer.Building);
            // Shares of the width: a hall 20 wide has lanterns at -8.4, -4, 4 and 8.4, which
            // leaves the middle clear for the door and plaque.
            foreach (var x in new[] { -0.42f, -0.2f, 0.2f, 0.42f })
            {
                site.Lantern(new Vector3(x * width, top - 0.2f, depth / 2 + 1.2f), 0.45f);
            }

            for (var storey = 0; storey < plan.UpperStoreys; storey++)
            {
                // Belongs to the storey below, so it must be drawn before width and depth shrink.
                site.Frieze(width, depth, top);
                // Eaves take the old size and the walls the new one. From 20 by 12, the eaves are
                // 23.8 by 15.8 and the next walls 17.8 by 9.8. Each storey takes off 2.2, so the
                // plan must be large enough for its number of storeys.
                var eaves = Outline.Rectangle(width + 2 * Overhang, depth + 2 * Overhang);
                (width, depth) = (width - 2 * Setback, depth - 2 * Setback);
                // The skirt climbs from top - 0.1 to top + 1.4, past the foot of the next walls at
                // top + 1, so no gap shows where they meet.
                site.SkirtRoof(eaves, Outline.Rectangle(width, depth), top - 0.1f, 1.5f, plan.Tiles);
                site.Storey(Outline.Rectangle(width, depth), top + 1, plan.UpperHeight, facade);
                site.BothSides(() => site.Light(new Vector3(width / 4, top + 2, depth / 2 + 1.5f), 6));
                // Must match the foot and height given to the storey above, or the next roof would
                // float or sink.
                top += 1 + plan.UpperHeight;
            }

            site.Frieze(width, depth, top);
            // The rise follows the depth of the eaves, so deep halls get taller roofs at the same
            // pitch.
            site.TopRoof(
                plan.Roof, width + 2 * Overhang, depth + 2 * Overhang, top - 0.1f, (depth + 2 * Overhang) * 0.34f, plan.Tiles);
            if (plan.Plaque is { } name)
            {
                // Hangs from the final top, so on a hall of several storeys the plaque is under
                // the highest roof.
                site.Signboard(new Spot(0, top - 1.15f, depth / 2 + 0.75f), name, 1.15f, Paints.Indigo * 0.7f);
            }
        }

        /// <summary>A tower of narrowing storeys, with a lantern at every corner of its eaves.</summary>
        public void Pagoda(Spot at, int storeys = 5, float radius = 4, int sides = 6, Color? tiles = null)
        {
            const float Height = 3.3f;
            const float Rise = 1.1f;
            using var place = site.At(at);
            var facade = new Facade { BayWidth = radius * 2, Window = Joinery.RoundWindow };
            site.Barrier(Vector3.Zero, radius * 1.75f, storeys * Height, radius * 1.75f);
            site.Chart(Outline.Regular(sides, radius + 1), Paints.Plan.Monument, PlanLayer.Building);
            for (var storey = 0; storey < storeys; storey++)
            {
                // Floors are 3.8 apart: 3.3 of wall and 0.5 hidden behind the skirt roof, which
                // ends 0.4 above the next floor.
                var (floor, size) = (storey * (Height + 0.5f), SizeOf(storey));
                var eaves = Outline.Regular(sides, size + 1.7f);
                site.Storey(
                    Outline.Regular(sides, size), floor, Height, facade with { Door = storey == 0 ? Joinery.RedDoors : null });
                // A skirt needs a storey above to lean on, so the last storey takes the pointed
                // roof instead.
                if (storey < storeys - 1)
                {
                    site.SkirtRoof(
                        eaves, Outline.Regular(sides, SizeOf(storey + 1)), floor + Height - 0.2f, Rise, tiles ?? Paints.Slate);
                }
                else
                {
                    site.PointedRoof(sides, size + 1.7f, floor + Height - 0.2f, size * 1.3f, tiles ?? Paints.Slate);
                }

                foreach (var corner in Outline.Raised(eaves, floor + Height + 0.15f))
                {
                    site.PaperLantern(corner, 1.1f);
                }
            }

            // Shrinks evenly with height: radius 4 and 5 storeys give 4, 3.66, 3.33, 2.99 and
            // 2.66. The product with 0.42f comes first, which keeps the division from being one of
            // integers.
            float SizeOf(int storey) => radius * (1 - 0.42f * storey / storeys);
        }

        /// <summary>An open shelter on a low step, which can be walked into from every side.</summary>
        public void Pavilion(Spot at, float radius = 3, int sides = 6, Color? tiles = null, string? plaque = null)
        {
            const float Height = 3.9f;
            using var place = site.At(at);
            var columns = Outline.Regular(sides, radius);
            // The platform is 0.25 high in all, under the 0.3 at which Terrace adds barriers, so
            // the way in stays open.
            site.Terrace(Outline.Regular(sides, radius + 0.7f), 0.15f, -0.1f, Paints.Marble);
            site.EachSide(columns, 0, (width, isFront) =>
            {
                // One pillar at the same end of each side gives every corner a single pillar.
                site.Pillar(new Vector3(width / 2, 0.15f, 0), Height, 0.17f, Paints.Cinnabar);
                site.TwoSided(() => site.Panel(Joinery.PaintedBeam, new Vector3(0, Height - 0.15f, 0), width, 0.5f));
                site.TwoSided(() => site.Panel(Joinery.Fret, new Vector3(0, Height - 0.6f, 0), width, 0.4f));
                if (isFront && plaque is not null)
                {
                    site.Signboard(new Spot(0, Height - 0.45f, 0.15f), plaque, 0.55f);
                }
            });
            site.PointedRoof(sides, radius + 1.4f, Height - 0.2f, radius * 0.95f, tiles ?? Paints.Slate);
            // The long cord lowers the lantern by 0.9, from a hook hidden above the eaves to 3.4
            // over the floor.
            site.Lantern(new Vector3(0, Height + 0.4f, 0), 0.36f, cord: 1.05f);
            site.Chart(Outline.Regular(sides, radius + 1), Paints.Plan.Monument, PlanLayer.Building);
        }

        /// <summary>A memorial gateway of three bays across x, to be walked through along z.</summary>
        public void Gateway(Spot at, string name, float width = 11, Color? tiles = null, Color? columns = null)
        {
            // The numbers below are for a gateway 11 wide. Scaling changes height and depth too,
            // so a width of 22 doubles everything.
            using var place = site.At(at, scale: width / 11);
            var (roof, wood) = (tiles ?? Paints.Slate, columns ?? Paints.Cinnabar);
            site.GatewayBay(0, 4.8f, 7.2f, roof);
            // The second turn puts the name on the back as well.
            site.Around(2, _ => site.Signboard(new Spot(0, 5.55f, 0.3f), name, 0.9f, Paints.Indigo * 0.7f));
            site.BothSides(() =>
            {
                // The side bay spans its two columns: (2.4 + 5.5) / 2 = 3.95 is its middle and 5.5
                // - 2.4 = 3.1 its width. Move a column and these must follow, as must the middle
                // bay's 4.8, twice 2.4.
                site.GatewayBay(3.95f, 3.1f, 5.4f, roof);
                foreach (var (x, height) in new[] { (2.4f, 7f), (5.5f, 5.2f) })
                {
                    site.Column(new Vector3(x, 0, 0), height, 0.28f, wood);
                    site.Showing(Joinery.Carving, Paints.Marble, () => site.Block(new Vector3(x, 0, 0), 0.75f, 1.1f, 1.5f));
                    // Only the column bases are blocked, so all three bays can be walked through.
                    site.Barrier(new Vector3(x, 0, 0), 0.75f, Site.RailHeight, 1.5f);
                }

                site.Lantern(new Vector3(3.95f, 4.3f, 0), 0.42f);
                site.Light(new Vector3(1, 4.5f, 2), 6);
                site.Light(new Vector3(1, 4.5f, -2), 6);
            });
            site.Showing(Joinery.PaintedBeam, Color.White, () => site.Block(new Vector3(0, 4.55f, 0), 4.8f, 0.5f, 0.4f));
            site.Chart(Outline.Rectangle(12, 1.8f), Paints.Plan.Monument, PlanLayer.Building);
        }

        /// <summary>Closes the slit between the top of a storey's walls and the roof that slopes over them.</summary>
        private void Frieze(float width, float depth, float top) => site.EachSide(
            Outline.Rectangle(width, depth), top, (side, _) => site.Paint(Paints.Timber).Panel(Vector3.Up * 0.22f, side, 0.44f));

        // One beam, a lintel on both faces and a small roof, hung from top; the columns are left
        // to Gateway because neighbouring bays share them.
        private void GatewayBay(float x, float width, float top, Color tiles)
        {
            using var place = site.At(x, 0, 0);
            site.Showing(Joinery.PaintedBeam, Color.White, () => site.Block(new Vector3(0, top - 1.1f, 0), width, 0.55f, 0.4f));
            site.Around(2, _ => site.Lintel(width - 0.4f, top, Grand with { BayWidth = width }));
            site.HipRoof(width + 1.5f, 2.7f, top - 0.05f, 1.05f, tiles);
        }
    }
}

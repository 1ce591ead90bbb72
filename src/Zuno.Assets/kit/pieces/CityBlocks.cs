/*
 * Builds a modern street and skyline by drawing onto a Site. BlockRow cuts a line into equal plots
 * and passes each to ShopBlock, which stacks shop, glazed storeys, roof and collider in the
 * building's own space, while Skyscraper piles up narrowing tiers. Both get their window walls
 * from Glazed, which has Paned scale the texture coordinates to whole windows. The Site carries
 * state between calls: a place from At lasts until its using scope ends, and the paint last taken
 * up colours the shapes that follow, so calls cannot move freely past a Paint or Neon.
 */
namespace Zuno.Assets.Kit;

/// <summary>A modern building with a shop at its foot.</summary>
public sealed record BlockPlan(string Sign, Storefront Goods, int Storeys, Color Wall, Color Accent)
{
    public bool IsGlass { get; init; }
}

/// <summary>The buildings of the modern city.</summary>
public static class CityBlocks
{
    private const float ShopHeight = 4.8f;
    private const float StoreyHeight = 3;
    private const float BlockDepth = 12;

    private static readonly Color Roofing = Color.Hex(0x9AA4B4);
    private static readonly Color ShopLight = new(0.66f, 0.48f, 0.16f, 0);

    private static readonly Color[] Claddings =
        [Color.Hex(0xF4EEE4), Color.Hex(0xC4DCEC), Color.Hex(0xF2D2BC), Color.Hex(0xB8E0D8), Color.Hex(0x8CA4CC)];

    extension(Site site)
    {
        /// <summary>Buildings wall to wall, facing to the right of the way from one end to the other.</summary>
        public void BlockRow(Vector3 from, Vector3 to, params IReadOnlyList<BlockPlan> plans)
        {
            foreach (var (index, plan) in plans.Index())
            {
                // The half puts each building in the middle of its plot: three plans on a 30 m
                // line stand at 5, 15 and 25, each 10 wide.
                var middle = Vector3.Lerp(from, to, (index + 0.5f) / plans.Count);
                site.ShopBlock(
                    Spot.Facing(middle, Vector3.Cross(Vector3.Up, to - from)), Vector3.Distance(from, to) / plans.Count, plan);
            }
        }

        /// <summary><paramref name="at"/> is the middle of the foot of its front.</summary>
        public void ShopBlock(Spot at, float width, BlockPlan plan)
        {
            using var place = site.At(at);
            var top = ShopHeight + plan.Storeys * StoreyHeight;
            // The upper floors stand 0.4 back from the shop at the front and sides but flush at
            // the rear. The chart at the end uses this same outline.
            var upper = Outline.Rectangle(0.4f - width / 2, -BlockDepth, width / 2 - 0.4f, -0.4f);
            site.Paint(Finishes.Plaster, plan.Wall).Post(new Vector3(0, 0, -BlockDepth / 2), width, ShopHeight, BlockDepth);
            site.Glazed(upper, ShopHeight, top, plan.IsGlass ? CityFinishes.CurtainWall : CityFinishes.Windows, plan.Wall);
            site.Shop(width, plan);
            for (var storey = 1; storey <= plan.Storeys; storey++)
            {
                var ledge = new Vector3(0, ShopHeight + storey * StoreyHeight - 0.15f, -0.2f);
                site.Paint(Paints.Plaster).Box(ledge, new Vector3(width - 0.4f, storey == plan.Storeys ? 0.6f : 0.16f, 0.8f));
            }

            site.FestiveFront(width, top);
            site.Neon(plan.Accent).Panel(new Vector3(0, top - 0.15f, 0.23f), width - 0.4f, 0.2f);
            site.Paint(plan.Wall * 0.92f).Post(new Vector3(-width / 4, top, -7), 4, 2, 4);
            site.Paint(Paints.Grass).Post(new Vector3(width / 5, top, -4), width / 2.4f, 0.4f, 5);
            site.Crown(Sprig.Leaves, new Vector3(width / 5, top + 1.1f, -2.4f), new(width / 6, 0.4f, 0.6f), Paints.Leaf, 7, 1.2f);
            site.Barrier(new Vector3(0, 0, -BlockDepth / 2), width + 0.3f, top, BlockDepth + 0.5f);
            site.Chart(upper, Paints.Plan.House, PlanLayer.Building);
        }

        /// <summary>An office tower for the skyline, of a chance shape and colour.</summary>
        public void Skyscraper(Vector3 foot, float width, float height)
        {
            using var place = site.At(foot, site.Pick(0, 0, 90, 45));
            var (sides, tiers, wall) = (site.Pick(4, 4, 4, 8), site.Pick(1, 2, 3), site.Pick<Color>(Claddings));
            var finish = site.Pick(CityFinishes.CurtainWall, CityFinishes.CurtainWall, CityFinishes.Windows);
            var (radius, floor) = (width * 0.62f, 0f);
            for (var tier = 1; tier <= tiers; tier++)
            {
                // The last tier ends at the full height and each one below it ends 15 percent of
                // that lower: 100 high in three tiers gives tops of 70, 85 and 100, each being the
                // next tier's floor.
                var top = height * (1 - 0.15f * (tiers - tier));
                site.Glazed(Outline.Regular(sides, radius), floor, top, finish, wall, pane: 2.1f);
                (radius, floor) = (radius * 0.74f, top);
            }

            using var roof = site.At(Vector3.Up * height, 180f / sides);
            site.Neon(site.Pick(Paints.Gold, Paints.Jade, Paints.Blossom, Paints.Plaster));
            // The loop shrinks the radius once more after the last tier, so 1.38 * 0.74 = 1.02
            // makes this band just wider than the top tier, in the neon paint taken up above.
            site.Lathe([new(radius * 1.38f, -0.5f), new(radius * 1.38f, 0.2f)], sides, Shading.Flat);
            var spire = site.Pick(0, 0, 5, 8);
            Vector2[] cap = [new(radius, 0), new(radius * 0.7f, 1.6f), new(0.25f, 1.6f + spire / 4f), new(0, 1.7f + spire)];
            site.Paint(wall).Lathe(cap, sides, Shading.Flat);
        }

        /// <summary>Walls of whole windows round an outline, under a flat roof.</summary>
        public void Glazed(IReadOnlyList<Vector2> outline, float floor, float top, Finish finish, Color frame, float pane = 3)
        {
            var height = top - floor;
            // A window is pane high and 0.8 of pane wide. With the default of 3, a wall 9.2 wide
            // and 12 high gets round(3.83) = 4 windows across and 4 up, one row to a storey.
            site.EachSide(outline, floor, (width, _) => site.Paned(
                finish, frame, MathF.Round(width / pane / 0.8f), MathF.Round(height / pane),
                () => site.Panel(Vector3.Up * height / 2, width, height)));
            site.Paint(Roofing).Cap(outline, top);
        }

        /// <summary>Draws shapes that have that many windows across and up, lit in a pattern of their own.</summary>
        public void Paned(Finish finish, Color frame, float across, float up, Action draw)
        {
            // Rounding the random start to a whole pane keeps window edges on wall edges, while
            // walls can still show different parts of the texture.
            var first = Vector2.Round(new Vector2(site.Between(0, CityFinishes.Panes), site.Between(0, CityFinishes.Panes)));
            // A sliver of wall may round to 0 windows, which would squeeze its texture coordinates
            // together, so at least one is kept.
            var count = Vector2.Max(new Vector2(across, up), Vector2.One);
            site.Paint(finish, frame)
                .Reworked(vertex => vertex with { Uv = (first + vertex.Uv * count) / CityFinishes.Panes }, draw);
        }

        /// <summary>Takes up a paint that shines in its own colour after dusk.</summary>
        public MeshBuilder Neon(Color color) => site.Paint(color, color * 0.7f);

        /// <summary>A plate-glass window that faces +z.</summary>
        public void ShopWindow(Storefront goods, Vector3 foot, float width, float height) =>
            site.Paint(CityFinishes.Storefronts, Color.White, ShopLight).Reworked(
                vertex => vertex with { Uv = Atlas.Uv((int)goods, vertex.Uv) },
                () => site.Panel(foot + Vector3.Up * height / 2, width, height));

        /// <summary>Window boxes along the first floor, with a red scroll at each end of a front that is tall enough.</summary>
        private void FestiveFront(float width, float top)
        {
            foreach (var (index, x) in Curve.Sample((int)(width / 1.6f), along => (along - 0.5f) * (width - 2)).Index())
            {
                site.Card(index % 3 == 1 ? Sprig.Leaves : Sprig.Flowers, new Vector3(x, ShopHeight + 0.3f, 0), 0.62f,
                    index % 3 == 1 ? Paints.Leaf : Color.White);
            }

            // One storey gives exactly this height and gets no scrolls; it takes two or more.
            if (top > ShopHeight + StoreyHeight)
            {
                var scroll = new Spot(width / 2 - 1.5f, ShopHeight + 3.3f, 0.35f);
                site.Signboard(scroll, "张灯结彩", 1.2f, Paints.Cinnabar, isUpright: true);
                site.Signboard(scroll.Offset(3 - width, 0, 0), "喜迎佳节", 1.2f, Paints.Cinnabar, isUpright: true);
            }
        }

        private void Shop(float width, BlockPlan plan)
        {
            const float Bay = 3.8f;
            // Gives an odd number of bays, 2 * bays + 1, with the entrance in the middle: a 12 m
            // front yields (3.16 - 1) / 2, cut to 1, so three bays 12 / 3.2 = 3.75 apart. A narrow
            // front cuts to 0 and keeps the entrance alone.
            var bays = (int)((width / Bay - 1) / 2);
            for (var bay = -bays; bay <= bays; bay++)
            {
                // Closed at the end of each pass, so every bay is measured from the middle of the
                // front; 0.04 keeps the glass off the plaster face at z = 0.
                using var place = site.At(bay * width / (2 * bays + 1.2f), 0, 0.04f);
                site.ShopWindow(bay == 0 ? Storefront.Entrance : plan.Goods, Vector3.Up * 0.08f, Bay - 0.2f, 3.3f);
                site.Light(new Vector3(0, 1.6f, 2.4f), 6);
                if (bay != 0)
                {
                    site.Awning(new Vector3(0, 3.75f, 0), Bay, plan.Accent);
                }
            }

            site.Signboard(new Spot(0, 4.1f, 0.2f), plan.Sign, 1.1f, plan.Accent * 0.55f);
            site.BothSides(() => site.PaperLantern(new Vector3(2.3f, 3.4f, 0.8f), 0.9f, reach: 0));
        }

        private void Awning(Vector3 top, float width, Color color)
        {
            const int Stripes = 7;
            using var place = site.At(top);
            for (var stripe = 0; stripe < Stripes; stripe++)
            {
                // Stripes run from +x to -x. The cast matters: whole-number division would give 0
                // for each stripe and stack them all in one place.
                var left = width * (0.5f - (float)stripe / Stripes);
                Vector3[] Row(float y, float z) => [new(left, y, z), new(left - width / Stripes, y, z)];
                site.Paint(stripe % 2 == 0 ? color : Paints.Plaster, ShopLight * 0.5f);
                site.TwoSided(() => site.Grid([Row(-0.85f, 1.2f), Row(-0.6f, 1.2f), Row(0, 0)], Shading.Flat));
            }
        }
    }
}

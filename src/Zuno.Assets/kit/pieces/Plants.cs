/*
 * Grows plants on a Site from a few shared parts. The trees open a space with a random turn and a
 * scale, then call Trunk for bark, collider and map mark, and Crown for foliage; Tree and
 * BlossomTree differ only in what they pass to SpreadingTree. Crown works in whatever space is
 * open, so callers give it a centre relative to their own foot. Variety comes from the site's
 * random draws, which makes two calls with equal arguments look different.
 */
namespace Zuno.Assets.Kit;

/// <summary>Trees, flowers and rocks, no two alike. A size of 1 is a tree about six metres tall.</summary>
public static class Plants
{
    extension(Site site)
    {
        public void Tree(Vector3 foot, float size = 1, Color? leaves = null) =>
            site.SpreadingTree(foot, size, Sprig.Leaves, leaves ?? Paints.Leaf);

        // The scale is cut to 0.85, so at equal size a blossom tree is lower than a Tree.
        public void BlossomTree(Vector3 foot, float size = 1) =>
            site.SpreadingTree(foot, size * 0.85f, Sprig.Blossom, Paints.Blossom);

        public void Willow(Vector3 foot, float size = 1)
        {
            using var place = site.At(foot, site.Between(0, 360), size);
            site.Trunk(0.24f, Paints.Plan.Tree, Vector3.Zero, new(0.15f, 1.6f, 0), new(-0.1f, 3.2f, 0.2f), new(0, 5.2f, 0));
            site.Crown(Sprig.Leaves, new Vector3(0, 5.4f, 0), new Vector3(1.6f, 0.6f, 1.6f), Paints.Willow, count: 12,
                cardRadius: 0.85f);
            site.Around(18, strand =>
            {
                // Even strands form an outer ring that starts at 5.4, odd ones an inner ring that
                // starts at 6.2, so the curtains overlap instead of meeting edge to edge.
                var (reach, top) = strand % 2 == 0 ? (site.Between(2.3f, 2.8f), 5.4f) : (site.Between(1.5f, 2), 6.2f);
                // Listed from the low end up: the hanging tip, the shoulder, and the root near the
                // trunk.
                Vector3[] fall =
                    [new(0, site.Between(1.7f, 2.6f), reach), new(0, top - 0.6f, reach * 1.05f), new(0, top, reach * 0.35f)];
                // The strip is 1.7 wide at the tip, v = 0, and narrows to 1 at the root, v = 1.
                // The extra control point is 0.7 above the shoulder, 0.1 over the root, so the
                // strand arches before it falls.
                Vector3 Curtain(float u, float v) => Vector3.Right * (0.5f - u) * (1.7f - v * 0.7f)
                    + Curve.Bezier(fall[0], fall[1], fall[1] + Vector3.Up * 0.7f, fall[2], v);
                site.Showing(Sprig.Willow, Paints.Willow * site.Between(0.85f, 1.05f), () => site.Surface(1, 3, Curtain));
            });
        }

        public void Pine(Vector3 foot, float size = 1)
        {
            using var place = site.At(foot, site.Between(0, 360), size);
            // The boughs are rooted on these same points, so bending the trunk here moves them
            // along with it.
            Vector3[] trunk = [Vector3.Zero, new(0.4f, 1.8f, 0), new(-0.3f, 3.8f, 0.2f), new(0.2f, 6, 0)];
            site.Trunk(0.26f, Paints.Plan.Tree, trunk);
            site.Crown(Sprig.Needles, trunk[^1], new Vector3(0.7f, 0.3f, 0.7f), Paints.Pine, count: 5, cardRadius: 1);
            for (var bough = 0; bough < 6; bough++)
            {
                // Roots go from 0.45 to 0.85 of the way up the trunk, while the boughs shorten
                // from 2.3 to 1.2. Turning by 140 degrees each time keeps a bough from growing
                // right above the one before.
                var root = Curve.Along(trunk, 0.45f + bough * 0.08f);
                var tip = root + Quaternion.FromEuler(-8, bough * 140, 0) * Vector3.Forward * (2.3f - bough * 0.22f);
                site.Paint(Paints.Bark)
                    .Tube([root, (root + tip) / 2 - Vector3.Up * 0.15f, tip], along => 0.1f - 0.06f * along, 3);
                site.Crown(Sprig.Needles, tip, new Vector3(0.7f, 0.2f, 0.7f), Paints.Pine, count: 5, cardRadius: 0.9f);
            }
        }

        public void Bamboo(Vector3 foot, float radius = 1.2f, int canes = 8)
        {
            using var place = site.At(foot);
            // One collider serves the whole clump and is narrower than it: a radius of 1.2 gives a
            // box 1.68 wide, so the outer canes do not block.
            site.Barrier(Vector3.Zero, radius * 1.4f, Site.RailHeight, radius * 1.4f);
            for (var cane = 0; cane < canes; cane++)
            {
                var root = site.Within(radius, 0, radius);
                // A cane leans out in proportion to its distance from the middle: a root 1 away
                // has its tip 1.9 away. The root's y is 0, so tip.Y is the cane's height.
                var tip = root * 1.9f + Vector3.Up * site.Between(4.2f, 6);
                // A straight cane would be at 1.5 times the root's distance by 0.55 of its height;
                // 1.2 keeps it steeper below and bends it near the top.
                Vector3[] stem = [root, root * 1.2f + Vector3.Up * tip.Y * 0.55f, tip];
                site.Paint(Color.Hex(0x8CB850) * site.Between(0.8f, 1)).Tube(stem, along => 0.055f - 0.035f * along, 3);
                site.Crown(Sprig.Bamboo, Curve.Along(stem, 0.76f), new Vector3(0.4f, 1.4f, 0.4f), Paints.Leaf * 1.1f, count: 5,
                    cardRadius: 0.8f);
            }
        }

        /// <summary>A low bush, green or in flower, that can be walked through.</summary>
        public void Shrub(Vector3 foot, float radius = 0.7f, bool isInFlower = false) => site.Crown(
            isInFlower ? Sprig.Flowers : Sprig.Leaves, foot + Vector3.Up * radius * 0.55f,
            new Vector3(0.6f, 0.25f, 0.6f) * radius,
            isInFlower ? Color.White : Paints.Leaf * 0.9f, count: 6, cardRadius: radius * 0.72f);

        // The card reaches half the height up and down from 0.45, so 0.05 of it sinks below the
        // foot and leaves no gap.
        public void Reeds(Vector3 foot, float height = 1) =>
            site.Card(Sprig.Reeds, foot + Vector3.Up * height * 0.45f, height / 2, Paints.Leaf);

        /// <summary>A patch of leaves and flowers on the water.</summary>
        public void Lotus(Vector3 onWater, float radius = 2)
        {
            // The number of leaves follows the area: a radius of 2 gives 14, and every fourth from
            // the first, so 4, also gets a flower.
            for (var leaf = 0; leaf < radius * radius * 3.5f; leaf++)
            {
                var (root, size) = (onWater + site.Within(radius, 0, radius), site.Between(0.3f, 0.55f));
                if (leaf % 4 == 0)
                {
                    site.Card(Sprig.Lotus, root + Vector3.Up * 0.42f, 0.3f, Color.White);
                }

                // Opened after the flower is placed, so that only the leaf is tilted. The varied
                // height keeps overlapping leaves out of one plane.
                using var place = site.At(
                    root + Vector3.Up * site.Between(0.04f, 0.25f), Quaternion.FromEuler(site.Within(12, 180, 12)));
                var green = Color.Lerp(Paints.Leaf, Paints.Jade, site.Between(0, 1));
                site.Paint(green).Lathe([new(size, 0.07f), new(0, 0)], 8, color: (_, v) => green * (1.1f - 0.3f * v));
            }
        }

        /// <summary>A faceted boulder of about those radii, a little sunk into the ground.</summary>
        public void Rock(Vector3 foot, Vector3 radii, Color? color = null)
        {
            using var place = site.At(foot, site.Between(0, 360));
            // Drawn once, before the surface, because all its points must sample the same noise to
            // join up.
            var seed = (int)site.Between(0, 1000);
            site.Paint(color ?? Color.Hex(0xB4B6BC)).Surface(7, 4, (u, v) =>
            {
                var way = Curve.OnSphere(u + v * 0.2f, 0.25f + 0.75f * v);
                // The bulge depends only on the direction, so the edges at u = 0 and u = 1 meet
                // without a crack. Height is folded into the flat noise coordinates so that it
                // varies the shape too.
                var bulge = 0.7f + 0.6f * Noise.At(way.XZ * 1.7f + new Vector2(way.Y * 2.3f), seed);
                return (way * bulge + Vector3.Up * 0.45f) * radii;
            }, Shading.Flat);
            // A flat rock still gets a collider 0.7 high.
            site.Barrier(Vector3.Zero, radii.X * 1.5f, MathF.Max(radii.Y * 1.3f, 0.7f), radii.Z * 1.5f);
        }

        /// <summary>A mass of foliage: cards spread over an ellipsoid, lit as if it were solid.</summary>
        public void Crown(Sprig sprig, Vector3 center, Vector3 radii, Color color, int count, float cardRadius)
        {
            for (var card = 0; card < count; card++)
            {
                // Steps of 0.618 of a turn, the golden ratio, keep cards from lining up. Even
                // steps in the cosine spread them evenly by area; with 10 cards it goes from 0.615
                // to -0.915, and the cap beyond 0.7 stays bare. A count of 0 draws nothing and
                // never divides.
                var way = Curve.OnSphere(
                    card * 0.618f + site.Between(0, 0.1f), float.AcosPi(0.7f - 1.7f * (card + 0.5f) / count));
                var tone = color * (0.92f + 0.14f * way.Y + site.Between(-0.05f, 0.05f));
                // Leaning the normals upwards lights the crown as one rounded mass instead of as
                // separate flat cards.
                var normal = (way + Vector3.Up * 0.8f).Normalized;
                site.Card(sprig, center + way * radii, cardRadius * site.Between(0.85f, 1.15f), tone, normal);
            }
        }

        /// <summary>A tapering trunk through the points, with its collider and its mark on the minimap.</summary>
        public void Trunk(float radius, Color mark, params IReadOnlyList<Vector3> points)
        {
            // The first ring flares to 1.45 radii; above it the trunk tapers towards 0.45, so a
            // radius of 0.25 ends at about 0.11.
            site.Paint(Paints.Bark)
                .Tube(Curve.Through(2, points), along => radius * (along == 0 ? 1.45f : 1.05f - 0.6f * along), 6);
            // The list must not be empty. The collider stands at the first point but the mark is
            // drawn around the local origin, so callers start their points at zero.
            site.Barrier(points[0], radius * 2.4f, Site.RailHeight, radius * 2.4f);
            site.Chart(Outline.Regular(8, radius * 7), mark, PlanLayer.Tree);
        }

        private void SpreadingTree(Vector3 foot, float size, Sprig sprig, Color color)
        {
            using var place = site.At(foot, site.Between(0, 360), size);
            var fork = new Vector3(0.1f, 2.3f, 0);
            site.Trunk(0.25f, Color.Lerp(color, Paints.Plan.Tree, 0.3f), Vector3.Zero, fork, new(-0.2f, 4.8f, 0.1f));
            site.Crown(sprig, new Vector3(0, 5.3f, 0), new Vector3(1.1f, 0.7f, 1.1f), color, count: 10, cardRadius: 1);
            site.Around(4, _ =>
            {
                var tip = new Vector3(site.Between(-0.4f, 0.4f), site.Between(3.7f, 4.6f), site.Between(1.5f, 2));
                // The branches turn about the y axis, so they start on it, inside the trunk, and
                // not at the fork's own x of 0.1.
                site.Paint(Paints.Bark).Tube([fork with { X = 0 }, new(0, 3, 0.9f), tip], along => 0.14f - 0.09f * along, 4);
                site.Crown(sprig, tip, new Vector3(0.8f, 0.5f, 0.8f), color, count: 7, cardRadius: 0.9f);
            });
        }
    }
}

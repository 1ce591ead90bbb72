/*
 * Fills the view beyond the playable ground with hills, flat land and a scatter of plain houses
 * and trees. Hills bends strips of surface round the origin, while Outskirts frames a rectangle
 * with four calls to Fields. DistantTown walks a grid and hands each plot to DistantTree or
 * DistantHouse, which can also be called alone. Nothing here adds walkable ground or barriers, so
 * these pieces must stay out of reach.
 */
namespace Zuno.Assets.Kit;

/// <summary>What lies beyond the walls: fields, roofs, woods and hills, none of it walked on.</summary>
public static class Horizon
{
    /// <summary>
    /// Half the side of the square of land round the origin; edges given to Outskirts should lie
    /// within it.
    /// </summary>
    private const float Extent = 320;

    extension(Site site)
    {
        /// <summary>
        /// Three ranges of hills all round the origin, each paler than the one before, and lower where the sun sets.
        /// To either side of that, the share <paramref name="sea"/> of the horizon is left open.
        /// </summary>
        public void Hills(float foot = -0.1f, float height = 1, int seed = 0, float sea = 0)
        {
            // The radius also shifts the noise seed, so the three ranges do not share one outline.
            foreach (var (radius, top, color, clarity) in new[]
            {
                (190f, 30f, 0x3F7F6Cu, 0.56f), (270f, 60f, 0x4A7498u, 0.44f), (360f, 100f, 0x6078B0u, 0.3f),
            })
            {
                site.Paint(Finishes.Distance, Color.White).Surface(132, 2, (along, v) =>
                {
                    // Runs round the circle from one side of 0.5 to the other. A sea of 0 covers
                    // it all; a sea of 0.1 runs from 0.6 through 1 to 0.4 and leaves 0.4 to 0.6
                    // open.
                    var u = Maths.Repeat(float.Lerp(0.5f + sea, 1.5f - sea, along), 1);
                    var crest = Noise.Layered(new Vector2(u, 0), 17, 1, layers: 2, seed + (int)radius);
                    // The ridge stands 45 farther out than the foot, so the strip leans back as a
                    // slope.
                    var ground = Curve.OnSphere(-u, 0.5f) * (radius + 45 * v);
                    // Lowers the hills round u = 0.5 to 55% of their height, and lets them reach
                    // full height 0.16 away from it.
                    var valley = 0.55f + 0.45f * Maths.SmoothStep(0.03f, 0.16f, MathF.Abs(u - 0.5f));
                    // With a sea, the ranges sink to the foot at the edge of the gap instead of
                    // ending in a cliff. Without one the factor must stay 1, or a notch would be
                    // cut at u = 0.5.
                    valley *= sea > 0 ? Maths.SmoothStep(sea, sea + 0.08f, MathF.Abs(u - 0.5f)) : 1;
                    // The root of v is 0 at the foot and 1 at the ridge, with 0.71 halfway, which
                    // makes the slope bulge.
                    return ground with { Y = foot + top * height * valley * (0.3f + crest * crest * 1.05f) * MathF.Sqrt(v) };
                }, color: (_, v) => Color.Hex(color, clarity * (0.35f + 0.65f * v)));
            }
        }

        /// <summary>Fields from the edges of a rectangle (x, z) out to the hills.</summary>
        public void Outskirts(float left, float near, float right, float far, float height = -0.05f)
        {
            // The left and right strips take the full depth and the other two only fill the space
            // between them, so no land overlaps and flickers.
            site.Fields(Outline.Rectangle(-Extent, -Extent, left, Extent), height);
            site.Fields(Outline.Rectangle(right, -Extent, Extent, Extent), height);
            site.Fields(Outline.Rectangle(left, -Extent, right, near), height);
            site.Fields(Outline.Rectangle(left, far, right, Extent), height);
        }

        /// <summary>Plain green land.</summary>
        public void Fields(IReadOnlyList<Vector2> outline, float height = -0.05f)
        {
            site.Paint(Finishes.Fields, Paints.Grass * 0.8f);
            // Cut into large cells, as this is seen from afar; Floor does the same with cells of
            // 4.
            foreach (var cell in Outline.Cells(outline, 64))
            {
                site.Cap(cell, height);
            }

            site.Chart(outline, Paints.Plan.Land, PlanLayer.Land);
        }

        /// <summary>Simple houses and trees scattered over a rectangle (x, z), to be seen over walls and roofs.</summary>
        public void DistantTown(
            float left, float near, float right, float far, float shareOfTrees = 0.4f, Color[]? leaves = null)
        {
            const float Plot = 13;
            // Starts half a plot in and stops once a plot's middle passes the edge: a width of 30
            // holds plots at 6.5 and 19.5.
            for (var x = left + Plot / 2; x < right; x += Plot)
            {
                for (var z = near + Plot / 2; z < far; z += Plot)
                {
                    var foot = new Vector3(x, -0.1f, z) + site.Within(2, 0, 2);
                    // One draw per plot decides, so the share is an average and not an exact
                    // count.
                    if (site.Between(0, 1) < shareOfTrees)
                    {
                        site.DistantTree(foot, site.Between(0.9f, 1.4f), leaves);
                    }
                    else
                    {
                        site.DistantHouse(new Spot(foot, site.Pick(0, 90)), site.Pick(4, 6.5f, 7.5f));
                    }
                }
            }
        }

        public void DistantTree(Vector3 foot, float size = 1, Color[]? leaves = null)
        {
            using var place = site.At(foot, scale: size);
            var color = site.Pick<Color>(leaves ?? [Paints.Leaf, Paints.Pine, Paints.Leaf * 0.85f, Paints.Blossom]);
            // The colour chooses the picture: only a colour equal to Paints.Blossom gets blossom,
            // also when the caller supplies the leaves.
            var sprig = color == Paints.Blossom ? Sprig.Blossom : Sprig.Leaves;
            site.Column(Vector3.Zero, 4, 0.17f, Paints.Bark);
            site.Crown(sprig, new Vector3(0, 5, 0), new Vector3(1.9f, 2.1f, 1.9f), color, count: 9, cardRadius: 2);
        }

        public void DistantHouse(Spot at, float height)
        {
            using var place = site.At(at);
            var width = site.Between(7, 10);
            site.Paint(Paints.Plaster * 0.94f).Post(Vector3.Zero, width, height, 5.6f);
            site.GableEnds(width, 6, height - 0.05f, 2);
            // Each turn draws one slope of the roof and the windows beneath it.
            site.Around(2, _ =>
            {
                Vector3[] Row(float y, float z) => [new(width / 2 + 0.5f, height + y, z), new(-width / 2 - 0.5f, height + y, z)];
                // Three rows bend the slope: it climbs 1 over 2 at the eaves, then 1.4 over 1.7 to
                // the ridge. The eave overhangs the wall, which stands at z = 2.8.
                site.Paint(Paints.Slate * 0.76f).TwoSided(() => site.Grid([Row(-0.3f, 3.7f), Row(0.7f, 1.7f), Row(2.1f, 0)]));
                // Set 0.06 in front of the wall, so the two surfaces do not fight.
                site.BothSides(
                    () => site.Panel(Joinery.Window, new Vector3(width / 4, height - 1.7f, 2.86f), 1.5f, 1.5f, isLit: true));
            });
            // Half blended with the land colour, to stay fainter on the plan than a near house.
            site.Chart(Outline.Rectangle(width, 6), Color.Lerp(Paints.Plan.House, Paints.Plan.Land, 0.5f), PlanLayer.Building);
        }
    }
}

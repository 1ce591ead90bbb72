/*
 * Builds banks, stone rails and garden walls along lines of points. Each method pairs every point
 * with the next and builds one stretch for each pair, so a line needs at least two points to show
 * anything. The rail divides its stretches further into posts and sheared panels, while a wall
 * stretch is drawn in a frame turned to run along it. Rails and walls also set a barrier for each
 * stretch; banks set none.
 */
namespace Zuno.Assets.Kit;

/// <summary>The banks, rails and walls that bound the ground.</summary>
public static class Walls
{
    extension(Site site)
    {
        /// <summary>
        /// A stone bank that drops from a line of points to below the water, which lies to the right of the way.
        /// </summary>
        public void Embankment(float drop, params IReadOnlyList<Vector3> line)
        {
            foreach (var (from, to) in line.Zip(line.Skip(1)))
            {
                var down = Vector3.Up * drop;
                // Here v is 1 along the given line and 0 at the foot, for the shape and the colour
                // alike. The order of the points decides which way the surface faces. A stretch
                // gets one more column for each full 6 of length, so 14 makes three.
                site.Paint(Finishes.Masonry, Paints.Stone).Surface(
                    1 + (int)(Vector3.Distance(from, to) / 6), 1, (u, v) => Vector3.Lerp(from, to, u) - down * (1 - v),
                    color: (_, v) => Color.Lerp(Color.Hex(0x76887C), Paints.Stone, v));
                site.Paint(Paints.Marble * 0.92f).Beam(from - Vector3.Up * 0.07f, to - Vector3.Up * 0.07f, 0.7f, 0.2f);
            }
        }

        /// <summary>A carved stone rail through a line of points, which may climb.</summary>
        public void Balustrade(params IReadOnlyList<Vector3> line)
        {
            const float Pitch = 2.2f;
            foreach (var (from, to) in line.Zip(line.Skip(1)))
            {
                // The pitch is only a target, as the panels share the stretch equally: a length of
                // 5 gives two panels of 2.5. The minimum of 1 keeps a panel in stretches that
                // would round to none.
                var posts = Curve.Sample(
                    Math.Max((int)MathF.Round(Vector3.Distance(from, to) / Pitch), 1), u => Vector3.Lerp(from, to, u));
                foreach (var (left, right) in posts.Zip(posts.Skip(1)))
                {
                    // Only the post at the start of each panel is set, so stretches that meet at a
                    // corner don't both put one there.
                    site.Newel(Spot.Facing(left, right - left));
                    site.RailPanel(left, right);
                }

                site.Barrier(from, to);
            }

            // Sets the one post that the loops leave out, at the line's end. It reads the last two
            // points, so a shorter line throws.
            site.Newel(Spot.Facing(line[^1], line[^1] - line[^2]));
        }

        /// <summary>A plastered wall under a tiled coping, through a line of points.</summary>
        public void GardenWall(float height, params IReadOnlyList<Vector3> line)
        {
            foreach (var (from, to) in line.Zip(line.Skip(1)))
            {
                // The extra 0.4 carries each stretch 0.2 past its points, so that neighbours
                // overlap at the corners.
                var length = Vector3.Distance(from, to) + 0.4f;
                // The barrier comes before the frame is opened, because its ends are given in the
                // caller's coordinates.
                site.Barrier(from, to, height, 0.6f);
                // Facing puts +z along the stretch, and the quarter turn brings x there instead,
                // which is the way the lengths below run.
                using var place = site.At(Spot.Facing((from + to) / 2, to - from).Offset(0, 0, 0, turn: 90));
                site.Paint(Finishes.Masonry, Paints.DarkStone).Post(Vector3.Zero, length, 0.6f, 0.5f);
                // The plaster begins on top of the 0.6 footing, so the wall's height must be
                // greater than that.
                site.Paint(Finishes.Plaster, Paints.Plaster).Post(new Vector3(0, 0.6f, 0), length - 0.05f, height - 0.6f, 0.4f);
                site.Coping(new Vector3(0, height, 0), length + 0.3f, Paints.Slate, 1);
                site.Chart(Outline.Rectangle(length, 0.8f), Paints.Plan.House, PlanLayer.Building);
                // A length of 12 gives two windows on each face, at -3 and 3; one under 5 gives
                // none.
                var count = (int)(length / 5);
                site.Around(2, _ =>
                {
                    for (var window = 0; window < count; window++)
                    {
                        var center = new Vector3(length * ((window + 0.5f) / count - 0.5f), height * 0.6f, 0.23f);
                        site.Panel(Joinery.DiamondWindow, center, 1.1f, 1.1f, isLit: true);
                    }
                });
            }
        }

        private void Newel(Spot at)
        {
            using var place = site.At(at.Offset(0, 0, 0, turn: 45));
            // The foot goes 0.15 below the line, which keeps it in the ground where the rail
            // climbs.
            site.Paint(Paints.Marble).Lathe([new(0.16f, -0.15f), new(0.16f, 1.02f), new(0, 1.14f)], 4, Shading.Flat);
        }

        /// <summary>Sheared, so that it stays upright on a slope.</summary>
        private void RailPanel(Vector3 from, Vector3 to)
        {
            // The direction exists only if the two ends differ in plan, since the cross product is
            // zero for a vertical or empty stretch.
            var across = Vector3.Cross(to - from, Vector3.Up).Normalized;
            // Local x is the whole way between the posts, so -0.5 and 0.5 land on them at any
            // length or slope, while y stays vertical and heights are not tilted.
            using var place = site.Moved(
                Matrix4x4.Create(new(to - from, 0), Vector4.UnitY, new(across, 0), new((from + to) / 2, 1)));
            Vector3[] Row(float y, float z) => [new(0.5f, y, z), new(-0.5f, y, z)];
            site.Showing(
                Joinery.Carving, Paints.Marble, () => site.Around(2, _ => site.Grid([Row(-0.05f, 0.07f), Row(0.56f, 0)])));
            // The rows fold round the front, top and back of the handrail, which leaves an opening
            // from 0.56 to 0.72 above the carved panel.
            site.Paint(Paints.Marble).Grid([Row(0.72f, 0.06f), Row(0.85f, 0.06f), Row(0.85f, -0.06f), Row(0.72f, -0.06f)]);
        }
    }
}

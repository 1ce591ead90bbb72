/*
 * Draws harbour works onto a Site. Rope, Spar and FencePost are the small parts: RopeFence strings
 * posts and ropes along a line, Gangway puts such a fence on each side of a ramp, and Jetty,
 * Bollard and Crane build on Spar. Mesh, collider and plan come from separate calls (the shapes,
 * Barrier or Walkable, and Chart) over the same ground, so a size changed in one has to be changed
 * in the others. A paint stays in use until the next one is taken up.
 */
namespace Zuno.Assets.Kit;

/// <summary>The timber and iron of a harbour.</summary>
public static class Docks
{
    extension(Site site)
    {
        /// <summary>Posts with a rope slung between them, through a line of points that may climb.</summary>
        public void RopeFence(params IReadOnlyList<Vector3> line)
        {
            const float Pitch = 2.6f;
            foreach (var (from, to) in line.Zip(line.Skip(1)))
            {
                // Rounds to the nearest number of spans but never below one: 7 m gives 3 spans of
                // 2.33, and 1 m still gives one.
                var count = Math.Max((int)MathF.Round(Vector3.Distance(from, to) / Pitch), 1);
                var posts = Curve.Sample(count, along => Vector3.Lerp(from, to, along));
                foreach (var (left, right) in posts.Zip(posts.Skip(1)))
                {
                    // Only the near post of each span is drawn, so a corner shared by two
                    // stretches gets one post. The call after the loop adds the very last, and so
                    // needs a line of at least one point.
                    site.FencePost(left);
                    site.Rope(left + Vector3.Up * 0.8f, right + Vector3.Up * 0.8f, sag: 0.22f, radius: 0.035f);
                }

                site.Barrier(from, to);
            }

            site.FencePost(line[^1]);
        }

        // A taut rope needs a single straight piece; one that sags is bent in four.
        public void Rope(Vector3 from, Vector3 to, float sag = 0, float radius = 0.03f) =>
            site.Paint(Paints.Straw * 0.9f).Tube(Curve.Sample(sag > 0 ? 4 : 1, u => Curve.Hanging(from, to, sag, u)), radius, 3);

        /// <summary>A round timber without ends.</summary>
        public void Spar(Vector3 from, Vector3 to, float radius, Color? color = null) =>
            site.Paint(color ?? Paints.Timber).Tube([from, to], radius, radius > 0.15f ? 6 : 4);

        /// <summary>A plank deck over a rectangle (x, z) at height 0, on piles that go down to the water.</summary>
        public void Jetty(float left, float near, float right, float far, float drop)
        {
            var deck = Outline.Rectangle(left, near, right, far);
            site.Floor(deck, 0, Finishes.Planks, Paints.Deal);
            site.Chart(deck, Paints.Straw, PlanLayer.Bridge);
            site.EachSide(deck, 0, (width, _) =>
            {
                site.Paint(Paints.Timber).Box(new Vector3(0, -0.16f, 0), new Vector3(width, 0.36f, 0.3f));
                // Skips the first point, the corner where the neighbouring side puts its last
                // pile, so no corner gets two: a 10 m side has 3 spans and piles at -1.67, 1.67
                // and 5.
                foreach (var x in Curve.Sample(1 + (int)(width / 4), u => (u - 0.5f) * width)[1..])
                {
                    site.Spar(new Vector3(x, -drop, 0), new Vector3(x, 0, 0), 0.22f, Paints.Bark);
                }
            });
        }

        /// <summary>A cleated ramp between rope rails, from the middle of one end to that of the other.</summary>
        public void Gangway(Vector3 from, Vector3 to, float width)
        {
            // Half the width, and level even when the ramp climbs, because it is crossed with Up.
            // The two ends must lie apart in plan, or there is no direction to take.
            var across = Vector3.Cross(Vector3.Up, to - from).Normalized * width / 2;
            var under = Vector3.Up * 0.11f;
            site.Paint(Paints.Deal).Beam(from - under, to - under, width, 0.2f);
            site.Paint(Paints.Cinnabar * 0.9f).Beam(from, to, width / 2, 0.02f);
            foreach (var cleat in Curve.Sample((int)(Vector3.Distance(from, to) / 0.6f), along => Vector3.Lerp(from, to, along)))
            {
                site.Spar(cleat - across, cleat + across, 0.035f, Paints.Deal * 0.75f);
            }

            site.Walkable(ground => ground.Grid([[from - across, from + across], [to - across, to + across]]));
            site.RopeFence(from - across, to - across);
            site.RopeFence(from + across, to + across);
            site.Chart(
                [(from - across).XZ, (to - across).XZ, (to + across).XZ, (from + across).XZ], Paints.Straw, PlanLayer.Bridge);
        }

        public void Bollard(Vector3 foot)
        {
            using var place = site.At(foot);
            site.Paint(Paints.Iron * 1.5f)
                .Lathe([new(0.24f, 0), new(0.17f, 0.1f), new(0.17f, 0.55f), new(0.22f, 0.62f), new(0, 0.7f)], 8);
            site.Spar(new Vector3(-0.36f, 0.42f, 0), new Vector3(0.36f, 0.42f, 0), 0.06f, Paints.Iron * 1.5f);
            site.Barrier(Vector3.Zero, 0.55f, 0.7f, 0.55f);
        }

        /// <summary>An iron anchor of four flukes, standing on its crown.</summary>
        public void Anchor(Vector3 foot, float height, float lean = 0)
        {
            // Scaled by height, so the measures below are fractions of it: the ring is centred at
            // 0.92 with radius 0.08 and tops out at 1.
            using var place = site.At(foot, Quaternion.FromEuler(lean, 0, 0), height);
            site.Paint(Color.Hex(0x5C6478)).Tube([Vector3.Zero, Vector3.Up * 0.86f], along => 0.052f - 0.022f * along, 6);
            site.Tube(Curve.Hoop(10, 0.08f, Vector3.Up * 0.92f), 0.02f, 4);
            var fluke = Curve.Through(2, new(0, 0.06f, 0), new(0, 0.05f, 0.18f), new(0, 0.17f, 0.33f), new(0, 0.4f, 0.39f));
            // The cube keeps a fluke thick until near its tip: 0.052 * 0.875 = 0.0455 half way
            // along, then 0 at the end, which closes the tube.
            site.Around(4, _ => site.Tube(fluke, along => 0.052f * (1 - along * along * along), 5));
            site.Paint(Paints.Cinnabar).Cylinder(Vector3.Up * 0.7f, 0.045f, 0.08f, 6);
        }

        /// <summary>A treadwheel crane whose jib reaches towards +z. The load is drawn about its hook.</summary>
        public void Crane(Spot at, Action load)
        {
            using var place = site.At(at);
            var (head, tip, hook) = (new Vector3(0, 9.5f, 0), new Vector3(0, 11.2f, 8), new Vector3(0, 6.2f, 8));
            site.Paint(Finishes.Planks, Paints.Deal * 0.8f).Post(new Vector3(0, 0, -1), 3.8f, 0.3f, 4.8f);
            site.Spar(Vector3.Zero, head, 0.27f);
            site.Paint(Paints.Deal).Beam(new(0, 5.2f, -2.4f), tip, 0.36f, 0.42f);
            site.Paint(Paints.Stone).Block(new Vector3(0, 4.3f, -2.3f), 1, 0.9f, 1);
            site.Paint(Paints.Cinnabar).Cylinder(head, 0.42f, 0.7f, 6, topRadius: 0);
            site.Sphere(tip, 0.36f, 6);
            site.Rope(head, tip, radius: 0.05f);
            site.Rope(head, new Vector3(0, 5.3f, -2.3f), radius: 0.05f);
            site.Rope(tip, hook, radius: 0.05f);
            site.Lantern(new Vector3(0, 8.6f, 3.8f), 0.4f, cord: 0.6f);
            site.BothSides(() =>
            {
                site.Spar(new Vector3(1.7f, 0.3f, 1.2f), new Vector3(0, 5.6f, 0), 0.16f);
                site.Spar(new Vector3(1.7f, 0.3f, -3.2f), new Vector3(0, 5.6f, 0), 0.16f);
                using var wheel = site.At(0.6f, 2, -1.9f, yaw: 90);
                site.Paint(Paints.Deal).Tube(Curve.Hoop(12, 1.6f, Vector3.Zero), 0.11f, 4);
                // The hoop closes on its first point, so that one is dropped to avoid a doubled
                // spoke, leaving six.
                foreach (var rim in Curve.Hoop(6, 1.6f, Vector3.Zero)[1..])
                {
                    site.Spar(Vector3.Zero, rim, 0.06f);
                    site.Paint(Paints.Deal).Beam(rim, rim - Vector3.Forward * 0.6f, 0.3f, 0.08f);
                }
            });
            // Covers just the platform, z from -3.4 to 1.4 as in the chart below, and only to rail
            // height, so the space under the jib stays open.
            site.Barrier(new Vector3(0, 0, -1), 3.8f, Site.RailHeight, 4.8f);
            site.Chart(Outline.Rectangle(-1.9f, -3.4f, 1.9f, 1.4f), Paints.Plan.House, PlanLayer.Building);
            // Opened last, so that the hook is the origin for the load and for nothing else.
            using var hanging = site.At(hook);
            load();
        }

        /// <summary>A roof on posts, open on every side, with its ridge along x.</summary>
        public void Shed(Spot at, float width, float depth, string sign)
        {
            const float Height = 4;
            using var place = site.At(at);
            site.EachSide(Outline.Rectangle(width, depth), 0, (side, _) =>
            {
                site.Paint(Paints.Timber).Beam(new(-side / 2, Height - 0.2f, 0), new(side / 2, Height - 0.2f, 0), 0.24f, 0.34f);
                // The first corner is again left to the neighbouring side. A 12 m side gets
                // pillars at -2, 2 and 6; one of 8 or less gets just its one corner.
                foreach (var x in Curve.Sample(side > 8 ? 3 : 1, u => (u - 0.5f) * side)[1..])
                {
                    site.Pillar(Vector3.Right * x, Height, 0.16f, Paints.Timber);
                }
            });
            site.HipGableRoof(width + 2, depth + 2, Height - 0.1f, depth * 0.4f, Paints.Straw * 0.85f);
            site.Signboard(new Spot(0, Height - 0.6f, depth / 2 + 0.2f), sign, 0.7f);
            site.BothSides(() => site.Lantern(new Vector3(width / 3, Height - 0.3f, depth / 2)));
            site.Chart(Outline.Rectangle(width + 1, depth + 1), Paints.Plan.House, PlanLayer.Building);
        }

        private void FencePost(Vector3 foot)
        {
            using var place = site.At(foot);
            // The shaft begins 0.1 below the foot, which hides the gap that sloping ground would
            // leave.
            site.Paint(Paints.Timber).Lathe([new(0.11f, -0.1f), new(0.1f, 0.95f), new(0, 1)], 5);
        }
    }
}

/*
 * Draws garden structures onto a Site, several of them by walking a line of points two at a time.
 * CoveredWalk lays a Gallery between each pair and then a kiosk at each point, with the galleries
 * cut short so that the two meet. ZigzagBridge moves its line sideways with Mitre to get two
 * edges, which shape slabs, piers and rails alike. TimberRail serves both the bridge and the
 * galleries, and sets colliders along with the wood.
 */
namespace Zuno.Assets.Kit;

/// <summary>What a scholar's garden is made of: moon gates, covered walks, zigzag bridges and pierced stones.</summary>
public static class GardenWorks
{
    /// <summary>The length of wall that a moon gate brings with it.</summary>
    public const float MoonGateWidth = 7;

    /// <summary>Between the rails of a zigzag bridge.</summary>
    public const float ZigzagWidth = 2.6f;

    private const float WalkWidth = 3.4f;
    private const float WalkHeight = 4;

    extension(Site site)
    {
        /// <summary>A round opening in a white wall along x, with its name above it on both sides.</summary>
        public void MoonGate(Spot at, string name)
        {
            const float Radius = 2.2f, Middle = 1.85f, Height = 5.3f, Half = MoonGateWidth / 2;
            // Half turns from the bottom of the circle to where it meets the ground: AcosPi(1.85 /
            // 2.2) is about 0.182, where x is 1.19 and y is 0. Middle must not exceed Radius, or
            // the circle would not reach the ground.
            var start = float.AcosPi(Middle / Radius);
            var rim = Curve.Sample(12, up => float.Lerp(start, 1, up))
                .Select(turn => new Vector2(Radius * float.SinPi(turn), Middle - Radius * float.CosPi(turn))).ToArray();
            using var place = site.At(at);
            // Only the right half is outlined and then mirrored, so the opening is part of a plain
            // outline instead of a hole: up the rim to (0, 4.05), then round the wall's outer
            // corners and back to the ground.
            site.BothSides(() =>
            {
                site.Paint(Finishes.Plaster, Paints.Plaster)
                    .Extrude([.. rim, new(0, Height), new(Half, Height), new(Half, 0)], 0.58f);
                site.Paint(Paints.DarkStone * 0.85f).Tube([.. rim.Select(point => new Vector3(point, 0))], 0.4f, 4, Shading.Flat);
                // The collider starts at 1.6, not at the rim's foot at 1.19, which leaves a
                // straight-sided passage 3.2 wide.
                site.Barrier(new Vector3(1.6f, 0, 0), new Vector3(Half, 0, 0), Height, 0.6f);
                site.Chart(Outline.Rectangle(1.6f, -0.4f, Half, 0.4f), Paints.Plan.House, PlanLayer.Building);
            });
            site.GableRoof(MoonGateWidth + 0.8f, 1.7f, Height - 0.1f, 0.6f, Paints.Slate);
            // A half turn, not a mirror image, so the name reads the right way on the back too.
            site.Around(2, _ =>
            {
                site.Signboard(new Spot(0, 4.78f, 0.34f), name, 0.6f, Paints.Jade * 0.5f);
                site.BothSides(() => site.Lantern(new Vector3(2.9f, Height - 0.1f, 0.7f), 0.3f, cord: 0.7f));
            });
        }

        /// <summary>A roofed gallery with open sides, through a line of points, with a kiosk roof at each.</summary>
        public void CoveredWalk(params IReadOnlyList<Vector3> line)
        {
            foreach (var (from, to) in line.Zip(line.Skip(1)))
            {
                using var place = site.At(Spot.Facing((from + to) / 2, to - from).Offset(0, 0, 0, turn: 90));
                // Half a kiosk is left out at each end: 10 m between points leaves 6.6. Points
                // must be more than WalkWidth apart.
                site.Gallery(Vector3.Distance(from, to) - WalkWidth);
            }

            foreach (var corner in line)
            {
                using var place = site.At(corner);
                site.Paving(Outline.Rectangle(WalkWidth + 0.8f, WalkWidth + 0.8f), 0.1f, Paints.Stone);
                site.Around(4, _ =>
                    site.Pillar(new Vector3(WalkWidth / 2, 0, WalkWidth / 2), WalkHeight + 1, 0.15f, Paints.Timber));
                site.Around(4, _ => site.TwoSided(
                    () => site.Panel(Joinery.Fret, new Vector3(0, WalkHeight + 0.55f, WalkWidth / 2), WalkWidth, 0.6f)));
                site.PointedRoof(4, WalkWidth + 0.4f, WalkHeight + 0.8f, 2, Paints.Slate);
                site.Lantern(new Vector3(0, WalkHeight + 1.2f, 0), cord: 1);
            }
        }

        /// <summary>Stone slabs just above the water, between red rails, along a line that turns at right angles.</summary>
        public void ZigzagBridge(float waterLevel, params IReadOnlyList<Vector3> line)
        {
            Vector3[] Edge(float right) => [.. line.Select((point, index) => point + Mitre(line, index) * right)];
            var (left, right) = (Edge(-ZigzagWidth / 2), Edge(ZigzagWidth / 2));
            for (var span = 1; span < line.Count; span++)
            {
                Vector2[] slab = [left[span - 1].XZ, left[span].XZ, right[span].XZ, right[span - 1].XZ];
                // A slab is level at its far point's height, so a line that changes height makes a
                // step at the corner; 0.04 lifts the paving off the prism's top face.
                site.Floor(slab, line[span].Y + 0.04f, Finishes.Paving, Paints.Marble);
                site.Paint(Paints.Stone).Prism(slab, line[span].Y - 0.22f, line[span].Y);
                site.Chart(slab, Paints.Plan.Bridge, PlanLayer.Bridge);
            }

            foreach (var pier in left.Concat(right))
            {
                site.Paint(Finishes.Masonry, Paints.Stone).Post(pier with { Y = waterLevel }, 0.45f, pier.Y - waterLevel, 0.45f);
            }

            site.TimberRail(left);
            site.TimberRail(right);
        }

        /// <summary>A low red rail of open fretwork, through a line of points.</summary>
        public void TimberRail(params IReadOnlyList<Vector3> line)
        {
            const float Height = 0.8f;
            foreach (var (from, to) in line.Zip(line.Skip(1)))
            {
                // There are always more spans than the distance over 1.7, so posts stand less than
                // 1.7 apart: 5 m gives 3 spans of 1.67.
                var posts = Curve.Sample(1 + (int)(Vector3.Distance(from, to) / 1.7f), u => Vector3.Lerp(from, to, u));
                site.Paint(Paints.Cinnabar);
                Array.ForEach(posts, post => site.Post(post, 0.13f, Height + 0.14f, 0.13f));
                site.Beam(from + Vector3.Up * Height, to + Vector3.Up * Height, 0.09f, 0.08f);
                site.Beam(from + Vector3.Up * 0.25f, to + Vector3.Up * 0.25f, 0.05f, 0.05f);
                site.Beam(from + Vector3.Up * 0.58f, to + Vector3.Up * 0.58f, 0.05f, 0.05f);
                site.Barrier(from, to);
            }
        }

        /// <summary>A tall water-worn stone: strands that part and meet again, leaving holes between them.</summary>
        public void LakeStone(Vector3 foot, float height)
        {
            using var place = site.At(foot, site.Between(0, 360), height / 4);
            site.Around(3, _ =>
            {
                var (phase, seed) = (site.Between(0, 2), (int)site.Between(0, 1000));
                var top = site.Between(3.2f, 4.2f);
                // The two swings run at different rates, and z moves between 0 and 0.84 from the
                // axis: strands near 0 touch, while those further out leave gaps. The foot starts
                // at -0.2, sunk in the ground.
                var strand = Curve.Sample(12, up => new Vector3(
                    0.3f * float.SinPi(up * 3 + phase), top * up - 0.2f, 0.42f + 0.42f * float.SinPi(up * 4.5f + phase)));
                site.Paint(Paints.Stone).Tube(
                    strand,
                    up => up < 1 ? 0.22f + 0.26f * Noise.At(new Vector2(up * 6, 0), seed) : 0,
                    5,
                    Shading.Flat,
                    (_, up) => Color.Lerp(Color.Hex(0x8E9CA0), Color.Hex(0xD8DAD8), up));
            });
            site.Barrier(Vector3.Zero, 1.7f, 2.5f, 1.7f);
        }

        /// <summary>One straight run of a covered walk, along x.</summary>
        private void Gallery(float length)
        {
            // A length of 6.6 rounds to 2 bays of 3.3; at least one is kept, which also avoids
            // dividing by 0.
            var bays = Math.Max((int)MathF.Round(length / 3.4f), 1);
            var bay = length / bays;
            site.Paving(Outline.Rectangle(length, WalkWidth + 0.5f), 0.08f, Paints.Stone);
            site.GableRoof(length + 0.4f, WalkWidth + 1.7f, WalkHeight - 0.15f, 1.2f, Paints.Slate, lift: 0);
            site.Chart(Outline.Rectangle(length + WalkWidth, WalkWidth + 1), Paints.Plan.House, PlanLayer.Building);
            for (var index = 0; index < bays; index++)
            {
                var middle = (index + 0.5f) * bay - length / 2;
                var lantern = index % 2 == 0 ? Sprig.GoldLantern : Sprig.RedLantern;
                site.PaperLantern(new Vector3(middle, WalkHeight + 0.1f, 0), 0.7f, lantern);
                foreach (var side in new[] { -WalkWidth / 2, WalkWidth / 2 })
                {
                    site.TwoSided(() => site.Panel(Joinery.Fret, new Vector3(middle, WalkHeight - 0.35f, side), bay, 0.55f));
                    // One pillar at the near edge of each bay. The far end gets none here, because
                    // on a walk along x or z a kiosk's corner pillar stands at that spot.
                    site.Pillar(new Vector3(middle - bay / 2, 0, side), WalkHeight, 0.13f, Paints.Timber);
                    // Every third bay, counting from the second, has no rail and so gives a way
                    // in.
                    if (index % 3 != 1)
                    {
                        site.TimberRail(new(middle - bay / 2, 0, side), new(middle + bay / 2, 0, side));
                    }
                }
            }
        }
    }

    /// <summary>From a point of a line to the corner of an edge one metre to its right.</summary>
    private static Vector3 Mitre(IReadOnlyList<Vector3> line, int index)
    {
        Vector3 RightOf(int span) => Vector3.Cross(Vector3.Up, line[span + 1] - line[span]).Normalized;
        // The clamps let both ends of the line, which touch a single span, use it twice. The line
        // needs at least two points.
        var (before, after) = (RightOf(Math.Max(index - 1, 0)), RightOf(Math.Min(index, line.Count - 2)));
        // Straight on gives (a + a) / 2 = a; a right-angled turn gives a + b, 1.41 long, which
        // lies 1 to the right of both spans. The line must not double back, as the divisor would
        // then be 0.
        return (before + after) / (1 + Vector3.Dot(before, after));
    }
}

/*
 * Models a dragon straight into a Site from a line of points. Dragon samples the line into a
 * spine, sweeps a striped tube along it, sets fins and halos at its joints, then moves to the last
 * point and lets DragonHead draw there. Places opened with At hold until their using scope ends,
 * and a paint stays current until the next Paint, so the order of the calls decides where a shape
 * lands and what colour it takes.
 */
using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Scenes.RollingBall;

/// <summary>The silk dragons that dance beside the road.</summary>
internal static class Dragons
{
    private static readonly Color Candlelit = new(0.75f, 0.62f, 0.3f, 0);

    extension(Site site)
    {
        /// <summary>A lantern dragon along a line from its tail to its head.</summary>
        public void Dragon(Color silk, params IReadOnlyList<Vector3> line)
        {
            // The spine needs at least 71 points, because the loop below reads spine[joint + 1] up
            // to joint 69.
            const int Joints = 70;
            const float Girth = 1.25f;
            var spine = Curve.Sample(Joints, along => Curve.Along(line, along));
            // The body swells from a tenth of its girth at the tail to the full 1.25 at 22.5% of
            // the way. Rounding v * Joints gives back the whole joint number despite float error,
            // so odd rings turn pale and even ones stay silk.
            site.Paint(Finishes.Fields, silk, Candlelit).Tube(
                spine, along => Girth * MathF.Min(0.1f + along * 4, 1), 8,
                color: (_, v) => (int)MathF.Round(v * Joints) % 2 == 0 ? silk : Color.Lerp(silk, Palette.Lamplight, 0.7f));
            // Fins begin at joint 8, where the body is about 0.7 thick and hides their roots at
            // 0.625. Nearer the tail the roots would float above it.
            for (var joint = 8; joint < Joints; joint++)
            {
                using var place = site.At(spine[joint], Quaternion.Facing(spine[joint + 1] - spine[joint]));
                site.Paint(Finishes.Fields, Paints.Gold, new Color(0.5f, 0.35f, 0.1f))
                    .Tube([Vector3.Up * Girth * 0.5f, new(0, Girth * 1.7f, -0.6f)], along => 0.5f * (1 - along), 3);
                if (joint % 5 == 0)
                {
                    site.Halo(Vector3.Zero, 3.6f, silk * 0.7f);
                }
            }

            // Taking the direction over the last two segments steadies the head against a kink in
            // the final one.
            using var head = site.At(spine[^1], Quaternion.Facing(spine[^1] - spine[^3]), scale: 1.7f);
            site.DragonHead(silk);
        }

        // Draws around the current place, with the snout towards +z, so the caller must have moved
        // to the neck first.
        private void DragonHead(Color silk)
        {
            site.Paint(Finishes.Fields, silk, Candlelit).Ellipsoid(Vector3.Zero, new Vector3(1.1f, 0.95f, 1.3f));
            site.Ellipsoid(new Vector3(0, 0.05f, 1.5f), new Vector3(0.75f, 0.42f, 1.1f));
            site.Paint(Finishes.Fields, Palette.Lamplight, Candlelit)
                .Ellipsoid(new Vector3(0, -0.75f, 1.1f), new Vector3(0.6f, 0.22f, 1.1f));
            site.Sphere(new Vector3(0, -0.3f, 4), 0.55f, 10);
            site.Halo(new Vector3(0, -0.3f, 4), 2, Palette.Amber);
            // Positions are given for the side where x is positive, and BothSides supplies the
            // other. The tapers take the gold left current by the nostril above them.
            site.BothSides(() =>
            {
                site.Paint(Finishes.Fields, Palette.White, Candlelit).Sphere(new Vector3(0.6f, 0.6f, 0.75f), 0.36f);
                site.Paint(Finishes.Fields, Palette.Ink).Sphere(new Vector3(0.7f, 0.64f, 0.98f), 0.18f, 6);
                site.Paint(Finishes.Fields, Paints.Gold, Candlelit).Sphere(new Vector3(0.3f, 0.38f, 2.25f), 0.24f, 6);
                Taper(0.2f, new(0.45f, 0.7f, -0.1f), new(0.8f, 1.6f, -0.7f), new(0.9f, 2.1f, -1.9f));
                Taper(0.13f, new(0.8f, 1.5f, -0.6f), new(1.1f, 2, -0.4f), new(1.2f, 2.5f, -0.5f));
                Taper(0.08f, new(0.6f, 0.1f, 2.1f), new(1.7f, 0.5f, 1.9f), new(2.2f, -0.3f, 1), new(3, 0.2f, 0.2f));
                for (var tuft = -1; tuft <= 1; tuft++)
                {
                    Taper(0.35f, new(0.7f, tuft * 0.45f, -0.2f), new(1.4f, tuft * 0.8f, -0.8f), new(1.7f, tuft * 1.2f, -1.7f));
                }
            });

            // Draws a horn, whisker or tuft that narrows to nothing at its last point, in whatever
            // paint is current.
            void Taper(float radius, params Vector3[] points) =>
                site.Tube(Curve.Through(3, points), along => radius * (1 - along), 4);
        }
    }
}

/*
 * Builds a seated stone lion and a dragon-wound marble column out of simple solids. Each public
 * method first opens a frame at its spot, then draws in local coordinates, and opens nested frames
 * for the parts that stand on others. Both share one lion body, while the detailed head belongs to
 * the seated lion and the column's small one gets two spheres. The paint last set stays current
 * for the shapes that follow, so the order of the calls decides their colours.
 */
namespace Zuno.Assets.Kit;

/// <summary>Carved guardians and columns, each facing +z.</summary>
public static class Statues
{
    extension(Site site)
    {
        /// <summary>A seated lion on a carved plinth, with a ball under its +x paw; mirror it for its mate.</summary>
        public void StoneLion(Spot at, float size = 1, Color? stone = null)
        {
            using var place = site.At(at, size);
            site.Paint(Paints.Stone).Post(Vector3.Zero, 1.5f, 0.18f, 2);
            site.Showing(Joinery.Carving, Paints.Marble, () => site.Post(Vector3.Up * 0.18f, 1.25f, 0.52f, 1.75f));
            site.Paint(Paints.Marble).Block(Vector3.Up * 0.7f, 1.45f, 0.15f, 1.95f);
            site.Barrier(Vector3.Zero, 1.5f, Site.RailHeight, 2);
            site.Light(new Vector3(0, 2.4f, 2), 4.5f);
            // The plinth's layers stack to 0.18 + 0.52 + 0.15 = 0.85, so a change to any of their
            // heights must be carried over to this one.
            using var seat = site.At(Vector3.Up * 0.85f);
            site.LionBody(stone ?? Paints.Stone);
            // This frame is nested in the seat's, which puts the head's centre at 0.85 + 1.42 =
            // 2.27 above the foot, before the size is applied.
            using var neck = site.At(new Vector3(0, 1.42f, 0.24f), Quaternion.FromEuler(4, 16, 0));
            site.LionHead(stone ?? Paints.Stone);
        }

        /// <summary>A marble column wound with a dragon, with a wing of cloud and a small lion on top.</summary>
        public void OrnamentalColumn(Spot at, float size = 1)
        {
            // The cloud, the capital and the perch are all measured from this height, but the
            // dragon's climb below is not.
            const float Top = 7.2f;
            using var place = site.At(at, size);
            site.Paint(Paints.Marble).Lathe(
                [new(1.2f, 0), new(1.2f, 0.3f), new(0.85f, 0.45f), new(0.85f, 0.8f), new(1.05f, 1), new(0.46f, 1.1f),
                    new(0.38f, Top), new(0.72f, Top + 0.2f), new(0.72f, Top + 0.32f), new(0, Top + 0.35f)],
                8, Shading.Flat);
            // The dragon makes four turns while it climbs from 1.2 to 5.8, thickening from 0.06 to
            // 0.16. Its centre line keeps to a radius of 0.42, close to the tapering shaft's
            // surface, so it looks half sunk in the stone.
            site.Tube(
                Curve.Sample(36, along => Curve.OnSphere(along * 4, 0.5f) * 0.42f + Vector3.Up * (1.2f + 4.6f * along)),
                along => 0.06f + 0.1f * along, 4);
            // This frame has a block of its own so that it closes here: the barrier, light and
            // chart below are measured from the column's foot. The cloud spans 6.05 to 7, between
            // the dragon's end and the capital.
            using (site.At(0, Top - 1.15f, 0))
            {
                site.Extrude(
                    [new(-1, 0), new(-1.2f, 0.25f), new(-0.95f, 0.5f), new(-0.6f, 0.42f), new(0.5f, 0.62f), new(0.8f, 0.85f),
                        new(1.1f, 0.72f), new(1.6f, 0.95f), new(1.45f, 0.45f), new(1.05f, 0.36f), new(0.8f, 0.1f)],
                    0.18f);
            }

            site.Barrier(Vector3.Zero, 2.1f, Site.RailHeight, 2.1f);
            site.Light(new Vector3(0, 4, 2), 6);
            site.Chart(Outline.Regular(8, 1.2f), Paints.DarkStone, PlanLayer.Building);
            using var perch = site.At(0, Top + 0.35f, 0, scale: 0.55f);
            site.LionBody(Paints.Marble);
            // These two spheres serve as head and muzzle, and take the marble that the body's last
            // call leaves as the current paint.
            site.Sphere(new Vector3(0, 1.45f, 0.25f), 0.45f);
            site.Sphere(new Vector3(0, 1.4f, 0.65f), 0.24f, 6);
        }

        // The origin is the middle of the seat, so callers must first open a frame on the surface
        // that bears the lion. The plain stone is current again on return.
        private void LionBody(Color stone)
        {
            site.Paint(stone).Tube(
                [new(0, 0.05f, -0.55f), new(0, 0.35f, -0.38f), new(0, 0.85f, 0.05f), new(0, 1.3f, 0.16f)],
                along => 0.3f + 0.15f * float.SinPi(along), 8);
            // The tail starts about 0.09 thick, swells to 0.2 some two fifths of the way up and
            // closes to a point, as the sine's argument runs from 0.15 to 1.
            site.Tube([new(0, 0.15f, -0.75f), new(0, 0.5f, -0.85f), new(0, 0.85f, -0.66f), new(0, 1.2f, -0.72f)],
                along => 0.2f * float.SinPi(0.15f + 0.85f * along), 5);
            site.BothSides(() =>
            {
                site.Ellipsoid(new Vector3(0.36f, 0.28f, -0.28f), new Vector3(0.23f, 0.32f, 0.42f), 7, 4);
                site.Ellipsoid(new Vector3(0.48f, 0.08f, 0.1f), new Vector3(0.14f, 0.12f, 0.24f), 6, 3);
            });
            // The front legs are not mirrored like the haunches because one paw stands on the
            // plinth and the other is raised onto the ball.
            foreach (var paw in new Vector3[] { new(-0.28f, 0.09f, 0.56f), new(0.3f, 0.48f, 0.66f) })
            {
                // The joint follows the paw's height: it is at 0.45 for the standing leg and at
                // 0.69 for the raised one.
                Vector3[] leg = [new(paw.X, 1, 0.1f), new(paw.X * 1.15f, 0.4f + paw.Y * 0.6f, 0.4f), paw];
                site.Tube(leg, along => 0.2f - 0.08f * along, 6);
                site.Ellipsoid(paw + Vector3.Forward * 0.06f, new Vector3(0.17f, 0.12f, 0.2f), 6, 3);
            }

            // The ball reaches 0.02 below the seat, which leaves no gap under it, and its top at
            // 0.44 is inside the raised paw.
            site.Paint(stone * 0.88f).Sphere(new Vector3(0.3f, 0.21f, 0.7f), 0.23f, 7);
            // Undoes the ball's darker paint, which the caller's next shapes would otherwise
            // inherit.
            site.Paint(stone);
        }

        private void LionHead(Color stone)
        {
            site.Paint(stone).Ellipsoid(Vector3.Zero, new Vector3(0.43f, 0.4f, 0.42f), 10, 6);
            site.Ellipsoid(new Vector3(0, -0.29f, 0.33f), new Vector3(0.24f, 0.08f, 0.2f), 7, 3);
            site.Paint(stone * 0.8f).Ellipsoid(new Vector3(0, 0.03f, 0.5f), new Vector3(0.12f, 0.07f, 0.08f), 6, 3);
            // The dark mouth shows between the muzzle's underside at -0.17 and the jaw's top at
            // -0.21.
            site.Paint(Paints.Timber * 0.7f).Ellipsoid(new Vector3(0, -0.19f, 0.32f), new Vector3(0.25f, 0.09f, 0.17f), 7, 3);
            site.BothSides(() =>
            {
                // The paint must be set again here, since the mouth's dark timber is still
                // current.
                site.Paint(stone).Ellipsoid(new Vector3(0.13f, -0.07f, 0.4f), new Vector3(0.18f, 0.1f, 0.15f), 7, 4);
                site.Ellipsoid(new Vector3(0.42f, 0.22f, 0.1f), new Vector3(0.15f, 0.09f, 0.06f), 5, 3);
                site.Paint(Paints.Marble).Sphere(new Vector3(0.17f, 0.13f, 0.33f), 0.09f, 6);
                site.Tube([new(0.14f, -0.12f, 0.48f), new(0.14f, -0.24f, 0.49f)], along => 0.04f * (1 - along), 3);
                // The pupil's front is at 0.44 and the eye's at 0.42, so it stands just proud of
                // the white.
                site.Paint(Paints.Iron).Sphere(new Vector3(0.17f, 0.13f, 0.4f), 0.04f, 4);
                site.Paint(stone * 0.8f)
                    .Tube([new(0.04f, 0.19f, 0.39f), new(0.18f, 0.27f, 0.34f), new(0.33f, 0.21f, 0.24f)], 0.05f, 4);
            });
            foreach (var (depth, radius, curls) in new[] { (0.05f, 0.43f, 13), (-0.17f, 0.41f, 11), (-0.35f, 0.25f, 6) })
            {
                foreach (var curl in Curve.Hoop(curls, radius, new Vector3(0, -0.04f, depth))[1..])
                {
                    site.Paint(stone * site.Between(0.76f, 0.88f)).Ellipsoid(curl, new Vector3(0.135f), 5, 3);
                }
            }

            // The height follows one full cosine wave, from -0.29 down to -0.55 and back, so the
            // collar hangs aslant and its ends meet.
            site.Paint(Paints.Cinnabar).Tube(
                Curve.Sample(8, turn =>
                    Curve.OnSphere(turn, 0.5f) * 0.42f + new Vector3(0, 0.13f * float.CosPi(2 * turn) - 0.42f, -0.12f)),
                0.06f, 4);
            site.Paint(Paints.Gold).Sphere(new Vector3(0, -0.64f, 0.35f), 0.1f, 6);
        }
    }
}

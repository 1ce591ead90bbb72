/*
 * Builds quayside goods in a Site. Chest, Cask, Log and RopeCoil draw single things without a
 * barrier, and CargoPile, LogPile and BoardStack add one barrier for the whole heap. Anything new
 * that is placed alone and must block the way therefore needs its own. Sizes and turns drawn from
 * `site.Between` and `site.Pick` make the heaps differ.
 */
namespace Zuno.Assets.Kit;

/// <summary>Goods and timber, as they wait on a quay.</summary>
public static class Cargo
{
    extension(Site site)
    {
        /// <summary>A battened chest with a red shipping label. It stops nobody.</summary>
        public void Chest(Spot at, float size = 1)
        {
            using var place = site.At(at, size);
            site.Paint(Finishes.Planks, Paints.Deal * site.Between(0.95f, 1.2f)).Block(Vector3.Zero, 1, 0.9f, 1);
            site.Paint(Paints.Timber).BothSides(() => site.Post(Vector3.Right * 0.38f, 0.1f, 0.93f, 1.06f));
            // The label is at 0.52, in front of the chest's face at 0.5 but behind the battens' at
            // 0.53. The half turn puts another on the back.
            site.Paint(Paints.Cinnabar).Around(2, _ =>
                site.Face(new(0, 0.25f, 0.52f), new(0.2f, 0.45f, 0.52f), new(0, 0.65f, 0.52f), new(-0.2f, 0.45f, 0.52f)));
        }

        /// <summary>A hooped cask. It stops nobody.</summary>
        public void Cask(Vector3 foot, float height = 1)
        {
            // Scaled by its height, so the profile's radii are shares of that: a cask 2 high is
            // 1.64 across at its widest.
            using var place = site.At(foot, scale: height);
            site.Paint(Paints.Deal * 0.85f).Lathe([new(0.32f, 0), new(0.41f, 0.3f), new(0.41f, 0.7f), new(0.32f, 1)], 8);
            site.Paint(Paints.Deal * 1.1f).Lathe([new(0.32f, 1), new(0, 0.98f)], 8);
            site.Paint(Paints.Iron).Lathe([new(0.4f, 0.22f), new(0.425f, 0.3f)], 8);
            site.Lathe([new(0.425f, 0.7f), new(0.4f, 0.78f)], 8);
        }

        /// <summary>Chests stacked with casks, sacks or porcelain, about three metres by two.</summary>
        public void CargoPile(Spot at)
        {
            using var place = site.At(at);
            site.Chest(new Spot(-0.9f, 0, -0.3f, site.Between(-8, 8)), 1.15f);
            site.Chest(new Spot(0.35f, 0, -0.4f, site.Between(-8, 8)));
            // Rests on the first chest, whose top is at 0.9 * 1.15 = 1.035. A change to that size
            // must be carried over to this height.
            site.Chest(new Spot(-0.7f, 1.04f, -0.3f, site.Between(-30, 30)), 0.8f);
            site.Cask(new Vector3(1.3f, 0, -0.1f));
            // Picked once, before the loop, so that a pile holds either jars or sacks and never
            // both.
            var isPorcelain = site.Pick(true, false);
            // The last foot is 0.9 up, on top of the second chest.
            foreach (var foot in new Vector3[] { new(-0.7f, 0, 0.7f), new(0.2f, 0, 0.6f), new(0.4f, 0.9f, -0.4f) })
            {
                if (isPorcelain)
                {
                    site.Jar(foot, site.Between(0.6f, 0.9f), site.Pick(Paints.Plaster, Paints.Indigo * 1.3f, Paints.Jade * 1.2f));
                }
                else
                {
                    site.Paint(Paints.Straw * site.Between(0.95f, 1.15f))
                        .Ellipsoid(foot + Vector3.Up * 0.22f, new Vector3(0.48f, 0.26f, 0.34f), 6, 4);
                }
            }

            site.Barrier(new Vector3(0.1f, 0, 0), 3.2f, Site.RailHeight, 2);
            site.Chart(Outline.Rectangle(3, 2), Paints.Bronze, PlanLayer.Tree);
        }

        /// <summary>A trunk with sawn ends, lying along z about its middle.</summary>
        public void Log(Vector3 center, float length, float radius)
        {
            // Tips the profile's axis from y to z, so lengths below run along the trunk.
            using var place = site.At(center, Quaternion.FromEuler(90, 0, 0));
            site.Paint(Paints.Bark * site.Between(1.1f, 1.45f)).Lathe([new(radius, -length / 2), new(radius, length / 2)], 7);
            site.Paint(Paints.Straw).Lathe([new(0, -length / 2), new(radius, -length / 2)], 7);
            site.Lathe([new(radius, length / 2), new(0, length / 2)], 7);
        }

        /// <summary>Logs along z, stacked in a pyramid of that many rows.</summary>
        public void LogPile(Spot at, float length, int rows = 3)
        {
            const float Radius = 0.38f;
            using var place = site.At(at);
            for (var row = 0; row < rows; row++)
            {
                for (var log = 0; log < rows - row; log++)
                {
                    // Counted in radii and multiplied out at the end. With three rows the bottom
                    // logs are at x = -2, 0 and 2, the next at -1 and 1, and the top one at 0.
                    // Rows rise by 1.7, a little under the 1.73 at which round logs would just
                    // touch, so they nest without gaps. The shift along z is at most about 0.3.
                    var center = new Vector3(2 * log + row + 1 - rows, 1 + 1.7f * row, site.Between(-0.8f, 0.8f)) * Radius;
                    site.Log(center, length, Radius);
                }
            }

            site.Barrier(Vector3.Zero, 2 * rows * Radius, Site.RailHeight, length + 0.4f);
            site.Chart(Outline.Rectangle(2 * rows * Radius, length), Paints.Bronze, PlanLayer.Tree);
        }

        /// <summary>Sawn boards along z, stacked on battens to season.</summary>
        public void BoardStack(Spot at, int layers = 4)
        {
            using var place = site.At(at);
            for (var layer = 0; layer < layers; layer++)
            {
                // A layer is 0.24 high: 0.12 of battens with 0.12 of boards on them. Each has its
                // own slight turn, and the frame closes at the end of every pass.
                using var level = site.At(0, layer * 0.24f, 0, site.Between(-2, 2));
                site.Paint(Paints.Timber).Around(2, _ => site.Post(Vector3.Forward * 1.3f, 1.5f, 0.12f, 0.14f));
                site.Paint(Finishes.Planks, Paints.Straw).Post(new Vector3(0, 0.12f, site.Between(-0.2f, 0.2f)), 1.3f, 0.12f, 4);
            }

            site.Barrier(Vector3.Zero, 1.5f, Site.RailHeight, 4.2f);
        }

        // Winds three turns while the radius shrinks from 0.5 to 0.38 and the height grows from
        // 0.06 to 0.3. Each turn rises 0.08, less than the rope's thickness of 0.14, so the coils
        // press together. No frame is opened, so the foot is added to every point.
        public void RopeCoil(Vector3 foot) => site.Paint(Paints.Straw).Tube(
            Curve.Sample(33, u => foot + Curve.OnSphere(3 * u, 0.5f) * (0.5f - 0.12f * u) + Vector3.Up * (0.06f + 0.24f * u)),
            0.07f, 3);
    }
}

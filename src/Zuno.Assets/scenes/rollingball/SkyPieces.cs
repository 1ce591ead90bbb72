/*
 * Builds the scenery that floats beside and below the road out of the basic shapes a Site offers.
 * CloudCountry lays the backdrop of one stretch by calling Peak and Cloud along its length. Island
 * is a piece on its own, placed by its top: it shapes the rock, covers it, tucks a Cloud
 * underneath and hands its rim to Railing or Border. Where a piece moves the origin it does so
 * with a using, so whatever it calls meanwhile works in local coordinates. A Paint holds until the
 * next one, so the order of paints and shapes matters.
 */
using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Scenes.RollingBall;

/// <summary>What floats beside the road: islands, peaks and clouds.</summary>
internal static class SkyPieces
{
    private static readonly Color Crag = Color.Hex(0xC0ACC0);

    extension(Site site)
    {
        /// <summary>What every stretch has: far peaks, drifting clouds, and lanterns rising from below.</summary>
        public void CloudCountry()
        {
            site.BothSides(() =>
            {
                // A stretch is 76 long, so this runs twice, at z = 8 and z = 46; the next step,
                // 84, would lie beyond its end.
                for (var z = 8f; z < Stretch.Length; z += 38)
                {
                    site.Peak(new Vector3(site.Between(52, 105), site.Between(-4, 13), z + site.Between(-6, 6)));
                    site.Cloud(
                        new Vector3(site.Between(12, 46), site.Between(-17, -9), z + site.Between(0, 16)), site.Between(3, 5));
                }
            });
            foreach (var side in new[] { -1, 1 })
            {
                var lanterns = Airs.SkyLanterns(width: 56, depth: Stretch.Length, count: 26);
                // The centres come out at x = -47 and x = 37, so the two swarms are not mirror
                // images about the road.
                site.Attach(lanterns, new Spot(side * 42 - 5, -22, Stretch.Length / 2));
            }
        }

        /// <summary>A rock adrift, with a level top at <paramref name="top"/>: a lawn, or else paving.</summary>
        public void Island(Vector3 top, float radiusX, float radiusZ, bool isPaved = false)
        {
            const int Sides = 14;
            using var place = site.At(top);
            // Drawn once, because the rock, its top and its rim all go through Shore; separate
            // seeds would leave gaps where they meet.
            var seed = (int)site.Between(0, 1000);
            var depth = 1.3f * MathF.Min(radiusX, radiusZ) + 2;
            // At v = 1 this is the rim, level with the top; at v = 0 the ring shrinks to one
            // point, depth below it. Radii of 5 and 4 give a depth of 1.3 * 4 + 2 = 7.2.
            site.Paint(Crag)
                .Surface(Sides, 4, (u, v) => Shore(u, v) * MathF.Pow(v, 0.7f) - Vector3.Up * depth * (1 - v), Shading.Flat);
            // The rim ends where it began, so the first sample is dropped to keep a doubled corner
            // out of the outline.
            site.Paint(isPaved ? Finishes.Paving : Finishes.Lawn, isPaved ? Paints.Paving : Paints.Grass)
                .Cap([.. Curve.Sample(Sides, u => Shore(u, 1).XZ).Skip(1)], 0);
            site.Cloud(new Vector3(site.Between(-0.6f, 0.6f) * radiusX, -depth * 0.55f, -radiusZ * 0.7f), 0.3f * radiusX + 1);
            var rim = Curve.Sample(Sides, u => Shore(u, 1) * 0.94f);
            if (isPaved)
            {
                site.Railing(rim);
            }
            else
            {
                site.Border(rim);
            }

            // Stretches a level unit circle to the two radii and roughens it with noise. Because v
            // shifts the noise, the outline changes on the way down instead of being a smaller
            // copy of the rim.
            Vector3 Shore(float u, float v)
            {
                var way = Curve.OnSphere(u, 0.5f);
                return way * new Vector3(radiusX, 0, radiusZ) * (0.9f + 0.3f * Noise.At(way.XZ * 2 + new Vector2(v * 4), seed));
            }
        }

        /// <summary>A low red rail through a line of points, with a lamp on every second post.</summary>
        private void Railing(IReadOnlyList<Vector3> line)
        {
            // Each span sets a post at its start only, so the line must come back to its first
            // point for the rail to close.
            foreach (var (index, (from, to)) in line.Zip(line.Skip(1)).Index())
            {
                site.Paint(Paints.Marble).Post(from, 0.35f, 1.15f, 0.35f);
                site.Paint(Paints.Cinnabar).Beam(from + Vector3.Up * 0.9f, to + Vector3.Up * 0.9f, 0.14f, 0.14f);
                site.Beam(from + Vector3.Up * 0.45f, to + Vector3.Up * 0.45f, 0.1f, 0.1f);
                if (index % 2 == 0)
                {
                    site.PaperLantern(from + Vector3.Up * 1.95f, 0.9f, Sprig.GoldLantern, reach: 7);
                }
            }
        }

        /// <summary>Flowers, stones and glow-worms along a lawn's edge, with creepers that hang over it.</summary>
        private void Border(IReadOnlyList<Vector3> line)
        {
            // The first point is passed over because it coincides with the last, and would be
            // planted twice.
            foreach (var (index, point) in line.Skip(1).Index())
            {
                var foot = point * site.Between(0.75f, 0.95f);
                site.Showing(Sprig.Willow, Paints.Pine, () =>
                {
                    // The rim was drawn in to 0.94 of the shore, and 0.94 * 1.07 is about 1.006,
                    // so the creeper hangs just clear of the rock.
                    using var outwards = site.At(Spot.Facing(point * 1.07f, point));
                    site.Panel(-Vector3.Up * 1.2f, 2.4f, 2.6f);
                });
                if (index % 4 == 1)
                {
                    site.Rock(foot, new Vector3(0.9f, 0.7f, 0.7f));
                    site.Halo(foot + Vector3.Up * 1.6f, 0.5f, Palette.Lamplight);
                    site.Light(foot * 0.8f + Vector3.Up * 2, reach: 6);
                }
                else
                {
                    // Indexes 1, 5, 9 and so on went to the rocks. Of the rest, the even ones
                    // flower and 3, 7, 11 do not, so about two shrubs in three bloom.
                    site.Shrub(foot, site.Between(0.6f, 1), isInFlower: index % 2 == 0);
                }
            }
        }

        /// <summary>Needles of rock that hang over the cloud sea, with pines on their heads and a hermit's lamp.</summary>
        public void Peak(Vector3 top)
        {
            site.Needle(top, girth: site.Between(6, 8));
            site.Needle(top + new Vector3(-7, -site.Between(8, 13), -5), girth: 5);
            site.Needle(top + new Vector3(8, -site.Between(4, 16), -2), girth: 5.5f);
            site.PaperLantern(top + new Vector3(-1, 3.4f, -2.5f), 1.6f, Sprig.GoldLantern, reach: 0);
            site.Cloud(top + new Vector3(site.Between(-6, 4), -19, -8), 6);
        }

        private void Needle(Vector3 top, float girth)
        {
            const float Height = 50;
            var seed = (int)site.Between(0, 1000);
            site.Paint(Finishes.Fields, Color.White).Surface(7, 7, (u, v) =>
            {
                var way = Curve.OnSphere(u + v * 0.15f, 0.5f);
                // Zero at both ends, so the needle closes to a point at foot and head. It widens
                // quickly up to v = 0.29 and then tapers.
                var spindle = MathF.Pow(1 - v, 0.4f) * MathF.Min(v * 3.5f, 1);
                var bulge = spindle * (0.5f + 0.9f * Noise.At(way.XZ * 2 + new Vector2(v * 7), seed));
                // The power crowds the rings towards the head: halfway, at v = 0.5, the drop is
                // only about 14 of the 50.
                return top + way * girth * bulge - Vector3.Up * Height * MathF.Pow(1 - v, 1.8f);
            }, Shading.Flat, (_, v) => Color.Lerp(Color.Hex(0x5850A8), Color.Hex(0x98A0B0), v * 1.2f));
            site.Crown(Sprig.Needles, top, new Vector3(2.6f, 1, 2.6f), Paints.Pine, count: 6, cardRadius: 2.2f);
        }

        public void Cloud(Vector3 center, float size)
        {
            // The puffs are laid out for a size of 1, and this frame scales them, their spacing
            // included.
            using var place = site.At(center, site.Between(-25, 25), size);
            site.Paint(Finishes.Fields, Color.White, new Color(0.13f, 0.08f, 0.1f));
            foreach (var (x, radius) in new[] { (-1.25f, 0.55f), (-0.5f, 0.85f), (0.4f, 1), (1.35f, 0.6f) })
            {
                var puff = new Vector3(x, radius * 0.25f, site.Between(-0.3f, 0.3f));
                site.Ellipsoid(puff, new Vector3(1, 0.55f, 0.8f) * radius, 9, 5,
                    color: (_, v) => Color.Lerp(Color.Hex(0x504098), Color.Hex(0xFFE0F0), v));
            }
        }
    }
}

using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Scenes.RollingBall;

/// <summary>What floats beside the road: islands, peaks, clouds and lamps.</summary>
internal static class SkyPieces
{
    /// <summary>From the middle of the road to its lamps.</summary>
    public const float Verge = 6.6f;

    private const int LampsPerStretch = 6;

    private static readonly Color Crag = Color.Hex(0x9C94B4);

    extension(Site site)
    {
        /// <summary>What every stretch has: far peaks, drifting clouds, and lanterns rising from below.</summary>
        public void CloudCountry()
        {
            site.BothSides(() =>
            {
                for (var z = 8f; z < Stretch.Length; z += 26)
                {
                    site.Peak(new Vector3(site.Between(58, 115), site.Between(-4, 16), z + site.Between(-6, 6)));
                    site.Cloud(new Vector3(site.Between(12, 46), site.Between(-17, -9), z + site.Between(0, 16)), site.Between(3, 5));
                }
            });
            foreach (var side in new[] { -1, 1 })
            {
                site.Attach(Airs.SkyLanterns(width: 56, depth: Stretch.Length, count: 26), new Spot(side * 42 - 5, -22, Stretch.Length / 2));
            }
        }

        /// <summary>A rock adrift, with a level top at <paramref name="top"/>: a lawn, or else paving.</summary>
        public void Island(Vector3 top, float radiusX, float radiusZ, bool isPaved = false)
        {
            const int Sides = 14;
            using var place = site.At(top);
            var seed = (int)site.Between(0, 1000);
            var depth = 1.3f * MathF.Min(radiusX, radiusZ) + 2;
            site.Paint(Crag).Surface(Sides, 4, (u, v) => Shore(u, v) * MathF.Pow(v, 0.7f) - Vector3.Up * depth * (1 - v), Shading.Flat);
            site.Paint(isPaved ? Finishes.Paving : Finishes.Lawn, isPaved ? Paints.Paving : Paints.Grass)
                .Cap([.. Curve.Sample(Sides, u => Shore(u, 1).XZ).Skip(1)], 0);
            site.Cloud(new Vector3(site.Between(-0.6f, 0.6f) * radiusX, -depth * 0.55f, -radiusZ * 0.7f), 0.3f * radiusX + 1);

            Vector3 Shore(float u, float v)
            {
                var way = Curve.OnSphere(u, 0.5f);
                return way * new Vector3(radiusX, 0, radiusZ) * (0.9f + 0.3f * Noise.At(way.XZ * 2 + new Vector2(v * 4), seed));
            }
        }

        /// <summary>A needle of rock that stands out of the cloud sea.</summary>
        public void Peak(Vector3 top)
        {
            const float Height = 52;
            var (seed, girth) = ((int)site.Between(0, 1000), site.Between(10, 15));
            site.Paint(Finishes.Fields, Color.White).Surface(9, 6, (u, v) =>
            {
                var way = Curve.OnSphere(u, 0.5f);
                var bulge = MathF.Sqrt(1 - v) * (0.6f + 0.8f * Noise.At(way.XZ * 1.5f + new Vector2(v * 5), seed));
                return top + way * girth * bulge - Vector3.Up * Height * MathF.Pow(1 - v, 1.5f);
            }, color: (_, v) => Color.Lerp(Color.Hex(0xC0A0F0), Color.Hex(0x3C6078), v * 1.3f));
        }

        public void Cloud(Vector3 center, float size)
        {
            using var place = site.At(center, site.Between(-25, 25), size);
            site.Paint(Finishes.Fields, Color.White, new Color(0.07f, 0.05f, 0.1f));
            foreach (var (x, radius) in new[] { (-1.25f, 0.55f), (-0.5f, 0.85f), (0.4f, 1), (1.35f, 0.6f) })
            {
                site.Ellipsoid(new Vector3(x, radius * 0.25f, site.Between(-0.3f, 0.3f)), new Vector3(1, 0.55f, 0.8f) * radius, 9, 5,
                    color: (_, v) => Color.Lerp(Color.Hex(0x7868C0), Color.Hex(0xE8D0F0), v));
            }
        }

        /// <summary>Draws something on both verges at even steps along the stretch, given its foot on the right one.</summary>
        public void AlongTheVerges(Action<Vector3> draw, int count = LampsPerStretch) => site.BothSides(() =>
        {
            for (var step = 0; step < count; step++)
            {
                draw(new Vector3(Verge, 0, (step + 0.35f) * Stretch.Length / count));
            }
        });

        /// <summary>A lamp post on a little rock of its own, whose arm reaches towards the road.</summary>
        public void RoadLamp(Vector3 foot, Sprig kind = Sprig.GoldLantern)
        {
            using var place = site.At(foot);
            site.Perch(Vector3.Zero);
            site.Column(Vector3.Zero, 3.6f, 0.1f, Paints.Cinnabar);
            site.Paint(Paints.Gold).Tube([new(0.2f, 3.3f, 0), new(-0.4f, 3.7f, 0), new(-1, 3.6f, 0)], 0.07f, 4);
            site.PaperLantern(new Vector3(-0.9f, 3.6f, 0), 1.4f, kind, reach: 0);
            site.Light(new Vector3(-2, 2.2f, 0), reach: 7);
        }

        /// <summary>Lamps along both verges, with strings of lanterns from each to the next.</summary>
        public void Festoons(params Sprig[] kinds) => site.AlongTheVerges(foot =>
        {
            var top = foot + Vector3.Up * 3.4f;
            site.RoadLamp(foot, kinds[0]);
            site.LanternString(top, top + Vector3.Forward * Stretch.Length / LampsPerStretch, sag: 1.1f, kinds);
        });

        /// <summary>A marble stand that hangs in the air.</summary>
        public void Perch(Vector3 top)
        {
            using var place = site.At(top);
            site.Paint(Paints.Marble)
                .Lathe([new(0, -1.5f), new(0.3f, -0.6f), new(0.75f, -0.25f), new(0.75f, 0), new(0, 0)], 6, Shading.Flat);
        }

        /// <summary>A lotus lamp of that radius on its leaf.</summary>
        public void GreatLotus(Vector3 foot, float radius)
        {
            using var place = site.At(foot, site.Between(0, 360), radius);
            site.Paint(Finishes.Fields, Paints.Jade, new Color(0.02f, 0.12f, 0.08f)).Lathe(
                [new(1.35f, 0.05f), new(1.1f, -0.04f), new(0, -0.08f)], 12);
            foreach (var (petals, lean) in new[] { (8, 68f), (7, 44f), (5, 20f) })
            {
                site.Paint(Finishes.Fields, Color.White, new Color(0.75f, 0.5f, 0.3f, 0)).Around(petals, _ =>
                {
                    using var petal = site.Turned(lean, lean, 0);
                    site.TwoSided(() => site.Surface(2, 4,
                        (u, v) => new Vector3((u - 0.5f) * 0.62f * Belly(v), v, Belly(v) * (0.26f - 0.3f * MathF.Abs(u - 0.5f))),
                        color: (_, v) => Color.Lerp(Palette.White, Palette.Rose, v)));
                });
            }

            site.Halo(Vector3.Up * 0.7f, 1.1f, Palette.Amber);
            site.Light(Vector3.Up, 5 + radius, new Color(0.7f, 0.35f, 0.3f));

            static float Belly(float along) => MathF.Max(float.SinPi(MathF.Pow(along, 1.2f)), 0);
        }

        /// <summary>A lantern dragon along a line from its tail to its head.</summary>
        public void Dragon(Color silk, params IReadOnlyList<Vector3> line)
        {
            const int Joints = 70;
            const float Girth = 1.25f;
            var spine = Curve.Sample(Joints, along => Curve.Along(line, along));
            site.Paint(Finishes.Fields, silk, new Color(0.75f, 0.62f, 0.3f, 0)).Tube(
                spine, along => Girth * MathF.Min(0.1f + along * 4, 1), 8,
                color: (_, v) => (int)MathF.Round(v * Joints) % 2 == 0 ? silk : Color.Lerp(silk, Palette.Lamplight, 0.7f));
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

            using var head = site.At(spine[^1], Quaternion.Facing(spine[^1] - spine[^3]), scale: 1.7f);
            site.DragonHead(silk);
        }

        private void DragonHead(Color silk)
        {
            var lit = new Color(0.75f, 0.62f, 0.3f, 0);
            site.Paint(Finishes.Fields, silk, lit).Ellipsoid(Vector3.Zero, new Vector3(1.1f, 0.95f, 1.3f));
            site.Ellipsoid(new Vector3(0, 0.05f, 1.5f), new Vector3(0.75f, 0.42f, 1.1f));
            site.Paint(Finishes.Fields, Palette.Lamplight, lit).Ellipsoid(new Vector3(0, -0.75f, 1.1f), new Vector3(0.6f, 0.22f, 1.1f));
            site.Sphere(new Vector3(0, -0.3f, 4), 0.55f, 10);
            site.Halo(new Vector3(0, -0.3f, 4), 2, Palette.Amber);
            site.BothSides(() =>
            {
                site.Paint(Finishes.Fields, Palette.White, lit).Sphere(new Vector3(0.6f, 0.6f, 0.75f), 0.36f);
                site.Paint(Finishes.Fields, Palette.Ink).Sphere(new Vector3(0.7f, 0.64f, 0.98f), 0.18f, 6);
                site.Paint(Finishes.Fields, Paints.Gold, lit).Sphere(new Vector3(0.3f, 0.38f, 2.25f), 0.24f, 6);
                Taper(0.2f, new(0.45f, 0.7f, -0.1f), new(0.8f, 1.6f, -0.7f), new(0.9f, 2.1f, -1.9f));
                Taper(0.13f, new(0.8f, 1.5f, -0.6f), new(1.1f, 2, -0.4f), new(1.2f, 2.5f, -0.5f));
                Taper(0.08f, new(0.6f, 0.1f, 2.1f), new(1.7f, 0.5f, 1.9f), new(2.2f, -0.3f, 1), new(3, 0.2f, 0.2f));
                for (var tuft = -1; tuft <= 1; tuft++)
                {
                    Taper(0.35f, new(0.7f, tuft * 0.45f, -0.2f), new(1.4f, tuft * 0.8f, -0.8f), new(1.7f, tuft * 1.2f, -1.7f));
                }
            });

            void Taper(float radius, params Vector3[] points) => site.Tube(Curve.Through(3, points), along => radius * (1 - along), 4);
        }
    }
}

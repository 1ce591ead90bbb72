using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Scenes.RollingBall;

/// <summary>The lamps that line the road.</summary>
internal static class RoadLamps
{
    /// <summary>From the middle of the road to its lamps.</summary>
    private const float Verge = 6.6f;

    private const int LampsPerStretch = 6;

    extension(Site site)
    {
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
            if (top + Vector3.Forward * Stretch.Length / LampsPerStretch is { Z: < Stretch.Length } next)
            {
                site.LanternString(top, next, sag: 1.1f, kinds);
            }
        });

        public void FloatingLantern(Vector3 top, Sprig kind = Sprig.GoldLantern)
        {
            site.PaperLantern(top, 1.7f, kind, reach: 0);
            site.Light(top - new Vector3(2, 1.5f, 0), reach: 7);
        }

        /// <summary>Lanterns that hang in the air along both verges.</summary>
        public void FloatingLanterns(Sprig kind = Sprig.GoldLantern) =>
            site.AlongTheVerges(foot => site.FloatingLantern(foot + new Vector3(0.6f, 3.5f, 0), kind));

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
    }
}

/*
 * Makes lanterns from flat pictures, halos and point lights. Lantern and LanternString draw a cord
 * and leave the rest to PaperLantern, which places the picture and calls Shine for its halo and
 * light; LanternPost hangs two through Lantern. StoneLantern is solid and calls Shine directly,
 * while RiverLantern adds only a halo. Reach decides the cost: zero keeps the halo and drops the
 * light.
 */
namespace Zuno.Assets.Kit;

/// <summary>Lanterns, each with its halo and its pool of light.</summary>
public static class Lanterns
{
    private static readonly Color Halo = Color.Hex(0xFF8428);
    private static readonly Color Candle = new(0.75f, 0.68f, 0.3f, 0);

    extension(Site site)
    {
        /// <summary>A large silk lantern on a cord.</summary>
        public void Lantern(Vector3 hook, float radius = 0.34f, float cord = 0.15f)
        {
            // The first 0.15 of the cord counts as none, so the default hangs at the hook and 1.05
            // lowers it by 0.9. The maximum stops a shorter cord from lifting the lantern above
            // its hook.
            var top = hook - Vector3.Up * MathF.Max(cord - 0.15f, 0);
            site.Paint(Paints.Timber).Tube([top, hook], 0.015f, 3);
            // Size and reach grow with the radius: 0.34 gives a height of about 1.05 and a reach
            // of 6.52.
            site.PaperLantern(top, radius * 3.1f, reach: 5.5f + radius * 3);
        }

        /// <summary>A lantern is a picture that turns to the eye, so a scene can have hundreds.</summary>
        public void PaperLantern(Vector3 hook, float height = 0.8f, Sprig kind = Sprig.RedLantern, float reach = 5.2f)
        {
            // The hook is the top of the picture, so its centre lies half a height below.
            var center = hook - Vector3.Up * height / 2;
            site.Card(kind, center, height / 2, Color.White, glow: Candle);
            site.Shine(center + Vector3.Up * height * 0.08f, height * 1.15f, reach);
        }

        /// <summary>A sagging cord of lanterns.</summary>
        public void LanternString(Vector3 from, Vector3 to, float sag = 0.8f, params IReadOnlyList<Sprig> kinds)
        {
            // About one step per 1.5 of distance: 10 gives 6. At least two steps leave room for a
            // lantern between the ends.
            var count = Math.Max((int)(Vector3.Distance(from, to) / 1.5f), 2);
            var cord = Curve.Sample(count, along => Curve.Hanging(from, to, sag, along));
            site.Paint(Paints.Iron).Tube(cord, 0.018f, 3);
            kinds = kinds.Count > 0 ? kinds : [Sprig.RedLantern, Sprig.RedLantern, Sprig.GoldLantern];
            // Starts at 1, so no lantern hangs on the point where the cord is tied.
            for (var index = 1; index < count; index++)
            {
                // Only even lanterns cast light, and farther than usual to cover their neighbours;
                // odd ones pass 0 and just glow. This halves the lights on a long string.
                site.PaperLantern(cord[index], 0.72f, kinds[index % kinds.Count], reach: index % 2 == 0 ? 6.8f : 0);
            }
        }

        /// <summary>A red post with a lantern at each end of a crosspiece along x.</summary>
        public void LanternPost(Spot at, float height = 3.6f)
        {
            using var place = site.At(at);
            site.Pillar(Vector3.Zero, height + 0.25f, 0.1f, Paints.Cinnabar * 0.85f);
            site.Paint(Paints.Gold).Sphere(new Vector3(0, height + 0.3f, 0), 0.13f, 5);
            site.BothSides(() =>
            {
                Vector3[] arm = [new(0, height - 0.2f, 0), new(0.55f, height - 0.12f, 0), new(0.9f, height + 0.08f, 0)];
                // Thins from 0.07 at the post to 0.03 at the tip.
                site.Paint(Paints.Timber).Tube(arm, along => 0.07f - 0.04f * along, 4);
                site.Lantern(new Vector3(0.62f, height - 0.1f, 0), 0.3f);
            });
        }

        public void StoneLantern(Vector3 foot)
        {
            using var place = site.At(foot);
            site.Paint(Paints.Stone);
            site.Lathe([new(0.38f, 0), new(0.34f, 0.16f), new(0.14f, 0.24f), new(0.13f, 0.75f), new(0.36f, 0.92f), new(0, 0.93f)],
                6, Shading.Flat);
            // The lit box spans 0.92 to 1.3, overlapping the foot and the cap by 0.01 so that no
            // slit shows.
            site.Showing(
                Joinery.RoundWindow, Color.White, () => site.Post(new Vector3(0, 0.92f, 0), 0.38f, 0.38f, 0.38f), isLit: true);
            site.Paint(Paints.DarkStone)
                .Lathe([new(0, 1.29f), new(0.52f, 1.3f), new(0.16f, 1.5f), new(0, 1.76f)], 6, Shading.Flat);
            // Near the middle of the box, so the glow seems to come from its windows.
            site.Shine(new Vector3(0, 1.1f, 0), 0.9f, 4);
            site.Barrier(Vector3.Zero, 0.6f, Site.RailHeight, 0.6f);
        }

        /// <summary>A candle in a paper lotus, afloat.</summary>
        public void RiverLantern(Vector3 onWater)
        {
            site.Card(Sprig.Lotus, onWater + Vector3.Up * 0.17f, 0.34f, Color.White, glow: Candle * 0.7f);
            // No light is added, so many can float at little cost.
            site.Halo(onWater + Vector3.Up * 0.2f, 0.55f, Halo);
        }

        private void Shine(Vector3 center, float halo, float reach)
        {
            site.Halo(center, halo, Halo);
            if (reach > 0)
            {
                site.Light(center, reach);
            }
        }
    }
}

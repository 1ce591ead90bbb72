namespace Zuno.Assets.Kit;

/// <summary>A stone bridge whose deck is a hump of steps.</summary>
/// <param name="Rise">The height of the deck's crown above its ends.</param>
/// <param name="Drop">How far the water lies below its ends.</param>
/// <param name="Arches">Half circles that spring from the water: each one's distance from the middle, and its radius.</param>
public sealed record BridgePlan(float Length, float Width, float Rise, float Drop, params (float Offset, float Radius)[] Arches)
{
    public float DeckAt(float offset) => Rise * (1 - MathF.Pow(2 * offset / Length, 2));
}

/// <summary>Bridges.</summary>
public static class Bridges
{
    private const int ArchSegments = 14;

    extension(Site site)
    {
        /// <summary>Placed by its middle at the height of its ends, and walked over along z.</summary>
        public void ArchedBridge(Spot at, BridgePlan plan, Color? stone = null)
        {
            using var place = site.At(at);
            var (half, color) = (plan.Length / 2, stone ?? Color.Hex(0xEADFCC));
            var steps = Math.Max((int)(plan.Rise / 0.17f), 2);
            var flight = Curve.Sample(steps, down => new Vector2(half * MathF.Sqrt(down), plan.Rise * (1 - down) + 0.02f));
            var posts = 2 * (int)MathF.Round(half / 2) + 1;
            site.Around(2, _ => site.Treads(flight, plan.Width, Paints.Paving));
            site.BothSides(() =>
            {
                var edge = Curve.Sample(posts, u => float.Lerp(-half, half, u))
                    .Select(z => new Vector3(plan.Width / 2, plan.DeckAt(z), z)).ToArray();
                site.Spandrel(plan, color);
                site.Paint(Paints.Marble).Tube(edge, 0.26f, 4, Shading.Flat);
                site.Balustrade([.. edge.Select(point => point + new Vector3(-0.05f, 0.12f, 0))]);
                site.Barrier(new Vector3(plan.Width / 2, -plan.Drop, 0), 0.3f, plan.Drop + plan.Rise * 0.7f, half);
                foreach (var point in edge.Where(point => point.Y < plan.Rise * 0.8f))
                {
                    site.Barrier(point with { Y = 0 }, 0.3f, point.Y + 0.5f, plan.Length / posts);
                }
            });
            foreach (var (offset, radius) in plan.Arches)
            {
                site.Arch(new Vector3(0, -plan.Drop, offset), radius, plan.Width, color);
            }

            site.Chart(Outline.Rectangle(plan.Width, plan.Length), Paints.Plan.Bridge, PlanLayer.Bridge);
        }

        /// <summary>The vault of a half-round opening that runs along x, with a ring of pale stones at each end.</summary>
        public void Arch(Vector3 center, float radius, float depth, Color stone)
        {
            using var place = site.At(center);
            Vector3 Rim(float x, float along, float size) => new(x, size * float.SinPi(along), -size * float.CosPi(along));
            site.Paint(Finishes.Masonry, stone * 0.86f)
                .Surface(1, ArchSegments, (u, v) => Rim((0.5f - u) * (depth + 0.1f), v, radius), Shading.Flat);
            var ring = Math.Clamp(radius * 0.14f, 0.3f, 0.6f);
            site.BothSides(() =>
            {
                for (var block = 0; block < ArchSegments; block++)
                {
                    site.Paint(Paints.Marble * (block % 2 == 0 ? 1.04f : 0.92f));
                    site.Surface(1, 1, (u, v) => Rim(depth / 2 + 0.05f, (block + u) / ArchSegments, radius + ring * v));
                }

                site.Light(new Vector3(depth / 2 + 1.2f, radius * 0.5f, 0), radius * 1.7f + 1);
            });
        }

        /// <summary>The side wall on +x, between the arches and the deck.</summary>
        private void Spandrel(BridgePlan plan, Color stone)
        {
            var stations = plan.Arches
                .SelectMany(arch => Curve.Sample(ArchSegments, u => arch.Offset - arch.Radius * float.CosPi(u)))
                .Concat(Curve.Sample(12, u => (u - 0.5f) * plan.Length).Where(z => Clearance(z) == 0)).Order().ToArray();
            site.Paint(Finishes.Masonry, stone).Grid(
            [
                [.. stations.Select(z => new Vector3(plan.Width / 2, Clearance(z) - plan.Drop, z))],
                [.. stations.Select(z => new Vector3(plan.Width / 2, plan.DeckAt(z), z))],
            ]);

            float Clearance(float z) =>
                plan.Arches.Max(arch => MathF.Sqrt(MathF.Max(arch.Radius * arch.Radius - MathF.Pow(z - arch.Offset, 2), 0)));
        }
    }
}

namespace Zuno.Assets.Kit;

/// <summary>Thick walls that are walked on, with their gates, battlements and ramps.</summary>
public static class Ramparts
{
    public const float GateRadius = 2.5f;

    /// <summary>The height at which a gate's arch starts to curve.</summary>
    private const float Springing = 2.9f;

    private const float Footing = 1.3f;

    public static readonly Color GreyBrick = Color.Hex(0xBEBCBE);

    extension(Site site)
    {
        /// <summary>
        /// A wall along x, placed by the middle of its foot. Passages run through it along z at the given x, in rising order.
        /// </summary>
        public void Rampart(Vector3 foot, Vector3 size, params IReadOnlyList<float> gates)
        {
            using var place = site.At(foot);
            float[] jambs = [-size.X / 2, .. gates.SelectMany(x => new[] { x - GateRadius, x + GateRadius }), size.X / 2];
            foreach (var pier in jambs.Chunk(2))
            {
                site.Pier(new Vector3(pier.Average(), 0, 0), size with { X = pier[1] - pier[0] });
            }

            foreach (var x in gates)
            {
                site.Passage(new Vector3(x, 0, 0), size.Y, size.Z);
            }

            var top = Outline.Rectangle(size.X, size.Z);
            site.Floor(top, size.Y, Finishes.Paving, Paints.Stone);
            site.Chart(top, Paints.DarkStone, PlanLayer.Bridge);
        }

        /// <summary>A notched parapet through a line of points, which may climb.</summary>
        public void Battlement(params IReadOnlyList<Vector3> line)
        {
            const float Pitch = 2.1f;
            foreach (var (from, to) in line.Zip(line.Skip(1)))
            {
                site.Parapet(from, to);
                var count = Math.Max((int)MathF.Round(Vector3.Distance(from, to) / Pitch), 1);
                using var run = site.Along(from, to);
                for (var merlon = 0; merlon < count; merlon++)
                {
                    site.Paint(Finishes.Brick, GreyBrick * 1.08f)
                        .Post(new Vector3((merlon + 0.5f) / count, 0.7f, 0), 0.64f / count, 0.8f, 0.56f);
                }
            }
        }

        /// <summary>A plain low wall on a stone course that juts out, for the inner side of a wall walk.</summary>
        public void Parapet(Vector3 from, Vector3 to)
        {
            site.Barrier(from - Vector3.Up * 0.3f, to - Vector3.Up * 0.3f, height: 1.7f, thickness: 0.5f);
            site.Chart(
                [from.XZ - new Vector2(0.4f, 0.3f), from.XZ + new Vector2(0.4f, 0.3f), to.XZ + new Vector2(0.4f, 0.3f),
                    to.XZ - new Vector2(0.4f, 0.3f)],
                Paints.Plan.House, PlanLayer.Building);
            using var run = site.Along(from, to);
            var length = 1 + 0.54f / Vector3.Distance(from, to);
            site.Paint(Finishes.Brick, GreyBrick).Post(new Vector3(0.5f, 0, 0), length, 0.7f, 0.56f);
            site.Paint(Paints.Stone).Block(new Vector3(0.5f, -0.2f, 0), length, 0.26f, 0.8f);
        }

        /// <summary>A ribbed slope for horses that comes down towards +z from the middle of its upper edge.</summary>
        public void HorseRamp(Vector3 top, float width, float run)
        {
            using var place = site.At(top with { Y = 0 });
            Vector3 Deck(float u, float v) => new((u - 0.5f) * width, top.Y * (1 - v), run * v);
            site.Paint(Finishes.Cobbles, Paints.Paving).Surface(1, (int)(run / 4), Deck);
            site.Walkable(ground => ground.Surface(1, 1, Deck));
            for (var along = 0.02f; along < 1; along += 1.2f / run)
            {
                site.Paint(Paints.DarkStone)
                    .Surface(1, 1, (u, v) => Deck(0.3f + 0.4f * u, along + v * 0.25f / run) + Vector3.Up * 0.03f);
            }

            site.BothSides(() => site.Paint(Finishes.Brick, GreyBrick)
                .Surface((int)(run / 4), 1, (u, v) => Deck(1, u) * new Vector3(1, v, 1)));
            for (var z = 1f; z < run - 2; z += 2)
            {
                site.Barrier(new Vector3(0, 0, z), width + 0.3f, MathF.Max(top.Y * (1 - (z + 1) / run) - 0.15f, 0.05f), 2);
            }

            site.Chart(Outline.Rectangle(-width / 2, 0, width / 2, run), Paints.Straw, PlanLayer.Bridge);
        }

        /// <summary>The shut, round-headed door of a soldiers' vault in the wall behind it, under a lantern.</summary>
        public void VaultDoor(Spot at)
        {
            using var place = site.At(at);
            Vector2[] Head(float radius) =>
                [new(radius, 0), .. Curve.Sample(8, u => new Vector2(radius * float.CosPi(u), 2.2f + radius * float.SinPi(u))),
                    new(-radius, 0)];
            site.Paint(Paints.Stone).Extrude(Head(1.45f), 0.4f);
            site.Paint(Paints.Timber * 0.6f).Extrude(Head(1.1f), 0.44f);
            site.Panel(Joinery.StuddedGate, new Vector3(0, 1.1f, 0.25f), 2.2f, 2.2f);
            site.Panel(Joinery.Window, new Vector3(0, 2.65f, 0.25f), 1.3f, 0.7f, isLit: true);
            site.Lantern(new Vector3(0, 4.9f, 0.5f));
        }

        /// <summary>A creeper that hangs down the wall behind it from a point, thinning as it goes.</summary>
        public void Creeper(Spot top, float width, float drop, Color leaves)
        {
            using var place = site.At(top);
            for (var spray = 0; spray < width * drop * 0.9f; spray++)
            {
                var down = MathF.Pow(site.Between(0, 1), 1.5f);
                var center =
                    new Vector3(site.Between(-0.5f, 0.5f) * width * (1 - 0.7f * down), -down * drop, 0.2f + spray * 0.006f);
                var size = 2 - 0.8f * down;
                site.Showing(Sprig.Leaves, leaves * site.Between(0.8f, 1), () => site.Panel(center, size, size));
            }
        }

        /// <summary>Opens a space whose x runs from 0 at one point to 1 at the other, sheared so that it stays upright.</summary>
        private MeshBuilder.Scope Along(Vector3 from, Vector3 to) => site.Moved(Matrix4x4.Create(
            new(to - from, 0), Vector4.UnitY, new(Vector3.Cross(to - from, Vector3.Up).Normalized, 0), new(from, 1)));

        private void Pier(Vector3 foot, Vector3 size)
        {
            using var place = site.At(foot);
            site.Barrier(Vector3.Zero, size.X + 0.2f, size.Y - 0.15f, size.Z + 0.2f);
            site.Paint(Finishes.Masonry, Color.Hex(0xC4B8A0)).Loft(
                [Course(size, 0.14f, 0), Course(size, 0.14f, Footing - 0.12f), Course(size, 0, Footing)], Shading.Flat);
            site.EachSide(Outline.Rectangle(size.X, size.Z), 0, (width, _) => site.Paint(Finishes.Brick, GreyBrick).Surface(
                1 + (int)(width / 6), 1, (u, v) => new Vector3((0.5f - u) * width, float.Lerp(Footing, size.Y, v), 0),
                color: (_, v) => Weathered(float.Lerp(Footing, size.Y, v) / size.Y)));
        }

        private void Passage(Vector3 foot, float height, float depth)
        {
            using var place = site.At(foot);
            site.Barrier(Vector3.Up * (Springing + GateRadius), 2 * GateRadius, height - Springing - GateRadius - 0.15f, depth);
            using (site.Turned(0, 90, 0))
            {
                site.Arch(Vector3.Up * Springing, GateRadius - 0.02f, depth, GreyBrick);
            }

            float Rise(float u, float v) => float.Lerp(Springing + GateRadius * float.SinPi(u), height, v);
            site.Around(2, _ => site.Paint(Finishes.Brick, GreyBrick).Surface(
                14, 1, (u, v) => new Vector3(GateRadius * float.CosPi(u), Rise(u, v), depth / 2),
                color: (u, v) => Weathered(Rise(u, v) / height)));
            site.BothSides(() =>
            {
                using var leaf = site.At(GateRadius - 0.25f, 0, 1.9f - depth / 2, yaw: -90);
                site.Showing(Joinery.StuddedGate, Color.White, () => site.Block(Vector3.Zero, 2.5f, 3.5f, 0.16f));
            });
            for (var z = 2.5f - depth / 2; z < depth / 2; z += 5.5f)
            {
                site.Lantern(new Vector3(0, Springing + GateRadius, z), 0.36f);
            }
        }
    }

    private static Vector3[] Course(Vector3 pier, float jut, float height) =>
        Outline.Raised(Outline.Rectangle(pier.X + 2 * jut, pier.Z + 2 * jut).Reverse(), height);

    /// <summary>Brick is damp and mossy low down, and bleached at the top.</summary>
    private static Color Weathered(float shareOfHeight) => Color.Lerp(Color.Hex(0x98A09E), GreyBrick * 1.06f, shareOfHeight);
}

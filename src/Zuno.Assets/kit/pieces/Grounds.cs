namespace Zuno.Assets.Kit;

/// <summary>What is walked on. Outlines are on the ground (x, z).</summary>
public static class Grounds
{
    private const float CellSize = 4;
    private const float StepRise = 0.16f;

    extension(Site site)
    {
        public void Paving(IReadOnlyList<Vector2> outline, float height = 0, Color? color = null)
        {
            site.Floor(outline, height, Finishes.Paving, color ?? Paints.Paving);
            site.Chart(outline, Paints.Plan.Street, PlanLayer.Street);
        }

        /// <summary>Grass inside a stone kerb. The default height lays it over paving at 0.</summary>
        public void Lawn(IReadOnlyList<Vector2> outline, float height = 0.06f)
        {
            site.Floor(outline, height, Finishes.Lawn, Paints.Grass);
            site.Kerb(outline, height + 0.03f, Paints.Stone);
            site.Chart(outline, Paints.Plan.Lawn, PlanLayer.Lawn);
        }

        /// <summary>A small round lawn, for a tree that stands in a paved street.</summary>
        public void TreeBed(Vector3 center, float radius = 0.95f) =>
            site.Lawn(Outline.Regular(6, radius, center.XZ), center.Y + 0.06f);

        /// <summary>Level ground of any finish.</summary>
        public void Floor(IReadOnlyList<Vector2> outline, float height, Finish finish, Color color)
        {
            site.Paint(finish, color);
            foreach (var cell in Outline.Cells(outline, CellSize))
            {
                site.Cap(cell, height);
            }

            site.Walkable(ground => ground.Cap(outline, height));
        }

        /// <summary>A round pattern of coloured stone, let into paving at that height: a flower within rings.</summary>
        public void Medallion(Vector3 center, float radius, Color? accent = null)
        {
            const int Petals = 12;
            using var place = site.At(center + Vector3.Up * 0.015f);
            site.Paint(Finishes.Paving, Paints.DarkStone).Lathe([new(radius, 0), new(radius * 0.9f, 0)], 2 * Petals);
            site.Paint(Finishes.Paving, Paints.Marble).Lathe([new(radius * 0.9f, 0), new(0, 0)], 2 * Petals);
            using var inlay = site.At(Vector3.Up * 0.012f, scale: radius);
            site.Paint(Finishes.Paving, Paints.Straw).Cap(Outline.Regular(Petals, 0.17f), 0);
            Vector2[] petal =
                [new(0, 0.2f), new(-0.12f, 0.52f), new(-0.11f, 0.68f), new(0, 0.85f), new(0.11f, 0.68f), new(0.12f, 0.52f)];
            Color[] stones = [accent ?? Color.Hex(0xD89484), Color.Hex(0x9CB4B4)];
            site.Around(Petals, index => site.Paint(Finishes.Paving, stones[index % 2]).Cap(petal, 0));
        }

        /// <summary>A band of grey stone between two borders, laid over paving to lead the way.</summary>
        public void Pathway(Vector3 from, Vector3 to, float width)
        {
            using var place = site.At(Spot.Facing(from + Vector3.Up * 0.01f, to - from));
            var (half, length) = (width / 2, Vector3.Distance(from, to));
            void Strip(float left, float right, Color color) => site.Paint(Finishes.Paving, color)
                .Surface(1, 1 + (int)(length / CellSize), (u, v) => new Vector3(float.Lerp(left, right, u), 0, v * length));
            Strip(-half, half, Color.Hex(0xC2C0C2));
            site.BothSides(() => Strip(half, half + 0.28f, Paints.DarkStone));
        }

        /// <summary>A low edging round an outline, with its top at that height.</summary>
        public void Kerb(IReadOnlyList<Vector2> outline, float top, Color color, float width = 0.22f)
        {
            var corners = Outline.Clockwise(outline).Reverse().ToArray();
            Vector3[] Ring(float outwards, float height) => Outline.Raised(
                corners.Select((corner, index) =>
                {
                    var along = (corners[(index + 1) % corners.Length] - corner).Normalized
                        + (corner - corners[(index + corners.Length - 1) % corners.Length]).Normalized;
                    return corner + new Vector2(along.Y, -along.X) * 2 / along.LengthSquared() * outwards;
                }),
                height);
            site.Paint(color).Loft([Ring(width / 2, top - 0.14f), Ring(width / 2, top), Ring(-width / 2, top)], Shading.Flat);
        }

        /// <summary>
        /// A paved platform with stone sides. Above the height of a kerb it needs <c>Steps</c>, and rails at its edges.
        /// </summary>
        public void Terrace(IReadOnlyList<Vector2> outline, float top, float bottom = 0, Color? color = null)
        {
            site.Paving(outline, top, color);
            site.Kerb(outline, top + 0.02f, color ?? Paints.Marble, 0.4f);
            site.EachSide(outline, bottom, (width, _) =>
            {
                site.Paint(Finishes.Masonry, color ?? Paints.Stone)
                    .Panel(new Vector3(0, (top - bottom) / 2, 0), width, top - bottom);
                if (top - bottom > 0.3f)
                {
                    site.Barrier(new Vector3(0, 0, -0.3f), width, top - bottom - 0.15f, 0.6f);
                }
            });
        }

        /// <summary>A flight that comes down towards +z from <paramref name="top"/>, the middle of its upper edge.</summary>
        public void Steps(Spot top, float width, float drop, float run, Color? color = null)
        {
            using var place = site.At(top);
            var (count, half) = (Math.Max((int)MathF.Round(drop / StepRise), 1), width / 2);
            site.Treads(Curve.Sample(count, along => new Vector2(run * along, -drop * along)), width, color ?? Paints.Marble);
            site.BothSides(() =>
            {
                using var cheek = site.At(half + 0.15f, 0, 0, yaw: -90);
                site.Paint((color ?? Paints.Marble) * 0.95f);
                site.Extrude([new(0, -drop), new(0, 0.12f), new(run + 0.3f, 0.12f - drop), new(run + 0.3f, -drop)], 0.36f);
                site.Barrier(
                    Vector3.Zero, new Vector3(run, -drop, 0), height: drop > 0.5f ? Site.RailHeight : 0.1f, thickness: 0.3f);
            });
        }

        /// <summary>Steps through a profile of (z, height) with z rising, over a smooth ramp that is really walked on.</summary>
        public void Treads(IReadOnlyList<Vector2> profile, float width, Color color)
        {
            Vector3[] Row(float z, float y) => [new(-width / 2, y, z), new(width / 2, y, z)];
            foreach (var (from, to) in profile.Zip(profile.Skip(1)))
            {
                var middle = (from.X + to.X) / 2;
                site.Paint(Finishes.Paving, color).Grid([Row(from.X, from.Y), Row(middle, from.Y)]);
                site.Grid([Row(middle, to.Y), Row(to.X, to.Y)]);

                // A riser is lit like the treads beside it; facing them, it would be baked nearly black.
                site.Paint(Finishes.Unshaded, color).Reworked(
                    vertex => vertex with { Normal = Vector3.Up },
                    () => site.Grid([Row(middle, from.Y), Row(middle, to.Y)], color: (_, v) => color * (0.86f - 0.28f * v)));
            }

            site.Walkable(ground => ground.Grid([.. profile.Select(point => Row(point.X, point.Y))]));
        }
    }
}

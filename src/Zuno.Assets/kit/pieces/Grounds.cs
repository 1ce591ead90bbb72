namespace Zuno.Assets.Kit;

/// <summary>What is walked on, and the walls and rails that bound it. Outlines are on the ground (x, z).</summary>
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
                site.Paint(color * 0.68f).Reworked(
                    vertex => vertex with { Normal = Vector3.Up }, () => site.Grid([Row(middle, from.Y), Row(middle, to.Y)]));
            }

            site.Walkable(ground => ground.Grid([.. profile.Select(point => Row(point.X, point.Y))]));
        }

        /// <summary>
        /// A stone bank that drops from a line of points to below the water, which lies to the right of the way.
        /// </summary>
        public void Embankment(float drop, params IReadOnlyList<Vector3> line)
        {
            foreach (var (from, to) in line.Zip(line.Skip(1)))
            {
                var down = Vector3.Up * drop;
                site.Paint(Finishes.Masonry, Paints.Stone).Surface(
                    1 + (int)(Vector3.Distance(from, to) / 6), 1, (u, v) => Vector3.Lerp(from, to, u) - down * (1 - v),
                    color: (_, v) => Color.Lerp(Color.Hex(0x76887C), Paints.Stone, v));
                site.Paint(Paints.Marble * 0.92f).Beam(from - Vector3.Up * 0.07f, to - Vector3.Up * 0.07f, 0.7f, 0.2f);
            }
        }

        /// <summary>A carved stone rail through a line of points, which may climb.</summary>
        public void Balustrade(params IReadOnlyList<Vector3> line)
        {
            const float Pitch = 2.2f;
            foreach (var (from, to) in line.Zip(line.Skip(1)))
            {
                var posts = Curve.Sample(
                    Math.Max((int)MathF.Round(Vector3.Distance(from, to) / Pitch), 1), u => Vector3.Lerp(from, to, u));
                foreach (var (left, right) in posts.Zip(posts.Skip(1)))
                {
                    site.Newel(Spot.Facing(left, right - left));
                    site.RailPanel(left, right);
                }

                site.Barrier(from, to);
            }

            site.Newel(Spot.Facing(line[^1], line[^1] - line[^2]));
        }

        /// <summary>A plastered wall under a tiled coping, through a line of points.</summary>
        public void GardenWall(float height, params IReadOnlyList<Vector3> line)
        {
            foreach (var (from, to) in line.Zip(line.Skip(1)))
            {
                var length = Vector3.Distance(from, to) + 0.4f;
                site.Barrier(from, to, height, 0.6f);
                using var place = site.At(Spot.Facing((from + to) / 2, to - from).Offset(0, 0, 0, turn: 90));
                site.Paint(Finishes.Masonry, Paints.DarkStone).Post(Vector3.Zero, length, 0.6f, 0.5f);
                site.Paint(Finishes.Plaster, Paints.Plaster).Post(new Vector3(0, 0.6f, 0), length - 0.05f, height - 0.6f, 0.4f);
                site.Coping(new Vector3(0, height, 0), length + 0.3f, Paints.Slate, 1);
                site.Chart(Outline.Rectangle(length, 0.8f), Paints.Plan.House, PlanLayer.Building);
                var count = (int)(length / 5);
                site.Around(2, _ =>
                {
                    for (var window = 0; window < count; window++)
                    {
                        var center = new Vector3(length * ((window + 0.5f) / count - 0.5f), height * 0.6f, 0.23f);
                        site.Panel(Joinery.DiamondWindow, center, 1.1f, 1.1f, isLit: true);
                    }
                });
            }
        }

        private void Newel(Spot at)
        {
            using var place = site.At(at.Offset(0, 0, 0, turn: 45));
            site.Paint(Paints.Marble).Lathe([new(0.16f, -0.15f), new(0.16f, 1.02f), new(0, 1.14f)], 4, Shading.Flat);
        }

        /// <summary>Sheared, so that it stays upright on a slope.</summary>
        private void RailPanel(Vector3 from, Vector3 to)
        {
            var across = Vector3.Cross(to - from, Vector3.Up).Normalized;
            using var place = site.Moved(
                Matrix4x4.Create(new(to - from, 0), Vector4.UnitY, new(across, 0), new((from + to) / 2, 1)));
            Vector3[] Row(float y, float z) => [new(0.5f, y, z), new(-0.5f, y, z)];
            site.Showing(
                Joinery.Carving, Paints.Marble, () => site.Around(2, _ => site.Grid([Row(-0.05f, 0.07f), Row(0.56f, 0)])));
            site.Paint(Paints.Marble).Grid([Row(0.72f, 0.06f), Row(0.85f, 0.06f), Row(0.85f, -0.06f), Row(0.72f, -0.06f)]);
        }
    }
}

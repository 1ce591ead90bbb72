namespace Zuno.Assets.Kit;

/// <summary>Curved, tiled roofs about the origin. Widths run along x and depths along z, measured at the eaves.</summary>
public static class Roofs
{
    private const float RibPitch = 0.42f;
    private const float FourCourses = 1.4f;
    private const float EaveThickness = 0.17f;
    private const float LongestCurl = 2.8f;

    /// <summary>Corners that turn up no more than this do so in one straight stretch.</summary>
    private const float SlightLift = 0.3f;

    private static readonly Color Rafters = Color.Hex(0xD8845A);

    extension(Site site)
    {
        /// <summary>Two slopes, with the ridge along x.</summary>
        public void GableRoof(float width, float depth, float eave, float rise, Color tiles, float lift = 0.22f)
        {
            site.Around(2, _ => site.PentRoof(width, depth / 2, eave, rise, tiles, lift));
            site.Ridge(width, eave + rise, tiles);
        }

        /// <summary>One slope, from its top edge on the x axis down towards +z.</summary>
        public void PentRoof(float width, float depth, float eave, float rise, Color tiles, float lift = 0.22f)
        {
            var half = width / 2;
            var slope = site.Slope((new(half, depth), new(-half, depth)), (new(half, 0), new(-half, 0)), eave, rise, lift, tiles);
            site.Paint(tiles * 0.72f).BothSides(() => site.Tube([.. slope.Select(row => row[0])], 0.15f, 3));
        }

        /// <summary>Four slopes that meet in a ridge: the grandest form.</summary>
        public void HipRoof(float width, float depth, float eave, float rise, Color tiles)
        {
            var ridge = MathF.Max(width - depth * 0.85f, width * 0.3f);
            site.SkirtRoof(Outline.Rectangle(width, depth), Outline.Rectangle(ridge, 0.02f), eave, rise, tiles);
            site.Ridge(ridge + 0.3f, eave + rise, tiles);
        }

        /// <summary>A gable roof that rises out of a hipped skirt.</summary>
        public void HipGableRoof(float width, float depth, float eave, float rise, Color tiles)
        {
            var (upperWidth, upperDepth, waist) = (width - depth * 0.42f, depth * 0.52f, eave + rise * 0.36f);
            site.SkirtRoof(
                Outline.Rectangle(width, depth), Outline.Rectangle(upperWidth - 0.5f, upperDepth), eave, waist - eave, tiles);
            site.GableRoof(upperWidth, upperDepth + 0.1f, waist + 0.05f, rise * 0.64f, tiles, lift: 0);
            site.Paint(Paints.Cinnabar * 0.85f)
                .TwoSided(() => site.GableEnds(upperWidth - 0.5f, upperDepth, waist, rise * 0.64f));
        }

        /// <summary>A pavilion's roof, which rises to a gilded finial.</summary>
        public void PointedRoof(int sides, float radius, float eave, float rise, Color tiles)
        {
            site.SkirtRoof(Outline.Regular(sides, radius), Outline.Regular(sides, 0.1f), eave, rise, tiles);
            using var top = site.At(0, eave + rise - 0.2f, 0, scale: 0.4f + radius * 0.15f);
            site.Paint(Paints.Gold)
                .Lathe([new(0.36f, 0), new(0.14f, 0.35f), new(0.34f, 0.62f), new(0.12f, 0.92f), new(0, 1.6f)], 6);
        }

        /// <summary>A ring of slopes from an outer outline up to an inner one with as many corners, with upturned hips.</summary>
        public void SkirtRoof(IReadOnlyList<Vector2> eaves, IReadOnlyList<Vector2> top, float eave, float rise, Color tiles)
        {
            var (lower, upper) = (Outline.Edges(Outline.Clockwise(eaves)).ToList(), Outline.Edges(Outline.Clockwise(top)));
            var lift = Math.Clamp(0.15f * lower.Min(edge => Vector2.Distance(edge.From, edge.To)), 0.25f, 0.8f);
            foreach (var (below, above) in lower.Zip(upper))
            {
                var slope = site.Slope((below.To, below.From), (above.To, above.From), eave, rise, lift, tiles);
                var outwards = ((slope[0][0] - slope[1][0]) with { Y = 0 }).Normalized;
                Vector3[] hip = [slope[0][0] + (outwards * 0.5f + Vector3.Up * 0.6f) * lift, .. slope.Select(row => row[0])];
                site.Paint(tiles * 0.74f).Tube(hip, along => along == 0 ? 0 : 0.08f + 0.14f * lift, 3);
            }
        }

        /// <summary>A main ridge along x, whose ends curl up.</summary>
        public void Ridge(float length, float height, Color tiles)
        {
            var (half, size) = (length / 2, Math.Clamp(length / 9, 0.45f, 1.3f));
            Vector2[] curl = [new(0.02f, -0.15f), new(0.16f, 0.45f), new(0.1f, 0.85f), new(-0.22f, 0.48f), new(-0.9f, 0.3f)];
            Vector2[] right = [.. curl.Select(point => new Vector2(half, height) + point * size)];
            site.Paint(tiles * 0.7f)
                .Extrude([.. right, .. right.Reverse().Select(point => point with { X = -point.X })], 0.26f * size);
        }

        /// <summary>Lays one slope and its underside, and returns its rows of points from the eave up.</summary>
        private Vector3[][] Slope(
            (Vector2 Left, Vector2 Right) eaves, (Vector2 Left, Vector2 Right) top, float eave, float rise, float lift,
            Color tiles)
        {
            var curl = MathF.Min(LongestCurl / Vector2.Distance(eaves.Left, eaves.Right), 0.45f);
            float[] columns = lift == 0 ? [0, 1]
                : lift <= SlightLift ? [0, curl, 1 - curl, 1]
                : [0, curl * 0.4f, curl, 1 - curl, 1 - curl * 0.4f, 1];
            var rows = Curve.Sample(rise > 1.2f ? 3 : 2, v => columns.Select(u => PointAt(u, v)).ToArray());
            Vector3[][] lowered = [.. rows.Select(row => row.Select(point => point - Vector3.Up * EaveThickness).ToArray())];
            site.Tiled(rows, tiles);
            site.Tiled([lowered[0], rows[0]], Color.Lerp(tiles, Color.White, 0.22f));
            site.Tiled(rows.Length > 3 ? [lowered[^1], lowered[1], lowered[0]] : [lowered[^1], lowered[0]], Rafters);
            return rows;

            Vector3 PointAt(float u, float v)
            {
                var (foot, head) = (Vector2.Lerp(eaves.Left, eaves.Right, u), Vector2.Lerp(top.Left, top.Right, u));
                var upturn = lift * MathF.Pow((1 - Maths.Clamp01(MathF.Min(u, 1 - u) / curl)) * (1 - v), 2);
                var ground = Vector2.Lerp(foot, head, v) + (foot - head).Normalized * upturn * 0.5f;
                return new Vector3(ground.X, eave + rise * Sweep(v) + upturn, ground.Y);
            }
        }

        /// <summary>A patch whose ribs run straight up it, however its rows narrow.</summary>
        private void Tiled(Vector3[][] rows, Color color)
        {
            var along = (rows[0][^1] - rows[0][0]).Normalized;
            var length = Vector3.Distance(rows[0][0] + rows[0][^1], rows[^1][0] + rows[^1][^1]) / 2;
            site.Paint(Finishes.Tiles, color).Reworked(Mapped, () => site.Grid(rows));

            Vertex Mapped(Vertex vertex)
            {
                var row = rows[(int)MathF.Round(vertex.Uv.Y * (rows.Length - 1))];
                var point = row[(int)MathF.Round(vertex.Uv.X * (row.Length - 1))];
                return vertex with { Uv = new Vector2(Vector3.Dot(point, along) / RibPitch, vertex.Uv.Y * length / FourCourses) };
            }
        }
    }

    /// <summary>Closes both ends under a gable roof of that depth and rise, in the current paint.</summary>
    public static void GableEnds(this MeshBuilder mesh, float width, float depth, float eave, float rise) =>
        mesh.BothSides(() => mesh.Surface(1, 3, (u, v) => new(width / 2, eave + rise * Sweep(v), (u - 0.5f) * depth * (1 - v))));

    /// <summary>The share of its rise that a slope has gained: gently at the eave, steeply at the ridge.</summary>
    private static float Sweep(float along) => along * (0.5f + 0.5f * along);
}

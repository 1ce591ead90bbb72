namespace Zuno.Assets.Kit;

public partial class MeshBuilder
{
    /// <summary>
    /// A patch over u and v in 0..1; from its front, u runs right and v up. They are its texture coordinates too.
    /// </summary>
    public void Surface(
        int columns, int rows, Func<float, float, Vector3> point, Shading shading = Shading.Smooth,
        Func<float, float, Color>? color = null)
    {
        var grid = new Vector3[rows + 1][];
        for (var row = 0; row <= rows; row++)
        {
            grid[row] = [.. Curve.Sample(columns, u => point(u, (float)row / rows))];
        }

        Grid(grid, shading, color);
    }

    /// <summary>A skin over closed rings of equally many points, bottom ring first, each anticlockwise from above.</summary>
    public void Loft(
        IEnumerable<IReadOnlyList<Vector3>> rings, Shading shading = Shading.Smooth, Func<float, float, Color>? color = null) =>
        Grid([.. rings.Select(ring => (Vector3[])[.. ring, ring[0]])], shading, color);

    /// <summary>Turns a profile of (radius, height), bottom first, about the vertical. A repeated point makes a crease.</summary>
    public void Lathe(
        IReadOnlyList<Vector2> profile, int sides = 12, Shading shading = Shading.Smooth,
        Func<float, float, Color>? color = null) =>
        Loft(profile.Select(point => Curve.Ring(sides, point.X, point.X, new Vector3(0, point.Y, 0))), shading, color);

    /// <summary>A closed upright cylinder, or a cone when the top's radius differs.</summary>
    public void Cylinder(
        Vector3 foot, float radius, float height, int sides = 8, float? topRadius = null, Shading shading = Shading.Smooth)
    {
        var (lower, upper) = (new Vector2(radius, 0), new Vector2(topRadius ?? radius, height));
        using var place = At(foot);
        Lathe([Vector2.Zero, lower, lower, upper, upper, new Vector2(0, height)], sides, shading);
    }

    public void Sphere(Vector3 center, float radius, int sides = 8) =>
        Ellipsoid(center, new Vector3(radius), sides, (sides + 3) / 2);

    public void Ellipsoid(
        Vector3 center, Vector3 radii, int sides = 12, int rings = 8, Shading shading = Shading.Smooth,
        Func<float, float, Color>? color = null) =>
        Surface(sides, rings, (u, v) => center + Curve.OnSphere(u, v) * radii, shading, color);

    public void Tube(IReadOnlyList<Vector3> path, float radius, int sides = 6, Shading shading = Shading.Smooth) =>
        Tube(path, _ => radius, sides, shading);

    /// <summary>An open tube whose radius is given from 0 at the path's start to 1 at its end; a radius of 0 closes it.</summary>
    public void Tube(
        IReadOnlyList<Vector3> path, Func<float, float> radius, int sides = 6, Shading shading = Shading.Smooth,
        Func<float, float, Color>? color = null)
    {
        var rings = new List<Vector3[]>();
        var across = Vector3.Up;
        for (var index = 0; index < path.Count; index++)
        {
            var frame = Quaternion.Facing(path[Math.Min(index + 1, path.Count - 1)] - path[Math.Max(index - 1, 0)], across);
            across = frame * Vector3.Up;
            var (center, size) = (path[index], radius((float)index / (path.Count - 1)));
            rings.Add([.. Curve.Ring(sides, size, size).Select(point => center + frame * new Vector3(point.X, -point.Z, 0))]);
        }

        Loft(rings, shading, color);
    }

    /// <summary>A patch through rows of points, bottom row first, each from left to right as seen from the front.</summary>
    public void Grid(Vector3[][] rows, Shading shading = Shading.Smooth, Func<float, float, Color>? color = null)
    {
        var (lastRow, lastColumn) = (rows.Length - 1, rows[0].Length - 1);
        var normals = GridNormals.Of(rows);
        var shared = new int?[rows.Length, lastColumn + 1];
        for (var row = 0; row < lastRow; row++)
        {
            for (var column = 0; column < lastColumn; column++)
            {
                var facet = GridNormals.OfCell(rows, row, column);
                var (a, b) = (Corner(row, column, facet), Corner(row + 1, column, facet));
                var (c, d) = (Corner(row + 1, column + 1, facet), Corner(row, column + 1, facet));
                AddTriangle(a, b, c);
                AddTriangle(a, c, d);
            }
        }

        int Corner(int row, int column, Vector3 facet)
        {
            var uv = new Vector2((float)column / lastColumn, (float)row / lastRow);
            return shading == Shading.Flat
                ? AddVertex(rows[row][column], facet, uv, color?.Invoke(uv.X, uv.Y))
                : shared[row, column] ??= AddVertex(rows[row][column], normals[row, column], uv, color?.Invoke(uv.X, uv.Y));
        }
    }
}

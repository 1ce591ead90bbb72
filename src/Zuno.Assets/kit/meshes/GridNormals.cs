namespace Zuno.Assets.Kit;

/// <summary>The normals of a patch given as rows of points.</summary>
internal static class GridNormals
{
    private const float SamePoint = 1e-5f;

    /// <summary>A unit vector, or zero for a cell without area.</summary>
    public static Vector3 OfCell(Vector3[][] rows, int row, int column)
    {
        var normal = Vector3.Cross(rows[row + 1][column] - rows[row][column + 1], rows[row + 1][column + 1] - rows[row][column]);
        return normal.LengthSquared() > 1e-16f ? Vector3.Normalize(normal) : Vector3.Zero;
    }

    /// <summary>Smooth across a seam where the patch closes on itself, and at a row that shrinks to a point.</summary>
    public static Vector3[,] Of(Vector3[][] rows)
    {
        var last = rows[0].Length - 1;
        var sums = new Vector3[rows.Length, last + 1];
        for (var row = 0; row < rows.Length - 1; row++)
        {
            for (var column = 0; column < last; column++)
            {
                var normal = OfCell(rows, row, column);
                sums[row, column] += normal;
                sums[row, column + 1] += normal;
                sums[row + 1, column] += normal;
                sums[row + 1, column + 1] += normal;
            }
        }

        for (var row = 0; row < rows.Length; row++)
        {
            var points = rows[row];
            var joined = Enumerable.Range(0, last + 1).Where(column => Vector3.Distance(points[column], points[0]) < SamePoint)
                .ToList();
            var sum = joined.Aggregate(Vector3.Zero, (total, column) => total + sums[row, column]);
            joined.ForEach(column => sums[row, column] = sum);
        }

        return sums;
    }
}

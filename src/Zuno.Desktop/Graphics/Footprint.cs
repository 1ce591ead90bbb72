namespace Zuno.Desktop.Graphics;

/// <summary>
/// Where some triangles lie on a picture: in each band of <see cref="TriangleSieve.BandRows"/> rows, the columns from the
/// leftmost that one of them may cover to just past the rightmost.
/// </summary>
internal sealed class Footprint
{
    private int[] first = [], end = [];

    /// <summary>Covers nothing, on a picture of so many rows.</summary>
    public void Clear(int rows)
    {
        var bands = Math.Max((rows + TriangleSieve.BandRows - 1) / TriangleSieve.BandRows, 1);
        if (first.Length != bands)
        {
            (first, end) = (new int[bands], new int[bands]);
        }

        first.AsSpan().Fill(int.MaxValue);
        end.AsSpan().Clear();
    }

    /// <summary>Adds a box of pixels, from its least corner to just past its most.</summary>
    public void Cover(Vector2 least, Vector2 most)
    {
        var (left, right) = ((int)least.X, (int)MathF.Ceiling(most.X));
        for (var band = BandOf(least.Y); band <= BandOf(most.Y - 1); band++)
        {
            (first[band], end[band]) = (Math.Min(first[band], left), Math.Max(end[band], right));
        }
    }

    public void Add(Footprint other)
    {
        for (var band = 0; band < Math.Min(first.Length, other.first.Length); band++)
        {
            (first[band], end[band]) = (Math.Min(first[band], other.first[band]), Math.Max(end[band], other.end[band]));
        }
    }

    /// <summary>Whether a box of pixels shares a column with the footprint in one of the bands that it crosses.</summary>
    public bool Meets(Vector2 least, Vector2 most)
    {
        for (var band = BandOf(least.Y); band <= BandOf(most.Y - 1); band++)
        {
            if (first[band] < most.X && end[band] > least.X)
            {
                return true;
            }
        }

        return false;
    }

    private int BandOf(float row) => Math.Clamp((int)row / TriangleSieve.BandRows, 0, first.Length - 1);
}

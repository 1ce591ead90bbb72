namespace Zuno.Assets.Kit;

/// <summary>Smooth noise in 0..1 that is the same in every build, with features about one unit across.</summary>
public static class Noise
{
    private const int LongPeriod = 4096;

    public static float At(Vector2 point, int seed = 0) => Tiled(point / LongPeriod, LongPeriod, LongPeriod, seed);

    /// <summary>Repeats over 0..1, in which it has that many features across and up.</summary>
    public static float Tiled(Vector2 point, int across, int up, int seed = 0)
    {
        var (x, y) = (point.X * across, point.Y * up);
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (right, above) = (Maths.SmoothStep(0, 1, x - column), Maths.SmoothStep(0, 1, y - row));
        return float.Lerp(
            float.Lerp(Corner(column, row), Corner(column + 1, row), right),
            float.Lerp(Corner(column, row + 1), Corner(column + 1, row + 1), right),
            above);

        float Corner(int i, int j) => Hash((i % across + across) % across, (j % up + up) % up, seed);
    }

    /// <summary>Tiled noise with finer and fainter layers on top.</summary>
    public static float Layered(Vector2 point, int across, int up, int layers, int seed = 0)
    {
        var (sum, total) = (0f, 0f);
        for (var layer = 0; layer < layers; layer++)
        {
            var weight = 1f / (1 << layer);
            sum += weight * Tiled(point + new Vector2(0.137f * layer), across << layer, up << layer, seed + layer);
            total += weight;
        }

        return sum / total;
    }

    public static float Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }
}

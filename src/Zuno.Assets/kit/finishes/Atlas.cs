using Zuno.Assets.Pictures;

namespace Zuno.Assets.Kit;

/// <summary>A picture of four by four square cells, one for each member of an enumeration.</summary>
internal static class Atlas
{
    private const int CellsAcross = 4;
    private const int CellPixels = 256;

    /// <summary>The share of a cell that is left unused at each edge, so that its neighbours do not bleed in.</summary>
    private const float Margin = 0.015f;

    /// <summary>Each cell is painted in coordinates from -100 to 100.</summary>
    public static Picture Paint<T>(Action<Sheet, T> paint) where T : struct, Enum =>
        Textures.Painted(CellsAcross * CellPixels, CellsAcross * CellPixels, sheet =>
        {
            foreach (var (index, cell) in Enum.GetValues<T>().Index())
            {
                var (column, row) = (index % CellsAcross, index / CellsAcross);
                using var place = sheet.At((column + 0.5f) * CellPixels, (row + 0.5f) * CellPixels, CellPixels / 200f);
                using var clip = sheet.Inside(Figure.Box(-100, -100, 200, 200));
                paint(sheet, cell);
            }
        });

    /// <summary>From a shape's own texture coordinates to those of a cell.</summary>
    public static Vector2 Uv(int cell, Vector2 uv)
    {
        var corner = new Vector2(cell % CellsAcross, CellsAcross - 1 - cell / CellsAcross);
        return (corner + new Vector2(Margin) + uv * (1 - 2 * Margin)) / CellsAcross;
    }
}

using SkiaSharp;
using Zuno.Assets.Avatars.Anatomy;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Avatars.Dress;

/// <summary>
/// Builds a garment and the one picture that holds all its painted panels, stacked from the top. Shapes that are not
/// sewn from a panel keep their plain colours.
/// </summary>
internal sealed partial class Tailor : PieceBuilder
{
    private const int PictureWidth = 512, Margin = 12;
    private const float PixelsPerMetre = 520;

    private readonly List<Strip> panels = [];
    private readonly Dictionary<int, Strip> panelOfVertex = [];

    private int NextRow => panels is [.., var last] ? last.Top + last.Rows + 2 * Margin : 3 * Margin;

    /// <summary>
    /// A painted shell. Shells that are sewn with the same <paramref name="paint"/> share their panel. One that is open down
    /// the front shows its inside.
    /// </summary>
    public void Sew(
        IReadOnlyList<Ring> rings, int sides, Action<Cloth> paint, Func<float, float, float>? swell = null, float gap = 0)
    {
        var panel = panels.Find(known => known.Paint == paint);
        if (panel is null)
        {
            var girth = MathF.PI * rings.Max(ring => ring.Across + ring.Deep) * (1 - 2 * gap);
            var size = new Vector2(girth * 0.92f, rings[0].Height - rings[^1].Height);
            panels.Add(panel = new Strip(NextRow, (int)(size.Y * PixelsPerMetre), size * 1000, paint));
        }

        var first = Vertices.Count;
        TwoSided(gap > 0, () => Paint(Color.White).Shell(rings, sides, swell, gap));
        for (var index = first; index < Vertices.Count; index++)
        {
            panelOfVertex[index] = panel;
        }
    }

    public Piece ToPiece(string name)
    {
        var height = NextRow;
        for (var index = 0; index < Vertices.Count; index++)
        {
            var uv = Vertices[index].Uv;
            var row = panelOfVertex.TryGetValue(index, out var panel) ? panel.Top + (1 - uv.Y) * panel.Rows : 0;
            Vertices[index] = Vertices[index] with { Uv = new Vector2(panel is null ? 0 : uv.X, 1 - row / height) };
        }

        return ToPiece(name, AvatarMaterials.Cloth(Sheet.Paint(PictureWidth, height, PaintPanels)));
    }

    private void PaintPanels(Sheet sheet)
    {
        sheet.Canvas.Clear(SKColors.White);
        foreach (var (top, rows, size, paint) in panels)
        {
            using var area = sheet.Inside(Figure.Box(0, top - Margin, PictureWidth, rows + 2 * Margin));
            sheet.Canvas.Translate(PictureWidth / 2, top);
            sheet.Canvas.Scale(PictureWidth / size.X, rows / size.Y);
            paint(new Cloth(sheet, size.X, size.Y));
        }
    }

    private sealed record Strip(int Top, int Rows, Vector2 Millimetres, Action<Cloth> Paint);
}

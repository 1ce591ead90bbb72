using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.RollingBall;

/// <summary>A section of the course: its map, the colour of its paving, and what is seen from it. It starts at z = 0.</summary>
internal sealed record Stretch(string Name, Action<Site> Sights, Color Paving, params string[] Map)
{
    public const int Lanes = 5, Rows = 38;
    public const float Tile = 2;
    public const float Width = Lanes * Tile, Length = Rows * Tile;

    /// <summary>The map cut into rectangles of one mark, each as wide as it can be and then as long.</summary>
    public IEnumerable<Patch> Patches()
    {
        var left = Map.Select(lane => lane.Select(mark => (Mark)mark).ToArray()).ToArray();
        for (var row = 0; row < Rows; row++)
        {
            for (var lane = 0; lane < Lanes; lane++)
            {
                if (left[lane][row] is var mark and not Mark.Gap)
                {
                    var lanes = left[lane..].TakeWhile(marks => marks[row] == mark).ToList();
                    var rows = lanes.Min(marks => marks[row..].TakeWhile(next => next == mark).Count());
                    lanes.ForEach(marks => Array.Fill(marks, Mark.Gap, row, rows));
                    yield return new Patch(mark, lane, row, lanes.Count, rows);
                }
            }
        }
    }
}

/// <summary>A rectangle of a map, by its first lane and row and the numbers of both.</summary>
internal readonly record struct Patch(Mark Mark, int Lane, int Row, int Lanes, int Rows)
{
    public float Width => Lanes * Stretch.Tile;

    public float Length => Rows * Stretch.Tile;

    /// <summary>On the surface of the road.</summary>
    public Vector3 Center => new(Lane * Stretch.Tile + (Width - Stretch.Width) / 2, 0, Row * Stretch.Tile + Length / 2);

    /// <summary>-1 on the left of the road, and otherwise 1.</summary>
    public int Side => Center.X < 0 ? -1 : 1;

    public IEnumerable<Patch> EachRow()
    {
        var whole = this;
        return Enumerable.Range(Row, Rows).Select(row => whole with { Row = row, Rows = 1 });
    }

    public IEnumerable<Patch> EachTile() =>
        EachRow().SelectMany(row => Enumerable.Range(row.Lane, row.Lanes).Select(lane => row with { Lane = lane, Lanes = 1 }));

    /// <summary>A node at the centre.</summary>
    public Node NodeNamed(string name) => new(name) { LocalPosition = Center };
}

/*
 * Searches over cells that are offsets from the start, taking next the one with the least cost so
 * far plus straight distance to the goal. Each cell taken is first tried for a clear line to the
 * goal, which ends the search; otherwise its eight neighbours are tested with sphere casts.
 * PathFollower walks the corners in the order they come back.
 */
namespace Zuno.Dormant;

/// <summary>A* over a level grid whose steps are tested against the walls as the search reaches them.</summary>
internal static class PathSearch
{
    private const float Cell = 0.5f;
    /// <summary>
    /// Bounds the work when the goal is walled off; at 0.25 square metres a cell this covers about
    /// 5000.
    /// </summary>
    private const int MostCells = 20_000;
    private const float WaistHeight = 0.5f;
    private const float Girth = 0.25f;

    private static readonly LayerMask Walls = LayerMask.Of(Layers.Wall, Layers.Default);
    private static readonly Vector2[] Steps =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    /// <summary>The corners of the way, ending at the goal; none when the goal cannot be reached.</summary>
    public static IEnumerable<Vector3> Find(Vector3 start, Vector3 goal)
    {
        Dictionary<Vector2, (Vector2 From, float Cost)> reached = new() { [Vector2.Zero] = (Vector2.Zero, 0) };
        PriorityQueue<Vector2, float> frontier = new([(Vector2.Zero, 0f)]);
        while (reached.Count < MostCells && frontier.TryDequeue(out var cell, out _))
        {
            if (IsOpen(Place(cell), goal))
            {
                return WayTo(cell);
            }

            foreach (var step in Steps)
            {
                var next = cell + step;
                var cost = reached[cell].Cost + step.Length() * Cell;
                var isShorter = !reached.TryGetValue(next, out var known) || cost < known.Cost;
                if (isShorter && IsOpen(Place(cell), Place(next)))
                {
                    reached[next] = (cell, cost);
                    // A cell may be queued twice; the older entry finds no shorter steps when its
                    // turn comes.
                    frontier.Enqueue(next, cost + Vector3.Distance(Place(next), goal));
                }
            }
        }

        return [];

        Vector3 Place(Vector2 cell) => start + new Vector3(cell.X, 0, cell.Y) * Cell;

        Stack<Vector3> WayTo(Vector2 last)
        {
            // The goal goes in first and so comes out last; the start is left out, so a clear view
            // from it gives only the goal.
            Stack<Vector3> way = new([goal]);
            for (var cell = last; cell != Vector2.Zero; cell = reached[cell].From)
            {
                way.Push(Place(cell));
            }

            return way;
        }
    }

    /// <summary>
    /// Equal points have no direction to cast along, and count as open.
    /// </summary>
    private static bool IsOpen(Vector3 from, Vector3 to) => from == to || !Physics.SphereCast(
        new Ray(from + Vector3.Up * WaistHeight, (to - from).Normalized), Girth, Vector3.Distance(from, to), Walls, out _);
}

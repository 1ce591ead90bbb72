using System.Numerics;
using Zuno.Engine;
using Zuno.Foundation;

namespace Zuno.Assets.Tests.Scenes;

/// <summary>Everywhere that a player can get to from one point, found in short steps among the running colliders.</summary>
internal sealed class Walk
{
    private const float Stride = 0.5f;
    private const float HighestStep = 0.42f;
    private const float DeepestStep = 1.2f;

    /// <summary>A little slimmer than a player, so that a gap which is only just closed counts as open.</summary>
    private const float Radius = 0.22f;

    private static readonly Vector3[] Directions = [Vector3.Right, -Vector3.Right, Vector3.Forward, -Vector3.Forward];

    private readonly Dictionary<Vector2, List<float>> heights = [];

    public Walk(Vector3 start)
    {
        var pending = new Queue<Vector3>([start]);
        while (pending.TryDequeue(out var here))
        {
            foreach (var direction in Directions)
            {
                var (waist, ahead) = (new Ray(here + Vector3.Up * 0.55f, direction), here + direction * Stride);
                if (Physics.SphereCast(waist, Radius, Stride, LayerMask.Of(Layers.Wall), out _))
                {
                    continue;
                }

                var down = new Ray(ahead + Vector3.Up * HighestStep, -Vector3.Up);
                if (!Physics.Raycast(down, HighestStep + DeepestStep, LayerMask.Of(Layers.Ground), out var ground))
                {
                    Drops.Add(ahead);
                }
                else if (ahead with { Y = ground.Point.Y } is var next && !Reaches(next))
                {
                    heights.TryAdd(CellOf(next), []);
                    heights[CellOf(next)].Add(next.Y);
                    pending.Enqueue(next);
                }
            }
        }
    }

    /// <summary>The steps that no wall stopped and no ground received.</summary>
    public List<Vector3> Drops { get; } = [];

    public bool Reaches(Vector3 point) =>
        heights.TryGetValue(CellOf(point), out var found) && found.Exists(height => MathF.Abs(height - point.Y) < HighestStep);

    private static Vector2 CellOf(Vector3 point) => Vector2.Round(point.XZ / Stride + new Vector2(0.01f));
}

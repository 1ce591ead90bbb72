using System.Numerics;
using Zuno.Assets.World;
using Zuno.Engine;
using Zuno.Foundation;
using Zuno.World;

namespace Zuno.Assets.Tests.Scenes;

/// <summary>Everywhere that can be got to from one point, found in short steps among the running colliders.</summary>
internal abstract class Walk
{
    protected const float Stride = 0.5f;
    protected const float HighestStep = 0.42f;
    protected const float DeepestStep = 1.2f;

    public static readonly Vector2[] Directions = [Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY];

    private readonly Dictionary<Vector2, List<float>> heights = [];

    /// <summary>The steps that no wall stopped and no ground received.</summary>
    public List<Vector3> Drops { get; } = [];

    public Walk From(Vector3 start)
    {
        var pending = new Queue<Vector3>([start]);
        while (pending.TryDequeue(out var here))
        {
            foreach (var direction in Directions)
            {
                var cell = (CellOf(here) + direction) * Stride;
                var ahead = new Vector3(cell.X, here.Y, cell.Y);
                if (!Reaches(ahead) && Step(here, ahead) is { } next && !Reaches(next))
                {
                    heights.ListAt(CellOf(next)).Add(next.Y);
                    pending.Enqueue(next);
                }
            }
        }

        return this;
    }

    public bool Reaches(Vector3 point) =>
        heights.TryGetValue(CellOf(point), out var found) && found.Exists(height => MathF.Abs(height - point.Y) < HighestStep);

    /// <summary>Where one level stride really ends; null when it is stopped, or ends in a drop.</summary>
    protected abstract Vector3? Step(Vector3 here, Vector3 ahead);

    private static Vector2 CellOf(Vector3 point) => Vector2.Round(point.XZ / Stride + new Vector2(0.01f));
}

/// <summary>Slimmer and nimbler than a player, so that a gap which is only just closed counts as open.</summary>
internal sealed class SlimWalk : Walk
{
    private const float Radius = 0.22f;

    protected override Vector3? Step(Vector3 here, Vector3 ahead)
    {
        var waist = new Ray(here + Vector3.Up * 0.55f, (ahead - here).Normalized);
        if (Physics.SphereCast(waist, Radius, Stride, LayerMask.Of(Layers.Wall), out _))
        {
            return null;
        }

        var down = new Ray(ahead + Vector3.Up * HighestStep, -Vector3.Up);
        if (Physics.Raycast(down, HighestStep + DeepestStep, LayerMask.Of(Layers.Ground), out var ground))
        {
            return ahead with { Y = ground.Point.Y };
        }

        Drops.Add(ahead);
        return null;
    }
}

/// <summary>Taken by the local player's own body under the real physics, so that too high a kerb counts as closed.</summary>
internal sealed class PlayerWalk(GameLoop loop) : Walk
{
    private const float FrameSeconds = 1 / 30f;

    /// <summary>How far a stride may be pushed aside and still count.</summary>
    private const float Slack = 0.2f;

    private readonly Body body = Node.Spawn("player").With(PlayerTemplates.Capsule(PlayerTemplates.Radius)).Add<Body>();

    protected override Vector3? Step(Vector3 here, Vector3 ahead)
    {
        const float Probe = LocalPlayerController.WallProbe;
        var probe = new Ray(here + Vector3.Up * Probe, (ahead - here).Normalized);
        if (Physics.Raycast(probe, Probe, LocalPlayerController.WallLayers, out _))
        {
            return null;
        }

        body.Teleport(here);
        loop.Step(FrameSeconds);
        body.Node.Position += ahead - here;
        do
        {
            loop.Step(FrameSeconds);
        }
        while (!body.IsGrounded && body.Velocity.Y is < 0 and > -10);

        var end = body.Node.Position;
        if (end.Y < here.Y - DeepestStep)
        {
            Drops.Add(ahead);
            return null;
        }

        return Vector2.Distance(end.XZ, ahead.XZ) < Slack ? end : null;
    }
}

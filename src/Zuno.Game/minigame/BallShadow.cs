namespace Zuno.MiniGame;

/// <summary>Keeps its renderer on the road beneath the ball, which shows where a jump will come down.</summary>
public sealed class BallShadow : Component
{
    private const float Reach = 8;

    protected override void OnLateFrame()
    {
        var down = new Ray(RollingBallController.Get().Node.Position, -Vector3.Up);
        var isOverRoad = Physics.Raycast(down, Reach, LayerMask.Of(Layers.Ground), out var road);
        Node.Require<Renderer>().IsEnabled = isOverRoad;
        if (isOverRoad)
        {
            Node.Position = road.Point;
        }
    }
}

namespace Zuno.MiniGame;

/// <summary>
/// Tips the chase camera down after a ball that has fallen below the road. Soon after the app has started, the camera sinks
/// too slowly to keep it in the picture.
/// </summary>
public sealed class FallWatch : Component
{
    /// <summary>Degrees between the ball and the picture's lower edge.</summary>
    private const float Margin = 10;

    private const float RoadHeight = 0;

    protected override void OnLateFrame()
    {
        var ball = RollingBallController.Get().Node.Position;
        if (ball.Y < RoadHeight)
        {
            var sight = ball - Node.Position;
            var pitch = float.RadiansToDegrees(MathF.Atan2(-sight.Y, sight.Z)) + Margin - Node.Require<Camera>().FieldOfView / 2;
            Node.Euler = Node.Euler with { X = MathF.Max(Node.Euler.X, pitch) };
        }
    }
}

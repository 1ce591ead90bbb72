using Zuno.MiniGame;

namespace Zuno.Playthrough;

/// <summary>Plays the lantern road as its screen advises: with A and D alone, from one diamond to the next.</summary>
/// <param name="lateness">Seconds for which it dithers after each diamond.</param>
/// <param name="bias">How far to the right of each diamond it aims.</param>
internal sealed class Pilot(GameDriver me, float lateness = 0, float bias = 0)
{
    private const float CloseEnough = 0.3f;

    /// <summary>A diamond hangs over the middle of the last row that it leads through.</summary>
    private const float Clearance = 1;

    /// <summary>Read before the first run, while every diamond is at rest.</summary>
    private readonly Vector3[] line =
    [
        .. RollingBallManager.Get().templates.SelectMany(section => section.GetAllBelow<DiamondShow>())
            .Select(diamond => diamond.Node.Position).OrderBy(point => point.Z),
    ];

    private static RollingBallController Ball => RollingBallController.Get();

    /// <summary>Steers until the run ends or the ball reaches that z.</summary>
    public void Steer(float until = float.MaxValue, Action? eachFrame = null)
    {
        while (Ball.status == RollingBallController.Status.Moving && Ball.Node.Position is var ball && ball.Z < until)
        {
            var noticed = ball.Z - Clearance - lateness * Ball.speed;
            var way = line.FirstOrDefault(point => point.Z > noticed).X + bias - ball.X;
            Press(left: way < -CloseEnough, right: way > CloseEnough);
            me.Frame();
            eachFrame?.Invoke();
        }

        Press(left: false, right: false);
    }

    private void Press(bool left, bool right) =>
        me.Hands.Send(new InputEvent.KeyChanged(Key.A, left), new InputEvent.KeyChanged(Key.D, right));
}

namespace Zuno.MiniGame;

/// <summary>A wheel that rolls to and fro about its own y axis, until the tile under it falls.</summary>
public sealed class Tire : ActionObject
{
    private const float CrossingSeconds = 1.2f;
    private const float FullTurn = 360;
    private const float DegreesPerSecond = 200;

    /// <summary>From where it stands to the far end, in the world.</summary>
    public Vector3 delta = new(8, 0, 0);

    public override void DoAction()
    {
        base.DoAction();
        Move();
    }

    public void Move() => Roll(way: 1, then: MoveBack);

    public void MoveBack() => Roll(way: -1, then: Move);

    public void Stop() => Tweens.Kill(Node);

    /// <summary>The crossing ends before the turn does, and the next one cuts the turn short.</summary>
    private void Roll(int way, Action then)
    {
        Stop();
        var turn = Vector3.Up * FullTurn * (delta.X > 0 ? way : -way);
        Node.TweenPosition(Node.Position + delta * way, CrossingSeconds).WithEase(Ease.InOutSine).OnCompleted(then);
        Node.TweenTurnBy(turn, seconds: 0).WithSpeed(DegreesPerSecond).WithEase(Ease.InOutSine);
    }
}

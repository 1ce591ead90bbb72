namespace Zuno.MiniGame;

/// <summary>A piece of road that shuttles to and fro for ever.</summary>
public sealed class TileMoving : ActionObject
{
    /// <summary>From where it stands to the far end, in the world.</summary>
    public Vector3 delta;

    /// <summary>Units a second, on average.</summary>
    public float speed = 4;

    public override void DoAction()
    {
        base.DoAction();
        Node.TweenPosition(Node.Position + delta, seconds: 0)
            .WithSpeed(speed).WithEase(Ease.InOutSine).WithLoops(Tween.Endless, LoopKind.Yoyo);
    }
}

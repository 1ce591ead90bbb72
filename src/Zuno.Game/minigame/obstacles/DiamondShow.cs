namespace Zuno.MiniGame;

/// <summary>A diamond that plays its own tween as the ball arrives.</summary>
public sealed class DiamondShow : ActionObject
{
    public override void DoAction()
    {
        base.DoAction();
        Node.Require<TweenPlayer>().Play();
    }
}

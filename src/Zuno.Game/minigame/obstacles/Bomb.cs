namespace Zuno.MiniGame;

/// <summary>A bomb that pops up from below the road.</summary>
public sealed class Bomb : ActionObject
{
    public const float Rise = 4;

    private const float RiseSeconds = 0.5f;

    public override void DoAction()
    {
        base.DoAction();
        Node.TweenMoveBy(Vector3.Up * Rise, RiseSeconds).WithEase(Ease.OutSine);
    }
}

namespace Zuno.MiniGame;

/// <summary>An obstacle whose animator brings it up out of the road.</summary>
public abstract class RisingObstacle : ActionObject
{
    public const string Up = "up";

    public override void DoAction()
    {
        base.DoAction();
        anim?.Trigger(Up);
    }
}

/// <summary>A tree that grows in the ball's way.</summary>
public sealed class MyTree : RisingObstacle;

/// <summary>A pillar that rises in the ball's way.</summary>
public sealed class Pillar : RisingObstacle;

/// <summary>A tower that rises in the ball's way.</summary>
public sealed class Tower : RisingObstacle;

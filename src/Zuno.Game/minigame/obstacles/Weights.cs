namespace Zuno.MiniGame;

/// <summary>A weight whose animator drops it onto the road.</summary>
public sealed class Weights : ActionObject
{
    /// <summary>The animator's trigger. The clip raises the event "Shake" at the impact.</summary>
    public const string Fall = "move";

    public override void DoAction()
    {
        base.DoAction();
        anim?.Trigger(Fall);
    }

    public void Shake()
    {
        if (Node.Position.Z > Camera.Main?.Node.Position.Z)
        {
            RollingBallCamera.Get().Jolt();
        }
    }

    protected override void OnCreated() => Node.Require<Animator>().EventRaised += name =>
    {
        if (name == nameof(Shake))
        {
            Shake();
        }
    };
}

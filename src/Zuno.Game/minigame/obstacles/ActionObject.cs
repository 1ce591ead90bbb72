namespace Zuno.MiniGame;

/// <summary>Something on the course that can be set off.</summary>
public interface IActionable
{
    void DoAction();
}

/// <summary>An obstacle that stands still until the ball comes near, and then acts, once in the life of the scene.</summary>
public class ActionObject : Component, IActionable
{
    /// <summary>The <see cref="radius"/> of an obstacle that no distance sets off.</summary>
    public const float Never = -1;

    public bool doOnStart;

    /// <summary>Along z alone.</summary>
    public float radius = 15;

    private Performance? performance;

    /// <summary>It has acted, or the ball has passed it.</summary>
    public bool doingAction { get; private set; }

    protected Animator? anim { get; private set; }

    public virtual void DoAction()
    {
        anim?.IsEnabled = true;
        doingAction = true;
    }

    /// <summary>Starts steps that each yield the seconds to wait after them; they pause while the section is hidden.</summary>
    protected void Perform(IEnumerator<float> steps) => performance = new Performance(steps);

    protected override void OnStarted()
    {
        anim = Node.Get<Animator>();
        anim?.IsEnabled = false;
        if (doOnStart)
        {
            DoAction();
        }
    }

    protected override void OnFrame()
    {
        performance?.Advance(Time.Delta);
        if (doOnStart || radius == Never || doingAction || RollingBallController.Instance is not { } ball)
        {
            return;
        }

        var ahead = Node.Position.Z - ball.Node.Position.Z;
        if (ahead < 0)
        {
            doingAction = true;
        }
        else if (ahead < radius)
        {
            DoAction();
        }
    }
}

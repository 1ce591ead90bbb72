namespace Zuno.MiniGame;

/// <summary>A piece of road that lights up and darts to another place, when the ball comes near or trips its trigger.</summary>
public sealed class Platform : ActionObject
{
    /// <summary>The distance of one <see cref="moveUnit"/>.</summary>
    public const float Unit = 2;

    private const float MoveSeconds = 0.13f;

    /// <summary>Up to three pairs of a plain look and a lit one.</summary>
    public Node? narrow, narrowBright, narrow2, narrowBright2, narrow3, narrowBright3;

    /// <summary>It is lit from the start, and its trigger does not move it.</summary>
    public bool isAuto;

    public MoveDirection direction;
    public int moveUnit = 1;

    public enum MoveDirection
    {
        Left,
        Right,
        Forward,
        Backward,
    }

    private Vector3 Heading => direction switch
    {
        MoveDirection.Left => -Vector3.Right,
        MoveDirection.Right => Vector3.Right,
        MoveDirection.Forward => Vector3.Forward,
        _ => -Vector3.Forward,
    };

    public override void DoAction()
    {
        base.DoAction();
        Move();
    }

    public void TurnBright(bool on)
    {
        foreach (var (plain, lit) in new[] { (narrow, narrowBright), (narrow2, narrowBright2), (narrow3, narrowBright3) })
        {
            if (plain is not null)
            {
                plain.IsActive = !on;
                lit?.IsActive = on;
            }
        }
    }

    /// <summary>Each call moves it as far again.</summary>
    public void Move()
    {
        TurnBright(true);
        Node.TweenMoveBy(Heading * Unit * moveUnit, MoveSeconds).WithEase(Ease.InSine);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        TurnBright(isAuto);
    }
}

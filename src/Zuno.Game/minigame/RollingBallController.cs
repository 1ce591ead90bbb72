namespace Zuno.MiniGame;

/// <summary>The ball: it rolls on by itself, and the player steers it. Only its height is left to physics.</summary>
public sealed partial class RollingBallController : SceneSingleton<RollingBallController>
{
    /// <summary>Takes the ball's node.</summary>
    public const string JumpEffect = "prefab_fx_rollingball_jump";

    private const float KeySpeed = 11;
    private const float SteeringInFlight = 1.2f;
    private const float JumpHeight = 5;

    /// <summary>A jump that has met nothing by this point of its sine curve becomes a fall.</summary>
    private const float EndOfCurve = -0.8f;

    private const float LostBelow = -20;

    /// <summary>Units a second, along z.</summary>
    public float speed;

    /// <summary>What cannons fire copies of.</summary>
    public Template? cannonShootEffect;

    private Body rb = null!;
    private Vector3 originalPos;

    /// <summary>Where the body is driven to in each physics step.</summary>
    private Vector3 transformPosition;

    /// <summary>The held pointer's place at the last step.</summary>
    private Vector3? currentPos;

    private float beginFlyPositionY;
    private float beginFlyTime;

    /// <summary>Radians a second along the jump's sine curve.</summary>
    private float flySpeed;

    public enum Status
    {
        Stop,
        Moving,
    }

    public Status status { get; private set; }

    /// <summary>The end tile has been touched, and steering is over.</summary>
    public bool goingtoPortal { get; private set; }

    public bool isFlying { get; private set; }

    /// <summary>The screen over which the pointer steers.</summary>
    [Transient] public RectFrame? rect { get; set; }

    public void Move()
    {
        RollingBallCamera.Get().FollowBall();
        status = Status.Moving;
    }

    public void OnFail()
    {
        EndRun(Audio_Type_Enum.Audio_Type_RollingBall_Defeat);
        RollingBallManager.Get().currentProgress = Node.Position.Z;
        RollingBallManager.Get().OnFail();
    }

    public void OnComplete()
    {
        EndRun(Audio_Type_Enum.Audio_Type_RollingBall_Victory);
        RollingBallManager.Get().OnComplete();
    }

    public void Restart()
    {
        rb.Teleport(originalPos);
        rb.AngularVelocity = Vector3.Zero;
        rb.UsesGravity = true;
        rb.IsKinematic = false;
        Node.Euler = Vector3.Zero;
        transformPosition = originalPos;
        goingtoPortal = false;
        isFlying = false;
        Move();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        originalPos = Node.Position;
    }

    protected override void OnStarted()
    {
        rb = Node.Require<Body>();
        transformPosition = Node.Position;
    }

    protected override void OnPhysicsStep()
    {
        if (status != Status.Moving)
        {
            return;
        }

        transformPosition.X += goingtoPortal ? 0 : Steering() * Time.Delta * (isFlying ? SteeringInFlight : 1);
        transformPosition.Z += Time.Delta * speed;
        transformPosition.Y = NextHeight();
        rb.MoveTo(transformPosition);
        if (Node.Position.Y < LostBelow)
        {
            OnFail();
        }
    }

    /// <summary>The sideways speed that the keys ask for, or else the pointer: one unit a second for each pixel moved.</summary>
    private float Steering()
    {
        if (Input.ReadRaw(Axis.Horizontal) is var axis and not 0)
        {
            return axis * KeySpeed;
        }

        var before = currentPos;
        currentPos = Input.IsPointerHeld ? rect?.Node.ToWorld(new Vector3(rect.ToLocal(Input.PointerPosition), 0)) : null;
        return (currentPos - before)?.X ?? 0;
    }

    private float NextHeight()
    {
        var curve = MathF.Sin(flySpeed * (Time.Now - beginFlyTime));
        isFlying &= curve > EndOfCurve;
        return isFlying ? beginFlyPositionY + curve * JumpHeight : Node.Position.Y;
    }

    private void EndRun(Audio_Type_Enum sound)
    {
        status = Status.Stop;
        rb.UsesGravity = false;
        rb.IsKinematic = true;
        StopCamera(sound);
    }

    private static void StopCamera(Audio_Type_Enum sound)
    {
        RollingBallCamera.Get().Stop();
        SoundManager.Get().PlaySound(sound);
    }
}

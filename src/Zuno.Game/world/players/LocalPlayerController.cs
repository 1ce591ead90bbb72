/*
 * Each frame the wishes that LocalPlayerInput wrote are turned into one action, whose animation
 * starts only when it changes, and then into movement and turning. Movement follows dir, which
 * faces the heading at once, while the visible avatar turns after it. The chosen action and speed
 * stay in fields, from which the sync step reports them to the server. Initialize must run on
 * every scene entry, since it places the player, finds the camera and restarts the reporting.
 */
using static Zuno.World.PlayerAction;

namespace Zuno.World;

/// <summary>The avatar that the user walks: chooses its action, moves it, and tells the other players.</summary>
public sealed partial class LocalPlayerController : PlayerControllerBase
{
    /// <summary>The player stops when a wall is this near, at this height.</summary>
    public const float WallProbe = 0.5f;

    /// <summary>Turned at once to where the player wants to go; the avatar turns after it.</summary>
    public Node dir = null!;

    public float walkSpeed;
    public float runSpeed;
    public float turnSpeed;
    public float smoothAccelerationTime;
    public float speedRatio = 1;

    private const float SecondsToSpecialIdle = 15;

    private float curSpeed;
    private float targetSpeed;
    private float curSmoothAccelerationTime;
    private float idleTimer;
    private LocalPlayerInput PlayerInput = null!;

    public static LayerMask WallLayers { get; } = LayerMask.Of(Layers.Wall, Layers.Default);

    /// <summary>
    /// By reference, so that clearing photograph or setting specialIdle changes the input
    /// component's own state and not a copy.
    /// </summary>
    private ref LocalPlayerInput.InputState Wishes => ref PlayerInput.inputState;

    private float CameraYaw => m_camera?.Euler.Y ?? 0;

    /// <summary>Runs at every entry into a scene.</summary>
    public void Initialize(Node spawnPoint)
    {
        Place(spawnPoint.Position, spawnPoint.Euler);
        CameraController.Instance?.target = nickname.Node;
        m_camera = Camera.Main?.Node;
        // The share of the speed gap closed per second: 0.2 s gives 5. Zero takes a huge finite
        // rate instead of a division by zero.
        curSmoothAccelerationTime = smoothAccelerationTime > 0 ? 1 / smoothAccelerationTime : float.MaxValue;
        // No choice yields this value, so the first frame in a scene plays its animation even if
        // the action is unchanged.
        lastAction = (int)PlayerAction_Nothing;
        BeginSync();
    }

    public void Teleport(Vector3 position) => Place(position, Vector3.Zero);

    /// <summary>The stop button alone goes unheard while the input is blocked.</summary>
    public void EndPhotographPose() => Wishes.photograph = false;

    public override void OnUpdate()
    {
        base.OnUpdate();
        UpdateLongPress();
        UpdateSync();
    }

    /// <summary>The session calls this once a frame, not once a physics step.</summary>
    public override void OnFixedUpdate()
    {
        var isPosing = PlayerAvatarController.IsSpecialState();
        var isJumping = PlayerAvatarController.IsJumpState();
        playerAction = ChooseAction(canDance: !isPosing && !isJumping);
        if ((int)playerAction != lastAction)
        {
            lastAction = (int)playerAction;
            PlayerAvatarController.PlayAnimation(lastAction);
        }

        // A jump goes on moving without a push; its target speed is then 0, so the player slows
        // gradually.
        var moves = !isPosing && (isJumping || Wishes.walk || Wishes.run);
        if (moves)
        {
            Move();
        }
        else
        {
            curSpeed = 0;
        }

        CountIdleness(isIdle: !moves && Wishes.idle);
        TurnAvatarTowards(dir.Rotation, Time.PhysicsStep * turnSpeed);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        PlayerInput = Node.Require<LocalPlayerInput>();
    }

    private void Place(Vector3 position, Vector3 angles)
    {
        Node.Require<Body>().Teleport(position);
        dir.Euler = angles;
        Avatar.Euler = angles;
    }

    /// <summary>
    /// The order is the priority: jump beats a dance, and a dance beats running. Dance 2 becomes
    /// PlayerAction_Dance_01 + 2, so the dance actions must stay consecutive.
    /// </summary>
    private PlayerAction ChooseAction(bool canDance) => Wishes switch
    {
        { jump: true } => PlayerAction_Jump,
        { specialIdle: true } => PlayerAction_SpecialIdle,
        { photograph: true } => PlayerAction_Photograph,
        { Dance: { } dance } when canDance => PlayerAction_Dance_01 + dance,
        { run: true } => PlayerAction_Run,
        { walk: true } => PlayerAction_Walk,
        _ => PlayerAction_Idle,
    };

    private void Move()
    {
        dir.LookAt(dir.Position + Heading(Wishes.input, CameraYaw));
        targetSpeed = Wishes switch
        {
            { run: true } => runSpeed,
            { walk: true } => walkSpeed,
            _ => 0,
        };
        // With a rate of 5 and a 0.02 s frame, a tenth of the gap closes: from 0 towards 4 gives
        // 0.4, then 0.76.
        curSpeed = Maths.Lerp(curSpeed, targetSpeed * speedRatio, Time.Delta * curSmoothAccelerationTime);
        if (ZunoTools.DrawDebugRay(Node.Position + Vector3.Up * WallProbe, dir.Forward, WallProbe, WallLayers) is null)
        {
            Node.Move(dir.Forward * Time.Delta * curSpeed);
        }
    }

    private void CountIdleness(bool isIdle)
    {
        // Runs on below zero, so specialIdle stays set until a frame that is not idle restores the
        // 15 seconds.
        idleTimer = isIdle ? idleTimer - Time.Delta : SecondsToSpecialIdle;
        Wishes.specialIdle = idleTimer <= 0;
    }
}

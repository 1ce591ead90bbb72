namespace Zuno.Engine;

/// <summary>
/// Gives weight to the round collider on its node, and lets it set off triggers. With a capsule it is a walker: the game moves
/// the node, and once a frame physics keeps it out of walls and on the ground. With a sphere it is a ball, which moves in the
/// physics steps and rolls. Bodies do not push one another.
/// </summary>
public sealed partial class Body : Component
{
    /// <summary>A node that is moved farther than this at once was put there, and passes through what lies between.</summary>
    private const float LongestWalk = 3;

    /// <summary>The same for <see cref="MoveTo"/>.</summary>
    private const float LongestDrive = 20;

    /// <summary>
    /// How much farther round a walker that was put somewhere to look, for a way out of what it was put inside.
    /// </summary>
    private const float DeepestPut = 2;

    private const float WalkerGrip = 0.3f;
    private const float BallGrip = 0.02f;
    private const float FastestFall = 55;

    /// <summary>Where physics last left the node; null after the body was put somewhere.</summary>
    private Vector3? rest;

    private Vector3? target;

    /// <summary>A kinematic body goes only where it is moved to; it still sets off triggers.</summary>
    public bool IsKinematic { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>A fast ball needs more than the world's gravity, or it sails over every gap.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>What falling has added, and what the game has set; the game's own moves are not part of it.</summary>
    [Transient]
    public Vector3 Velocity { get; set; }

    /// <summary>A ball's spin: its axis, times radians a second.</summary>
    [Transient]
    public Vector3 AngularVelocity { get; set; }

    public bool IsGrounded { get; private set; }

    internal RoundCollider? Shape => field is { IsAlive: true } ? field : field = Node.Get<RoundCollider>();

    internal bool IsWalker => Shape is CapsuleCollider;

    /// <summary>Goes there in the next step: exactly in x and z, and in height as far as gravity and the ground allow.</summary>
    public void MoveTo(Vector3 position) => target = position.IsAllFinite ? position : target;

    /// <summary>Puts the body somewhere, however near, without meeting anything on the way.</summary>
    public void Teleport(Vector3 position)
    {
        Node.Position = position;
        ForgetMotion();
    }

    internal void Advance(float seconds)
    {
        var from = IsWalker && rest is { } last && Vector3.Distance(last, Node.Position) <= LongestWalk ? last : Node.Position;
        var to = target ?? Node.Position;
        var isDriven = target is not null;
        target = null;
        BeginPose();
        if (IsKinematic || Shape is not { IsRunning: true, IsTrigger: false } own || !from.IsAllFinite)
        {
            Place(to);
            return;
        }

        var wasPut = IsWalker && from != rest;
        if (wasPut || Vector3.Distance(from, to) > LongestDrive)
        {
            (from, Velocity, IsGrounded) = (to, Vector3.Zero, wasPut);
        }

        if (UsesGravity)
        {
            Velocity = Velocity with { Y = MathF.Max(Velocity.Y - Physics.Gravity * GravityScale * seconds, -FastestFall) };
        }

        var way = to - from + (isDriven ? Velocity * Vector3.Up : Velocity) * seconds;
        var moved = Travel(own, own.WorldShape + (from - Node.Position), way, isDriven, wasPut);
        Place(from + moved);
        if (!IsWalker)
        {
            Roll(moved, own.WorldShape.Radius, seconds);
        }
    }

    protected override void OnEnabled()
    {
        ForgetMotion();
        Running<Body>.Add(this);
    }

    protected override void OnDisabled() => Running<Body>.Remove(this);

    protected override void OnAncestryChanged() => ForgetMotion();

    private void ForgetMotion() => (rest, target, stepped, shown, Velocity) = (null, null, null, null, Vector3.Zero);

    /// <summary>Leaves an unmoved node untouched, so that nothing below it is worked out again.</summary>
    private void Place(Vector3 position)
    {
        if (Node.Position != position)
        {
            Node.Position = position;
        }

        rest = Node.Position;
    }

    private Vector3 Travel(Collider own, Capsule shape, Vector3 way, bool isDriven, bool wasPut)
    {
        var grip = IsWalker ? WalkerGrip : BallGrip;
        var level = way with { Y = 0 };
        var region = shape.Bounds.Union((shape + way).Bounds).Grown(level.Length() + grip + (wasPut ? DeepestPut : 0));
        var mover = new Mover(shape, GameLoop.Current.Physics.SolidsIn(region, own.Touches, includeTriggers: false, own), region)
        {
            IgnoresWalls = isDriven,
            Grip = grip,
            IsGrounded = IsGrounded && UsesGravity && way.Y <= 0,
        };
        if (wasPut)
        {
            mover.Surface();
        }

        var isStopped = way.Y > 0 && !mover.Ascend(way.Y);
        mover.Walk(level);
        if (!mover.IsGrounded && way.Y < 0)
        {
            mover.Descend(-way.Y);
        }

        IsGrounded = mover.IsGrounded;
        if (IsGrounded || isStopped)
        {
            Velocity = Velocity with { Y = 0 };
        }

        // Sliding off an edge must not take a driven body off its course.
        return isDriven ? way with { Y = mover.Offset.Y } : mover.Offset;
    }

    private void Roll(Vector3 moved, float radius, float seconds)
    {
        if (IsGrounded && radius > 0)
        {
            AngularVelocity = Vector3.Cross(Vector3.Up, moved) / (radius * seconds);
        }

        if (AngularVelocity.Normalized != Vector3.Zero)
        {
            Node.Rotation = Quaternion.CreateFromAxisAngle(AngularVelocity.Normalized, AngularVelocity.Length() * seconds)
                * Node.Rotation;
        }
    }
}

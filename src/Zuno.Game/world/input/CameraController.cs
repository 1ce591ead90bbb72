namespace Zuno.World;

/// <summary>The camera of a landmark scene: follows the player, orbits, zooms, and keeps in front of the scenery.</summary>
public partial class CameraController : SceneSingleton<CameraController>
{
    [Transient] public Node? target;
    public UpdateMode updateMode = UpdateMode.LateUpdate;
    public bool smoothFollow;

    /// <summary>From the target to the pivot, along the camera's axes. The pinch adds to it.</summary>
    public Vector3 offset = new(0, 1.5f, 0.5f);

    public float followSpeed = 10;
    public float distance = 7;
    public float minDistance = 4;
    public float maxDistance = 7;

    /// <summary>What the camera keeps in front of. All layers means that nothing blocks it.</summary>
    public LayerMask blockingLayers;

    public float blockingRadius = 1;
    public float blockingSmoothTime = 0.1f;

    /// <summary>The sweep for obstacles starts this far in front of the pivot.</summary>
    public float blockingOriginOffset;

    /// <summary>The share of <see cref="blockingRadius"/> that is left between the camera and an obstacle.</summary>
    public float blockedOffset = 0.5f;

    private readonly Vector3 rotationAxis = Vector3.Right;
    private Vector3 tempOffset;
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 smoothPosition;
    private Camera cam = null!;
    private bool fixedFrame;
    private float fixedDeltaTime;
    private float blockedDistance = 10;
    private float blockedDistanceV;

    /// <summary>The step of the frame in which the camera moves.</summary>
    public enum UpdateMode
    {
        Update,
        FixedUpdate,
        LateUpdate,

        /// <summary>Late in the frame, by the physics time that has passed.</summary>
        FixedLateUpdate,
    }

    /// <summary>The yaw in degrees, unbounded.</summary>
    [Transient] public float x { get; set; }

    /// <summary>The pitch in degrees.</summary>
    [Transient] public float y { get; set; }

    [Transient] public float distanceTarget { get; set; }

    private bool HasTarget => target is { IsAlive: true };

    public void Initialize(Node target) => this.target = target;

    /// <summary>While it is off, the camera draws nothing, reads no touches and stays where it is.</summary>
    public void CameraControl(bool enable) => cam.IsEnabled = enable;

    public void Sightseeing() => Node.IsActive = false;

    public void DetermineResolution()
    {
    }

    public void UpdateTransform() => UpdateTransform(Time.Delta);

    public void UpdateTransform(float deltaTime)
    {
        if (!cam.IsEnabled)
        {
            return;
        }

        rotation = Quaternion.Around(Vector3.Up, x) * Quaternion.Around(rotationAxis, y);
        if (target is { IsAlive: true })
        {
            distance += (distanceTarget - distance) * deltaTime;
            smoothPosition = smoothFollow
                ? Vector3.Lerp(smoothPosition, target.Position, Maths.Clamp01(followSpeed * deltaTime))
                : target.Position;
            var pivot = smoothPosition + rotation * offset;
            var back = rotation * -Vector3.Forward;
            if (blockingLayers != LayerMask.All)
            {
                KeepInFrontOfObstacles(pivot, back);
            }

            position = pivot + back * distance;
            Node.Position = position;
        }

        Node.Rotation = rotation;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        x = Node.Euler.Y;
        y = ZunoTools.CheckAngle(Node.Euler.X);
        tempOffset = offset;
        distanceTarget = distance;
        smoothPosition = Node.Position;
        cam = Node.Require<Camera>();
        rotationSensitivity = Host.IsPhone ? rotationSensitivityMobile : rotationSensitivityEditor;
    }

    protected override void OnFrame()
    {
        if (HasTarget && updateMode == UpdateMode.Update)
        {
            UpdateTransform();
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!HasTarget)
        {
            return;
        }

        fixedFrame = true;
        fixedDeltaTime += Time.PhysicsStep;
        if (updateMode == UpdateMode.FixedUpdate)
        {
            UpdateTransform(Time.PhysicsStep);
        }
    }

    protected override void OnLateFrame()
    {
        if (!HasTarget)
        {
            return;
        }

        UpdateInput();
        if (updateMode == UpdateMode.LateUpdate)
        {
            UpdateTransform();
        }
        else if (updateMode == UpdateMode.FixedLateUpdate && fixedFrame)
        {
            UpdateTransform(fixedDeltaTime);
            fixedDeltaTime = 0;
            fixedFrame = false;
        }
    }

    private void KeepInFrontOfObstacles(Vector3 pivot, Vector3 back)
    {
        // The pinch can carry the pivot through a wall, so the sweep starts where it would without the pinch.
        var lead = blockingOriginOffset - scaleRatio;
        var sweep = new Ray(pivot - back * lead, back);
        if (Physics.SphereCast(sweep, blockingRadius, lead + distanceTarget - blockingRadius, blockingLayers, out var hit))
        {
            var room = hit.Distance + blockingRadius * (1 - blockedOffset) - lead;
            blockedDistance = Maths.SmoothDamp(blockedDistance, room, ref blockedDistanceV, blockingSmoothTime, Time.Delta);
        }
        else
        {
            blockedDistance = distanceTarget;
        }

        distance = MathF.Min(distance, blockedDistance);
    }
}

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

    private readonly Vector3 rotationAxis = Vector3.Right;
    private Vector3 tempOffset;
    private Vector3 position;
    private Quaternion rotation = Quaternion.Identity;
    private Vector3 smoothPosition;
    private Camera cam = null!;
    private bool fixedFrame;
    private float fixedDeltaTime;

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

        rotation = Turned(y);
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
            if (subjectDepth > 0)
            {
                KeepSubjectInView();
            }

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
        openFieldOfView = cam.FieldOfView;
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

    private Quaternion Turned(float pitch) => Quaternion.Around(Vector3.Up, x) * Quaternion.Around(rotationAxis, pitch);
}

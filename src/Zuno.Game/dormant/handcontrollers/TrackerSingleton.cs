namespace Zuno.Dormant;

/// <summary>The run's one way to the tracking system. Without a device it has no manager, and all reads as at rest.</summary>
public sealed class TrackerSingleton
{
    /// <summary>The result of a start without a manager.</summary>
    public const int NoManager = 999;

    private const double WindowShare = 0.7;

    private static TrackerSingleton? instance;

    public readonly TrackerManager? manager = Device is null ? null : new TrackerManager(Device);

    /// <summary>The result of the last start; 0 means started.</summary>
    public int isStart;

    /// <summary>The hardware, for an app that has some to set before the first use of <see cref="Instance"/>.</summary>
    public static ITrackingDevice? Device { get; set; }

    public static TrackerSingleton Instance => instance ??= new TrackerSingleton();

    public int Start() => isStart = manager?.StartSDK() ?? NoManager;

    public bool Stop() => manager?.StopSDK() ?? false;

    public Vector3 EquipmentPosition(TrackedNode node) => manager?.GetPosition(node) ?? Vector3.Zero;

    public Vector3 EquipmentEuler(TrackedNode node) => manager?.GetEuler(node) ?? Vector3.Zero;

    public Quaternion EquipmentQuaternion(TrackedNode node) => manager?.GetQuaternion(node) ?? Quaternion.Identity;

    public bool GetKey(TrackedNode node, string key) => manager?.GetKey(node, key) ?? false;

    public bool GetKeyDown(TrackedNode node, string key) => manager?.GetKeyDown(node, key) ?? false;

    public bool GetKeyUp(TrackedNode node, string key) => manager?.GetKeyUp(node, key) ?? false;

    public bool GetLink(TrackedNode node) => manager?.IsLink(node) ?? false;

    public float GetJoyStickX1(TrackedNode node) => manager?.JoyStickX1(node) ?? 0;

    public float GetJoyStickY1(TrackedNode node) => manager?.JoyStickY1(node) ?? 0;

    /// <summary>Gives <paramref name="target"/> the node's position and rotation.</summary>
    public void Pose(Node target, TrackedNode node) =>
        (target.Position, target.Rotation) = (EquipmentPosition(node), EquipmentQuaternion(node));

    public void SetScreen()
    {
        var largest = Host.Devices.Display.LargestSize;
        var size = new Vector2((float)Math.Round(largest.X * WindowShare), (float)Math.Round(largest.Y * WindowShare));
        Host.Devices.Display.Resize(size, isFullScreen: false);
    }

    public void SetScreenFull() => Host.Devices.Display.Resize(Host.Devices.Display.LargestSize, isFullScreen: true);
}

/*
 * Wraps a device so that its queries share one cached reading per node and frame. The pose getters
 * mirror the right-handed frame along X, and the edge tests compare the current keys with those of
 * the reading before.
 */
namespace Zuno.Dormant;

/// <summary>A tracking device in the engine's terms: left-handed poses, and key edges that last one frame.</summary>
public sealed class TrackerManager(ITrackingDevice device)
{
    private readonly Dictionary<TrackedNode, Sample> samples = [];

    public int StartSDK() => device.Start();

    public bool StopSDK() => device.Stop();

    public bool IsLink(TrackedNode node) => Now(node).IsLinked;

    public Vector3 GetPosition(TrackedNode node) => Now(node).Position * new Vector3(-1, 1, 1);

    /// <summary>
    /// A device's (10, 20, 30) comes out as (20, -10, -30).
    /// </summary>
    public Vector3 GetEuler(TrackedNode node) => new(Now(node).Euler.Y, -Now(node).Euler.X, -Now(node).Euler.Z);

    /// <summary>
    /// Mirroring X keeps a rotation's X and W and negates Y and Z.
    /// </summary>
    public Quaternion GetQuaternion(TrackedNode node) =>
        (Now(node).Rotation.AsVector4() * new Vector4(1, -1, -1, 1)).AsQuaternion();

    public bool GetKey(TrackedNode node, string key) => Now(node).HeldKeys.Contains(key);

    /// <summary>
    /// GetKey must come first: it refreshes the sample, and without it samples[node] could be
    /// missing or out of date.
    /// </summary>
    public bool GetKeyDown(TrackedNode node, string key) => GetKey(node, key) && !samples[node].KeysBefore.Contains(key);

    public bool GetKeyUp(TrackedNode node, string key) => !GetKey(node, key) && samples[node].KeysBefore.Contains(key);

    public float JoyStickX1(TrackedNode node) => Now(node).JoyStick.X;

    public float JoyStickY1(TrackedNode node) => Now(node).JoyStick.Y;

    /// <summary>Each node is read once a frame, so that every script sees the same edges.</summary>
    private TrackerReading Now(TrackedNode node)
    {
        if (!samples.TryGetValue(node, out var sample) || sample.Frame != Time.Frame)
        {
            // The outgoing reading's keys become KeysBefore. A first reading has none before it,
            // so a key already held counts as pressed.
            samples[node] = sample = new Sample(Time.Frame, device.Read(node), sample?.Reading.HeldKeys ?? "");
        }

        return sample.Reading;
    }

    private sealed record Sample(long Frame, TrackerReading Reading, string KeysBefore);
}

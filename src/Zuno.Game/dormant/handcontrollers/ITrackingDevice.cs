namespace Zuno.Dormant;

/// <summary>The things that a tracking system follows, by its own numbers.</summary>
public enum TrackedNode
{
    Gun = 4,
    Head = 6,
    LeftHand = 63,
    RightHand = 64,
    Pistol = 65,
}

/// <summary>One node at one moment, in the tracker's own right-handed frame. The keys are letters from "A" to "H".</summary>
public sealed record TrackerReading
{
    public bool IsLinked { get; init; }
    public Vector3 Position { get; init; }
    public Vector3 Euler { get; init; }
    public Quaternion Rotation { get; init; } = Quaternion.Identity;
    public Vector2 JoyStick { get; init; }
    public string HeldKeys { get; init; } = "";
}

/// <summary>Tracking hardware. The desktop has none.</summary>
public interface ITrackingDevice
{
    /// <summary>0 when tracking has started, else the device's error number.</summary>
    int Start();

    bool Stop();

    TrackerReading Read(TrackedNode node);
}

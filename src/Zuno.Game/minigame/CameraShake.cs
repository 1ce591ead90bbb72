/*
 * Shake records the node's pose and the full intensity. Every unpaused frame then sets the node to
 * a random offset from that pose, so the throws do not add up. The shake ends once the intensity
 * is used up.
 */
namespace Zuno.MiniGame;

/// <summary>Throws its node about, less with every frame, and leaves it where the last throw put it.</summary>
public sealed class CameraShake : Component
{
    private const float SidewaysShare = 0.5f;
    private const float RotationShare = 0.2f;

    public bool rotationShake;

    /// <summary>Intensity lost in a frame.</summary>
    public float shake_decay = 0.05f;

    public float shake_intensity_max = 0.3f;

    private Vector3 originPosition;
    private Quaternion originRotation;
    private float shake_intensity;

    public bool shaking { get; private set; }

    public void Shake()
    {
        shaking = true;
        shake_intensity = shake_intensity_max;
        originPosition = Node.Position;
        originRotation = Node.Rotation;
    }

    protected override void OnFrame()
    {
        if (!shaking || Time.Scale == 0)
        {
            return;
        }

        var throwing = new Vector3(Chance.InUnitSphere.X * SidewaysShare, Chance.InUnitSphere.Y, 0);
        Node.Position = originPosition + throwing * shake_intensity;
        if (rotationShake)
        {
            // Adding quaternions component by component changes their length, so the sum is
            // normalized to be a rotation again.
            Node.Rotation = Quaternion.Normalize(originRotation + new Quaternion(Wobble(), Wobble(), Wobble(), Wobble()));
        }

        // The loss goes by frames, not seconds: 0.3 at 0.05 a frame lasts about six.
        shake_intensity -= shake_decay;
        shaking = shake_intensity > 0;
    }

    private float Wobble() => Chance.Between(-shake_intensity, shake_intensity) * RotationShare;
}

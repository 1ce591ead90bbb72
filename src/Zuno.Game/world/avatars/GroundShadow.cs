namespace Zuno.World;

/// <summary>Lays the blob under an avatar along the ground, so that no ramp or flight of steps cuts it off.</summary>
public sealed class GroundShadow : Component
{
    /// <summary>Above the inlays, which lie a little proud of the ground that is walked on. In metres.</summary>
    public const float Clearance = 0.035f;

    /// <summary>Steps stand out of the ramp under them by up to this, for each metre that it climbs in a metre.</summary>
    private const float HalfTread = 0.18f;

    /// <summary>The ground is looked at again after this many metres.</summary>
    private const float Stride = 0.15f;

    private const float ProbeHeight = 0.5f;

    /// <summary>The upward share of a normal on the steepest slope, and on what still counts as level.</summary>
    private const float Steepest = 0.5f, Level = 0.999f;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);

    private Vector3? probedAt;
    private Vector3 normal = Vector3.Up;
    private float height = Clearance;

    protected override void OnLateFrame()
    {
        var feet = Node.Parent!.Position;
        var wasLevel = normal == Vector3.Up;
        if (probedAt is not { } last || Vector3.Distance(feet, last) > Stride)
        {
            Probe(feet);
        }

        // On a slope it is set in every frame, or it would turn with the avatar.
        if (!wasLevel || normal != Vector3.Up)
        {
            Node.Rotation = Quaternion.Facing(Vector3.Cross(Vector3.Right, normal), normal);
            Node.Position = feet + Vector3.Up * height;
        }
    }

    private void Probe(Vector3 feet)
    {
        probedAt = feet;
        (normal, height) = (Vector3.Up, Clearance);
        if (Physics.Raycast(new Ray(feet + Vector3.Up * ProbeHeight, -Vector3.Up), 2 * ProbeHeight, Ground, out var hit)
            && hit.Normal.Y is > Steepest and < Level)
        {
            normal = hit.Normal;
            height += hit.Point.Y - feet.Y + HalfTread * normal.XZ.Length() / normal.Y;
        }
    }
}

namespace Zuno.Assets.Kit;

/// <summary>Where something stands and which way it faces: a yaw of 0 is +z, and 90 is +x.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw = 0)
{
    public Spot(float x, float y, float z, float yaw = 0) : this(new Vector3(x, y, z), yaw)
    {
    }

    public Quaternion Rotation => Quaternion.FromEuler(0, Yaw, 0);

    public static implicit operator Spot(Vector3 position) => new(position);

    public static Spot Facing(Vector3 position, Vector3 direction) =>
        new(position, MathF.Atan2(direction.X, direction.Z) * Maths.RadiansToDegrees);

    /// <summary>The spot that many metres to the right, up and ahead, turned further by <paramref name="turn"/>.</summary>
    public Spot Offset(float right, float up, float ahead, float turn = 0) =>
        new(Position + Rotation * new Vector3(right, up, ahead), Yaw + turn);

    /// <summary>Gives the node this local pose, and returns it.</summary>
    public Node Place(Node node)
    {
        (node.LocalPosition, node.LocalRotation) = (Position, Rotation);
        return node;
    }
}

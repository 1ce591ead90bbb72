namespace Zuno.Engine;

/// <summary>A shape that casts and bodies meet. It follows its node wherever and however that is moved.</summary>
public abstract class Collider : Component
{
    private Bounds bounds;
    private int? boundsVersion;

    /// <summary>A trigger stops nothing; it reports the bodies that enter and leave it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Two colliders meet only when each one's node is on a layer that the other touches. Casts ignore this.</summary>
    public LayerMask Touches { get; set; } = LayerMask.All;

    /// <summary>False for what a body is only ever pushed aside by, like a person, whose head is no place to stand.</summary>
    public bool CanBeStoodOn { get; set; } = true;

    /// <summary>A box in the world that holds the shape.</summary>
    public Bounds WorldBounds
    {
        get
        {
            if (boundsVersion != Node.PoseVersion)
            {
                (bounds, boundsVersion) = (Measure(), Node.PoseVersion);
            }

            return bounds;
        }
    }

    internal bool Meets(Collider other) =>
        other.Node != Node && Touches.Contains(other.Node.Layer) && other.Touches.Contains(Node.Layer);

    /// <summary>Adds the shape's convex parts; it may leave out those outside the region.</summary>
    internal abstract void AddSolids(Bounds region, List<Solid> solids);

    private protected abstract Bounds Measure();

    private protected void Reshape<T>(ref T measure, T value) => (measure, boundsVersion) = (value, null);

    protected override void OnEnabled() => Running<Collider>.Add(this);

    protected override void OnDisabled() => Running<Collider>.Remove(this);
}

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private Vector3 HalfSize
    {
        get
        {
            var matrix = Node.WorldMatrix;
            return Vector3.Abs(Size) / 2 * new Vector3(matrix.X.Length(), matrix.Y.Length(), matrix.Z.Length());
        }
    }

    internal override void AddSolids(Bounds region, List<Solid> solids) =>
        solids.Add(Solid.Box(this, Node.ToWorld(Center), HalfSize, Node.Rotation));

    private protected override Bounds Measure() => new Bounds(-HalfSize, HalfSize)
        .Transformed(Matrix4x4.CreateFromQuaternion(Node.Rotation) * Matrix4x4.CreateTranslation(Node.ToWorld(Center)));
}

/// <summary>A shape that a <see cref="Body"/> can have. It stays round under an uneven scale, taking the larger one.</summary>
public abstract class RoundCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value); }
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal abstract Capsule WorldShape { get; }

    internal override void AddSolids(Bounds region, List<Solid> solids) => solids.Add(Solid.Round(this, WorldShape));

    private protected override Bounds Measure() => WorldShape.Bounds;
}

/// <summary>A ball.</summary>
public sealed class SphereCollider : RoundCollider
{
    internal override Capsule WorldShape
    {
        get
        {
            var scale = Vector3.Abs(Node.WorldScale);
            return Capsule.Sphere(Node.ToWorld(Center), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
        }
    }
}

/// <summary>A cylinder with round ends, along its node's up axis.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    internal override Capsule WorldShape
    {
        get
        {
            var scale = Vector3.Abs(Node.WorldScale);
            var radius = Radius * MathF.Max(scale.X, scale.Z);
            var half = Node.Up * MathF.Max(Height * scale.Y / 2 - radius, 0);
            var center = Node.ToWorld(Center);
            return new Capsule(center - half, center + half, radius);
        }
    }
}

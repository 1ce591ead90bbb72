namespace Zuno.Engine;

public sealed partial class Node
{
    private Matrix4x4 worldMatrix;
    private Quaternion worldRotation;
    private int poseVersion;

    /// <summary>Invariant: every node below a stale node is stale too.</summary>
    private bool isPoseStale = true;

    /// <summary>On a node with a <see cref="RectFrame"/>, x and y are the place of its pivot.</summary>
    public Vector3 LocalPosition
    {
        get => ExistingFrame is { } frame ? new Vector3(frame.AnchorPoint + frame.AnchoredPosition, field.Z) : field;
        set
        {
            field = value;
            ExistingFrame?.AnchoredPosition = value.XY - ExistingFrame.AnchorPoint;
            InvalidatePose();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidatePose();
        }
    } = Vector3.One;

    public Vector3 LocalEuler
    {
        get => LocalRotation.Euler;
        set => LocalRotation = Quaternion.FromEuler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 Euler
    {
        get => Rotation.Euler;
        set => Rotation = Quaternion.FromEuler(value);
    }

    /// <summary>The product of the scales down to this node: exact unless a turned node lies under an uneven scale.</summary>
    public Vector3 WorldScale
    {
        get => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;
        set => LocalScale = value / (Parent?.WorldScale ?? Vector3.One) is var scale && scale.IsAllFinite ? scale : LocalScale;
    }

    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up => Rotation * Vector3.Up;
    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>From the node's own space to the world.</summary>
    public Matrix4x4 WorldMatrix => Refreshed().worldMatrix;

    /// <summary>Changes whenever the world pose may have, so that caches of it can be checked cheaply.</summary>
    public int PoseVersion => Refreshed().poseVersion;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns upright towards a point; a point at the node's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized != Vector3.Zero)
        {
            Rotation = Quaternion.Facing(point - Position);
        }
    }

    /// <summary>Moves along the node's own axes.</summary>
    public void Move(Vector3 offset) => Position += Rotation * offset;

    /// <summary>Turns about the node's own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromEuler(angles));

    public void ResetLocalPose() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    internal void InvalidatePose()
    {
        if (isPoseStale)
        {
            return;
        }

        isPoseStale = true;
        foreach (var child in children)
        {
            child.InvalidatePose();
        }
    }

    private Node Refreshed()
    {
        if (!isPoseStale)
        {
            return this;
        }

        var local = Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.X *= LocalScale.X;
        local.Y *= LocalScale.Y;
        local.Z *= LocalScale.Z;
        local.Translation = LocalPosition;
        worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
        worldRotation = Parent is null ? LocalRotation : Parent.worldRotation * LocalRotation;
        poseVersion++;
        isPoseStale = false;
        return this;
    }
}

namespace Zuno.Engine;

public sealed partial class Node
{
    /// <summary>The node's rectangle on a canvas; a node that has none gets one, where it stands.</summary>
    public RectFrame Frame => ExistingFrame ?? Add(new RectFrame { AnchoredPosition = LocalPosition.XY });

    internal RectFrame? ExistingFrame { get; private set; }

    /// <summary>Whether this node or one below it must be laid out again.</summary>
    internal bool IsLayoutStale { get; set; } = true;

    /// <summary>From the node's own plane to its parent's.</summary>
    internal Matrix3x2 PlaneMatrix
    {
        get
        {
            var (position, scale) = (LocalPosition, LocalScale);
            if (LocalRotation.IsIdentity)
            {
                return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);
            }

            var (right, up) = (LocalRotation * Vector3.Right * scale.X, LocalRotation * Vector3.Up * scale.Y);
            return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
        }
    }

    /// <summary>From the node's own plane to window pixels.</summary>
    internal Matrix3x2 PixelMatrix => PlaneMatrix * (Parent?.PixelMatrix ?? Matrix3x2.Identity);

    /// <summary>The first enabled component of that kind.</summary>
    internal T? GetEnabled<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component.IsEnabled && component is T match)
            {
                return match;
            }
        }

        return null;
    }

    internal void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.IsLayoutStale = true;
            node.ExistingFrame?.ForgetContentSize();
        }
    }

    /// <summary>A node has one frame: a new one takes the place of the old.</summary>
    private void Adopt(RectFrame frame)
    {
        if (ExistingFrame is { } previous)
        {
            components.Remove(previous);
        }

        ExistingFrame = frame;
        InvalidatePose();
    }
}

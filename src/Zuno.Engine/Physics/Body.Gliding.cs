namespace Zuno.Engine;

public sealed partial class Body
{
    /// <summary>A ball's pose before its last step.</summary>
    private Pose? stepped;

    /// <summary>Between physics steps, the pose that the node shows and the one that the ball really has.</summary>
    private (Pose Seen, Pose Real)? shown;

    private Pose NodePose => new(Node.LocalPosition, Node.LocalRotation);

    /// <summary>A ball that the game has moved or turned since it was shown stays as the game put it.</summary>
    internal void LeaveShownPose()
    {
        if (shown is not var (seen, real))
        {
            return;
        }

        if (Node.LocalPosition != seen.Position)
        {
            (stepped, IsGrounded) = (null, false);
        }
        else
        {
            Node.LocalPosition = real.Position;
            Node.LocalRotation = Node.LocalRotation == seen.Rotation ? real.Rotation : Node.LocalRotation;
        }

        shown = null;
    }

    internal void TakeShownPose(float lead)
    {
        if (IsKinematic || Node.Position != rest)
        {
            stepped = null;
        }

        if (stepped is { } before && NodePose is var real && before != real)
        {
            Node.LocalPosition = Vector3.Lerp(before.Position, real.Position, lead);
            Node.LocalRotation = Quaternion.Slerp(before.Rotation, real.Rotation, lead);
            shown = (NodePose, real);
        }
    }

    private void BeginPose() => stepped = IsWalker ? null : NodePose;

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation);
}

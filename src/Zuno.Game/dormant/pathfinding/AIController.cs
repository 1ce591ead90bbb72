namespace Zuno.Dormant;

/// <summary>Sends the follower on its node to where a target stands at the start.</summary>
public sealed class AIController : Component
{
    /// <summary>Not read: the follower has a speed of its own.</summary>
    public float walkSpeed;

    public Node target = null!;

    private PathFollower ai = null!;

    protected override void OnCreated()
    {
        ai = Node.Require<PathFollower>();
        ai.destination = target.Position;
    }
}

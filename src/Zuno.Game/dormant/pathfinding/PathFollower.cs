namespace Zuno.Dormant;

/// <summary>Walks its node over level ground to a destination, by the shortest way round the walls.</summary>
public sealed class PathFollower : Component
{
    /// <summary>Metres a second.</summary>
    public float maxSpeed = 1.6f;

    private Queue<Vector3>? path;

    /// <summary>Null while there is nowhere to go. The way is sought in the next frame, when the walls are in place.</summary>
    [Transient]
    public Vector3? destination
    {
        get;
        set
        {
            field = value;
            path = null;
        }
    }

    protected override void OnFrame()
    {
        if (destination is not { } goal)
        {
            return;
        }

        path ??= new Queue<Vector3>(PathSearch.Find(Node.Position, goal));
        var stride = maxSpeed * Time.Delta;
        while (stride > 0 && path.TryPeek(out var corner))
        {
            var remaining = Vector3.Distance(Node.Position, corner);
            Node.LookAt(corner);
            Node.Position = remaining > stride ? Vector3.Lerp(Node.Position, corner, stride / remaining) : path.Dequeue();
            stride -= remaining;
        }
    }
}

/*
 * Turns each lifecycle callback into one fixed lowercase word raised through Called, so that a
 * listener sees the order in which the engine runs them. A listener has to subscribe before the
 * probe joins a live node, or it misses "created" and "enabled".
 */
namespace Zuno.Engine.Tests;

/// <summary>A component that reports its callbacks and carries one of every kind of stored value.</summary>
public sealed class Probe : Component
{
    public Node? Target;
    public Probe? Peer;
    public Mesh? Mesh;
    public Vector3[,] Table = new Vector3[0, 0];
    public Dictionary<int, Node[]> Groups = [];

    [Transient]
    public int Scratch;

    public event Action<string>? Called;

    public List<Line> Lines { get; } = [];
    public SceneMode? Mode { get; set; }
    public bool HadPeerWhenCreated { get; private set; }

    protected override void OnCreated()
    {
        // The pattern is false for a null Peer too, so true means the peer was already there and
        // active at this moment.
        HadPeerWhenCreated = Peer is { Node.IsActiveInHierarchy: true };
        Called?.Invoke("created");
    }

    protected override void OnEnabled() => Called?.Invoke("enabled");

    protected override void OnStarted() => Called?.Invoke("started");

    protected override void OnPhysicsStep() => Called?.Invoke("physics");

    protected override void OnFrame() => Called?.Invoke("frame");

    protected override void OnLateFrame() => Called?.Invoke("late");

    protected override void OnDisabled() => Called?.Invoke("disabled");

    protected override void OnDestroyed() => Called?.Invoke("destroyed");

    public sealed record Line(string Text, Color Color);
}

using System.Collections;

namespace Zuno.Engine;

/// <summary>
/// Behaviour or data on a node. Templates store its public fields and its public properties that keep their own value
/// (see <see cref="StoredMembers"/>). An exception in a callback is logged and the frame goes on.
/// </summary>
public abstract partial class Component
{
    public Node Node { get; private set; } = null!;

    /// <summary>The component's own switch. While it is off, the per-frame callbacks rest; routines go on.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            RefreshRunning();
        }
    } = true;

    /// <summary>Whether the component is enabled on an active node: true from OnEnabled until OnDisabled.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False once the component, or its node, has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Destroys this component alone: at the end of the frame, or at once in a tree that is in no scene.</summary>
    public void RemoveFromNode()
    {
        if (Node.Scene is null)
        {
            Remove();
        }
        else
        {
            GameLoop.Current.AtFrameEnd(Remove);
        }

        void Remove()
        {
            Finish();
            Node.Detach(this);
        }
    }

    /// <summary>
    /// Runs an iterator up to its first wait now, and the rest over later frames, until the node is deactivated. It may yield
    /// null (one frame), a <see cref="Wait"/>, an <see cref="Operation"/>, a <see cref="Routine"/> or another iterator.
    /// </summary>
    public Routine Run(IEnumerator steps) => GameLoop.Current.Routines.Start(this, steps);

    public void StopRoutines() => RoutineEra++;

    /// <summary>Calls once after that much game time, also while the node is inactive, unless it is destroyed first.</summary>
    public void After(float seconds, Action call) => GameLoop.Current.TimedCalls.Add(this, seconds, null, call);

    /// <summary>Like <see cref="After"/>, and then again every <paramref name="interval"/> seconds.</summary>
    public void Every(float firstAfter, float interval, Action call) =>
        GameLoop.Current.TimedCalls.Add(this, firstAfter, interval, call);

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    /// <summary>Once, when the node is first active, with its whole template in place; also for a disabled component.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first per-frame callback.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every OnFrame, the routines, the tweens and the animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The node, or one above it, has a new parent.</summary>
    protected virtual void OnAncestryChanged() { }

    /// <summary>A direct child came, went, moved among its siblings or was switched.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>The window was minimised (true) or brought back (false).</summary>
    protected virtual void OnPaused(bool isPaused) { }

    protected virtual void OnQuit() { }
}

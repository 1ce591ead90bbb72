/*
 * Takes a component through its life: attached, created, running or resting, started, destroyed.
 * Flags and the node's state decide which callback is due, and callbacks go out through Notify,
 * which stays silent until Create has taken effect. Create does not set the component running;
 * that takes a RefreshRunning after it.
 */
namespace Zuno.Engine;

public abstract partial class Component
{
    private bool isCreated;

    internal bool IsStarted { get; private set; }

    /// <summary>Counts the times that the component began to run; an entry in a callback list is good for one of them.</summary>
    internal int RunEra { get; private set; }

    /// <summary>Counts the times that routines were stopped; a routine lives only in the era that it started in.</summary>
    internal int RoutineEra { get; private set; }

    internal void AttachTo(Node node) =>
        Node = Node is null ? node : throw new InvalidOperationException($"{this} is on a node already.");

    internal void Create()
    {
        if (!isCreated && IsAlive && Node.IsActiveInHierarchy)
        {
            // Set before the callback because Notify requires it, and so that OnCreated is not
            // repeated by a nested call or after it threw.
            isCreated = true;
            Notify(Callback.Created);
        }
    }

    internal void Begin()
    {
        if (!IsStarted)
        {
            IsStarted = true;
            Notify(Callback.Started);
        }
    }

    /// <summary>
    /// Testing isCreated first lets IsEnabled be switched before there is a node, without touching
    /// the null Node.
    /// </summary>
    internal void RefreshRunning() => SetRunning(isCreated && IsAlive && IsEnabled && Node.IsActiveInHierarchy);

    internal void Finish()
    {
        if (IsAlive)
        {
            // OnDisabled comes before OnDestroyed, and both still see IsAlive as true. Routines
            // are stopped after them, so that one begun in either callback ends too.
            SetRunning(false);
            Notify(Callback.Destroyed);
            StopRoutines();
            IsAlive = false;
        }
    }

    internal void Notify(Callback callback)
    {
        if (!isCreated)
        {
            return;
        }

        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            // State set before the callback stays: a component whose OnEnabled threw still counts
            // as running.
            Log.Exception(exception, $"{this}, {callback}");
        }
    }

    private void SetRunning(bool isRunning)
    {
        if (IsRunning == isRunning)
        {
            return;
        }

        // Changed before Notify, so that a callback finds the new state: switching IsEnabled off
        // inside OnEnabled runs OnDisabled at once, nested in it.
        IsRunning = isRunning;
        if (isRunning)
        {
            RunEra++;
            GameLoop.Current.Callbacks.Add(this);
        }

        Notify(isRunning ? Callback.Enabled : Callback.Disabled);
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Created: OnCreated(); break;
            case Callback.Enabled: OnEnabled(); break;
            case Callback.Started: OnStarted(); break;
            case Callback.PhysicsStep: OnPhysicsStep(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.Disabled: OnDisabled(); break;
            case Callback.Destroyed: OnDestroyed(); break;
            case Callback.AncestryChanged: OnAncestryChanged(); break;
            case Callback.ChildrenChanged: OnChildrenChanged(); break;
            case Callback.Paused: OnPaused(true); break;
            case Callback.Resumed: OnPaused(false); break;
            case Callback.Quit: OnQuit(); break;
        }
    }
}

/// <summary>The engine's calls to a component; each is the name of its method without the "On".</summary>
internal enum Callback
{
    Created, Enabled, Started, PhysicsStep, Frame, LateFrame, Disabled, Destroyed,
    AncestryChanged, ChildrenChanged, Paused, Resumed, Quit,
}

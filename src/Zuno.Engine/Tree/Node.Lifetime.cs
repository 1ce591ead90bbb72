namespace Zuno.Engine;

public sealed partial class Node
{
    /// <summary>The node's own switch.</summary>
    public bool IsActive
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                RefreshActivity();
                Parent?.NotifyChildrenChanged();
            }
        }
    } = true;

    /// <summary>Whether the node is in a scene, with its own switch and all those above it on.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>False once destruction has taken effect.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Destroys the node and everything below it at the end of the frame.</summary>
    public void Destroy() => GameLoop.Current.AtFrameEnd(DestroyNow);

    public void DestroyAfter(float seconds) => GameLoop.Current.TimedCalls.Add(null, seconds, null, Destroy);

    /// <summary>Destroys at once. Prefer <see cref="Destroy"/>, which is safe while the tree is being walked.</summary>
    public void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        var doomed = Subtree().ToArray();
        IsActive = false;
        foreach (var component in doomed.SelectMany(node => node.components).ToArray())
        {
            component.Finish();
        }

        foreach (var node in doomed)
        {
            node.IsAlive = false;
        }

        Relink(null, null);
    }

    /// <summary>Takes the tree that this node is in out of its scene, so that scene loads leave it alone.</summary>
    public void KeepAcrossScenes() => Root.Relink(null, GameLoop.Current.Scenes.Kept);

    /// <summary>Switches several trees as one: all of them are in place before the first callback runs.</summary>
    internal static void RefreshActivity(params ReadOnlySpan<Node> roots)
    {
        var affected = new List<Component>();
        foreach (var root in roots)
        {
            root.SpreadActivity(affected);
        }

        foreach (var component in affected)
        {
            component.Create();
        }

        foreach (var component in affected)
        {
            component.RefreshRunning();
        }
    }

    private bool ShouldBeActive => IsActive && IsAlive && (Parent?.IsActiveInHierarchy ?? RootScene is not null);

    private void RefreshActivity()
    {
        if (ShouldBeActive != IsActiveInHierarchy)
        {
            RefreshActivity(this);
        }
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInHierarchy)
        {
            return;
        }

        IsActiveInHierarchy = !IsActiveInHierarchy;
        foreach (var component in components)
        {
            affected.Add(component);
            if (!IsActiveInHierarchy)
            {
                component.StopRoutines();
            }
        }

        foreach (var child in children)
        {
            child.SpreadActivity(affected);
        }
    }
}

/*
 * Files running components under the per-frame callbacks that their class overrides, so that a
 * pass visits no others. Add also queues unstarted components for Start, and Run passes over them
 * until they have begun. A component that stops is not removed at once: its entries go stale, and
 * the next Run of each list drops them.
 */
using System.Reflection;

namespace Zuno.Engine;

/// <summary>The running components, listed only under the per-frame callbacks that their class overrides.</summary>
internal sealed class CallbackLists
{
    private static readonly Callback[] PerFrame = [Callback.PhysicsStep, Callback.Frame, Callback.LateFrame];

    private readonly Dictionary<Type, Callback[]> overridden = [];
    private readonly Dictionary<Callback, List<Entry>> lists =
        PerFrame.ToDictionary(callback => callback, _ => new List<Entry>());
    private readonly Queue<Component> unstarted = new();

    public void Add(Component component)
    {
        if (!component.IsStarted)
        {
            unstarted.Enqueue(component);
        }

        foreach (var callback in OverriddenBy(component.GetType()))
        {
            lists[callback].Add(new Entry(component, component.RunEra));
        }
    }

    public void Start()
    {
        // One that stopped before its start is dropped here; its next Add queues it again.
        while (unstarted.TryDequeue(out var component))
        {
            if (component.IsRunning)
            {
                component.Begin();
            }
        }
    }

    /// <summary>Calls in the order of enabling. A component enabled during the pass waits for the next one.</summary>
    public void Run(Callback callback)
    {
        var list = lists[callback];
        list.RemoveAll(entry => !entry.IsCurrent);
        for (int index = 0, count = list.Count; index < count; index++)
        {
            // Checked again, since an earlier callback in this pass may have stopped this
            // component.
            if (list[index] is { IsCurrent: true, Component: { IsStarted: true } component })
            {
                component.Notify(callback);
            }
        }
    }

    private Callback[] OverriddenBy(Type type)
    {
        if (!overridden.TryGetValue(type, out var callbacks))
        {
            overridden[type] = callbacks = [.. PerFrame.Where(callback => DeclarerOf(type, callback) != typeof(Component))];
        }

        return callbacks;
    }

    /// <summary>
    /// Callback.Frame looks up a non-public OnFrame without parameters, so enum and method names
    /// must match.
    /// </summary>
    private static Type? DeclarerOf(Type type, Callback callback) =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType;

    /// <summary>
    /// The era keeps a stale entry from causing a second call once the component has been added
    /// again.
    /// </summary>
    private readonly record struct Entry(Component Component, int Era)
    {
        public bool IsCurrent => Component.IsRunning && Component.RunEra == Era;
    }
}

/*
 * Passes calls straight from a trigger to the listeners registered under a name, on the caller's
 * stack. One map holds a combined delegate per name, and the typed overloads funnel into Add,
 * Remove and Trigger. The first listener added fixes the delegate type for its name, and a later
 * add, remove or trigger that does not fit throws EventException. The type is free again once the
 * name's last listener is removed.
 */
namespace Zuno;

/// <summary>A listener or a trigger does not fit the listeners that its event already has.</summary>
public sealed class EventException(string message, Exception? innerException = null) : Exception(message, innerException);

/// <summary>An immediate bus by name, for the main thread. All listeners of one name have the same parameters.</summary>
public sealed class EventController
{
    private readonly Map<string, Delegate> m_theRouter = [];
    /// <summary>
    /// Outlives Cleanup, so a name stays spared for every later one. A name marked twice does no
    /// harm, because Except compares as a set.
    /// </summary>
    private readonly List<string> m_permanentEvents = [];

    /// <summary>
    /// The live map, not a copy: later adds and removes show through it.
    /// </summary>
    public IReadOnlyDictionary<string, Delegate> TheRouter => m_theRouter;

    public bool ContainsEvent(string eventType) => m_theRouter.ContainsKey(eventType);

    /// <summary>Spares a name from <see cref="Cleanup"/>.</summary>
    public void MarkAsPermanent(string eventType) => m_permanentEvents.Add(eventType);

    /// <summary>
    /// ToList finishes reading the keys before the first removal, so the map does not change while
    /// it is being enumerated.
    /// </summary>
    public void Cleanup() => m_theRouter.Keys.Except(m_permanentEvents).ToList().ForEach(name => m_theRouter.Remove(name));

    public void AddEventListener(string eventType, Action handler) => Add(eventType, handler);

    public void AddEventListener<T>(string eventType, Action<T> handler) => Add(eventType, handler);

    public void AddEventListener<T, U>(string eventType, Action<T, U> handler) => Add(eventType, handler);

    public void AddEventListener<T, U, V>(string eventType, Action<T, U, V> handler) => Add(eventType, handler);

    public void AddEventListener<T, U, V, W>(string eventType, Action<T, U, V, W> handler) => Add(eventType, handler);

    public void RemoveEventListener(string eventType, Action handler) => Remove(eventType, handler);

    public void RemoveEventListener<T>(string eventType, Action<T> handler) => Remove(eventType, handler);

    public void RemoveEventListener<T, U>(string eventType, Action<T, U> handler) => Remove(eventType, handler);

    public void RemoveEventListener<T, U, V>(string eventType, Action<T, U, V> handler) => Remove(eventType, handler);

    public void RemoveEventListener<T, U, V, W>(string eventType, Action<T, U, V, W> handler) => Remove(eventType, handler);

    public void TriggerEvent(string eventType) => Trigger<Action>(eventType, listener => listener());

    /// <summary>
    /// T comes from the argument's static type: passing 1 looks for Action&lt;int&gt;, so listeners
    /// of Action&lt;long&gt; make it throw.
    /// </summary>
    public void TriggerEvent<T>(string eventType, T arg1) => Trigger<Action<T>>(eventType, listener => listener(arg1));

    public void TriggerEvent<T, U>(string eventType, T arg1, U arg2) =>
        Trigger<Action<T, U>>(eventType, listener => listener(arg1, arg2));

    public void TriggerEvent<T, U, V>(string eventType, T arg1, U arg2, V arg3) =>
        Trigger<Action<T, U, V>>(eventType, listener => listener(arg1, arg2, arg3));

    public void TriggerEvent<T, U, V, W>(string eventType, T arg1, U arg2, V arg3, W arg4) =>
        Trigger<Action<T, U, V, W>>(eventType, listener => listener(arg1, arg2, arg3, arg4));

    private void Add(string eventType, Delegate handler)
    {
        var listeners = Fitting(eventType, handler, $"Try to add not correct event {eventType}.");
        // Combine returns the handler itself when the name is new. A handler added twice is called
        // twice.
        m_theRouter[eventType] = Delegate.Combine(listeners, handler);
    }

    private void Remove(string eventType, Delegate handler)
    {
        var listeners = Fitting(eventType, handler, $"Remove listener {eventType}\" failed,");
        // Takes out only the last match: A, B, A less A leaves A, B. A handler that was not
        // registered leaves the list as it was.
        if (Delegate.Remove(listeners, handler) is { } left)
        {
            m_theRouter[eventType] = left;
        }
        else
        {
            // Dropping the emptied name keeps ContainsEvent truthful and lets the next add choose
            // other parameters. For an unknown name this does nothing.
            m_theRouter.Remove(eventType);
        }
    }

    /// <summary>The name's listeners, if it has any; they must be of the handler's type.</summary>
    private Delegate? Fitting(string eventType, Delegate handler, string complaint) =>
        m_theRouter.TryGetValue(eventType, out var listeners) && listeners.GetType() != handler.GetType()
            ? throw new EventException($"{complaint} Current type is {listeners.GetType()}, adding type is {handler.GetType()}.")
            : listeners;

    /// <summary>A listener that throws is logged, and the next still runs.</summary>
    private void Trigger<TListener>(string eventType, Action<TListener> call) where TListener : Delegate
    {
        // The invocation list is a snapshot, so a listener that adds or removes others affects
        // only later triggers. A name without listeners triggers nothing.
        foreach (var entry in m_theRouter.GetValueOrDefault(eventType)?.GetInvocationList() ?? [])
        {
            // Thrown outside the guard, so a mismatch reaches the caller. As listeners of one name
            // share a type, it surfaces before any has run.
            var listener = entry as TListener
                ?? throw new EventException($"TriggerEvent {eventType} error: types of parameters are not match.");
            Log.Guard(() => call(listener));
        }
    }
}

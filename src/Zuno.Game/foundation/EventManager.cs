namespace Zuno.Foundation;

/// <summary>A listener to events of any type.</summary>
public interface EventListenerBase;

/// <summary>A listener to the events of one type.</summary>
public interface EventListener<in T> : EventListenerBase
{
    void OnTypedEvent(T eventType);
}

/// <summary>Delivers an event, at once, to the listeners of its type.</summary>
public static class EventManager
{
    private static readonly Dictionary<Type, List<EventListenerBase>> _subscribersList = [];

    public static void AddListener<T>(EventListener<T> listener) where T : struct
    {
        if (!SubscriptionExists(typeof(T), listener))
        {
            _subscribersList.ListAt(typeof(T)).Add(listener);
        }
    }

    public static void RemoveListener<T>(EventListener<T> listener) where T : struct =>
        _subscribersList.GetValueOrDefault(typeof(T))?.RemoveAll(entry => ReferenceEquals(entry, listener));

    public static bool SubscriptionExists(Type type, EventListenerBase receiver) =>
        _subscribersList.TryGetValue(type, out var listeners) && listeners.Exists(entry => ReferenceEquals(entry, receiver));

    /// <summary>A listener that is added on the way is reached by the same delivery.</summary>
    public static void TriggerEvent<T>(T newEvent) where T : struct
    {
        var listeners = _subscribersList.GetValueOrDefault(typeof(T));
        for (var index = 0; index < listeners?.Count; index++)
        {
            ((EventListener<T>)listeners[index]).OnTypedEvent(newEvent);
        }
    }
}

/// <summary>A game event that is only a name.</summary>
public struct ZunoEvent(string newName)
{
    private static ZunoEvent e;

    public string EventName { get; set; } = newName;

    public static void Trigger(string newName)
    {
        e.EventName = newName;
        EventManager.TriggerEvent(e);
    }
}

using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Zuno;

/// <summary>An event that is addressed by its name.</summary>
public class Event(string name)
{
    public string Name { get; } = name;
}

/// <summary>A queued bus: any thread sends, and the thread that calls <see cref="Update"/> handles and registers.</summary>
public sealed class EventMgr : Singleton<EventMgr>
{
    private readonly ConcurrentQueue<Event> events = new();
    private readonly ConcurrentDictionary<string, EventHandler> handlerDic = new();

    public delegate void EventHandler(Event e);

    /// <summary>There is nothing to set up; an owner may call it beside Update and Shutdown all the same.</summary>
    public void Start()
    {
    }

    /// <summary>A handler that is registered twice runs twice.</summary>
    public void RegisterHandler(string? name, EventHandler? handler)
    {
        if (IsGiven(name) && IsGiven(handler))
        {
            handlerDic[name] = handlerDic.GetValueOrDefault(name) + handler;
        }
    }

    /// <summary>Makes this the name's only handler.</summary>
    public void RegisterHandlerSingle(string? name, EventHandler? handler)
    {
        UnRegisterAllHandler(name);
        RegisterHandler(name, handler);
    }

    public void UnRegisterHandler(string? name, EventHandler? handler)
    {
        if (!IsGiven(name) || !IsGiven(handler))
        {
            return;
        }

        if (handlerDic.GetValueOrDefault(name) - handler is { } left)
        {
            handlerDic[name] = left;
        }
        else
        {
            UnRegisterAllHandler(name);
        }
    }

    public void UnRegisterAllHandler(string? name)
    {
        if (IsGiven(name))
        {
            handlerDic.TryRemove(name, out _);
        }
    }

    public bool IsEventExist(Event e) => handlerDic.ContainsKey(e.Name);

    /// <summary>Queues an event, provided that it has a handler now.</summary>
    public void SendEvent(Event? e)
    {
        if (e is null)
        {
            return;
        }

        if (IsEventExist(e))
        {
            events.Enqueue(e);
        }
        else
        {
            Log.Warning("unknown event: " + e.Name);
        }
    }

    public void HandleEvent(Event? e)
    {
        if (e is null)
        {
            return;
        }

        if (handlerDic.TryGetValue(e.Name, out var handlers))
        {
            handlers(e);
        }
        else
        {
            Log.Warning("unregister event: " + e.Name);
        }
    }

    /// <summary>Handles the queued events, and those that their handlers send.</summary>
    public void Update()
    {
        while (events.TryDequeue(out var next))
        {
            HandleEvent(next);
        }
    }

    public void Shutdown()
    {
        events.Clear();
        handlerDic.Clear();
    }

    private static bool IsGiven([NotNullWhen(true)] string? name) => Check(!string.IsNullOrEmpty(name), "event name is null");

    private static bool IsGiven([NotNullWhen(true)] EventHandler? handler) =>
        Check(handler is not null, "event handler is null: ");

    private static bool Check(bool holds, string warning)
    {
        if (!holds)
        {
            Log.Warning(warning);
        }

        return holds;
    }
}

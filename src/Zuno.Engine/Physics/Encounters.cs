namespace Zuno.Engine;

/// <summary>A component that hears when its node's collider and another begin to touch, one of them a moving body's.</summary>
public interface IContactHandler
{
    void OnContact(Collider other);
}

/// <summary>A component that hears when a body enters or leaves a trigger; it may be on the node of either.</summary>
public interface ITriggerHandler
{
    void OnTriggerEntered(Collider other);

    /// <summary>Also when either side was switched off or destroyed.</summary>
    void OnTriggerExited(Collider other)
    {
    }
}

/// <summary>Remembers which colliders touch, and tells their nodes what has changed since the last report.</summary>
internal sealed class Encounters
{
    private List<Pair> before = [];
    private List<Pair> now = [];

    public void Add(Collider one, Collider other, bool isTrigger)
    {
        var pair = new Pair(one, other, isTrigger);
        if (!Holds(now, pair))
        {
            now.Add(pair);
        }
    }

    public void Report()
    {
        foreach (var pair in before)
        {
            if (pair.IsTrigger && !Holds(now, pair))
            {
                Tell<ITriggerHandler>(pair, static (handler, other) => handler.OnTriggerExited(other));
            }
        }

        for (var index = 0; index < now.Count; index++)
        {
            var pair = now[index];
            if (Holds(before, pair))
            {
                continue;
            }

            if (!pair.One.IsRunning || !pair.Other.IsRunning)
            {
                // An earlier listener has switched it off.
                now.RemoveAt(index--);
            }
            else if (pair.IsTrigger)
            {
                Tell<ITriggerHandler>(pair, static (handler, other) => handler.OnTriggerEntered(other));
            }
            else
            {
                Tell<IContactHandler>(pair, static (handler, other) => handler.OnContact(other));
            }
        }

        (before, now) = (now, before);
        now.Clear();
    }

    private static bool Holds(List<Pair> pairs, Pair pair) =>
        pairs.Contains(pair) || pairs.Contains(pair with { One = pair.Other, Other = pair.One });

    private static void Tell<T>(Pair pair, Action<T, Collider> notice) where T : class
    {
        Tell(pair.One.Node, pair.Other, notice);
        Tell(pair.Other.Node, pair.One, notice);
    }

    private static void Tell<T>(Node node, Collider other, Action<T, Collider> notice) where T : class
    {
        foreach (var handler in node.IsAlive ? node.GetAll<T>().ToArray() : [])
        {
            Log.Guard(() => notice(handler, other));
        }
    }

    private readonly record struct Pair(Collider One, Collider Other, bool IsTrigger);
}

namespace Zuno.Foundation;

/// <summary>A component of which the loaded scenes hold one. It is found, never made, by those who ask for it.</summary>
public abstract class SceneSingleton<T> : Component where T : SceneSingleton<T>
{
    /// <summary>Every instance there is, in templates too, so that asking for an absent one walks no scene.</summary>
    private static readonly List<WeakReference<T>> Candidates = [];

    private static T? m_Instance;

    protected SceneSingleton()
    {
        // Scenes are read and content is built on other threads.
        lock (Candidates)
        {
            Candidates.RemoveAll(candidate => !candidate.TryGetTarget(out var known) || !known.IsAlive);
            Candidates.Add(new WeakReference<T>((T)this));
        }
    }

    /// <summary>The live instance, or null when the scenes hold none. Cheap enough to ask for in every frame.</summary>
    public static T? Instance => m_Instance is { IsAlive: true } ? m_Instance : m_Instance = FindActive();

    /// <summary>The live instance, for callers that cannot do without it.</summary>
    public static T Get() => Instance ?? throw new InvalidOperationException($"The loaded scenes hold no {typeof(T).Name}.");

    /// <summary>Destroys the node that carries the live instance, if there is one.</summary>
    public static void Destroy()
    {
        Instance?.Node.Destroy();
        m_Instance = null;
    }

    /// <summary>Makes this the instance, in place of any earlier one.</summary>
    protected override void OnCreated() => m_Instance = (T)this;

    private static T? FindActive()
    {
        lock (Candidates)
        {
            foreach (var candidate in Candidates)
            {
                if (candidate.TryGetTarget(out var found) && found is { IsAlive: true, Node.IsActiveInHierarchy: true })
                {
                    return found;
                }
            }

            return null;
        }
    }
}

/// <summary>A scene singleton whose scene fills its dictionaries, which the engine stores like any other member.</summary>
public abstract class SerializedSceneSingleton<T> : SceneSingleton<T> where T : SerializedSceneSingleton<T>;

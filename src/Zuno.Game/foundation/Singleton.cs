namespace Zuno.Foundation;

/// <summary>A plain object that is made on first use, exactly once whichever thread asks, and lives for the whole run.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    public static T Get() => SingletonCreator.instance;

    private static class SingletonCreator
    {
        internal static readonly T instance;

        // Written out so that the instance is made at the first Get and no earlier: some constructors add to the scene.
        static SingletonCreator() => instance = new T();
    }
}

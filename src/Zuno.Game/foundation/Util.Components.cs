using System.Reflection;

namespace Zuno.Foundation;

public static partial class Util
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The materials of a subtree whose names contain that one, each now its renderer's own to change.</summary>
    public static List<Material> GatherMaterials(Node? obj, string? name) =>
    [
        .. FindAllComponents<Renderer>(obj)
            .Where(renderer => renderer.Material?.Name.Contains(name ?? "") == true)
            .Select(renderer => renderer.OwnMaterial),
    ];

    /// <summary>Calls the method of that name on every component of every active node that has one.</summary>
    public static void BroadcastMessage(string message) => Broadcast(message, []);

    /// <summary>The same with a value; a receiver without a parameter is called without it.</summary>
    public static void BroadcastMessage(string message, object value) => Broadcast(message, [value]);

    /// <summary>A routine that waits and then calls back once.</summary>
    public static IEnumerator CoroutineCallback(Action callback, float time)
    {
        yield return Wait.Seconds(time);
        callback();
    }

    public static bool isMobilePlatform() => Host.IsPhone;

    public static void RemoveComponents<T>(Node target) where T : Component
    {
        foreach (var component in target.GetAll<T>())
        {
            component.RemoveFromNode();
        }
    }

    private static void Broadcast(string message, object[] arguments)
    {
        var argumentTypes = Type.GetTypeArray(arguments);
        foreach (var component in Scenes.FindAll<Component>().ToList())
        {
            var type = component.GetType();
            var receiver = type.GetMethod(message, AnyInstance, argumentTypes) ?? type.GetMethod(message, AnyInstance, []);
            Log.Guard(() => receiver?.Invoke(component, arguments[..receiver.GetParameters().Length]));
        }
    }
}

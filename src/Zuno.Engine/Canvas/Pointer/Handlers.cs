namespace Zuno.Engine;

/// <summary>Finds and calls the components that handle pointer events.</summary>
internal static class Handlers
{
    /// <summary>The nearest node from the start upwards with an enabled handler that meets the condition.</summary>
    public static Node? Nearest<T>(Node? start, Func<T, bool>? condition = null) where T : class
    {
        for (var node = start; node is not null; node = node.Parent)
        {
            if (node.GetEnabled<T>() is { } handler && condition?.Invoke(handler) != false)
            {
                return node;
            }
        }

        return null;
    }

    /// <summary>Calls every enabled handler on a node; what one of them throws is logged.</summary>
    public static void Tell<T>(Node? node, PointerEvent pointer, Action<T, PointerEvent> call)
    {
        for (var index = 0; index < node?.Components.Count; index++)
        {
            if (node.Components[index] is { IsEnabled: true, IsAlive: true } component and T handler)
            {
                try
                {
                    call(handler, pointer);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, component.ToString());
                }
            }
        }
    }
}

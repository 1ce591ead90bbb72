namespace Zuno.World;

/// <summary>An event whose listeners are wired in a scene, which can store components but no delegates.</summary>
public sealed class SceneEvent
{
    public SceneAction[] Listeners = [];

    public void Invoke() => Array.ForEach(Listeners, listener => listener.Perform());
}

/// <summary>Something in a scene that a <see cref="SceneEvent"/> can set off.</summary>
public abstract class SceneAction : Component
{
    public abstract void Perform();
}

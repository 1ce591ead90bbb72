namespace Zuno.Foundation;

/// <summary>Destroys its node a while after being enabled.</summary>
public sealed class AutoDestroy : Component
{
    /// <summary>In seconds.</summary>
    public float delayTime;

    public void Destroy() => Node.Destroy();

    protected override void OnEnabled() => After(delayTime, Destroy);
}

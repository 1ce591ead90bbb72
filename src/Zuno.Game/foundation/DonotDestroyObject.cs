namespace Zuno.Foundation;

/// <summary>Keeps its node across scene loads.</summary>
public sealed class DonotDestroyObject : Component
{
    protected override void OnStarted() => Node.KeepAcrossScenes();
}

namespace Zuno.World.Scenery;

/// <summary>Keeps a name or a marker turned to the eye.</summary>
public sealed class Billboard : Component, IScenery
{
    protected override void OnLateFrame() => Node.Rotation = Camera.OnScreen?.Node.Rotation ?? Node.Rotation;
}

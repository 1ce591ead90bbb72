namespace Zuno.Dormant;

/// <summary>Marks a camera that follows a scene editor's view. In the game it only puts its node back on its parent.</summary>
public sealed class SceneCameraTheft : Component
{
    public bool runInPlayMode;
    public Camera? targetCamera;
    public Node? targetObject;

    protected override void OnStarted()
    {
        Node.Rotation = Quaternion.Identity;
        Node.LocalPosition = Vector3.Zero;
    }
}

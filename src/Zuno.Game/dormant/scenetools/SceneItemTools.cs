namespace Zuno.Dormant;

/// <summary>Operations to run by hand while laying out a scene.</summary>
public sealed class SceneItemTools : Component
{
    public Template? item;
    public Node? originalRoot;
    public Node? templateRoot;

    public void SpawnItem() => item?.Spawn(Node);

    public void ClearItem()
    {
        while (Node.Children is [.., var last])
        {
            last.DestroyNow();
        }
    }

    /// <summary>Poses each child of the template root like the original root's child in the same place.</summary>
    public void CopyTransformToTemplate()
    {
        foreach (var (original, copy) in (originalRoot?.Children ?? []).Zip(templateRoot?.Children ?? []))
        {
            copy.Position = original.Position;
            copy.Rotation = original.Rotation;
            copy.LocalScale = original.LocalScale;
        }
    }
}

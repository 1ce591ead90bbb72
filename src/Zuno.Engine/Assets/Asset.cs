namespace Zuno.Engine;

/// <summary>
/// Content that the copies of a template share instead of copying: meshes, materials, pictures, clips, and any data class
/// that derives from this. It is stored by the same rules as a component.
/// </summary>
public abstract class Asset
{
    public string Name { get; set; } = "";

    /// <summary>What a device made from this asset, such as a GPU buffer. The device makes it again when it is missing.</summary>
    [Transient]
    public IDisposable? DeviceCopy { get; set; }

    /// <summary>Gives back device memory and anything else that can be made again. The asset stays usable.</summary>
    public virtual void Release()
    {
        DeviceCopy?.Dispose();
        DeviceCopy = null;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>A tree of nodes to make copies from. In a scene's template, the root's children are the scene's roots.</summary>
public sealed class Template(Node root) : Asset
{
    public Node Root { get; } = root;

    /// <summary>A live copy under <paramref name="parent"/>, or at the top of the active scene, already created.</summary>
    public Node Spawn(Node? parent = null) => Root.Copy(parent);

    public Node Spawn(Vector3 position, Quaternion rotation)
    {
        var copy = Root.DetachedCopy();
        (copy.LocalPosition, copy.LocalRotation) = (position, rotation);
        return Scenes.Active.Add(copy);
    }
}

/// <summary>Which bundles each bundle needs open beside it.</summary>
public sealed class BundleManifest : Asset
{
    /// <summary>The manifest's name inside its own bundle.</summary>
    public const string AssetName = "manifest";

    public Dictionary<string, string[]> DirectDependencies { get; } = [];

    /// <summary>The direct and indirect dependencies, each once.</summary>
    public string[] AllDependencies(string bundle)
    {
        List<string> found = [bundle];
        for (var index = 0; index < found.Count; index++)
        {
            found.AddRange(DirectDependencies.GetValueOrDefault(found[index], []).Except(found).ToList());
        }

        return [.. found.Skip(1)];
    }
}

namespace Zuno.Engine;

/// <summary>A loaded scene: the roots of the trees that go when it does.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyList<Node> Roots => RootList;

    internal List<Node> RootList { get; } = [];

    /// <summary>The built-in file that the scene came from, unloaded with it.</summary>
    internal BundleFile? File { get; init; }

    /// <summary>Makes <paramref name="root"/> a root of this scene, which brings a new tree to life, and returns it.</summary>
    public Node Add(Node root)
    {
        AddAll([root]);
        return root;
    }

    internal void AddAll(Node[] roots)
    {
        foreach (var root in roots)
        {
            root.Relink(null, this);
        }

        Node.RefreshActivity(roots);
    }

    internal void Unload()
    {
        while (RootList.Count > 0)
        {
            RootList[0].DestroyNow();
        }

        File?.Unload(releaseAssets: true);
    }
}

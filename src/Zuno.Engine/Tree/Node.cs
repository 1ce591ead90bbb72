namespace Zuno.Engine;

/// <summary>
/// One object of the scene tree. A new node belongs to no scene and its components get no callbacks, which is how
/// templates are built; it comes to life when it is put under a live node or added to a scene.
/// </summary>
public sealed partial class Node(string name)
{
    private readonly List<Node> children = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public Node Root => Parent?.Root ?? this;

    /// <summary>The scene that the node lives in; null inside a template.</summary>
    public Scene? Scene => Parent is null ? RootScene : Parent.Scene;

    /// <summary>The names from the root down, joined with slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the parent's children; on a canvas, later ones draw on top.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings)
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent?.NotifyChildrenChanged();
            }
        }
    }

    private Scene? RootScene { get; set; }
    private List<Node>? Siblings => Parent?.children ?? RootScene?.RootList;

    /// <summary>A new live node under <paramref name="parent"/>, or at the top of the active scene.</summary>
    public static Node Spawn(string name, Node? parent = null) => new Node(name).Enter(parent);

    /// <summary>Appends a child, which keeps its local pose, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public Node AddChild(string name) => AddChild(new Node(name));

    /// <summary>Moves the node to the end of a parent's children; with no parent it becomes a root of its scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent is not null && (parent == this || parent.IsBelow(this)))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Relink(parent, parent is null ? Scene : null);
        if (keepWorldPose)
        {
            (Position, Rotation, WorldScale) = (position, rotation, scale);
        }

        NotifyAncestryChanged();
        RefreshActivity();
    }

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    public bool IsBelow(Node ancestor) => Parent is not null && (Parent == ancestor || Parent.IsBelow(ancestor));

    /// <summary>Follows a slash-separated path of direct children.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var step in path.Split('/'))
        {
            node = node?.children.Find(child => child.Name == step);
        }

        return node;
    }

    /// <summary>This node and every node below it, parents before their children.</summary>
    public IEnumerable<Node> Subtree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var index = node.children.Count - 1; index >= 0; index--)
            {
                pending.Push(node.children[index]);
            }
        }
    }

    /// <summary>A live copy of this subtree, named with "(Clone)"; references inside it point into the copy.</summary>
    public Node Copy(Node? parent = null) => DetachedCopy().Enter(parent);

    /// <summary>A copy that belongs to no scene yet, so it can be changed before any callback runs.</summary>
    public Node DetachedCopy()
    {
        var copy = TreeCopier.Copy(this);
        copy.Name += "(Clone)";
        return copy;
    }

    public override string ToString() => Name;

    /// <summary>Changes the links only; the caller then brings activity up to date.</summary>
    internal void Relink(Node? parent, Scene? scene)
    {
        var previous = Parent;
        Siblings?.Remove(this);
        (Parent, RootScene) = (parent, scene);
        Siblings?.Add(this);
        InvalidatePose();
        ExistingFrame?.MarkResized();
        previous?.NotifyChildrenChanged();
        parent?.NotifyChildrenChanged();
    }

    private Node Enter(Node? parent) => parent is null ? Scenes.Active.Add(this) : parent.AddChild(this);
}

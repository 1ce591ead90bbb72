namespace Zuno.Foundation;

/// <summary>Finding and arranging nodes. A lookup takes a missing node and answers a miss with null.</summary>
public static partial class Util
{
    /// <summary>The first node, from <paramref name="obj"/> itself downwards, whose name is or contains that one.</summary>
    public static Node? GetObject(Node? obj, string? name, bool exact = false) =>
        obj?.Subtree().FirstOrDefault(node => Matches(node, name, exact));

    /// <summary>Follows a path whose every name may lie at any depth below the last hit, or be that hit itself.</summary>
    public static Node? GetObjectExactMatch(Node? obj, string path) =>
        path.Split('/').Aggregate(obj, (node, name) => GetObject(node, name, exact: true));

    /// <summary>Follows a path of direct children.</summary>
    public static Node? GetChildExactMatch(Node? obj, string path) =>
        path.Split('/').Aggregate(obj, (node, name) => GetDirectChildObject(node, name, exact: true));

    /// <summary>The node itself when its name matches, otherwise its first direct child that does.</summary>
    public static Node? GetDirectChildObject(Node? obj, string? name, bool exact) =>
        obj?.Children.Prepend(obj).FirstOrDefault(node => Matches(node, name, exact));

    /// <summary>Follows "/root/name/…" from the active scene's roots.</summary>
    public static Node? GetRootObjectExactMath(string path, bool justRoot)
    {
        if (path.Split('/') is not [_, var rootName, .. var names])
        {
            return null;
        }

        var root = Scenes.Active.Roots.FirstOrDefault(node => node.Name == rootName);
        return justRoot ? root : names.Aggregate(root, (node, name) => GetObject(node, name, exact: true));
    }

    /// <summary>Every node of the subtree whose name contains that one; all of them for no name.</summary>
    public static List<Node> GetObjects(Node? obj, string? name) =>
        [.. obj?.Subtree().Where(node => node.Name.Contains(name ?? "")) ?? []];

    /// <summary>The nearest node of that name above <paramref name="child"/>.</summary>
    public static Node? Ascend(string ancestorName, Node? child) =>
        Ancestry(child?.Parent).FirstOrDefault(node => node.Name == ancestorName);

    public static string GetHierarchy(Node? obj) => string.Join('\\', Ancestry(obj).Reverse().Select(node => node.Name));

    public static string? GetObjectPath(Node? obj) => obj is null ? null : "/" + obj.Path;

    public static T? FindComponent<T>(Node? obj) where T : class => obj?.GetBelow<T>();

    public static T? FindComponentUpwards<T>(Node? obj) where T : class => obj?.GetAbove<T>();

    public static List<T> FindAllComponents<T>(Node? obj) where T : class => [.. obj?.GetAllBelow<T>() ?? []];

    /// <summary>The node, its parent, and so on up to the root.</summary>
    internal static IEnumerable<Node> Ancestry(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    private static bool Matches(Node node, string? name, bool exact) =>
        !string.IsNullOrEmpty(name) && (exact ? node.Name == name : node.Name.Contains(name));
}

/*
 * Turns a slash-separated path into a node under the scene roots, and a node back into such a
 * path. Find picks one starting node, then passes the candidates through Follow step by step. Of
 * climbs the parents instead and stops at the outermost template, or at a root if there is none.
 */
namespace Zuno.Driver;

/// <summary>The driver's paths: a template's name, then names at any depth or "#n" for a direct child.</summary>
public static class NodePaths
{
    private const string TemplatePrefix = "prefab_";
    private const string TemplateSuffix = ".prefab";

    public static Node? Find(string path)
    {
        var steps = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        var starts = Scenes.Roots.SelectMany(root => root.Subtree()).Where(node => NameOf(node) == steps.FirstOrDefault());
        // The sort is stable, so after the reversal the last shown match wins, or the last hidden
        // one if none is shown. An empty path has no first step and finds nothing.
        var matches = ShownFirst(starts.Reverse()).Take(1);
        foreach (var step in steps.Skip(1))
        {
            matches = matches.SelectMany(node => Follow(node, step));
        }

        return ShownFirst(matches).FirstOrDefault();
    }

    /// <summary>A path that leads back to the node, from the outermost template that it is in.</summary>
    public static string Of(Node node)
    {
        if (node.Parent is not { } parent || IsTemplate(node) && !IsInTemplate(parent))
        {
            return NameOf(node);
        }

        var isAmbiguous = parent.Children.Count(sibling => sibling.Name == node.Name) > 1;
        return $"{Of(parent)}/{(isAmbiguous ? $"#{node.SiblingIndex}" : NameOf(node))}";
    }

    public static string NameOf(Node node) => node.Name.Replace("(Clone)", "").Replace(TemplateSuffix, "");

    public static bool IsTemplate(Node node) => node.Name.StartsWith(TemplatePrefix, StringComparison.Ordinal);

    private static bool IsInTemplate(Node? node) => node is not null && (IsTemplate(node) || IsInTemplate(node.Parent));

    private static IEnumerable<Node> ShownFirst(IEnumerable<Node> nodes) => nodes.OrderBy(node => !node.IsShown);

    /// <summary>
    /// "#2" skips two children and yields the third, or nothing if there are fewer; a "#" step
    /// without a valid number is matched as a name.
    /// </summary>
    private static IEnumerable<Node> Follow(Node node, string step) =>
        step.StartsWith('#') && ushort.TryParse(step.AsSpan(1), out var index)
            ? node.Children.Skip(index).Take(1)
            : NearestFirst(node).Where(below => NameOf(below) == step);

    private static IEnumerable<Node> NearestFirst(Node top)
    {
        // Going breadth first puts a direct child before a deeper node of the same name.
        var pending = new Queue<Node>(top.Children);
        while (pending.TryDequeue(out var node))
        {
            yield return node;
            foreach (var child in node.Children)
            {
                pending.Enqueue(child);
            }
        }
    }
}

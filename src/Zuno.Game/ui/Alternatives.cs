namespace Zuno.UI;

/// <summary>Sets of nodes of which one is shown at a time.</summary>
public static class Alternatives
{
    /// <summary>Shows the node at that index and hides the rest; all of them if there is no such node.</summary>
    public static void ShowOnly(this IEnumerable<Node> nodes, int shown)
    {
        foreach (var (index, node) in nodes.Index())
        {
            node.IsActive = index == shown;
        }
    }
}

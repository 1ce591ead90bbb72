/*
 * Moves nodes between parents and sets the active state or layer of whole subtrees. Placement
 * rests on SetParent, which clears the local pose, or on the node's own SetParent where a pose is
 * to be kept. The recursive setters take their nodes from GetObjects, whose list includes the root
 * and is empty for a missing node.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zuno.Foundation;

public static partial class Util
{
    /// <summary>Puts a node exactly on its new parent.</summary>
    public static void SetParent(Node obj, Node? parent)
    {
        // The world pose kept here does not last, because the reset that follows replaces the
        // local pose.
        obj.SetParent(parent, keepWorldPose: true);
        TransformZero(obj);
    }

    public static void TransformZero(Node obj) => obj.ResetLocalPose();

    /// <summary>Moves a child, which keeps its local pose. Nothing happens when either is missing.</summary>
    public static void Parent(Node? parent, Node? child)
    {
        if (parent is not null)
        {
            child?.SetParent(parent, keepWorldPose: false);
        }
    }

    /// <summary>
    /// A path that leads nowhere gives a null parent, and the child then stays where it was.
    /// </summary>
    public static void Parent(Node? parent, string path, Node? child) => Parent(GetObjectExactMatch(parent, path), child);

    public static void AddChild(Node? parent, Node? child, Vector3 localPos = default)
    {
        if (AreBothPresent(parent, child))
        {
            SetParent(child, parent);
            // Has to follow SetParent, whose reset would wipe an offset set earlier.
            child.LocalPosition = localPos;
        }
    }

    public static void AddChildWorldPosition(Node? parent, Node? child)
    {
        if (AreBothPresent(parent, child))
        {
            child.SetParent(parent, keepWorldPose: true);
        }
    }

    /// <summary>Puts a child on its parent and on the parent's layer; without a parent, at the world's origin.</summary>
    public static void SetChildIdentity(Node? parent, Node? child)
    {
        if (child is null)
        {
            return;
        }

        // Runs without a parent too: the child then becomes a root, and its reset local pose is
        // its world pose.
        SetParent(child, parent);
        if (parent is not null)
        {
            SetLayerRecursive(child, parent.Layer);
        }
    }

    /// <summary>
    /// The template itself is not moved; only the copy gets the parent and its layer.
    /// </summary>
    public static Node CreateChild(Node? parent, Node template)
    {
        var copy = template.Copy();
        SetChildIdentity(parent, copy);
        return copy;
    }

    /// <summary>
    /// Both positions are read before either is written, so neither value is lost.
    /// </summary>
    public static void ExchangePosition(Node a, Node b) => (a.Position, b.Position) = (b.Position, a.Position);

    public static void SetActiveRecursive(Node? obj, bool active) =>
        GetObjects(obj, null).ForEach(node => node.IsActive = active);

    /// <summary>
    /// Takes the first node with exactly this name and switches its whole subtree; no match changes
    /// nothing.
    /// </summary>
    public static void SetActiveRecursive(Node? obj, string name, bool active) =>
        SetActiveRecursive(GetObject(obj, name, exact: true), active);

    public static void SetLayerRecursive(Node? obj, int layer) => GetObjects(obj, null).ForEach(node => node.Layer = layer);

    /// <summary>
    /// Unlike the switch by name above, a partial match is enough here: "Arm" also finds "LeftArm".
    /// </summary>
    public static void SetLayerRecursive(Node? obj, string name, int layer) => SetLayerRecursive(GetObject(obj, name), layer);

    /// <summary>Skips a tree whose root is on that layer already.</summary>
    public static void SetLayerRecursiveCheckRoot(Node? root, int layer)
    {
        // A missing root counts as different from any layer, and SetLayerRecursive then has no
        // nodes to change.
        if (root?.Layer != layer)
        {
            SetLayerRecursive(root, layer);
        }
    }

    public static void SetLayerRecursiveCheckRoot(Node? obj, string name, int layer)
    {
        // Compares the layer of obj, not that of the named node below it.
        if (obj?.Layer != layer)
        {
            SetLayerRecursive(obj, name, layer);
        }
    }

    /// <summary>
    /// The attributes tell the compiler that both nodes are non-null after true, so callers use
    /// them unchecked. A miss is logged here, whereas Parent stays silent.
    /// </summary>
    private static bool AreBothPresent([NotNullWhen(true)] Node? parent, [NotNullWhen(true)] Node? child)
    {
        if (parent is not null && child is not null)
        {
            return true;
        }

        Log.Error($"AddChild needs both nodes: parent = {parent?.Name ?? "null"}, child = {child?.Name ?? "null"}");
        return false;
    }
}

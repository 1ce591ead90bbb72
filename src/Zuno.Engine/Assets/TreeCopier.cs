/*
 * Copying takes two passes over state held by one copier per call. CopyStructure first builds
 * every node with a blank component for each original, and enters each pair in a map. Only then
 * does CopyMembers fill the components, so a field that points at a later sibling already finds
 * its copy in the map. CopyValue decides for each value whether to share it, look it up or
 * duplicate it, recursing through containers and plain objects.
 */
using System.Collections;

namespace Zuno.Engine;

/// <summary>Copies a tree of nodes. Assets and references out of the tree are shared; everything else is duplicated.</summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Keys match by identity, so two distinct objects that compare equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Source, Component Copy)> components = [];

    public static Node Copy(Node root)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyStructure(root);
        foreach (var (source, target) in copier.components)
        {
            copier.CopyMembers(source, target);
        }

        return copy;
    }

    private Node CopyStructure(Node source)
    {
        var copy = new Node(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            IsActive = source.IsActive,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        copies[source] = copy;
        foreach (var component in source.Components)
        {
            var blank = copy.Add((Component)StoredMembers.Create(component.GetType()));
            copies[component] = blank;
            components.Add((component, blank));
        }

        foreach (var child in source.Children)
        {
            CopyStructure(child).Relink(copy, null);
        }

        return copy;
    }

    private object CopyMembers(object source, object target)
    {
        foreach (var field in StoredMembers.Of(source.GetType()))
        {
            // Nulls are written too, replacing whatever the blank's constructor put in a stored
            // field.
            field.SetValue(target, CopyValue(field.GetValue(source)));
        }

        return target;
    }

    private object? CopyValue(object? value)
    {
        if (value is null or string or Asset || StoredMembers.IsPlain(value.GetType()))
        {
            return value;
        }

        // A node or component missing from the map lies outside the tree and stays as it is. Other
        // objects enter the map before their members are copied, so two that refer to each other
        // end in a lookup, not endless recursion.
        return copies.GetValueOrDefault(value) ?? value switch
        {
            Node or Component => value,
            Array array => CopyArray(array),
            IList list => CopyList(list),
            IDictionary map => CopyMap(map),
            _ => CopyMembers(value, copies[value] = StoredMembers.Create(value.GetType())),
        };
    }

    private Array CopyArray(Array source)
    {
        // The clone keeps rank and bounds and already completes plain elements; others still point
        // at the originals until replaced.
        var copy = (Array)source.Clone();
        if (!StoredMembers.IsPlain(source.GetType().GetElementType()!))
        {
            foreach (var index in source.Indices())
            {
                copy.SetValue(CopyValue(source.GetValue(index)), index);
            }
        }

        return copy;
    }

    private IList CopyList(IList source)
    {
        var copy = (IList)StoredMembers.Create(source.GetType());
        foreach (var item in source)
        {
            copy.Add(CopyValue(item));
        }

        return copy;
    }

    private IDictionary CopyMap(IDictionary source)
    {
        var copy = (IDictionary)StoredMembers.Create(source.GetType());
        foreach (DictionaryEntry entry in source)
        {
            // Keys are copied as well, so a map keyed by nodes of the tree becomes keyed by their
            // copies.
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        }

        return copy;
    }
}

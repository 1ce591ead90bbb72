/*
 * Turns one asset into bytes by walking its stored members recursively, each value led by a byte
 * for its kind. Objects, nodes and components are numbered as they are written, so that shared and
 * circular references become numbers; types are numbered separately. Other assets are stored as
 * names only. Both numberings last as long as the writer, so each asset needs a new one.
 */
using System.Collections;

namespace Zuno.Engine;

/// <summary>What follows in an asset's bytes.</summary>
internal enum ValueKind : byte
{
    /// <summary>
    /// These numbers are stored in the bytes, so inserting or reordering kinds would change what
    /// existing assets mean.
    /// </summary>
    Null,
    Plain,
    Text,

    /// <summary>An object that this asset has written before, by its number.</summary>
    Seen,

    /// <summary>Another asset, by bundle name (empty for the same bundle) and entry name.</summary>
    Asset,

    Tree,
    Array,
    List,
    Map,
    Object,
}

/// <summary>Writes one asset. Types and members go by name, spelled out once; <see cref="AssetReader"/> mirrors it.</summary>
internal sealed class AssetWriter(BinaryWriter output, Func<Asset, (string Bundle, string Entry)> locate)
{
    /// <summary>
    /// Compared by reference, since two equal records are still two objects and must not be merged
    /// into one when read.
    /// </summary>
    private readonly Dictionary<object, int> seen = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, int> types = [];
    private bool hasTree;

    /// <summary>
    /// Skips WriteValue, which would store the asset as a mere reference to itself. It takes number
    /// 0.
    /// </summary>
    public void Write(Asset asset) => WriteObject(asset);

    private void WriteValue(object? value)
    {
        // Comes before the switch, so that a node of this asset's tree, or the asset itself,
        // becomes a number instead of reaching the cases for outside references.
        if (value is not null && seen.TryGetValue(value, out var number))
        {
            Begin(ValueKind.Seen).Write7BitEncodedInt(number);
            return;
        }

        switch (value)
        {
            case null:
                Begin(ValueKind.Null);
                break;
            case string text:
                Begin(ValueKind.Text).Write(text);
                break;
            case Asset asset:
                var (bundle, entry) = locate(asset);
                Begin(ValueKind.Asset).Write(bundle);
                output.Write(entry);
                break;
            case Node { Parent: null } root when !hasTree:
                WriteTree(root);
                break;
            case Node or Component:
                throw new InvalidOperationException($"{value} is referred to from outside its own template.");
            // Must stay above IList, which arrays implement too.
            case Array array:
                WriteArray(array);
                break;
            case IList list:
                Begin(ValueKind.List, list).Write7BitEncodedInt(list.Count);
                WriteAll(list);
                break;
            case IDictionary map:
                Begin(ValueKind.Map, map).Write7BitEncodedInt(map.Count);
                WriteAll(map.Keys.Cast<object>().SelectMany(key => new[] { key, map[key] }));
                break;
            case var plain when StoredMembers.IsPlain(plain.GetType()):
                var box = Array.CreateInstance(plain.GetType(), 1);
                box.SetValue(plain, 0);
                // Once int is a known type with a number below 128, an int takes 6 bytes: kind,
                // type number and 4 of value.
                Begin(ValueKind.Plain, plain).Write(box.Bytes());
                break;
            default:
                WriteObject(value);
                break;
        }
    }

    private void WriteAll(IEnumerable values)
    {
        foreach (var value in values)
        {
            WriteValue(value);
        }
    }

    private void WriteArray(Array array)
    {
        Begin(ValueKind.Array, array);
        for (var dimension = 0; dimension < array.Rank; dimension++)
        {
            output.Write7BitEncodedInt(array.GetLength(dimension));
        }

        if (StoredMembers.IsPlain(array.GetType().GetElementType()!))
        {
            output.Write(array.Bytes());
        }
        else
        {
            // Enumeration runs the last dimension fastest, which is the order in which the
            // reader's Indices fills the array.
            WriteAll(array);
        }
    }

    private void WriteObject(object value)
    {
        // The reader applies the same test, so a type that it would refuse already fails here,
        // before any of its bytes are written.
        if (!AssetReader.CanHold(value.GetType()))
        {
            throw new InvalidOperationException($"A {value.GetType()} cannot be stored; mark its member [Transient].");
        }

        Begin(ValueKind.Object, value);
        // The number is given before the members are written, so a cycle ends in a Seen value
        // instead of endless recursion.
        seen.Add(value, seen.Count);
        WriteMembers(value);
    }

    private void WriteMembers(object value) => WriteAll(StoredMembers.Of(value.GetType()).Select(field => field.GetValue(value)));

    /// <summary>The whole structure comes before any member, so that members can refer to any node or component.</summary>
    private void WriteTree(Node root)
    {
        // Set first, so that a second parentless node met among the members is refused.
        hasTree = true;
        Begin(ValueKind.Tree);
        WriteStructure(root);
        // Members carry no owner, so this order must match the one in which WriteStructure lists
        // the components.
        foreach (var component in root.GetAllBelow<Component>())
        {
            WriteMembers(component);
        }
    }

    private void WriteStructure(Node node)
    {
        seen.Add(node, seen.Count);
        output.Write(node.Name);
        WriteAll(new object[] { node.Tag, node.Layer, node.IsActive, node.LocalPosition, node.LocalRotation, node.LocalScale });
        output.Write7BitEncodedInt(node.Components.Count);
        foreach (var component in node.Components)
        {
            seen.Add(component, seen.Count);
            // No kind byte here, as the reader expects a type at this place.
            WriteType(component.GetType());
        }

        output.Write7BitEncodedInt(node.Children.Count);
        foreach (var child in node.Children)
        {
            WriteStructure(child);
        }
    }

    private BinaryWriter Begin(ValueKind kind, object? typed = null)
    {
        output.Write((byte)kind);
        if (typed is not null)
        {
            WriteType(typed.GetType());
        }

        return output;
    }

    private void WriteType(Type type)
    {
        // The count is taken before the type is added, so the first type gets 0. The reader knows
        // a new type by a number equal to its own count.
        var isNew = types.TryAdd(type, types.Count);
        output.Write7BitEncodedInt(types[type]);
        if (!isNew)
        {
            return;
        }

        var fields = StoredMembers.Of(type);
        output.Write(type.AssemblyQualifiedName!);
        output.Write7BitEncodedInt(fields.Length);
        foreach (var field in fields)
        {
            output.Write(field.Name);
        }
    }
}

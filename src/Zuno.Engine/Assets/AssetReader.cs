/*
 * Rebuilds one asset by reading tagged values recursively: a kind byte selects how the rest of
 * each value is read. Values carry no total length, so each read must consume just what the writer
 * put there, in the same order. Two lists fill up along the way and turn later numbers back into
 * objects and types. Both start empty, so a reader serves a single asset.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zuno.Engine;

/// <summary>Reads what <see cref="AssetWriter"/> wrote. A member that its type no longer has is passed over.</summary>
internal sealed class AssetReader(BinaryReader input, Func<string, string, Asset> resolve)
{
    private static readonly ConcurrentDictionary<string, Type> TypesByName = new();

    /// <summary>
    /// The position is the object's number. Only nodes, components and Object values enter, in the
    /// writer's order; anything added besides would shift the Seen numbers after it.
    /// </summary>
    private readonly List<object> seen = [];
    private readonly List<Layout> layouts = [];

    /// <summary>Only the engine's own types, and those of assemblies built on it or beside it, are made from a file.</summary>
    public static bool CanHold(Type type) => type.Assembly != typeof(object).Assembly
        ? type.Assembly.GetName().Name!.StartsWith("Zuno.", StringComparison.Ordinal)
        : type.IsAssignableTo(typeof(ITuple)) && type.IsValueType;

    public Asset Read() => (Asset)ReadValue()!;

    private object? ReadValue() => (ValueKind)input.ReadByte() switch
    {
        ValueKind.Null => null,
        ValueKind.Plain => ReadPlain(ReadLayout().Type),
        ValueKind.Text => input.ReadString(),
        ValueKind.Seen => seen[input.Read7BitEncodedInt()],
        ValueKind.Asset => resolve(input.ReadString(), input.ReadString()),
        ValueKind.Tree => ReadTree(),
        ValueKind.Array => ReadArray(ReadLayout().Type),
        ValueKind.List => ReadList(Create<IList>(ReadLayout().Type)),
        ValueKind.Map => ReadMap(Create<IDictionary>(ReadLayout().Type)),
        ValueKind.Object => ReadObject(ReadLayout()),
        var unknown => throw new InvalidDataException($"Unknown kind of value {unknown}."),
    };

    private object ReadPlain(Type type)
    {
        // A one-element array provides memory that the value's bytes can be read straight into, 4
        // of them for an int.
        var box = Array.CreateInstance(StoredMembers.IsPlain(type) ? type : throw Unexpected(type), 1);
        input.BaseStream.ReadExactly(box.Bytes());
        return box.GetValue(0)!;
    }

    private Array ReadArray(Type type)
    {
        var lengths = Enumerable.Range(0, type.GetArrayRank()).Select(_ => ReadCount()).ToArray();
        var array = Array.CreateInstanceFromArrayType(type, lengths);
        if (StoredMembers.IsPlain(type.GetElementType()!))
        {
            input.BaseStream.ReadExactly(array.Bytes());
            return array;
        }

        foreach (var index in array.Indices())
        {
            array.SetValue(ReadValue(), index);
        }

        return array;
    }

    private IList ReadList(IList list)
    {
        for (var count = ReadCount(); count > 0; count--)
        {
            list.Add(ReadValue());
        }

        return list;
    }

    private IDictionary ReadMap(IDictionary map)
    {
        for (var count = ReadCount(); count > 0; count--)
        {
            // Arguments are evaluated from left to right, so the key is read before its value, as
            // it was written.
            map.Add(ReadValue()!, ReadValue());
        }

        return map;
    }

    private object ReadObject(Layout layout)
    {
        var value = CanHold(layout.Type) ? StoredMembers.Create(layout.Type) : throw Unexpected(layout.Type);
        // Numbered before its members are read, so that a member leading back to this object finds
        // it. A struct stays in this one box, which SetValue then changes.
        seen.Add(value);
        ReadMembers(value, layout);
        return value;
    }

    private void ReadMembers(object target, Layout layout)
    {
        foreach (var field in layout.Fields)
        {
            // Read even when the field is gone, or the next member would start in the middle of
            // this one's bytes.
            var value = ReadValue();
            field?.SetValue(target, value);
        }
    }

    private Node ReadTree()
    {
        // Members wait until the whole structure exists, because a component may refer to a node
        // or component further on in the tree.
        var components = new List<(Component, Layout)>();
        var root = ReadStructure(components);
        foreach (var (component, layout) in components)
        {
            ReadMembers(component, layout);
        }

        return root;
    }

    private Node ReadStructure(List<(Component, Layout)> components)
    {
        // The initializer runs from top to bottom, so its order must stay that of the array in
        // WriteStructure.
        var node = new Node(input.ReadString())
        {
            Tag = (string)ReadValue()!,
            Layer = (int)ReadValue()!,
            IsActive = (bool)ReadValue()!,
            LocalPosition = (Vector3)ReadValue()!,
            LocalRotation = (Quaternion)ReadValue()!,
            LocalScale = (Vector3)ReadValue()!,
        };
        seen.Add(node);
        for (var count = ReadCount(); count > 0; count--)
        {
            var layout = ReadLayout();
            var component = node.Add(Create<Component>(layout.Type));
            seen.Add(component);
            components.Add((component, layout));
        }

        for (var count = ReadCount(); count > 0; count--)
        {
            ReadStructure(components).Relink(node, null);
        }

        return node;
    }

    private Layout ReadLayout()
    {
        var number = input.Read7BitEncodedInt();
        // A number equal to the count of known types announces a new one: after types 0 and 1, a 2
        // is followed by a name and its fields, while a 1 stands alone.
        if (number == layouts.Count)
        {
            var type = TypesByName.GetOrAdd(input.ReadString(), name => Type.GetType(name, throwOnError: true)!);
            // This query is lazy: the names leave the stream only as the new layout is filled, so
            // it must run exactly once, with no other read before it.
            var names = Enumerable.Range(0, ReadCount()).Select(_ => input.ReadString());
            var fields = names.Select(name => Array.Find(StoredMembers.Of(type), field => field.Name == name));
            layouts.Add(new Layout(type, [.. fields]));
        }

        return layouts[number];
    }

    /// <summary>Nothing has more parts than the asset has bytes, so a damaged count cannot ask for all the memory.</summary>
    private int ReadCount() => input.Read7BitEncodedInt() is var count and >= 0 && count <= input.BaseStream.Length
        ? count
        : throw new InvalidDataException("A count is larger than its asset.");

    private static T Create<T>(Type type) =>
        type.IsAssignableTo(typeof(T)) ? (T)StoredMembers.Create(type) : throw Unexpected(type);

    private static InvalidDataException Unexpected(Type type) => new($"A {type} does not belong here.");

    private sealed record Layout(Type Type, FieldInfo?[] Fields);
}

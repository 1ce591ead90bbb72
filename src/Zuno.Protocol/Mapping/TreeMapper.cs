using System.Collections;
using System.Reflection;

namespace Zuno.Protocol;

/// <summary>The walk between trees and records that <see cref="ValueParse"/> and <see cref="ValueTool"/> share.</summary>
/// <param name="keyOf">The key that a property has in a tree; null for a property that is not mapped.</param>
/// <param name="readOther">Reads a value type that is neither a number nor a boolean; null leaves its zero value.</param>
internal sealed class TreeMapper(Func<PropertyInfo, string?> keyOf, Func<Type, object?, object?> readOther)
{
    public object? Read(Type type, object? value)
    {
        if (Scalar.CanConvertTo(type))
        {
            return Scalar.Convert(type, value);
        }

        if (type == typeof(string))
        {
            return value switch
            {
                null => null,
                IDictionary or IList => throw Scalar.Mismatch(type, value),
                _ => Scalar.Text(value),
            };
        }

        if (type.IsValueType)
        {
            return readOther(type, value) ?? Activator.CreateInstance(type);
        }

        if (type.IsArray)
        {
            return ReadArray(type, value as IList ?? throw Scalar.Mismatch(type, value));
        }

        if (type == typeof(ArrayList))
        {
            return value is null ? new ArrayList() : new ArrayList(value as IList ?? throw Scalar.Mismatch(type, value));
        }

        return RecordType.Of(type) is { IsRecord: true } record ? ReadRecord(type, record.Properties, value) : null;
    }

    /// <param name="value">What becomes a tree.</param>
    /// <param name="isRecord">Decides which classes are taken apart into tables.</param>
    public object? Write(object? value, Func<Type, bool> isRecord) => value switch
    {
        null or Array { Length: 0 } => null,
        Array array => array.Cast<object?>().Select(element => Write(element, isRecord)).ToList(),
        ValueType or string or ArrayList or BitArray => value,
        _ => isRecord(value.GetType()) ? WriteRecord(value, isRecord) : null,
    };

    private Array ReadArray(Type type, IList elements)
    {
        var elementType = type.GetElementType()!;
        var array = Array.CreateInstance(elementType, elements.Count);
        for (var i = 0; i < elements.Count; i++)
        {
            array.SetValue(Read(elementType, elements[i]), i);
        }

        return array;
    }

    private object? ReadRecord(Type type, IReadOnlyList<PropertyInfo> properties, object? value)
    {
        var record = Activator.CreateInstance(type);
        if (value is null && properties.Count == 0)
        {
            return record;
        }

        var members = value as IDictionary ?? throw Scalar.Mismatch(type, value);
        foreach (var property in properties)
        {
            if (property.CanWrite && keyOf(property) is { } key && members[key] is { } member)
            {
                property.SetValue(record, Read(property.PropertyType, member));
            }
        }

        return record;
    }

    private Hashtable WriteRecord(object record, Func<Type, bool> isRecord)
    {
        var members = new Hashtable();
        foreach (var property in RecordType.Of(record.GetType()).Properties)
        {
            if (keyOf(property) is { } key)
            {
                members[key] = Write(property.GetValue(record), isRecord);
            }
        }

        return members;
    }
}

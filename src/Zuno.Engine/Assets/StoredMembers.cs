using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zuno.Engine;

/// <summary>Marks a public field or property as run-time state that templates neither store nor copy.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;

/// <summary>Marks a non-public field, or a property with a non-public setter, as one that templates store and copy.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class StoredAttribute : Attribute;

/// <summary>
/// Decides what of an object a template stores and copies: public fields, and public properties that keep their own value
/// (automatic, or using <c>field</c>) unless their setter is hidden. Setters are bypassed, and delegates are never stored.
/// </summary>
internal static class StoredMembers
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();
    private static readonly ConcurrentDictionary<Type, bool> PlainByType = new();

    public static FieldInfo[] Of(Type type) => FieldsByType.GetOrAdd(type, static type =>
        [.. type.BaseType is { } parent ? Of(parent) : [], .. type.GetFields(Declared).Where(IsStored)]);

    /// <summary>Whether values of the type are just their bytes: numbers, enumerations and structs of those.</summary>
    public static bool IsPlain(Type type) => PlainByType.GetOrAdd(type, static type =>
        type.IsPrimitive || type.IsEnum
        || type.IsValueType && Nullable.GetUnderlyingType(type) is null
        && type.GetFields(Declared).All(field => IsPlain(field.FieldType)));

    /// <summary>A blank instance; its constructor runs when it has one without parameters.</summary>
    public static object Create(Type type) =>
        type.GetConstructor(Declared, Type.EmptyTypes) is null
            ? RuntimeHelpers.GetUninitializedObject(type)
            : Activator.CreateInstance(type, nonPublic: true)!;

    private static bool IsStored(FieldInfo field)
    {
        if (field.FieldType.IsAssignableTo(typeof(Delegate)))
        {
            return false;
        }

        var property = PropertyOf(field);
        var member = (MemberInfo?)property ?? field;
        var isPublic = property is null
            ? field.IsPublic
            : property is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } };
        return member.IsDefined(typeof(StoredAttribute)) || isPublic && !member.IsDefined(typeof(TransientAttribute));
    }

    private static PropertyInfo? PropertyOf(FieldInfo field) => field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
        ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
        : null;
}

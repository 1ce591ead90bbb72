using System.Collections.Concurrent;
using System.Reflection;

namespace Zuno.Protocol;

/// <summary>What the codec and the mappers need to know about a type, found once by reflection.</summary>
public sealed class RecordType
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, RecordType> Known = new();

    private RecordType(Type type)
    {
        IsRecord = type is { IsClass: true, IsArray: false } && IsOurs(type.Assembly.GetName().Name);
        WrittenProperties = [.. PropertiesOf(type).DistinctBy(property => property.Name)];
        Properties = [.. WrittenProperties.Where(property => !property.GetMethod!.IsStatic)];
    }

    /// <summary>Whether this is a class of the game's own. The types of the runtime and of the engine are values.</summary>
    public bool IsRecord { get; }

    /// <summary>The public instance properties in declaration order, the type's own before those that it inherits.</summary>
    public IReadOnlyList<PropertyInfo> Properties { get; }

    /// <summary>The same, with the static properties among them.</summary>
    internal IReadOnlyList<PropertyInfo> WrittenProperties { get; }

    public static RecordType Of(Type type) => Known.GetOrAdd(type, static unknown => new RecordType(unknown));

    private static bool IsOurs(string? assembly) =>
        assembly is not (null or "Zuno.Engine") && assembly.StartsWith("Zuno.", StringComparison.Ordinal);

    private static IEnumerable<PropertyInfo> PropertiesOf(Type? type) => type is null
        ? []
        : type.GetProperties(Declared)
            .Where(property => property.GetMethod is { IsPublic: true } && property.GetIndexParameters().Length == 0)
            .OrderBy(property => property.MetadataToken)
            .Concat(PropertiesOf(type.BaseType));
}

namespace Zuno.Engine;

/// <summary>Marks a field or property as run-time state that templates neither store nor copy.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;

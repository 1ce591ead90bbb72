namespace Zuno.Dormant;

/// <summary>The sounds of a button.</summary>
public sealed class ButtonSound : Component
{
    public List<SoundClip> audioClips = [];

    public enum Type
    {
        Def,
        Gratz,
    }
}

/// <summary>Sounds that belong to no button.</summary>
public sealed class OtherSound : Component
{
    public List<SoundClip> audioClips = [];
}

/// <summary>Marks a node on which compression is tried out.</summary>
public sealed class TestCompression : Component;

/// <summary>Tells an inspector to grey out, or hide, a field while the boolean field of that name is off.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ConditionAttribute(string conditionBoolean, bool hidden = false) : Attribute
{
    public string ConditionBoolean { get; } = conditionBoolean;
    public bool Hidden { get; } = hidden;
}

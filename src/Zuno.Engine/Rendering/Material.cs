namespace Zuno.Engine;

/// <summary>How a surface combines with what is behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>Values by the names of a shader's uniforms. A renderer's own set overrides its material's.</summary>
public sealed class PropertySet
{
    public Dictionary<string, Vector4> Numbers { get; init; } = [];
    public Dictionary<string, Texture?> Textures { get; init; } = [];

    public PropertySet Set(string name, float value) => Set(name, new Vector4(value, 0, 0, 0));

    public PropertySet Set(string name, Color value) => Set(name, value.ToVector());

    public PropertySet Set(string name, Vector4 value)
    {
        Numbers[name] = value;
        return this;
    }

    public PropertySet Set(string name, Texture? value)
    {
        Textures[name] = value;
        return this;
    }

    public Vector4? Find(string name) => Numbers.TryGetValue(name, out var value) ? value : null;

    public float GetFloat(string name) => Numbers.GetValueOrDefault(name).X;

    public Color GetColor(string name) => Color.FromVector(Numbers.GetValueOrDefault(name, Vector4.One));

    public Texture? GetTexture(string name) => Textures.GetValueOrDefault(name);

    public PropertySet Copy() => new() { Numbers = new(Numbers), Textures = new(Textures) };
}

/// <summary>A shader with its values and its way of blending.</summary>
public sealed class Material : Asset
{
    /// <summary>The tint and the texture that the standard shaders multiply into the vertex colours.</summary>
    public const string Tint = "_Color", MainTexture = "_MainTex";

    public Shader Shader { get; set; } = Shader.Lit;
    public Blend Blend { get; set; }
    public bool IsTwoSided { get; set; }

    /// <summary>Whether the surface lies on another one, such as a shadow on the ground, and wins where the two meet.</summary>
    public bool IsDecal { get; set; }

    /// <summary>Whether the surface is a window, such as water, through which renderers seen through windows show.</summary>
    public bool IsWindow { get; set; }

    /// <summary>Among materials that blend alike, higher ones draw later.</summary>
    public int Order { get; set; }

    public PropertySet Properties { get; init; } = new();

    public Material Copy() => new()
    {
        Name = Name,
        Shader = Shader,
        Blend = Blend,
        IsTwoSided = IsTwoSided,
        IsDecal = IsDecal,
        Order = Order,
        Properties = Properties.Copy(),
    };
}

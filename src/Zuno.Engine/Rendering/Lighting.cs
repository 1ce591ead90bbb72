namespace Zuno.Engine;

/// <summary>One sun or moon, light from the sky and the ground, and fog.</summary>
public sealed record Lighting
{
    /// <summary>A unit vector towards the light.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(-0.4f, 0.75f, -0.5f).Normalized;

    public Color Sun { get; init; } = new(0.45f, 0.42f, 0.36f);
    public Color Sky { get; init; } = new(0.72f, 0.74f, 0.8f);
    public Color Ground { get; init; } = new(0.58f, 0.53f, 0.5f);
    public Color Fog { get; init; } = Color.White;

    /// <summary>Metres from the camera at which the fog begins and is complete.</summary>
    public float FogStart { get; init; } = 10_000;

    public float FogEnd { get; init; } = 20_000;

    /// <summary>How far the lamps are lit, 0 to 1: the weight of the meshes' glow.</summary>
    public float Lamps { get; init; }
}

/// <summary>Sets the lighting of its scene; of several, the one enabled last holds.</summary>
public sealed class SceneLighting : Component
{
    private static readonly Lighting Neutral = new();

    public static Lighting Current => Running<SceneLighting>.All is [.., var last] ? last.Lighting : Neutral;

    public Lighting Lighting { get; set; } = Neutral;

    protected override void OnEnabled() => Running<SceneLighting>.Add(this);

    protected override void OnDisabled() => Running<SceneLighting>.Remove(this);
}

namespace Zuno.Dormant;

/// <summary>Where a renderer's light lies in the baked and the real-time lightmap; an index of -1 is none.</summary>
public sealed record LightmapSettings(
    bool UsesLightProbes = false,
    int LightmapIndex = -1,
    Vector4 LightmapScaleOffset = default,
    int RealtimeLightmapIndex = -1,
    Vector4 RealtimeLightmapScaleOffset = default);

/// <summary>The lightmap settings of the renderer on the same node.</summary>
public sealed class BakedLighting : Component
{
    public LightmapSettings Settings { get; set; } = new();

    /// <summary>A renderer's own, added on first use.</summary>
    public static BakedLighting Of(Renderer renderer) => renderer.Node.Get<BakedLighting>() ?? renderer.Node.Add<BakedLighting>();
}

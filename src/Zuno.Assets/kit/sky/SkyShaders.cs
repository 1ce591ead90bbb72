/*
 * Holds the three unlit, unfogged backdrop shaders that Sky's materials use: one for the dome, one
 * for the stars, one for the sun and moon. Their vertex code adds the mesh's local position or a
 * sky direction to frame.camera, so the sky moves with the viewer and is never reached. Sun, moon,
 * star and cloud values arrive as uniforms, which lets the sky change without rebuilding a mesh.
 */
namespace Zuno.Assets.Kit;

/// <summary>The sky's shaders. The dome repeats itself below the horizon, which is what water shows of it.</summary>
internal static class SkyShaders
{
    /// <summary>
    /// Position is taken from local before way.y is made positive, so the lower half keeps its
    /// place but gets the upper half's colours. Clouds show where the texture's red exceeds
    /// custom.w, which falls from 0.57 at no cover to 0.27 at full cover. The vertex alpha fades
    /// them out towards the horizon.
    /// </summary>
    public static Shader Dome { get; } = new()
    {
        Name = "Sky",
        IsLit = false,
        IsFogged = false,
        IsBackdrop = true,
        ReadsMainTexture = false,
        Declarations = "uniform vec4 _Zenith, _Middle, _Horizon, _Cloud, _Sun; uniform float _thickcloud;",
        Vertex = """
            vec3 way = normalize(local);
            position = frame.camera + local;
            way.y = abs(way.y);
            float nearSun = max(dot(way, _Sun.xyz), 0.0);
            vec3 air = mix(_Horizon.rgb, _Middle.rgb, smoothstep(0.04, 0.25 + 0.05 * nearSun * _Sun.w, way.y));
            air = mix(air, _Zenith.rgb, smoothstep(0.17, 0.52, way.y));
            air += vec3(0.2, 0.13, 0.03) * pow(nearSun, 24.0) * _Sun.w;
            color = vec4(mix(frame.fog, air, smoothstep(0.0, 0.04, way.y)), smoothstep(0.03, 0.14, way.y));
            uv = way.xz / (way.y + 0.22) * 0.2 + frame.time * vec2(0.0012, 0.0004);
            custom = vec4(mix(_Cloud.rgb, air, 0.12 + 0.5 * frame.lamps * smoothstep(0.1, 0.4, way.y)), 0.57 - 0.3 * _thickcloud);
            """,
        Surface = """
            vec2 cloud = texture(_MainTex, uv).rg - custom.w;
            float depth = clamp((cloud.y - 0.28 * _thickcloud) * 3.2 + 0.3 * _thickcloud, 0.0, 0.65);
            vec3 shaded = mix(custom.rgb, color.rgb * 0.92, depth);
            color = vec4(mix(color.rgb, shaded, smoothstep(0.0, 0.08, cloud.x) * color.a), 1.0);
            """,
    };

    /// <summary>
    /// The mesh's alpha sets each star's twinkle rate and phase, so twinkle must be computed before
    /// color.a is overwritten. High stars appear first: with _Stars at 0.5, only those above y = 91
    /// get past the clamp.
    /// </summary>
    public static Shader Stars { get; } = new()
    {
        Name = "Stars",
        IsLit = false,
        IsFogged = false,
        IsBackdrop = true,
        ReadsMainTexture = false,
        Declarations = "uniform float _Stars;",
        Vertex = """
            position = frame.camera + local;
            float twinkle = 0.8 + 0.3 * sin(frame.time * (1.0 + 2.0 * color.a) + 40.0 * color.a);
            color.a = clamp(_Stars * 1.3 - 1.0 + local.y / 260.0, 0.0, 1.0) * _Stars * twinkle;
            """,
        Surface = "color.a *= max(1.0 - 2.0 * length(uv - 0.5), 0.0) * 1.8;",
    };

    /// <summary>
    /// The sign of local.x picks the body, and uv.x is then halved to read the matching half of the
    /// texture. Corners reach 0.11 * 500 = 55 units from the centre.
    /// </summary>
    public static Shader Discs { get; } = new()
    {
        Name = "SunAndMoon",
        IsLit = false,
        IsFogged = false,
        IsBackdrop = true,
        Declarations = "uniform vec4 _Sun, _Moon;",
        Vertex = """
            bool isMoon = local.x > 0.0;
            vec4 disc = isMoon ? _Moon : _Sun;
            vec3 right = normalize(cross(vec3(0.0, 1.0, 0.0), disc.xyz));
            vec2 corner = (uv - 0.5) * 0.22;
            position = frame.camera + (disc.xyz + right * corner.x + cross(disc.xyz, right) * corner.y) * 500.0;
            uv.x = (uv.x + float(isMoon)) * 0.5;
            color.a = disc.w;
            """,
    };
}

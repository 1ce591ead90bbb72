namespace Zuno.Assets.Kit;

/// <summary>The shaders of the kit's finishes.</summary>
internal static class SceneryShaders
{
    /// <summary>The half-width in metres of a card whose colour has an alpha of 1.</summary>
    public const float LargestCard = 4;

    /// <summary>How far a card's corner lies from its centre, in half-widths, both as it is stored and as it is turned.</summary>
    private const float CornerReach = 1.4143f;

    /// <summary>
    /// A card is stored lying flat, with its half-width in its colour's alpha. Given <c>corner</c>, this finds its centre and
    /// the axes that turn it to the eye.
    /// </summary>
    private const string Card = """
        float size = color.a * 4.0;
        vec3 center = position - mat3(model) * vec3(corner.x, 0.0, corner.y) * size;
        vec3 toEye = normalize(frame.camera - center);
        vec3 right = normalize(cross(toEye, vec3(0.0, 1.0, 0.0001)));
        vec3 up = cross(right, toEye);
        color.a = 1.0;

        """;

    public static Shader Sprig { get; } = new()
    {
        Name = "Sprig",
        Vertex = "vec2 corner = sign(fract(uv * 4.0) - 0.5);" + Card + """
            position = center + (right * corner.x + up * corner.y) * size;
            float gust = sin(frame.time * 1.3 + center.x * 0.6 + center.z * 0.45);
            position.xz += gust * (size > 0.0 ? vec2(0.035, 0.02) : vec2(0.12, 0.07) * (1.0 - fract(uv.y * 4.0)));
            """,
        Cutoff = 0.42f,

        // The gust moves a blade's tip by less than 0.14 m, and a card by less.
        Reach = 0.14f,
        ReachPerAlpha = 2 * CornerReach * LargestCard,
    };

    public static Shader Halo { get; } = new()
    {
        Name = "Halo",
        IsLit = false,
        IsFogged = false,
        ReadsMainTexture = false,
        Vertex = "vec2 corner = uv * 2.0 - 1.0;" + Card + """
            position = center + (right * corner.x + up * corner.y - toEye * 0.05) * size * step(0.15, frame.lamps);
            color.a = 0.62 * frame.lamps * frame.lamps * smoothstep(1.5, 5.0, distance(frame.camera, center));
            uv = corner;
            """,

        // A halo stands a little before its centre, towards the eye.
        ReachPerAlpha = (CornerReach + 1.4152f) * LargestCard,
        Surface = "float fade = max(1.0 - length(uv), 0.0); color.a *= fade * fade * 1.5;",
    };

    /// <summary>A lamp's long, broken reflection, which hangs below the water.</summary>
    public static Shader Streak { get; } = new()
    {
        Name = "Streak",
        IsLit = false,
        IsFogged = false,
        ReadsMainTexture = false,
        Vertex = "vec2 corner = uv * 2.0 - 1.0;" + Card + """
            position = center + (right * corner.x * 0.6 + vec3(0.0, corner.y * 2.4, 0.0)) * size * step(0.15, frame.lamps);
            color = vec4(color.rgb + vec3(0.0, 0.16, 0.0), 0.8 * frame.lamps * frame.lamps);
            custom.x = position.y * 2.6 + frame.time * 0.5 + center.x * 0.37 + center.z * 0.21;
            uv = corner;
            """,

        // A streak is 0.6 of a card across and 2.4 of it down.
        ReachPerAlpha = (CornerReach + 3) * LargestCard,
        Surface = """
            vec2 wave = abs(fract(custom.x * vec2(1.0, 0.37)) - 0.5) * 2.0;
            float across = max(0.62 - abs(uv.x + (wave.y - 0.5) * 0.7), 0.0);
            color.a *= across * (1.0 - uv.y * uv.y) * (0.25 + 1.9 * wave.x * wave.x);
            """,
    };

    public static Shader Plan { get; } = new() { Name = "Plan", IsLit = false, IsFogged = false, ReadsMainTexture = false };

    public static Shader Distance { get; } = new()
    {
        Name = "Distance",
        IsLit = false,
        IsFogged = false,
        ReadsMainTexture = false,
        Vertex = "color = vec4(mix(frame.fog, color.rgb * lightOn(normal), color.a * (1.0 + 0.2 * frame.lamps)), 1.0);",
    };

    /// <summary>
    /// Lets through the mirrored scenery and sky below it. The texture's three channels are three phases of the ripples.
    /// </summary>
    public static Shader Water { get; } = new()
    {
        Name = "Water",
        IsLit = false,
        ReadsMainTexture = false,
        Vertex = """
            uv = position.xz / vec2(9.0, 8.0) + frame.time * vec2(0.002, 0.007);
            custom.xyz = cos(frame.time * 1.1 + vec3(0.0, 2.094, 4.189));
            color.rgb *= (frame.sky + frame.sun * 0.4) * (1.0 - frame.lamps * vec3(-0.6, 0.25, 0.05));
            """,
        Surface = """
            float wave = dot(texture(_MainTex, uv).rgb - 0.5, custom.xyz);
            float glint = smoothstep(0.26, 0.42, wave) * (1.0 - view.y);
            color.rgb = mix(color.rgb, frame.fog * 0.9 + frame.sun * 0.8 + frame.lamps * vec3(0.3, 0.18, 0.0), glint);
            color.a = clamp(0.24 + view.y * 0.95 - wave * 0.42, 0.1, 0.92) + glint * 0.3;
            """,
    };
}

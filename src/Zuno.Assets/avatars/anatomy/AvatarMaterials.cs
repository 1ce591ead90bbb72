using SkiaSharp;
using Zuno.World;
using static Zuno.Assets.Avatars.Anatomy.AvatarPaints;

namespace Zuno.Assets.Avatars.Anatomy;

/// <summary>The shaders of avatars, and the materials that do not belong to one garment.</summary>
/// <remarks>A material shows the first item of each slot, which is what a look with an unknown item is left with.</remarks>
internal static class AvatarMaterials
{
    /// <summary>Gentler than the scenery's light, and never so dark after dusk that a face cannot be read.</summary>
    private const string SoftLight = """
        light = mix(light, frame.sky * 0.7 + frame.ground * 0.3 + frame.sun * 0.95, softness);
        light = min(max(light, mix(light, vec3(1.0, 0.94, 0.87), (0.5 + 0.4 * softness) * frame.lamps)), vec3(1.02));
        """;

    /// <summary>A rosy shade where a form turns away from the eye, which draws its outline as a brush would.</summary>
    private const string Contour = """
        color.rgb *= mix(vec3(0.86, 0.76, 0.79), vec3(1.0), smoothstep(0.0, 0.6, abs(dot(normal, view))));
        """;

    private const string Declarations = """
        uniform float softness = 0.5;
        vec3 over(vec3 under, vec4 paint) { return under * (1.0 - paint.a) + paint.rgb; }
        """;

    private const float FaceSoftness = 0.8f;

    // Cloth is most of a crowd's triangles, so its light is worked out at the vertices, where it changes slowly.
    private static readonly Shader ClothShader = new()
    {
        Name = "Avatar cloth",
        Declarations = Declarations,
        Lighting = SoftLight + Contour,
    };

    private static readonly Shader SockShader = new()
    {
        Name = "Avatar socks",
        ReadsMainTexture = false,
        Declarations = Declarations + "uniform sampler2D _Sock;",
        Surface = "color = texture(_Sock, uv);" + SoftLight + Contour,
    };

    // The brows are one picture, mirrored. Both they and the beard cover only their part of the face.
    private static readonly Shader FaceShader = new()
    {
        Name = "Avatar face",
        ReadsMainTexture = false,
        Declarations = Declarations + "uniform sampler2D _Eyebrow, _beard, _Lips; uniform vec4 _LipColor;",
        Surface = """
            vec2 lower = vec2(uv.x * 2.0 - 0.5, uv.y * 3.2);
            vec4 lips = texture(_Lips, lower);
            color.rgb = over(color.rgb, texture(_MainTex, uv));
            color.rgb = over(color.rgb, texture(_beard, vec2(uv.x, uv.y * 2.0)));
            color.rgb = over(color.rgb, vec4(lips.rgb * _LipColor.rgb, lips.a));
            color.rgb = over(color.rgb, texture(_Eyebrow, vec2(abs(uv.x - 0.5) * 2.5, uv.y * 5.0 - 2.35)));
            """ + SoftLight + Contour,
    };

    // The main texture holds three cells: the open lashes, the closed ones, and the white. The iris is not mirrored, so
    // that both eyes catch the same light. The place in the world keeps a crowd from blinking in step, and the pull
    // towards the camera keeps a tilted eye from sinking into the face.
    private static readonly Shader EyeShader = new()
    {
        Name = "Avatar eyes",
        ReadsMainTexture = false,
        Declarations = Declarations + "uniform sampler2D _pupil;",
        Vertex = """
            custom.x = step(0.968, fract(frame.time * 0.24 + 0.3 + model[3].x * 0.031 + model[3].z * 0.023));
            position += normalize(frame.camera - position) * 0.018;
            """,
        Surface = """
            vec4 lashes = texture(_MainTex, vec2((uv.x + custom.x) / 3.0, uv.y));
            vec4 white = texture(_MainTex, vec2((uv.x + 2.0) / 3.0, uv.y)) * (1.0 - custom.x);
            vec4 iris = texture(_pupil, vec2((0.485 - uv.x) * sign(local.x), uv.y - 0.5) * 1.5 + 0.5);
            white.rgb *= over(vec3(1.0), iris);
            color = straight(lashes + white * (1.0 - lashes.a));
            """ + SoftLight,
    };

    // A vertex without alpha belongs to a pin or ribbon, which the hair's colour must not tint.
    private static readonly Shader HairShader = new()
    {
        Name = "Avatar hair",
        ReadsMainTexture = false,
        Declarations = Declarations,
        Vertex = """
            custom.x = color.a;
            color = vec4(color.rgb / mix(_Color.rgb, vec3(1.0), color.a), 1.0);
            """,
        Surface = """
            float around = atan(local.x, local.z);
            float strands = sin(around * 43.0) * sin(around * 17.0 + 1.0);
            float ring = abs(local.y - 1.5 + strands * 0.005);
            float sheen = (1.0 - smoothstep(0.004, 0.017, ring)) * 0.5 + (1.0 - smoothstep(0.0, 0.09, ring)) * 0.45;
            sheen *= smoothstep(0.25, 0.8, dot(normal, view));
            color.rgb += custom.x * ((color.rgb * 0.3 + vec3(0.17, 0.14, 0.16)) * sheen + color.rgb * strands * 0.05);
            """ + SoftLight + Contour,
    };

    public static Material Hair { get; } = new()
    {
        Shader = HairShader,
        Properties = new PropertySet().Set(Material.Tint, Dyes.Hair[0].Color),
    };

    public static Material Socks { get; } = new()
    {
        Shader = SockShader,
        Properties = new PropertySet().Set(AvatarRig.SockProperty, AvatarPaints.Of(Sex.Female, AvatarSlot.Socks, 0)),
    };

    public static Material Shadow { get; } = new() { Shader = Shader.Unlit, Blend = Blend.Alpha, IsDecal = true };

    public static Material Cloth(SKBitmap pattern) =>
        new()
        {
            Shader = ClothShader,
            Properties = new PropertySet().Set(Material.MainTexture, Stored(pattern)),
        };

    public static Material Face(int sex) => new()
    {
        Shader = FaceShader,
        Properties = Soft(FaceArt.Complexion(sex))
            .Set("_Lips", Stored(FaceArt.Lips(sex)))
            .Set(AvatarRig.LipProperty, Dyes.Lips[0].Color)
            .Set(AvatarRig.EyebrowProperty, AvatarPaints.Of(sex, AvatarSlot.Eyebrow, 0))
            .Set(AvatarRig.BeardProperty, AvatarPaints.Of(Sex.Male, AvatarSlot.Beard, 0)),
    };

    public static Material Eyes(int sex) => new()
    {
        Shader = EyeShader,
        Blend = Blend.Alpha,
        Properties = Soft(EyeArt.Lids(sex)).Set(AvatarRig.PupilProperty, AvatarPaints.Of(Sex.Female, AvatarSlot.Pupil, 0)),
    };

    private static PropertySet Soft(SKBitmap painting) =>
        new PropertySet().Set(Material.MainTexture, Stored(painting)).Set("softness", FaceSoftness);
}

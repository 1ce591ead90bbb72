using Zuno.Assets.Kit;
using Zuno.MiniGame;

namespace Zuno.Assets.Scenes.RollingBall;

/// <summary>The materials of the things on the road.</summary>
internal static class Looks
{
    /// <summary>The glow of whatever must not be touched.</summary>
    public static readonly Color Ember = new(0.95f, 0.16f, 0.06f);

    /// <summary>A highlight and a rim of moonlight, which give even a black thing its shape.</summary>
    private const string Sheen = """
        float rim = 1.0 - max(dot(normal, view), 0.0);
        float gleam = max(dot(normal, normalize(view + frame.sunDirection)), 0.0);
        emission += vec3(0.3, 0.26, 0.42) * (rim * rim * 0.7 + pow(gleam, 14.0) * 0.8);
        """;

    private static readonly Shader Polished = new() { Name = "Polished", ReadsMainTexture = false, Surface = Sheen };

    public static Material Paint { get; } = new() { Shader = Polished };

    /// <summary>The course's theme turns it black, which leaves only its glow.</summary>
    public static Material Iron { get; } = new() { Shader = Polished };

    /// <summary>Burns away in flakes as its <see cref="Rebot.Dissolve"/> goes from 0 to 1.</summary>
    public static Material Dissolving { get; } = new()
    {
        Shader = new Shader
        {
            Name = "Dissolving",
            ReadsMainTexture = false,
            Declarations = $"uniform float {Rebot.Dissolve};",
            Surface = Sheen + $"""

                vec3 wave = sin(local * 5.0 + 2.0 * sin(local.yzx * 3.1));
                float left = 0.84 - local.y * 0.06 + 0.05 * (wave.x + wave.y + wave.z) - {Rebot.Dissolve};
                if (left < 0.0) discard;
                emission += vec3(1.0, 0.75, 0.3) * step(left, min({Rebot.Dissolve}, 0.06));
                """,
        },
    };

    public static Material Sparks { get; } = new() { Shader = ParticleEmitter.SoftSpot, Blend = Blend.Additive };

    public static Color[] FadingOut => [Color.White, Color.White, Color.White with { A = 0 }];

    public static Node Model(string name, Material material, Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder();
        draw(mesh);
        return mesh.ToNode(name, material);
    }

    /// <summary>Takes up the paint of a hazard's hot parts.</summary>
    public static MeshBuilder Glowing(this MeshBuilder mesh) => mesh.Paint(Paints.Cinnabar * 0.5f, Ember);

    public static MeshBuilder Gilded(this MeshBuilder mesh) => mesh.Paint(Paints.Gold * 0.7f, new Color(0.45f, 0.3f, 0.06f));
}

using System.Globalization;
using Zuno.Assets.Pictures;

namespace Zuno.Assets.Kit;

/// <summary>What drifts in the air: weather, smoke, petals and sparks.</summary>
public static class Airs
{
    /// <summary>
    /// Keeps every drop and flake within a box about the eye, so the weather follows whichever camera is looking. One that
    /// is below the first surface of the <see cref="Shelter"/> over it shrinks to nothing.
    /// </summary>
    private static readonly Shader Falling = new()
    {
        Name = "Falling",
        IsLit = false,
        IsFogged = false,
        ReadsMainTexture = false,
        Declarations = $"uniform vec4 _Fall; uniform vec2 _Size; uniform sampler2D {Shelter.Map};",
        Vertex = string.Create(CultureInfo.InvariantCulture, $$"""
            const vec3 box = vec3(18.0, 10.0, 18.0);
            vec3 drift = _Fall.xyz * frame.time * (0.8 + 0.4 * color.a) + _Fall.w * sin(frame.time + color.gbr * 40.0);
            vec3 offset = (fract(color.rgb + (drift - frame.camera) / box) - 0.5) * box;
            vec3 drop = frame.camera + offset;
            ivec2 cell = ivec2(floor((drop.xz + {{Shelter.Reach:0.0}}) * {{Shelter.Cells / (2 * Shelter.Reach):0.0###}}));
            ivec2 inPlan = clamp(cell, ivec2(0), ivec2({{Shelter.Cells - 1}}));
            float rise = texelFetch({{Shelter.Map}}, inPlan, 0).r * {{Shelter.Step * 255:0.0###}};
            float cover = cell == inPlan ? {{Shelter.Lowest:0.0}} + rise : -1e9;
            float open = drop.y > cover ? 1.0 : 0.0;
            vec3 right = normalize(cross(_Fall.xyz, offset));
            vec3 along = _Fall.w > 0.0 ? normalize(cross(offset, right)) : normalize(_Fall.xyz);
            uv = uv * 2.0 - 1.0;
            position = drop + (right * uv.x * _Size.x + along * uv.y * _Size.y) * open;
            color = vec4(frame.sky * 0.7 + 0.42, _Color.a * open * smoothstep(1.0, 3.0, length(offset)));
            """),
        Surface = "color.a *= clamp(1.6 - 1.6 * dot(uv, uv), 0.0, 1.0);",
    };

    private static readonly Shader Swirl = new()
    {
        Name = "Swirl",
        IsLit = false,
        ReadsMainTexture = false,
        Vertex = "color.a *= 0.72 + 0.28 * sin(uv.x * 18.85 + uv.y * 9.0 - frame.time * 2.0);",
    };

    /// <summary>Each lantern is a square that carries its place in its climb as its colour's alpha.</summary>
    private static readonly Shader Rising = new()
    {
        Name = "Rising",
        IsLit = false,
        IsFogged = false,
        ReadsMainTexture = false,
        Vertex = """
            float climb = fract(color.a + frame.time * 0.006);
            uv = uv * 2.0 - 1.0;
            vec3 center = position + vec3(uv.x, 0.0, 0.0) + vec3(9.0 * climb * climb, 46.0 * climb - uv.y, 0.0);
            vec3 right = normalize(cross(frame.camera - center, vec3(0.0, 1.0, 0.0)));
            position = center + right * uv.x * (0.5 + 0.09 * uv.y) + vec3(0.0, uv.y * 0.7, 0.0);
            color = vec4(1.0, 0.66 - 0.24 * uv.y, 0.3 - 0.16 * uv.y, smoothstep(0.6, 0.9, frame.lamps));
            color.a *= smoothstep(0.0, 0.06, climb) * (1.0 - smoothstep(0.7, 1.0, climb));
            """,
        Surface = "vec2 square = uv * uv; color.a *= clamp(2.0 - 2.4 * length(square), 0.0, 1.0);",
    };

    /// <summary>Paper lanterns that rise after dusk, for ever, from a stretch of ground of that size about the origin.</summary>
    public static Node SkyLanterns(float width, float depth, int count)
    {
        var mesh = new MeshBuilder();
        for (var lantern = 0; lantern < count; lantern++)
        {
            var start = new Vector3((Noise.Hash(lantern, 1) - 0.5f) * width, 0, (Noise.Hash(lantern, 2) - 0.5f) * depth);
            mesh.Paint(Color.White with { A = Noise.Hash(lantern, 3) }).Panel(start, 2, 2);
        }

        // A vertex of no triangle, which stretches the bounds over the whole climb.
        mesh.AddVertex(Vector3.Up * 50, Vector3.Up);
        return mesh.ToNode("sky lanterns", new Material { Shader = Rising, Blend = Blend.Alpha, IsTwoSided = true });
    }

    /// <summary>Inactive until the weather calls for it.</summary>
    public static Node Rain() => Precipitation("rain", 1300, new Vector4(1.2f, -11, 0.5f, 0), new Vector2(0.008f, 0.28f), 0.45f);

    /// <summary>Inactive until the weather calls for it.</summary>
    public static Node Snow() => Precipitation("snow", 1600, new Vector4(0.35f, -1.1f, 0.15f, 0.3f), new Vector2(0.035f), 0.95f);

    public static Node Smoke() => new Node("smoke").With(new ParticleEmitter
    {
        Material = new Material { Shader = ParticleEmitter.SoftSpot, Blend = Blend.Alpha },
        Rate = 4,
        Lifetime = 4,
        IsPrewarmed = true,
        Speed = (0.4f, 0.6f),
        Spread = 8,
        Sway = 0.15f,
        Size = 0.8f,
        SizeOverLife = [0.15f, 0.7f, 1.3f],
        ColorOverLife = [Color.Hex(0xE8E4F0, 0.35f), Color.Hex(0xE8E4F0, 0.16f), Color.Hex(0xE8E4F0, 0)],
    });

    /// <summary>Specks that drift through a box of that size: falling petals, or with a negative fall, rising sparks.</summary>
    public static Node Motes(Vector3 box, Color color, float rate, float fall) => new Node("motes").With(new ParticleEmitter
    {
        Material = new Material { Shader = ParticleEmitter.SoftSpot, Blend = Blend.Alpha },
        Rate = rate,
        Lifetime = 6,
        IsPrewarmed = true,
        Shape = EmitterShape.Box,
        ShapeSize = box,
        Direction = -Vector3.Up * MathF.Sign(fall),
        Speed = (MathF.Abs(fall) * 0.6f, MathF.Abs(fall)),
        Spread = 25,
        Sway = 0.35f,
        Size = (0.08f, 0.15f),
        ColorOverLife = [color with { A = 0 }, color, color, color, color with { A = 0 }],
    });

    /// <summary>An upright disc of slowly turning light.</summary>
    public static Node Veil(float radius)
    {
        var mesh = new MeshBuilder();
        mesh.Surface(24, 6, (u, v) => new Vector3(float.SinPi(2 * u), float.CosPi(2 * u), 0) * radius * v,
            color: (_, v) => Color.Lerp(Color.Hex(0xF0FFF4, 0.35f), Color.Hex(0x48E0C0, 0.95f), v));
        return mesh.ToNode("veil", new Material { Shader = Swirl, Blend = Blend.Alpha, IsTwoSided = true })
            .With(Motes(new Vector3(radius * 1.6f, radius, 1), Palette.Celadon.Lighter(), rate: 4, fall: -0.25f));
    }

    /// <summary>
    /// Each speck carries its place in the box and its pace as its colour. The mesh is only there to be large, never culled.
    /// </summary>
    private static Node Precipitation(string name, int count, Vector4 fall, Vector2 size, float opacity)
    {
        const float Everywhere = 1000;
        var mesh = new MeshBuilder();
        for (var speck = 0; speck < count; speck++)
        {
            mesh.Paint(new Color(Noise.Hash(speck, 1), Noise.Hash(speck, 2), Noise.Hash(speck, 3), Noise.Hash(speck, 4)));
            mesh.Panel(Vector3.Forward * Everywhere * (speck % 2 - 0.5f), Everywhere, Everywhere);
        }

        var material = new Material { Shader = Falling, Blend = Blend.Alpha, IsTwoSided = true, Order = 5 };
        material.Properties.Set("_Fall", fall).Set("_Size", new Vector4(size, 0, 0))
            .Set(Material.Tint, Color.White with { A = opacity });
        var node = mesh.ToNode(name, material);
        node.IsActive = false;
        return node;
    }
}

using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;
using Zuno.Foundation;

namespace Zuno.Assets.World;

/// <summary>The places that the player is meant to walk into, and the light that invites them.</summary>
public static class Beacons
{
    private const float Radius = 1.1f;

    private static readonly Material Light = new() { Shader = Shader.Unlit, Blend = Blend.Alpha, IsTwoSided = true };

    /// <summary>Fades towards its edges, and where the camera comes close, so that it is light and not a pole.</summary>
    private static readonly Material Shaft = new()
    {
        Blend = Blend.Alpha,
        Shader = new Shader
        {
            Name = "Shaft",
            IsLit = false,
            IsFogged = false,
            ReadsMainTexture = false,
            Vertex = "color.a *= smoothstep(2.0, 12.0, distance(position.xz, frame.camera.xz));",
            Surface = "float core = dot(normal.xz, normalize(view.xz)); core *= core; color.a *= core * core;",
        },
    };

    public static Material Spark { get; } = new() { Shader = ParticleEmitter.SoftSpot, Blend = Blend.Alpha };

    /// <summary>A box, standing on the node's origin, that only the local player sets off.</summary>
    public static BoxCollider Trigger(float width, float height, float depth) => new()
    {
        IsTrigger = true,
        Touches = LayerMask.Of(Layers.LocalPlayer),
        Size = new Vector3(width, height, depth),
        Center = Vector3.Up * height / 2,
    };

    /// <summary>A named ring of gold light, with a ray that is seen over the roofs, and the trigger for what it offers.</summary>
    public static Node Stop(string name, Component offer) => new Node(name) { Layer = Layers.Interact }
        .With(offer, Trigger(2 * Radius, 2, 2 * Radius))
        .With(Ring(Palette.Amber), Ray(Palette.Lamplight), Rising(Palette.Lamplight))
        .With(Marks.Caption(name, Marks.Tour(), height: 1.5f), Marks.MapDot(Palette.Amber, radius: 2.2f, sides: 4));

    /// <summary>Sparks that rise from a ring on the ground.</summary>
    public static Node Rising(Color color, float radius = Radius) => new Node("sparks").With(new ParticleEmitter
    {
        Material = Spark,
        Rate = 12,
        Lifetime = 2.4f,
        IsPrewarmed = true,
        Shape = EmitterShape.Ring,
        ShapeSize = new Vector3(2 * radius),
        Speed = (0.4f, 1),
        Size = (0.07f, 0.14f),
        ColorOverLife = [color with { A = 0 }, color, color, color with { A = 0 }],
    });

    /// <summary>An upright band that starts below the ground, so that it shows on slopes and steps too.</summary>
    private static Node Ring(Color color) => Sleeve("ring", Light, Radius, sides: 24,
        (-0.4f, Palette.Lamplight), (0.06f, Palette.Lamplight), (0.14f, color with { A = 0.5f }), (1, color with { A = 0 }));

    private static Node Ray(Color color) => Sleeve("ray", Shaft, radius: 1.5f, sides: 12,
        (0, color with { A = 0 }), (2, color with { A = 0.45f }), (5, color with { A = 0.4f }), (11, color with { A = 0 }));

    private static Node Sleeve(
        string name, Material material, float radius, int sides, params (float Height, Color Color)[] rings)
    {
        var mesh = new MeshBuilder();
        mesh.Lathe(
            [.. rings.Select(ring => new Vector2(radius, ring.Height))],
            sides,
            color: (_, v) => rings[(int)MathF.Round(v * (rings.Length - 1))].Color);
        return mesh.ToNode(name, material);
    }
}

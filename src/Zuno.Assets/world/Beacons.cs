using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;
using Zuno.Foundation;

namespace Zuno.Assets.World;

/// <summary>The places that the player is meant to walk into, and the light that invites them.</summary>
public static class Beacons
{
    private const float Radius = 1.1f;

    private static readonly Material Light = new() { Shader = Shader.Unlit, Blend = Blend.Alpha, IsTwoSided = true };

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
        .With(Glow(Palette.Amber), Rising(Palette.Lamplight), Marks.Caption(name, Marks.Tour(), height: 1.5f))
        .With(Marks.MapDot(Palette.Amber, radius: 2.2f, sides: 4));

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

    /// <summary>The ring is an upright band that starts below the ground, so it shows on slopes and steps too.</summary>
    private static Node Glow(Color color)
    {
        var bright = Color.Lerp(color, Color.White, 0.55f);
        var mesh = new MeshBuilder();
        Sleeve(Radius, sides: 24, [(-0.4f, bright), (0.06f, bright), (0.14f, color with { A = 0.5f }), (1, color with { A = 0 })]);
        Sleeve(0.16f, sides: 6, [(2.4f, color with { A = 0 }), (4, bright with { A = 0.4f }), (30, color with { A = 0 })]);
        return mesh.ToNode("glow", Light);

        void Sleeve(float radius, int sides, (float Height, Color Color)[] rings) => mesh.Surface(
            sides,
            rings.Length - 1,
            (u, v) => new Vector3(float.SinPi(2 * u) * radius, rings[RingAt(v, rings.Length)].Height, float.CosPi(2 * u) * radius),
            color: (_, v) => rings[RingAt(v, rings.Length)].Color);

        static int RingAt(float v, int count) => (int)MathF.Round(v * (count - 1));
    }
}

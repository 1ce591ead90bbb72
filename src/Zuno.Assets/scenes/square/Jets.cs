/*
 * Makes the fountain's water as two nodes that Fountain attaches to the scenery: a ring of arcs,
 * whose mesh stays still while its shader moves, and a plume of particles.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Square;

/// <summary>The fountain's moving water.</summary>
internal static class Jets
{
    private static readonly Color Spray = Color.Hex(0xE4F6FF);

    /// <summary>
    /// The wave scales alpha between 0.45 and 1, and time shifts it along the tube, so the water
    /// seems to run.
    /// </summary>
    private static readonly Shader Flow = new()
    {
        Name = "Flow",
        IsLit = false,
        ReadsMainTexture = false,
        Surface = "color.a *= 0.45 + 1.1 * abs(fract(uv.y * 7.0 + uv.x - frame.time * 2.2) - 0.5);",
    };

    /// <summary>Arcs all round the origin, between two points given as (radius, height).</summary>
    public static Node Ring(int count, Vector2 from, Vector2 to, float rise)
    {
        var mesh = new MeshBuilder();
        // Hanging would sag between its ends; the negative rise bends the curve upwards instead.
        var arc = Curve.Sample(10, along => Curve.Hanging(new(0, from.Y, from.X), new(0, to.Y, to.X), -rise, along));
        // Half a step, 15 degrees for twelve jets, keeps them off the axes.
        using var offAxis = mesh.Turned(0, 180f / count, 0);
        mesh.Around(count, _ =>
        {
            mesh.Tube(arc, along => 0.03f + 0.08f * along, 4, color: (_, v) => Spray with { A = 0.9f - 0.4f * v });
            // The splash sits where the arc lands, so it follows any change to the curve.
            using var splash = mesh.At(arc[^1]);
            mesh.Lathe([new(0.7f, 0.02f), new(0.25f, 0.08f), new(0, 0.35f)], 8, color: (_, v) => Spray with { A = v });
        });
        return mesh.ToNode("jets", new Material { Shader = Flow, Blend = Blend.Alpha });
    }

    public static Node Plume() => new Node("plume").With(new ParticleEmitter
    {
        Material = new Material { Shader = ParticleEmitter.SoftSpot, Blend = Blend.Alpha },
        Rate = 130,
        Lifetime = 1.7f,
        IsPrewarmed = true,
        Speed = (5.2f, 6.4f),
        Spread = 15,
        Gravity = 8,
        Size = (0.1f, 0.22f),
        ColorOverLife = [Spray, Spray with { A = 0.7f }, Spray with { A = 0 }],
    });
}

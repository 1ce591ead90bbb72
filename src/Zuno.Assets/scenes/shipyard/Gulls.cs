/*
 * Builds a flock of gulls as one mesh and turns it about the origin with a looping clip. The beat
 * of the wings is left to the shader, which reads it from the vertex alpha that the mesh code
 * writes.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Shipyard;

/// <summary>The gulls over the basin.</summary>
internal static class Gulls
{
    /// <summary>A vertex's alpha is how far out on the wing it is, and so how far it beats.</summary>
    private static readonly Shader Flapping = new()
    {
        Name = "Flapping",
        IsLit = false,
        ReadsMainTexture = false,
        Vertex = """
            position.y += color.a * 0.35 * sin(frame.time * 5.0 + local.y * 3.0);
            color = vec4(color.rgb * (frame.sky * 0.6 + frame.sun * 0.5 + 0.15), 1.0);
            """,
    };

    /// <summary>A flock that circles the origin for ever.</summary>
    public static Node Wheeling(int count, float radius)
    {
        // The clip finds the node by this name, so both must use it.
        const string Flock = "flock";
        const float SecondsPerTurn = 36;
        var mesh = new MeshBuilder();
        mesh.Around(count, gull =>
        {
            // Set out along -x with the body lying along z, so that the turning carries each bird
            // lengthwise.
            using var place = mesh.At(-radius * (0.4f + 0.6f * Noise.Hash(gull, 1)), 8 * Noise.Hash(gull, 2), 0);
            // An alpha of 0 keeps the body still while the wings beat.
            mesh.Paint(Color.White with { A = 0 }).Ellipsoid(Vector3.Zero, new Vector3(0.11f, 0.11f, 0.4f), 4, 3);
            mesh.BothSides(() => mesh.Surface(
                2, 1, (u, v) => new Vector3(u, 0.2f * float.SinPi(0.8f * u), (v - 0.5f) * 0.4f * (1 - u * u) - 0.25f * u * u),
                color: (u, _) => Color.Lerp(Color.White, Paints.DarkStone, u * u) with { A = u * u }));
        });
        // Ends on exactly 360 degrees, so the loop restarts without a jump.
        var turn = new AnimationClip("wheel", SecondsPerTurn, loops: true)
            .Euler(Flock, time => Vector3.Up * 360 * time / SecondsPerTurn);
        return new Node("gulls").With(new Animator { Graph = AnimationGraph.Playing(turn) })
            .With(mesh.ToNode(Flock, new Material { Shader = Flapping, IsTwoSided = true }));
    }
}

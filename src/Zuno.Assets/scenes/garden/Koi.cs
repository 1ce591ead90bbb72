/*
 * Shoal builds its fish into one mesh on one node, and a looping clip turns that node, so the fish
 * keep their distances from each other. Fish adds a single one, with its head towards +z.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.Garden;

/// <summary>Carp that circle at the water's surface.</summary>
internal static class Koi
{
    private static readonly Color[] Coats = [Color.Hex(0xF0622E), Paints.Plaster, Paints.Gold, Color.Hex(0xE23A2A)];

    /// <param name="seconds">The time of one round.</param>
    public static Node Shoal(float radius, int count, float seconds)
    {
        var shoal = new MeshBuilder();
        shoal.Around(count, index =>
        {
            // Spreads the orbits from 0.55 of the radius to just under all of it: indexes 0, 1 and
            // 2 give about 0.55, 0.83 and 0.66.
            var orbit = radius * (0.55f + 0.45f * (index * 0.618f % 1));
            // The quarter turn sets the fish along its circle, heading the way that the growing
            // angle carries it.
            using var place = shoal.At(0, 0, orbit, yaw: 90, scale: 1 + index % 3 * 0.15f);
            Fish(shoal, Coats[index % Coats.Length], Coats[(index + 1) % Coats.Length]);
        });
        // The clip finds its node by the name "fish", as given to ToNode below. A round ends at
        // 360 degrees, the same pose as 0, so the loop shows no jump; seconds must not be 0.
        var round = new AnimationClip("round", seconds, loops: true).Euler("fish", time => Vector3.Up * (360 * time / seconds));
        return new Node("koi").With(shoal.ToNode("fish")).With(new Animator { Graph = AnimationGraph.Playing(round) });
    }

    private static void Fish(MeshBuilder mesh, Color coat, Color patch)
    {
        mesh.Paint(coat).Ellipsoid(Vector3.Zero, new Vector3(0.085f, 0.03f, 0.27f), sides: 8, rings: 4);
        mesh.Cap([new(0, -0.2f), new(-0.13f, -0.44f), new(0, -0.37f), new(0.1f, -0.45f)], 0);
        mesh.BothSides(() => mesh.Cap([new(0.05f, 0.12f), new(0.19f, 0.02f), new(0.05f, 0.03f)], 0));
        // Its top is at 0.015 + 0.022 = 0.037, above the body's 0.03, so the patch shows on the
        // back only.
        mesh.Paint(patch).Ellipsoid(new Vector3(0, 0.015f, 0.07f), new Vector3(0.055f, 0.022f, 0.09f), sides: 6, rings: 3);
    }
}

/*
 * Draws the hazards' meshes into a MeshBuilder that the caller supplies; Hazards passes these
 * methods to Looks.Model, which turns the result into a node. Lathe profiles are pairs of radius
 * and height, and a paint stays current until another is taken up, so shapes without a Paint of
 * their own depend on the call before them. Colliders are written separately in Hazards, so a
 * change of size here does not change what hurts.
 */
using Zuno.Assets.Kit;

namespace Zuno.Assets.Scenes.RollingBall;

/// <summary>The hazards' shapes: dark, studded and glowing red, unlike anything beside the road.</summary>
internal static class HazardModels
{
    private static readonly Color Dark = Color.Hex(0x2A2230);
    private static readonly Color Lacquer = Color.Hex(0xE03828);

    /// <summary>
    /// Stands on y = 0 and reaches 3.75 at the tip. Its spikes go out to 1.05, well past the
    /// collider's half width of 0.65.
    /// </summary>
    public static void Pillar(MeshBuilder mesh)
    {
        mesh.Paint(Dark).Lathe(
            [new(0.9f, 0), new(0.85f, 0.35f), new(0.62f, 0.5f), new(0.62f, 2.6f), new(0.85f, 2.8f), new(0, 2.9f)],
            8, Shading.Flat);
        mesh.Glowing().Cylinder(Vector3.Up * 2.85f, 0.5f, 0.9f, 8, topRadius: 0);
        foreach (var height in new[] { 0.95f, 1.95f })
        {
            // The band is 0.44 high and starts 0.22 below the spikes, which centres it on them:
            // 0.73 to 1.17 for the lower one. Its radius of 0.66 just clears the shaft's 0.62.
            mesh.Gilded().Cylinder(Vector3.Up * (height - 0.22f), 0.66f, 0.44f);
            mesh.Spikes(6, height, from: 0.6f, to: 1.05f);
        }
    }

    /// <summary>A thorn tree with fiery leaves.</summary>
    public static void Tree(MeshBuilder mesh)
    {
        mesh.Paint(Dark).Cylinder(Vector3.Zero, 0.5f, 1.2f, 6, topRadius: 0.25f);
        for (var tier = 0; tier < 3; tier++)
        {
            // Feet stand at 0.6, 1.45 and 2.3 with radii 1, 0.78 and 0.56. A cone is 1.45 high but
            // the next starts 0.85 up, so they overlap by 0.6 and leave no gap.
            var (foot, radius) = (0.6f + tier * 0.85f, 1 - tier * 0.22f);
            mesh.Paint(Leaves(tier), Looks.Ember * (0.12f + 0.14f * tier))
                .Cylinder(Vector3.Up * foot, radius, 1.45f, 7, topRadius: 0, Shading.Flat);
            mesh.Spikes(7, foot + 0.12f, from: radius * 0.7f, to: radius + 0.22f);
        }

        static Color Leaves(int tier) => Color.Lerp(Dark, Lacquer, 0.25f + 0.2f * tier);
    }

    public static void Tower(MeshBuilder mesh)
    {
        for (var storey = 0; storey < 3; storey++)
        {
            // The scale shrinks a storey about its own foot: 1, 0.84, then 0.68. Both places close
            // at the end of the pass, so the next storey starts again from the tower's axes.
            using var place = mesh.At(0, storey * 1.15f, 0, scale: 1 - storey * 0.16f);
            mesh.Paint(Dark).Post(Vector3.Zero, 1.4f, 1.1f, 1.4f);
            // The windows sit at 0.71, a hair outside the wall at 0.7, so the two surfaces do not
            // flicker through each other.
            mesh.Around(4, _ => mesh.Glowing().Panel(new Vector3(0, 0.45f, 0.71f), 0.7f, 0.55f));
            // An eighth of a turn brings the corners of the four-sided roof over those of the
            // post.
            using var corner = mesh.Turned(0, 45, 0);
            mesh.Paint(Lacquer).Lathe([new(0, 0.9f), new(1.4f, 0.95f), new(0.8f, 1.15f), new(0, 1.7f)], 4, Shading.Flat);
        }

        // The third roof ends at 2.3 + 1.7 * 0.68, about 3.46, so a spire starting at 3.3 is
        // rooted inside it.
        mesh.Glowing().Cylinder(Vector3.Up * 3.3f, 0.14f, 0.8f, 5, topRadius: 0);
    }

    /// <summary>
    /// Centred on the origin rather than standing on it; Hazards.Bomb does the lifting. Shell and
    /// cap must come before Spikes, which leaves the glowing paint current.
    /// </summary>
    public static void Bomb(MeshBuilder mesh)
    {
        mesh.Sphere(Vector3.Zero, 0.8f, 14);
        mesh.Cylinder(Vector3.Up * 0.7f, 0.24f, 0.26f);
        mesh.Spikes(8, height: 0.1f, from: 0.72f, to: 1.1f);
        mesh.Gilded().Tube(Curve.Through(3, new(0, 0.9f, 0), new(0.08f, 1.25f, 0), new(0.36f, 1.4f, 0)), 0.06f, 4);
        mesh.Paint(Color.White, new Color(1, 0.85f, 0.3f)).Sphere(new Vector3(0.42f, 1.42f, 0), 0.18f, 5);
    }

    /// <summary>
    /// The rim lies at y = 0, so the bell rests on the road when its drop ends at position zero.
    /// The glowing bands follow the profile about 0.02 to 0.03 outside it, or the dark wall would
    /// hide them.
    /// </summary>
    public static void Bell(MeshBuilder mesh)
    {
        mesh.Paint(Dark)
            .Lathe([new(0, 0.1f), new(0.98f, 0), new(0.76f, 0.5f), new(0.7f, 1.5f), new(0.48f, 1.95f), new(0, 2.05f)]);
        mesh.Gilded().Tube(Curve.Hoop(8, 0.28f, Vector3.Up * 2.2f), 0.09f, 4);
        mesh.Glowing().Lathe([new(1, 0.02f), new(0.88f, 0.3f)]);
        mesh.Lathe([new(0.73f, 1.3f), new(0.71f, 1.52f)]);
        mesh.Spikes(8, height: 0.85f, from: 0.68f, to: 0.95f);
    }

    public static void Barrel(MeshBuilder mesh)
    {
        // Lays the profile's y axis along -z, so the mouth at 2.2 ends up at z = -1.3, just behind
        // the muzzle node that Hazards puts at -1.4.
        using var place = mesh.At(new Vector3(0, 0.85f, 0.9f), Quaternion.FromEuler(-90, 0, 0));
        mesh.Lathe([new(0, -0.3f), new(0.55f, -0.1f), new(0.66f, 0.4f), new(0.5f, 1.9f), new(0.66f, 2.1f), new(0.5f, 2.2f)]);
        // A shallow dish that sinks 0.2 into the mouth and looks like a hot bore.
        mesh.Glowing().Lathe([new(0.5f, 2.2f), new(0, 2)]);
        mesh.Gilded().Lathe([new(0.68f, 0.5f), new(0.66f, 0.7f)]);
        mesh.Lathe([new(0.58f, 1.4f), new(0.56f, 1.55f)]);
    }

    /// <summary>
    /// A wheel's centre is 0.6 up and its radius 0.6, so it touches the ground. The gilded hub is
    /// 0.1 longer than the wheel is thick and shows on the outside.
    /// </summary>
    public static void Carriage(MeshBuilder mesh) => mesh.BothSides(() =>
    {
        using var place = mesh.At(new Vector3(0.65f, 0.6f, 0.2f), Quaternion.FromEuler(0, 0, -90));
        mesh.Paint(Lacquer).Cylinder(Vector3.Zero, 0.6f, 0.22f, 10);
        mesh.Gilded().Cylinder(Vector3.Zero, 0.18f, 0.32f, 6);
    });

    extension(MeshBuilder mesh)
    {
        /// <summary>A barrel drum about the y axis, with a whirl on each skin that shows it turning.</summary>
        public void Drum(float radius)
        {
            // The numbers below are for a radius of 1, so the drum's length grows with its radius
            // too.
            using var size = mesh.At(Vector3.Zero, scale: radius);
            mesh.Paint(Lacquer, Looks.Ember * 0.3f)
                .Lathe([new(0.82f, -0.7f), new(1, -0.25f), new(1, 0.25f), new(0.82f, 0.7f)], 14);
            foreach (var end in new[] { 1, -1 })
            {
                // Flipping y draws the same skin, whirl and studs on the other end. The whirl lies
                // at 0.73, just off the skin at 0.71.
                using var skin = mesh.Scaled(1, end, 1);
                mesh.Paint(Dark).Lathe([new(0.82f, 0.7f), new(0, 0.71f)], 14);
                mesh.Around(3, _ => mesh.Glowing().Cap([new(0, 0), new(0.55f, 0.4f), new(0.68f, -0.15f)], 0.73f));
                mesh.Around(10, _ => mesh.Gilded().Sphere(new Vector3(0.9f, 0.55f, 0), 0.08f, 4));
            }
        }

        /// <summary>A shaft up the y axis, with a drum of a head across its end.</summary>
        public void Hammer(float length)
        {
            mesh.Paint(Lacquer, Looks.Ember * 0.3f).Cylinder(Vector3.Zero, 0.2f, length, 6);
            // Turns the head's axis across the shaft, centred on its end. With the glowing faces
            // it spans 0.88 to either side, while the collider in Hazards stops at 0.75.
            using var head = mesh.At(Vector3.Up * length, Quaternion.FromEuler(0, 0, 90));
            mesh.Paint(Dark).Lathe([new(0.6f, -0.7f), new(0.72f, 0), new(0.6f, 0.7f)], 10);
            mesh.Gilded().Lathe([new(0.74f, -0.1f), new(0.74f, 0.1f)], 10);
            mesh.Glowing().Cylinder(Vector3.Up * 0.6f, 0.68f, 0.28f, 10);
            mesh.Cylinder(-Vector3.Up * 0.88f, 0.68f, 0.28f, 10);
        }

        // Spreads tapering spikes about the y axis, from one radius out to another. Start them
        // inside the body, since their open ends would show otherwise. The glowing paint stays
        // current afterwards.
        private void Spikes(int count, float height, float from, float to) => mesh.Around(count, _ =>
            mesh.Glowing().Tube([new(0, height, from), new(0, height, to)], along => 0.17f * (1 - along), 4));
    }

    /// <summary>
    /// The axle lies along z, the axis the hammers turn about, and its gilded pin sticks out 0.15
    /// at both ends.
    /// </summary>
    public static void Hub(MeshBuilder mesh)
    {
        using var axle = mesh.Turned(90, 0, 0);
        mesh.Paint(Dark).Cylinder(-Vector3.Up * 0.4f, 0.62f, 0.8f, 10);
        mesh.Gilded().Cylinder(-Vector3.Up * 0.55f, 0.32f, 1.1f, 8);
    }
}

/*
 * Builds the two things that close the course: Exit, a trigger box carrying the Portal, and
 * Keeper, a rabbit model handed to a Rebot. Keeper makes the trigger, the sparks and the body
 * first, because Rebot takes references to them, and then hangs them under one node so that they
 * move together. The body is drawn by JadeRabbit in the Looks.Dissolving material, which Rebot
 * receives as well.
 */
using Zuno.Assets.Kit;
using Zuno.Assets.Pictures;
using Zuno.MiniGame;

namespace Zuno.Assets.Scenes.RollingBall;

/// <summary>The end of the road: the clockwork keeper, who gives way, and the portal behind him.</summary>
internal static class MoonGate
{
    public const float Radius = 6;

    /// <summary>The keeper takes two and a half seconds to dissolve, and is all but gone when the ball arrives.</summary>
    private const float KeeperNotice = 30;

    /// <summary>
    /// The box is 24 wide and high, twice the gate's diameter, but only 1 deep. It is centred on
    /// the node, so it reaches 12 to each side.
    /// </summary>
    public static Node Exit(float z) => new Node("portal") { Tag = CourseTags.Portal, LocalPosition = Vector3.Forward * z }
        .With(new Portal(), new BoxCollider { IsTrigger = true, Size = new Vector3(4 * Radius, 4 * Radius, 1) });

    public static Node Keeper(Patch tile)
    {
        // A child of the keeper, so the offset counts from him: 30 units back along the road.
        var trigger = new Node("trigger") { LocalPosition = -Vector3.Forward * KeeperNotice };
        // Add gives back the emitter, not the node, which is why sparks.Node is attached below.
        // The node starts inactive, so no sparks fly until it is switched on.
        var sparks = new Node("sparks") { LocalPosition = Vector3.Up * 3.5f, IsActive = false }.Add(new ParticleEmitter
        {
            Material = Looks.Sparks,
            Lifetime = 1.2f,
            ShapeSize = new Vector3(5, 6, 2),
            Speed = (2, 5),
            Spread = 50,
            Size = (0.1f, 0.25f),
            Colors = [Palette.Lamplight, Palette.Amber],
            ColorOverLife = Looks.FadingOut,
        });
        // This must be the same material that Rebot gets as jqrmat, or the dissolving would be set
        // on something the body does not wear.
        var body = Looks.Model("body", Looks.Dissolving, JadeRabbit);
        body.LocalScale = new Vector3(1.25f);
        return tile.NodeNamed("keeper").With(new Rebot { trigger = trigger, jqrmat = Looks.Dissolving, ps = sparks })
            .With(body, trigger, sparks.Node);
    }

    /// <summary>The moon's rabbit as an automaton of jade and brass, with open arms, facing the ball.</summary>
    private static void JadeRabbit(MeshBuilder mesh)
    {
        var (shell, shine) = (Color.Hex(0xF0FFF6), new Color(0.16f, 0.2f, 0.16f));
        mesh.Paint(shell, shine).Ellipsoid(new Vector3(0, 2.1f, 0), new Vector3(1.45f, 1.5f, 1.2f));
        mesh.Ellipsoid(new Vector3(0, 4.3f, 0), new Vector3(1.35f, 1.05f, 1.1f));
        mesh.Gilded().Cylinder(Vector3.Up * 3.25f, 0.9f, 0.25f, 12);
        mesh.Tube(Curve.Hoop(12, 0.55f, new Vector3(0, 2.1f, -1.12f)), 0.12f, 4);
        mesh.Paint(Paints.Jade, Paints.Jade).Sphere(new Vector3(0, 2.1f, -0.95f), 0.45f);
        // Reaches z = -1.2, just in front of the head's -1.1, so it shows as a dark face with the
        // eyes set into it.
        mesh.Paint(Palette.Ink).Ellipsoid(new Vector3(0, 4.3f, -0.55f), new Vector3(1.05f, 0.55f, 0.65f));
        mesh.BothSides(() =>
        {
            mesh.Paint(Paints.Jade, Color.Hex(0x60F0D0)).Sphere(new Vector3(0.45f, 4.35f, -1.05f), 0.22f);
            mesh.Gilded().Tube([new(1.2f, 2.8f, 0), new(2.2f, 2.6f, -0.2f), new(2.9f, 3.4f, -0.4f)], 0.22f);
            // Covers the bend of the arm tube at its middle point. The next sphere does the same
            // for the root of the ear.
            mesh.Sphere(new Vector3(2.2f, 2.6f, -0.2f), 0.36f);
            mesh.Sphere(new Vector3(0.6f, 5.2f, 0), 0.32f);
            mesh.Paint(shell, shine).Sphere(new Vector3(3, 3.55f, -0.4f), 0.5f);
            mesh.Ellipsoid(new Vector3(0.8f, 0.4f, -0.4f), new Vector3(0.6f, 0.4f, 1));
            // Tilts the ear outwards about its root. The place holds to the end of the callback,
            // so anything added after it would land in the ear's space.
            using var ear = mesh.At(new Vector3(0.6f, 5.2f, 0), Quaternion.FromEuler(0, 0, -12));
            mesh.Ellipsoid(Vector3.Up * 1.1f, new Vector3(0.42f, 1.1f, 0.22f));
            mesh.Paint(Palette.Rose, shine).Ellipsoid(new Vector3(0, 1.1f, -0.12f), new Vector3(0.22f, 0.8f, 0.15f));
        });
    }
}

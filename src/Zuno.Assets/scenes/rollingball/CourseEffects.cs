/*
 * Builds the particle effects of the course as ready-made nodes, whose emitters share the
 * Looks.Sparks material and the Looks.FadingOut colours. Jump groups a Trail with a single ring
 * burst under an FxFollowBase of 0.7 seconds, which outlasts the 0.6 seconds a ring particle
 * lives. Trail stands alone too: the cannon ball in Hazards wears one in its own colour and size.
 */
using Zuno.Assets.Pictures;
using Zuno.World;

namespace Zuno.Assets.Scenes.RollingBall;

/// <summary>The sparks of the lantern road.</summary>
internal static class CourseEffects
{
    /// <summary>A ring that spreads where the ball took off, and a comet's tail behind it.</summary>
    public static Node Jump() => new Node("jump").With(new FxFollowBase { lifeTime = 0.7f, needDelayHide = true }).With(
        Trail(Color.Hex(0x40F0C8), size: 0.9f),
        new Node("ring").With(new ParticleEmitter
        {
            Material = Looks.Sparks,
            Bursts = [new(0, 40)],
            Lifetime = 0.6f,
            Shape = EmitterShape.Ring,
            ShapeSize = Vector3.One,
            Direction = Vector3.Zero,
            Speed = (6, 8),
            Drag = 3,
            Size = (0.2f, 0.4f),
            Colors = [Color.Hex(0x40F0C8), Color.White],
            ColorOverLife = Looks.FadingOut,
        }));

    /// <summary>
    /// World space leaves the particles where they were born while the emitter moves on, which is
    /// what draws a tail. About 25 live at once (70 a second for 0.35 seconds). A size of 0.9
    /// starts them between 0.45 and 0.9, and they shrink to a fifth of that.
    /// </summary>
    public static Node Trail(Color color, float size) => new Node("trail").With(new ParticleEmitter
    {
        Material = Looks.Sparks,
        IsInWorldSpace = true,
        Rate = 70,
        Lifetime = 0.35f,
        Shape = EmitterShape.Sphere,
        ShapeSize = new Vector3(0.6f),
        Size = (size / 2, size),
        SizeOverLife = [1, 0.2f],
        Colors = [color],
        ColorOverLife = Looks.FadingOut,
    });

    /// <summary>Bursts again and again, first after that many seconds.</summary>
    public static Node Firework(Color color, float delay) => new Node("firework").With(new ParticleEmitter
    {
        Material = Looks.Sparks,
        Bursts = [new(delay, 110)],
        BurstPeriod = 2,
        Lifetime = 1.7f,
        LifetimeVariation = 0.2f,
        Spread = 180,
        Speed = (15, 17),
        Drag = 2.2f,
        Gravity = 2,
        Size = 0.34f,
        Stretch = 0.22f,
        Colors = [color, color, Palette.Lamplight],
        ColorOverLife = Looks.FadingOut,
    });
}

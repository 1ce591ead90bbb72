using static Zuno.Assets.Avatars.Moves.Pose;

namespace Zuno.Assets.Avatars.Moves;

/// <summary>Everyday motions, each a pose for every phase from 0 to 1.</summary>
internal static class Motions
{
    private const float LeapHeight = 0.62f;

    /// <summary>
    /// Seconds that a walk and a run take, with the half-length of a stride and the share of it that a foot is down. A planted
    /// foot moves back by the whole stride while it is down, as fast as the ground under a player at their speed.
    /// </summary>
    public const float WalkSeconds = 0.5f, RunSeconds = 0.5f;

    private const float WalkStride = 0.22f, WalkStance = 0.55f, RunStride = 0.24f, RunStance = 0.22f;

    /// <summary>The phases of a jump between which the feet are off the ground.</summary>
    private const float TakeOff = 0.12f, Landing = 0.82f;

    public static Pose Seated { get; } = new()
    {
        Hips = new(0, -0.48f, -0.1f),
        Pelvis = new(-12, 0, 0),
        Chest = new(10, 0, 0),
        Hands = new(0.55f, -0.8f, -0.15f),
        Feet = new(0.02f, 0, 0.38f),
    };

    public static Pose Selfie { get; } = new()
    {
        RightHand = new(0.42f, 0, 0.86f),
        LeftHand = new(0.6f, 0.32f, 0.42f),
        Head = new(-4, 6, 7),
        LeftFoot = new(0.02f, 0, -0.03f),
    };

    public static Pose Crouch { get; } = new()
    {
        Hips = new(0, -0.13f, -0.04f),
        Chest = new(18, 0, 0),
        Head = new(-10, 0, 0),
        Hands = new(0.55f, -0.7f, -0.3f),
    };

    /// <summary>A sine that runs through whole cycles in one turn of a motion.</summary>
    public static float Wave(float phase, float cycles = 1, float lag = 0) => float.SinPi(2 * (phase * cycles - lag));

    public static Pose Idle(float phase) =>
        Breathing(Standing, phase) with { Head = new(Wave(phase, 1, 0.15f), 0, 1.5f * Wave(phase)) };

    public static Pose Breathing(Pose pose, float phase, int breaths = 1)
    {
        var breath = Wave(phase, breaths);
        var arms = new Vector3(0.018f, 0.012f, 0) * breath;
        return pose with
        {
            Hips = pose.Hips + Vector3.Up * 0.003f * breath,
            Chest = pose.Chest - Vector3.Right * 1.8f * breath,
            LeftHand = pose.LeftHand + arms,
            RightHand = pose.RightHand + arms,
        };
    }

    /// <summary>Looks left and right, then has a good stretch.</summary>
    public static Pose SpecialIdle(float phase)
    {
        var glance = Standing with { Head = new(-4, 34, -5), Chest = new(0, 14, 0), Hips = new(0.02f, -0.008f, 0) };
        var stretch = Standing with { Hands = new(0.75f, 0.66f, 0.1f), Chest = new(-12, 0, 7), Head = new(-12, 0, 4) };
        var looking = Timed(
            (0.1f, Standing), (0.17f, glance), (0.26f, glance), (0.36f, glance.Mirrored()), (0.44f, glance.Mirrored()),
            (0.52f, Standing), (0.6f, Standing with { Hands = new(0.35f, -0.1f, 0.45f) }), (0.68f, stretch),
            (0.77f, stretch.Mirrored()), (0.83f, Standing with { Hands = new(0.92f, -0.2f, 0.1f) }), (0.89f, Standing));
        return Breathing(looking(phase), phase, 3);
    }

    /// <summary>Shows off an outfit, and keeps the face still enough to be made up.</summary>
    public static Pose MakeUp(float phase) => Breathing(
        Standing with
        {
            Hands = new(0.58f, -0.76f, 0.16f),
            Hips = new(0.012f * Wave(phase), -0.006f, 0),
            Chest = new(0, 4 * Wave(phase), 0),
            Head = new(0, -3 * Wave(phase), 3.5f * Wave(phase, 1, 0.1f)),
        },
        phase, 2);

    /// <summary>The right foot lands at a quarter of the way, the left at three quarters.</summary>
    public static Pose Walk(float phase) => new()
    {
        Hips = new(0.008f * Wave(phase, 1, 0.25f), -0.03f + 0.016f * Wave(phase, 2, -0.25f), 0),
        Trail = 0.035f,
        Pelvis = new(0, -6 * Wave(phase), 0),
        Chest = new(4, 12 * Wave(phase), 0),
        Head = new(-2, -5 * Wave(phase), 0),
        RightFoot = Stride(phase - 0.25f, WalkStride, 0.07f, WalkStance),
        LeftFoot = Stride(phase + 0.25f, WalkStride, 0.07f, WalkStance),
        RightHand = new(0.46f, -0.8f, 0.08f - 0.36f * Wave(phase)),
        LeftHand = new(0.46f, -0.8f, 0.08f + 0.36f * Wave(phase)),
    };

    /// <summary>
    /// Each foot is down around a half: the right at a half, the left at the start. Between, the body is in the air.
    /// </summary>
    public static Pose Run(float phase) => new()
    {
        Hips = new(0, -0.045f, 0.02f),
        Shift = Vector3.Up * 0.045f * Flight(phase),
        Trail = 0.08f + 0.015f * Wave(phase, 2),
        Pelvis = new(5, -8 * Wave(phase), 0),
        Chest = new(10, 20 * Wave(phase), 0),
        Head = new(-10, -10 * Wave(phase), 0),
        RightFoot = Stride(phase - 0.5f + RunStance / 2, RunStride, 0.17f, RunStance, kick: 0.7f) - Vector3.Forward * 0.03f,
        LeftFoot = Stride(phase + RunStance / 2, RunStride, 0.17f, RunStance, kick: 0.7f) - Vector3.Forward * 0.03f,
        RightHand = new(0.42f, -0.48f - 0.16f * Wave(phase), 0.18f - 0.46f * Wave(phase)),
        LeftHand = new(0.42f, -0.48f + 0.16f * Wave(phase), 0.18f + 0.46f * Wave(phase)),
    };

    public static Pose Jump(float phase)
    {
        var rising = Standing with { Hands = new(0.75f, 0.3f, 0.45f), Head = new(-8, 0, 0) };
        var soaring = rising with
        {
            Hands = new(0.85f, 0.45f, 0.1f),
            LeftFoot = new(0, 0.16f, 0.06f),
            RightFoot = new(0, 0.12f, -0.12f),
        };
        var falling = Standing with { Hands = new(0.95f, 0, 0), Head = new(6, 0, 0) };
        var flight = Maths.InverseLerp(TakeOff, Landing, phase);
        var pose = Timed(
            (0, Standing), (0.08f, Crouch), (0.24f, rising), (0.47f, soaring), (0.78f, falling), (0.89f, Crouch), (1, Standing));
        return pose(phase) with { Shift = Vector3.Up * LeapHeight * 4 * flight * (1 - flight) };
    }

    /// <summary>
    /// A foot that lands at phase 0 and then, for the share <paramref name="stance"/> of a stride, moves back under the body
    /// evenly, as the ground does, so that it does not slide. For the rest it is lifted and swung forward again.
    /// </summary>
    /// <param name="kick">Below 1, the foot is highest before the middle of its swing.</param>
    private static Vector3 Stride(float phase, float length, float lift, float stance, float kick = 1)
    {
        var along = phase - MathF.Floor(phase);
        if (along < stance)
        {
            return new Vector3(0, 0, length * (1 - 2 * along / stance));
        }

        var swing = (along - stance) / (1 - stance);
        return new Vector3(0, lift * float.SinPi(MathF.Pow(swing, kick)), -length * float.CosPi(swing));
    }

    /// <summary>How high the body is in a run: on the ground while either foot is, and in an arch between.</summary>
    private static float Flight(float phase)
    {
        var sinceTakeOff = (2 * phase - MathF.Floor(2 * phase) - RunStance) / (1 - 2 * RunStance);
        return sinceTakeOff is > 0 and < 1 ? float.SinPi(sinceTakeOff) : 0;
    }
}

using static Zuno.Assets.Avatars.Moves.Motions;
using static Zuno.Assets.Avatars.Moves.Pose;

namespace Zuno.Assets.Avatars.Moves;

/// <summary>The eight dances, with the seconds that one turn of each takes.</summary>
internal static class Dances
{
    public static (float Seconds, Func<float, Pose> Motion)[] All =>
    [
        (3.6f, WaterSleeves()), (2.8f, Whirl), (2, Yangge()), (3.6f, NewYearBows()),
        (6, CloudHands()), (2.8f, RabbitHop()), (3.2f, KungFu()), (3.6f, Disco()),
    ];

    /// <summary>The poses, then the same to the other side.</summary>
    private static Func<float, Pose> EachSide(params Pose[] keys) => Flowing([.. keys, .. keys.Select(key => key.Mirrored())]);

    private static Pose Bent(float depth, float sideways = 0) => new() { Hips = new(sideways, -depth, 0) };

    /// <summary>Long sweeps of both sleeves from one side to the other.</summary>
    private static Func<float, Pose> WaterSleeves() => EachSide(
        Bent(0.1f) with { Chest = new(14, 0, 0), LeftHand = new(0.3f, -0.5f, 0.7f), RightHand = new(0.5f, -0.5f, 0.6f) },
        Bent(0.04f, 0.07f) with
        {
            Chest = new(0, 28, -10),
            Head = new(-6, 14, -6),
            RightHand = new(0.95f, 0.2f, 0.2f),
            LeftHand = new(-0.1f, -0.15f, 0.8f),
            LeftFoot = new(0.04f, 0.02f, -0.08f),
        },
        Bent(0.02f, 0.07f) with
        {
            Chest = new(-8, 10, 18),
            Head = new(-8, 12, 10),
            RightHand = new(0.78f, 0.62f, 0.1f),
            LeftHand = new(0.85f, -0.4f, -0.2f),
            LeftFoot = new(0.02f, 0.13f, -0.18f),
        });

    /// <summary>Two turns on one foot, the arms opening and closing.</summary>
    private static Pose Whirl(float phase) => new()
    {
        Spin = 720 * phase - 28 * Wave(phase, 2),
        Hips = new(0.03f, -0.025f - 0.02f * Wave(phase, 2, -0.25f), 0),
        Chest = new(-6, 0, 10 * Wave(phase)),
        Head = new(-8, 0, 8 * Wave(phase)),
        RightHand = new(0.86f, 0.15f + 0.4f * Wave(phase), 0.1f),
        LeftHand = new(0.86f, 0.15f - 0.4f * Wave(phase), 0.1f),
        LeftFoot = new(0, 0.08f - 0.08f * Wave(phase, 2, -0.25f), -0.08f),
    };

    /// <summary>The harvest dance: a bouncing cross step, the arms flung from side to side.</summary>
    private static Func<float, Pose> Yangge() => EachSide(
        Bent(0.07f, 0.04f) with
        {
            Pelvis = new(0, -16, 7),
            Chest = new(4, 36, -14),
            Head = new(0, -12, 10),
            RightHand = new(0.85f, 0.45f, -0.1f),
            LeftHand = new(-0.2f, -0.3f, 0.65f),
            RightFoot = new(-0.02f, 0, 0.15f),
            LeftFoot = new(0, 0, -0.08f),
        },
        Bent(0.01f) with { Hands = new(0.6f, -0.5f, 0.4f), Shift = new(0, 0.03f, 0), LeftFoot = new(0, 0.15f, 0.06f) },
        Bent(0.07f, -0.04f) with
        {
            Chest = new(-4, -20, 10),
            LeftHand = new(0.9f, 0.1f, 0),
            RightHand = new(0, -0.4f, 0.6f),
            LeftFoot = new(0.06f, 0, -0.06f),
        },
        Bent(0.01f) with { Hands = new(0.6f, -0.5f, 0.4f), Shift = new(0, 0.03f, 0), LeftFoot = new(0, 0.15f, 0.06f) });

    /// <summary>Shakes the clasped hands and bows, to the right and to the left.</summary>
    private static Func<float, Pose> NewYearBows()
    {
        var greeting = Standing with { Spin = 30, Hands = new(-0.2f, -0.02f, 0.8f), Head = new(0, 0, 8) };
        var shake = greeting with { Hands = new(-0.2f, -0.24f, 0.8f), Hips = new(0, -0.04f, 0), Head = new(0, 0, -6) };
        // The hands stay clasped before the chest as the body bows, which keeps the sleeves clear of the skirt.
        var bow = shake with
        {
            Hands = greeting.LeftHand,
            Hips = new(0, -0.03f, -0.06f),
            Pelvis = new(14, 0, 0),
            Chest = new(26, 0, 0),
            Head = new(6, 0, 0),
        };
        return EachSide(greeting, shake, greeting, bow, bow, greeting, shake with { Spin = 0, Shift = new(0, 0.1f, 0) });
    }

    /// <summary>Tai chi: slow circles of the hands in a low, wide stance.</summary>
    private static Func<float, Pose> CloudHands()
    {
        var stance = Bent(0.12f) with { Feet = new(0.11f, 0, 0) };
        return EachSide(
            stance with { RightHand = new(-0.1f, 0.05f, 0.75f), LeftHand = new(0.5f, -0.65f, 0.4f) },
            stance with
            {
                Hips = new(0.08f, -0.12f, 0),
                Chest = new(0, 36, 0),
                Head = new(0, 14, 0),
                RightHand = new(0.7f, 0.15f, 0.55f),
                LeftHand = new(-0.15f, -0.6f, 0.6f),
            },
            stance with
            {
                Hips = new(0.09f, -0.06f, 0),
                Chest = new(0, 24, 0),
                RightHand = new(0.9f, -0.25f, 0.2f),
                LeftHand = new(-0.25f, -0.2f, 0.65f),
                LeftFoot = new(0.06f, 0.07f, 0),
            });
    }

    /// <summary>Paws up: a heel out to each side, then hops forward and back.</summary>
    private static Func<float, Pose> RabbitHop()
    {
        var paws = Bent(0.06f) with { Hands = new(0.08f, -0.12f, 0.52f) };
        var heel = paws with { Hips = new(-0.03f, -0.03f, 0), RightFoot = new(0.12f, 0.05f, 0.15f), Head = new(0, 0, -13) };
        var hop = paws with { Hips = Vector3.Zero, Hands = new(0.6f, 0.42f, 0.42f), Feet = new(0, 0.08f, -0.06f) };
        var landed = paws with { Hips = new(0, -0.11f, -0.02f), Chest = new(12, 0, 0) };
        return Flowing(
            paws, heel, paws, heel.Mirrored(), landed, hop with { Shift = new(0, 0.18f, 0.1f) },
            landed with { Shift = new(0, 0, 0.2f) },
            hop with { Shift = new(0, 0.18f, 0.1f) }, landed, hop with { Shift = new(0, 0.1f, 0) });
    }

    /// <summary>Two punches from the horse stance, a kick, and the crane on one leg.</summary>
    private static Func<float, Pose> KungFu()
    {
        var horse = Bent(0.15f) with { Feet = new(0.13f, 0, 0), Hands = new(0.3f, -0.55f, 0.15f) };
        var punch = horse with { RightHand = new(0.2f, 0, 1), Chest = new(0, -26, 0), Head = new(0, 22, 0) };
        var crane = Bent(0.02f, -0.05f) with
        {
            RightFoot = new(0, 0.17f, 0.06f),
            Hands = new(0.85f, 0.5f, 0),
            Head = new(6, 0, 0),
        };
        var kick = crane with { RightFoot = new(0.02f, 0.2f, 0.4f), Hands = new(0.95f, -0.1f, -0.1f), Chest = new(-12, 0, 0) };
        return Timed(
            (0.04f, horse), (0.1f, punch), (0.19f, punch), (0.25f, punch.Mirrored()), (0.35f, punch.Mirrored()),
            (0.45f, crane with { Hands = new(0.2f, -0.2f, 0.55f) }), (0.51f, kick), (0.56f, kick), (0.66f, crane), (0.84f, crane),
            (0.94f, horse));
    }

    /// <summary>A hand on the swinging hip while the other points to the sky and to the floor.</summary>
    private static Func<float, Pose> Disco()
    {
        var up = Bent(0.03f, 0.07f) with
        {
            Feet = new(0.06f, 0, 0),
            Pelvis = new(0, 0, 11),
            Chest = new(-4, 0, -8),
            Head = new(-12, 20, 6),
            RightHand = new(0.76f, 0.64f, 0.2f),
            LeftHand = new(0.26f, -0.62f, 0.1f),
        };
        var down = up with
        {
            Hips = new(-0.07f, -0.08f, 0),
            Pelvis = new(0, 0, -11),
            Chest = new(10, -24, 16),
            Head = new(8, -10, 0),
            RightHand = new(-0.2f, -0.55f, 0.75f),
        };
        return EachSide(up, down, up, down, up, Bent(0.09f) with { Feet = up.LeftFoot, Hands = new(0.1f, -0.2f, 0.55f) });
    }
}

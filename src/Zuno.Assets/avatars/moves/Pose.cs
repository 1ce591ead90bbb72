namespace Zuno.Assets.Avatars.Moves;

/// <summary>
/// A posture, given by where the hands and feet are; the elbows and knees follow. Angles are degrees: x nods forward,
/// y turns to the right, z tips to the left. For a hand or foot, x points away from the body on either side.
/// </summary>
internal sealed record Pose
{
    /// <summary>Metres by which the hips are moved while the feet stay put.</summary>
    public Vector3 Hips { get; init; } = new(0, -0.004f, 0);

    /// <summary>Metres by which the whole body is moved.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>The turn of the whole body about the vertical.</summary>
    public float Spin { get; init; }

    /// <summary>Metres by which a hem streams out behind.</summary>
    public float Trail { get; init; }

    public Vector3 Pelvis { get; init; }
    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }

    /// <summary>From the shoulder, in arm's lengths, turning with the chest.</summary>
    public Vector3 LeftHand { get; init; } = new(0.43f, -0.88f, 0.12f);

    public Vector3 RightHand { get; init; } = new(0.43f, -0.88f, 0.12f);

    /// <summary>Metres from where the foot stands at rest.</summary>
    public Vector3 LeftFoot { get; init; }

    public Vector3 RightFoot { get; init; }

    public Vector3 Hands
    {
        init => LeftHand = RightHand = value;
    }

    public Vector3 Feet
    {
        init => LeftFoot = RightFoot = value;
    }

    public static Pose Standing { get; } = new();

    /// <summary>An amount outside 0..1 carries on beyond the two poses.</summary>
    public static Pose Mix(Pose from, Pose to, float amount) => new()
    {
        Hips = Vector3.Lerp(from.Hips, to.Hips, amount),
        Shift = Vector3.Lerp(from.Shift, to.Shift, amount),
        Spin = float.Lerp(from.Spin, to.Spin, amount),
        Trail = float.Lerp(from.Trail, to.Trail, amount),
        Pelvis = Vector3.Lerp(from.Pelvis, to.Pelvis, amount),
        Chest = Vector3.Lerp(from.Chest, to.Chest, amount),
        Head = Vector3.Lerp(from.Head, to.Head, amount),
        LeftHand = Vector3.Lerp(from.LeftHand, to.LeftHand, amount),
        RightHand = Vector3.Lerp(from.RightHand, to.RightHand, amount),
        LeftFoot = Vector3.Lerp(from.LeftFoot, to.LeftFoot, amount),
        RightFoot = Vector3.Lerp(from.RightFoot, to.RightFoot, amount),
    };

    /// <summary>A motion that flows through evenly spaced poses and back to the first.</summary>
    public static Func<float, Pose> Flowing(params Pose[] keys) => phase =>
    {
        var index = (int)(phase * keys.Length);
        var amount = phase * keys.Length - index;
        var (before, between, after) = (Span(-1), Span(0), Span(1));
        return Mix(Mix(before, between, (amount + 1) / 2), Mix(between, after, amount / 2), amount);

        Pose Span(int offset) => Mix(Key(index + offset), Key(index + offset + 1), amount - offset);

        Pose Key(int place) => keys[(place + keys.Length) % keys.Length];
    };

    /// <summary>A motion that eases from pose to pose, each reached at its phase.</summary>
    public static Func<float, Pose> Timed(params (float Phase, Pose Pose)[] keys) => phase =>
    {
        var next = Math.Clamp(keys.Count(key => key.Phase <= phase), 1, keys.Length - 1);
        return Mix(keys[next - 1].Pose, keys[next].Pose, Maths.SmoothStep(keys[next - 1].Phase, keys[next].Phase, phase));
    };

    public Pose Mirrored()
    {
        var (place, turn) = (new Vector3(-1, 1, 1), new Vector3(1, -1, -1));
        return new Pose
        {
            Hips = Hips * place,
            Shift = Shift * place,
            Spin = -Spin,
            Trail = Trail,
            Pelvis = Pelvis * turn,
            Chest = Chest * turn,
            Head = Head * turn,
            LeftHand = RightHand,
            RightHand = LeftHand,
            LeftFoot = RightFoot,
            RightFoot = LeftFoot,
        };
    }
}

using Zuno.Assets.Avatars.Anatomy;
using static Zuno.Assets.Avatars.Anatomy.Skeleton;

namespace Zuno.Assets.Avatars.Moves;

/// <summary>Turns poses into the rotations of bones, and motions into clips.</summary>
internal static class Poser
{
    /// <summary>Degrees by which the toes drop for each metre that a foot is lifted.</summary>
    private const float ToeDrop = 190;

    /// <summary>How far the soles of shoes reach ahead of the ankle and behind it.</summary>
    private const float SoleAhead = 0.136f, SoleBehind = 0.064f;

    /// <summary>The share of a leg's swing by which the skirt around it tilts.</summary>
    private const float SkirtSwing = 0.6f;

    private static readonly Bone[] Shifting = [Bone.Root, Bone.LeftSkirt, Bone.RightSkirt, Bone.LeftHem, Bone.RightHem];

    private static readonly Bone[] Turning =
    [
        Bone.Root, Bone.Pelvis, Bone.Waist, Bone.Chest, Bone.Head,
        .. Enum.GetValues<Bone>().Where(bone => bone is >= Bone.LeftUpperArm and <= Bone.RightHem),
    ];

    /// <param name="motion">The pose at each phase, from 0 at the clip's start to 1 at its end.</param>
    public static AnimationClip Clip(string name, float seconds, Func<float, Pose> motion, bool loops = true)
    {
        var frames = new Dictionary<float, Skeleton>();
        var clip = new AnimationClip(name, seconds, loops);
        foreach (var bone in Shifting)
        {
            clip.Position(At(0)[bone].Name, time => At(time)[bone].LocalPosition);
        }

        foreach (var bone in Turning)
        {
            clip.Rotation(At(0)[bone].Name, time => At(time)[bone].LocalRotation);
        }

        return clip;

        Skeleton At(float time) => frames.TryGetValue(time, out var posed) ? posed : frames[time] = Posed(motion(time / seconds));
    }

    public static Skeleton Posed(Pose pose)
    {
        var skeleton = new Skeleton();
        var root = skeleton[Bone.Root];
        root.LocalPosition = Hips + pose.Hips;
        skeleton[Bone.Pelvis].LocalEuler = pose.Pelvis;
        skeleton[Bone.Waist].LocalEuler = skeleton[Bone.Chest].LocalEuler = pose.Chest / 2;
        skeleton[Bone.Head].LocalRotation = Quaternion.FromEuler(pose.Head) * HeadRest;
        PlaceArm(skeleton, -1, pose.LeftHand);
        PlaceArm(skeleton, 1, pose.RightHand);
        PlaceLeg(skeleton, -1, pose.LeftFoot);
        PlaceLeg(skeleton, 1, pose.RightFoot);
        foreach (var bone in Shifting[1..])
        {
            skeleton[bone].Position -= Vector3.Forward * pose.Trail * (bone < Bone.LeftHem ? 0.55f : 1);
        }

        root.LocalRotation = Quaternion.FromEuler(0, pose.Spin, 0);

        // Motions that flow through their poses overshoot them a little, which must not sink the feet into the ground.
        root.LocalPosition = root.LocalRotation * root.LocalPosition + pose.Shift with { Y = MathF.Max(pose.Shift.Y, 0) };
        return skeleton;
    }

    /// <summary>The elbow of a hanging arm points back; that of a raised one points down and out.</summary>
    private static void PlaceArm(Skeleton skeleton, int side, Vector3 hand)
    {
        var raised = Maths.SmoothStep(0.1f, 0.6f, MathF.Max(hand.Z, hand.Y + 0.6f));
        var elbow = Vector3.Lerp(new Vector3(0.45f, 0, -1), new Vector3(0.7f, -1, -0.3f), raised);
        var chest = skeleton[Bone.Chest].Rotation;
        Bend(
            skeleton[OnSide(Bone.LeftUpperArm, side)], skeleton[OnSide(Bone.LeftForearm, side)],
            chest * Mirrored(hand, side) * (UpperArmLength + ForearmLength), chest * Mirrored(elbow, side), -Vector3.Forward);
        skeleton[OnSide(Bone.LeftHand, side)].LocalEuler = new Vector3(0, 0, 12 * side);
    }

    private static void PlaceLeg(Skeleton skeleton, int side, Vector3 foot)
    {
        var lift = MathF.Max(foot.Y, 0);
        var pitch = MathF.Min(lift * ToeDrop, 50) - Maths.InverseLerp(0.1f, 0.45f, foot.Z) * 70;
        var thigh = skeleton[OnSide(Bone.LeftThigh, side)];
        var ankle = Mirrored(Ankle + foot with { Y = MathF.Max(lift, Sinking(pitch)) }, side);
        var knee = Mirrored(new Vector3(0.1f + foot.X * 2, 0.3f, 1), side);
        Bend(thigh, skeleton[OnSide(Bone.LeftCalf, side)], ankle - thigh.Position, knee, Vector3.Forward);
        skeleton[OnSide(Bone.LeftFoot, side)].Rotation = Quaternion.FromEuler(pitch, side * (5 + foot.X * 120), 0);

        var leg = thigh.Position - ankle;
        var drape = Quaternion.FromEuler(MathF.Atan2(leg.Z, leg.Y) * Maths.RadiansToDegrees * SkirtSwing, 0, 0);
        skeleton[OnSide(Bone.LeftSkirt, side)].Rotation = Quaternion.Slerp(drape, thigh.Rotation, 0.3f);
        skeleton[OnSide(Bone.LeftHem, side)].Rotation = drape;
    }

    /// <summary>How far below the ground a sole would go if a foot on the ground were tipped by some degrees.</summary>
    private static float Sinking(float pitch)
    {
        var (sine, cosine) = MathF.SinCos(pitch * Maths.DegreesToRadians);
        return MathF.Abs(sine) * (sine > 0 ? SoleAhead : SoleBehind) - Ankle.Y * (1 - cosine);
    }

    /// <summary>
    /// Turns two bones so that their end is at <paramref name="reach"/> from their start, or as near as it gets.
    /// </summary>
    private static void Bend(Node upper, Node lower, Vector3 reach, Vector3 jointTowards, Vector3 jointAtRest)
    {
        var (first, second) = (lower.LocalPosition.Length(), lower.Children[0].LocalPosition.Length());
        var (direction, distance) = (reach.Normalized, MathF.Min(reach.Length(), first + second));
        var hinge = Vector3.Cross(direction, jointTowards).Normalized;
        var along = (first * first - second * second + distance * distance) / (2 * distance);
        var joint = direction * along + Vector3.Cross(hinge, direction) * MathF.Sqrt(MathF.Max(first * first - along * along, 0));
        var fromRest = Quaternion.Conjugate(
            Quaternion.Facing(lower.LocalPosition, Vector3.Cross(lower.LocalPosition, jointAtRest)));
        upper.Rotation = Quaternion.Facing(joint, hinge) * fromRest;
        lower.Rotation = Quaternion.Facing(direction * distance - joint, hinge) * fromRest;
    }
}

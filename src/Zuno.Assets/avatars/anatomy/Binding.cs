using static Zuno.Assets.Avatars.Anatomy.Skeleton;
using static Zuno.Engine.Maths;

namespace Zuno.Assets.Avatars.Anatomy;

/// <summary>Says how much each bone moves the vertex at a point of the resting figure.</summary>
internal delegate (Bone Bone, float Weight)[] Binding(Vector3 point);

/// <summary>The bindings of the body. Layers of clothing share them, and so keep their distance in every pose.</summary>
internal static class Bindings
{
    public static Binding To(Bone bone) => _ => [(bone, 1)];

    /// <summary>The torso, and below it a skirt that swings with the nearer leg.</summary>
    public static (Bone, float)[] Trunk(Vector3 point)
    {
        var chest = SmoothStep(0.72f, 0.95f, point.Y);
        var knee = InverseLerp(HipJoint.Y + 0.02f, HipJoint.Y - ThighLength, point.Y);
        var ankle = InverseLerp(HipJoint.Y - ThighLength, Ankle.Y, point.Y);
        var right = SmoothStep(-0.14f, 0.14f, point.X);
        return
        [
            (Bone.Chest, chest),
            (Bone.Pelvis, 1 - chest - knee),
            (Bone.LeftSkirt, (knee - ankle) * (1 - right)),
            (Bone.RightSkirt, (knee - ankle) * right),
            (Bone.LeftHem, ankle * (1 - right)),
            (Bone.RightHem, ankle * right),
        ];
    }

    public static Binding Leg(float side) => point =>
    {
        var thigh = SmoothStep(0.68f, 0.5f, point.Y);
        var calf = SmoothStep(0.4f, 0.28f, point.Y);
        var foot = SmoothStep(0.15f, 0.08f, point.Y);
        return
        [
            (Bone.Pelvis, 1 - thigh),
            (OnSide(Bone.LeftThigh, side), thigh - calf),
            (OnSide(Bone.LeftCalf, side), calf - foot),
            (OnSide(Bone.LeftFoot, side), foot),
        ];
    };

    public static Binding Arm(float side) => point =>
    {
        var along = Vector3.Dot(Mirrored(point, side) - Shoulder, ArmDirection);
        var upper = SmoothStep(-0.06f, 0.04f, along);
        var fore = SmoothStep(UpperArmLength - 0.06f, UpperArmLength + 0.06f, along);
        return [(Bone.Chest, 1 - upper), (OnSide(Bone.LeftUpperArm, side), upper - fore), (OnSide(Bone.LeftForearm, side), fore)];
    };

    /// <summary>Hair and ribbons that hang from the head and come to lie on the shoulders.</summary>
    public static (Bone, float)[] Hanging(Vector3 point)
    {
        var chest = SmoothStep(1.22f, 0.95f, point.Y) * 0.9f;
        return [(Bone.Head, 1 - chest), (Bone.Chest, chest)];
    }

    /// <summary>The face bones pull only part of the way, which keeps the face pleasant at the ends of the sliders.</summary>
    public static (Bone, float)[] Face(Vector3 point)
    {
        var (across, front) = (MathF.Abs(point.X), SmoothStep(-0.12f, 0.04f, point.Z));
        var flank = SmoothStep(0.05f, 0.19f, across) * front;
        var middle = SmoothStep(0.085f, 0.04f, across) * SmoothStep(0.1f, 0.15f, point.Z);
        return OnHead(
            (OnSide(Bone.LeftCheekbone, point.X), 0.3f * flank * Near(1.255f, 0.11f)),
            (OnSide(Bone.LeftCheek, point.X), 0.3f * flank * Near(1.2f, 0.09f)),
            (OnSide(Bone.LeftJaw, point.X), 0.26f * SmoothStep(0, 0.12f, across) * front * Near(1.135f, 0.085f)),
            (Bone.Chin, 0.75f * SmoothStep(1.19f, 1.115f, point.Y) * SmoothStep(0.26f, 0, across) * front),
            (OnSide(Bone.LeftBrow, point.X), 0.32f * SmoothStep(0.05f, 0.12f, point.Z) * Near(1.36f, 0.15f)),
            (Bone.Mouth, 0.72f * middle * Near(HeadShape.MouthHeight, 0.075f)));

        float Near(float height, float reach) => SmoothStep(reach, 0, MathF.Abs(point.Y - height));
    }

    /// <summary>An eye follows its socket, and the cheek that it lies on.</summary>
    public static (Bone, float)[] Eye(Vector3 point) => OnHead(
    [
        (OnSide(Bone.LeftEye, point.X), 0.52f),
        .. Face(point).Where(pull => pull.Item1 is >= Bone.LeftCheekbone and <= Bone.RightCheek),
    ]);

    private static (Bone, float)[] OnHead(params (Bone Bone, float Weight)[] pulls) =>
        [.. pulls, (Bone.Head, 1 - pulls.Sum(pull => pull.Weight))];
}

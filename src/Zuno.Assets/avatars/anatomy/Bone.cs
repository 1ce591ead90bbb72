namespace Zuno.Assets.Avatars.Anatomy;

/// <summary>The bones of an avatar, parents first. A right bone directly follows its left twin.</summary>
internal enum Bone
{
    Root,
    Pelvis,
    Spine,
    Waist,
    Chest,
    Neck,
    Head,
    LeftClavicle, RightClavicle,
    LeftUpperArm, RightUpperArm,
    LeftForearm, RightForearm,
    LeftHand, RightHand,
    LeftThigh, RightThigh,
    LeftCalf, RightCalf,
    LeftFoot, RightFoot,
    LeftSkirt, RightSkirt,
    LeftHem, RightHem,
    LeftCheekbone, RightCheekbone,
    LeftCheek, RightCheek,
    LeftJaw, RightJaw,
    LeftBrow, RightBrow,
    LeftEye, RightEye,
    Chin,
    Mouth,
    Topknot,
    Trinkets,
}

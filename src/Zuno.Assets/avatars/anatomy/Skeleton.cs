namespace Zuno.Assets.Avatars.Anatomy;

/// <summary>
/// The bones that both sexes share, in the pose that meshes are made in: facing +z, the right side at +x, arms held out.
/// The body's bones are not turned in that pose. The head is turned and scaled to the space that the face sliders work in.
/// </summary>
internal sealed class Skeleton
{
    public const float UpperArmLength = 0.19f, ForearmLength = 0.17f, ThighLength = 0.26f, CalfLength = 0.26f;

    /// <summary>Degrees between a resting arm and the vertical.</summary>
    public const float ArmSpread = 40;

    public const float HeadScale = 1.65f;

    public static readonly Vector3 Hips = new(0, 0.64f, 0);
    public static readonly Vector3 Shoulder = new(0.125f, 1.005f, 0);
    public static readonly Vector3 HipJoint = new(0.075f, 0.6f, 0);
    public static readonly Vector3 Ankle = HipJoint - Vector3.Up * (ThighLength + CalfLength);
    public static readonly Vector3 ArmDirection = Quaternion.FromEuler(0, 0, ArmSpread) * -Vector3.Up;
    public static readonly Quaternion HeadRest = Quaternion.Facing(-Vector3.Right, Vector3.Forward);

    private readonly Node[] bones = new Node[Enum.GetValues<Bone>().Length];

    public Skeleton()
    {
        bones[0] = new Node("Bip001") { LocalPosition = Hips };
        Add(Bone.Pelvis, "Bip001 Pelvis", Bone.Root, Hips);
        Add(Bone.Spine, "Bip001 Spine", Bone.Pelvis, Vector3.Up * 0.7f);
        Add(Bone.Waist, "Bip001 Spine1", Bone.Spine, Vector3.Up * 0.78f);
        Add(Bone.Chest, "Bip001 Spine2", Bone.Waist, Vector3.Up * 0.88f);
        Add(Bone.Neck, "Bip001 Neck", Bone.Chest, Vector3.Up * 1.06f);
        var head = Add(Bone.Head, "Bip001 Head", Bone.Neck, Vector3.Up * 1.14f);
        (head.LocalRotation, head.LocalScale) = (HeadRest, new Vector3(HeadScale));
        AddSide(-1, "L");
        AddSide(1, "R");
        AddToFace(Bone.Chin, "Bone_xiaba", new Vector3(0.008f, 0.08f, 0));
        Add(Bone.Mouth, "Bone_zui", Bone.Head, HeadShape.OnFace(0, HeadShape.MouthHeight));
        Add(Bone.Topknot, "Bone_faji", Bone.Head, Scalp.Centre);
        Add(Bone.Trinkets, "Bone_fashi", Bone.Topknot, Scalp.Centre);
    }

    public Node this[Bone bone] => bones[(int)bone];

    /// <summary>The twin of a left bone that lies on the side of <paramref name="x"/>.</summary>
    public static Bone OnSide(Bone left, float x) => x < 0 ? left : left + 1;

    /// <summary>A point of the right side, moved to the side -1 (left) or 1 (right).</summary>
    public static Vector3 Mirrored(Vector3 point, float side) => point with { X = point.X * side };

    /// <summary>Sinks the head into the collar. It is modelled clear of the shoulders, so that the two bind apart.</summary>
    public Skeleton Settled()
    {
        this[Bone.Head].LocalPosition -= Vector3.Up * 0.03f;
        return this;
    }

    private void AddSide(int side, string letter)
    {
        var elbow = Shoulder + ArmDirection * UpperArmLength;
        Limb(Bone.LeftClavicle, "Clavicle", Bone.Neck, new Vector3(0.04f, 1.03f, 0));
        Limb(Bone.LeftUpperArm, "UpperArm", Own(Bone.LeftClavicle), Shoulder);
        Limb(Bone.LeftForearm, "Forearm", Own(Bone.LeftUpperArm), elbow);
        Limb(Bone.LeftHand, "Hand", Own(Bone.LeftForearm), elbow + ArmDirection * ForearmLength);
        Limb(Bone.LeftThigh, "Thigh", Bone.Pelvis, HipJoint);
        Limb(Bone.LeftCalf, "Calf", Own(Bone.LeftThigh), HipJoint - Vector3.Up * ThighLength);
        Limb(Bone.LeftFoot, "Foot", Own(Bone.LeftCalf), Ankle);

        // A skirt goes where the knee and the ankle go, but turns far less than the leg, and so keeps its fullness.
        Limb(Bone.LeftSkirt, "Skirt", Own(Bone.LeftCalf), HipJoint - Vector3.Up * ThighLength);
        Limb(Bone.LeftHem, "Hem", Own(Bone.LeftFoot), Ankle);

        // Each rests near the middle of its slider.
        AddToFace(Own(Bone.LeftCheekbone), "Bone_lian01_" + letter, new Vector3(-0.07f, 0.06f, -0.093f * side));
        AddToFace(Own(Bone.LeftCheek), "Bone_lian02_" + letter, new Vector3(-0.04f, 0.07f, -0.075f * side));
        AddToFace(Own(Bone.LeftJaw), "Bone_lian03_" + letter, new Vector3(-0.01f, 0.07f, -0.055f * side));
        AddToFace(Own(Bone.LeftBrow), "Bone_meigong_" + letter, new Vector3(-0.13f, 0.11f, -0.055f * side));
        var eye = Add(Own(Bone.LeftEye), "Bone_yankuang_" + letter, Bone.Head, Mirrored(HeadShape.Eye, side));
        eye.LocalEuler = side < 0 ? new Vector3(180, 0, 90) : new Vector3(0, 0, -90);
        eye.LocalScale = new Vector3(0.85f);

        Bone Own(Bone left) => OnSide(left, side);

        void Limb(Bone left, string name, Bone parent, Vector3 at) =>
            Add(Own(left), $"Bip001 {letter} {name}", parent, Mirrored(at, side));
    }

    private Node Add(Bone bone, string name, Bone parent, Vector3 position) =>
        bones[(int)bone] = this[parent].AddChild(new Node(name) { LocalPosition = this[parent].ToLocal(position) });

    private void AddToFace(Bone bone, string name, Vector3 local) => Add(bone, name, Bone.Head, this[Bone.Head].ToWorld(local));
}

namespace Zuno.World;

/// <summary>The names by which the game finds its way round an avatar's model, shaders and animation graph.</summary>
public static class AvatarRig
{
    public const string NeckPath = "Bip001/Bip001 Pelvis/Bip001 Spine/Bip001 Spine1/Bip001 Spine2/Bip001 Neck";
    public const string HeadPath = NeckPath + "/Bip001 Head";

    public const string SelfieStickPath =
        NeckPath + "/Bip001 R Clavicle/Bip001 R UpperArm/Bip001 R Forearm/Bip001 R Hand/SelfieStickPoint";

    public const string PhotoCamera = "PhotoCamera";

    public const string Pieces = "model";
    public const string Body = "body";
    public const string Head = "head";
    public const string Eyeballs = "mod_yanqiu";

    /// <summary>A piece with one of these in its name shows the socks.</summary>
    public const string Thigh = "datui", Shin = "xiaotui", Foot = "jiao";

    public const string EyebrowProperty = "_Eyebrow";
    public const string BeardProperty = "_beard";
    public const string LipProperty = "_LipColor";
    public const string PupilProperty = "_pupil";
    public const string SockProperty = "_Sock";

    public const string MotionParameter = "motion";
}

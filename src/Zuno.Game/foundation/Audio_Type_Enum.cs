namespace Zuno.Foundation;

/// <summary>The effect sounds that are asked for by type.</summary>
public enum Audio_Type_Enum
{
    Audio_Type_None,
    Audio_Type_Click,
    Audio_Type_RollingBall_Jump,
    Audio_Type_RollingBall_Victory,
    Audio_Type_RollingBall_Defeat,
    Audio_Type_RollingBall_Cannon,
    Audio_Type_RollingBall_Hit,
    Audio_Type_MagpieBridge,
    Audio_Type_NiuLang,
    Audio_Type_ZhiNv,
}

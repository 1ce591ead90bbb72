/*
 * Holds one material and six colours as plain asset data, with no logic; whatever reads a field
 * has to apply it.
 */
namespace Zuno.UI;

/// <summary>The looks of control states, as an asset.</summary>
public sealed class UIData : Asset
{
    public Material? Mat_UI_DisableState;
    public Color Color_UI_Button_ActiveState;
    public Color Color_UI_Button_InactiveState_White;
    public Color Color_UI_Button_InactiveState_Grey;
    public Color Color_UI_Signin_ActiveState;
    public Color Color_UI_Signin_InactiveState;
    public Color Color_UI_Signin_TweeningState;
}

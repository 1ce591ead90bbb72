namespace Zuno.Screens.Account;

/// <summary>The road by which the make-up editor was reached.</summary>
public enum MakeUpType
{
    MakeUpType_Nothing = 0,
    MakeUpType_Customize = 1,
    MakeUpType_Login = 2,
    MakeUpType_Settings = 3,
}

/*
 * Checks the account entries, sends a registration for the tab that is showing, and on success
 * closes itself and moves on to avatar creation. Input events keep the two password fields
 * current, and AccountFault judges them together with the user name. Register only hands
 * OnRegistered to Submit, so the steps after a registration belong in that callback.
 */
using Zuno.Net;

namespace Zuno.Screens.Account;

/// <summary>Opens an account and signs its owner in. Its parameter is the <see cref="LoginType"/> of the tab to show.</summary>
public sealed class RegisterView : AccountForm
{
    private const int ShortestEntry = 6;

    private string passwordValue = "";
    private string repeatPasswordValue = "";

    protected override int SmsType => 2;

    public override void OnInit(object[] param)
    {
        base.OnInit(param);
        // Expects a boxed LoginType in param[0]; an empty array throws here.
        SwitchLoginType((LoginType)param[0]);
    }

    public void Register()
    {
        SoundManager.Click();
        if (!CheckFields())
        {
            return;
        }

        Submit(
            loginType == LoginType.LoginType_Mobile
                ? new Register_PhoneNumber(HttpServiceType.Post, MobileJson, needMask: true)
                : new Register_UserId(HttpServiceType.Post, AccountJson, needMask: true),
            "注册",
            OnRegistered);
    }

    public void OnPasswordValueChanged(string value) => passwordValue = value;

    public void OnRepeatPasswordValueChanged(string value) => repeatPasswordValue = value;

    protected override void OnCreated()
    {
        base.OnCreated();
        password.Changed += OnPasswordValueChanged;
        Child<InputField>("account/repeatpassword").Changed += OnRepeatPasswordValueChanged;
        OnSilentClick("registerbtn", Register);
        OnSilentClick("closebtn", ReturnToLogin);
    }

    /// <summary>
    /// The first matching arm wins, so a single message comes back, in the order of the inputs.
    /// Lengths (8, 6, 0) ask for the repeat, while (8, 6, 3) reach the last arm, where the
    /// comparison fails. Null means no fault.
    /// </summary>
    protected override string? AccountFault() => (userid.Text.Length, passwordValue.Length, repeatPasswordValue.Length) switch
    {
        (0, _, _) => "请输入用户名!",
        ( < ShortestEntry, _, _) => "用户名至少输入6位!",
        (_, 0, _) => "请输入密码!",
        (_, < ShortestEntry, _) => "密码至少输入6位!",
        (_, _, 0) => "请再次输入密码!",
        _ => passwordValue == repeatPasswordValue ? null : "两次密码输入不一致!",
    };

    private void OnRegistered()
    {
        Destroy(isPushInPool: false, requaireCloseSfx: false);
        GoToAvatarCreation();
        Toast("注册成功!");
    }

    private void ReturnToLogin()
    {
        Destroy(isPushInPool: false);
        LoginRoad.Open();
    }
}

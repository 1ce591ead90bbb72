using Varnel;
using Zuno.Content;
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.Account;

/// <summary>What logging in and registering share: the two tabs, the verification code, and signing in.</summary>
public abstract class AccountForm : BaseView
{
    private const int PhoneNumberLength = 11;
    private const int CodeLength = 6;

    /// <summary>The tabs' pages, by <see cref="LoginType"/>.</summary>
    private Node[] loginpanel = [];

    private InputField phonenumber = null!;
    private InputField verificationcode = null!;
    private CodeCountdown countdown = null!;

    protected InputField userid { get; private set; } = null!;
    protected InputField password { get; private set; } = null!;

    /// <summary>The template opens on the mobile tab.</summary>
    protected LoginType loginType { get; set; } = LoginType.LoginType_Mobile;

    /// <summary>What the server is told that the verification code is for.</summary>
    protected abstract int SmsType { get; }

    /// <summary>The body of a request from the account tab.</summary>
    protected string AccountJson => Json.Serialize(new UserIdRequest { account = userid.Text, pwd = password.Text });

    /// <summary>The body of a request from the mobile tab.</summary>
    protected string MobileJson =>
        Json.Serialize(new PhoneNumberRequest { phone = phonenumber.Text, vcode = verificationcode.Text });

    private string? PhoneFault => phonenumber.Text.Length switch
    {
        0 => "请输入手机号!",
        PhoneNumberLength => null,
        _ => "请输入正确手机号!",
    };

    private string? CodeFault => verificationcode.Text.Length switch
    {
        0 => "请输入验证码!",
        CodeLength => null,
        _ => "请输入正确验证码!",
    };

    public void SwitchLoginType(LoginType type)
    {
        SoundManager.Click();
        if (type == loginType || !IsTab(type) || !IsTab(loginType))
        {
            return;
        }

        OnTabChanged(loginType, type);
        loginpanel[(int)loginType].IsActive = false;
        loginType = type;
        loginpanel[(int)type].IsActive = true;
    }

    public void SendVerificationCode()
    {
        SoundManager.Click();
        if (countdown.sendBlock || Complains(PhoneFault))
        {
            return;
        }

        new VerificationCode(HttpServiceType.Get, phonenumber.Text, SmsType, needMask: true)
            .Ask("申请验证码", _ => OnCodeSent(), accepts: reply => reply.data);
    }

    protected static void SignIn(UmUser user)
    {
        ZunoDataManager.Get().UmUser = user;
        ZunoHttpManager.token = user.token ?? "";
        SavedToken.Save(ZunoHttpManager.token);
    }

    /// <summary>Leaves the splash screen behind.</summary>
    protected static void GoToAvatarCreation()
    {
        UINotify.Send(UIEvent.CloseView);
        LoadingManager.Get().LoadLoadingScene(SceneNames.Customize);
    }

    protected override void OnCreated()
    {
        loginpanel = [Child("account"), Child("mobile")];
        userid = Child<InputField>("account/userid");
        password = Child<InputField>("account/password");
        phonenumber = Child<InputField>("mobile/phonenumber");
        verificationcode = Child<InputField>("mobile/verificationcode");
        countdown = new CodeCountdown(OnSilentClick("mobile/sendbtn", SendVerificationCode), Child<Label>("mobile/sendbtn/text"));
        OnSilentClick("accountbtn", () => SwitchLoginType(LoginType.LoginType_Account));
        OnSilentClick("mobilebtn", () => SwitchLoginType(LoginType.LoginType_Mobile));
    }

    protected override void OnFrame() => countdown.Advance(Time.Delta);

    protected virtual void OnTabChanged(LoginType from, LoginType to)
    {
    }

    /// <summary>The first thing wrong with the account tab's fields, or null.</summary>
    protected abstract string? AccountFault();

    /// <summary>Whether the current tab is properly filled in; if not, a toast says why.</summary>
    protected bool CheckFields() => !Complains(loginType switch
    {
        LoginType.LoginType_Mobile => PhoneFault ?? CodeFault,
        LoginType.LoginType_Account => AccountFault(),
        _ => null,
    });

    /// <summary>Shows the account name and the phone number that signed in last.</summary>
    protected void FillInSavedNames()
    {
        userid.Text = Host.SaveFile.Get(SaveKeys.UserId, userid.Text);
        phonenumber.Text = Host.SaveFile.Get(SaveKeys.PhoneNumber, phonenumber.Text);
    }

    /// <summary>Sends the current tab's request. A success remembers the typed name, never the password, and signs in.</summary>
    protected void Submit(HttpServiceBase<UmUserResponse> request, string deed, Action signedIn)
    {
        var (key, name) = loginType == LoginType.LoginType_Mobile
            ? (SaveKeys.PhoneNumber, phonenumber.Text)
            : (SaveKeys.UserId, userid.Text);
        request.Ask(deed, OnAdmitted, accepts: reply => reply.data.CanSignIn);

        void OnAdmitted(UmUserResponse reply)
        {
            if (!isDestroy)
            {
                Host.SaveFile.Set(key, name);
                SignIn(reply.data);
                signedIn();
            }
        }
    }

    private static bool IsTab(LoginType type) => type is LoginType.LoginType_Account or LoginType.LoginType_Mobile;

    private static bool Complains(string? fault)
    {
        if (fault is not null)
        {
            Toast(fault);
        }

        return fault is not null;
    }

    private void OnCodeSent()
    {
        countdown.Start();
        Toast("验证码已发送!");
    }
}

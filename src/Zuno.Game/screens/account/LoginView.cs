/*
 * Drives signing in from the opening of the screen to the next one. OnInit either sends the saved
 * token at once or shows the tab used last; from a tab the player goes through PreLogin, which
 * checks the fields and the agreement, and then Login, which picks the request by loginType. Both
 * roads end in OnLogin, which opens the make-up editor or avatar creation and destroys this
 * screen. While the token request runs, loginType holds a value that is no tab, so either outcome
 * first puts the earlier tab back.
 */
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.Account;

/// <summary>Signs a player in by account, by phone or, when its parameter allows it, with the token saved last time.</summary>
public sealed class LoginView : AccountForm
{
    /// <summary>The tabs' buttons, by <see cref="LoginType"/>. That of the current tab is hidden.</summary>
    private Node[] loginpanelbtn = [];

    private Toggle toggle = null!;
    private Node confirmpopup = null!;

    /// <summary>A screen that comes from the pool need not be on the mobile tab.</summary>
    private LoginType tabBeforeFastLogin;

    protected override int SmsType => 1;

    /// <summary>Whether the player has ticked the agreement.</summary>
    private bool isConfirmed => toggle.IsOn;

    public override void OnInit(object[] param)
    {
        toggle.IsOn = ZunoDataManager.Get().UseragreementAndPrivacy;
        FillInSavedNames();
        // A caller that passes false, as LoginRoad does, gets the tabs even when a token is saved.
        if ((bool)param[0] && SavedToken.Load() is not null)
        {
            tabBeforeFastLogin = loginType;
            loginType = LoginType.LoginType_FastLogin;
            Login();
        }
        else
        {
            ShowLastUsedTab();
        }
    }

    public void PreLogin()
    {
        SoundManager.Click();
        if (!CheckFields())
        {
            return;
        }

        if (isConfirmed)
        {
            Login();
        }
        else
        {
            confirmpopup.IsActive = true;
        }
    }

    public void Login()
    {
        // With LoginType_Nothing no case matches, and nothing is sent.
        switch (loginType)
        {
            case LoginType.LoginType_FastLogin:
                ZunoHttpManager.token = SavedToken.Load() ?? "";
                new UserInfo(HttpServiceType.Get, needMask: true)
                    .Query("快速登录", OnFastLogin, OnFastLoginFailed, accepts: reply => reply.data.CanSignIn);
                break;
            case LoginType.LoginType_Mobile:
                Submit(new Login_PhoneNumber(HttpServiceType.Post, MobileJson, needMask: true), "登录", OnLogin);
                break;
            case LoginType.LoginType_Account:
                Submit(new Login_UserId(HttpServiceType.Post, AccountJson, needMask: true), "登录", OnLogin);
                break;
        }
    }

    /// <summary>The question goes as its log-in is sent, so that a refusal leaves the form in sight to be mended.</summary>
    private void LoginFromQuestion()
    {
        confirmpopup.IsActive = false;
        // Not PreLogin, which would find the toggle still unticked and ask again.
        Login();
    }

    public void OnLogin()
    {
        // The pattern needs at least one role; a null or empty list leads to avatar creation
        // instead.
        if (ZunoDataManager.Get().User.umRole is [var role, ..])
        {
            Views.Open(UI_Type_Enum.E_MakeUp, MakeUpType.MakeUpType_Login);
            FetchCompany(role);
        }
        else
        {
            GoToAvatarCreation();
        }

        confirmpopup.IsActive = false;
        // The question's button signs in without ticking the toggle, and the saved token skips
        // PreLogin, so false can be stored here.
        Host.SaveFile.Set(SaveKeys.UseragreementAndPrivacy, isConfirmed);
        Toast("登录成功!");
        Destroy(isPushInPool: false, requaireCloseSfx: false);
    }

    public void Register()
    {
        Destroy(isPushInPool: false, requaireCloseSfx: false);
        Views.OpenPanel(UI_Type_Enum.E_Register, loginType);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        loginpanelbtn = [Child("accountbtn"), Child("mobilebtn")];
        toggle = Child<Toggle>("specification/toggle");
        confirmpopup = Child("confirm");
        OnSilentClick("loginbtn", PreLogin);
        OnSilentClick("registerbtn", Register);
        OnSilentClick("closebtn", ReturnToSplash);
        // The popup has a loginbtn and a closebtn of its own; the last argument makes the search
        // start there.
        OnSilentClick("loginbtn", LoginFromQuestion, confirmpopup);
        OnSilentClick("closebtn", () => confirmpopup.IsActive = false, confirmpopup);
        foreach (var links in (Node[])[Child("specification"), confirmpopup])
        {
            OnSilentClick("useragreementbtn", () => Views.OpenPanel(UI_Type_Enum.UI_UserAgreement), links);
            OnSilentClick("privacybtn", () => Views.OpenPanel(UI_Type_Enum.UI_Privacy), links);
        }
    }

    protected override void OnTabChanged(LoginType from, LoginType to)
    {
        // Only 0 and 1 fit, as the array has one button for each tab; LoginType_FastLogin, which
        // is 2, would be out of range.
        loginpanelbtn[(int)to].IsActive = false;
        loginpanelbtn[(int)from].IsActive = true;
    }

    /// <summary>
    /// The first empty field decides: with both empty, the player is asked for the name. Null means
    /// that both are filled in.
    /// </summary>
    protected override string? AccountFault() => (userid.Text, password.Text) switch
    {
        ("", _) => "请输入用户名!",
        (_, "") => "请输入密码!",
        _ => null,
    };

    /// <summary>Asks for the friends, the open requests and the mate. The replies may come after this screen has gone.</summary>
    private static void FetchCompany(UmRole role)
    {
        var data = ZunoDataManager.Get();
        new FriendList(HttpServiceType.Get, role.rid, needMask: false).Query("查询好友列表", reply =>
        {
            data.FriendListResp = reply;
            data.CheckLocalFile_Friend();
        });
        new InviteList(HttpServiceType.Get, role.rid, needMask: false).Query("查询好友请求列表", reply => data.InviteListResp = reply);
        // Without a pairUid there is nobody to look up, and UmRole_Mate keeps its value.
        if (!string.IsNullOrEmpty(role.pairUid))
        {
            RoleLookup.Fetch(role.pairUid, needMask: false, mate => data.UmRole_Mate = mate);
        }
    }

    private void ShowLastUsedTab()
    {
        // With both saved, the phone number wins; with neither, the tab stays as it was.
        if (Host.SaveFile.Has(SaveKeys.PhoneNumber))
        {
            SwitchLoginType(LoginType.LoginType_Mobile);
        }
        else if (Host.SaveFile.Has(SaveKeys.UserId))
        {
            SwitchLoginType(LoginType.LoginType_Account);
        }
    }

    private void OnFastLogin(UmUserResponse reply)
    {
        // Put back even when the screen has gone, so that the object does not keep a value that is
        // no tab. The sign-in itself is dropped then.
        loginType = tabBeforeFastLogin;
        if (!isDestroy)
        {
            SignIn(reply.data);
            OnLogin();
        }
    }

    private void OnFastLoginFailed()
    {
        loginType = tabBeforeFastLogin;
        ShowLastUsedTab();
    }

    private void ReturnToSplash()
    {
        Destroy();
        UINotify.Send(UIEvent.ShowSplashView);
    }
}

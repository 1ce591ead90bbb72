using Varnel;
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;
using Zuno.World;

namespace Zuno.GM;

/// <summary>
/// The console's one screen, which is never closed. Its panels are its children, shown and hidden; signing in opens the first
/// panel of the system that the operator has chosen.
/// </summary>
public sealed partial class GMView : BaseView
{
    public const string NotificationTweenId = "notification";

    private const string ListPath = "scrollview/viewport/content";
    private const int ShortestPhoneNumber = 11;

    /// <summary>Seconds that a new row is given to take its place before its list scrolls to it.</summary>
    private const float ScrollDelay = 0.05f;

    private Node loginpanel = null!;
    private InputField username = null!;
    private InputField password = null!;
    private Label notification = null!;
    private SystemEnum systemEnum = SystemEnum.SystemEnum_Point;

    /// <summary>Rises whenever a system is left, so that a list which arrives afterwards can be dropped.</summary>
    private int visit;

    public enum SystemEnum
    {
        SystemEnum_None,
        SystemEnum_Point,
        SystemEnum_Data,
        SystemEnum_Advertisement,
    }

    public override void OnInit(object[] param)
    {
        username.Text = Host.SaveFile.Get(SaveKeys.UserId, "");
        goodsViews.Show(GMManager.Get().StRecord, (cell, goods) => cell.InitializeGoods(goods, OnGoodsSelected));
        consumeSearch.ShowDates();
        pointSearch.ShowDates();
    }

    public void Login()
    {
        SoundManager.Click();
        if (Lacks(username, "请输入用户名!") || Lacks(password, "请输入密码!"))
        {
            return;
        }

        var credentials = new UserIdRequest { account = username.Text, pwd = password.Text };
        new Login_UserId(HttpServiceType.Post, Json.Serialize(credentials), needMask: true)
            .StartService(reply => OnLoginReply(reply, credentials.account), error => Report("登录失败!" + error));
    }

    /// <summary>Shows a message on the notice line, in place of the one before.</summary>
    public void OnNotify(string? message)
    {
        notification.Text = message ?? "";
        Tweens.Restart(NotificationTweenId, below: Node);
    }

    public void Quit() => Host.Quit();

    protected override void OnCreated()
    {
        notification = Child<Label>("notification/content");
        BindLogin();
        BindVoucherCheck();
        BindService();
        BindRecords();
        BindRecharge();
        BindSystemMenu();
        BindEvents();
        BindReports();
        BindAdverts();
    }

    private static void Turn(Node from, Node to)
    {
        from.IsActive = false;
        to.IsActive = true;
    }

    private void BindLogin()
    {
        loginpanel = Child("login");
        username = Child<InputField>("username", loginpanel);
        password = Child<InputField>("password", loginpanel);
        OnSilentClick("loginbtn", Login, loginpanel);
        OnSilentClick("quitbtn", Quit, loginpanel);
        BindChoice("point", SystemEnum.SystemEnum_Point);
        BindChoice("data", SystemEnum.SystemEnum_Data);
        BindChoice("advertisement", SystemEnum.SystemEnum_Advertisement);

        void BindChoice(string name, SystemEnum system) =>
            Child<Toggle>($"systemtoggle/{name}", loginpanel).Changed += isOn => systemEnum = isOn ? system : systemEnum;
    }

    private void OnLoginReply(UmUserResponse reply, string account)
    {
        ZunoDebug.HttpLog("登录返回码!" + reply.code);
        if (reply.code != ReplyCode.Success)
        {
            OnNotify(reply.message ?? "登录失败!");
            return;
        }

        if (reply.data is not { isAdmin: 1 } administrator)
        {
            OnNotify("该账号不是管理员,无法登录后台!");
            return;
        }

        if (!administrator.HasUsableToken)
        {
            OnNotify("登录失败!");
            return;
        }

        ZunoHttpManager.token = administrator.token ?? "";
        Host.SaveFile.Set(SaveKeys.UserId, account);
        ZunoDataManager.Get().UmUser = administrator;
        OnNotify("登录成功!");
        OpenSystem();
    }

    private void OpenSystem()
    {
        loginpanel.IsActive = false;
        switch (systemEnum)
        {
            case SystemEnum.SystemEnum_Point:
                pointpanel.IsActive = true;
                break;
            case SystemEnum.SystemEnum_Data:
                systempanel.IsActive = true;
                LoadEvents();
                LoadReports();
                break;
            case SystemEnum.SystemEnum_Advertisement:
                advertisementpanel.IsActive = true;
                LoadAdverts();
                break;
        }
    }

    private void LeaveSystem(Node firstPanel)
    {
        visit++;
        Turn(firstPanel, loginpanel);
    }

    /// <summary>The same handler, which does nothing once the present system has been left.</summary>
    private Action<T> DuringThisVisit<T>(Action<T> handle)
    {
        var asked = visit;
        return reply =>
        {
            if (asked == visit)
            {
                handle(reply);
            }
        };
    }

    /// <summary>Puts an outcome both in the log and on the notice line.</summary>
    private void Report(string outcome)
    {
        ZunoDebug.HttpLog(outcome);
        OnNotify(outcome);
    }

    /// <summary>Gives the condition back, and shows the notice if it holds.</summary>
    private bool Refuses(bool condition, string message)
    {
        if (condition)
        {
            OnNotify(message);
        }

        return condition;
    }

    private bool Lacks(InputField entry, string message) => Refuses(entry.Text == "", message);

    private bool LacksPhoneNumber(InputField entry) =>
        Lacks(entry, "请输入用户手机号!") || Refuses(entry.Text.Length < ShortestPhoneNumber, "用户手机号长度错误,请检查!");
}

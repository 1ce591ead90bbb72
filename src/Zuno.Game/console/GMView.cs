using Varnel;
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;
using Zuno.World;

namespace Zuno.GM;

/// <summary>
/// The console's one screen, which is never closed. Its panels are its children, shown and hidden; signing in opens the first
/// panel of the system that the operator has chosen. The screen keeps the log-in and the notice line, and each panel's work
/// is done by an object of its own, which finds that panel's controls and keeps its state.
/// </summary>
public sealed class GMView : BaseView
{
    public const string NotificationTweenId = "notification";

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

    public static Color ChosenTabColor => new(0.647f, 0.78f, 0.902f, 1);

    public static Color OtherTabColor => new(0.467f, 0.565f, 0.651f, 1);

    /// <summary>"point" and "cdkey".</summary>
    internal VoucherPanel Vouchers { get; private set; } = null!;

    /// <summary>"service", with its two tabs.</summary>
    internal ServicePanel Service { get; private set; } = null!;

    /// <summary>The tab "consume", and "goods".</summary>
    internal RecordPanel Records { get; private set; } = null!;

    /// <summary>The tab "recharge".</summary>
    internal RechargePanel Recharge { get; private set; } = null!;

    /// <summary>"system", the first panel of the Data system, and the side bar of all of its panels.</summary>
    internal SystemPanel DataSystem { get; private set; } = null!;

    internal EventPanel Events { get; private set; } = null!;

    internal OrderPanel Orders { get; private set; } = null!;

    internal RedemptionPanel Redemptions { get; private set; } = null!;

    internal AdvertPanel Adverts { get; private set; } = null!;

    public override void OnInit(object[] param)
    {
        username.Text = Host.SaveFile.Get(SaveKeys.UserId, "");
        Records.ShowGoods();
        Orders.ShowDates();
        Redemptions.ShowDates();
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

    /// <summary>Hides the first panel of a system, and shows the log-in panel again.</summary>
    internal void LeaveSystem(Node firstPanel)
    {
        visit++;
        firstPanel.IsActive = false;
        loginpanel.IsActive = true;
    }

    internal void OpenFromLogIn(Node panel)
    {
        loginpanel.IsActive = false;
        panel.IsActive = true;
    }

    /// <summary>The same handler, which does nothing once the present system has been left.</summary>
    internal Action<T> DuringThisVisit<T>(Action<T> handle)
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

    protected override void OnCreated()
    {
        notification = Child<Label>("notification/content");
        BindLogin();

        // Each panel finds the others only when the operator acts, but binds the side bar of the Data system at once.
        Vouchers = new VoucherPanel(this);
        Service = new ServicePanel(this);
        Records = new RecordPanel(this, Service.Tab(ServicePanel.ConsumeTab));
        Recharge = new RechargePanel(this, Service.Tab(ServicePanel.RechargeTab));
        DataSystem = new SystemPanel(this);
        Events = new EventPanel(this);
        Orders = new OrderPanel(this);
        Redemptions = new RedemptionPanel(this);
        Adverts = new AdvertPanel(this);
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
        switch (systemEnum)
        {
            case SystemEnum.SystemEnum_Point:
                OpenFromLogIn(Vouchers.FirstPanel);
                break;
            case SystemEnum.SystemEnum_Data:
                OpenFromLogIn(DataSystem.FirstPanel);
                Events.LoadEvents();
                Orders.Load();
                Redemptions.Load();
                break;
            case SystemEnum.SystemEnum_Advertisement:
                OpenFromLogIn(Adverts.FirstPanel);
                Adverts.LoadAdverts();
                break;
            default:
                loginpanel.IsActive = false;
                break;
        }
    }

    /// <summary>Puts an outcome both in the log and on the notice line.</summary>
    private void Report(string outcome)
    {
        ZunoDebug.HttpLog(outcome);
        OnNotify(outcome);
    }

    private bool Lacks(InputField entry, string message)
    {
        if (entry.Text == "")
        {
            OnNotify(message);
        }

        return entry.Text == "";
    }
}

using Zuno.Net;
using Zuno.Protocol;
using Zuno.Screens;

namespace Zuno.GM;

/// <summary>"service": finding the account that is served at the counter, and the two tabs that act on it.</summary>
internal sealed class ServicePanel : DeskPanel
{
    public const int ConsumeTab = 0;
    public const int RechargeTab = 1;

    private const int NoTab = -1;
    private const string FindUserFirst = "请先查找用户!";

    private readonly Node servicepanel;
    private readonly Node[] subpanel;
    private readonly Image[] subpanelbtnbg;
    private readonly InputField userid;
    private readonly Label member;
    private readonly Label usermoney;
    private readonly Label userpoint;

    /// <summary>The account found last. A failed search leaves it the one that is served.</summary>
    private UmUser? searchedUser;

    private long userMoney;
    private long userPoint;

    /// <summary>The tab on show.</summary>
    private int index = NoTab;

    public ServicePanel(GMView desk) : base(desk)
    {
        servicepanel = Part("service");
        subpanel = [Part("consume"), Part("recharge")];
        subpanelbtnbg = [Part<Image>("consumebtn/base", servicepanel), Part<Image>("rechargebtn/base", servicepanel)];
        userid = Part<InputField>("userid", servicepanel);
        member = Part<Label>("member", servicepanel);
        usermoney = Part<Label>("usermoney", servicepanel);
        userpoint = Part<Label>("userpoint", servicepanel);
        OnSilentClick("searchbtn", Search, servicepanel);
        OnSilentClick("consumebtn", () => SwitchPanel(ConsumeTab), servicepanel);
        OnSilentClick("rechargebtn", () => SwitchPanel(RechargeTab), servicepanel);
        OnSilentClick("backbtn", BackToPointPanel, servicepanel);
        OnSilentClick("leavebtn", () =>
        {
            BackToPointPanel();
            Desk.Vouchers.ClosePointPanel();
        }, servicepanel);
    }

    /// <summary>The phone number of the account that is served, once <see cref="LacksUser"/> has let it through.</summary>
    public string ServedPhone => searchedUser!.tel;

    /// <summary>The panel of a tab: "consume" or "recharge".</summary>
    public Node Tab(int tab) => subpanel[tab];

    /// <summary>Comes from the voucher panel, always to the "consume" tab.</summary>
    public void Open(Node from)
    {
        Turn(from, servicepanel);
        SwitchPanel(ConsumeTab);
    }

    public void Search()
    {
        if (!LacksPhoneNumber(userid))
        {
            new UserInfo_Phone(HttpServiceType.Get, userid.Text, needMask: true)
                .Ask("查询用户信息", reply => Serve(reply.data), failure: "查找失败!", tell: OnNotify, refusal: "查找失败!");
        }
    }

    public void SwitchPanel(int tab)
    {
        index = tab;
        foreach (var (number, panel) in subpanel.Index())
        {
            panel.IsActive = number == index;
            subpanelbtnbg[number].Color = number == index ? GMView.ChosenTabColor : GMView.OtherTabColor;
        }
    }

    public void BackToPointPanel()
    {
        servicepanel.IsActive = false;
        Desk.Vouchers.Show();
        SwitchPanel(NoTab);
    }

    /// <summary>Refuses, with a notice, while no account has been found.</summary>
    public bool LacksUser() => Refuses(searchedUser is null, FindUserFirst);

    /// <summary>Adds what the counter has booked to the account's figures.</summary>
    public void Credit(long money, long points) => ShowAccount(userMoney + money, userPoint + points);

    private void Serve(UmUser user)
    {
        var role = user.umRole?.FirstOrDefault();
        searchedUser = user;
        member.Text = $"{user.tel} {role?.rname}";
        ShowAccount(user.consume, role?.point ?? 0);
        OnNotify("查找成功!");
    }

    private void ShowAccount(long money, long points)
    {
        userMoney = money;
        userPoint = points;
        usermoney.Text = Figures.Money(money);
        userpoint.Text = Figures.Number(points);
    }
}

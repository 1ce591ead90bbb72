/*
 * Looks up an account by phone number and shows it beside two tabs, of which at most one is open.
 * Search checks the entry and asks the server; the reply goes to Serve, which stores the user and
 * passes the figures to ShowAccount. BindService must run first, as it finds the controls and
 * fills the two arrays that SwitchPanel walks by tab number. OpenPointPanel leads here, and
 * BackToPointPanel leads back and closes both tabs.
 */
using Zuno.Net;
using Zuno.Protocol;
using Zuno.Screens;

namespace Zuno.GM;

// Finding the account that is served at the counter, and the two tabs that act on it.
public sealed partial class GMView
{
    /// <summary>
    /// Matches no place in subpanel, so SwitchPanel(NoTab) hides both tabs and gives both buttons
    /// the other colour.
    /// </summary>
    private const int NoTab = -1;
    private const int ConsumeTab = 0;
    private const int RechargeTab = 1;
    private const string FindUserFirst = "请先查找用户!";

    private Node servicepanel = null!;
    /// <summary>
    /// Place 0 is ConsumeTab and place 1 is RechargeTab, here and in subpanelbtnbg, so both arrays
    /// must keep that order and the same length.
    /// </summary>
    private Node[] subpanel = [];
    private Image[] subpanelbtnbg = [];
    private InputField userid = null!;
    private Label member = null!;
    private Label usermoney = null!;
    private Label userpoint = null!;

    /// <summary>The account found last. A failed search leaves it the one that is served.</summary>
    private UmUser? searchedUser;

    private long userMoney;
    private long userPoint;

    /// <summary>The tab on show.</summary>
    private int index = NoTab;

    public static Color ChosenTabColor => new(0.647f, 0.78f, 0.902f, 1);

    public static Color OtherTabColor => new(0.467f, 0.565f, 0.651f, 1);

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
            subpanelbtnbg[number].Color = number == index ? ChosenTabColor : OtherTabColor;
        }
    }

    public void BackToPointPanel()
    {
        Turn(servicepanel, pointpanel);
        SwitchPanel(NoTab);
    }

    private void BindService()
    {
        servicepanel = Child("service");
        subpanel = [Child("consume"), Child("recharge")];
        subpanelbtnbg = [Child<Image>("consumebtn/base", servicepanel), Child<Image>("rechargebtn/base", servicepanel)];
        userid = Child<InputField>("userid", servicepanel);
        member = Child<Label>("member", servicepanel);
        usermoney = Child<Label>("usermoney", servicepanel);
        userpoint = Child<Label>("userpoint", servicepanel);
        OnSilentClick("searchbtn", Search, servicepanel);
        OnSilentClick("consumebtn", () => SwitchPanel(ConsumeTab), servicepanel);
        OnSilentClick("rechargebtn", () => SwitchPanel(RechargeTab), servicepanel);
        OnSilentClick("backbtn", BackToPointPanel, servicepanel);
        // The order matters: BackToPointPanel brings pointpanel back, and ClosePointPanel then
        // hides it and shows the log-in. The other way round, pointpanel would stay on show.
        OnSilentClick("leavebtn", (Action)BackToPointPanel + ClosePointPanel, servicepanel);
    }

    private void Serve(UmUser user)
    {
        // Only the first role counts. Without one, the label ends after the phone number and a
        // space, and the points are taken as 0.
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

using Zuno.Net;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>The daily rewards: the week's sign-in calendar on one tab, and today's missions on the other.</summary>
public sealed class MissionView : TabbedPanel
{
    public const int SignInPoints = 50;

    /// <summary>What refreshes the row of mission n is at entry n − 1, wherever that row has moved.</summary>
    private readonly List<Action> onUpdated = [];

    private RowList<DailyMissionView> missions = null!;
    private Node[] signingained = [];
    private Button signinbtn = null!;
    private bool isSigned;
    private int totalWeek;

    /// <summary>The day whose sign-in and missions are shown: at midnight the panel moves on to the next.</summary>
    private int shownDay;

    public override void ViewBind() => RegisterAction(nameof(MissionViewAction));

    public override void OnInit(object[] param)
    {
        shownDay = DailyMissionManager.Get().RecordDay;
        new SignInList(HttpServiceType.Get, needMask: false)
            .Query("拉取当前签到信息", reply => ShowSignIns(reply.data.isSign, reply.data.totalWeek), GiveUp);
        UpdateDailyMission();
    }

    public void UpdateDailyMission()
    {
        if (missions.Count == 0)
        {
            onUpdated.AddRange((Data.StMission ?? []).Select(mission => missions.Add().Initialize(mission)));
        }

        // New rows too: a claimed one can only go to the end once the others are there.
        onUpdated.ForEach(refresh => refresh());
    }

    public void UpdateDailyMission(int id) => onUpdated.ElementAtOrDefault(id - 1)?.Invoke();

    public void UpdateSignIn()
    {
        foreach (var (day, mark) in signingained.Index())
        {
            mark.IsActive = day < totalWeek;
        }

        signinbtn.IsInteractable = !isSigned;
        Child<Label>("text", signinbtn.Node).Text = isSigned ? "今日已签到" : "签到";
    }

    public void SignIn()
    {
        SoundManager.Click();
        new SignIn(HttpServiceType.Get, needMask: true).Ask("签到", _ => Signed(), accepts: reply => reply.data);

        void Signed()
        {
            Toast("签到成功!");
            ShowSignIns(today: true, totalWeek + 1);
            Purse.Add(SignInPoints);
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BindTabs("btns");
        signingained = EachChild("day", "gained");
        signinbtn = OnSilentClick("signinbtn", SignIn, subpanel[0]);
        missions = Rows<DailyMissionView>("scrollview/viewport/content", UI_Type_Enum.E_DailyMission, subpanel[1]);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (DailyMissionManager.Get().RecordDay != shownDay)
        {
            OnInit([]);
        }
    }

    protected override void ForgetUser()
    {
        missions.Clear();
        onUpdated.Clear();
        ShowSignIns(today: false, thisWeek: 0);
    }

    private void ShowSignIns(bool today, int thisWeek)
    {
        (isSigned, totalWeek) = (today, thisWeek);
        UpdateSignIn();
    }

    private void GiveUp()
    {
        Toast("网络异常,获取签到信息失败,请重试!");
        Destroy();
    }
}

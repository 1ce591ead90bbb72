using Zuno.Data;
using Zuno.Net;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>The row of one daily mission. It moves to the top of its list while its reward waits, and then to the end.</summary>
public sealed class DailyMissionView : BaseView
{
    private const string Deed = "日常任务领取奖励";

    private StMission stMission = new();

    private static DailyMissionManager Tracker => DailyMissionManager.Get();

    /// <returns>What refreshes the row.</returns>
    public Action Initialize(StMission stMission)
    {
        this.stMission = stMission;
        Child<Label>("title").Text = stMission.title;
        Child<Label>("description").Text = stMission.description;
        Child<Label>("point").Text = $"+{stMission.point}";
        Child("emblems").Children.ShowOnly(stMission.id - 1);
        UpdateView();
        return UpdateView;
    }

    public void UpdateView()
    {
        var completeState = Tracker.GetDailyMissionCompleteState(stMission.id);
        var rewardState = Tracker.GetDailyMissionRewardState(stMission.id);
        Child("gainbtn").IsActive = completeState && !rewardState;
        Child("incomplete").IsActive = !completeState;
        Child("completed").IsActive = completeState && rewardState;
        if (completeState)
        {
            Node.SiblingIndex = rewardState ? Node.Parent!.Children.Count - 1 : 0;
        }
    }

    /// <summary>Asks only for a reward that today's record holds as earned and waiting.</summary>
    public void Gain()
    {
        if (!Tracker.GetDailyMissionCompleteState(stMission.id) || Tracker.GetDailyMissionRewardState(stMission.id))
        {
            UpdateView();
            return;
        }

        new DailyMissionReward(HttpServiceType.Get, stMission.id, needMask: true)
            .Query(Deed, _ => Gained(), () => Toast($"{Deed}失败!"), accepts: reply => reply.data);
    }

    protected override void OnCreated() => OnSilentClick("gainbtn", Gain);

    private void Gained()
    {
        Purse.Add(stMission.point);
        Toast("领取成功!");
        Tracker.SetDailyMissionRewardState(stMission.id);
        UpdateView();
    }
}

using Zuno.Data;
using Zuno.Net;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>The festival's log-in reward, which can be claimed once: some points, and the festival outfits.</summary>
public sealed class ActivityView : BaseView
{
    public const int RewardPoints = 100;

    private const int FestivalReward = 3;

    private Button rewardbtn = null!;
    private Button confirmbtn = null!;

    private static ZunoDataManager Data => ZunoDataManager.Get();

    public override void OnInit(object[] param)
    {
        ShowButtons();
        Child("newcomerhint").IsActive = Data.UmUser is null && SavedToken.Load() is null;
    }

    public void QiXiLogin()
    {
        if (Data.QiXiLoginReward)
        {
            return;
        }

        // On the splash screen nobody has logged in yet: the claim is for whoever last did on this device.
        if (Data.UmUser is null)
        {
            ZunoHttpManager.token = SavedToken.Load() ?? "";
        }

        new GainReward(HttpServiceType.Get, FestivalReward, needMask: true).Ask("获取七夕登录奖励", _ => Received(), "网络异常!");
    }

    protected override void OnCreated()
    {
        CloseOnClick();
        confirmbtn = CloseOnClick("confirmbtn");
        rewardbtn = OnSilentClick("rewardbtn", QiXiLogin);
    }

    private void Received()
    {
        Data.QiXiLoginReward = true;
        Purse.Add(RewardPoints);
        ShowButtons();
        Toast("已领取七夕登录奖励!");
    }

    private void ShowButtons()
    {
        rewardbtn.Node.IsActive = !Data.QiXiLoginReward;
        confirmbtn.Node.IsActive = Data.QiXiLoginReward;
    }
}

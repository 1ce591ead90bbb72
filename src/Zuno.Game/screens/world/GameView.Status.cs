/*
 * Keeps the player's standing on the HUD up to date from the role data. BindStatus finds the
 * widgets. UpdateStatus then refreshes what a panel may have changed, at each OnInit and ShowView,
 * while head and rank are refreshed by OnInit and by their own events. curRank and needRankUpFx
 * carry the last shown rank from one update to the next, and ForgetStatus drops that memory at
 * logout.
 */
using Zuno.Protocol;
using Zuno.Screens.Social;
using Zuno.World;

namespace Zuno.Screens.World;

// The player's head, currencies, rank and mate, and the dot on the missions.
public sealed partial class GameView
{
    private const int FullPower = 120;

    private Image head = null!;
    private Label point = null!;
    private Label power = null!;
    private Label rank = null!;
    private Image rankprogress = null!;
    private Node missonreminder = null!;
    private Node matebtn = null!;
    private Label matename = null!;
    private int curRank;
    private bool needRankUpFx;

    public void UpdateHead() => head.Texture = HeadPicture.Own;

    public void UpdateCurrency()
    {
        point.Text = $"{Role.point}";
        power.Text = $"{Role.power}/{FullPower}";
    }

    public void UpdateMissionReminder() => missonreminder.IsActive = DailyMissionManager.Get().GetDailyMissionRewardState();

    public void UpdateRank()
    {
        // The rank is worked out from the experience points at each call. Its index, name and
        // progress come from the same result, so they can't disagree.
        var earned = Rank.Of(Role.exp);
        // The first update only records the rank. If it finds index 3, nothing plays; a later
        // update with 4 plays the effect for 4, and another with 4 plays nothing.
        if (needRankUpFx && earned.Index != curRank)
        {
            FxManager.Get().PlayFx(FxManager.RankUp, earned.Index);
        }

        rank.Text = earned.Name;
        rankprogress.FillAmount = earned.Progress;
        curRank = earned.Index;
        needRankUpFx = true;
    }

    /// <summary>The other side has accepted the player's request.</summary>
    public void AddMate(UmRole mate)
    {
        // The mate is stored as well as shown, because UpdateStatus reads it back from the data
        // each time the HUD is shown again.
        Data.UmRole_Mate = mate;
        Toast("配对成功!");
        MateEffect.PlayOnCouple(mate);
        ShowMate(mate);
    }

    /// <summary>The other side has ended the pairing.</summary>
    public void RemoveMate(UmRole mate)
    {
        // Without this, the next UpdateStatus would bring the button of the former mate back.
        Data.UmRole_Mate = null;
        Toast("配对解除!");
        ShowMate(null);
    }

    /// <summary>The player has ended the pairing on the mate's profile card.</summary>
    public void UpdateMate() => ShowMate(null);

    private void BindStatus()
    {
        var topleft = Child("topleft");
        OnSilentClick("frame", () => OpenProfile(isLocalPlayer: true), topleft);
        head = Child<Image>("frame/head", topleft);
        point = Child<Label>("point", topleft);
        power = Child<Label>("power", topleft);
        rank = Child<Label>("rank", topleft);
        rankprogress = Child<Image>("progress", topleft);
        missonreminder = Child("missionbtn/reminder", TopRight);
        matebtn = OnSilentClick("top/mate", () => OpenProfile(isMate: true)).Node;
        matename = Child<Label>("name", matebtn);
    }

    /// <summary>Whatever a panel may have changed.</summary>
    private void UpdateStatus()
    {
        UpdateCurrency();
        UpdateMissionReminder();
        ShowMate(Data.UmRole_Mate);
        // UpdateBlessingTreeInteractButton reads this to choose between its two buttons, so a new
        // value shows at the next call of that method.
        blessed = BlessView.HasBlessed;
    }

    /// <summary>
    /// Null hides the button and empties the name, so no former mate's name stays behind in the
    /// label.
    /// </summary>
    private void ShowMate(UmRole? mate)
    {
        matebtn.IsActive = mate is not null;
        matename.Text = mate?.rname ?? "";
    }

    private void ForgetStatus()
    {
        // The next user's first UpdateRank then records their rank without an effect, instead of
        // comparing it with the rank of the user who left.
        needRankUpFx = false;
        UpdateHead();
        ShowMate(null);
    }
}

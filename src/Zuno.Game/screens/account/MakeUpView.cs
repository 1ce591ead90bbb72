using Varnel;
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.Screens.Social;
using Zuno.World;

namespace Zuno.Screens.Account;

/// <summary>
/// The gate between the account screens and the world, where a role changes its outfit. Its parameter is the
/// <see cref="MakeUpType"/> of the road that led here.
/// </summary>
public sealed partial class MakeUpView : OutfitEditor
{
    private const int FestivalReward = 3;
    private const int Received = 1;

    /// <summary>
    /// The longest that entry waits for the log-in's files. Advert videos that are still on their way by then go on
    /// arriving while the player plays.
    /// </summary>
    private const float LongestWaitSeconds = 5;

    private Label nickname = null!;
    private Button applybtn = null!;
    private Button switchbtn = null!;
    private Button logoffbtn = null!;

    /// <summary>Says why the apply button is waiting, in place of its words.</summary>
    private Node warning = null!;

    private Node words = null!;

    /// <summary>The question before the account is deleted.</summary>
    private Node logoff = null!;

    private int[] originalAvatarIndex = [];
    private PlayerAvatar originalPlayerAvatar = new();
    private MakeUpType makeUpType;

    /// <summary>Whether applying has to send the outfit.</summary>
    private bool requaireUpdate;

    /// <summary>Counts the openings, so that the end of an earlier wait leaves a later one alone.</summary>
    private int openings;

    private static UmRole Role => ZunoDataManager.Get().Role;

    /// <summary>Offline there is no account, no reward and nobody to ask: an outfit lasts until the game ends.</summary>
    private static bool IsOnline => GameManager.Get().online;

    /// <summary>Whether the player has yet to enter the world.</summary>
    private bool IsOnWayIn => makeUpType is MakeUpType.MakeUpType_Customize or MakeUpType.MakeUpType_Login;

    public override void ViewBind() => RegisterAction(nameof(MakeUpViewAction));

    public override void OnInit(object[] param)
    {
        makeUpType = (MakeUpType)param[0];
        nickname.Text = IsOnline ? Role.rname : "游客";
        switchbtn.Node.IsActive = logoffbtn.Node.IsActive = IsOnline;
        sexIndex = Role.sex;
        originalAvatarIndex = AvatarManager.UmAppearanceToAvatarIndex(Role.umAppearance[0]);
        originalPlayerAvatar = AvatarManager.UmAppearanceToPlayerAvatar(Role.umAppearance[0]);
        OpenStage();
        Choose(originalAvatarIndex);
        ShowBeardTab();
        ShowLocks();
        logoff.IsActive = false;
        requaireUpdate = false;

        var opening = ++openings;
        ShowWaiting(IsOnline && makeUpType == MakeUpType.MakeUpType_Login);
        After(LongestWaitSeconds, () =>
        {
            if (opening == openings)
            {
                ShowWaiting(false);
            }
        });
        if (makeUpType == MakeUpType.MakeUpType_Settings)
        {
            WorldFocus.Take(stopsCamera: true);
        }
        else if (IsOnline && IsOnWayIn)
        {
            DailyMissionManager.Get().Initialize();
            ZunoDataManager.Get().CheckLocalFile();
        }

        if (IsOnline)
        {
            new CheckReward(HttpServiceType.Get, needMask: false).Ask("获取用户奖励", OnRewards, failure: "网络异常!");
        }
    }

    public override void OnClose()
    {
        base.OnClose();
        openings++;
        CloseStage();
        if (makeUpType == MakeUpType.MakeUpType_Settings)
        {
            WorldFocus.GiveBack();
        }
    }

    public void UpdateView() => ShowWaiting(false);

    public void RandomAvatar()
    {
        requaireUpdate = true;
        ChooseByChance(withColours: true);
        Preview.UpdatePlayerAvatar(AvatarManager.UmAppearanceToPlayerAvatar(EditedAppearance()));
    }

    public void ResetAvatar()
    {
        requaireUpdate = false;
        Choose(originalAvatarIndex);
        Preview.UpdatePlayerAvatar(originalPlayerAvatar);
    }

    public void Apply()
    {
        SoundManager.Click();
        if (!requaireUpdate)
        {
            OnApply();
            return;
        }

        var appearance = EditedAppearance();
        if (!IsOnline)
        {
            LeaveWearing(appearance);
            return;
        }

        new UpdateUmAppearance(HttpServiceType.Post, Json.Serialize(appearance), needMask: true).Ask("更新装扮", _ =>
        {
            LeaveWearing(appearance);
            DailyMissionManager.Get().SetDailyMissionCompleteState(DailyMission.ChangeLook);
        });
    }

    protected override void OnCreated()
    {
        var customize = Child("customize");
        FindStage();
        var tabs = Child("tag/right", customize).Children.Concat(Child("tag/left", customize).Children);
        FindWardrobe(tabs, Child("grid", customize));
        nickname = Child<Label>("nickname/name", customize);
        logoff = Child("logoff", customize);
        applybtn = OnSilentClick("applybtn", Apply, customize);
        warning = Child("text", applybtn.Node);
        words = Child("words", applybtn.Node);
        OnSilentClick("randombtn", RandomAvatar, customize);
        OnSilentClick("resetbtn", ResetAvatar, customize);
        switchbtn = OnSilentClick("switchbtn", LogOut, customize);
        logoffbtn = OnSilentClick("logoffbtn", () => logoff.IsActive = true, customize);
        OnSilentClick("confirmbtn", LogOff, logoff);
        OnSilentClick("closebtn", () => logoff.IsActive = false, logoff);
    }

    protected override void OnPicked() => requaireUpdate = true;

    private void ShowWaiting(bool isWaiting)
    {
        applybtn.IsInteractable = !isWaiting;
        warning.IsActive = isWaiting;
        words.IsActive = !isWaiting;
    }

    private void LeaveWearing(UmAppearance appearance)
    {
        Role.umAppearance[0] = appearance;
        OnApply();
    }

    private void OnRewards(UserRewardResponse reply)
    {
        foreach (var reward in reply.data.Where(reward => reward?.type == FestivalReward))
        {
            ZunoDataManager.Get().QiXiLoginReward = reward.isReceive == Received;
            ShowLocks();
        }
    }

    /// <summary>The role's appearance with the chosen items, and everything else as it is stored.</summary>
    private UmAppearance EditedAppearance()
    {
        var stored = Role.umAppearance[0];
        var look = AvatarManager.UmAppearanceToPlayerAvatar(stored);
        foreach (var (slot, item) in avatarIndex[sexIndex].Index())
        {
            look[slot] = item;
        }

        var edited = AvatarManager.PlayerAvatarToUmAppearance(look);
        (edited.aid, edited.rid) = (stored.aid, stored.rid);
        (edited.eyeshadow1, edited.eyeshadow2, edited.rouge) = (stored.eyeshadow1, stored.eyeshadow2, stored.rouge);
        return edited;
    }
}

/*
 * Runs role creation on two pages, one for the sex and one for the looks and name, in front of one
 * staged avatar per sex. sexIndex decides which avatar, sliders and outfit the methods act on.
 * LeavePage takes the player from one page to the other while the camera moves. Apply checks the
 * name and posts the role built by LookOf, and OnRoleCreated stores the server's role and opens
 * the make-up view.
 */
using Varnel;
using Zuno.Content;
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.Account;

/// <summary>Where a user without a role makes one: first its sex, then its face, its outfit and its name.</summary>
public sealed partial class CustomizeView : OutfitEditor
{
    private const int StartingPower = 120;

    /// <summary>By sex.</summary>
    private PlayerAvatarController[] playerAvatars = [];

    private Node sex = null!;
    private Button malebtn = null!;
    private Node maleselected = null!;
    private Button femalebtn = null!;
    private Node femaleselected = null!;
    private Node customize = null!;
    private InputField userid = null!;

    protected override PlayerAvatarController Preview => playerAvatars[sexIndex];

    private static CustomizeManager Stage => CustomizeManager.Get();

    public override void OnInit(object[] param)
    {
        base.OnInit(param);
        ShowLocks();

        // An earlier creation leaves the switch off.
        CustomizeManager.AvatarRotateBlock = true;
    }

    /// <summary>
    /// The chosen sex shows its mark and the other sex its button. Choosing male shows
    /// male/selected and female/normal and hides male/normal and female/selected.
    /// </summary>
    public void SelectSex(int chosen)
    {
        SoundManager.Click();
        Stage.ResetAvatarRotatiton();
        var isMale = chosen == Zuno.World.Sex.Male;
        maleselected.IsActive = femalebtn.Node.IsActive = isMale;
        femaleselected.IsActive = malebtn.Node.IsActive = !isMale;
        sexIndex = chosen;
        Stage.SelectSex(chosen);
    }

    public void Customize() => LeavePage(sex, CustomizeManager.CustomizeViewpoint, () =>
    {
        customize.IsActive = true;
        ShowBeardTab();
        ShowMarks();
        // The avatar may be turned only once the customize page is up; Sex blocks it again before
        // the camera leaves.
        CustomizeManager.AvatarRotateBlock = false;
    });

    public void Sex()
    {
        CustomizeManager.AvatarRotateBlock = true;
        LeavePage(customize, CustomizeManager.SexViewpoint, () =>
        {
            sex.IsActive = true;
            CloseTabs();
        });
    }

    /// <summary>
    /// The sliders and the outfit change first, because LookOf reads both; the preview then gets
    /// the finished look in one update.
    /// </summary>
    public void RandomAvatar()
    {
        MoveSliders(slider => Chance.Between(slider.Min, slider.Max));
        ChooseByChance(withColours: false);
        Preview.UpdatePlayerAvatar(LookOf(sexIndex));
    }

    public void ResetAvatar()
    {
        MoveSliders(slider => slider.Start);
        Choose(OutfitRules.Fresh());
        Preview.UpdatePlayerAvatar(LookOf(sexIndex));
    }

    public void Apply()
    {
        SoundManager.Click();
        // Spaces go before the check, so a name of spaces alone counts as empty and a space cannot
        // split a listed word. The role is also sent without them: "a b" becomes "ab".
        var name = userid.Text.Replace(" ", "");
        if (FaultOf(name) is { } fault)
        {
            Toast(fault);
            return;
        }

        var role = new UmRole
        {
            rname = name,
            sex = sexIndex,
            power = StartingPower,
            umAppearance = [AvatarManager.PlayerAvatarToUmAppearance(LookOf(sexIndex))],
        };
        // A reply that succeeds with a role that cannot be drawn counts as a failure and toasts
        // "创建角色失败!", without the server's message.
        new CreateUmRole(HttpServiceType.Post, Json.Serialize(role), needMask: true)
            .Ask("创建角色", OnRoleCreated, accepts: reply => reply.data.CanBeDrawn);
    }

    protected override void OnCreated()
    {
        sex = Child("sex");
        maleselected = Child("male/selected", sex);
        femaleselected = Child("female/selected", sex);
        customize = Child("customize");
        userid = Child<InputField>("userid", customize);
        FindWardrobe(Child("tag", customize).Children, Child("grid", customize));
        FindSliders();
        // LookOf reads the slider values, so FindSliders has to run before this. The index of the
        // stand serves as the sex, which is why Preview can look an avatar up by sexIndex.
        playerAvatars =
            [.. Stage.AvatarPoint.Select((stand, index) => AvatarManager.Get().CreatePlayerAvatar(index, LookOf(index), stand))];

        malebtn = OnSilentClick("male/normal", () => SelectSex(Zuno.World.Sex.Male), sex);
        femalebtn = OnSilentClick("female/normal", () => SelectSex(Zuno.World.Sex.Female), sex);
        OnSilentClick("customizebtn", Customize, sex);
        OnSilentClick("cancelbtn", Cancel, sex);
        OnSilentClick("randombtn", RandomAvatar, customize);
        OnSilentClick("resetbtn", ResetAvatar, customize);
        OnSilentClick("applybtn", Apply, customize);
        OnSilentClick("backbtn", Sex, customize);
    }

    protected override void MoveCamera(int view) => Stage.CameraZoom(view);

    /// <summary>What to tell the player about a name that cannot be used; null for a good one.</summary>
    private static string? FaultOf(string name)
    {
        if (name == "")
        {
            return "请输入昵称!";
        }

        var words = ZunoDataManager.Get().SensitiveWords;
        // An empty entry is skipped because every string contains "", which would refuse every
        // name.
        var index = Array.FindIndex(words, word => word != "" && name.Contains(word));
        if (index < 0)
        {
            return null;
        }

        // The neighbours in the list go to the log only. At either end of the list the missing one
        // is null and logs as nothing, where plain indexing would throw.
        var (before, after) = (words.ElementAtOrDefault(index - 1), words.ElementAtOrDefault(index + 1));
        Log.Info($"非法字符:{name}-{index}-{before}-{words[index]}-{after}");
        return "昵称含有非法字符!";
    }

    /// <summary>Neither page shows while the camera is on its way.</summary>
    private void LeavePage(Node page, string viewpoint, Action arrived)
    {
        SoundManager.Click();
        page.IsActive = false;
        Stage.ResetAvatarRotatiton();
        Stage.SetAvatarCamera(viewpoint);
        // The next page appears only after the camera's travel time, so whatever a page needs on
        // arrival belongs in this callback.
        After(CustomizeManager.MoveSeconds, arrived);
    }

    private void Cancel()
    {
        Destroy(isPushInPool: false);
        LoadingManager.Get().LoadNextScene(SceneNames.Logo);
        LoginRoad.OpenOverSplash();
    }

    private void OnRoleCreated(UmRoleResponse reply)
    {
        Destroy(isPushInPool: false);
        // Keeps the role as the server returned it, not the one that was sent, and does so before
        // the make-up view opens.
        ZunoDataManager.Get().User.umRole = [reply.data];
        Views.Open(UI_Type_Enum.E_MakeUp, MakeUpType.MakeUpType_Customize);
        Toast("创建角色成功!");
    }
}

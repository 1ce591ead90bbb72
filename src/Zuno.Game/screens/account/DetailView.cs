/*
 * Shows one user's profile beside a live avatar that its own camera draws into a texture. OnInit
 * picks the role from local data or fetches it, and Fill writes it to the page and calls
 * ShowAvatar. OnClose frees the avatar and the texture and raises closings, by which late replies
 * are recognised and dropped. The nodes are found once in OnCreated, which must run before OnInit
 * uses them.
 */
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.Account;

/// <summary>
/// The profile card of the player, of the mate or of anybody else. Its parameters say whether it is the player's, whether it
/// is the mate's, and otherwise the user's id.
/// </summary>
public sealed partial class DetailView : WorldPanel
{
    private const int FullPower = 120;

    private Node mainpage = null!;
    private Node breakup = null!;
    private HeadPicture head = null!;
    private Camera camera = null!;
    private Image avatarrt = null!;
    private bool isLocalPlayer;
    private bool isMate;
    private UmRole curUmRole = null!;
    private RenderTexture? rt;
    private Node? avatar;

    /// <summary>Counts the closings, which tells a reply whether the card that asked is still the one shown.</summary>
    private int closings;

    public override void ViewBind() => RegisterAction(nameof(DetailViewAction));

    /// <summary>
    /// Hides the edit page and both popups first, since the card may have been closed with them
    /// open. The third parameter is read only when the card is neither the player's nor the mate's,
    /// so the other two cases can leave it out.
    /// </summary>
    public override void OnInit(object[] param)
    {
        isLocalPlayer = (bool)param[0];
        isMate = (bool)param[1];
        edit.IsActive = false;
        breakup.IsActive = false;
        HideClipPopup();

        var data = ZunoDataManager.Get();
        if (isLocalPlayer)
        {
            Fill(data.Role);
        }
        else if (isMate && data.UmRole_Mate is { } mate)
        {
            Fill(mate);
        }
        else
        {
            // Reached for the mate only while the mate's role is not held locally; pairUid then
            // says whom to fetch.
            Fetch(isMate ? data.Role.pairUid ?? "" : (string)param[2]);
        }
    }

    public override void OnClose()
    {
        base.OnClose();
        // Must change on each close. If a fetch began at 3 and the card closes, the count is 4,
        // and the reply is ignored even if the card is open again for somebody else.
        closings++;
        head.Clear();
        edithead.Texture = HeadPicture.Default;
        SetPreviewTarget(null);
        avatar?.Destroy();
        avatar = null;
    }

    public void UpdateCurrency()
    {
        if (isLocalPlayer)
        {
            // Save sends curUmRole, so the reference is renewed along with the label. Other users'
            // cards do not react, because the event concerns the player's own currency.
            curUmRole = ZunoDataManager.Get().Role;
            Write("point", curUmRole.point);
        }
    }

    public void BreakUp() => new DeleteMate(HttpServiceType.Get, needMask: true).Ask("解除伴侣关系", _ =>
    {
        // The mate is cleared before UpdateMate goes out, so that listeners find the new state.
        ZunoDataManager.Get().UmRole_Mate = null;
        CloseQuietly();
        UINotify.Send(UIEvent.UpdateMate);
        Toast("已解除伴侣关系!");
    });

    protected override void OnCreated()
    {
        mainpage = Child("mainpage");
        breakup = Child("breakup");
        head = new HeadPicture(Child<Image>("head", mainpage));
        camera = Child<Camera>("avatar/camera");
        avatarrt = Child<Image>("viewport/avatarrt", mainpage);
        CloseOnClick("closebtn", mainpage);
        OnClick("breakupbtn", () => breakup.IsActive = true, mainpage);
        OnClick("confirmbtn", BreakUp, breakup);
        OnClick("cancelbtn", () => breakup.IsActive = false, breakup);
        BindEditPage();
    }

    private void Fetch(string uid)
    {
        var opening = closings;
        // Hides what the previous user left on the page; Fill shows the page again once the role
        // is there.
        mainpage.IsActive = false;
        RoleLookup.Fetch(uid, needMask: true, OnFound, OnFailed);

        void OnFound(UmRole role)
        {
            if (opening == closings)
            {
                Fill(role);
            }
        }

        void OnFailed()
        {
            if (opening == closings)
            {
                Toast("网络异常!查询用户信息错误!请重试!");
                CloseQuietly();
            }
        }
    }

    private void Fill(UmRole role)
    {
        curUmRole = role;
        mainpage.IsActive = true;
        // The player's own avatar is drawn without this check. Another user's role that fails it
        // still gets its texts and head, only no avatar.
        if (isLocalPlayer || role.CanBeDrawn)
        {
            ShowAvatar(role);
        }

        Child("bg1", mainpage).IsActive = !isMate;
        Child("bg2", mainpage).IsActive = isMate;
        Child("editbtn", mainpage).IsActive = isLocalPlayer;
        Child("breakupbtn", mainpage).IsActive = isMate;

        var rank = Rank.Of(role.exp);
        // Any value other than Female gets the male icon.
        Child<Image>("sex", mainpage).Texture = UITextureManager.Load(role.sex == Sex.Female ? "tex_sex_famale" : "tex_sex_male");
        Child<Image>("rankicon", mainpage).Texture = UITextureManager.Load(rank.IconName);
        Write("name", role.rname);
        Write("point", role.point);
        Write("exp", role.exp);
        Write("power", $"{role.power}/{FullPower}");
        Write("rank", rank.Name);
        Child<Label>("name", edit).Text = role.rname ?? "";
        if (isLocalPlayer)
        {
            ShowOwnHead();
        }
        else
        {
            head.Show(role);
        }
    }

    /// <summary>
    /// Interpolation turns null into empty text, so a role without a name needs no check here.
    /// </summary>
    private void Write(string label, object? value) => Child<Label>(label, mainpage).Text = $"{value}";

    private void ShowOwnHead() => Child<Image>("head", mainpage).Texture = edithead.Texture = HeadPicture.Own;

    private void ShowAvatar(UmRole role)
    {
        // Fill can run again without a close in between, and the earlier avatar would then stay in
        // front of the camera.
        avatar?.Destroy();
        avatar = AvatarManager.Get().CreatePlayerAvatar(role, Child("avatar/point")).Node;
        ZunoTools.ChangeLayer(avatar, Layers.Preview);
        SetPreviewTarget(new RenderTexture((int)avatarrt.Frame.Width, (int)avatarrt.Frame.Height));
    }

    /// <summary>Without a target the camera is off, or it would draw to the window.</summary>
    private void SetPreviewTarget(RenderTexture? target)
    {
        // The old texture is released before rt is overwritten, as rt is what holds it for
        // release. Passing null thus frees the texture and switches off both the camera and the
        // image.
        rt?.Release();
        avatarrt.Texture = camera.Target = rt = target;
        avatarrt.IsEnabled = camera.IsEnabled = target is not null;
    }
}

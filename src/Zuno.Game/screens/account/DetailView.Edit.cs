/*
 * Lets the player edit the own card and replace its head picture. SelectHead loads a picture into
 * headClip, SaveHead crops it, and UploadPicture encodes and sends it; OnReviewed then acts on the
 * server's verdict. Save posts the role separately and, on success, updates the stored role and
 * the player in the world. BindEditPage wires all of this once, when the card is created.
 */
using Varnel;
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.Account;

// The own card's edit page, and the popup in which a new head picture is picked and cropped.
public sealed partial class DetailView
{
    /// <summary>
    /// Sent as the picture's index and made part of its file name, here zuno_velmarrow_0.png.
    /// </summary>
    private const int HeadPlace = 0;

    private Node edit = null!;
    private Image edithead = null!;
    private Node clip = null!;
    private HeadClip headClip = null!;
    private bool dataSaved;

    public void OpenEditPanel()
    {
        edit.IsActive = true;
        dataSaved = false;
    }

    public void CloseEditPanel()
    {
        SoundManager.Click();
        edit.IsActive = false;
        // Closing without a save puts back the name that the main page shows. Save sets dataSaved
        // before it calls this method, so its own close leaves the label alone.
        if (!dataSaved)
        {
            Child<Label>("name", edit).Text = Child<Label>("name", mainpage).Text;
        }
    }

    public void OpenClipPopup() => clip.IsActive = true;

    public void CloseClipPopup()
    {
        SoundManager.Click();
        HideClipPopup();
    }

    public void SelectHead()
    {
        if (Gallery.IsPicking)
        {
            return;
        }

        // Picking can outlast the card. OnClose raises closings, so a path that arrives after the
        // card was closed, or closed and reopened, no longer matches and is dropped.
        var opening = closings;
        Gallery.Pick("选择图片", path =>
        {
            if (path is null || opening != closings)
            {
                return;
            }

            if (Gallery.Load(path) is { } picture)
            {
                headClip.SetupHead(picture);
            }
            else
            {
                Log.Info("Couldn't load texture from " + path);
            }
        });
    }

    public void SaveHead()
    {
        // Without a crop nothing is uploaded.
        if (headClip.Crop() is { } square)
        {
            UploadPicture(HeadPlace, square);
        }
    }

    public void UploadPicture(int index, Picture picture)
    {
        SoundManager.Click();
        var mask = Views.OpenMask();
        var session = ZunoDataManager.Get().Session;

        // A photograph takes too long to encode for a single frame.
        var encoding = new Operation<byte[]>(picture.ToPng);
        // A null result is sent as an empty array, so the upload still starts and can reach
        // Finish, which takes the mask away.
        encoding.Completed += () => ZunoHttpManager.Get().UploadImage(
            index,
            encoding.Result ?? [],
            $"zuno_velmarrow_{index}.png",
            ZunoHttpManager.httpServerAddress + "/web/image/upload",
            (_, reply) => Finish("上传照片成功!", ReviewStateOf(reply)),
            error => Finish("上传照片失败!" + error, reviewState: null));

        // Both outcomes end here. The mask closes in either case, but the verdict is applied only
        // in the session that began the upload, so one user's picture cannot become the head of
        // the next.
        void Finish(string logLine, string? reviewState)
        {
            ZunoDebug.HttpLog(logLine);
            mask?.CloseQuietly();
            if (ZunoDataManager.Get().Session == session)
            {
                OnReviewed(reviewState, picture);
            }
        }
    }

    public void Save()
    {
        dataSaved = true;
        // UpdateCurrency or a reopened card can replace curUmRole before the reply comes; the
        // local keeps the role that was sent.
        var role = curUmRole;
        new UpdateUmRole(HttpServiceType.Post, Json.Serialize(role), needMask: true).Ask("修改资料", _ =>
        {
            ZunoDataManager.Get().User.umRole[0] = role;
            CloseEditPanel();
            GameManager.Get().CurrentPlayer?.BindUmRole(role);
            Toast("修改资料成功!");
        });
    }

    /// <summary>Null for a reply that is unreadable, refuses the upload or lacks its data.</summary>
    private static string? ReviewStateOf(string text) =>
        JsonRecord.TryRead<UploadPictureResponse>(text, out var reply) && reply.code == ReplyCode.Success
            ? reply.data?.auditStatus
            : null;

    /// <summary>
    /// Needs mainpage, so OnCreated calls it after finding that node. Both edit and clip have a
    /// savebtn and a closebtn, and the parent passed in tells them apart.
    /// </summary>
    private void BindEditPage()
    {
        edit = Child("edit");
        edithead = Child<Image>("head", edit);
        clip = Child("clip", edit);
        headClip = new HeadClip(Child<Image>("headmask/image", clip));
        ZunoDataManager.Get().LoggedOut += headClip.Forget;

        var frame = Child<ZunoButton>("headmask/frame", clip);
        frame.onPointDown = () => headClip.OnClipPointerDown(Input.PointerPosition);
        frame.onPointPressed = () => headClip.OnClipPointerPressed(Input.PointerPosition);
        OnClick("editbtn", OpenEditPanel, mainpage);
        OnClick("uploadheadbtn", OpenClipPopup, edit);
        OnClick("savebtn", Save, edit);
        OnSilentClick("closebtn", CloseEditPanel, edit);
        OnClick("selectbtn", SelectHead, clip);
        OnSilentClick("savebtn", SaveHead, clip);
        OnSilentClick("closebtn", CloseClipPopup, clip);
    }

    private void HideClipPopup()
    {
        clip.IsActive = false;
        headClip.PutAway();
    }

    private void OnReviewed(string? reviewState, Picture square)
    {
        // Only an approved picture replaces the head and closes the popup. After any other verdict
        // the popup stays open, and a null state falls through to "上传失败!".
        if (reviewState == AuditStatus.Approved)
        {
            ZunoDataManager.Get().HeadSprite = square;
            ShowOwnHead();
            CloseClipPopup();
            UINotify.Send(UIEvent.UpdateHead);
        }

        Toast(reviewState switch
        {
            AuditStatus.UnderReview => "正在审核中!",
            AuditStatus.Approved => "上传成功!",
            AuditStatus.Refused => "审核未通过!",
            _ => "上传失败!",
        });
    }
}

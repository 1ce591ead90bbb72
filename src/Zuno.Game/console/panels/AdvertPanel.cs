/*
 * Shows the advert videos in rows and offers an upload button for a screen that has none.
 * LoadAdverts fetches the list, and OnAdvertList builds the rows, giving them the handlers for
 * preview, upload and delete. After a load, a deletion or an upload to a vacant slot,
 * OfferVacantSlot works out the free slot anew from the rows, which are the only record of it.
 * Replies to loading and deleting pass through DuringThisVisit, so they are dropped once the
 * system has been left.
 */
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.GM;

/// <summary>
/// "advertisement": the videos on the advert screens of the city square, their preview, replacing and deleting.
/// </summary>
internal sealed partial class AdvertPanel : DeskPanel
{
    private const int AdvertScreens = 4;

    private readonly Node advertisementpanel;
    private readonly RowList<GMAdvertisementView> advertisementViews;
    private readonly Node refillbtn;
    private readonly Node previewpanel;
    private readonly VideoPlayer previewvideo;
    private readonly Image previewpicture;

    /// <summary>Lies behind the picture, and so shows for as long as there is none.</summary>
    private readonly Label previewstatus;

    public AdvertPanel(GMView desk) : base(desk)
    {
        advertisementpanel = Part("advertisement");
        advertisementViews = Rows<GMAdvertisementView>(UI_Type_Enum.UI_GMAdvertisement, advertisementpanel);
        OnSilentClick("backbtn", CloseAdvertisementPanel, advertisementpanel);
        // VacantSlot is read at each click, so this one handler serves whichever slot is free by
        // then.
        refillbtn = OnSilentClick("refillbtn", () => UploadVideo(VacantSlot), advertisementpanel).Node;

        previewpanel = Part("preview", advertisementpanel);
        previewstatus = Part<Label>("status", previewpanel);
        previewpicture = Part<Image>("mediaplayer", previewpanel);
        previewvideo = Part<VideoPlayer>("mediaplayer", previewpanel);
        previewvideo.Began += ShowPreviewPicture;

        // The preview loops, so it ends only if it cannot be played.
        previewvideo.Ended += () => previewstatus.Text = "无法播放该视频";
        OnSilentClick("closebtn", ClosePreviewPanel, previewpanel);
    }

    public Node FirstPanel => advertisementpanel;

    /// <summary>The first screen whose advert has been deleted, and which therefore has no row to upload from; else 0.</summary>
    private int VacantSlot => Enumerable.Range(1, AdvertScreens).FirstOrDefault(id => AdvertRow(id) is null);

    public void OpenAdvertisementPanel() => Desk.OpenFromLogIn(advertisementpanel);

    public void CloseAdvertisementPanel()
    {
        Desk.LeaveSystem(advertisementpanel);
        advertisementViews.Clear();
        // With the rows cleared, slot 1 would count as vacant, so the button is hidden until a new
        // list has been loaded.
        refillbtn.IsActive = false;
    }

    public void ClosePreviewPanel()
    {
        previewpanel.IsActive = false;
        previewvideo.Stop();
    }

    /// <summary>The address is the server's, so it is never opened as a local file or with another protocol.</summary>
    public void PreviewVideo(string url)
    {
        if (Refuses(WebRequest.WebAddress(url) is null, "视频地址无效,无法预览!"))
        {
            return;
        }

        previewpanel.IsActive = true;
        // The picture covers the status and may still hold the last video's output, so it stays
        // off until Began runs ShowPreviewPicture.
        previewpicture.IsEnabled = false;
        previewstatus.Text = "正在加载视频……";
        previewvideo.Source = url;
        previewvideo.Play();
    }

    /// <summary>
    /// The row is passed along so that OnDeleteReply can close that very row without looking it up
    /// by id.
    /// </summary>
    public void DeleteVideo(int id, GMAdvertisementView row) =>
        new DeteleAd(HttpServiceType.Get, id, needMask: false).StartService(
            Desk.DuringThisVisit<BoolResponse>(reply => OnDeleteReply(reply, row)).Invoke,
            error => Report("删除广告失败!" + error));

    /// <summary>Loads the slots, as the Advertisement system's log-in does.</summary>
    public void LoadAdverts() => new QueryAdList(HttpServiceType.Get, needMask: false).StartService(
        Desk.DuringThisVisit<QueryAdListResponse>(OnAdvertList).Invoke,
        error => Report("查询广告列表失败!" + error));

    private void ShowPreviewPicture()
    {
        previewstatus.Text = "";
        previewpicture.Texture = previewvideo.Output;
        previewpicture.IsEnabled = true;
    }

    private void OnAdvertList(QueryAdListResponse reply)
    {
        ZunoDebug.HttpLog("查询广告列表返回码" + reply.code);
        if (reply.code != ReplyCode.Success)
        {
            Report("查询广告列表失败!错误码:" + reply.code);
            return;
        }

        ZunoDebug.HttpLog("查询广告列表成功!-------------广告数量:" + (reply.data?.Length ?? 0));
        // Null entries are counted in the log line above but passed over here: four entries with
        // one null log 4 and give three adverts.
        advertisementViews.Show(reply.data?.OfType<AdData>(), FillAdvertRow);
        OfferVacantSlot();
    }

    private GMAdvertisementView? AdvertRow(int id) => advertisementViews.FirstOrDefault(row => row.Slot == id);

    private void FillAdvertRow(GMAdvertisementView row, AdData advert) =>
        row.InitializeAdvertisement(advert, PreviewVideo, UploadVideo, DeleteVideo);

    private void ShowUploaded(int id, AdData advert)
    {
        // A listed slot only gets new data. Which slots are taken does not change, so the button
        // needs no update.
        if (AdvertRow(id) is { } listed)
        {
            listed.UpdateAdvertisement(advert);
            return;
        }

        // Counted before Add, so that the new row cannot count itself. For id 3 beside rows 1, 2
        // and 4 the place is 2, which lies between the rows of 2 and 4.
        var place = advertisementViews.Count(other => other.Slot < id);
        var row = advertisementViews.Add();
        FillAdvertRow(row, advert);
        row.Node.SiblingIndex = place;
        OfferVacantSlot();
    }

    /// <summary>
    /// With rows for 1, 2 and 4, VacantSlot is 3 and the button offers screen 3. With all four
    /// listed it is 0, and the text set for it is not seen because the button is hidden.
    /// </summary>
    private void OfferVacantSlot()
    {
        refillbtn.IsActive = VacantSlot != 0;
        Part<Label>("text", refillbtn).Text = $"为{VacantSlot}号屏幕上传";
    }

    private void OnDeleteReply(BoolResponse reply, GMAdvertisementView row)
    {
        ZunoDebug.HttpLog("删除广告返回码" + reply.code);
        // Both parts are needed: a success code with data false is handled as a failure, and the
        // row stays.
        if (reply is { code: ReplyCode.Success, data: true })
        {
            ZunoDebug.HttpLog("删除广告成功!");
            row.CloseQuietly();
            // Has to follow the closing of the row, because VacantSlot looks for a number that no
            // listed row has.
            OfferVacantSlot();
        }
        else
        {
            Report("删除广告失败!错误码:" + reply.code);
        }
    }
}

/*
 * Fetches the posts on each opening and sorts them by type into recruitment rows and notice rows.
 * TurnTo is the one switch between the recruitment page and a notice, and keeps selectedEventView
 * in step with what is shown. ShowPosts and Published both add rows through UpdateData, so fetched
 * posts and freshly published ones are treated alike.
 */
using Varnel;
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>The board: one page of recruitment posts, which administrators publish here, and a page for each notice.</summary>
public sealed class ActivityView_Backup : WorldPanel
{
    /// <summary>Where a notice's text lies before it has been scrolled.</summary>
    public static readonly Vector2 NoticeStart = new(40, 0);

    /// <summary>The type of a recruitment post; a post of any other type is a notice.</summary>
    private const int popupType = 1;

    private RowList<RecruitView> recruitViews = null!;
    private RowList<EventView> eventViews = null!;
    private EventView? selectedEventView;
    private Label eventcontent = null!;
    private Node publishpopup = null!;
    private InputField title = null!;
    private InputField content = null!;

    public override void OnInit(object[] param)
    {
        // Without a user the comparison is null == 1, which is false, so the button stays hidden.
        Child("publishrecruitbtn").IsActive = ZunoDataManager.Get().UmUser?.isAdmin == 1;
        new ActivityList(HttpServiceType.Get, needMask: true).Query("拉取招募公告信息", reply => ShowPosts(reply.data));
    }

    public override void OnClose()
    {
        base.OnClose();
        CloseRecruitPopup();
        ClearPosts();
    }

    /// <summary>Appends the row of a post.</summary>
    public void UpdateData(int type, RecruitData recruitData)
    {
        // A reply can arrive after the screen has closed; no row is added then.
        if (isDestroy)
        {
            return;
        }

        if (type == popupType)
        {
            recruitViews.Add().Initialize(recruitData, DeleteRecruit);
        }
        else
        {
            eventViews.Add().Initialize(recruitData.activityTitle ?? "", recruitData.activityBody ?? "", SelectEvent);
        }
    }

    public void SelectRecruit() => TurnTo(null);

    public void SelectEvent(EventView row, string content)
    {
        // Choosing the open notice again changes nothing, so its text keeps its scroll position.
        if (row != selectedEventView)
        {
            TurnTo(row);
            Child<Label>("event/subject").Text = row.Title;
            eventcontent.Text = content;
        }
    }

    /// <summary>Only for this opening: the server keeps the post.</summary>
    public void DeleteRecruit(RecruitView row) => recruitViews.RemoveAll(listed => listed == row);

    public void OpenPublishPopup() => publishpopup.IsActive = true;

    public void CloseRecruitPopup()
    {
        title.Text = content.Text = "";
        publishpopup.IsActive = false;
    }

    public void Publish()
    {
        // Only empty text is refused, so spaces pass; when both inputs are empty, the title is
        // asked for first.
        if (title.Text == "" || content.Text == "")
        {
            Toast(title.Text == "" ? "请输入标题!" : "请输入内容!");
            return;
        }

        var post = new RecruitData
        {
            activityBody = content.Text,
            activityTitle = title.Text,
            type = popupType,
            umUser = ZunoDataManager.Get().User.WithoutCredentials(),
        };
        new PostActivity(HttpServiceType.Post, Json.Serialize(post), needMask: true)
            .Ask("发布招募令公告", _ => Published(post), "发布失败!", accepts: reply => reply.data);
    }

    protected override void OnCreated()
    {
        recruitViews = Rows<RecruitView>("recruit/scrollview/viewport/content", UI_Type_Enum.E_Recruit);
        eventViews = Rows<EventView>("btns", UI_Type_Enum.E_Event);
        eventcontent = Child<Label>("event/scrollview/viewport/text");
        publishpopup = Child("publishpopup");
        title = Child<InputField>("title", publishpopup);
        content = Child<InputField>("content", publishpopup);
        CloseOnClick();
        OnSilentClick("recruitbtn", SelectRecruit);
        OnSilentClick("publishrecruitbtn", OpenPublishPopup);
        OnSilentClick("publishbtn", Publish, publishpopup);
        OnSilentClick("closebtn", CloseRecruitPopup, publishpopup);
    }

    private void ShowPosts(RecruitData[] posts)
    {
        ClearPosts();
        // OfType drops null entries, which would otherwise throw at post.type.
        foreach (var post in posts.OfType<RecruitData>())
        {
            UpdateData(post.type, post);
        }
    }

    private void ClearPosts()
    {
        // Comes before the rows are cleared, so that the selected notice row is deselected while
        // it is still listed and selectedEventView does not keep pointing to a removed row.
        SelectRecruit();
        Child<ScrollArea>("recruit/scrollview").ScrollToTop();
        Child<ScrollArea>("notices").ScrollToTop();
        recruitViews.Clear();
        eventViews.Clear();
    }

    private void Published(RecruitData post)
    {
        CloseRecruitPopup();
        // The row is built from the post that was sent, without fetching the list again. The post
        // holds its own strings, so emptying the inputs first does not touch it.
        UpdateData(popupType, post);
        Toast("发布成功!");
    }

    /// <param name="notice">Null for the recruitment page.</param>
    private void TurnTo(EventView? notice)
    {
        // The old row has to be deselected before the field is overwritten, because the field is
        // how it is found.
        selectedEventView?.Deselect();
        selectedEventView = notice;
        Child("recruit").IsActive = Child("recruitbtn/select").IsActive = notice is null;
        Child("event").IsActive = notice is not null;
        // The notices share one label, so without this the scroll offset of the last text would
        // carry over to the next.
        eventcontent.Node.Frame.AnchoredPosition = NoticeStart;
    }
}

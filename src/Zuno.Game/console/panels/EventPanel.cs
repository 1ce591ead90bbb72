/*
 * Lists the notices of the game's event board and lets the operator draft, publish and delete
 * them. A row reports its selection through OnEventSelected with its post and two callbacks, which
 * are kept as the current selection, and ShowEvent sets the form and its buttons from it.
 * PublishEvent and DeleteEvent work on that selection, but their requests are answered later, so
 * both hold on to the row they started with. A row without a post is a draft that exists only on
 * this screen.
 */
using Varnel;
using Zuno.Data;
using Zuno.Net;
using Zuno.Protocol;
using Zuno.Screens;
using Zuno.UI;

namespace Zuno.GM;

/// <summary>"event": the notices on the game's event board.</summary>
internal sealed class EventPanel : DeskPanel
{
    private const int NoticePostType = 2;

    private readonly Node eventpanel;
    private readonly ScrollArea eventscroll;
    private readonly RowList<GMEventView> eventViews;
    private readonly InputField eventtitle;
    private readonly InputField eventcontent;
    private readonly Node eventhint;
    private readonly Node publishbtn;
    private readonly Node deletebtn;

    private GMEventView? eventView;

    /// <summary>The selected row's post; null while that row is a draft.</summary>
    private RecruitData? recruitData;

    /// <summary>
    /// Both callbacks belong to the row in eventView and are replaced together with it: this one
    /// tells the row that it has lost the selection, the next hands it the post made from its
    /// draft.
    /// </summary>
    private Action? onEventDeselected;
    private Action<RecruitData>? onEventPublished;

    public EventPanel(GMView desk) : base(desk)
    {
        eventpanel = Part("event");
        eventscroll = Part<ScrollArea>("scrollview", eventpanel);
        eventViews = Rows<GMEventView>(UI_Type_Enum.E_GMEvent, eventpanel);
        eventtitle = Part<InputField>("title", eventpanel);
        eventcontent = Part<InputField>("content", eventpanel);
        eventhint = Part("hint", eventpanel);
        publishbtn = OnSilentClick("publishbtn", PublishEvent, eventpanel).Node;
        deletebtn = OnSilentClick("deletebtn", DeleteEvent, eventpanel).Node;
        OnSilentClick("addbtn", AddEvent, eventpanel);
        Desk.DataSystem.BindFurther(eventpanel, CloseEventPanel);
    }

    public void OpenEventPanel() => Desk.DataSystem.Open(eventpanel);

    public void CloseEventPanel()
    {
        Desk.DataSystem.Close(eventpanel);
        SelectNoEvent();
    }

    public void AddEvent()
    {
        eventViews.Add().InitializeEvent(null, OnEventSelected);
        Desk.After(ScrollDelay, eventscroll.ScrollToBottom);
    }

    public void PublishEvent()
    {
        if (Lacks(eventtitle, "请输入标题!") || Lacks(eventcontent, "请输入内容!"))
        {
            return;
        }

        // Taken before the request, because the operator may select another row before the reply
        // comes. The post must still reach the row it was written in, while the form is redrawn
        // only if that row is still selected.
        var (row, tellRow) = (eventView, onEventPublished);
        var post = new RecruitData
        {
            activityTitle = eventtitle.Text,
            activityBody = eventcontent.Text,
            type = NoticePostType,
            umUser = ZunoDataManager.Get().User.WithoutCredentials(),
        };
        Desk.DataSystem.Publish(new PostActivity(HttpServiceType.Post, Json.Serialize(post), needMask: true), "发布公告", () =>
        {
            tellRow?.Invoke(post);
            if (eventView == row)
            {
                ShowEvent(post);
            }

            OnNotify("发布成功!");
        });
    }

    public void DeleteEvent()
    {
        if (eventView is not { } row)
        {
            return;
        }

        // A draft was never sent, so its row simply goes. A post published during this visit still
        // has id 0 and needs its id looked up first, and a post loaded from the board already
        // carries one.
        switch (recruitData)
        {
            case null:
                RemoveEvent(row);
                break;
            case { id: 0 } post:
                // Publishing is not answered with the post's id, so the board has to be asked for it.
                new ActivityList(HttpServiceType.Get, needMask: true).Ask(
                    "拉取招募公告信息",
                    reply => TakeDown(row, IdAmong(reply.data, post)),
                    failure: "删除公告失败!",
                    tell: OnNotify,
                    namesCause: true);
                break;
            case var post:
                TakeDown(row, post.id);
                break;
        }
    }

    /// <summary>Loads the notices of the board, as the Data system's log-in does.</summary>
    public void LoadEvents() =>
        new ActivityList(HttpServiceType.Get, needMask: false).Query(
            "拉取招募公告信息",
            Desk.DuringThisVisit<ActivityListResponse>(reply =>
            {
                // The pattern skips null entries as well as other types of post. Rows are
                // appended, so a second load without Clear in between would list the notices
                // twice.
                foreach (var post in reply.data.Where(post => post is { type: NoticePostType }))
                {
                    eventViews.Add().InitializeEvent(post, OnEventSelected);
                }
            }));

    public void Clear() => eventViews.Clear();

    /// <summary>The id of the newest post by the same author with the same words; 0 if somebody has deleted it.</summary>
    private static int IdAmong(RecruitData?[] board, RecruitData sent)
    {
        // The largest id counts as the newest: if 12 and 15 both match, 15 is returned. Max over
        // nullable ids gives null when nothing matches, where plain ints would throw, and the null
        // becomes 0.
        return board.Where(post => post is not null && Identity(post) == Identity(sent)).Max(post => post?.id) ?? 0;

        static (int, string?, string?, string?) Identity(RecruitData post) =>
            (post.type, post.umUser?.uid, post.activityTitle?.Trim(), post.activityBody?.Trim());
    }

    private void OnEventSelected(GMEventView? row, RecruitData? post, Action? deselect, Action<RecruitData>? published)
    {
        // Selecting the same row again changes nothing, so the text typed into a draft is not
        // overwritten.
        if (row == eventView)
        {
            return;
        }

        // The old row is told while its callback is still held, and eventView is set before
        // ShowEvent, which reads it.
        onEventDeselected?.Invoke();
        eventView = row;
        onEventDeselected = deselect;
        onEventPublished = published;
        ShowEvent(post);
    }

    private void SelectNoEvent() => OnEventSelected(row: null, post: null, deselect: null, published: null);

    /// <summary>
    /// Without a selection only the hint is shown; a draft has editable fields and both buttons; a
    /// post is read-only and can only be deleted.
    /// </summary>
    private void ShowEvent(RecruitData? post)
    {
        var hasSelection = eventView is not null;
        var isDraft = hasSelection && post is null;
        recruitData = post;
        Fill(eventtitle, post?.activityTitle);
        Fill(eventcontent, post?.activityBody);
        eventhint.IsActive = !hasSelection;
        publishbtn.IsActive = isDraft;
        deletebtn.IsActive = hasSelection;

        void Fill(InputField entry, string? text)
        {
            entry.Text = text;
            entry.IsReadOnly = !isDraft;
            entry.Node.IsActive = hasSelection;
        }
    }

    private void TakeDown(GMEventView row, int id) => new DeleteActivity(HttpServiceType.Get, id, needMask: true).Ask(
        "删除公告",
        Desk.DuringThisVisit<BoolResponse>(_ =>
        {
            RemoveEvent(row);
            OnNotify("删除成功!");
        }),
        accepts: reply => reply.data,
        tell: OnNotify,
        namesCause: true);

    private void RemoveEvent(GMEventView row)
    {
        // Another row may have been selected while the reply was on its way, and that selection is
        // left alone. Otherwise the row is deselected before it is destroyed, so that its callback
        // runs on a living row.
        if (row == eventView)
        {
            SelectNoEvent();
        }

        row.Destroy();
    }
}

using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>The row of a request from another player. It answers the server itself, but the list's owner removes it.</summary>
public abstract class InviteView : BaseView
{
    /// <summary>The player who asks.</summary>
    [Transient] public UmRole umRole = new();

    private HeadPicture head = null!;
    private Label username = null!;
    private Label time = null!;

    protected string applyId { get; private set; } = "";

    /// <summary>For a repeated request: the answer goes to the newest.</summary>
    public void UpdateView(string id, string? askedAt)
    {
        applyId = id;
        time.Text = askedAt ?? "";
    }

    public abstract void Accept();

    public abstract void Reject();

    public override void OnClose() => head.Clear();

    protected void Show(string id, string? askedAt, UmRole asker)
    {
        umRole = asker;
        head.Show(asker);
        username.Text = asker.rname ?? "";
        UpdateView(id, askedAt);
    }

    /// <summary>By the time a reply comes, the row may have been closed, or given to another request.</summary>
    protected bool StillShows(UmRole asker) => !isDestroy && umRole == asker;

    protected override void OnCreated()
    {
        head = new HeadPicture(Child<Image>("head"));
        username = Child<Label>("name");
        time = Child<Label>("time");
        OnClick("accpetbtn", Accept);
        OnClick("rejectbtn", Reject);
    }
}

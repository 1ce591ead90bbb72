/*
 * Shows a recruitment post, whose text stays hidden until the player joins, unless the post is
 * their own. Join records this in the save file, shows the text and sends the author a friend
 * request; Initialize reads the record back, so a joined post opens with its text. Delete closes
 * the row and then tells the list's owner.
 */
using Zuno.Data;
using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.Screens.Social;

/// <summary>The row of a recruitment post. Joining it shows its text, and asks its author to be a friend.</summary>
public sealed class RecruitView : BaseView
{
    private Label content = null!;
    private RecruitData recruitData = new();
    private Action<RecruitView>? onDeleted;

    private static UmRole Role => ZunoDataManager.Get().Role;

    /// <summary>
    /// Null if the user, the list of roles or its first entry is missing; there is then no join
    /// button and no hint.
    /// </summary>
    private UmRole? Author => recruitData.umUser?.umRole?.FirstOrDefault();

    /// <summary>
    /// Player "A" and post "B" give "A_recruit_B". Join writes this key and Initialize looks for
    /// it.
    /// </summary>
    private string JoinedKey => $"{Role.rname}_recruit_{recruitData.activityTitle}";

    public void Initialize(RecruitData recruitData, Action<RecruitView> onDeleted)
    {
        (this.recruitData, this.onDeleted) = (recruitData, onDeleted);
        var isOwn = Author?.uid == Role.uid;
        Child<Label>("name").Text = Author?.rname ?? "";
        Child<Label>("title").Text = recruitData.activityTitle ?? "";
        content.Text = recruitData.activityBody ?? "";
        Child("joinbtn").IsActive = Author is not null && !isOwn;
        ShowText(isOwn || Host.SaveFile.Has(JoinedKey));
    }

    public void Join()
    {
        SoundManager.Click();
        if (Author is { } author)
        {
            Host.SaveFile.Set(JoinedKey, true);
            ShowText(true);
            Befriending.Ask(author);
        }
    }

    public void Delete()
    {
        SoundManager.Click();
        CloseQuietly();
        onDeleted?.Invoke(this);
    }

    public override void OnClose() => ShowText(false);

    protected override void OnCreated()
    {
        content = Child<Label>("content");
        OnSilentClick("joinbtn", Join);
        OnSilentClick("deletebtn", Delete);
    }

    private void ShowText(bool isShown)
    {
        content.Node.IsActive = isShown;
        Child("joinhint").IsActive = !isShown && Author is not null;
    }
}

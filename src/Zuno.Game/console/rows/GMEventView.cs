/*
 * Shows one post's title and switches between a normal and a selected look. A click lights the row
 * and hands the handler its post with two actions, by which the handler can later darken the row
 * or give a draft its post. The row itself never deselects its neighbours.
 */
using Zuno.Protocol;
using Zuno.UI;

namespace Zuno.GM;

/// <summary>One notice of the event board, or a draft of one.</summary>
public sealed class GMEventView : BaseView
{
    private static readonly (Color Ground, Color Title) NormalLook = (new(0.467f, 0.565f, 0.651f, 1), Color.White);
    private static readonly (Color Ground, Color Title) SelectedLook = (new(0.85f, 0.85f, 0.85f, 1), new(0.1f, 0.1f, 0.1f, 1));

    private Image bg = null!;
    private Label title = null!;
    private RecruitData? recruitData;
    private SelectionHandler? onSelected;

    /// <summary>Gets the row, its post (null for a draft), and the ways to deselect it and to give it its post.</summary>
    public delegate void SelectionHandler(GMEventView row, RecruitData? post, Action deselect, Action<RecruitData> published);

    public void InitializeEvent(RecruitData? recruitData, SelectionHandler? onSelected)
    {
        this.recruitData = recruitData;
        this.onSelected = onSelected;
        // A draft has no post, so it carries a placeholder title until PublishEvent replaces it.
        title.Text = recruitData?.activityTitle ?? "标题";
        DeselectEvent();
    }

    public void SelectEvent()
    {
        (bg.Color, title.Color) = SelectedLook;
        // The look is set before this call, so a handler that runs the deselect action at once
        // leaves the row dark.
        onSelected?.Invoke(this, recruitData, DeselectEvent, PublishEvent);
    }

    public void DeselectEvent() => (bg.Color, title.Color) = NormalLook;

    public void PublishEvent(RecruitData recruitData)
    {
        this.recruitData = recruitData;
        title.Text = recruitData.activityTitle;
    }

    public override void OnClose()
    {
        base.OnClose();
        // Dropping the post makes the closed row a draft again until it is next initialized.
        recruitData = null;
        DeselectEvent();
    }

    protected override void OnCreated()
    {
        bg = Child<Image>("selectbtn/bg");
        title = Child<Label>("title");
        OnSilentClick("selectbtn", SelectEvent);
    }
}

using Zuno.Data;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.World;

/// <summary>Tells the story of a place page by page. A press first completes the page, and the next one turns it.</summary>
public sealed class IntroductionView : BaseView
{
    private Label title = null!;
    private Label content = null!;
    private IntroductionData? data;

    /// <summary>The next page to show.</summary>
    private int contentIndex;

    private string tempContent = "";
    private bool isPlaying;

    public override void OnInit(object[] param)
    {
        data = param.FirstOrDefault() as IntroductionData;
        contentIndex = 0;
        isPlaying = false;
        UpdateUI();
    }

    public void Next() => UpdateUI();

    public void UpdateUI()
    {
        if (isPlaying)
        {
            Tweens.Kill(content.Node);
            content.Text = tempContent;
            isPlaying = false;
        }
        else if (data?.Introductions.ElementAtOrDefault(contentIndex) is { } page)
        {
            title.Text = page.Name is "" ? ZunoDataManager.Get().Role.rname : page.Name;
            tempContent = page.Content;
            isPlaying = true;
            contentIndex++;
            content.TypeOut(tempContent, () => isPlaying = false);
        }
        else
        {
            // Not at once: with no pages this is still the opening, and the opener has yet to take the world.
            After(0, () => Destroy());
        }
    }

    public override void OnClose()
    {
        WorldFocus.GiveBack(camera: false);
        data = null;
        tempContent = "";
    }

    protected override void OnCreated()
    {
        title = Child<Label>("title");
        content = Child<Label>("content");
        OnClick("nextbtn", Next);
    }
}

using Zuno.Data;
using Zuno.UI;
using Zuno.World;

namespace Zuno.Screens.World;

/// <summary>The city square's guide, which shows one page at each opening until all have been confirmed.</summary>
public sealed class GuideView : WorldPanel
{
    private Node guide = null!;

    /// <summary>For those who walk into the guide again after its last step.</summary>
    private Node farewell = null!;

    private bool IsFinished => RaraVerAvaDudManager.GuideIndex >= guide.Children.Count;

    /// <summary>The page turns here and not at the confirmation, where the next one would show while the panel fades.</summary>
    public override void OnInit(object[] param)
    {
        guide.Children.ShowOnly(RaraVerAvaDudManager.GuideIndex);
        farewell.IsActive = IsFinished;
    }

    public void Confirm()
    {
        RaraVerAvaDudManager.Get().UpdateGuide();
        if (IsFinished)
        {
            Host.SaveFile.Set(ZunoDataManager.Get().Role.rname + "_guide", true);
        }

        Destroy();
    }

    protected override void OnCreated()
    {
        guide = Child("guide");
        farewell = Child("farewell");
        OnClick("confirmbtn", Confirm);
    }
}

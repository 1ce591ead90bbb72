/*
 * Shows the saved settings on toggles and writes each change back through ZunoDataManager.
 * OnCreated finds and wires the toggles, which OnInit needs in place to mark the stored choices. A
 * resolution or frame limit is stored as the position of its toggle, so reordering the toggles
 * under a node changes what saved values mean.
 */
using Zuno.Data;
using Zuno.UI;

namespace Zuno.Screens.Account;

/// <summary>The in-world settings, each saved and applied at once, and the ways to the wardrobe and out of the game.</summary>
public sealed class SettingsView : WorldPanel
{
    private List<Toggle> resolution = [];
    private List<Toggle> framelimit = [];
    private Toggle bgm = null!;

    public override void OnInit(object[] param)
    {
        var data = ZunoDataManager.Get();
        // A stored index outside the list gives null and the assignment is skipped, so a bad value
        // turns no toggle on instead of throwing.
        resolution.ElementAtOrDefault(data.Resolution)?.IsOn = true;
        framelimit.ElementAtOrDefault(data.FrameLimit)?.IsOn = true;
        bgm.IsOn = data.Bgm;
    }

    public void OnResolutionChanged(int index)
    {
        SoundManager.Click();
        ZunoDataManager.Get().SetResolution(index);
    }

    public void OnFrameLimitChanged(int index)
    {
        SoundManager.Click();
        ZunoDataManager.Get().SetFrameLimit(index);
    }

    public void OnBgmChanged(bool value)
    {
        SoundManager.Click();
        ZunoDataManager.Get().Bgm = value;
    }

    protected override void OnCreated()
    {
        resolution = Steps("settings/resolution", OnResolutionChanged);
        framelimit = Steps("settings/framelimit", OnFrameLimitChanged);
        bgm = Child<Toggle>("settings/bgm");
        bgm.Changed += OnBgmChanged;
        OnClick("makeupbtn", OpenMakeUp);
        OnClick("exitbtn", () => PhoneManager.Get().Quit());
        OnSilentClick("privacybtn", () => Views.OpenPanel(UI_Type_Enum.UI_Privacy));
        CloseOnClick();
    }

    /// <summary>The toggles of one setting; <paramref name="chosen"/> gets the index of the one that is turned on.</summary>
    private List<Toggle> Steps(string path, Action<int> chosen)
    {
        List<Toggle> toggles = [.. Child(path).GetAllBelow<Toggle>()];
        foreach (var (index, toggle) in toggles.Index())
        {
            toggle.Changed += isOn =>
            {
                // Moving from step 0 to step 2 can raise two changes, off for 0 and on for 2. Only
                // the second may store its index, or the old step could overwrite the new one.
                if (isOn)
                {
                    chosen(index);
                }
            };
        }

        return toggles;
    }

    private void OpenMakeUp()
    {
        Destroy();
        Views.Open(UI_Type_Enum.E_MakeUp, MakeUpType.MakeUpType_Settings);
        UINotify.Send(UIEvent.HideView);
    }
}

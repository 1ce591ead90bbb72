using Zuno.App;
using Zuno.Foundation;
using Zuno.World;

namespace Zuno.Playthrough;

public sealed class SettingsTests
{
    private const string SettingsButton = "prefab_ui_gamepanel_offline/settingsbtn";
    private const string Settings = "prefab_ui_settingspanel";

    [Fact]
    public void SettingsSurviveARestartAndApplyAtOnce() => Play.Through(play =>
    {
        var earlier = play.StartElsewhere("first", ClientMode.Offline);
        earlier.UntilShown(SettingsButton);
        earlier.Click(SettingsButton);
        earlier.Click($"{Settings}/resolution/#2");
        earlier.Click($"{Settings}/framelimit/#1");
        earlier.Click($"{Settings}/bgm");
        play.Close(earlier);

        var me = play.Start(ClientMode.Offline);
        me.UntilShown(SettingsButton);
        AssertApplied(scale: 0.5f, cap: 60, isAudible: false);
        me.Click(SettingsButton);
        me.UntilShown($"{Settings}/resolution/#2/chosen");
        Assert.True(me.IsShown($"{Settings}/framelimit/#1/chosen") && me.IsShown($"{Settings}/bgm/off"));

        me.Click($"{Settings}/resolution/#1");
        me.Click($"{Settings}/framelimit/#2");
        me.Click($"{Settings}/bgm");
        AssertApplied(scale: 0.7f, cap: 30, isAudible: true);

        me.Click($"{Settings}/closebtn");
        Assert.False(InputManager.InputBlock);
        me.UntilGone(Settings);
        me.Click(SettingsButton);
        me.Click($"{Settings}/exitbtn");
        Assert.True(me.Loop.IsQuitting);
    });

    private static void AssertApplied(float scale, int cap, bool isAudible)
    {
        Assert.Equal(scale, Screen.RenderScale, tolerance: 0.01f);
        Assert.Equal(cap, Screen.FrameRateCap);
        Assert.Equal((isAudible, isAudible), (SoundManager.Get().IsMusicOn, SoundManager.Get().IsSfxOn));
    }
}

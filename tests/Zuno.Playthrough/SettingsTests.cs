/*
 * Changes settings in the panel and checks that they take effect at once, survive a restart and
 * leave the world in place. A first client writes to the data folder "first", and the client from
 * play.Start reads it back. AssertApplied compares the static screen and sound state of that
 * second client, so it tests the effect and not merely the marks in the panel.
 */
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
        // Closing first lets the next client find the saved choices.
        play.Close(earlier);

        var me = play.Start(ClientMode.Offline);
        me.UntilShown(SettingsButton);
        // Checked before the panel is opened, so the saved values must have been applied at
        // start-up. Resolution #2 is scale 0.5 and frame limit #1 is 60.
        AssertApplied(scale: 0.5f, cap: 60, isAudible: false);
        me.Click(SettingsButton);
        me.UntilShown($"{Settings}/resolution/#2/chosen");
        Assert.True(me.IsShown($"{Settings}/framelimit/#1/chosen") && me.IsShown($"{Settings}/bgm/off"));

        me.Click($"{Settings}/resolution/#1");
        me.Click($"{Settings}/framelimit/#2");
        me.Click($"{Settings}/bgm");
        AssertApplied(scale: 0.7f, cap: 30, isAudible: true);

        me.Click($"{Settings}/closebtn");
        // Input has to be free as soon as close is pressed, before the panel is gone.
        Assert.False(InputManager.InputBlock);
        me.UntilGone(Settings);
        me.Click(SettingsButton);
        me.Click($"{Settings}/exitbtn");
        Assert.True(me.Loop.IsQuitting);
    });

    /// <summary>Earlier versions kept the switch twice: in the save file, and in the sound manager's own file.</summary>
    [Fact]
    public void TheSoundSwitchHasOneStoreAndShowsWhatPlays() => Play.Through(play =>
    {
        var folder = Directory.CreateDirectory(play.DataFolderOf("first")).FullName;
        var save = Path.Combine(folder, "save.json");
        var sound = Path.Combine(folder, "Data", "Settings", "sound.settings");
        File.WriteAllText(save, """{"DataInit":true,"Bgm":false}""");
        Directory.CreateDirectory(Path.GetDirectoryName(sound)!);
        // The text is cut off in the middle of a value and cannot be parsed, so the "off" expected
        // below has to come from the save file.
        File.WriteAllText(sound, """{"MusicOn":tr""");

        var me = play.Start(ClientMode.Offline);
        me.UntilShown(SettingsButton);
        Assert.Equal((false, false), (SoundManager.Get().IsMusicOn, SoundManager.Get().IsSfxOn));
        me.Click(SettingsButton);
        me.UntilShown($"{Settings}/bgm/off");
        me.Click($"{Settings}/bgm");
        me.UntilShown($"{Settings}/bgm/on");
        Assert.Equal((true, true), (SoundManager.Get().IsMusicOn, SoundManager.Get().IsSfxOn));
        play.Close(me);

        // Once the client has closed, the switch is gone from the save file and the sound file is
        // whole again.
        Assert.DoesNotContain("Bgm", File.ReadAllText(save));
        Assert.Contains("\"MusicOn\": true", File.ReadAllText(sound));
    });

    [Fact]
    public void TheSettingsKeepTheWorldWhileThePrivacyNoticeComesAndGoes() => Play.Through(play =>
    {
        var me = play.StartOffline();
        me.Click(SettingsButton);
        me.Click($"{Settings}/privacybtn");
        me.Click("prefab_ui_privacypanel/closebtn");
        me.UntilGone("prefab_ui_privacypanel");

        var before = me.Position;
        me.Hold(Key.W, 1);
        // With the notice closed, the settings panel is still open and must go on blocking
        // movement.
        Assert.Equal(before, me.Position);
        Assert.False(me.IsShown(SettingsButton));
        me.CloseToWorld($"{Settings}/closebtn", WorldRoads.OfflineHud);
    });

    private static void AssertApplied(float scale, int cap, bool isAudible)
    {
        Assert.Equal(scale, Screen.RenderScale, tolerance: 0.01f);
        Assert.Equal(cap, Screen.FrameRateCap);
        // One switch governs music and effects, so both must agree.
        Assert.Equal((isAudible, isAudible), (SoundManager.Get().IsMusicOn, SoundManager.Get().IsSfxOn));
    }
}

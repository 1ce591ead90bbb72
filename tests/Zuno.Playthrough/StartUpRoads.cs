using Zuno.Content;
using Zuno.Foundation;

namespace Zuno.Playthrough;

/// <summary>From the start of the process to the end of the start-up copy, on the shipped content.</summary>
public class StartUpRoads
{
    private const string Device = "first";
    private const string HashList = HotUpdateMapConfig.hotUpdateMapPath;

    private static string ShippedFolder => Path.Combine(GameDriver.ContentFolder, "windows");

    private static string[] ShippedNames =>
        [.. File.ReadLines(Path.Combine(ShippedFolder, HashList)).Select(line => line.Split(':')[0])];

    [Fact]
    public void AFirstStartCopiesEveryBundleBehindAMovingBar() => Play.Through(play =>
    {
        var me = play.Start();
        var bar = HotUpdateManager.Get().hotUpdateView.GetChildComponent<Slider>("slider")!;
        List<float> shown = [];

        me.Until(() =>
        {
            shown.Add(bar.Value);
            return Scenes.Active.Name == SceneNames.Splash;
        });

        Assert.Equal(shown.Order(), shown);
        Assert.True(shown.Distinct().Count() > 10 && shown[^1] == 1, string.Join(' ', shown));
        AssertAllCopied(play);
        Assert.NotNull(AssetManager.LoadForGood<SoundClip>(SoundManager.GetAudioClip(Audio_Type_Enum.Audio_Type_Click)));
        Assert.StartsWith(play.DataFolderOf(Device), BundleManager.Bundles[^1].name);
    });

    [Fact]
    public void ALaterStartCopiesOnlyABundleThatHasChanged() => Play.Through(play =>
    {
        CopiedByAStart(play);
        Assert.Empty(CopiedByAStart(play));

        // As an earlier release would have left it.
        var changed = ShippedNames[0];
        var list = CopyOf(play, HashList);
        File.WriteAllText(CopyOf(play, changed), "an older bundle");
        File.WriteAllLines(list, [$"{changed}:{new string('0', 32)}:15", .. File.ReadAllLines(list)[1..]]);

        Assert.Equal([changed], CopiedByAStart(play));
        AssertAllCopied(play);
    });

    [Fact]
    public void AStartThatIsKilledDuringTheCopyIsMadeUpForByTheNext() => Play.Through(play =>
    {
        var doomed = play.StartElsewhere(Device);
        doomed.Until(() => File.Exists(CopyOf(play, ShippedNames[0])));
        play.Kill(doomed);
        Assert.False(File.Exists(CopyOf(play, ShippedNames[^1])));
        var draft = CopyOf(play, $"{ShippedNames[1]}.{Path.GetRandomFileName()}.tmp");
        File.WriteAllText(draft, "half a bundle");

        CopiedByAStart(play);

        AssertAllCopied(play);
        Assert.False(File.Exists(draft));
    });

    [Fact]
    public void ADamagedCopyThatStopsTheLoaderIsReplacedAtTheNextStart() => Play.Through(play =>
    {
        CopiedByAStart(play);
        File.WriteAllText(CopyOf(play, "windows"), "no manifest");

        var stopped = play.StartElsewhere(Device);
        stopped.UntilText("资源加载失败");
        Assert.Single(stopped.State().Errors!);
        play.Close(stopped);

        CopiedByAStart(play);
        AssertAllCopied(play);
    });

    private static string[] CopiedByAStart(Play play)
    {
        var before = ShippedNames.ToDictionary(name => name, Written);
        var game = play.StartElsewhere(Device);
        game.UntilScene(SceneNames.Splash);
        play.Close(game);
        return [.. ShippedNames.Where(name => Written(name) != before[name])];

        DateTime Written(string name) => File.GetLastWriteTimeUtc(CopyOf(play, name));
    }

    private static void AssertAllCopied(Play play) => Assert.All(
        [.. ShippedNames, HashList, HotUpdateManager.VersionFileName],
        name => Assert.Equal(
            FileHelper.CreateMD5(Path.Combine(ShippedFolder, name), out _),
            FileHelper.CreateMD5(CopyOf(play, name), out _)));

    private static string CopyOf(Play play, string name) => Path.Combine(play.DataFolderOf(Device), name);
}

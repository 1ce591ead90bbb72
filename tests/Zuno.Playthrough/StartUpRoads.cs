/*
 * Starts whole games on the built content and checks how the shipped bundles get into a device's
 * data folder: on a first start, after a bundle has changed, after a kill in mid-copy, after
 * damage, and with shipped files that block their reader. A test that needs an earlier state runs
 * one start, alters the data folder, and only then starts again. CopiedByAStart finds which
 * bundles a start wrote by comparing write times, while AssertAllCopied compares hashes to show
 * that the folder ended up equal to the shipped one.
 */
using Zuno.App;
using Zuno.Content;
using Zuno.Foundation;

namespace Zuno.Playthrough;

/// <summary>From the start of the process to the end of the start-up copy, on the shipped content.</summary>
public class StartUpRoads
{
    private const string Device = "first";
    private const string HashList = HotUpdateMapConfig.hotUpdateMapPath;
    private const string OfflineHud = "prefab_ui_gamepanel_offline";

    private static string ShippedFolder => Path.Combine(GameDriver.ContentFolder, "windows");

    /// <summary>
    /// Takes the first field of each line of the list, which has the form name:hash:size, and keeps
    /// the list's order. The file is read again at each use.
    /// </summary>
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
            // The bar is read before the scene is checked, so the last sample belongs to the
            // moment when Splash is found active, and it must be 1.
            shown.Add(bar.Value);
            return Scenes.Active.Name == SceneNames.Splash;
        });

        // A list equal to its own sorted copy means that the bar never went back. A bar that jumps
        // straight to the end passes here, but fails on the count of distinct values.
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
        // The entry for ShippedNames[0] is the first line, so that one is replaced and the rest
        // kept; 15 is the length of the text just written to the bundle. The old lines are read in
        // full before the file is opened for writing.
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
        // Proves that the kill fell within the copy: the first bundle is there and the last is
        // not. Had the copy already ended, the rest of the test would show nothing.
        Assert.False(File.Exists(CopyOf(play, ShippedNames[^1])));
        var draft = CopyOf(play, $"{ShippedNames[1]}.{Path.GetRandomFileName()}.tmp");
        File.WriteAllText(draft, "half a bundle");

        CopiedByAStart(play);

        AssertAllCopied(play);
        Assert.False(File.Exists(draft));
    });

    [Fact]
    public void ADataFolderDamagedByHandIsMendedBeforeTheLoaderStarts() => Play.Through(play =>
    {
        CopiedByAStart(play);
        var random = new Random(24);
        // Skip(1) spares the first such bundle in the list. That has to be screens_account,
        // because the byte flipped below needs a file that isn't empty.
        foreach (var name in ShippedNames.Where(name => name.StartsWith("screens_", StringComparison.Ordinal)).Skip(1))
        {
            File.WriteAllBytes(CopyOf(play, name), []);
        }

        File.WriteAllText(CopyOf(play, "windows"), "no manifest");
        var flipped = File.ReadAllBytes(CopyOf(play, "screens_account"));
        // One changed byte leaves the length as it was, so a comparison of sizes alone would miss
        // this damage. The map below also keeps its length and gets random bytes, the same on each
        // run thanks to the fixed seed.
        flipped[flipped.Length / 2] ^= 0xFF;
        File.WriteAllBytes(CopyOf(play, "screens_account"), flipped);
        var map = CopyOf(play, AssetMapConfig.assetMapPath);
        File.WriteAllBytes(map, random.GetItems<byte>(
            [.. Enumerable.Range(0, 256).Select(value => (byte)value)], (int)new FileInfo(map).Length));

        var me = play.Start(ClientMode.Offline);
        me.UntilScene(SceneNames.Splash);
        me.UntilShown(OfflineHud);
        AssertAllCopied(play);
    });

    [Fact]
    public void ShippedFilesThatBlockTheirReaderHoldTheStartBackNoLonger() => Play.Through(play =>
    {
        // Has to be set before the start. Opening a named pipe to read normally waits for a
        // writer, and none is opened here.
        play.ContentFolder = ContentWithPipes(play, 7);

        var me = play.Start(ClientMode.Offline);
        me.UntilScene(SceneNames.Splash);
        me.UntilShown(OfflineHud);
        // The copied list may name only what was really copied, so the pipes must be missing from
        // it although the shipped list has them.
        Assert.DoesNotContain("pipe", File.ReadAllText(CopyOf(play, HashList)));
    });

    /// <summary>The built content, with that many named pipes in the shipped list.</summary>
    private static string ContentWithPipes(Play play, int count)
    {
        var content = Directory.CreateDirectory(Path.Combine(play.Folder, "content")).FullName;
        var unshipped = Directory.EnumerateFileSystemEntries(GameDriver.ContentFolder).Where(entry => entry != ShippedFolder);
        foreach (var entry in unshipped)
        {
            File.CreateSymbolicLink(Path.Combine(content, Path.GetFileName(entry)), entry);
        }

        var shipped = Directory.CreateDirectory(Path.Combine(content, "windows")).FullName;
        // The list is left out of the links because it is written below: writing through a link
        // would change the built content itself.
        foreach (var file in Directory.EnumerateFiles(ShippedFolder).Where(file => Path.GetFileName(file) != HashList))
        {
            File.CreateSymbolicLink(Path.Combine(shipped, Path.GetFileName(file)), file);
        }

        var pipes = Enumerable.Range(0, count).Select(number => $"pipe{number}").ToList();
        pipes.ForEach(name => NamedPipe.Make(Path.Combine(shipped, name)));
        File.WriteAllLines(
            Path.Combine(shipped, HashList),
            [
                .. File.ReadAllLines(Path.Combine(ShippedFolder, HashList)),
                .. pipes.Select(name => $"{name}:{new string('0', 32)}:4096"),
            ]);
        return content;
    }

    /// <summary>
    /// A bundle that is missing beforehand has the fixed date that .NET gives for absent files, so
    /// its first copy counts as a change too. The times are compared after the game has closed.
    /// </summary>
    private static string[] CopiedByAStart(Play play)
    {
        var before = ShippedNames.ToDictionary(name => name, Written);
        var game = play.StartElsewhere(Device);
        game.UntilScene(SceneNames.Splash);
        play.Close(game);
        return [.. ShippedNames.Where(name => Written(name) != before[name])];

        DateTime Written(string name) => File.GetLastWriteTimeUtc(CopyOf(play, name));
    }

    /// <summary>
    /// The list and the version file are added by hand, so that they are compared along with the
    /// bundles.
    /// </summary>
    private static void AssertAllCopied(Play play) => Assert.All(
        [.. ShippedNames, HashList, HotUpdateManager.VersionFileName],
        name => Assert.Equal(
            FileHelper.CreateMD5(Path.Combine(ShippedFolder, name), out _),
            FileHelper.CreateMD5(CopyOf(play, name), out _)));

    private static string CopyOf(Play play, string name) => Path.Combine(play.DataFolderOf(Device), name);
}

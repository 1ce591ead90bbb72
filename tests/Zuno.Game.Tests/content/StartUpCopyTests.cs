/*
 * Checks the start-up step that copies shipped files into the writable data folder and removes
 * copies that are no longer listed. A test calls Install for the scenes, Ship for the files and
 * their list, and then Start, which loads the first scene, waits for the next one and reads from
 * the log which files were copied. Copy shows what the data folder holds afterwards. Files stay
 * between starts, so a second Start sees what the first one left.
 */
using System.Diagnostics;
using Zuno.Content;
using Zuno.Engine;
using Zuno.Foundation;
using Zuno.Game.Tests.Net;

namespace Zuno.Game.Tests.Content;

/// <summary>The start-up copy on made-up content. Each start loads the first scene again.</summary>
public class StartUpCopyTests
{
    private const string List = "hotupdatemap.txt";
    private const string Version = HotUpdateManager.VersionFileName;

    [Fact]
    public void OnlyWhatChangedIsCopiedAndWhatIsNoLongerShippedGoes() => ClientRig.Run(rig =>
    {
        Install(rig);
        Ship(("b", "1"), ("sub/a", "2"), ("c", "3"));
        Assert.Equal(["b", "sub/a", "c"], Start(rig));
        Assert.Empty(Start(rig));

        // The new list leaves out c, although its file still lies in the install folder. Being
        // listed decides what stays.
        Ship(("b", "1"), ("sub/a", "new"));
        AtomicFile.Write(AppPath.GetShippedPath("version.txt"), "1.1.0");

        Assert.Equal(["sub/a"], Start(rig));
        // The version file is copied too, but Start does not name it because Ship did not list it.
        Assert.Equal(("new", null, "1.1.0"), (Copy("sub/a"), Copy("c"), Copy("version.txt")));
        Assert.Equal(File.ReadAllText(AppPath.GetShippedPath(List)), Copy(List));
    });

    [Fact]
    public void AFailedCopyLeavesNoStaleFileAndIsTriedAgain() => ClientRig.Run(rig =>
    {
        Install(rig);
        Ship(("unreadable", "old"), ("good", "1"));
        Start(rig);
        Ship(("unreadable", "new"), ("blocked", "2"), ("good", "1"));
        // The list now promises a file that is missing, and a folder stands where the copy of
        // "blocked" should go. Both copies must fail without keeping the start from finishing.
        File.Delete(AppPath.GetShippedPath("unreadable"));
        var obstacle = Directory.CreateDirectory($"{rig.DataFolder}/blocked");

        Assert.Empty(Start(rig));
        // The old copy no longer matches the list, so it must be gone rather than be used as if it
        // were current.
        Assert.Null(Copy("unreadable"));
        Assert.Equal(AppPath.GetShippedPath("blocked"), AppPath.GetResourcesPath("blocked"));

        obstacle.Delete();
        AtomicFile.Write(AppPath.GetShippedPath("unreadable"), "new");
        // Once the obstacles are gone, the same list makes the next start copy just these two. The
        // good file was copied at the first start and is left alone.
        Assert.Equal(["unreadable", "blocked"], Start(rig));
    });

    [Fact]
    public void HostileAndMalformedLinesAreSkippedAndEmptyFilesStillFinish() => ClientRig.Run(rig =>
    {
        Install(rig);
        // The written list names this file and the shipped one does not, which is the case in
        // which a copy gets removed. The name leads out of the data folder, so the file must
        // survive.
        var victim = $"{rig.DataFolder}/../victim";
        File.WriteAllText(victim, "mine");
        Ship(("empty", ""));
        AtomicFile.Write($"{rig.ContentFolder}/loot", "theirs");
        File.AppendAllText(AppPath.GetShippedPath(List), "../loot:aa:6\n/tmp/x:aa:1\n..\\loot:aa:6\nshort\nsize:aa:big\n:aa:1\n");
        File.WriteAllText($"{rig.DataFolder}/{List}", "../victim:aa:4\r\nnonsense\r\n");

        Assert.Equal(["empty"], Start(rig));

        Assert.Equal("mine", File.ReadAllText(victim));
        Assert.False(File.Exists($"{rig.DataFolder}/../loot"));
        // Three such names are in the shipped list and one is in the written list. The malformed
        // lines do not count here.
        Assert.Equal(4, rig.TakeLog().Count(line => line.StartsWith("资源文件名指向目录之外")));
    });

    [Theory]
    [InlineData("cut")]
    [InlineData("flipped")]
    [InlineData("random")]
    [InlineData("gone")]
    public void ACopyThatNoLongerMatchesTheShippedListIsCopiedAgain(string damage) => ClientRig.Run(rig =>
    {
        Install(rig);
        Ship(("b", "bundle bytes"), ("assetmap.txt", "lamp.prefab:b"));
        Start(rig);

        // The list in the data folder still equals the shipped one, so comparing the lists would
        // show nothing to do. Only a look at the copies themselves reveals the damage.
        foreach (var path in new[] { "b", "assetmap.txt" }.Select(AppPath.GetAbslouteResourcesPath))
        {
            var bytes = File.ReadAllBytes(path);
            // This flips one bit of the last byte, turning "bundle bytes" into "bundle byteS". The
            // length stays the same, so in the "flipped" case only the content gives it away.
            bytes[^1] ^= 0x20;
            Action spoil = damage switch
            {
                "cut" => () => File.WriteAllBytes(path, []),
                "flipped" => () => File.WriteAllBytes(path, bytes),
                "random" => () => File.WriteAllBytes(path, [.. bytes, .. bytes]),
                _ => () => File.Delete(path),
            };
            spoil();
        }

        Assert.Equal(["b", "assetmap.txt"], Start(rig));
        Assert.Equal(("bundle bytes", "lamp.prefab:b"), (Copy("b"), Copy("assetmap.txt")));
    });

    [Fact]
    public void ThePlayersOwnFilesStayWhateverTheListsName() => ClientRig.Run(rig =>
    {
        Install(rig);
        string[] own =
        [
            "save.json", "settings.jsonc", "install.key", "database_dynamic.sqlite", "database_dynamic.sqlite-wal",
            "localvideo/video_login.mp4", "u1/avatar.png", "server/voice-credentials.txt", "Data/tour",
        ];
        Array.ForEach(own, name => AtomicFile.Write(AppPath.GetAbslouteResourcesPath(name), "mine"));
        // The shipped save.json must not replace the player's, so it is also missing from the
        // copied names below.
        Ship(("b", "1"), ("save.json", "theirs"), ("sub/c", "2"));

        // Named by the shipped list too, in folders that the install does not hold.
        File.AppendAllLines(AppPath.GetShippedPath(List), own.Where(name => name.Contains('/')).Select(name => $"{name}:aa:4"));
        // This stands for the list of an earlier start. A name in it that is no longer shipped is
        // normally removed, as happens to stale and sub/old, but the player's files must be
        // spared.
        File.WriteAllLines($"{rig.DataFolder}/{List}", [.. own.Select(name => $"{name}:aa:4"), "stale:aa:1", "sub/old:aa:1"]);
        AtomicFile.Write(AppPath.GetAbslouteResourcesPath("stale"), "old");
        AtomicFile.Write(AppPath.GetAbslouteResourcesPath("sub/old"), "old");

        Assert.Equal(["b", "sub/c"], Start(rig));

        Assert.All(own, name => Assert.Equal("mine", Copy(name)));
        Assert.Equal((null, null), (Copy("stale"), Copy("sub/old")));
    });

    /// <summary>Windows drops dots and blanks from the end of a name.</summary>
    [Theory]
    [InlineData("save.json.")]
    [InlineData("Settings.jsonc ")]
    [InlineData("database_dynamic.sqlite. .")]
    public void ANameThatWindowsTakesForThePlayersFileIsThePlayers(string name) =>
        Assert.True(ContentCopies.IsPlayersOwn(name, new HashSet<string>()));

    /// <summary>
    /// Neither a named pipe, whose reading would wait for a writer, nor a file of a gigabyte, whose reading would fill the
    /// memory and end the start-up, is read.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWritableListOrVersionThatIsNoFileOrFarTooLargeIsNotReadAndIsReplaced(bool isPipe) => ClientRig.Run(rig =>
    {
        Install(rig);
        Ship(("b", "1"));
        AtomicFile.Write(AppPath.GetShippedPath(Version), "1.0.0");
        Start(rig);
        string[] names = [List, Version];
        foreach (var path in names.Select(AppPath.GetAbslouteResourcesPath))
        {
            File.Delete(path);
            if (isPipe)
            {
                NamedPipe.Make(path);
            }
            else
            {
                using var file = File.Create(path);
                // Sets the length to 1,073,741,824 bytes without writing any content.
                file.SetLength(1L << 30);
            }
        }

        // The file b has not changed, but without a readable list from the last start it is copied
        // again.
        Assert.Equal(["b"], Start(rig));

        Assert.DoesNotContain(WebRequest.TimedOut, rig.LogText);
        // The lengths are compared before Copy reads the version, because reading a pipe that was
        // left in place would block the test.
        Assert.Equal(
            names.Select(name => ContentCopies.LengthOf(AppPath.GetShippedPath(name))),
            names.Select(name => ContentCopies.LengthOf(AppPath.GetAbslouteResourcesPath(name))));
        Assert.Equal("1.0.0", Copy(Version));
    });

    /// <summary>A data folder that can be changed no longer, as a read-only one.</summary>
    [Fact]
    public void ADamagedCopyThatCanBeNeitherMendedNorRemovedGivesWayToTheShippedFile() => ClientRig.Run(rig =>
    {
        Install(rig);
        Ship(("b", "bundle bytes"), ("assetmap.txt", "lamp.prefab:b"));
        Start(rig);
        // The map's copy is emptied before the folder is locked, so the start finds damage that it
        // cannot repair.
        File.WriteAllBytes(AppPath.GetAbslouteResourcesPath("assetmap.txt"), []);

        Lock(rig.DataFolder, true);
        try
        {
            Assert.Empty(Start(rig));
        }
        finally
        {
            // Unlocks even after a failed check, or the folder could not be cleared.
            Lock(rig.DataFolder, false);
        }

        Assert.Equal(AppPath.GetShippedPath("assetmap.txt"), AppPath.GetResourcesPath("assetmap.txt"));
        // The emptied copy names no bundles, so this answer shows that the map was read from the
        // shipped file.
        Assert.True(AssetManager.GetBundleName("lamp.prefab", out var bundle) && bundle == "b");
    });

    [Fact]
    public void AShippedFileThatCannotBeReadWholeIsNotWaitedFor() => ClientRig.Run(rig =>
    {
        Install(rig);
        Ship(("b", "1"));
        var pipes = Enumerable.Range(0, 7).Select(number => $"pipe{number}").ToList();
        // A pipe without a writer would hold up a plain read for ever. Start runs only three
        // seconds, so it fails if the copying waits for one of them.
        pipes.ForEach(name => NamedPipe.Make(AppPath.GetShippedPath(name)));
        File.AppendAllLines(AppPath.GetShippedPath(List), pipes.Select(name => $"{name}:{new string('0', 32)}:100"));

        Assert.Equal(["b"], Start(rig));
        // The written list leaves out what was not copied; otherwise it would record these files
        // as present.
        Assert.DoesNotContain(pipes, name => File.ReadAllText(AppPath.GetAbslouteResourcesPath(List)).Contains(name));
    });

    [Theory]
    [InlineData("windows")]
    [InlineData("assetmap.txt")]
    public void TheScreenSaysSoWhenTheLoaderCannotStart(string missing) => ClientRig.Run(rig =>
    {
        rig.ExpectsErrors = true;
        Install(rig);
        File.Delete(AppPath.GetShippedPath(missing));

        // The scene is loaded directly because Start insists on reaching the splash scene, which
        // must not happen here.
        Scenes.Load(SceneNames.HotUpdate);
        rig.RunFor(3);

        Assert.Equal(SceneNames.HotUpdate, Scenes.Active.Name);
        // The text shown must contain the word for "failed".
        Assert.Contains("失败", Scenes.Find<Label>()!.Text);
    });

    /// <summary>
    /// Builds the first scene from a manager and the view it reports to, and an empty splash scene
    /// that marks the end of a start. It also installs the manifest and the map, so it has to come
    /// before the first Start.
    /// </summary>
    private static void Install(ClientRig rig)
    {
        var view = new Node("view").With(new HotUpdateView())
            .With(new Node("slider").With(new Slider()), new Node("text").With(new Label()));
        var manager = new Node("copy").With(new HotUpdateManager { hotUpdateView = view.Require<HotUpdateView>() });
        new ShippedContent(rig)
            .BuiltIn(ShippedContent.SceneOf(SceneNames.HotUpdate, manager, view))
            .BuiltIn(ShippedContent.SceneOf(SceneNames.Splash))
            .Install();
    }

    /// <summary>
    /// Writes the files first and takes digest and size from what is on disk, so the list matches
    /// them. The list is made anew by each call, but files from earlier calls stay in the install
    /// folder.
    /// </summary>
    private static void Ship(params (string Name, string Text)[] files)
    {
        var list = new HotUpdateMapConfig();
        foreach (var (name, text) in files)
        {
            var path = AppPath.GetShippedPath(name);
            AtomicFile.Write(path, text);
            list.AddConfig(name, FileHelper.CreateMD5(path, out var size), size, path);
        }

        list.Serialize();
    }

    /// <summary>Runs a start to its end, which must come once, and names the files that it copied.</summary>
    private static string[] Start(ClientRig rig)
    {
        // Empties the log, so that the lines read below belong to this start alone.
        rig.TakeLog();
        Scenes.Load(SceneNames.HotUpdate);
        rig.RunFor(3);
        Assert.Equal(SceneNames.Splash, Scenes.Active.Name);
        var log = rig.LogText.Split('\n');
        Assert.Single(log, "热更新资源加载完毕");
        // The log gives the full path of a copied file. The part after the data folder is the
        // listed name, such as "sub/a", and the names keep the order in which the copies finished.
        return [.. log.Where(line => line.StartsWith("完成下载")).Select(line => line.Split(rig.DataFolder + "/")[1])];
    }

    /// <summary>
    /// Lets nothing be made or removed in a folder: by its attributes for root, whom no mode stops, and by its mode for anyone
    /// else.
    /// </summary>
    private static void Lock(string folder, bool locked)
    {
        if (!Environment.IsPrivilegedProcess && !OperatingSystem.IsWindows())
        {
            var open = UnixFileMode.UserRead | UnixFileMode.UserExecute;
            // Without the write permission on the folder, entries can be neither added nor
            // removed, though files already in it can still be read.
            File.SetUnixFileMode(folder, locked ? open : open | UnixFileMode.UserWrite);
            return;
        }

        using var chattr = Process.Start("chattr", [locked ? "+i" : "-i", folder]);
        chattr.WaitForExit();
        // If the attribute could not be set, the test would go on with an unlocked folder and
        // prove nothing.
        Assert.Equal(0, chattr.ExitCode);
    }

    /// <summary>
    /// Returns the text of the copy in the data folder, or null when no such file exists. A folder
    /// of that name gives null too.
    /// </summary>
    private static string? Copy(string name) =>
        AppPath.GetAbslouteResourcesPath(name) is var path && File.Exists(path) ? File.ReadAllText(path) : null;
}

/*
 * Checks how assets and the bundles behind them are loaded, counted and released, and how the maps
 * and file routines treat their input. Most tests call Start, which installs two bundles that
 * share a dependency and brings up the loader, and then use the static AssetManager and
 * BundleManager. Loading and sweeping go on while the rig runs time, so the order of calls and the
 * seconds between them are part of what is tested.
 */
using Zuno.Content;
using Zuno.Engine;
using Zuno.Foundation;
using Zuno.Game.Tests.Net;
using static Zuno.Game.Tests.Content.ShippedContent;

namespace Zuno.Game.Tests.Content;

public class AssetLoaderTests
{
    private const string Lamp = "lamp.prefab";
    private const string Boat = "boat.prefab";

    private static string[] OpenBundles =>
        [.. BundleManager.Bundles.Where(open => open.assetBundle is not null).Select(open => open.assetBundleName).Order()];

    /// <summary>
    /// The lamp is loaded twice, so its first unload finds another holder and logs an error, and
    /// the second parks it. Loading it again after 4.8 seconds must revive the same handle with its
    /// asset and a count of 1.
    /// </summary>
    [Fact]
    public void AHandleIsCountedParkedRevivedAndSweptWithItsBundles() => ClientRig.Run(rig =>
    {
        Start(rig);
        var lamp = AssetManager.Load(Lamp)!;
        var template = lamp.asset;
        var boat = AssetManager.Load(Boat)!;
        Assert.Same(lamp, AssetManager.Load(Lamp));
        Assert.Equal(["boats", "lamps", "paper"], OpenBundles);

        AssetManager.Unload(lamp);
        Assert.Equal(["ERROR: Unloading asset is used, name = " + Lamp], rig.TakeLog());
        AssetManager.Unload(lamp);
        rig.RunFor(4.8f);
        Assert.Same(lamp, AssetManager.Load(Lamp));
        Assert.Equal((1, Assert.IsType<Template>(template)), (lamp.refCount, lamp.asset));

        // A later parking does not push the sweep back, and a shared dependency stays for its other holder.
        AssetManager.Unload(boat);
        // The boat was parked only now, yet it is gone 0.4 seconds later, at 5.2 in all. The paper
        // bundle stays open because the revived lamp needs it.
        rig.RunFor(0.4f);
        Assert.Null(boat.asset);
        Assert.Equal(["lamps", "paper"], OpenBundles);

        AssetManager.Unload(lamp);
        rig.RunFor(5.2f);
        Assert.Empty(OpenBundles);
        // Loading after the sweep has to open the closed bundles again.
        Assert.IsType<Template>(AssetManager.Load(Lamp)!.asset);
    });

    [Fact]
    public void ABackgroundLoadCallsBackOnceAndForbidsABlockingOne() => ClientRig.Run(rig =>
    {
        Start(rig);
        List<string> done = [];
        var lamp = AssetManager.LoadAsync(Lamp)!;
        lamp.AddComplete(handle => done.Add($"{handle.asset}"));
        AssetManager.LoadAsync("unknown.png")!.AddComplete(handle => done.Add($"{handle.asset ?? "nothing"}"));
        Assert.Equal((false, 0), (lamp.isDone, lamp.progress));
        // The asset is still loading in the background, so asking for it with a blocking call is
        // refused with an exception.
        Assert.Throws<InvalidOperationException>(() => AssetManager.Load(Lamp));

        rig.RunFor(1);

        // The unknown file was asked for last but calls back first, with no asset. Each callback
        // appears once.
        Assert.Equal(["nothing", "lamp.prefab (Template)"], done);
        Assert.Equal((1, 1), (lamp.progress, lamp.refCount));
        Assert.Null(AssetManager.Load(""));
    });

    [Fact]
    public void AMissingBundleIsAnErrorOnTheHandle() => ClientRig.Run(rig =>
    {
        Start(rig);
        // The files go only after the loader has started, so the map still names these bundles and
        // the failure comes when they are opened. One is then loaded in the background and one
        // with a blocking call, to cover both ways.
        File.Delete(AppPath.GetShippedPath("lamps"));
        File.Delete(AppPath.GetShippedPath("boats"));

        var lamp = AssetManager.LoadAsync(Lamp)!;
        rig.RunUntil(() => lamp.isDone);
        var boat = AssetManager.Load(Boat)!;

        Assert.All([lamp, boat], handle => Assert.Equal((null, "assetBundle == null"), (handle.asset, handle.error)));
        rig.TakeLog();
    });

    [Fact]
    public void ACopyThatCannotBeOpenedGivesWayToTheShippedFileAndGoes() => ClientRig.Run(rig =>
    {
        // The four copies are broken in different ways. They are written before Start because the
        // map is read while the loader starts.
        string[] damaged = ["boats", "paper", "lamps", "assetmap.txt"];
        AtomicFile.Write($"{rig.DataFolder}/boats", "");
        AtomicFile.Write($"{rig.DataFolder}/paper", [0x50, 0x4B, 0x05, 0x06, 0xFF]);
        AtomicFile.Write($"{rig.DataFolder}/lamps", "PK");
        AtomicFile.Write($"{rig.DataFolder}/assetmap.txt", [0xFF, 0xFE, 0x3A, 0xC0, 0x0A]);
        Start(rig);

        // The boat brings in boats and paper with a blocking call, and the lamp below opens its
        // bundle in the background.
        Assert.IsType<Template>(AssetManager.Load(Boat)!.asset);
        var lamp = AssetManager.LoadAsync(Lamp)!;
        rig.RunUntil(() => lamp.isDone);

        Assert.Equal((Lamp, null), ((lamp.asset as Template)?.Name, lamp.error));
        Assert.All(damaged, name => Assert.False(File.Exists($"{rig.DataFolder}/{name}"), name));
    });

    [Fact]
    public void TenBundlesOpenAtOnceNewestFirstAndThoseGivenUpHoldNobodyBack() => ClientRig.Run(rig =>
    {
        Start(rig);
        // Twelve are wanted and ten may open at once, so after one update the two oldest must
        // still wait.
        var wanted = Enumerable.Range(0, 12).Select(number => BundleManager.LoadAsync($"wanted{number}")!).ToList();
        foreach (var number in Enumerable.Range(0, 10))
        {
            // These are newer than the wanted ones and would take all ten places if they still
            // counted after being given up.
            BundleManager.Unload(BundleManager.LoadAsync($"dropped{number}")!);
        }

        // Collecting comes before the update, so that the abandoned requests are gone when the
        // places are handed out.
        BundleManager.DoGarbageCollect();
        BundleManager.Update();

        Assert.Equal(wanted[..2], wanted.Where(bundle => bundle.loadState == LoadState.Init));
        rig.RunUntil(() => wanted.TrueForAll(bundle => bundle.isDone));
    });

    [Fact]
    public void ABundledSceneJoinsTheActiveOneAndLeavesByItsFileName() => ClientRig.Run(rig =>
    {
        new ShippedContent(rig).Bundle("pier", SceneOf("pier", new Node("bollard"))).StartLoader();

        var scene = AssetManager.LoadScene("pier", async: true, addictive: true);
        rig.RunUntil(() => scene.isDone);
        // The scene was loaded as "pier", but that name does not unload it. Its node is still
        // there after 6 seconds, and only the name with the extension removes it.
        AssetManager.UnloadScene("pier");
        rig.RunFor(6);
        Assert.NotNull(Scenes.FindNode("bollard"));

        AssetManager.UnloadScene("pier.scene");
        rig.RunFor(6);
        Assert.Null(Scenes.FindNode("bollard"));
        Assert.Empty(OpenBundles);
    });

    [Fact]
    public void TheMapsSkipWhatIsMalformedAndAWritableCopyWins() => ClientRig.Run(rig =>
    {
        var sprites = new SpriteMapConfig();
        sprites.AddSprite("moon_dt", "sky");
        sprites.AddSprite("sun", "sky");
        sprites.Serialize(AppPath.GetShippedPath("spritemap.txt"));
        AtomicFile.Write(AppPath.GetShippedPath("assetmap.txt"), "a:shipped");
        // Blanks around a name are trimmed, the first line for a name wins, and lines without
        // exactly one colon are skipped. So a gives "first" and b gives "sub/two", while c and f
        // are missing. A is missing too because case counts.
        AtomicFile.Write($"{rig.DataFolder}/assetmap.txt", "a:first\r\na :second\n b : sub/two \nc:d:e\nf\n\n");
        var (assets, readSprites) = (new AssetMapConfig(), new SpriteMapConfig());

        rig.Http.Run(assets.Deserialize(null, Assert.Fail));
        rig.Http.Run(readSprites.Deserialize(null, Assert.Fail));
        rig.Settle();

        Assert.Equal("first,sub/two,,,", string.Join(',', "abcfA".Select(name => BundleOf($"{name}"))));
        Assert.True(readSprites.GetAssetBundleName("moon_dt", out var bundle) && bundle == "sky");
        // Of the two sprites that were added, "sun" is not found after the map was written and
        // read back.
        Assert.False(readSprites.GetAssetBundleName("sun", out _));
        rig.TakeLog();

        string? BundleOf(string name) => assets.GetAssetBundleName(name, out var found) ? found : null;
    });

    [Fact]
    public void FileRoutinesCopyMoveAndRemoveTrees() => ClientRig.Run(rig =>
    {
        var root = rig.DataFolder;
        // Each file holds the same text, so the digest at the end does not depend on which one is
        // listed first.
        Array.ForEach(["a.csv", "deep/b.csv", "c.meta", ".idea/d.csv"], name => AtomicFile.Write($"{root}/in/{name}", "abc"));

        // The new extension turns a.csv and deep/b.csv into .txt files under tree; c.meta and the
        // .idea folder are left out.
        FileHelper.CopyAllFilesToDirectoryWithNewExt($"{root}/in", $"{root}/in", $"{root}/tree", ".txt", [".meta"]);
        FileHelper.CopyAllFilesToDirectoryWithoutExt($"{root}/tree", $"{root}/flat");
        FileHelper.RemoveFilesWithExt($"{root}/tree", recursion: false, ".txt");
        FileHelper.MoveDirectory($"{root}/tree", $"{root}/flat");
        FileHelper.RemoveDirectoryFiles($"{root}/in", recursion: true);

        List<string> left = [];
        FileHelper.GetDirectoryFilesRecursive(root, left);
        Assert.Equal(
            ["flat/a.txt", "flat/b.txt", "flat/deep/b.txt"],
            left.Select(file => FileHelper.GetRelativePath(file, root)).Order());
        Assert.Equal(("900150983cd24fb0d6963f7d28e17f72", 3), (FileHelper.CreateMD5(left[0], out var size), size));
    });

    private static void Start(ClientRig rig) => new ShippedContent(rig)
        .Bundle("lamps", TemplateOf(Lamp)).Needs("lamps", "paper")
        .Bundle("boats", TemplateOf(Boat)).Needs("boats", "paper")
        .Bundle("paper")
        .StartLoader();
}

/*
 * Writes templates into bundles, opens them from files in the test's folder and checks what comes
 * back, whole, shared, replaced or damaged. SampleTemplate builds a new tree at each call around
 * one Mesh, so meshes can be compared by identity or content. Write makes the bytes of a bundle
 * with one asset, and Open stores and opens them. An asset kept in another bundle loads only while
 * that bundle is open, and a scene is a template in a folder of its own.
 */
using CsCheck;

namespace Zuno.Engine.Tests;

public sealed class BundleTests : EngineTest
{
    private readonly Mesh mesh = new() { Name = "quad", Positions = [new(1, 2, 3), new(4, 5, 6)] };

    [Fact]
    public void AStoredTemplateComesBackWholeAndItsCopiesReferIntoThemselves()
    {
        var template = Open("things", Write("things", SampleTemplate())).Load<Template>("thing.prefab")!;
        var (first, second) = (template.Spawn(), template.Spawn());
        var probe = first.Require<Probe>();

        Assert.Equal("thing(Clone)", first.Name);
        // References inside the template must lead to the copy's own nodes, also through a
        // dictionary of lists and through two probes that refer to each other.
        Assert.Same(first.Find("arm"), probe.Target);
        Assert.Same(first.Find("arm"), probe.Groups[7][0]);
        Assert.Same(probe, probe.Peer!.Peer);
        // The peer has to be filled in before the component is told of its creation.
        Assert.True(probe.HadPeerWhenCreated);
        Assert.Equal(new Vector3(0, 0, 2), probe.Target!.Position);
        Assert.Equal(Vector3.UnitY, probe.Table[1, 0]);
        Assert.Equal([new Probe.Line("灯", Color.White)], probe.Lines);
        // Scratch was 5 when stored, so the 0 shows that it is not saved.
        Assert.Equal((SceneMode.Additive, 0), (probe.Mode, probe.Scratch));
        Assert.Equal(mesh.Positions, probe.Mesh!.Positions);
        // Copies share an asset but have lists of their own.
        Assert.Same(probe.Mesh, second.Require<Probe>().Mesh);
        Assert.NotSame(probe.Lines, second.Require<Probe>().Lines);
        // Equal content must give equal bytes, though the two trees are built separately.
        Assert.Equal(Write("things", SampleTemplate()), Write("things", SampleTemplate()));
    }

    [Fact]
    public void AnAssetOfAnotherBundleIsSharedWithItAndNeedsItOpen()
    {
        // Naming a bundle for the mesh makes the writer note a dependency instead of storing the
        // mesh.
        var writer = new BundleWriter(asset => asset == mesh ? "meshes" : null);
        var things = Open("things", writer.Write("things", [SampleTemplate()]));
        Assert.Equal(["meshes"], writer.Dependencies);
        Assert.Null(things.Load("thing.prefab"));
        Assert.Contains("meshes", Assert.Single(TakeErrors()));

        var meshes = Open("meshes", Write("meshes", mesh));
        // The same load that failed now succeeds, so the failure is not remembered.
        Assert.Same(meshes.Load("quad"), things.Load<Template>("thing.prefab")!.Root.Require<Probe>().Mesh);
    }

    [Fact]
    public void AnOpenBundleReadsOnFromItsOwnFileWhenANewOneReplacesIt()
    {
        var things = Open("things", Write("things", SampleTemplate()));
        var newer = Path.Combine(Folder, "newer");
        File.WriteAllBytes(newer, Write("things", new Template(new Node("other")) { Name = "other.prefab" }));
        // Puts another file under the name instead of writing into the old one, which the open
        // bundle still reads. Nothing was loaded before this, so the mesh below has to come from
        // the old file.
        File.Move(newer, Path.Combine(Folder, "things"), overwrite: true);

        Assert.Equal(mesh.Positions, things.Load<Template>("thing.prefab")!.Root.Require<Probe>().Mesh!.Positions);
        things.Unload(releaseAssets: true);
        Assert.NotNull(BundleFile.Open(Path.Combine(Folder, "things"))!.Load<Template>("other.prefab"));
    }

    [Fact]
    public void ADamagedBundleGivesNothingOrTheTrueAssetAndNeverThrows()
    {
        var whole = Write("things", SampleTemplate());
        Gen.Select(Gen.Int[0, whole.Length - 1], Gen.Byte, Gen.Bool).Sample(
            (index, value, isCut) =>
            {
                // Either cuts the bundle to its first index bytes or puts another value in one
                // place; by chance that may be the value already there.
                var bytes = isCut ? whole[..index] : [.. whole[..index], value, .. whole[(index + 1)..]];
                File.WriteAllBytes(Path.Combine(Folder, "damaged"), bytes);
                var bundle = BundleFile.Open(Path.Combine(Folder, "damaged"));
                var probe = bundle?.Load<Template>("thing.prefab")?.Root.Require<Probe>();
                // Releases the assets, so the next round reads its own bytes and not what an
                // earlier round loaded.
                bundle?.Unload(releaseAssets: true);
                return probe is null || probe.Mesh!.Positions.SequenceEqual(mesh.Positions);
            },
            iter: 500,
            threads: 1);
        // All rounds write the same file, hence the single thread above. How many errors they
        // leave depends on the samples, so they are taken without a count.
        TakeErrors();
    }

    [Fact]
    public void AHeldSceneWaitsAtNineTenthsAndThenReplacesAllButTheKeptNodes()
    {
        Directory.CreateDirectory(Path.Combine(Folder, Scenes.BuiltInFolder));
        var scene = new Template(new Node("river").With(SampleTemplate().Root)) { Name = "river.scene" };
        File.WriteAllBytes(Path.Combine(Folder, Scenes.BuiltInFolder, scene.Name), Write(scene.Name, scene));
        var (kept, left) = (Node.Spawn("kept"), Node.Spawn("left"));
        kept.KeepAcrossScenes();

        var load = Scenes.LoadInBackground("river", holdActivation: true);
        Settle();
        // Held, the load stops at 0.9 and the old nodes live on; the swap comes in the step after
        // the hold is lifted.
        Assert.Equal((0.9f, false, true), (load.Progress, load.IsDone, left.IsAlive));

        load.HoldActivation = false;
        Step();
        Assert.Equal(("river", true, true, false), (Scenes.Active.Name, load.IsDone, kept.IsAlive, left.IsAlive));
        // The path lacks "river", so the children of the template's root become the top nodes of
        // the scene.
        Assert.Equal("thing", Scenes.Find<Probe>()!.Node.Path);

        Scenes.Load("nowhere");
        Step();
        // A scene that cannot be found leaves the present one in place and one error.
        Assert.Equal("river", Scenes.Active.Name);
        Assert.Contains("nowhere", Assert.Single(TakeErrors()));
    }

    private Template SampleTemplate()
    {
        var root = new Node("thing");
        var arm = root.AddChild(new Node("arm") { LocalPosition = new(0, 0, 2) });
        var probe = root.Add(new Probe
        {
            Target = arm,
            Mesh = mesh,
            Table = new[,] { { Vector3.UnitX }, { Vector3.UnitY } },
            Groups = { [7] = [arm] },
            Lines = { new Probe.Line("灯", Color.White) },
            Mode = SceneMode.Additive,
            Scratch = 5,
        });
        // Set last, because the two probes refer to each other and the first must exist.
        probe.Peer = arm.Add(new Probe { Peer = probe });
        return new Template(root) { Name = "thing.prefab" };
    }

    private static byte[] Write(string bundle, Asset asset) => new BundleWriter().Write(bundle, [asset]);

    private BundleFile Open(string name, byte[] bytes)
    {
        File.WriteAllBytes(Path.Combine(Folder, name), bytes);
        return BundleFile.Open(Path.Combine(Folder, name))!;
    }
}

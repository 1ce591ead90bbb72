/*
 * Checks that GPU memory is given back, by comparing Window.GpuBytes before and after assets are
 * shown and let go. SettledBytes takes the readings, so that what finalizers release is counted as
 * well.
 */
using System.Runtime.CompilerServices;

namespace Zuno.Desktop.Tests;

public sealed class GpuMemoryTests : WindowTest
{
    [Fact]
    public void UnloadingABundleGivesItsGpuMemoryBack()
    {
        var before = SettledBytes();
        var bundle = LoadSample();
        var roots = Scenes.Roots.ToList();
        Assert.True(SettledBytes() > before);

        roots.ForEach(root => root.DestroyNow());
        bundle.Unload(releaseAssets: true);
        Assert.Equal(before, SettledBytes());
        // Keeps the nodes reachable through the last reading, so the memory has to come back by
        // the unloading and not because the nodes were collected.
        GC.KeepAlive(roots);
    }

    [Fact]
    public void AssetsThatAreSimplyDroppedGiveTheirGpuMemoryBack()
    {
        Scenes.Active.Add(SampleScene.Eye());
        // Read with the camera already in the scene, so that its own cost is on both sides of the
        // comparison.
        var before = SettledBytes();
        ShowForAMoment();
        Assert.Equal(before, SettledBytes());
    }

    [Fact]
    public void PicturesOfOneFileShareACopyUntilOneOfThemChanges()
    {
        Scenes.Active.Add(SampleScene.Eye());
        var (flag, twin) = (SampleScene.Flag(), SampleScene.Flag());
        var before = SettledBytes();
        Scenes.Active.Add(SampleScene.Card(new Vector3(-1.5f, 0, 0), SampleScene.Showing(flag)));
        var withOne = SettledBytes();
        Scenes.Active.Add(SampleScene.Card(new Vector3(1.5f, 0, 0), SampleScene.Showing(twin)));
        var withTwo = SettledBytes();
        // The second card adds only its mesh, as the picture is shared; what the first took beyond
        // that is the picture.
        var (picture, mesh) = (withOne - before - (withTwo - withOne), withTwo - withOne);
        Assert.True(picture >= 64 * 64 * 4, $"the second card took {mesh} bytes against the first's {withOne - before}");

        twin.Pixels.Erase(SampleScene.Red.ToSkia());
        twin.MarkChanged();
        Step();
        AssertNear(SampleScene.Green, ColorAt(-1.5f, 0.5f));
        AssertNear(SampleScene.Red, ColorAt(1.5f, 0.5f));
        // Once changed, the twin needs a copy of its own, of the same size as the shared one.
        Assert.Equal(picture, SettledBytes() - withTwo);
    }

    /// <summary>
    /// Kept a call of its own so that no local of the caller still holds the card or its picture
    /// when the collector runs.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ShowForAMoment()
    {
        var before = Window.GpuBytes;
        var card = Scenes.Active.Add(SampleScene.Card(Vector3.Zero, SampleScene.Showing(SampleScene.Flag())));
        Step();
        Assert.True(Window.GpuBytes > before);
        card.DestroyNow();
    }

    private long SettledBytes()
    {
        Step();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Another frame after the finalizers, so the window can act on what they let go.
        Step();
        return Window.GpuBytes;
    }
}

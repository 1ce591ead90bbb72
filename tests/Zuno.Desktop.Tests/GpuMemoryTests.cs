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
        GC.KeepAlive(roots);
    }

    [Fact]
    public void AssetsThatAreSimplyDroppedGiveTheirGpuMemoryBack()
    {
        Scenes.Active.Add(SampleScene.Eye());
        var before = SettledBytes();
        ShowForAMoment();
        Assert.Equal(before, SettledBytes());
    }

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
        Step();
        return Window.GpuBytes;
    }
}

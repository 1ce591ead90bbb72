using System.Collections.Concurrent;

namespace Zuno.Desktop.Graphics;

/// <summary>The GPU's copy of an asset. It must not refer to the asset, or the asset could never be collected.</summary>
internal interface IGpuCopy : IDisposable
{
    long Bytes { get; }
}

/// <summary>
/// Owns the copies of assets. An asset holds only a lease on its copy: when the asset is released or collected, on whatever
/// thread, the copy is deleted by the next <see cref="Sweep"/>, on the context's thread, once no other asset holds it.
/// </summary>
internal sealed class GpuMemory : IDisposable
{
    private readonly Dictionary<IGpuCopy, Holding> copies = [];
    private readonly Dictionary<UInt128, IGpuCopy> byContent = [];
    private readonly ConcurrentQueue<IGpuCopy> returned = new();

    public long Bytes => copies.Keys.Sum(copy => copy.Bytes);

    /// <summary>
    /// The asset's copy, if it has one that was made for <paramref name="content"/>; null asks for one of its own.
    /// </summary>
    public T? Find<T>(Asset asset, UInt128? content = null) where T : class, IGpuCopy =>
        asset.DeviceCopy is Lease lease && copies.TryGetValue(lease.Copy, out var holding) && holding.Content == content
            ? (T)lease.Copy
            : null;

    /// <summary>Gives the asset a copy of its own.</summary>
    public T Keep<T>(Asset asset, T copy) where T : IGpuCopy
    {
        copies.Add(copy, new Holding(null));
        return Lend(asset, copy);
    }

    /// <summary>
    /// Gives the asset the copy that other assets of the same <paramref name="content"/> hold, such as a picture that two
    /// bundles each carry, or a new one.
    /// </summary>
    public T Share<T>(Asset asset, UInt128 content, Func<T> make) where T : class, IGpuCopy
    {
        if (!byContent.TryGetValue(content, out var copy))
        {
            copy = make();
            byContent.Add(content, copy);
            copies.Add(copy, new Holding(content) { Leases = 0 });
        }

        copies[copy].Leases++;
        return Lend(asset, (T)copy);
    }

    /// <summary>Whether some asset holds a copy of that content.</summary>
    public bool Holds(UInt128 content) => byContent.ContainsKey(content);

    public void Sweep()
    {
        while (returned.TryDequeue(out var copy))
        {
            if (copies.TryGetValue(copy, out var holding) && --holding.Leases == 0)
            {
                Drop(copy);
            }
        }
    }

    /// <summary>Deletes copies whose assets live on, and will be copied again when they are next drawn.</summary>
    public void Evict(Func<IGpuCopy, bool> isUnwanted)
    {
        foreach (var copy in copies.Keys.Where(isUnwanted).ToList())
        {
            Drop(copy);
        }
    }

    public void Dispose()
    {
        foreach (var copy in copies.Keys)
        {
            copy.Dispose();
        }

        copies.Clear();
        byContent.Clear();
    }

    private T Lend<T>(Asset asset, T copy) where T : IGpuCopy
    {
        asset.DeviceCopy?.Dispose();
        asset.DeviceCopy = new Lease(this, copy);
        return copy;
    }

    /// <summary>The leases that are still out on a dropped copy come back to nothing.</summary>
    private void Drop(IGpuCopy copy)
    {
        if (copies.Remove(copy, out var holding) && holding.Content is { } content)
        {
            byContent.Remove(content);
        }

        copy.Dispose();
    }

    private sealed class Holding(UInt128? content)
    {
        public UInt128? Content => content;
        public int Leases { get; set; } = 1;
    }

    private sealed class Lease(GpuMemory owner, IGpuCopy copy) : IDisposable
    {
        ~Lease() => Owner.returned.Enqueue(Copy);

        public GpuMemory Owner => owner;
        public IGpuCopy Copy => copy;

        public void Dispose()
        {
            Owner.returned.Enqueue(Copy);
            GC.SuppressFinalize(this);
        }
    }
}

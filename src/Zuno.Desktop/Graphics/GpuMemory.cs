using System.Collections.Concurrent;

namespace Zuno.Desktop.Graphics;

/// <summary>The GPU's copy of an asset. It must not refer to the asset, or the asset could never be collected.</summary>
internal interface IGpuCopy : IDisposable
{
    long Bytes { get; }
}

/// <summary>
/// Owns the copies of assets. An asset holds only a lease on its copy: when the asset is released or collected, on whatever
/// thread, the copy is deleted by the next <see cref="Sweep"/>, on the context's thread.
/// </summary>
internal sealed class GpuMemory : IDisposable
{
    private readonly HashSet<IGpuCopy> copies = [];
    private readonly ConcurrentQueue<IGpuCopy> returned = new();

    public long Bytes => copies.Sum(copy => copy.Bytes);

    public T? Find<T>(Asset asset) where T : class, IGpuCopy =>
        asset.DeviceCopy is Lease lease && copies.Contains(lease.Copy) ? (T)lease.Copy : null;

    public T Keep<T>(Asset asset, T copy) where T : IGpuCopy
    {
        copies.Add(copy);
        asset.DeviceCopy?.Dispose();
        asset.DeviceCopy = new Lease(this, copy);
        return copy;
    }

    public void Sweep()
    {
        while (returned.TryDequeue(out var copy))
        {
            if (copies.Remove(copy))
            {
                copy.Dispose();
            }
        }
    }

    /// <summary>Deletes copies whose assets live on, and will be copied again when they are next drawn.</summary>
    public void Evict(Func<IGpuCopy, bool> isUnwanted)
    {
        foreach (var copy in copies.Where(isUnwanted))
        {
            returned.Enqueue(copy);
        }

        Sweep();
    }

    public void Dispose()
    {
        foreach (var copy in copies)
        {
            copy.Dispose();
        }

        copies.Clear();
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

using System.Runtime.InteropServices;

namespace Zuno.Desktop;

/// <summary>Gives memory back to the system. The C library of Linux has to be asked; other systems do it by themselves.</summary>
internal static unsafe class ProcessMemory
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>
    /// In bytes: a picture of 512 × 512 pixels, or larger. Each such block is mapped apart and goes back to
    /// the system as soon as it is freed, so that the pictures of one scene leave no holes for the next to grow around.
    /// Nothing that is drawn with every frame takes blocks this large: a video refills its pictures.
    /// </summary>
    private const int LargeBlock = 1 << 20;

    /// <summary>In bytes. A software renderer frees and takes again less than this with every frame.</summary>
    private const int KeptFree = 64 << 20;

    /// <summary>Left alone, every thread that ever decoded a large picture keeps the room that it took.</summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (CFunction("mallopt") is not 0 and var address)
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(MapThreshold, LargeBlock);
            setOption(TrimThreshold, KeptFree);
        }
    }

    /// <summary>It takes a moment, so it is for the change from one scene to the next.</summary>
    public static void Trim()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (CFunction("malloc_trim") is not 0 and var address)
        {
            ((delegate* unmanaged<nuint, int>)address)(0);
        }
    }

    private static nint CFunction(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var address)
            ? address
            : 0;
}

using System.Runtime.InteropServices;

namespace Zuno.Desktop;

/// <summary>Gives memory back to the system. The C library of Linux has to be asked; other systems do it by themselves.</summary>
internal static unsafe class ProcessMemory
{
    private const int TrimThreshold = -1, MapThreshold = -3;

    /// <summary>In bytes. A video's frame is smaller, so the blocks that come and go with every frame are reused.</summary>
    private const int LargeBlock = 5 << 20;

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

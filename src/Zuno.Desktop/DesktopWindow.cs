using Zuno.Desktop.Graphics;
using Zuno.Desktop.Windowing;

namespace Zuno.Desktop;

/// <summary>The game's window, as the engine's display and input device. It belongs to the thread that opened it.</summary>
public sealed class DesktopWindow : IDisposable
{
    private readonly SdlWindow window;
    private readonly GlDisplay display;

    private DesktopWindow(SdlWindow window)
    {
        ProcessMemory.ReturnLargeBlocksAtOnce();
        this.window = window;
        display = new GlDisplay(window);
        Input = new SdlInput(window);
    }

    public IDisplay Display => display;
    public IInputDevice Input { get; }

    /// <summary>What the meshes, pictures and render textures that were drawn, and not yet given back, take up.</summary>
    public long GpuBytes => display.Gpu.Memory.Bytes;

    /// <summary>In how many contexts at once the last 3-D picture was drawn: 2 when a helper drew its upper rows.</summary>
    public int ViewParts => display.ViewParts;

    /// <summary>
    /// How many triangles the last frame gave the driver to draw: on a software renderer, what the sieve left of the draws.
    /// </summary>
    public int HandedTriangles => display.HandedTriangles;

    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public static DesktopWindow Open(string title, Vector2? size = null)
    {
        var opened = new DesktopWindow(new SdlWindow(title, size ?? Screen.OpeningSize, isHidden: false));
        opened.display.Rehearse();
        return opened;
    }

    /// <summary>A window of exactly that many pixels that nobody sees, for tools. On Linux it needs no display.</summary>
    public static DesktopWindow OpenHidden(Vector2 size) => new(new SdlWindow("", size, isHidden: true));

    /// <summary>The yardstick for frame times: that many lit triangles and nothing else, drawn to this window.</summary>
    public BareDraw PrepareBareDraw(int triangles) => new(window, display.Gpu, triangles);

    public void Dispose()
    {
        display.Dispose();
        window.Dispose();
    }
}

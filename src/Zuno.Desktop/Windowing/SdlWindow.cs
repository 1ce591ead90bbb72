using SDL;
using static SDL.SDL3;

namespace Zuno.Desktop.Windowing;

/// <summary>A native window with a current OpenGL 3.3 core context.</summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    private const int LeastWidth = 640, LeastHeight = 360;

    /// <summary>The share of a small screen that the window takes at most when it opens.</summary>
    private const float MostOfScreen = 0.96f;

    private readonly SDL_GLContextState* context;

    public SdlWindow(string title, Vector2 size, bool isHidden)
    {
        StartVideo(isHidden);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        var flags = isHidden
            ? SDL_WindowFlags.SDL_WINDOW_HIDDEN
            : SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        size = isHidden ? size : FittedToScreen(size);
        Handle = SDL_CreateWindow(title, (int)size.X, (int)size.Y, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            var reason = SDL_GetError()?.ReplaceLineEndings(" ");
            Dispose();
            throw new DesktopException(
                $"OpenGL 3.3 is not available ({reason}): update the graphics driver; on Debian or Ubuntu, "
                + "install libgl1 and libgl1-mesa-dri.");
        }

        if (!isHidden)
        {
            SDL_SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);
        }

        SDL_GL_SetSwapInterval(0);
        Measure();
    }

    public SDL_Window* Handle { get; }

    /// <summary>In pixels. It changes only while events are read, so one frame has one size.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Pixels per unit of the window system's coordinates.</summary>
    public float Density { get; private set; } = 1;

    public Vector2 LargestSize => SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(Handle)) is var mode && mode is not null
        ? new Vector2(mode->w, mode->h) * mode->pixel_density
        : Size;

    public bool IsMinimised => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Whether <see cref="Swap"/> waits for the monitor.</summary>
    public bool IsSynchronised
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            }
        }
    }

    public static nint FindGlFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Swap() => SDL_GL_SwapWindow(Handle);

    /// <summary>
    /// Another context that shares this one's textures, buffers and programs, for a thread of its own, with a hidden window of
    /// its own; false where the system offers none. A context that drew on this window would look up its size with the window
    /// system after every swap, from its thread, while this thread talks to the window system too. This context stays current
    /// on the calling thread.
    /// </summary>
    public bool TryShareContext(out SDL_Window* hidden, out SDL_GLContextState* shared)
    {
        shared = null;
        hidden = SDL_CreateWindow("", 1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (hidden is not null)
        {
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 1);
            shared = SDL_GL_CreateContext(hidden);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_SHARE_WITH_CURRENT_CONTEXT, 0);
            SDL_GL_MakeCurrent(Handle, context);
            if (shared is null)
            {
                SDL_DestroyWindow(hidden);
            }
        }

        return shared is not null;
    }

    /// <summary>Makes a shared context current on the calling thread, or none; false if it cannot.</summary>
    public static bool MakeCurrent(SDL_Window* window, SDL_GLContextState* shared) => SDL_GL_MakeCurrent(window, shared);

    public static void Destroy(SDL_Window* window, SDL_GLContextState* shared)
    {
        SDL_GL_DestroyContext(shared);
        SDL_DestroyWindow(window);
    }

    public void Resize(Vector2 pixels, bool isFullScreen)
    {
        SDL_SetWindowFullscreen(Handle, isFullScreen);
        SDL_SetWindowSize(Handle, (int)(pixels.X / Density), (int)(pixels.Y / Density));
        SDL_SyncWindow(Handle);
        Measure();
    }

    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        Size = Vector2.Max(new Vector2(width, height), Vector2.One);
        Density = SDL_GetWindowPixelDensity(Handle) is > 0 and var density ? density : 1;
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void StartVideo(bool isHidden)
    {
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Text fields show the composition themselves; the system shows the candidates.
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        if (OperatingSystem.IsLinux())
        {
            // Trying Wayland where there is none prints complaints of its own.
            var drivers = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland";
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, isHidden ? drivers + ",offscreen" : drivers);
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new DesktopException(
                "There is no display to open a window on: start the game from a desktop, or install xvfb and use xvfb-run.");
        }
    }

    /// <summary>Follows the desktop's scaling where the window system counts in pixels, as far as the screen has room.</summary>
    private static Vector2 FittedToScreen(Vector2 size)
    {
        var screen = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(SDL_GetDisplayContentScale(screen), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(screen, &room) && (size.X * scale > room.w || size.Y * scale > room.h))
        {
            scale = MostOfScreen * MathF.Min(room.w / size.X, room.h / size.Y);
        }

        return size * scale;
    }
}

using System.Runtime.ExceptionServices;
using SDL;
using Silk.NET.OpenGL;
using Zuno.Desktop.Windowing;

namespace Zuno.Desktop.Graphics;

/// <summary>
/// A second context, which shares the window's textures, buffers and programs, on a thread of its own. A software renderer
/// works out vertices and triangles on the thread that draws, so a picture split between two contexts takes about half as
/// long over that work.
/// </summary>
internal sealed unsafe class HelperContext : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private readonly SemaphoreSlim called = new(0), answered = new(0);
    private Action? job;
    private Exception? failure;
    private bool isEnding, isCurrent;

    private HelperContext(SDL_Window* window, SDL_GLContextState* context, GL gl)
    {
        this.window = window;
        this.context = context;
        this.gl = gl;
        new Thread(Serve) { IsBackground = true, Name = "Drawing helper" }.Start();
        answered.Wait();
    }

    /// <summary>Whether it may be given jobs: it has a context of its own, and none of its jobs has failed.</summary>
    public bool CanDraw { get; private set; }

    /// <summary>A helper for the window's context, or null if the system cannot share it.</summary>
    public static HelperContext? Start(SdlWindow window, GL gl)
    {
        if (!window.TryShareContext(out var hidden, out var shared))
        {
            return null;
        }

        var helper = new HelperContext(hidden, shared, gl);
        if (helper.isCurrent)
        {
            helper.CanDraw = true;
            return helper;
        }

        helper.Dispose();
        return null;
    }

    /// <summary>
    /// Runs the job on the helper's thread, once what this thread has asked of the driver so far is under way, and finishes
    /// all that the job drew before <see cref="End"/> returns.
    /// </summary>
    public void Begin(Action drawing)
    {
        gl.Flush();
        job = drawing;
        called.Release();
    }

    /// <summary>Waits for the job, and throws what it threw; after that, the helper is given no more.</summary>
    public void End()
    {
        answered.Wait();
        if (Interlocked.Exchange(ref failure, null) is { } fault)
        {
            CanDraw = false;
            ExceptionDispatchInfo.Throw(fault);
        }
    }

    public void Dispose()
    {
        isEnding = true;
        called.Release();
        answered.Wait();
        SdlWindow.Destroy(window, context);
    }

    private void Serve()
    {
        isCurrent = SdlWindow.MakeCurrent(window, context);
        answered.Release();
        while (true)
        {
            called.Wait();
            if (isEnding)
            {
                SdlWindow.MakeCurrent(window, null);
                answered.Release();
                return;
            }

            try
            {
                job!();
                gl.Finish();
            }
            catch (Exception fault)
            {
                failure = fault;
            }

            answered.Release();
        }
    }
}

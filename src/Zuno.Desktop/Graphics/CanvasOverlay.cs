using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;
using Zuno.Desktop.Windowing;

namespace Zuno.Desktop.Graphics;

/// <summary>Draws the running canvases over a frame, through Skia on the window's own context.</summary>
internal sealed class CanvasOverlay : IDisposable
{
    /// <summary>How long a hurried frame waits for new pictures. Those that take longer appear a few frames late.</summary>
    private static readonly TimeSpan PicturePatience = TimeSpan.FromMilliseconds(15);

    private readonly Gpu gpu;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private (Destination Frame, SKSurface Surface)? wrapped;

    public CanvasOverlay(Gpu gpu)
    {
        this.gpu = gpu;

        // Under GLX every name resolves, even those of EGL, and calling them crashes.
        functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SdlWindow.FindGlFunction(name));
        context = GRContext.CreateGl(functions);
    }

    /// <param name="isHurried">Whether a smooth frame matters more than a complete one.</param>
    public void Draw(Destination frame, bool isHurried)
    {
        var start = Stopwatch.GetTimestamp();
        Paint(frame, canvas => Canvas.DrawAll(canvas, texture => isHurried && !IsReady(texture) ? null : ImageOf(texture)));

        bool IsReady(Engine.Texture texture) =>
            gpu.IsReady(texture, PicturePatience - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } left ? left : TimeSpan.Zero);
    }

    /// <summary>Has the common programs compiled now. It leaves scribbles on the frame.</summary>
    public void Rehearse(Destination frame) => Paint(frame, canvas => CanvasRehearsal.Build(frame.Size).Draw(canvas, ImageOf));

    public void Dispose()
    {
        wrapped?.Surface.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
    }

    private void Paint(Destination frame, Action<SKCanvas> draw)
    {
        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
        context.ResetContext();
        var canvas = SurfaceOf(frame).Canvas;
        Log.Guard(() => draw(canvas));

        // Uploading a picture on the way has changed the bindings behind Skia's back.
        context.ResetContext();
        context.Flush();
    }

    private SKImage ImageOf(Engine.Texture texture) => gpu.CopyOf(texture).AsImage(context);

    private SKSurface SurfaceOf(Destination frame)
    {
        if (wrapped?.Frame != frame)
        {
            wrapped?.Surface.Dispose();
            var info = new GRGlFramebufferInfo(frame.Framebuffer, (uint)InternalFormat.Rgba8);
            using var target = new GRBackendRenderTarget((int)frame.Size.X, (int)frame.Size.Y, 0, stencilBits: 0, info);
            wrapped = (frame, SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        }

        return wrapped.Value.Surface;
    }
}

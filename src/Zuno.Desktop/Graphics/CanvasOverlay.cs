using Silk.NET.OpenGL;
using SkiaSharp;
using Zuno.Desktop.Windowing;

namespace Zuno.Desktop.Graphics;

/// <summary>Draws the running canvases over a frame, through Skia on the window's own context.</summary>
internal sealed class CanvasOverlay : IDisposable
{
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

    public void Draw(Destination frame) => Paint(frame, Canvas.DrawAll);

    /// <summary>Has the common programs compiled now. It leaves scribbles on the frame.</summary>
    public void Rehearse(Destination frame) => Paint(frame, CanvasRehearsal.Build(frame.Size).Draw);

    public void Dispose()
    {
        wrapped?.Surface.Dispose();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
    }

    private void Paint(Destination frame, Action<SKCanvas, Func<Engine.Texture, SKImage?>> draw)
    {
        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
        context.ResetContext();
        var canvas = SurfaceOf(frame).Canvas;
        Log.Guard(() => draw(canvas, ImageOf));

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

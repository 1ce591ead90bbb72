using System.Diagnostics;
using Silk.NET.OpenGL;
using SkiaSharp;
using Zuno.Desktop.Windowing;

namespace Zuno.Desktop.Graphics;

/// <summary>
/// Draws the running canvases over a frame, through Skia on the window's own context. Once they have drawn the same twice in
/// a row, their picture is kept and laid over the frames that follow, until they draw something else.
/// </summary>
internal sealed class CanvasOverlay : IDisposable
{
    /// <summary>How long a hurried frame waits for new pictures. Those that take longer appear a few frames late.</summary>
    private static readonly TimeSpan PicturePatience = TimeSpan.FromMilliseconds(15);

    private readonly Gpu gpu;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private (Destination Frame, SKSurface Surface)? wrapped;
    private (CanvasLayer Layer, SKSurface Surface)? kept;

    /// <summary>This frame's drawing, the last frame's, and the one in the kept picture.</summary>
    private CanvasRecording fresh = new(), last = new(), shown = new();

    /// <summary>Whether <see cref="fresh"/> holds this frame's drawing already.</summary>
    private bool isRecorded;

    public CanvasOverlay(Gpu gpu)
    {
        this.gpu = gpu;

        // Under GLX every name resolves, even those of EGL, and calling them crashes.
        functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SdlWindow.FindGlFunction(name));
        context = GRContext.CreateGl(functions);
    }

    /// <summary>
    /// Notes what the canvases draw in this frame, ahead of <see cref="Draw"/>: while a software renderer finishes the 3-D
    /// picture, the thread that waits for it can as well do this.
    /// </summary>
    /// <param name="isHurried">Whether a smooth frame matters more than a complete one.</param>
    public void Record(bool isHurried)
    {
        var start = Stopwatch.GetTimestamp();
        Log.Guard(() => Canvas.RecordAll(fresh, texture => isHurried && !IsReady(texture) ? null : ImageOf(texture)));
        isRecorded = true;

        bool IsReady(Engine.Texture texture) =>
            gpu.IsReady(texture, PicturePatience - Stopwatch.GetElapsedTime(start) is { Ticks: > 0 } left ? left : TimeSpan.Zero);
    }

    /// <summary>Draws what the canvases drew, as it was noted this frame if it was.</summary>
    /// <param name="isHurried">Whether a smooth frame matters more than a complete one.</param>
    public void Draw(Destination frame, bool isHurried)
    {
        if (!isRecorded)
        {
            Record(isHurried);
        }

        isRecorded = false;
        if (fresh.IsEmpty)
        {
            shown.Clear();
        }
        else if (kept?.Layer.Size == frame.Size && fresh.Matches(shown))
        {
            kept.Value.Layer.LayOver(frame);
        }
        else if (fresh.Matches(last))
        {
            Keep(fresh, frame.Size).LayOver(frame);
            (shown, fresh) = (fresh, shown);
            return;
        }
        else
        {
            // The kept picture is out of date, and its recording would only hold on to the pictures it was drawn from.
            shown.Clear();
            Paint(SurfaceOf(frame), fresh.Replay);
        }

        (last, fresh) = (fresh, last);
    }

    /// <summary>Lets go of the kept picture and of everything that the recordings hold, as a new scene starts.</summary>
    public void Forget()
    {
        LetGoOfKept();
        Array.ForEach([fresh, last, shown], recording => recording.Clear());
        isRecorded = false;
    }

    /// <summary>Has the common programs compiled now. It leaves scribbles on the frame.</summary>
    public void Rehearse(Destination frame) =>
        Paint(SurfaceOf(frame), canvas => CanvasRehearsal.Build(frame.Size).Draw(canvas, ImageOf));

    public void Dispose()
    {
        wrapped?.Surface.Dispose();
        Forget();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        functions.Dispose();
    }

    /// <summary>Draws a recording into the kept picture, which is made or remade to fit the frame.</summary>
    private CanvasLayer Keep(CanvasRecording recording, Vector2 size)
    {
        if (kept?.Layer.Size != size)
        {
            LetGoOfKept();
            var made = new CanvasLayer(gpu.Gl, size);
            kept = (made, Wrap(made.Destination));
        }

        var (layer, surface) = kept!.Value;
        Paint(surface, canvas =>
        {
            canvas.Clear(SKColors.Transparent);
            recording.Replay(canvas);
        });
        layer.Cover(recording);
        return layer;
    }

    private void LetGoOfKept()
    {
        kept?.Surface.Dispose();
        kept?.Layer.Dispose();
        kept = null;
    }

    private void Paint(SKSurface surface, Action<SKCanvas> draw)
    {
        gpu.Gl.Disable(EnableCap.PolygonOffsetFill);
        context.ResetContext();
        var canvas = surface.Canvas;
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
            wrapped = (frame, Wrap(frame));
        }

        return wrapped.Value.Surface;
    }

    private SKSurface Wrap(Destination frame)
    {
        var info = new GRGlFramebufferInfo(frame.Framebuffer, (uint)InternalFormat.Rgba8);
        using var target = new GRBackendRenderTarget((int)frame.Size.X, (int)frame.Size.Y, 0, stencilBits: 0, info);
        return SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}

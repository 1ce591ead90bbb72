using System.Diagnostics.CodeAnalysis;
using Zuno.Desktop.Windowing;

namespace Zuno.Desktop.Graphics;

/// <summary>Draws a frame: the cameras that have textures, the window's camera, and the canvases over its picture.</summary>
internal sealed class GlDisplay : IDisplay, IDisposable
{
    private readonly SdlWindow window;
    private readonly CameraPainter cameras;
    private readonly CanvasOverlay canvases;

    /// <summary>The 3-D picture, at the render scale. It stays while no camera draws, until the scene changes.</summary>
    private RenderTarget? view;

    /// <summary>The last frame as the user saw it. The window's own buffer cannot be read once it is shown.</summary>
    private RenderTarget? frame;

    private Scene? scene;
    private bool isSceneRehearsed;

    public GlDisplay(SdlWindow window)
    {
        this.window = window;
        cameras = new CameraPainter(Gpu);
        canvases = new CanvasOverlay(Gpu);
    }

    public Gpu Gpu { get; } = new();
    public Vector2 Size => window.Size;
    public Vector2 LargestSize => window.LargestSize;
    public DrawStatistics Statistics { get; private set; }

    public bool KeepAwake
    {
        get => window.KeepsScreenAwake;
        set => window.KeepsScreenAwake = value;
    }

    public void Resize(Vector2 size, bool isFullScreen) => window.Resize(size, isFullScreen);

    public void Draw()
    {
        Gpu.Memory.Sweep();
        if (window.IsMinimised)
        {
            return;
        }

        Statistics = default;
        FollowScene();
        Log.Guard(DrawCameras);
        Fit(ref frame, Size, isSmoothed: false);
        if (view is null)
        {
            frame.Begin(Color.Black);
        }

        view?.CopyTo(frame.Framebuffer, frame.Size);
        canvases.Draw(frame);
        frame.CopyTo(0, Size);
        window.IsSynchronised = Screen.FrameRateCap > 0;
        window.Swap();
    }

    public Picture ReadBack(RenderTexture? texture = null) =>
        (texture is null ? frame : Gpu.TargetOf(texture))?.ReadBack() ?? Picture.Blank((int)Size.X, (int)Size.Y, Color.Black);

    public void Dispose()
    {
        canvases.Dispose();
        view?.Dispose();
        frame?.Dispose();
        Gpu.Dispose();
    }

    /// <summary>Takes the stalls of the canvas's first drawings now, before anyone is watching.</summary>
    public void Rehearse()
    {
        using var unseen = new RenderTarget(Gpu, Size, isSmoothed: false);
        canvases.Rehearse(unseen);
    }

    private void FollowScene()
    {
        if (scene != Scenes.Active)
        {
            (scene, isSceneRehearsed) = (Scenes.Active, false);
            view?.Dispose();
            view = null;
        }
    }

    private void DrawCameras()
    {
        Camera? seen = null;
        foreach (var camera in Running<Camera>.All.OrderBy(camera => camera.Order))
        {
            if (camera.Target is null)
            {
                seen = camera;
            }
            else if (Gpu.TargetOf(camera.Target) is var target && Time.Real - target.DrawnAt >= camera.RedrawInterval)
            {
                Paint(camera, target);
            }
        }

        if (seen is not null)
        {
            Fit(ref view, Vector2.Max(Vector2.Round(Size * Screen.RenderScale), Vector2.One), isSmoothed: true);
            Paint(seen, view);
        }
    }

    private void Paint(Camera camera, RenderTarget target)
    {
        if (!isSceneRehearsed)
        {
            isSceneRehearsed = true;
            cameras.Rehearse(camera, target, Scenes.Roots.SelectMany(root => root.GetAllBelow<Renderer>()));
        }

        var cost = cameras.Paint(camera, target);
        target.DrawnAt = Time.Real;
        Statistics = new DrawStatistics(Statistics.Triangles + cost.Triangles, Statistics.DrawCalls + cost.DrawCalls);
    }

    private void Fit([NotNull] ref RenderTarget? target, Vector2 size, bool isSmoothed)
    {
        if (target is null || target.Size != size)
        {
            target?.Dispose();
            target = new RenderTarget(Gpu, size, isSmoothed);
        }
    }
}

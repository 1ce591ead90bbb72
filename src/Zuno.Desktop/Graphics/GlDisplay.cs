using Zuno.Desktop.Windowing;

namespace Zuno.Desktop.Graphics;

/// <summary>Draws a frame: the cameras that have textures, the window's camera, and the canvases over its picture.</summary>
internal sealed class GlDisplay : IDisplay, IDisposable
{
    private readonly SdlWindow window;
    private readonly CameraPainter cameras;
    private readonly Enlarger enlarger;
    private readonly CanvasOverlay canvases;
    private readonly DepthCopier depthCopier;
    private readonly HelperContext? helper;

    /// <summary>The 3-D picture, at the render scale. It stays while no camera draws, until the scene changes.</summary>
    private RenderTarget? view;

    /// <summary>The camera that drew the view in the last frame, if one did.</summary>
    private Camera? seen;

    private Scene? scene;
    private bool isSceneRehearsed;

    public GlDisplay(SdlWindow window)
    {
        this.window = window;
        helper = Gpu.DrawsInTiles ? HelperContext.Start(window, Gpu.Gl) : null;
        cameras = new CameraPainter(Gpu, helper);
        enlarger = new Enlarger(Gpu);
        canvases = new CanvasOverlay(Gpu);
        depthCopier = new DepthCopier(Gpu);
    }

    public Gpu Gpu { get; } = new();
    public Vector2 Size => window.Size;
    public Vector2 LargestSize => window.LargestSize;
    public DrawStatistics Statistics { get; private set; }

    /// <summary>In how many contexts at once the last 3-D picture was drawn.</summary>
    public int ViewParts => cameras.Parts;

    /// <summary>How many triangles the cameras of the last frame gave the driver, after the sieve.</summary>
    public int HandedTriangles { get; private set; }

    private Destination Glass => new(0, Size);

    public bool KeepAwake
    {
        get => window.KeepsScreenAwake;
        set => window.KeepsScreenAwake = value;
    }

    public void Resize(Vector2 size, bool isFullScreen) => window.Resize(size, isFullScreen);

    public void Draw()
    {
        Gpu.BeginFrame();
        if (window.IsMinimised)
        {
            return;
        }

        (Statistics, HandedTriangles) = (default, 0);
        var isNewScene = scene != Scenes.Active;
        if (isNewScene)
        {
            FollowScene();
        }

        Log.Guard(() => DrawCameras(isHurried: !isNewScene));
        Compose(Glass, isHurried: !isNewScene);
        window.IsSynchronised = Screen.FrameRateCap > 0;
        window.Swap();
    }

    public Picture ReadBack(RenderTexture? texture = null)
    {
        if (texture is not null)
        {
            return Gpu.TargetOf(texture).ReadBack();
        }

        // The window's buffer cannot be read once it is shown, and keeping a copy of every frame would slow them all.
        using var copy = new RenderTarget(Gpu, Size, isSmoothed: false);
        Compose(copy.Finished, isHurried: false);
        return copy.ReadBack();
    }

    public void Dispose()
    {
        helper?.Dispose();
        canvases.Dispose();
        depthCopier.Dispose();
        view?.Dispose();
        Gpu.Dispose();
    }

    /// <summary>Takes the stalls of the canvas's first drawings now, before anyone is watching.</summary>
    public void Rehearse() => canvases.Rehearse(Glass);

    private void Compose(Destination frame, bool isHurried)
    {
        if (view is null)
        {
            frame.Clear(Gpu.Gl, Color.Black);
        }
        else
        {
            enlarger.Draw(view, frame);
            if (seen is { IsAlive: true })
            {
                Log.Guard(() => cameras.Letter(seen, view, frame));
            }
        }

        canvases.Draw(frame, isHurried);
    }

    private void FollowScene()
    {
        (scene, isSceneRehearsed) = (Scenes.Active, false);
        canvases.Forget();
        Gpu.EvictIdlePictures();
        if (view is not null)
        {
            view.Dispose();
            (view, seen) = (null, null);
            cameras.Forget();
            ProcessMemory.Trim();
        }
    }

    /// <param name="isHurried">As for the canvases, which are noted while the window's camera is finished.</param>
    private void DrawCameras(bool isHurried)
    {
        seen = null;
        foreach (var camera in Running<Camera>.All.OrderBy(camera => camera.Order))
        {
            if (camera.Target is null)
            {
                seen = camera;
            }
            else if (Gpu.TargetOf(camera.Target) is var target && Time.Real - target.DrawnAt >= camera.RedrawInterval)
            {
                Paint(camera, target);
                cameras.Letter(camera, target, target.Finished);
                camera.Target.MarkDrawn();
            }
        }

        if (seen is not null)
        {
            Paint(seen, FittedView(), meanwhile: () => canvases.Record(isHurried));
        }
    }

    private void Paint(Camera camera, RenderTarget target, Action? meanwhile = null)
    {
        if (!isSceneRehearsed)
        {
            isSceneRehearsed = true;
            ProcessMemory.Trim();
            cameras.Rehearse(camera, target, Scenes.Roots.SelectMany(root => root.GetAllBelow<Renderer>()));
        }

        var cost = cameras.Paint(camera, target, willBeEnlarged: target == view && target.Size != Size, meanwhile);
        target.DrawnAt = Time.Real;
        Statistics = new DrawStatistics(Statistics.Triangles + cost.Triangles, Statistics.DrawCalls + cost.DrawCalls);
        HandedTriangles += cameras.Handed;
    }

    private RenderTarget FittedView()
    {
        var size = Vector2.Max(Vector2.Round(Size * Screen.RenderScale), Vector2.One);
        if (view is null || view.Size != size)
        {
            view?.Dispose();
            // A GPU reads depths without waiting.
            view = new RenderTarget(Gpu, size) { DepthCopier = Gpu.IsSoftware ? depthCopier : null };
        }

        return view;
    }
}
